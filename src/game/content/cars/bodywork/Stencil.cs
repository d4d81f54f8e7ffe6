namespace Velkor.Game.Content;

/// <summary>A flat shape to be laid on bodywork, as convex pieces. Stencils add up with +.</summary>
public sealed record Stencil(Vector2[][] Pieces)
{
    /// <summary>A convex shape, whose corners may run either way round.</summary>
    public static Stencil Poly(params (float X, float Y)[] corners) => new([Points(corners)]);

    /// <summary>A rectangle, with its corners cut off by <paramref name="chamfer"/>.</summary>
    public static Stencil Box(float left, float bottom, float right, float top, float chamfer = 0) => chamfer == 0
        ? Poly((left, bottom), (right, bottom), (right, top), (left, top))
        : Poly(
            (left + chamfer, bottom), (right - chamfer, bottom), (right, bottom + chamfer), (right, top - chamfer),
            (right - chamfer, top), (left + chamfer, top), (left, top - chamfer), (left, bottom + chamfer));

    public static Stencil Disc(float x, float y, float radius, float? height = null, int sides = 14) =>
        new([[.. Steps.Around(sides).Select(angle => new Vector2(x, y) + Steps.Bearing(angle) * new Vector2(radius, height ?? radius))]]);

    /// <summary>A stroke through points, with mitred joints.</summary>
    public static Stencil Line(float width, params (float X, float Y)[] points)
    {
        var path = Points(points);
        var offsets = path.Select((_, i) =>
        {
            Vector2 before = Across(Math.Max(i - 1, 0)), after = Across(Math.Min(i, path.Length - 2));
            return (before + after) * (width / 2 / MathF.Max(0.4f, 1 + Vector2.Dot(before, after)));
        }).ToArray();
        return new([.. Enumerable.Range(1, path.Length - 1).Select(i => new[]
        {
            path[i - 1] - offsets[i - 1], path[i] - offsets[i], path[i] + offsets[i], path[i - 1] + offsets[i - 1],
        })]);

        Vector2 Across(int run) => Vector2.Normalize(new(path[run].Y - path[run + 1].Y, path[run + 1].X - path[run].X));
    }

    /// <summary>This shape <paramref name="count"/> times, each a step further on: slats, louvres, lamp segments.</summary>
    public Stencil Repeat(int count, float stepX, float stepY) => new([..
        from copy in Enumerable.Range(0, count)
        from piece in Pieces
        select piece.Select(point => point + new Vector2(stepX, stepY) * copy).ToArray()]);

    public static Stencil operator +(Stencil a, Stencil b) => new([.. a.Pieces, .. b.Pieces]);

    static Vector2[] Points((float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];
}
