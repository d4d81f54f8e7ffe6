namespace Velkor.Game;

/// <summary>The mark and the smoke of one rear tyre.</summary>
public sealed class WheelEffects
{
    const float Height = 0.1f;
    const float SmokeGrey = 0.358209f;
    const float WideTyreMark = 0.325f;

    // A mark starts with close joints, so that it shows at once, and spaces them out as it runs on.
    const float initialMinVertexPoint = 0.05f, maxVertexPoint = 2, SpacingGrowthSeconds = 0.5f;

    readonly Trail tyreMark = CarEffects.TyreMark();
    readonly ParticleSystem skidParticles = CarEffects.TyreSmoke();

    float tyreMarkEmittedTime, minVertexFillSpeed;

    /// <param name="hub">In the car's space.</param>
    public WheelEffects(Vector3 hub, int carIndex)
    {
        Node = new Node("WheelEffects", new Node("Smoke").With(skidParticles).Placed(0, 0.2f, -0.3f))
            .With(tyreMark).Placed(hub.WithY(Height - State.carHeightAdjust[carIndex]));
        if (carIndex == CarIndex.Devirev) tyreMark.Width = WideTyreMark;
    }

    public Node Node { get; }

    /// <summary>Starts afresh, so that no mark is drawn across a jump of the car.</summary>
    public void StartSkidTrail()
    {
        tyreMark.Clear();
        tyreMark.Emitting = false;
    }

    public void EnableTyreMark()
    {
        if (!tyreMark.Emitting)
        {
            (tyreMark.Emitting, tyreMark.Spacing) = (true, initialMinVertexPoint);
            (tyreMarkEmittedTime, minVertexFillSpeed) = (Time.Now, 0.5f);
            if (State.isSlips || State.isBraking) Sounds.PlayCarSkidSound();
            if (State.isLeftSliding || State.isRightSliding) Sounds.PlayCarLeftRightSkidSound();
        }

        if (Time.Now - tyreMarkEmittedTime >= SpacingGrowthSeconds) return;
        minVertexFillSpeed = Maths.Lerp(minVertexFillSpeed, 5, 20.5f * Time.Delta);
        tyreMark.Spacing = Maths.Lerp(tyreMark.Spacing, maxVertexPoint, minVertexFillSpeed * Time.Delta);
    }

    public void DisableTyreMark()
    {
        if (!tyreMark.Emitting) return;
        tyreMark.Emitting = false;
        Sounds.StopPlayingCarSkidSound();
    }

    public void Smoke(float opacity)
    {
        skidParticles.Material.Color = Color.Grey(SmokeGrey, MathF.Min(opacity, 1));
        skidParticles.Emit(1);
    }
}
