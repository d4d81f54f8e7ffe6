using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Pilot;

/// <summary>The driver's feel for the car: near enough to the real one to see a few seconds ahead.</summary>
struct CarModel
{
    const float LeastSpeed = 8.33f, SteeringLag = 0.1f;

    public float X, Z, Speed;

    float steering, drift, driftDirection;
    float topSpeed, brakes, handling, looseness;
    int topGear; // 0 for the electric car
    float[] ratios, timings;
    bool onSnow;

    /// <summary>In radians.</summary>
    public readonly float Yaw => (10 * steering * MathF.Min(1, Speed / 22.2f) + drift) * Maths.ToRadians;

    readonly float Reach => Speed / topSpeed;

    readonly float SideSpeedAtFullLock => 3.5f + 10 * Reach * handling;

    readonly float DriftSpeed => Reach * drift * 25 / 45;

    /// <param name="lastFirmSteering">-1 or 1: the side that a drift builds towards.</param>
    public static CarModel Of(Node car, float lastFirmSteering)
    {
        int index = State.userLastSelectedCar;
        var model = new CarModel
        {
            X = car.Position.X,
            Speed = State.userCarAcceleration,
            steering = State.steerRawInput,
            driftDirection = lastFirmSteering,
            topSpeed = State.userCarMaxAcceleration - 8,
            handling = State.handlingPercentage[index] / 100,
            topGear = index == CarIndex.VavuvO ? 0 : State.numberOfGearsPerCar[index],
            ratios = State.gearRatiosArray,
            timings = State.gearShiftTimingArray,
            onSnow = State.userLastSelectedLocation == LocationIndex.Snow,
        };
        model.brakes = model.topSpeed * State.brakePercentage[index] / 100;
        model.looseness = 15 - 10 * (model.handling + State.carStanceSliderValue[index] / 13);
        if (model.onSnow)
            model.drift = Maths.DeltaAngle(model.Yaw * Maths.ToDegrees, car.Euler.Y);
        return model;
    }

    /// <summary>The steering, from -1 to 1, that brings the car to a line without overshooting it.</summary>
    public readonly float SteeringFor(float line) =>
        Math.Clamp(((line - X) * 6 - DriftSpeed * 2.5f) / SideSpeedAtFullLock - 0.35f * steering, -1, 1);

    /// <summary>The metres that the car closes on something slower before it has braked to its speed.</summary>
    public readonly float BrakingDistance(float closingSpeed) => closingSpeed * closingSpeed / (2 * brakes);

    public void Advance(float line, int pedal, float seconds)
    {
        steering += (SteeringFor(line) - steering) * seconds / (SteeringLag + seconds / 2);
        Speed = MathF.Max(LeastSpeed, Speed + seconds * (pedal > 0 ? Pull() : pedal < 0 ? -brakes : -0.7f));
        if (onSnow)
            Slide(pedal, seconds);
        X += (steering * SideSpeedAtFullLock + DriftSpeed) * seconds;
        Z += Speed * seconds;
    }

    readonly float Pull()
    {
        if (topGear == 0)
            return (65 - Speed) / 5.667f;
        int gear = Math.Min((int)(Reach * topGear), topGear);
        return ((topSpeed + 8) * ratios[topGear] / ratios[gear] - Speed) / timings[gear];
    }

    void Slide(int pedal, float seconds)
    {
        if (pedal <= 0)
            drift = Maths.MoveTowards(drift, 0, 5 * seconds);
        else
            drift += driftDirection * Reach * looseness * seconds;
        if (MathF.Abs(steering) > 0.5f)
            drift += (driftDirection = MathF.Sign(steering)) * 15 * seconds;
    }
}
