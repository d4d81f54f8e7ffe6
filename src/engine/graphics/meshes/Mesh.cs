using System.Runtime.CompilerServices;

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
    Vertex[]? vertices;
    int[]? indices;
    IMeshKeeper? keeper;
    bool isOnlyDrawn;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.vertices = vertices.ToArray();
        this.indices = indices.ToArray();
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

    public ReadOnlySpan<Vertex> Vertices => Triangles().Vertices;

    public ReadOnlySpan<int> Indices => Triangles().Indices;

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
    /// Marks a mesh whose triangles are read almost only to be drawn, such as the road's, which in a race come to tens of
    /// megabytes: a renderer that uploads it then keeps the only copy, and hands the triangles back when they are read, on
    /// the thread that draws.
    /// </summary>
    public Mesh OnlyDrawn()
    {
        isOnlyDrawn = true;
        return this;
    }

    /// <summary>
    /// For a renderer that has uploaded the mesh: lets go of its triangles if it is only drawn, and from then on asks
    /// <paramref name="holder"/> for them. Returns whether it let go.
    /// </summary>
    public bool HandOver(IMeshKeeper holder)
    {
        lock (gate)
        {
            if (!isOnlyDrawn || keeper is not null)
                return false;
            Interlocked.Add(ref bytesHandedOver, Bytes(vertices!, indices!));
            (vertices, indices, keeper) = (null, null, holder);
            return true;
        }
    }

    /// <summary>Takes the triangles back from the renderer that keeps them, such as before it frees its copy.</summary>
    public void TakeBack() => Triangles();

    (Vertex[] Vertices, int[] Indices) Triangles()
    {
        lock (gate)
        {
            if (keeper is not null)
                ((vertices, indices), keeper) = (keeper.ReadBack(this), null);
            return (vertices!, indices!);
        }
    }

    static long Bytes(Vertex[] vertices, int[] indices) =>
        (long)vertices.Length * Unsafe.SizeOf<Vertex>() + (long)indices.Length * sizeof(int);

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
    /// <summary>Reads the triangles back from the copy kept. Called on the thread that draws.</summary>
    (Vertex[] Vertices, int[] Indices) ReadBack(Mesh mesh);
}
