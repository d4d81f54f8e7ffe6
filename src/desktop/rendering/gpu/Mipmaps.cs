using System.Buffers;
using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// Makes a picture's smaller copies on the processor, as the driver would: each texel of a copy is the picture read with
/// smooth filtering at that texel's centre, so that at an even size it is the mean of four texels, rounded.
/// </summary>
static class Mipmaps
{
    const int One = 256;

    /// <summary>The size of the copy one step smaller.</summary>
    public static (int Width, int Height) Halved(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Writes the copy of an RGBA picture at <see cref="Halved"/> its size into <paramref name="smaller"/>.</summary>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> smaller)
    {
        if (width % 2 == 0 && height % 2 == 0)
        {
            HalveEven(pixels, width, height, smaller);
            return;
        }
        var (smallWidth, smallHeight) = Halved(width, height);
        var columns = ArrayPool<int>.Shared.Rent(3 * smallWidth);
        var across = columns.AsSpan(0, 3 * smallWidth);
        for (int x = 0; x < smallWidth; x++)
            Tap(x, width, smallWidth, across[(3 * x)..]);
        Span<int> down = stackalloc int[3];
        int rowBytes = 4 * width;
        for (int y = 0; y < smallHeight; y++)
        {
            Tap(y, height, smallHeight, down);
            var upper = pixels.Slice(down[0] * rowBytes, rowBytes);
            var lower = pixels.Slice(down[1] * rowBytes, rowBytes);
            int weightDown = down[2];
            var row = smaller.Slice(4 * smallWidth * y, 4 * smallWidth);
            for (int x = 0; x < smallWidth; x++)
            {
                int left = 4 * across[3 * x], right = 4 * across[3 * x + 1], weightAcross = across[3 * x + 2];
                for (int channel = 0; channel < 4; channel++)
                {
                    int top = upper[left + channel] * (One - weightAcross) + upper[right + channel] * weightAcross;
                    int bottom = lower[left + channel] * (One - weightAcross) + lower[right + channel] * weightAcross;
                    row[4 * x + channel] = (byte)((top * (One - weightDown) + bottom * weightDown + One * One / 2) >> 16);
                }
            }
        }
        ArrayPool<int>.Shared.Return(columns);
    }

    /// <summary>
    /// At an even size every smaller texel is the rounded mean of four: worked out a pair of texels at a time, with each
    /// channel's sum in a 16-bit lane of a word, as it is some five times quicker than filtering channel by channel.
    /// </summary>
    static void HalveEven(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> smaller)
    {
        const ulong Lanes = 0x00FF_00FF_00FF_00FF;
        const uint Rounding = 0x0002_0002;
        var from = MemoryMarshal.Cast<byte, ulong>(pixels);
        var to = MemoryMarshal.Cast<byte, uint>(smaller);
        int pairs = width / 2;
        for (int y = 0; y < height / 2; y++)
        {
            var upper = from.Slice(2 * y * pairs, pairs);
            var lower = from.Slice((2 * y + 1) * pairs, pairs);
            var row = to.Slice(y * pairs, pairs);
            for (int x = 0; x < pairs; x++)
            {
                ulong above = upper[x], below = lower[x];
                // Red and blue of both texels, then green and alpha, each summed over the two rows.
                ulong even = (above & Lanes) + (below & Lanes), odd = ((above >> 8) & Lanes) + ((below >> 8) & Lanes);
                uint evenSum = (uint)even + (uint)(even >> 32) + Rounding, oddSum = (uint)odd + (uint)(odd >> 32) + Rounding;
                row[x] = ((evenSum >> 2) & 0x00FF_00FF) | (((oddSum >> 2) & 0x00FF_00FF) << 8);
            }
        }
    }

    // The two texels on either side of a smaller texel's centre along one side, clamped to the edge, and the second's weight.
    static void Tap(int index, int size, int smallSize, Span<int> tap)
    {
        int at = (int)(((2L * index + 1) * size * One / smallSize - One) / 2);
        int first = at >> 8;
        tap[0] = Math.Clamp(first, 0, size - 1);
        tap[1] = Math.Clamp(first + 1, 0, size - 1);
        tap[2] = at & (One - 1);
    }
}
