/*
 * Flies one helicopter from behind the start until it climbs away and is destroyed. Awake decides
 * whether it appears, and Start either removes it or draws its flight time and top speed. Each
 * Update moves objectToFollow, places the node a fixed distance behind it and publishes that place
 * in State.helicopterPosition. Climb reads State.canLiftTheHelicopter as the order to rise and
 * clears it once the hop is over.
 */
namespace Velkor.Game;

/// <summary>
/// In one race in ten, a helicopter flies over the centre line for a while, and hops over the tunnel if it meets it.
/// </summary>
public sealed class HelicopterController(Node model, AudioSource sound) : Component
{
    const float copterAppearancePercentageLimit = 10;
    const float randomAppearanceDistance = -10, copterDistance = 20;
    const float MinimumSpeed = 8.33f, topSpeedReachingDuration = 10, liftingTheCopterFactor = 10;
    const float steerSpeed = 1, maxXSteerAngle = 10;
    const float copterMaxFloat = 0.1f, floatingFactor = 0.15f, frequencyOfXMovement = 0.7f, magnitudeOfXMovement = 0.018f;
    const float Ceiling = 200, AfterTunnelHeight = 9, ClimbAwayTime = 10;

    /// <summary>The point that it flies behind.</summary>
    Vector3 objectToFollow;

    float eventStartTime, flightLength, speed = MinimumSpeed, maximumSpeed, pitch, roll;
    bool appears;

    /// <summary>
    /// Goes below zero once the flight is over; Update lets it reach -10 before destroying the
    /// node, which gives a climb of about 100.
    /// </summary>
    float TimeLeft => eventStartTime + flightLength - Time.Now;

    bool IsLeaving => TimeLeft <= 0;

    protected override void Awake()
    {
        appears = Rng.Range(0f, 100f) <= copterAppearancePercentageLimit;
        // Or-ed in, so a draw that fails does not clear a flag that is already set.
        State.helicopterCreated |= appears;
        sound.Enabled = false;
    }

    protected override void Start()
    {
        if (!appears)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        (eventStartTime, flightLength, maximumSpeed) = (Time.Now, Rng.Range(50f, 55f), Rng.Range(40f, 50f));
        float height = State.userLastSelectedLocation == LocationIndex.Snow ? 22 : 20;
        objectToFollow = new(0, height, State.gameStartInitialZPos + randomAppearanceDistance);
        // The node begins 30 behind the race's starting Z: 10 for the point it follows and 20 more
        // behind that.
        Node.TeleportTo(objectToFollow - Vector3.UnitZ * copterDistance);
    }

    protected override void Update()
    {
        sound.Enabled = !State.SceneryIsStill;
        if (State.SceneryIsStill)
            return;

        // Reaches top speed in ten seconds whatever was drawn: with a maximum of 45 it gains about
        // 3.67 each second.
        speed = MathF.Min(speed + (maximumSpeed - MinimumSpeed) / topSpeedReachingDuration * Time.Delta, maximumSpeed);
        Climb();
        float sway = magnitudeOfXMovement * MathF.Sin(Time.Now * frequencyOfXMovement);
        objectToFollow += Vector3.UnitZ * (speed * Time.Delta) + Node.Right * sway;
        if (TimeLeft <= -ClimbAwayTime)
            Node.Destroy();

        (pitch, roll) = (NextPitch(), roll + sway);
        Node.Euler = new(pitch, 0, roll);
        Node.Position = State.helicopterPosition = objectToFollow - Vector3.UnitZ * copterDistance;
        // Shakes only the model, by at most 0.015 each way, so the shaking neither adds up nor
        // reaches the published position.
        model.LocalPosition = new(Jitter(), Jitter(), 0);
    }

    /// <summary>
    /// Rises 10 a second. From a height of 20, a lift takes 18 seconds to reach the ceiling, then
    /// drops it to 9 and ends. A helicopter that is leaving skips the drop and keeps climbing.
    /// </summary>
    void Climb()
    {
        if (State.canLiftTheHelicopter || IsLeaving)
            objectToFollow.Y += liftingTheCopterFactor * Time.Delta;
        if (objectToFollow.Y < Ceiling || IsLeaving)
            return;
        (objectToFollow.Y, State.canLiftTheHelicopter) = (AfterTunnelHeight, false);
        Node.Teleport();
    }

    // It leans forwards while it gathers speed.
    float NextPitch() =>
        IsLeaving ? pitch - steerSpeed * Time.Delta
        : State.canLiftTheHelicopter ? 0
        : Maths.MoveTowards(pitch, speed < maximumSpeed ? maxXSteerAngle : 0, steerSpeed * Time.Delta);

    static float Jitter() => Rng.Range(-copterMaxFloat, copterMaxFloat) * floatingFactor;
}
