namespace Velkor.Game;

static class Easing
{
    /// <summary>One tick's step of a value that chases its target, by a share of the gap each second.</summary>
    public static float Follow(float value, float target, float rate) => Maths.Lerp(value, target, rate * Time.Delta);
}
