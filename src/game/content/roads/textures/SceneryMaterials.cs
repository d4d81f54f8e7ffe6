using System.Collections.Concurrent;

namespace Velkor.Game.Content;

/// <summary>The material of each surface, shared by every set of a location.</summary>
static class SceneryMaterials
{
    static readonly ConcurrentDictionary<(Surface, Texture?), Material> made = [];

    /// <summary>The narrowest line and the shortest dash on the road, in metres.</summary>
    static readonly Vector2 FinestPaint = new(0.15f, 4.2f);

    /// <summary>Under the shadows, which darken the paint as they do the asphalt.</summary>
    const int PaintOrder = -20;

    /// <param name="landscape">Needed only for the road and the ground, whose textures are the location's own.</param>
    public static Material Of(Surface surface, Landscape? landscape = null) =>
        made.GetOrAdd((surface, TextureOf(surface, landscape)), key => new()
        {
            Texture = key.Item2,
            Blend = surface switch
            {
                Surface.Foliage or Surface.Signs => Blend.CutOut,
                Surface.Glare => Blend.Additive,
                // Blended over the asphalt, so that far lines fade where they are thinner than a pixel.
                Surface.Marking => Blend.Alpha,
                _ => Blend.Opaque,
            },
            Order = surface == Surface.Marking ? PaintOrder : 0,
            FinestPart = surface == Surface.Marking ? FinestPaint / Sketch.TileSize(surface)!.Value : default,
            TwoSided = surface is Surface.Foliage or Surface.Glare,
            Gloss = surface == Surface.Water ? 0.35f : 0,
            Lit = surface != Surface.Glare,
        });

    /// <summary>Paints a location's textures on a worker thread, and has what draws each surface made ready.</summary>
    public static void Prepare(Landscape landscape) =>
        Array.ForEach(Sketch.Surfaces, surface => Of(surface, landscape).Prepare());

    static Texture? TextureOf(Surface surface, Landscape? landscape) => surface switch
    {
        Surface.Asphalt => landscape?.Asphalt,
        Surface.Ground => landscape?.Ground,
        Surface.Marking => Grains.WornPaint,
        Surface.Concrete => Grains.Concrete,
        Surface.Shingles => Grains.Shingles,
        Surface.Rock => Grains.Rock,
        Surface.Water => Grains.Ripples,
        Surface.Glare => Grains.Halo,
        Surface.Curtain => Facades.Curtain,
        Surface.Office => Facades.Office,
        Surface.Brick => Facades.Brick,
        Surface.Foliage => FoliageSheet.Texture,
        Surface.Signs => SignSheet.Texture,
        _ => null,
    };
}
