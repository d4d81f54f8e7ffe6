using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>The choices that a graphics card gets for nothing and that a software renderer cannot afford.</summary>
sealed record Quality(bool IsSoftware, float Anisotropy)
{
    public const int Samples = 4;

    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality For(GL gl)
    {
        bool software = softwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        bool anisotropic = !software && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        return new(software, anisotropic ? MathF.Min(gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy), 8) : 1);
    }

    /// <summary>
    /// Whether edges get several samples a pixel, or are only smoothed afterwards. In software the samples make a room's
    /// picture twice as dear at 1080p, and 28 MB larger, for edges that the smoothing makes nearly as clean.
    /// </summary>
    public bool Multisamples => !IsSoftware;

    /// <summary>
    /// Whether the picture keeps light beyond white, where the game allows it. In software the wider picture costs about a
    /// tenth of a frame, for a change that the eye hardly finds.
    /// </summary>
    public bool KeepsHdr => Lighting.Hdr && !IsSoftware;
}
