using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Takes the finished 3D picture to the window.</summary>
sealed class PostPass(Gpu gpu)
{
    const int BloomLevels = GlowChain.Levels;

    readonly GL gl = gpu.Gl;
    readonly RenderTarget[] levels = [.. Enumerable.Range(0, BloomLevels).Select(_ => new RenderTarget(gpu.Gl))];
    readonly ShaderProgram extract = new(gpu.Gl, "screen.vert", "bloom.frag", "EXTRACT");
    readonly ShaderProgram blur = new(gpu.Gl, "screen.vert", "bloom.frag");
    readonly ShaderProgram blurAndShade = new(gpu.Gl, "screen.vert", "bloom.frag", "VIGNETTE");
    readonly ShaderFamily<Steps> finish = new(gpu.Gl, "screen.vert", "finish.frag");
    readonly GlowChain chain = new();
    readonly GlowAreas glowAreas = new();
    byte[] largest = [], glow = [];

    /// <summary>Whether the glow's smaller levels are worked out on the processor: where OpenGL paints on it.</summary>
    internal bool SpreadsOnProcessor { get; set; } = gpu.Quality.IsSoftware;

    /// <summary>How far from the identity a colour adjustment may be and still change no colour by a level of 255.</summary>
    const float GradeTolerance = 1e-4f;

    [Flags]
    enum Steps { SmoothEdges = 1, Bloom = 2, Grade = 4, Areas = 8 }

    public void Draw(RenderTarget picture, PostProcessing? post, int x, int y, int width, int height)
    {
        bool blooms = post?.Bloom > 0;
        float vignette = Maths.Clamp01(post?.Vignette * post?.VignetteScale ?? 0);
        if (blooms)
            SpreadGlow(picture, vignette, width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(x, y, (uint)width, (uint)height);
        gpu.Bind(TextureSlot.Texture, picture.Texture);
        var grade = post?.ColorMatrix ?? Matrix4x4.Identity;
        bool grades = !IsNearlyIdentity(grade);
        var steps = (picture.IsMultisampled ? 0 : Steps.SmoothEdges) | (grades ? Steps.Grade : 0);
        var look = new Vector4(picture.PixelSize, post?.Bloom ?? 0, vignette);
        if (!blooms || !SpreadsOnProcessor)
        {
            Finish(steps | (blooms ? Steps.Bloom : 0), look, grade);
            gpu.Cover();
            return;
        }
        // The glow is known here, and only where it lights anything is it read.
        Finish(steps | Steps.Areas | Steps.Bloom, look, grade);
        gpu.Cover(glowAreas.Glowing);
        Finish(steps | Steps.Areas, look, grade);
        gpu.Cover(glowAreas.Dark);
    }

    void Finish(Steps steps, Vector4 look, in Matrix4x4 grade)
    {
        var program = finish.Use(steps);
        program.Set(Uniform.Step, look);
        if (steps.HasFlag(Steps.Grade))
            program.Set(Uniform.Grade, grade);
    }

    /// <summary>A scene's own look usually leaves the colours as they are, give or take the rounding of its sums.</summary>
    static bool IsNearlyIdentity(in Matrix4x4 grade)
    {
        var offset = grade - Matrix4x4.Identity;
        ReadOnlySpan<float> entries = MemoryMarshal.CreateReadOnlySpan(ref offset.M11, 16);
        foreach (float entry in entries)
        {
            if (MathF.Abs(entry) > GradeTolerance)
                return false;
        }
        return true;
    }

    /// <summary>Shrinks what glows level by level, then adds each back onto the one above: a halo with a long tail. Painted
    /// by the driver, the largest level also takes how much the corners darken, which changes too slowly to be worked out at
    /// every pixel.</summary>
    void SpreadGlow(RenderTarget picture, float vignette, int width, int height)
    {
        levels[0].Bind(picture.Width / 4, picture.Height / 4);
        Filter(extract, picture);
        if (SpreadsOnProcessor)
        {
            SpreadOnProcessor(levels[0], width, height);
            return;
        }
        for (int i = 1; i < BloomLevels; i++)
        {
            levels[i].Bind(levels[i - 1].Width / 2, levels[i - 1].Height / 2);
            Filter(blur, levels[i - 1]);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, GlowChain.Kept);
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.ConstantAlpha, GLEnum.One, GLEnum.Zero);
        for (int i = BloomLevels - 1; i > 0; i--)
        {
            levels[i - 1].Bind();
            Filter(i == 1 ? blurAndShade : blur, levels[i], vignette);
        }
        gl.Disable(EnableCap.Blend);
        gpu.Bind(TextureSlot.Bloom, levels[0].Texture);
    }

    /// <summary>
    /// Where OpenGL paints on the processor, the smaller levels are worked out here, and the glow sent back. The finish
    /// then works out the darkening of the corners itself.
    /// </summary>
    /// <param name="width">The width of the finished picture, in pixels.</param>
    /// <param name="height">Its height.</param>
    unsafe void SpreadOnProcessor(RenderTarget level, int width, int height)
    {
        int bytes = level.Width * level.Height * 4;
        if (largest.Length < bytes)
            (largest, glow) = (new byte[bytes], new byte[bytes]);
        fixed (byte* read = largest)
            gl.ReadPixels(0, 0, (uint)level.Width, (uint)level.Height, PixelFormat.Rgba, PixelType.UnsignedByte, read);
        chain.Spread(largest, level.Width, level.Height, glow);
        glowAreas.Sort(glow, level.Width, level.Height, width, height);
        gl.BindTexture(TextureTarget.Texture2D, level.Texture.Name);
        fixed (byte* spread = glow)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)level.Width, (uint)level.Height, PixelFormat.Rgba,
                PixelType.UnsignedByte, spread);
        }
        gpu.Bind(TextureSlot.Bloom, level.Texture);
    }

    void Filter(ShaderProgram program, RenderTarget source, float vignette = 0)
    {
        gpu.Bind(TextureSlot.Texture, source.Texture);
        program.Use();
        program.Set(Uniform.Step, new Vector4(source.PixelSize, 0, vignette));
        gpu.Cover();
    }
}
