using Silk.NET.OpenGL;
using Velkor.Desktop;

namespace Velkor.Tests;

public class MipmapsTests : WorldTest
{
    // The driver weighs and rounds a little otherwise where an odd size puts a smaller texel off the middle of four.
    const int Tolerance = 2;

    static readonly (int Width, int Height)[] sizes = [(64, 64), (128, 32), (1, 16), (48, 20), (13, 7), (308, 109)];

    // Where OpenGL paints on the processor the game makes a texture's smaller copies itself; each must be the copy that the
    // driver would have made.
    [WindowFact]
    public void The_smaller_copies_worked_out_on_the_processor_are_the_ones_the_driver_makes()
    {
        using var window = GameWindow.Open((64, 64));
        var gl = window.Gl;
        var random = new Random(5);
        foreach (var (width, height) in sizes)
        {
            var pixels = new byte[4 * width * height];
            random.NextBytes(pixels);
            var texture = GpuTexture.Create(gl, width, height, repeats: true, pixels);
            gl.GenerateMipmap(TextureTarget.Texture2D);
            int largest = LargestDifference(gl, pixels, width, height);
            texture.Delete(gl);
            Assert.True(largest <= Tolerance, $"At {width}x{height} the copies differ by up to {largest} levels of 255.");
        }
    }

    // The reflection map is drawn into, and its copies are drawn too, each from the one above.
    [WindowFact]
    public void A_drawn_texture_s_copies_drawn_one_from_another_are_the_ones_worked_out_from_its_pixels()
    {
        const int Side = 64;
        using var window = GameWindow.Open((64, 64));
        var gl = window.Gl;
        var map = new RenderTarget(gl);
        map.Bind(Side, Side);
        var pixels = new byte[4 * Side * Side];
        new Random(7).NextBytes(pixels);
        gl.BindTexture(TextureTarget.Texture2D, map.Texture.Name);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, Side, Side, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels.AsSpan());

        new MipmapPass(new Gpu(gl)).Make(map);

        gl.BindTexture(TextureTarget.Texture2D, map.Texture.Name);
        int largest = LargestDifference(gl, pixels, Side, Side);
        Assert.True(largest <= Tolerance, $"The drawn copies differ from the worked-out ones by up to {largest} levels of 255.");
        gl.GetTexParameter(TextureTarget.Texture2D, GetTextureParameter.TextureMinFilter, out int filter);
        gl.GetTexParameter(TextureTarget.Texture2D, (GetTextureParameter)GLEnum.TextureBaseLevel, out int baseLevel);
        Assert.Equal(((int)GLEnum.LinearMipmapLinear, 0), (filter, baseLevel));
    }

    // Reads each smaller copy of the bound texture, and compares it with the one worked out from the copy above as read:
    // the driver rounds down a little at every step, so that its last copies may lie a few levels below the exact mean.
    static int LargestDifference(GL gl, byte[] pixels, int width, int height)
    {
        int largest = 0;
        for (int level = 1; width > 1 || height > 1; level++)
        {
            var (smallWidth, smallHeight) = Mipmaps.Halved(width, height);
            var (worked, made) = (new byte[4 * smallWidth * smallHeight], new byte[4 * smallWidth * smallHeight]);
            Mipmaps.Halve(pixels, width, height, worked);
            gl.GetTexImage(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, made.AsSpan());
            for (int i = 0; i < made.Length; i++)
                largest = Math.Max(largest, Math.Abs(made[i] - worked[i]));
            (pixels, width, height) = (made, smallWidth, smallHeight);
        }
        return largest;
    }
}
