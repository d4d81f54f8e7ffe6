/*
 * Moves a traffic vehicle by one of several rules: straight on, steering towards expectedXpos, or
 * down its lane towards the player. PlaceAt resets the position, the target and the steering angle
 * together; Wave changes just the target, and Steer closes the gap over the calls that follow. The
 * steering strength starts at zero, and MatchSteeringToSpeed sets it from the current speed.
 * DriveStraight, Steer and ComeOn each advance the vehicle by a full tick, so calling two of them
 * in one tick would move it twice.
 */
namespace Velkor.Game;

public sealed partial class TrafficVehicle
{
    const float speedVsSteerFactor = 0.6f;
    const float oppositeLaneNearByLimitDistance = 50, oppositeLaneBlinkLightDistance = 10;
    const float WaveInterval = 0.6f, WaveWidth = 0.6f;

    readonly Node dynamicVehicleBodyTransform;
    float dynamicVehicleOvertakingSteeringValue, dynamicVehicleCurrentSteeringAngle;
    float dynamicVehicleDriftAngle = Rng.Range(4f, 5f);
    float lastWaveTiming = Time.Now;

    /// <summary>From 1 to 3: the shorter the gap that it leaves, the harder it steers.</summary>
    public float dynamicVehicleOvertakeSteerSpeed = 1;

    /// <summary>How far it is from where it is steering to.</summary>
    public float xSteer => expectedXpos - X;

    float weightBasedSwing => dynamicVehicleWeight > 30 ? 0.5f : 1;

    bool SlidesOnSnow => State.userLastSelectedLocation == LocationIndex.Snow && dynamicVehicleWeight < 15;

    /// <summary>Puts it in the middle of its lane, pointing along it.</summary>
    public void PlaceAt(float z)
    {
        (expectedXpos, dynamicVehicleCurrentSteeringAngle) = (Lanes.laneXValue[laneNumber], 0);
        dynamicVehicle.TeleportTo(new(expectedXpos, 0, z));
        dynamicVehicle.Euler = new(0, upwardDrive ? 0 : 180, 0);
        dynamicVehicleBodyTransform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// At 20 m/s this gives 12, which Steer multiplies by dynamicVehicleOvertakeSteerSpeed and then
    /// caps.
    /// </summary>
    public void MatchSteeringToSpeed() => dynamicVehicleOvertakingSteeringValue = speedVsSteerFactor * acceleration;

    public void DriveStraight()
    {
        dynamicVehicle.Position += Vector3.UnitZ * (acceleration * Time.Delta);
        if (!SlidesOnSnow || acceleration <= 20)
            return;
        // The phase is in degrees, so one full sway takes 360 / 75 = 4.8 seconds. It turns the
        // vehicle by up to 5 degrees but does not bend its path.
        dynamicVehicleDriftAngle += 75 * Time.Delta;
        dynamicVehicle.Euler = new(0, 5 * MathF.Sin(dynamicVehicleDriftAngle * Maths.ToRadians), 0);
    }

    /// <summary>Wanders a little about its lane, as a racing driver does.</summary>
    public void Wave()
    {
        // The offset is measured from the middle of the lane, not from the old target, so repeated
        // waves cannot add up and carry it away.
        if (Time.Now - lastWaveTiming >= WaveInterval)
            (lastWaveTiming, expectedXpos) = (Time.Now, Lanes.laneXValue[laneNumber] + WaveWidth * Rng.Range(-1, 2));
    }

    public void Steer()
    {
        float requiredSteering = Math.Clamp(xSteer / Lanes.laneWidth, -1, 1);
        float dynamicVehicleMaximumSteering =
            MathF.Min(dynamicVehicleOvertakingSteeringValue * dynamicVehicleOvertakeSteerSpeed, maxAcceleration < 42 ? 12 : 16);
        // The limit shrinks with the remaining distance, which straightens the vehicle as it
        // arrives. Half a lane away with a maximum of 12, the angle may grow to 6 degrees; at the
        // target the clamp forces it to 0.
        float currentMaximumSteering = MathF.Abs(requiredSteering * dynamicVehicleMaximumSteering);
        float steeringPerFrame = MathF.Sign(requiredSteering) * dynamicVehicleMaximumSteering * Time.Delta;
        float angle = dynamicVehicleCurrentSteeringAngle =
            Math.Clamp(dynamicVehicleCurrentSteeringAngle + steeringPerFrame, -currentMaximumSteering, currentMaximumSteering);

        // Light vehicles on snow keep the yaw that DriveStraight's sway gave them; the body still
        // leans below.
        if (!SlidesOnSnow)
            dynamicVehicle.Euler = new(0, angle * weightBasedSwing, 0);
        dynamicVehicleBodyTransform.LocalEuler = new(0, 0, angle * 0.5f);
        // The path follows the full angle even where weightBasedSwing halves the visible yaw. Sine
        // and cosine split the speed, so steering sideways does not make it faster.
        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        dynamicVehicle.Position += new Vector3(sin, 0, cos) * (acceleration * Time.Delta);
    }

    /// <summary>Comes down its lane, carried along by the road that streams towards the player.</summary>
    public void ComeOn(float laneSpeed)
    {
        float speed = laneSpeed + RoadManager.StreamRate * State.userCarAcceleration;
        // X is set to the lane's middle on each call, so any sideways shift is dropped here.
        dynamicVehicle.Position = new(Lanes.laneXValue[laneNumber], 0, Z - speed * Time.Delta);
    }

    public void CheckForOppositeLaneFrontLightBlink()
    {
        // At 30 m the flag is set and at 10 m or less it is cleared. Beyond 50 m, or with the
        // player at a positive X, it keeps its last value.
        if (!upwardDrive && State.userCarXPosition <= 0 && dynamicVehicleDistanceFromCamera <= oppositeLaneNearByLimitDistance)
            canBlinkFrontLight = dynamicVehicleDistanceFromCamera > oppositeLaneBlinkLightDistance;
    }
}
