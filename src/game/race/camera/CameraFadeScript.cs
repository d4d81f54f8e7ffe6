namespace Velkor.Game;

/// <summary>Fades the road in from black. A frozen game ends the fade, so that nothing is read through it.</summary>
public sealed class CameraFadeScript(Image veil) : Component
{
    const float DisplayGamma = 2.2f;

    float _time;
    bool _done;

    public void Reset() => (_done, _time) = (false, 0);

    protected override void Update()
    {
        if (State.gameStarted && Time.Now - State.gameStartedTime > 2)
        {
            veil.Node.Active = false;
            Destroy();
        }
    }

    // After the camera, which restarts the fade in its own late update.
    protected override void LateUpdate()
    {
        if (_done)
            return;
        _time += Time.Delta;
        float alpha = Time.Scale == 0 ? 0 : Maths.Clamp01(FadeCurve(_time));
        _done = alpha <= 0;
        veil.Node.Active = !_done;

        // The curve tells how much light is held back, and the screen's values are not proportional to light.
        veil.Color = Color.Black.WithAlpha(1 - MathF.Pow(1 - alpha, 1 / DisplayGamma));
    }

    static float FadeCurve(float time) => time < 0.6f
        ? Spline(time, from: (0, 1, Slope: -0.5f), to: (0.6f, 0.7f, Slope: -1.8f))
        : Spline(time, from: (0.6f, 0.7f, Slope: -1.2f), to: (1, 0, Slope: 0));

    static float Spline(float time, (float Time, float Value, float Slope) from, (float Time, float Value, float Slope) to)
    {
        float t = Maths.InverseLerp(from.Time, to.Time, time);
        float bend = t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t) * (to.Time - from.Time);
        return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(0, 1, t)) + bend;
    }
}
