using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>An RGBA picture in the driver's memory.</summary>
readonly record struct GpuTexture(uint Name) : IGpuResource
{
    /// <summary>Makes a smoothly filtered texture and leaves it bound. Without pixels it is there to be drawn into.</summary>
    /// <param name="wide">Holds half floats, which go beyond 1, in place of bytes. It takes no pixels.</param>
    public static unsafe GpuTexture Create(
        GL gl, int width, int height, bool repeats, ReadOnlySpan<byte> pixels = default, bool wide = false)
    {
        var texture = new GpuTexture(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, texture.Name);
        var (format, type) = wide ? (InternalFormat.Rgba16f, PixelType.HalfFloat) : (InternalFormat.Rgba8, PixelType.UnsignedByte);
        fixed (byte* data = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, type, data);
        long bytes = (long)width * height * (wide ? 8 : 4);
        if (pixels.IsEmpty)
            GpuMemory.Of(gl).TargetMade(texture.Name, bytes);
        else
            GpuMemory.Of(gl).PictureMade(texture.Name, bytes);
        Set(gl, GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(gl, GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(gl, GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return texture;
    }

    public static GpuTexture Upload(GL gl, Engine.Texture source)
    {
        GpuWork.TextureUploaded();
        using var image = source.TakeImage();
        using var pixels = image.PeekPixels();
        return Create(gl, pixels.Width, pixels.Height, source.Repeats, pixels.GetPixelSpan());
    }

    /// <summary>Uploads a texture for surfaces that are seen from far away and at a slant.</summary>
    public static GpuTexture UploadWithMipmaps(GL gl, Engine.Texture source, Quality quality)
    {
        var texture = Upload(gl, source);
        texture.MakeMipmaps(gl, blended: !quality.IsSoftware);
        if (quality.Anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, quality.Anisotropy);
        else
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.75f);
        return texture;
    }

    public void MakeMipmaps(GL gl, bool blended)
    {
        gl.BindTexture(TextureTarget.Texture2D, Name);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        GpuMemory.Of(gl).TextureMipmapped(Name);
        Set(gl, GLEnum.TextureMinFilter, blended ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
    }

    public void Delete(GL gl)
    {
        gl.DeleteTexture(Name);
        GpuMemory.Of(gl).TextureDeleted(Name);
    }

    static void Set(GL gl, GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
