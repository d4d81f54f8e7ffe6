using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Pilot;

/// <summary>Drives the player's car with the arrow keys, by what can be seen on the road. It allocates nothing as it goes.</summary>
sealed class AutoDriver
{
    const int TicksPerPlan = 3;
    const float SightAhead = 260, SightBehind = 30;

    // How far ahead in time the car is aimed: steering lags a little, and a drift on snow much more.
    const float SteeringLag = 0.12f, DriftLag = 0.55f, AimTolerance = 0.12f;

    readonly List<Watched> vehicles = [];
    readonly RoutePlanner planner = new();
    readonly HashSet<Key> heldKeys = [];
    CarController? car;
    Route route;
    float lastX, driftSpeed;

    public static IEnumerable<Node> Vehicles() =>
        Scene.All<BoxCollider>().Select(box => box.Node).Where(node => node.Name.StartsWith("TrafficVehicle_"));

    public void Drive()
    {
        if (CarController.instance != car)
        {
            car = CarController.instance;
            vehicles.Clear();
        }
        if (car is null || State.gameOver || !State.gameStarted)
        {
            LetGo();
            return;
        }
        if (Time.Delta == 0)
            return;

        float x = car.Node.Position.X;
        driftSpeed = State.userLastSelectedLocation != LocationIndex.Snow || State.reBirth ? 0
            : Maths.Lerp(driftSpeed, Math.Clamp((x - lastX) / Time.Delta - State.steerRawInput * State.steerMultiplier, -10, 10), 0.3f);
        lastX = x;

        Look(car.Node.Position.Z);
        if (Time.Ticks % TicksPerPlan == 0)
            route = planner.Best(x, route);

        float miss = route.FirstX - (x + State.steerRawInput * State.steerMultiplier * SteeringLag + driftSpeed * DriftLag);
        Hold(Key.Right, miss > AimTolerance);
        Hold(Key.Left, miss < -AimTolerance);
        Hold(Key.Up, route.Pedal > 0);
        Hold(Key.Down, route.Pedal < 0);
    }

    public void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down])
            Hold(key, false);
    }

    void Look(float carZ)
    {
        if (vehicles.Count == 0 && Time.Ticks % Time.TicksPerSecond == 0)
            vehicles.AddRange(Vehicles().Select(node => new Watched(node.Get<BoxCollider>())));

        planner.Obstacles.Clear();
        foreach (var vehicle in vehicles)
        {
            if (vehicle.Observe(carZ) is { Z: > -SightBehind and < SightAhead } obstacle)
                planner.Obstacles.Add(obstacle);
        }
    }

    void Hold(Key key, bool down)
    {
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
            lastPlace = place;
            return box.Node.IsLive && step.Length() < 5
                ? new(place.X, place.Z - carZ, step.X / Time.Delta, step.Z / Time.Delta, size.X / 2, size.Z / 2)
                : null;
        }
    }
}
