/*
 * Checks that the quads outlining a soft sprite cover all that it paints and yet are smaller than
 * the full square. Each pixel with any alpha is carried over from texture rows to the quad's span
 * of -1 to 1, and the corners of its reach are tried against the quads with Within. Area then adds
 * up what the quads cover.
 */
using SkiaSharp;

namespace Velkor.Tests;

public class SpriteOutlineTests
{
    /// <summary>
    /// The number is the least share of the square to be saved. The full square is 2 by 2, so 0.1
    /// allows an area of at most 3.6.
    /// </summary>
    public static TheoryData<string, float> Cut => new() { { nameof(Sprites.Smoke), 0.1f }, { nameof(Sprites.SoftBox), 0.02f } };

    [Theory]
    [MemberData(nameof(Cut))]
    public void An_outline_holds_all_that_its_sprite_paints_and_leaves_out_the_clear_corners(string name, float leastCut)
    {
        var sprite = (Texture)typeof(Sprites).GetProperty(name)!.GetValue(null)!;
        var quads = Sprites.OutlineOf(sprite).ToArray();
        using var pixels = SKBitmap.FromImage(sprite.Image);
        float step = 2f / pixels.Width;

        List<Vector2> cutOff = [];
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                if (pixels.GetPixel(x, y).Alpha == 0)
                    continue;
                // Where filtering still takes from this pixel: a pixel's width around its centre. Rows run down the texture
                // and up the quad.
                Vector2 center = new((x + 0.5f) * step - 1, 1 - (y + 0.5f) * step);
                foreach (var reach in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
                {
                    // Pixels at the border would reach past the square, where nothing is drawn,
                    // hence the clamp.
                    var at = Vector2.Clamp(center + reach * step * 0.999f, -Vector2.One, Vector2.One);
                    if (!quads.Chunk(4).Any(quad => Within(quad, at)))
                        cutOff.Add(at);
                }
            }
        }

        // Five points are enough to show where the outline fails.
        Assert.Empty(cutOff.Take(5));
        Assert.Equal(0, quads.Length % 4);
        float area = quads.Chunk(4).Sum(Area);
        Assert.InRange(area, 0, 4 * (1 - leastCut));
    }

    /// <summary>Within a convex quad, whichever way it winds.</summary>
    static bool Within(Vector2[] quad, Vector2 at)
    {
        // The sign tells on which side of an edge the point lies; inside, all four agree. The
        // small tolerance admits points on an edge.
        var sides = quad.Select((from, i) => Cross(quad[(i + 1) % 4] - from, at - from)).ToArray();
        return sides.All(side => side >= -1e-5f) || sides.All(side => side <= 1e-5f);
    }

    /// <summary>
    /// Half the cross product of the diagonals.
    /// </summary>
    static float Area(Vector2[] quad) => MathF.Abs(Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
