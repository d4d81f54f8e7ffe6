using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>The choices that a graphics card gets for nothing and that a software renderer cannot afford.</summary>
/// <param name="Samples">Samples for each pixel. With one, edges are smoothed afterwards.</param>
sealed record Quality(int Samples, bool BlendsMipmaps, float Anisotropy)
{
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality For(GL gl)
    {
        if (softwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains))
            return new(Samples: 1, BlendsMipmaps: false, Anisotropy: 1);

        float anisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy) : 1;
        return new(Samples: 4, BlendsMipmaps: true, MathF.Min(anisotropy, 8));
    }
}
