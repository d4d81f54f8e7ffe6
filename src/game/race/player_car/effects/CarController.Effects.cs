/*
 * Turns the state of the drive into lamps, body shake, exhaust flames, engine sound, camera
 * distance and wheel poses. The methods read accel, the pedal, and acceleration, which holds the
 * speed in m/s, and write to the car's parts, its helpers and State. The shake goes through
 * bodyShake, which CarBodySwingHeightControl adds to the body's resting place.
 */
namespace Velkor.Game;

// How the driving looks and sounds. Nothing here changes the way the car moves.
public sealed partial class CarController
{
    const float MAX_VIBRATION = 0.02f; // metres
    const float WHEEL_STEERING_MAX_ANGLE = 10;
    const float rightSideWheelDefaultYrotation = 180;
    const float WheelDegreesPerMetre = 45;

    static readonly Color boosterTint = new(0.1933f, 1, 0.9328f, 0.3f);

    readonly CarLamps lamps;
    readonly Slipstream slipstream;
    readonly Weather weather;
    /// <summary>
    /// The fixed seed gives the same run of shakes for each car that is built.
    /// </summary>
    readonly Random vibration = new(1);

    FittedWheel frontLeft, frontRight, backLeft, backRight;
    float wheelRotationAngle;
    Vector3 bodyShake; // this tick's, from where the body rests

    void ShowPedals()
    {
        lamps.ShowBraking(accel < 0);
        // Clears the last tick's shake, so a fence scrape must set its own after this call for it
        // to be seen.
        bodyShake = Vector3.Zero;
        if (accel < 0) MakeCarBodyWobble();
    }

    /// <summary>
    /// Grows with speed: at 30 m/s the factor is 0.48, a shake of up to about 0.0096 m.
    /// </summary>
    void MakeCarBodyWobble() => bodyShake = Vibration() * (acceleration * 0.016f);

    void MakeCarBodyVibration() => bodyShake = Vibration();

    Vector3 Vibration() => new Vector3(2 * vibration.NextSingle() - 1, 2 * vibration.NextSingle() - 1, 0) * MAX_VIBRATION;

    void PlayGearShiftSpark(bool status)
    {
        parts.GearShiftSound?.Enabled = status;
        foreach (var flame in parts.ExhaustFlames) flame.Emitting = status;
    }

    /// <summary>
    /// The booster shares the low-time overlay, so whichever sets the tint last is the one that
    /// shows.
    /// </summary>
    void MetalXBoosterEffectStart() => (lowTime.Tint, slipstream.IsBoosting) = (boosterTint, true);

    void MetalXBoosterEffectStop() => (lowTime.Tint, slipstream.IsBoosting) = (LowTimeWarning.RestingColor, false);

    void UpdateEngineSoundParameters()
    {
        parts.Engine?.EngineSpeed = currentRPM;
        parts.Engine?.Throttle = accel > 0 && acceleration > minSpeed;
    }

    /// <summary>Tells the camera how far to hang back: up to 1 under power, down to -1 under braking.</summary>
    void CameraEffectParameter()
    {
        float level = State.accelerationSpeed;
        // Power closes the gap to 1 ever more slowly. Braking falls faster the lower the level: by
        // 1 a second at 1, by 2 at 0. With neither, a positive level fades in proportion to
        // itself, while a negative one climbs by 0.1 a second, so -1 takes ten seconds to reach 0.
        State.accelerationSpeed =
            accel > 0 ? MathF.Min(level + (1 - level) * Time.Delta, 1)
            : accel < 0 && acceleration >= minSpeed ? MathF.Max(level - (2 - level) * Time.Delta, -1)
            : Maths.MoveTowards(level, 0, (level > 0 ? level : 0.1f) * Time.Delta);
    }

    void FindWheels()
    {
        (frontLeft, frontRight, backLeft, backRight) = (At("Wheel_L"), At("Wheel_R"), At("Wheel_Back_L"), At("Wheel_Back_R"));

        FittedWheel At(string name)
        {
            var holder = Node.Find("WheelsHolder/" + name);
            // The wheel model is found by the start of its name, as the rest may differ; First
            // throws if no child matches.
            return new(holder, holder.Children.First(child => child.Name.StartsWith("WheelType")));
        }
    }

    void UpdateWheels()
    {
        // Snow triples the visible angle only, so full lock shows 30 degrees instead of 10; the
        // car's path is not affected.
        float steeringBooster = location == LocationIndex.Snow ? 3 : 1;
        float steer = CheckAndApplySteeringAngle() * steeringBooster;
        float camber = State.carStanceSliderValue[selectedCarIndex];

        frontLeft.Pose(new(0, steer, -camber), wheelRotationAngle);
        // The right wheels are turned by 180 degrees, so their spin is negated to roll the same
        // way as the left ones.
        frontRight.Pose(new(200, rightSideWheelDefaultYrotation + steer, camber), -wheelRotationAngle);
        backLeft.Pose(new(0, 0, -camber), wheelRotationAngle);
        backRight.Pose(new(0, rightSideWheelDefaultYrotation, -camber), -wheelRotationAngle);
        // 45 degrees a metre is one turn in 8 m. The remainder keeps the angle small, so that it
        // loses no precision over a long drive.
        wheelRotationAngle = (wheelRotationAngle + acceleration * WheelDegreesPerMetre * Time.Delta) % 360;
    }

    // Left to itself in a drift, the car steers against it.
    float CheckAndApplySteeringAngle() =>
        accel < 0.1f && MathF.Abs(steerRawInput) < 0.1f && MathF.Abs(snowDriftFactor) > 1
            ? -2 * MathF.Sign(snowDriftFactor)
            : steerRawInput * WHEEL_STEERING_MAX_ANGLE;

    /// <summary>The holder steers and leans; the wheel in it spins.</summary>
    readonly record struct FittedWheel(Node Holder, Node Wheel)
    {
        public void Pose(Vector3 holderAngles, float spin) =>
            (Holder.LocalEuler, Wheel.LocalEuler) = (holderAngles, new(spin, 0, 0));
    }
}
