namespace Velkor.Game;

/// <summary>
/// Hides the words of a sign while a nearer sign of its kind stands in front of them, so that a bunch of opponents at
/// the start does not pile its places up into a jumble.
/// </summary>
sealed class Unstacked(Node words) : Component
{
    // Seen from the camera, as slopes: how far apart two signs must be across and up for both to be read.
    const float Across = 0.11f, Up = 0.06f;

    static readonly List<Unstacked> shown = [];

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    protected override void LateUpdate()
    {
        if (State.gameCameraTransform is not { } camera) return;
        var eye = camera.Position;
        var own = Node.Position - eye;
        words.Active = own.Z <= 0 || !shown.Exists(other => other != this && Covers(other.Node.Position - eye, own));
    }

    static bool Covers(Vector3 nearer, Vector3 farther) =>
        nearer.Z > 0 && nearer.Z < farther.Z
        && MathF.Abs(nearer.X / nearer.Z - farther.X / farther.Z) < Across
        && MathF.Abs(nearer.Y / nearer.Z - farther.Y / farther.Z) < Up;
}
