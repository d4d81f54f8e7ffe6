namespace Velkor.Engine;

// Surfaces stretched over rows of points.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A skin over cross-sections of equal length. Seen from outside with the sections following each other upwards, each
    /// runs left to right: so sections that follow each other along +z run clockwise as seen from behind (-x, top, +x).
    /// Repeating a point or a section makes a crease there.
    /// </summary>
    /// <param name="closed">Joins each section's last point to its first.</param>
    /// <param name="caps">Fills the first and the last section.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool closed = false, bool caps = false, bool smooth = true)
    {
        int points = sections[0].Length, columns = closed ? points + 1 : points, rows = sections.Count;
        int first = VertexCount;
        var normals = new Vector3[rows, points];
        List<(int Row, int Column)> cells = [];
        for (int row = 0; row + 1 < rows; row++)
        {
            var (lower, upper) = (sections[row], sections[row + 1]);
            for (int column = 0; column + 1 < columns; column++)
            {
                int next = (column + 1) % points;
                var normal = Vector3.Cross(upper[next] - lower[column], lower[next] - upper[column]);
                if (normal.LengthSquared() < 1e-16f)
                    continue;
                normal = Vector3.Normalize(normal);
                cells.Add((row, column));
                normals[row, column] += normal;
                normals[row, next] += normal;
                normals[row + 1, column] += normal;
                normals[row + 1, next] += normal;
            }
        }

        for (int i = 0; smooth && i < rows * columns; i++)
            AddPoint(i / columns, i % columns, normals[i / columns, i % columns % points]);
        foreach (var (row, column) in cells)
        {
            AddTriangle((row, column), (row + 1, column), (row + 1, column + 1));
            AddTriangle((row, column), (row + 1, column + 1), (row, column + 1));
        }
        return caps ? Polygon(sections[0]).Polygon([.. Enumerable.Reverse(sections[^1])]) : this;

        Vector3 Point((int Row, int Column) at) => sections[at.Row][at.Column % points];

        int AddPoint(int row, int column, Vector3 normal) =>
            Add(Point((row, column)), normal, column / (columns - 1f), 1 - row / (rows - 1f));

        void AddTriangle((int, int) a, (int, int) b, (int, int) c)
        {
            var normal = Vector3.Cross(Point(b) - Point(a), Point(c) - Point(a));
            if (normal.LengthSquared() > 1e-16f)
                Face(Corner(a, normal), Corner(b, normal), Corner(c, normal));
        }

        int Corner((int Row, int Column) at, Vector3 normal) =>
            smooth ? first + at.Row * columns + at.Column : AddPoint(at.Row, at.Column, normal);
    }

    /// <summary>A surface of cells, from a point for each (u, v) in 0..1. Seen from outside, u runs right and v up.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<float, float, Vector3> point, bool smooth = true) => Loft(
        [.. Steps(rows).Select(v => Steps(columns).Select(u => point(u, v)).ToArray())], smooth: smooth);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up the outside, about the y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, bool smooth = true)
    {
        var circle = Steps(sides).SkipLast(1).Select(turn => MathF.SinCos(turn * MathF.Tau)).ToArray();
        return Loft(
            [.. profile.ToArray().Select(p => circle.Select(c => new Vector3(c.Cos * p.X, p.Y, c.Sin * p.X)).ToArray())],
            closed: true, smooth: smooth);
    }

    /// <summary>A round bar between two points, which tapers if it has an <paramref name="endRadius"/>.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, int sides = 12, float? endRadius = null, bool caps = true, bool smooth = true)
    {
        var tilt = Rotations.Looking(to - from) * Rotations.Euler(90, 0, 0);
        Vector2 foot = new(radius, 0), head = new(endRadius ?? radius, Vector3.Distance(from, to));
        using (At(Matrix4x4.CreateFromQuaternion(tilt) * Matrix4x4.CreateTranslation(from)))
            return Lathe(caps ? [Vector2.Zero, foot, foot, head, head, head.WithX(0)] : [foot, head], sides, smooth);
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 12, bool cap = true, bool smooth = true) =>
        Cylinder(foot, tip, radius, sides, endRadius: 0, cap, smooth);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12, int rings = 6, bool smooth = true) =>
        Ellipsoid(center, new(radius), sides, rings, smooth);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12, int rings = 6, bool smooth = true)
    {
        using (At(center, scale: radii))
            return Lathe([.. Steps(rings).Select(t => new Vector2(float.SinPi(t), -float.CosPi(t)))], sides, smooth);
    }

    static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => (float)i / count);
}
