namespace Velkor.Engine;

/// <summary>
/// Triangles that never change, so a mesh may be built on any thread and shared by any number of renderers.
/// A triangle is seen from the side on which its corners run clockwise: the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.vertices = vertices.ToArray();
        this.indices = indices.ToArray();
        Vector3 min = vertices.IsEmpty ? default : vertices[0].Position, max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    /// <summary>The box around the vertices, in the mesh's space.</summary>
    public Bounds Bounds { get; }
}
