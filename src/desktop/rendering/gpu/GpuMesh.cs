using System.Buffers;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Vertices and indices in the driver's memory.</summary>
sealed unsafe class GpuMesh : IGpuResource
{
    /// <summary>The parts of a <see cref="Vertex"/>, in the order of the shaders' inputs.</summary>
    static readonly (int Size, VertexAttribPointerType Type, bool Normalized, int Offset)[] attributes =
    [
        (3, VertexAttribPointerType.Float, false, 0),
        (4, VertexAttribPointerType.Int2101010Rev, true, Vertex.NormalOffset),
        (2, VertexAttribPointerType.Float, false, Vertex.UvOffset),
        (4, VertexAttribPointerType.HalfFloat, false, Vertex.ColorOffset),
        (2, VertexAttribPointerType.HalfFloat, false, Vertex.GlowOffset),
    ];

    readonly uint array, vertexBuffer, indexBuffer;
    readonly DrawElementsType indexType;
    readonly int indexCount;
    int vertexCount;
    long counted = -1;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        GpuWork.MeshUploaded();
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        (indexType, indexCount) = (FillIndices(gl, indices), indices.Length);
        Fill(gl, vertices, BufferUsageARB.StaticDraw);
        for (int slot = 0; slot < attributes.Length; slot++)
        {
            var (size, type, normalized, offset) = attributes[slot];
            gl.EnableVertexAttribArray((uint)slot);
            gl.VertexAttribPointer((uint)slot, size, type, normalized, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Fill(GL gl, ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        vertexCount = vertices.Length;
        // A batch of quads is filled again in every picture, mostly at the size it had.
        long bytes = (long)vertexCount * sizeof(Vertex) + (long)indexCount * IndexSize;
        if (bytes != counted)
            GpuMemory.Of(gl).MeshFilled(array, counted = bytes);
    }

    /// <summary>Reads the vertices and indices back as they were uploaded, into spans of their lengths.</summary>
    public void ReadBack(GL gl, Span<Vertex> vertices, Span<int> indices)
    {
        if (vertices.Length != vertexCount || indices.Length != indexCount)
            throw new ArgumentException($"A mesh of {vertexCount} vertices and {indexCount} indices is read back whole.");
        // The index buffer belongs to the vertex array, which is bound first so that no other array's is read.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.GetBufferSubData(BufferTargetARB.ArrayBuffer, 0, vertices);
        if (indexType == DrawElementsType.UnsignedInt)
        {
            gl.GetBufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
            return;
        }
        var narrow = ArrayPool<ushort>.Shared.Rent(indexCount);
        gl.GetBufferSubData(BufferTargetARB.ElementArrayBuffer, 0, narrow.AsSpan(0, indexCount));
        for (int i = 0; i < indexCount; i++)
            indices[i] = narrow[i];
        ArrayPool<ushort>.Shared.Return(narrow);
    }

    int IndexSize => indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint);

    public void Draw(GL gl, int first, int triangles)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, indexType, (void*)(3 * first * IndexSize));
    }

    /// <summary>Most meshes have fewer than 65,536 corners, and then the driver keeps their indices in half the memory.</summary>
    static DrawElementsType FillIndices(GL gl, ReadOnlySpan<int> indices)
    {
        foreach (int index in indices)
        {
            if (index > ushort.MaxValue)
            {
                gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
                return DrawElementsType.UnsignedInt;
            }
        }
        var narrow = ArrayPool<ushort>.Shared.Rent(indices.Length);
        for (int i = 0; i < indices.Length; i++)
            narrow[i] = (ushort)indices[i];
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, narrow.AsSpan(0, indices.Length), BufferUsageARB.StaticDraw);
        ArrayPool<ushort>.Shared.Return(narrow);
        return DrawElementsType.UnsignedShort;
    }

    public void Delete(GL gl)
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        GpuMemory.Of(gl).MeshDeleted(array);
    }
}
