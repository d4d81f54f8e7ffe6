/*
 * Plays the car through queued key events. Drive reads the car into a CarModel, turns the traffic
 * into obstacles for the planner, ages the route, replans on every third tick, and sets the keys
 * for the route's present line and pedal. It has to run once per tick, because a vehicle's speed
 * is its movement since the last call divided by Time.Delta.
 */
using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Pilot;

/// <summary>Drives the player's car with the arrow keys, by what can be seen on the road.</summary>
sealed class AutoDriver
{
    const int TicksPerPlan = 3;
    const float SightAhead = 400, SightBehind = 30;

    readonly List<Watched> vehicles = [];
    readonly RoutePlanner planner = new();
    readonly HashSet<Key> heldKeys = [];
    CarController? car;
    Route route;
    float lastFirmSteering, steeringOwed;

    static bool IsAtSpeedLimit =>
        RoutePlanner.IsChallenge(ChallengeKind.MinMaxSpeed) && State.userCarSpeed >= State.challengeMaximumSpeedToMaintain - 2;

    public void Drive()
    {
        if (CarController.instance != car)
        {
            car = CarController.instance;
            (route, lastFirmSteering) = (default, 1);
            vehicles.Clear();
        }
        if (car is null || State.gameOver || !State.gameStarted)
        {
            LetGo();
            return;
        }
        // Watched.Observe divides by this. The keys stay as they were.
        if (Time.Delta == 0)
            return;

        if (MathF.Abs(State.steerRawInput) > 0.5f)
            lastFirmSteering = MathF.Sign(State.steerRawInput);
        var model = CarModel.Of(car.Node, lastFirmSteering);
        Look(car.Node.Position.Z);
        // Route times count from now, so they must shrink on each tick, also between plans.
        route = route.After(Time.Delta);
        if (Time.Ticks % TicksPerPlan == 0)
            route = planner.Improve(route, model);

        Steer(model.SteeringFor(route.LineAt(0)));
        Hold(Key.Up, route.PedalAt(0) > 0 && !IsAtSpeedLimit);
        Hold(Key.Down, route.PedalAt(0) < 0);
        Hold(Key.H, route.PedalAt(0) < 0);
    }

    public void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down, Key.H])
            Hold(key, false);
    }

    // A key is either down or up, so a gentle turn is a quick run of taps.
    void Steer(float amount)
    {
        // The rounding remainder carries over to the next tick. A steady 0.4 adds up to 0.4, 0.8,
        // 0.2, 0.6 and 0, so Right is down on the second and fourth of five ticks.
        steeringOwed += amount;
        float key = MathF.Round(steeringOwed);
        steeringOwed -= key;
        Hold(Key.Right, key > 0);
        Hold(Key.Left, key < 0);
    }

    void Look(float carZ)
    {
        var traffic = TrafficManager.Required.Vehicles;
        while (vehicles.Count < traffic.Count)
            vehicles.Add(new Watched(traffic[vehicles.Count].dynamicVehicle.Get<BoxCollider>()));

        planner.Obstacles.Clear();
        foreach (var vehicle in vehicles)
        {
            if (vehicle.Observe(carZ) is { Z: > -SightBehind and < SightAhead } obstacle)
                planner.Obstacles.Add(obstacle);
        }
    }

    void Hold(Key key, bool down)
    {
        // Add and Remove return true only on a change, so a key held over many ticks queues one
        // event, and LetGo can be repeated.
        if (down ? heldKeys.Add(key) : heldKeys.Remove(key))
            Input.Queue(new(down ? InputKind.KeyDown : InputKind.KeyUp, key));
    }

    sealed class Watched(BoxCollider box)
    {
        Vector3 lastPlace;

        /// <summary>Null for a vehicle that is off the road, or has only just been put on it.</summary>
        public Obstacle? Observe(float carZ)
        {
            var (place, size) = box.Bounds;
            var step = place - lastPlace;
            // Stored even when the result is null, so a vehicle that jumped 5 or more is measured
            // from its new place next time.
            lastPlace = place;
            return box.Node.IsLive && step.Length() < 5
                ? new(place.X, place.Z - carZ, step.X / Time.Delta, step.Z / Time.Delta, size.X / 2, size.Z / 2)
                : null;
        }
    }
}
