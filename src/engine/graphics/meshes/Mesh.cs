namespace Velkor.Engine;

/// <summary>
/// Triangles that never change, so a mesh may be built on any thread and shared by any number of renderers.
/// A triangle is seen from the side on which its corners run clockwise: the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    /// <summary>The triangles of a run: see <see cref="Runs"/>.</summary>
    public const int RunLength = 64;

    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Bounds[] runs;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.vertices = vertices.ToArray();
        this.indices = indices.ToArray();
        Vector3 min = vertices.IsEmpty ? default : vertices[0].Position, max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
        runs = TriangleCount >= 2 * RunLength ? RunsOf(vertices, indices) : [];
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    /// <summary>The box around the vertices, in the mesh's space.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// The box around each run of <see cref="RunLength"/> triangles, in their order, the last run perhaps shorter; none for
    /// a small mesh. Where a mesh lists its triangles along its length, as a stretch of scenery does, the runs at either
    /// end that are out of sight need not be drawn.
    /// </summary>
    public ReadOnlySpan<Bounds> Runs => runs;

    static Bounds[] RunsOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        const int CornersPerRun = 3 * RunLength;
        var runs = new Bounds[(indices.Length + CornersPerRun - 1) / CornersPerRun];
        for (int run = 0; run < runs.Length; run++)
        {
            var corners = indices[(run * CornersPerRun)..Math.Min((run + 1) * CornersPerRun, indices.Length)];
            Vector3 min = vertices[corners[0]].Position, max = min;
            foreach (int corner in corners)
                (min, max) = (Vector3.Min(min, vertices[corner].Position), Vector3.Max(max, vertices[corner].Position));
            runs[run] = Bounds.Between(min, max);
        }
        return runs;
    }
}
