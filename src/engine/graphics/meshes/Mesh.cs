namespace Velkor.Engine;

/// <summary>
/// Triangles that never change, so a mesh may be built on any thread and shared by any number of renderers.
/// A triangle is seen from the side on which its corners run clockwise: the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    /// <summary>The triangles of a run: see <see cref="Runs"/>.</summary>
    public const int RunLength = 64;

    readonly Lock gate = new();
    readonly Bounds[] runs;
    readonly int vertexCount, indexCount;
    readonly bool isOnlyDrawn;
    readonly Vertex[]? vertices;
    readonly int[]? indices;
    NativeTriangles? own;
    IMeshKeeper? keeper;

    /// <param name="onlyDrawn">
    /// Whether the triangles are read almost only to be drawn, such as the road's, which in a race come to tens of megabytes:
    /// they are kept outside the collector's heap, and a renderer that uploads the mesh then keeps the only copy and frees
    /// this one at once, so that nothing is left for a collection to find. It hands the triangles back when they are read,
    /// on the thread that draws; what is read of them before it is first drawn is good until then, while the mesh is held.
    /// </param>
    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool onlyDrawn = false)
    {
        if (onlyDrawn)
        {
            own = new(vertices.Length, indices.Length);
            vertices.CopyTo(own.Vertices);
            indices.CopyTo(own.Indices);
        }
        else
        {
            (this.vertices, this.indices) = (vertices.ToArray(), indices.ToArray());
        }
        (vertexCount, indexCount, isOnlyDrawn) = (vertices.Length, indices.Length, onlyDrawn);
        TriangleCount = indices.Length / 3;
        Vector3 min = vertices.IsEmpty ? default : vertices[0].Position, max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
        runs = TriangleCount >= 2 * RunLength ? RunsOf(vertices, indices) : [];
    }

    /// <summary>How many bytes of triangles renderers have kept in place of their meshes, in all.</summary>
    public static long BytesHandedOver => Interlocked.Read(ref bytesHandedOver);

    static long bytesHandedOver;

    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            lock (gate)
                return Own() is { } held ? held.Vertices : vertices;
        }
    }

    public ReadOnlySpan<int> Indices
    {
        get
        {
            lock (gate)
                return Own() is { } held ? held.Indices : indices;
        }
    }

    public int TriangleCount { get; }

    /// <summary>The box around the vertices, in the mesh's space.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// The box around each run of <see cref="RunLength"/> triangles, in their order, the last run perhaps shorter; none for
    /// a small mesh. Where a mesh lists its triangles along its length, as a stretch of scenery does, the runs at either
    /// end that are out of sight need not be drawn.
    /// </summary>
    public ReadOnlySpan<Bounds> Runs => runs;

    /// <summary>
    /// For a renderer that has uploaded the mesh: frees its triangles if it is only drawn, and from then on asks
    /// <paramref name="holder"/> for them. Returns whether it let go.
    /// </summary>
    public bool HandOver(IMeshKeeper holder)
    {
        lock (gate)
        {
            if (!isOnlyDrawn || keeper is not null)
                return false;
            Interlocked.Add(ref bytesHandedOver, NativeTriangles.Bytes(vertexCount, indexCount));
            own!.Free();
            (own, keeper) = (null, holder);
            return true;
        }
    }

    /// <summary>Takes the triangles back from the renderer that keeps them, such as before it frees its copy.</summary>
    public void TakeBack()
    {
        lock (gate)
            Own();
    }

    // A mesh that is only drawn has its triangles here unless a renderer keeps them; any other, in its arrays.
    NativeTriangles? Own()
    {
        if (keeper is not null)
        {
            var back = new NativeTriangles(vertexCount, indexCount);
            keeper.ReadBack(this, back.Vertices, back.Indices);
            (own, keeper) = (back, null);
        }
        return own;
    }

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

/// <summary>A renderer that keeps the only copy of a mesh's triangles.</summary>
public interface IMeshKeeper
{
    /// <summary>Reads the triangles back from the copy kept, into spans of their lengths. Called on the thread that draws.</summary>
    void ReadBack(Mesh mesh, Span<Vertex> vertices, Span<int> indices);
}
