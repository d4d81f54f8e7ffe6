using System.Runtime.InteropServices;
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

    public static GpuTexture Upload(GL gl, Engine.Texture source) => Upload(gl, source, withSmallerCopies: false);

    /// <summary>Uploads a texture for surfaces that are seen from far away and at a slant.</summary>
    public static GpuTexture UploadWithMipmaps(GL gl, Engine.Texture source, Quality quality)
    {
        // Where OpenGL paints on the processor, the driver makes the smaller copies with shaders of its own that it compiles
        // again at every launch, 80-110 ms the first time for each kind of texture: a square one on the loading screen,
        // and another for the first lettering, on the landing's first picture. Worked out here from the pixels, each copy
        // is the one that the driver would make from the copy above, to a level or two of 255.
        var texture = Upload(gl, source, withSmallerCopies: quality.IsSoftware);
        if (quality.IsSoftware)
        {
            GpuMemory.Of(gl).TextureMipmapped(texture.Name);
            Set(gl, GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        }
        else
            texture.MakeMipmaps(gl, blended: true);
        if (quality.Anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, quality.Anisotropy);
        else
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.75f);
        return texture;
    }

    static unsafe GpuTexture Upload(GL gl, Engine.Texture source, bool withSmallerCopies)
    {
        GpuWork.TextureUploaded();
        using var image = source.TakeImage();
        using var pixels = image.PeekPixels();
        var (width, height) = (pixels.Width, pixels.Height);
        ReadOnlySpan<byte> from = pixels.GetPixelSpan();
        var texture = Create(gl, width, height, source.Repeats, from);
        if (!withSmallerCopies)
            return texture;

        // The copies take turns in two halves of one buffer, each made from the one before it. The buffer is given back
        // to the system at once, rather than kept for the next upload.
        var (firstWidth, firstHeight) = Mipmaps.Halved(width, height);
        int half = 4 * firstWidth * firstHeight;
        byte* buffer = (byte*)NativeMemory.Alloc((nuint)(2 * half));
        try
        {
            for (int level = 1; width > 1 || height > 1; level++)
            {
                var (smallWidth, smallHeight) = Mipmaps.Halved(width, height);
                byte* copy = buffer + (level % 2 == 1 ? 0 : half);
                Mipmaps.Halve(from, width, height, new Span<byte>(copy, 4 * smallWidth * smallHeight));
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)smallWidth, (uint)smallHeight, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, copy);
                (width, height) = (smallWidth, smallHeight);
                from = new ReadOnlySpan<byte>(copy, 4 * width * height);
            }
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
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
