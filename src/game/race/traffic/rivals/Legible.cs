namespace Velkor.Game;

/// <summary>Makes a sign grow with its distance, so that it can be read far off and does not fill the view when passed.</summary>
sealed class Legible : Component
{
    const float TrueSizeAt = 28, Smallest = 0.5f, Largest = 4;

    protected override void Update() =>
        Node.LocalScale = new(Math.Clamp((Node.Position.Z - State.CameraZ) / TrueSizeAt, Smallest, Largest));
}
