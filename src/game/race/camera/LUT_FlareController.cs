namespace Velkor.Game;

/// <summary>Closes the dark corners of the picture in under throttle, like tunnel vision.</summary>
public sealed class LUT_FlareController : Component
{
    const float initialCanvasVigniteScale = 1;

    static float Gain => State.cameraType switch
    {
        RaceCameraType.FirstPerson => 1.7f,
        RaceCameraType.TopDown => 1.5f,
        _ => 1.8f + 0.05f * State.userLastSelectedCar,
    };

    protected override void Update()
    {
        if (State.RaceIsHeld || State.gameOver || Lighting.Current.Post is not { } post)
            return;
        post.VignetteScale = Easing.Follow(post.VignetteScale, initialCanvasVigniteScale + State.accel * Gain, 3);
    }
}
