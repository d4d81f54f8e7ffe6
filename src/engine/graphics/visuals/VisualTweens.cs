namespace Velkor.Engine;

/// <summary>The tweens of 3D things. A material has no node of its own, so its tween lasts as long as an owner.</summary>
public static class VisualTweens
{
    /// <summary>Tweens a material's colour. The tween lives and dies with <paramref name="owner"/>.</summary>
    public static Tween ColorTo(this Material material, Color color, float seconds, Node owner) =>
        Tweens.To(owner, material, m => m.Color, (m, v) => m.Color = v, color, seconds);

    /// <summary>Tweens a material's alpha. The tween lives and dies with <paramref name="owner"/>.</summary>
    public static Tween FadeTo(this Material material, float alpha, float seconds, Node owner) =>
        Tweens.To(owner, material, m => m.Color.A, (m, v) => m.Color = m.Color.WithAlpha(v), alpha, seconds);

    /// <summary>Tweens the colour of this renderer alone.</summary>
    public static Tween ColorTo(this MeshRenderer renderer, Color color, float seconds) =>
        renderer.OwnMaterial.ColorTo(color, seconds, renderer.Node);

    /// <summary>Tweens the alpha of this renderer alone.</summary>
    public static Tween FadeTo(this MeshRenderer renderer, float alpha, float seconds) =>
        renderer.OwnMaterial.FadeTo(alpha, seconds, renderer.Node);

    public static Tween ColorTo(this Text3D text, Color color, float seconds) => text.Material.ColorTo(color, seconds, text.Node);

    public static Tween FadeTo(this Text3D text, float alpha, float seconds) => text.Material.FadeTo(alpha, seconds, text.Node);

    public static Tween ColorTo(this Light light, Color color, float seconds) =>
        Tweens.To(light.Node, light, l => l.Color, (l, v) => l.Color = v, color, seconds);

    public static Tween IntensityTo(this Light light, float intensity, float seconds) =>
        Tweens.To(light.Node, light, l => l.Intensity, (l, v) => l.Intensity = v, intensity, seconds);
}
