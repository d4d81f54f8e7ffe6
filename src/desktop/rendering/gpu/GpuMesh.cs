using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Vertices and indices in the driver's memory.</summary>
sealed unsafe class GpuMesh : IGpuResource
{
    /// <summary>The floats of a <see cref="Vertex"/>, grouped as the shaders take them.</summary>
    static readonly int[] attributeSizes = [3, 3, 2, 4, 2];

    readonly uint array, vertexBuffer, indexBuffer;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Fill(gl, vertices, BufferUsageARB.StaticDraw);
        for (int slot = 0, offset = 0; slot < attributeSizes.Length; offset += attributeSizes[slot++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)slot);
            gl.VertexAttribPointer(
                (uint)slot, attributeSizes[slot], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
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
