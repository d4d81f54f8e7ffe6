namespace Velkor.Game.Content;

/// <summary>The shapes that scenery is mostly put together from.</summary>
static class SceneryShapes
{
    /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, float width, float height, float depth) =>
        mesh.Box(foot + new Vector3(0, height / 2, 0), new(width, height, depth), bottom: false);

    /// <summary>An open-ended bar, as cheap as a solid can be.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        mesh.Cylinder(from, to, radius, sides, caps: false);

    /// <summary>An upright round post, which tapers to <paramref name="top"/> if that is given.</summary>
    public static MeshBuilder Post(
        this MeshBuilder mesh, Vector3 foot, float height, float radius, float? top = null, int sides = 6) =>
        mesh.Cylinder(foot, foot + new Vector3(0, height, 0), radius, sides, top, caps: false);

    /// <summary>A bar bent through a point for each t in 0..1.</summary>
    public static MeshBuilder Bent(this MeshBuilder mesh, Func<float, Vector3> path, int pieces, float radius, int sides = 4)
    {
        for (float i = 0; i < pieces; i++)
            mesh.Beam(path(i / pieces), path((i + 1) / pieces), radius, sides);
        return mesh;
    }

    public static MeshBuilder Cable(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag, float radius = 0.035f) =>
        mesh.Bent(t => Hanging(from, to, sag, t), 6, radius, sides: 3);

    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);

    /// <summary>
    /// Pulls a line of (x, y) points along the whole set. It is seen from its left as it is walked: left to right makes
    /// a floor. Light and fog are worked out at vertices, hence the <paramref name="pieces"/>.
    /// </summary>
    public static MeshBuilder Sweep(this MeshBuilder mesh, ReadOnlySpan<(float X, float Y)> line, int pieces = 8)
    {
        for (int i = 1; i < line.Length; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            mesh.Grid(1, pieces, (u, v) =>
                new(float.Lerp(from.X, to.X, u), float.Lerp(from.Y, to.Y, u), (v - 0.5f) * RoadSets.Length));
        }
        return mesh;
    }

    /// <summary>A square bar along the whole set.</summary>
    public static MeshBuilder Rail(this MeshBuilder mesh, float x, float y, float width, float height, int pieces = 6)
    {
        float left = x - width / 2, right = x + width / 2, low = y - height / 2, high = y + height / 2;
        return mesh.Sweep([(left, low), (left, high), (right, high), (right, low), (left, low)], pieces);
    }

    /// <summary>A solid from an outline of (x, y) points, centred on z = 0.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, float depth, params (float X, float Y)[] outline) =>
        mesh.Extrude([.. outline.Select(point => new Vector2(point.X, point.Y))], -depth / 2, depth / 2);

    /// <summary>The z of <paramref name="count"/> things spaced so that the next set keeps their rhythm.</summary>
    public static IEnumerable<float> Along(int count) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * RoadSets.Length);

    /// <summary>The middles of <paramref name="count"/> equal parts of a length that is centred on zero.</summary>
    public static IEnumerable<float> Across(int count, float length) => Along(count).Select(z => z * length / RoadSets.Length);

    /// <summary>The level direction that lies a share of a full turn round from +x.</summary>
    public static Vector3 Heading(float turn) => new(MathF.Cos(turn * MathF.Tau), 0, MathF.Sin(turn * MathF.Tau));
}
