/*
 * Builds city blocks and towers out of solid shop bases, window-faced walls, roof slabs and signs.
 * Tenement draws one street-front block, while Skyscraper returns a model that keeps its height
 * and rolls the rest whenever it is drawn. Both hand their upper walls to Storeys and pass it
 * heights in whole storeys, so that the windows keep their proportions. Shop signs go on the -x
 * side, towards the road, and on the -z end, towards the driver.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The buildings of the city, faced with the repeating windows of <see cref="Facades"/>.</summary>
static class CityBlocks
{
    const float Bay = 2.8f, Storey = 3.4f, ShopHeight = 4.4f;

    /// <summary>A street-front block of flats or offices over a row of shops, 14 deep and 18 along the road.</summary>
    public static void Tenement(Sketch s)
    {
        const float Depth = 14, Length = 18;
        var surface = s.Dice.OneOf(Surface.Brick, Surface.Brick, Surface.Office);
        uint wall = s.Dice.OneOf(0xE58A66u, 0xF5DDB0u, 0xCF6F5Cu, 0xF2F0EAu, 0xA9CBD6u, 0xF2C078u);
        float height = s.Dice.Next(2, 7) * Storey, top = ShopHeight + height;
        int shop = s.Dice.Next();
        s.Concrete(0x8E8A86).Block(new(0, -1, 0), Depth, ShopHeight + 1, Length);
        Storeys(s, surface, wall, new(0, ShopHeight, 0), Depth, height, Length);
        s.Plain(0xEFEBE2).Box(new(0, top + 0.3f, 0), new(Depth + 0.9f, 0.6f, Length + 0.9f))
            .Box(new(0, ShopHeight, 0), new(Depth + 0.4f, 0.35f, Length + 0.4f));
        foreach (float z in Across(2, Length))
        {
            s.Sign(SignSheet.Shop(shop++), new(-Depth / 2 - 0.05f, 2.1f, z), new(0, 0, -4.2f), new(0, 2.1f, 0), glow: 0.7f);
            // The counter has already moved on, so shop - 1 gives the awning the colour of the
            // sign just hung.
            using (s.At(new(-Depth / 2, 0, z)))
                s.Plain(SignSheet.ShopColor(shop - 1)).Prism(7.6f, (0, 3.1f), (0, 2.4f), (-1.6f, 2.3f), (-1.6f, 2.55f));
        }
        s.Sign(SignSheet.Shop(shop), new(-2.4f, 2.1f, -Length / 2 - 0.05f), new(4.2f, 0, 0), new(0, 2.1f, 0), glow: 0.7f);
        // The remainder of the advanced counter picks a billboard on the roof, an advert hung out
        // over the pavement, or neither.
        if (shop % 3 == 0)
            s.Draw(Roadside.Billboard, new(-2, top - 3, -6));
        else if (shop % 3 == 1)
            s.Sign(SignSheet.Advert(shop / 3), new(-Depth / 2 - 2, 7.4f, -7), new(2, 0, 0), new(0, 1, 0), glow: 1);
    }

    /// <summary>A tower of about the given height that steps back as it rises, 18 square at its foot.</summary>
    public static Model Skyscraper(float height) => s =>
    {
        var surface = s.Dice.OneOf(Surface.Curtain, Surface.Curtain, Surface.Office);
        uint tint = surface == Surface.Curtain
            ? s.Dice.OneOf(0x8FC8FFu, 0x7FE0DCu, 0x6C9BE8u, 0xD6E6F5u)
            : s.Dice.OneOf(0xF2F0EAu, 0xE8CFAEu, 0xB8C2D0u);
        float tall = height * s.Dice.Between(0.7f, 1.3f), width = 18, y = -1;
        foreach (float share in (ReadOnlySpan<float>)[0.55f, 0.3f, 0.15f])
        {
            // Each tier is rounded up to whole storeys: a tall of 100 gives 57.8, 30.6 and 17, so
            // the tower rises 105.4.
            float rise = MathF.Ceiling(tall * share / Storey) * Storey;
            Storeys(s, surface, tint, new(0, y, 0), width, rise, width);
            // Adding rise inside the argument lays the slab on top of this tier and leaves y as
            // the foot of the next one, or of the mast after the last.
            s.Plain(0xE4E8EC).Box(new(0, y += rise, 0), new(width + 0.6f, 0.8f, width + 0.6f));
            width -= Bay * 1.5f;
        }
        s.Plain(0xB8C2D0).Post(new(0, y, 0), 11, 0.35f, 0.05f, 4);
        // Wraps the foot of the tower up to 4.8 and stands 0.2 proud of its walls, so the lowest
        // windows are hidden behind the shops.
        s.Concrete(0xE4E0D8).Block(new(0, -1, 0), 18.4f, ShopHeight + 1.4f, 18.4f);
        int shop = s.Dice.Next();
        foreach (float along in Across(2, 18))
        {
            s.Sign(SignSheet.Shop(shop++), new(-9.25f, 2.1f, along), new(0, 0, -4), new(0, 2, 0), glow: 0.8f);
            s.Sign(SignSheet.Shop(shop++), new(along, 2.1f, -9.25f), new(4, 0, 0), new(0, 2, 0), glow: 0.8f);
        }
        if (shop % 2 == 0)
            s.Sign(SignSheet.Advert(shop / 2), new(-3, 10, -9.1f), new(5.6f, 0, 0), new(0, 2.8f, 0), glow: 1);
    };

    /// <summary>A kerb and a pavement outside the barrier.</summary>
    public static void Pavement(Sketch s) =>
        s.On(Surface.Ground, Color.Hex(0xD8D2C6))
            .Sweep([(7.4f, 0.12f), (10, 0.12f), (12.6f, 0.12f), (12.7f, -0.5f)], s.Near ? 24 : 8);

    public static void Storeys(Sketch s, Surface surface, uint tint, Vector3 foot, float width, float height, float depth)
    {
        for (int wall = 0; wall < 4; wall++)
        {
            var outward = Heading(wall / 4f);
            var (span, reach) = wall % 2 == 0 ? (depth, width) : (width, depth);

            // Under a high sun every wall would be lit alike, and the corners would vanish.
            var face = s.On(surface, Color.Hex(tint) * (wall % 2 == 0 ? 0.86f : 1), glow: 0.55f);
            // Rounding keeps windows whole at the corners: a span of 18 holds 6.43 bays and is
            // given 6, slightly stretched. The panel below takes up this mapping, so it has to be
            // set first.
            face.Uv = new(0, 0, MathF.Round(span / Bay) / Facades.Windows, MathF.Round(height / Storey) / Facades.Windows);
            face.Panel(foot + (outward * reach + Vector3.UnitY * height) / 2, Vector3.Cross(outward, Vector3.UnitY) * span / 2,
                new(0, height / 2, 0));
        }
    }
}
