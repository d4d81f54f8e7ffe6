using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>
/// Gives a texture that was drawn into its smaller copies, drawing each from the one above it. Where OpenGL paints on the
/// processor, the driver would make them with shaders of its own that it compiles again at every launch: 80 ms the first
/// time, on the first picture that has a reflection map. This pass's shader is compiled once and kept between launches.
/// </summary>
sealed class MipmapPass(Gpu gpu)
{
    readonly GL gl = gpu.Gl;
    readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    readonly ShaderProgram halve = new(gpu.Gl, "screen.vert", "halve.frag");

    /// <summary>Makes the copies of what was drawn into a target, and has its texture read them trilinearly.</summary>
    public unsafe void Make(RenderTarget target)
    {
        var (texture, width, height) = (target.Texture, target.Width, target.Height);
        var (format, type) = target.IsWide
            ? (InternalFormat.Rgba16f, PixelType.HalfFloat)
            : (InternalFormat.Rgba8, PixelType.UnsignedByte);
        gpu.Bind(TextureSlot.Texture, texture);
        gl.BindTexture(TextureTarget.Texture2D, texture.Name);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        halve.Use();
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = Mipmaps.Halved(width, height);
            gl.TexImage2D(TextureTarget.Texture2D, level, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, type, null);
            // Only the copy above is read while this one is drawn.
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, level - 1);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, level - 1);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Name, level);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gpu.Cover();
        }
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, 0, 0);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, 0);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 1000);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        GpuMemory.Of(gl).TextureMipmapped(texture.Name);
    }
}
