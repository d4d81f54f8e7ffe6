namespace Velkor.Game;

/// <summary>Lets the fans turn while a set of wind mills is near. It updates just before the fan below it.</summary>
public sealed class WindMillSetController(Node set) : Component
{
    protected override void Update()
    {
        float forwardDistance = set.Position.Z - State.CameraZ;
        State.canRotateWindFan = State.firstWindMillSetFound = MathF.Abs(forwardDistance) <= 200;
    }
}

/// <summary>A wind mill's fan.</summary>
public sealed class RotateObject : Component
{
    float speed;

    // Drawn as it wakes, not as it is made: the road makes its spare sets whenever other threads have built them, and
    // what a race draws must not hang on when that is.
    protected override void Awake()
    {
        speed = Rng.Range(-60f, 60f) - 140;
        Node.Rotate(0, Rng.Range(0f, 90f), 0);
    }

    protected override void Update()
    {
        if (State.canRotateWindFan && State.gameStarted && !State.SceneryIsStill)
            Node.Rotate(0, speed * Time.Delta, 0);
    }
}

/// <summary>Turns slowly while the race runs.</summary>
public sealed class RotateObjectY : Component
{
    protected override void Awake() => Node.Rotate(0, Rng.Range(0f, 90f), 0);

    protected override void Update()
    {
        if (!State.SceneryIsStill)
            Node.Rotate(0, -40 * Time.Delta, 0);
    }
}

/// <summary>Turns whatever the race does.</summary>
public sealed class Rotate(float degreesPerSecond = 100) : Component
{
    protected override void Update() => Node.LocalEuler += Vector3.UnitY * (degreesPerSecond * Time.Delta);
}
