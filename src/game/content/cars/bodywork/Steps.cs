namespace Velkor.Game.Content;

/// <summary>Evenly spaced values for sampling curves and repeating details.</summary>
static class Steps
{
    /// <summary>Both ends and the values that cut the way between them into <paramref name="count"/> equal steps.</summary>
    public static IEnumerable<float> Between(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(step => count == 0 ? from : float.Lerp(from, to, (float)step / count));

    /// <summary>The angles, in degrees, of things spread evenly round a circle.</summary>
    public static IEnumerable<float> Around(int count) => Between(0, 360, count).SkipLast(1);

    /// <summary>The point of the unit circle at an angle in degrees.</summary>
    public static Vector2 Bearing(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
