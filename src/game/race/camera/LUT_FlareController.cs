namespace Velkor.Game;

/// <summary>Closes the dark corners of the picture in under throttle, like tunnel vision.</summary>
public sealed class LUT_FlareController : Component
{
    const float initialCanvasVigniteScale = 1;

    /// <summary>How much of a change of scale shows. All of it would hide the outer lanes at night.</summary>
    const float Strength = 0.6f;

    float scale = initialCanvasVigniteScale;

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
        scale = Easing.Follow(scale, initialCanvasVigniteScale + State.accel * Gain, 3);
        post.VignetteScale = 1 + (scale - initialCanvasVigniteScale) * Strength;
    }
}
