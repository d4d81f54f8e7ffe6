using SkiaSharp;

namespace Velkor.Game;

/// <summary>One screenful of the challenge map: the landscape and its stretch of road, as a single picture.</summary>
/// <param name="Index">
/// From the left; those beyond the last location go on with its landscape, every other one mirrored so that their edges
/// meet without a seam.
/// </param>
sealed record MapPanel(int Index) : Picture
{
    internal static readonly string[] landscapes = ["green", "city", "mountain_day", "mountain_night", "snow"];

    static readonly (Color Color, float Width, float Drop)[] layers =
        [(Theme.Night.WithAlpha(0.3f), 72, 7), (Color.Hex(0xE9EEF8), 64, 0), (Color.Hex(0x343C55), 55, 0)];

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        int beyond = Index - (landscapes.Length - 1);
        canvas.Save();
        if (beyond > 0 && beyond % 2 == 1)
        {
            canvas.Translate(size.X, 0);
            canvas.Scale(-1, 1);
        }
        Named($"map/{landscapes[Math.Min(Index, landscapes.Length - 1)]}").Draw(canvas, size);
        canvas.Restore();

        using var builder = new SKPathBuilder();
        var points = Array.ConvertAll(ChallengeRoute.Points, point => new SKPoint(point.X - Index * size.X, size.Y - point.Y));
        builder.AddPoly(points, close: false);
        using var road = builder.Detach();
        foreach (var (color, width, drop) in layers)
        {
            using var paint = Paints.Solid(color).Stroked(width);
            paint.StrokeCap = SKStrokeCap.Round;
            canvas.Save();
            canvas.Translate(0, drop);
            canvas.DrawPath(road, paint);
            canvas.Restore();
        }

        using var dashes = SKPathEffect.CreateDash([14, 14], 0);
        using var line = Paints.Solid(Theme.Amber).Stroked(3.5f);
        line.PathEffect = dashes;
        canvas.DrawPath(road, line);
    }
}
