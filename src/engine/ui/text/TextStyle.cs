namespace Velkor.Engine;

/// <summary>Where lines stand across the label.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>Where the block of text stands down the label.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>A blurred copy behind a shape or a text. Without a drop it is a glow.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0)
{
    internal float Reach => Color.A > 0 ? Blur * 2.5f + MathF.Abs(Drop) : 0;
}

/// <summary>How a label's letters look. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Medium)
{
    /// <summary>The colour that a label takes when it is given this style.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>How far letters lean to the right, per unit of height.</summary>
    public float Slant { get; init; }

    /// <summary>Extra weight beyond the typeface's boldest, as a share of the size.</summary>
    public float Heft { get; init; }

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance between lines as a share of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>All digits are equally wide, so that a running number does not jitter.</summary>
    public bool Tabular { get; init; }

    /// <summary>Letters shade from their colour at the top to their colour times this at the baseline.</summary>
    public Color Sheen { get; init; } = Color.White;

    /// <summary>The width of an outline round each character, in units; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public Shadow Shadow { get; init; }
}
