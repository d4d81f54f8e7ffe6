namespace Velkor.Game;

/// <summary>
/// The airfield's plane: it waits, takes off, climbs out of sight, turns round, lands, and begins again. The road outruns
/// anything on it, so each time its airfield comes up ahead the plane is already on its way, and lifts off in front of the
/// car. It flies on over the road beyond, so it leaves its own set, which would take it away in mid-air once passed, and
/// keeps to the road's frame by itself.
/// </summary>
public sealed class AeroPlaneManager(AudioSource sound) : Component
{
    const float aeroPlaneMaxSpeed = 70, aeroPlaneTopHeight = 1000, maxXsteer = 15;
    const float WaitOnRunway = 10, RollOut = 11; // seconds
    const float HeardUpTo = 150;

    /// <summary>How far ahead of the camera the runway is when its plane leaves the ground, and how high it is by then.</summary>
    const float LiftOffAhead = 140, AirborneAt = 1.5f;

    /// <summary>Of the planes on one airfield, only the first is seen taking off; the others wait on the runway.</summary>
    const float OneTakeOffIn = 20;

    static (int Scene, float Time) lastTakeOff;

    Node tailFlare = null!, leftWingFlare = null!, rightWingFlare = null!;
    Node runway = null!, road = null!;
    Vector3 onRunway, startPosition, inRoad;
    float clock, startTime, speed, firstSpeed, liftThePlane, xSteer, yaw;
    float steerFactor = 1, steerDirection = 2;
    float? landedTime;
    bool canTakeOff, canLandThePlane, waitingForTheCar;

    float Height => inRoad.Y - startPosition.Y;

    protected override void Start()
    {
        (runway, onRunway) = (Node.Parent!, Node.LocalPosition);
        road = runway.Parent!;
        tailFlare = Node.Find(Aircraft.TailFlare);
        (leftWingFlare, rightWingFlare) = (Node.Find(Aircraft.LeftWingFlare), Node.Find(Aircraft.RightWingFlare));
        Node.SetParent(null);
        firstSpeed = Rng.Range(20f, 25f);
        BackOnTheRunway();
    }

    /// <summary>
    /// Each time the set is laid ahead again, the plane goes back to it and waits for the car to come near. It keeps the
    /// speed that it first drew, so that laying the road draws nothing from the race's random numbers.
    /// </summary>
    void BackOnTheRunway()
    {
        (startTime, startPosition, speed) = (clock, runway.LocalPosition + onRunway, firstSpeed);
        (xSteer, yaw, liftThePlane, steerFactor, steerDirection) = (0, 0, 0, 1, 2);
        (canLandThePlane, canTakeOff, landedTime) = (false, false, null);
        inRoad = startPosition;
        Node.Euler = default;
        Follow();
        Node.Teleport();
        waitingForTheCar = true;
    }

    // Runs the flight on to the moment it leaves the ground, and then has that happen over its own runway.
    void TakeOffInSight()
    {
        waitingForTheCar = false;
        if (lastTakeOff.Scene == Scenes.LoadCount && Time.Now - lastTakeOff.Time < OneTakeOffIn)
            return;
        lastTakeOff = (Scenes.LoadCount, Time.Now);
        for (int step = 0; step < 120 * Time.TicksPerSecond && Height < AirborneAt; step++)
            Fly(1f / Time.TicksPerSecond);
        inRoad = startPosition with { Y = inRoad.Y };
        Follow();
        Node.Teleport();
    }

    protected override void Update()
    {
        bool still = State.SceneryIsStill;
        sound.Enabled = !still && Height <= HeardUpTo;
        if (still)
            return;
        if (!runway.Active)
            waitingForTheCar = false;
        else if (!waitingForTheCar && IsFarBehind())
            BackOnTheRunway();
        if (waitingForTheCar)
        {
            if (runway.Position.Z + onRunway.Z - State.CameraZ < LiftOffAhead)
                TakeOffInSight();
            else
                return;
        }
        Fly(Time.Delta);
        Follow();
    }

    void Follow() => Node.Position = road.Position + inRoad;

    // Its set has been laid again: the plane is over road long passed, where nobody sees it go.
    bool IsFarBehind() => Node.Position.Z < State.CameraZ - 2 * RoadSets.Length && runway.Position.Z > State.CameraZ;

    void Fly(float delta)
    {
        clock += delta;
        if (clock - startTime < WaitOnRunway)
            return;

        if (!canLandThePlane)
            speed = MathF.Min(speed + speed / aeroPlaneMaxSpeed * 2 * delta, aeroPlaneMaxSpeed);
        if (speed >= aeroPlaneMaxSpeed / 2)
            TakeOff(delta);
        if (canLandThePlane)
            Land(delta);
        if (clock - landedTime >= RollOut)
            ReturnToStart();

        inRoad += new Vector3(0, liftThePlane, speed) * ((canLandThePlane ? -1 : 1) * delta);
        Node.Euler = new(xSteer, yaw, 0);
        if (Height <= HeardUpTo)
            Blink();
    }

    // It goes on through the landing, where its gain of lift is what keeps the descent steady.
    void TakeOff(float delta)
    {
        if (!canTakeOff)
            (canTakeOff, steerDirection) = (true, -1);
        if (Height > aeroPlaneTopHeight)
        {
            canTakeOff = false;
            if (!canLandThePlane)
                (canLandThePlane, liftThePlane, speed, steerFactor, steerDirection, yaw) = (true, 20, 50, 1, -1, yaw + 180);
            return;
        }

        liftThePlane += delta;
        if (Height <= aeroPlaneTopHeight / 2)
            Pitch(delta);
        else
            LevelOut(direction: 1, delta);
    }

    void Land(float delta)
    {
        if (landedTime is null)
            liftThePlane -= delta;
        if (Height <= aeroPlaneTopHeight / 2)
            Pitch(delta);
        if (landedTime is not null)
            xSteer = xSteer <= 0 ? xSteer + 2 * delta : 0;
        else if (Height <= 80)
            LevelOut(direction: -1, delta);

        // Below the runway counts too: one tick of the descent is longer than the margin.
        if (Height <= 0.3f)
            (liftThePlane, landedTime) = (0, landedTime ?? clock);
    }

    void Pitch(float delta)
    {
        if (MathF.Abs(xSteer) <= maxXsteer - 0.1f)
            xSteer += steerFactor * steerDirection * delta;
    }

    void LevelOut(int direction, float delta)
    {
        (steerFactor, steerDirection) = (2, direction);
        if (MathF.Abs(xSteer) >= 0.1f)
            xSteer += steerFactor * steerDirection * delta;
    }

    void ReturnToStart()
    {
        (xSteer, yaw, speed, steerDirection) = (0, yaw + 180, Rng.Range(20, 25), -1);
        (canLandThePlane, canTakeOff, landedTime, startTime) = (false, false, null, clock);
        inRoad = startPosition;
        Follow();
        Node.Teleport();
    }

    void Blink()
    {
        tailFlare.Active = Time.Now % 0.2f >= 0.05f;
        leftWingFlare.Active = Time.Now % 0.18f >= 0.07f;
        rightWingFlare.Active = Time.Now % 0.18f >= 0.04f;
    }
}
