namespace Velkor.Game;

/// <summary>
/// The road of the challenge map, in units from the map's bottom left. It winds through a panel for each location, and ends
/// with a climb.
/// </summary>
static class ChallengeRoute
{
    public const float PanelWidth = 1920, PanelHeight = 1080, AboveTheBends = 640;
    public const int FirstOnTheClimb = 94;

    const int LevelsPerPanel = GameManager.ChallengeCount / LocationIndex.Count;
    const float Step = 8, Wavelength = 640, FirstDip = 200, PanelMargin = 170;
    const float ClimbX = PanelWidth * (LocationIndex.Count - 1) + FirstDip + Wavelength * 2;

    /// <summary>Close enough together to be joined by straight lines.</summary>
    public static readonly Vector2[] Points = [.. Bends(), .. Climb()];

    static readonly float[] travelled = Measure();

    /// <summary>A point of the road, some way beyond a level's pin.</summary>
    public static Vector2 At(int level, float ahead = 0)
    {
        int found = Array.BinarySearch(travelled, DistanceTo(level) + ahead);
        return Points[Math.Min(found < 0 ? ~found : found, Points.Length - 1)];
    }

    // Evenly spaced along the road within each panel, and clear of the haze between panels.
    static float DistanceTo(int level)
    {
        const int Last = GameManager.ChallengeCount - 1, LastInTheValley = FirstOnTheClimb - 1;
        if (level >= LastInTheValley)
            return Maths.Lerp(Reaching(ClimbX), travelled[^1], Maths.InverseLerp(LastInTheValley, Last, level));

        int panel = level / LevelsPerPanel, first = panel * LevelsPerPanel;
        float left = panel * PanelWidth + PanelMargin, right = MathF.Min((panel + 1) * PanelWidth - PanelMargin / 2, ClimbX);
        float share = Maths.InverseLerp(first, Math.Min(first + LevelsPerPanel - 1, LastInTheValley), level);
        return Maths.Lerp(Reaching(left), Reaching(right), share);
    }

    static float Reaching(float x) => travelled[(int)(x / Step)];

    static Vector2 Bend(float x) =>
        new(x, 392 - (150 + 16 * MathF.Sin(x / 410)) * MathF.Cos((x - FirstDip) / Wavelength * MathF.Tau));

    static IEnumerable<Vector2> Bends() => Enumerable.Range(0, (int)(ClimbX / Step)).Select(i => Bend(i * Step));

    static IEnumerable<Vector2> Climb() => Enumerable.Range(0, 101).Select(i => i / 100f)
        .Select(t => Bend(ClimbX) + new Vector2(230 * MathF.Sin(t * 1.9f), 520 * t * t));

    static float[] Measure()
    {
        float[] sums = new float[Points.Length];
        for (int i = 1; i < sums.Length; i++) sums[i] = sums[i - 1] + Vector2.Distance(Points[i - 1], Points[i]);
        return sums;
    }
}
