using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// Sums up everything that decides how a view is drawn: equal for equal pictures, and nearly always different otherwise.
/// A view whose look has not changed since it was last drawn need not be drawn again.
/// </summary>
static class PictureLook
{
    /// <summary>What a list of draws shows, under a lighting, with the map of the surroundings that glossy paint mirrors.</summary>
    public static int Of(DrawList list, in FrameUniforms frame, Lighting lighting)
    {
        var look = new HashCode();
        Add(ref look, list);
        look.Add(frame);
        Add(ref look, lighting.Reflections ?? lighting.Sky ?? Sky.Studio);
        look.Add(lighting.FogColor);
        return look.ToHashCode();
    }

    /// <summary>The view, its sun and lamps, and every draw of a list.</summary>
    public static void Add(ref HashCode look, DrawList list)
    {
        look.Add(list.View);
        look.Add(list.ToSun);
        look.Add(list.SunColor);
        foreach (ref readonly var lamp in list.Lamps)
            look.Add(lamp);
        foreach (ref readonly var item in list.Items)
        {
            look.Add(item.Mesh);
            look.Add(item.Model);
            Add(ref look, item.Material);
            if (item.Quads is { } quads)
                look.AddBytes(MemoryMarshal.AsBytes(quads.Corners));
        }
    }

    /// <summary>Every setting of a lighting, with its skies and its post-processing, and how finely it is drawn.</summary>
    public static void Add(ref HashCode look, Lighting lighting)
    {
        look.Add(Lighting.RenderScale);
        look.Add(Lighting.Hdr);
        look.Add(lighting.Ambient);
        look.Add(lighting.AmbientIntensity);
        look.Add(lighting.Fog);
        look.Add(lighting.FogColor);
        look.Add(lighting.FogStart);
        look.Add(lighting.FogEnd);
        foreach (var sky in (ReadOnlySpan<Sky?>)[lighting.Sky, lighting.Reflections])
        {
            if (sky is null) look.Add(0);
            else Add(ref look, sky);
        }
        if (lighting.Post is { } post) Add(ref look, post);
        else look.Add(0);
    }

    /// <summary>Every setting of a post-processing.</summary>
    public static void Add(ref HashCode look, PostProcessing post)
    {
        look.Add(post.Bloom);
        look.Add(post.Vignette);
        look.Add(post.VignetteScale);
        look.Add(post.Exposure);
        look.Add(post.Contrast);
        look.Add(post.Saturation);
        look.Add(post.HueShift);
        look.Add(post.Filter);
    }

    /// <summary>Every setting of a material, and the time while its pattern slides by itself.</summary>
    public static void Add(ref HashCode look, Material material)
    {
        look.Add(material.Color);
        look.Add(material.Texture);
        look.Add(material.Tiling);
        look.Add(material.Offset);
        look.Add(material.Detail);
        look.Add(material.DetailColor);
        look.Add(material.DetailTiling);
        look.Add(material.DetailOffset);
        look.Add(material.DetailScroll);
        look.Add(material.DetailGlow);
        look.Add(material.Emission);
        look.Add(material.Glow);
        look.Add(material.Gloss);
        look.Add(material.Metallic);
        look.Add(material.Mirror);
        look.Add(material.Lit);
        look.Add(material.Blend);
        look.Add(material.TwoSided);
        look.Add(material.Fog);
        look.Add(material.FinestPart);
        look.Add(material.Order);
        if (material.Detail is not null && material.DetailScroll != default)
            look.Add(Time.Now);
    }

    /// <summary>Every setting of a sky.</summary>
    public static void Add(ref HashCode look, Sky sky)
    {
        look.Add(sky);
        look.Add(sky.Tint);
        look.Add(sky.Exposure);
        look.Add(sky.Rotation);
        look.Add(sky.PaintedTint);
        look.Add(sky.Veil);
    }
}
