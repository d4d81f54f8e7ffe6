namespace Velkor.Engine;

/// <summary>The glare around a lamp: a glow that always faces the camera. All the flares in sight cost one draw.</summary>
public sealed class Flare(Color color, float size) : Visual
{
    static readonly Material glare = new() { Texture = Sprites.Glare, Blend = Blend.Additive, Lit = false, Order = 10 };

    /// <summary>Its alpha fades the flare.</summary>
    public Color Color { get; set; } = color;

    /// <summary>The height in metres, before the node's scale.</summary>
    public float Size { get; set; } = size;

    /// <summary>The width as a multiple of the height.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Above 1 it blooms.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The way the lamp points, in the node's space: it fades as it turns away. Zero is all round.</summary>
    public Vector3 Facing { get; set; }

    protected internal override void Show(DrawList list, in Matrix4x4 model)
    {
        var place = model.Translation;
        float radius = Size / 2 * model.AverageScale(), distance = place.Length(), alpha = Color.A;
        if (Facing != Vector3.Zero)
            alpha *= Maths.SmoothStep(0, 0.6f, -Vector3.Dot(model.Direction(Facing), place / distance));
        if (!(alpha > 0) || !list.Shows(new(place, new(2 * radius * Stretch)), glare))
            return;

        // Brought nearer, and shrunk to match, so that the bodywork around the lamp does not slice it.
        float nearer = 1 - MathF.Min(0.7f * radius / distance, 0.5f);
        list.Quads(glare, place).Add(
            place * nearer, list.View.Right * radius * Stretch * nearer, list.View.Up * radius * nearer,
            (Color * Intensity).WithAlpha(alpha), UvRegion.Whole);
    }
}
