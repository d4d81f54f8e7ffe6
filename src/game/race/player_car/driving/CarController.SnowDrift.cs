/*
 * Works out the yaw that a slide on snow adds to the steering, and moves and slows the car as it
 * does so. ProcessCarRotationY_v2 calls SnowDriftImpact once a tick, after the position and
 * reachSpeedPercentage are updated but before the new yaw is set. The angle is kept in
 * snowDriftFactor from tick to tick, and the wheel pose reads it too.
 */
namespace Velkor.Game;

// On snow the tail steps out under power, towards the side that was last steered to.
public sealed partial class CarController
{
    const float maxDriftAngle = 45;
    const float driftStartingSpeed = 50; // km/h
    const float driftAccelerationImpact = 3.5f; // m/s lost each second at full drift
    const float FullDriftSideSpeed = 25;
    const float DriftSteerRate = 15, DriftRecoveryRate = 5; // degrees a second
    const float DriftFreeBeyondX = 5.9f;
    const float carAdjustant = 2;
    const float DEG_TO_RAD = 0.0174f;

    float snowDriftFactor; // degrees of yaw
    int lastSteerDirection = 1; // -1 is left

    float SnowDriftImpact()
    {
        if (location != LocationIndex.Snow) return 0;

        // Under power at 50 km/h or less neither branch runs, so the angle holds unless hard
        // steering changes it.
        if (accel <= 0.5f) RecoverFromDrift();
        else if (carSpeedInKMH > driftStartingSpeed) BuildDrift();

        if (MathF.Abs(steerRawInput) > 0.5f)
        {
            lastSteerDirection = MathF.Sign(steerRawInput);
            snowDriftFactor += lastSteerDirection * DriftSteerRate * Time.Delta;
        }

        // Cleared before the fence test, which goes by the yaw set in the last tick.
        if (MathF.Abs(Node.Position.X) > DriftFreeBeyondX) snowDriftFactor = 0;
        if (NoseIsInTheFence())
        {
            (snowDriftFactor, dashingInTheFence) = (0, true);
            SetSpeed(acceleration / 2);
        }
        return snowDriftFactor = Math.Clamp(snowDriftFactor, -maxDriftAngle, maxDriftAngle);
    }

    void BuildDrift()
    {
        // Stance and handling both at 0.5 leave 15 - 10 = 5, so at top speed the angle grows by 5
        // degrees a second.
        float looseness = 15 - (carStanceValueFactor * 10 + handlingPercentage * 10);
        snowDriftFactor += lastSteerDirection * Time.Delta * reachSpeedPercentage * looseness;
        SetSpeed(acceleration - Time.Delta * driftAccelerationImpact * MathF.Abs(snowDriftFactor / maxDriftAngle));
        SlideSideways();
    }

    void RecoverFromDrift()
    {
        snowDriftFactor = Maths.MoveTowards(snowDriftFactor, 0, DriftRecoveryRate * Time.Delta);
        if (MathF.Abs(snowDriftFactor) < 0.1f) snowDriftFactor = 0;
        SlideSideways();
    }

    void SlideSideways()
    {
        float sideSpeed = reachSpeedPercentage * (snowDriftFactor / maxDriftAngle * FullDriftSideSpeed);
        Node.Position += Vector3.UnitX * (sideSpeed * Time.Delta);
    }

    bool NoseIsInTheFence()
    {
        // The reach sideways is 4 * sin * cos: a yaw of 30 degrees puts the nose about 1.73
        // further out.
        var (sin, cos) = MathF.SinCos(Node.Euler.Y * DEG_TO_RAD);
        float carOpposite = sin * carAdjustant * cos;
        return MathF.Abs(Node.Position.X + 2 * carOpposite) > rightFenceX;
    }
}
