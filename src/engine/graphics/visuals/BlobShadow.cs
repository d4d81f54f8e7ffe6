namespace Velkor.Engine;

/// <summary>The soft shade under a vehicle, lying in its node's x-z plane. All the shadows in sight cost one draw.</summary>
/// <param name="width">The footprint that casts it; the soft edge reaches a little beyond.</param>
public sealed class BlobShadow(float width, float length) : Visual
{
    const float Spread = 0.5f;

    static readonly Material shade = new() { Texture = Sprites.SoftBox, Blend = Blend.Alpha, Lit = false, Order = -10 };

    /// <summary>How dark the middle of the shadow is.</summary>
    public float Opacity { get; set; } = 0.8f;

    protected internal override void Show(DrawList list, in Matrix4x4 model)
    {
        Vector3 x = new(width / 2 + Spread, 0, 0), z = new(0, 0, length / 2 + Spread * 1.5f);
        if (list.IsReflection || !list.Shows(new Bounds(default, 2 * (x + z)).Transformed(model), shade))
            return;
        list.Quads(shade, model.Translation).Add(
            model.Translation, Vector3.TransformNormal(x, model), Vector3.TransformNormal(z, model),
            Color.Black.WithAlpha(Opacity), UvRegion.Whole, Sprites.OutlineOf(shade.Texture));
    }
}
