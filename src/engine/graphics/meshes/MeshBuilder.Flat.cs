namespace Velkor.Engine;

// Shapes with flat faces and sharp edges.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Face(Add(a, normal, 0, 1), Add(b, normal, 0.5f, 0), Add(c, normal, 1, 1));
        return this;
    }

    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        Face(
            Add(bottomLeft, normal, 0, 1), Add(topLeft, normal, 0, 0),
            Add(topRight, normal, 1, 0), Add(bottomRight, normal, 1, 1));
        return this;
    }

    /// <summary>A rectangle, given the vectors from its centre to its right and top edges as seen from the front.</summary>
    public MeshBuilder Panel(Vector3 center, Vector3 right, Vector3 up) =>
        Quad(center - right - up, center - right + up, center + right + up, center + right - up);

    public MeshBuilder Box(Vector3 center, Vector3 size, bool bottom = true)
    {
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0), z = new(0, 0, size.Z / 2);
        Panel(center - z, x, y).Panel(center + z, -x, y).Panel(center + x, z, y).Panel(center - x, -z, y).Panel(center + y, x, z);
        return bottom ? Panel(center - y, x, -z) : this;
    }

    /// <summary>A flat face with any number of corners, which need not be convex.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Polygons.Normal(corners);
        int first = VertexCount;
        foreach (var corner in corners)
            Add(corner, normal, 0.5f, 0.5f);
        foreach (var (a, b, c) in Polygons.Triangulate(corners))
            Face(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A solid made by pulling an outline in x and y, running either way round, along z.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float fromZ, float toZ, bool caps = true, bool smooth = false)
    {
        var near = outline.ToArray().Select(point => new Vector3(point, MathF.Min(fromZ, toZ))).ToArray();
        if (Polygons.Normal(near).Z > 0)
            Array.Reverse(near);
        return Loft([near, [.. near.Select(point => point.WithZ(MathF.Max(fromZ, toZ)))]], closed: true, caps, smooth);
    }
}
