namespace Velkor.Game.Content;

/// <summary>A sun that stays over the camera's shoulder, so that a car is well lit from whichever side it is admired.</summary>
sealed class KeyLight : Component
{
    const float Pitch = 52, YawFromCamera = 28;

    public static Node Build() =>
        new Node("Key light").With(new Light(LightKind.Sun)).With(new KeyLight()).Turned(Pitch, YawFromCamera, 0);

    // Angles read back from a turn waver in their last digits; a light that followed them would never be still.
    const float LeastTurn = 0.01f;

    float yaw = float.NaN;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        float wanted = camera.Node.Euler.Y + YawFromCamera;
        if (MathF.Abs(Maths.DeltaAngle(yaw, wanted)) < LeastTurn)
            return;
        yaw = wanted;
        Node.Euler = new(Pitch, yaw, 0);
    }
}
