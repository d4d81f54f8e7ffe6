using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>A texture to draw into, which is made again whenever another size is asked for.</summary>
sealed class RenderTarget(GL gl, bool hasDepth = false, bool multisampled = false)
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint sampledFramebuffer = multisampled ? gl.GenFramebuffer() : 0;
    readonly List<uint> renderbuffers = [];

    public GpuTexture Texture { get; private set; }

    /// <summary>The depth of what was drawn, which a pass may read while it does not write depth; multisampled if the colour is.</summary>
    public GpuTexture Depth { get; private set; }

    public bool IsMultisampled => multisampled;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether it holds colours beyond white.</summary>
    public bool IsWide { get; private set; }

    public Vector2 PixelSize => new(1f / Width, 1f / Height);

    /// <param name="wide">Keeps colours beyond white, at half-float precision.</param>
    public void Bind(int width, int height, bool wide = false)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height, wide) != (Width, Height, IsWide))
            Allocate(width, height, wide);
        Bind();
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled ? sampledFramebuffer : framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Gives its memory back until it is next bound at a size.</summary>
    public void Release() => Bind(1, 1);

    /// <summary>Brings <see cref="Texture"/> up to date with the samples drawn.</summary>
    public void Resolve()
    {
        if (!multisampled)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sampledFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    void Allocate(int width, int height, bool wide)
    {
        Texture.Delete(gl);
        Depth.Delete(gl);
        foreach (uint buffer in renderbuffers)
        {
            gl.DeleteRenderbuffer(buffer);
            GpuMemory.Of(gl).TargetBufferDeleted(buffer);
        }
        renderbuffers.Clear();

        (Width, Height, IsWide) = (width, height, wide);
        Texture = GpuTexture.Create(gl, width, height, repeats: false, wide: wide);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Name, 0);
        if (multisampled)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer);
            Attach(GLEnum.ColorAttachment0, wide ? GLEnum.Rgba16f : GLEnum.Rgba8);
        }
        if (hasDepth)
            AttachDepth();
    }

    unsafe void AttachDepth()
    {
        Depth = new(gl.GenTexture());
        GpuMemory.Of(gl).TargetMade(Depth.Name, (long)Width * Height * sizeof(uint) * (multisampled ? Quality.Samples : 1));
        if (multisampled)
        {
            gl.BindTexture(TextureTarget.Texture2DMultisample, Depth.Name);
            gl.TexImage2DMultisample(
                TextureTarget.Texture2DMultisample, Quality.Samples, InternalFormat.DepthComponent24, (uint)Width, (uint)Height, true);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2DMultisample, Depth.Name, 0);
            return;
        }
        gl.BindTexture(TextureTarget.Texture2D, Depth.Name);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)Width, (uint)Height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        // Read texel by texel; without this it would count as lacking its mipmaps, and read as nothing.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Depth.Name, 0);
    }

    void Attach(GLEnum attachment, GLEnum format)
    {
        uint buffer = gl.GenRenderbuffer(), samples = multisampled ? Quality.Samples : 0u;
        renderbuffers.Add(buffer);
        GpuMemory.Of(gl).TargetBufferMade(buffer, (long)Width * Height * (IsWide ? 8 : 4) * Math.Max(samples, 1));
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
