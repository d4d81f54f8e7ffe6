namespace Velkor.Game;

/// <summary>The airfield's plane: it waits, takes off, climbs out of sight, turns round, lands, and begins again.</summary>
public sealed class AeroPlaneManager(AudioSource sound) : Component
{
    const float aeroPlaneMaxSpeed = 70, aeroPlaneTopHeight = 1000, maxXsteer = 15;
    const float WaitOnRunway = 10, RollOut = 11; // seconds
    const float HeardUpTo = 150;

    Node tailFlare = null!, leftWingFlare = null!, rightWingFlare = null!;
    Vector3 startPosition;
    float startTime, speed, liftThePlane, xSteer, yaw;
    float steerFactor = 1, steerDirection = 2;
    float? landedTime;
    bool canTakeOff, canLandThePlane;

    float Height => Node.LocalPosition.Y - startPosition.Y;

    protected override void Start()
    {
        (startTime, startPosition, speed) = (Time.Now, Node.LocalPosition, Rng.Range(20f, 25f));
        tailFlare = Node.Find(Aircraft.TailFlare);
        (leftWingFlare, rightWingFlare) = (Node.Find(Aircraft.LeftWingFlare), Node.Find(Aircraft.RightWingFlare));
    }

    protected override void Update()
    {
        sound.Enabled = !State.SceneryIsStill && Height <= HeardUpTo;
        if (State.SceneryIsStill || Time.Now - startTime < WaitOnRunway)
            return;

        if (!canLandThePlane)
            speed = MathF.Min(speed + speed / aeroPlaneMaxSpeed * 2 * Time.Delta, aeroPlaneMaxSpeed);
        if (speed >= aeroPlaneMaxSpeed / 2)
            TakeOff();
        if (canLandThePlane)
            Land();
        if (Time.Now - landedTime >= RollOut)
            ReturnToStart();

        Node.LocalPosition += new Vector3(0, liftThePlane, speed) * ((canLandThePlane ? -1 : 1) * Time.Delta);
        Node.LocalEuler = new(xSteer, yaw, 0);
        if (Height <= HeardUpTo)
            Blink();
    }

    // It goes on through the landing, where its gain of lift is what keeps the descent steady.
    void TakeOff()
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

        liftThePlane += Time.Delta;
        if (Height <= aeroPlaneTopHeight / 2)
            Pitch();
        else
            LevelOut(direction: 1);
    }

    void Land()
    {
        if (landedTime is null)
            liftThePlane -= Time.Delta;
        if (Height <= aeroPlaneTopHeight / 2)
            Pitch();
        if (landedTime is not null)
            xSteer = xSteer <= 0 ? xSteer + 2 * Time.Delta : 0;
        else if (Height <= 80)
            LevelOut(direction: -1);

        // Below the runway counts too: one tick of the descent is longer than the margin.
        if (Height <= 0.3f)
            (liftThePlane, landedTime) = (0, landedTime ?? Time.Now);
    }

    void Pitch()
    {
        if (MathF.Abs(xSteer) <= maxXsteer - 0.1f)
            xSteer += steerFactor * steerDirection * Time.Delta;
    }

    void LevelOut(int direction)
    {
        (steerFactor, steerDirection) = (2, direction);
        if (MathF.Abs(xSteer) >= 0.1f)
            xSteer += steerFactor * steerDirection * Time.Delta;
    }

    void ReturnToStart()
    {
        (xSteer, yaw, speed, steerDirection) = (0, yaw + 180, Rng.Range(20, 25), -1);
        (canLandThePlane, canTakeOff, landedTime, startTime) = (false, false, null, Time.Now);
        Node.Placed(startPosition).Teleport();
    }

    void Blink()
    {
        tailFlare.Active = Time.Now % 0.2f >= 0.05f;
        leftWingFlare.Active = Time.Now % 0.18f >= 0.07f;
        rightWingFlare.Active = Time.Now % 0.18f >= 0.04f;
    }
}
