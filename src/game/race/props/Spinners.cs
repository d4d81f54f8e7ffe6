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
    readonly float speed = Rng.Range(-60f, 60f) - 140;

    protected override void Awake() => Node.Rotate(0, Rng.Range(0f, 90f), 0);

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
