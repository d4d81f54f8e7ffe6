namespace Velkor.Game.Content;

/// <summary>A sun that stays over the camera's shoulder, so that a car is well lit from whichever side it is admired.</summary>
sealed class KeyLight : Component
{
    const float Pitch = 52, YawFromCamera = 28;

    public static Node Build() =>
        new Node("Key light").With(new Light(LightKind.Sun)).With(new KeyLight()).Turned(Pitch, YawFromCamera, 0);

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Euler = new(Pitch, camera.Node.Euler.Y + YawFromCamera, 0);
    }
}
