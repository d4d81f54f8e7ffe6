using SkiaSharp;
using Velkor.Game.Content;

namespace Velkor.Tests;

public class FoliageSheetTests
{
    public static TheoryData<string> Pictures =>
        ["Leaves", "Boughs", "SnowyBoughs", "Frond", "Tree", "Fir", "SnowyFir", "Cascade", "Grass", "Flowers", "Sunflowers"];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_card_outline_holds_every_leaf_of_its_picture(string name)
    {
        var picture = (UvRegion)typeof(FoliageSheet).GetField(name)!.GetValue(null)!;
        var outline = FoliageSheet.OutlineOf(picture).ToArray();
        using var sheet = SKBitmap.FromImage(FoliageSheet.Texture.Image);
        int left = (int)MathF.Round(picture.Left * sheet.Width), top = (int)MathF.Round(picture.Top * sheet.Height);
        int right = (int)MathF.Round(picture.Right * sheet.Width), bottom = (int)MathF.Round(picture.Bottom * sheet.Height);

        List<Vector2> cutOff = [];
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                // Anything near the discard threshold, which the smaller mip levels may yet lift over it.
                Vector2 at = new((x + 0.5f - left) / (right - left), (y + 0.5f - top) / (bottom - top));
                if (sheet.GetPixel(x, y).Alpha >= 100 && !Within(outline, at))
                    cutOff.Add(at);
            }
        }

        Assert.InRange(outline.Length, 3, 8);
        Assert.All(outline, corner => Assert.True(corner is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{corner} is off the picture."));
        Assert.All(outline, (corner, i) => Assert.True(
            Cross(corner - outline[(i + outline.Length - 1) % outline.Length], outline[(i + 1) % outline.Length] - corner) > 0,
            $"The outline bends back at {corner}, or runs against a card's corners."));
        Assert.Empty(cutOff.Take(5));
    }

    /// <summary>Inside every side of a convex outline that runs the way a card's corners do.</summary>
    static bool Within(Vector2[] outline, Vector2 at) => outline.Select((from, i) => (from, to: outline[(i + 1) % outline.Length]))
        .All(side => Cross(side.to - side.from, at - side.from) >= 0);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
