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
        new([[.. Steps.Around(sides)
            .Select(angle => new Vector2(x, y) + Steps.Bearing(angle) * new Vector2(radius, height ?? radius))]]);

    /// <summary>A stroke through points, with mitred joints.</summary>
    public static Stencil Line(float width, params (float X, float Y)[] points)
    {
        var path = Points(points);
        var offsets = path.Select((_, i) => Mitre(Run(Math.Max(i - 1, 0)), Run(Math.Min(i, path.Length - 2))) * (width / 2))
            .ToArray();
        return new([.. Enumerable.Range(1, path.Length - 1).Select(i => new[]
        {
            path[i - 1] - offsets[i - 1], path[i] - offsets[i], path[i] + offsets[i], path[i - 1] + offsets[i - 1],
        })]);

        Vector2 Run(int run) => Across(path[run], path[run + 1]);
    }

    /// <summary>
    /// A strip along each edge of a convex outline, outside it or, with a negative width, inside. Each starts with its edge.
    /// </summary>
    public static Stencil Border(Vector2[] outline, float width)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return new([.. outline.Select((_, i) => new[] { At(i), At(i + 1), Offset(i + 1), Offset(i) })]);

        Vector2 At(int corner) => outline[(corner + outline.Length) % outline.Length];

        Vector2 Offset(int corner) => At(corner) + Mitre(Outward(corner - 1), Outward(corner)) * width;

        Vector2 Outward(int edge)
        {
            var across = Across(At(edge), At(edge + 1));
            return across * MathF.Sign(Vector2.Dot(across, At(edge) - middle));
        }
    }

    /// <summary>This shape <paramref name="count"/> times, each a step further on: slats, louvres, lamp segments.</summary>
    public Stencil Repeat(int count, float stepX, float stepY) => new([..
        from copy in Enumerable.Range(0, count)
        from piece in Pieces
        select piece.Select(point => point + new Vector2(stepX, stepY) * copy).ToArray()]);

    public static Stencil operator +(Stencil a, Stencil b) => new([.. a.Pieces, .. b.Pieces]);

    static Vector2 Across(Vector2 from, Vector2 to) => Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));

    // The way to the corner between two edges that have each moved sideways by one. A very sharp corner is cut short.
    static Vector2 Mitre(Vector2 before, Vector2 after) => (before + after) / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));

    static Vector2[] Points((float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];
}
