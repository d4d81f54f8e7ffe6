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

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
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
    }

    public void Draw(GL gl, int triangles)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Delete(GL gl)
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
