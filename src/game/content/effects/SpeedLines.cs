namespace Velkor.Game.Content;

/// <summary>
/// Thin dashed lines along the road, scrolled by the material's offset. Only the dashes are drawn: full-length strips that
/// are mostly see-through cost software rendering every pixel they cross, so each picture cuts them where the pattern shows.
/// </summary>
public sealed class SpeedLines : Visual
{
    /// <summary>The metres after which the pattern repeats: its texture holds three dashes.</summary>
    public const float PatternLength = 60;

    const int DashesInPattern = 3;
    const float Near = -8, Far = 40, HalfWidth = 6.8f, WidestLine = 0.06f;

    // The texture is clear where the sine of the pattern is below this.
    const float ClearBelow = 0.1f;

    // Where a dash starts and ends within its share of the pattern.
    static readonly float dashStart = MathF.Asin(ClearBelow) / MathF.Tau, dashEnd = 0.5f - dashStart;

    static readonly Texture dashes = Texture.FromPixels(1, 256, (_, along) =>
        Color.White.WithAlpha(Maths.SmoothStep(ClearBelow, 1, MathF.Sin(along * DashesInPattern * MathF.Tau))));

    static readonly Bounds reach =
        new(new(WidestLine / 2, 0, (Near + Far) / 2), new(2 * HalfWidth + WidestLine, 0.01f, Far - Near));

    readonly (float X, float Width, float Phase)[] strips;

    public SpeedLines()
    {
        var (found, scatter) = (new List<(float, float, float)>(), new Random(1));
        for (float x = -HalfWidth; x < HalfWidth; x += 0.15f + 0.3f * scatter.NextSingle())
            found.Add((x, 0.02f + 0.04f * scatter.NextSingle(), scatter.NextSingle()));
        strips = [.. found];
    }

    /// <summary>Its colour's alpha fades the lines, and its offset scrolls them.</summary>
    public Material Material { get; } =
        new() { Texture = dashes, Color = Color.Clear, Blend = Blend.Alpha, Lit = false, Order = -11 };

    protected override void Show(DrawList list, in Matrix4x4 model)
    {
        if (Material.Color.A <= 0 || !list.Shows(reach.Transformed(model), Material))
            return;
        var batch = list.Quads(Material, model.Translation);
        float scroll = Material.Offset.Y * Material.Tiling.Y;
        foreach (var (x, width, phase) in strips)
        {
            // The pattern's place at the near end, counted in dashes.
            float first = DashesInPattern * (phase + scroll + Near / PatternLength);
            for (float dash = MathF.Floor(first); dash < first + DashesInPattern * (Far - Near) / PatternLength; dash++)
            {
                float start = Along(dash + dashStart, first), end = Along(dash + dashEnd, first);
                (start, end) = (MathF.Max(start - Slack(x, start, model), Near), MathF.Min(end + Slack(x, end, model), Far));
                if (start >= end)
                    continue;
                float v0 = phase + start / PatternLength, v1 = phase + end / PatternLength;
                batch.AddCorner(Vector3.Transform(new(x, 0, start), model), new(0, v0), Color.White);
                batch.AddCorner(Vector3.Transform(new(x, 0, end), model), new(0, v1), Color.White);
                batch.AddCorner(Vector3.Transform(new(x + width, 0, end), model), new(0, v1), Color.White);
                batch.AddCorner(Vector3.Transform(new(x + width, 0, start), model), new(0, v0), Color.White);
            }
        }
    }

    /// <summary>The metres along the lines at which the pattern reaches a count of dashes.</summary>
    static float Along(float dashes, float first) => Near + (dashes - first) / DashesInPattern * PatternLength;

    /// <summary>
    /// How far beyond its clear edge a dash is drawn: far off, the texture is read from its smaller, blurred copies, whose
    /// dashes reach a little further.
    /// </summary>
    static float Slack(float x, float along, in Matrix4x4 model)
    {
        const float Nearby = 0.4f, GrowthPerSquareMetre = 1 / 700f;
        return Nearby + Vector3.Transform(new(x, 0, along), model).LengthSquared() * GrowthPerSquareMetre;
    }
}
