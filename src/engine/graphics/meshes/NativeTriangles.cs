using System.Runtime.InteropServices;

namespace Velkor.Engine;

/// <summary>
/// The vertices and indices of a mesh in one block outside the collector's heap, given back the moment they are freed. The
/// collector would find a freed array only in a full collection, which pauses the game for as long as it takes.
/// </summary>
sealed unsafe class NativeTriangles
{
    readonly int vertexCount, indexCount;
    void* block;

    public NativeTriangles(int vertexCount, int indexCount)
    {
        (this.vertexCount, this.indexCount) = (vertexCount, indexCount);
        block = NativeMemory.Alloc((nuint)Bytes(vertexCount, indexCount));
    }

    /// <summary>Good only while this is held and not freed.</summary>
    public Span<Vertex> Vertices => new(Live(), vertexCount);

    /// <inheritdoc cref="Vertices"/>
    public Span<int> Indices => new((Vertex*)Live() + vertexCount, indexCount);

    public static long Bytes(int vertexCount, int indexCount) => (long)vertexCount * sizeof(Vertex) + (long)indexCount * sizeof(int);

    public void Free()
    {
        NativeMemory.Free(block);
        block = null;
        GC.SuppressFinalize(this);
    }

    // A mesh let go before it was ever drawn.
    ~NativeTriangles() => NativeMemory.Free(block);

    void* Live() => block is not null ? block : throw new ObjectDisposedException(nameof(NativeTriangles));
}
