namespace Velkor.Engine;

/// <summary>Something painted in a node's rectangle. It is unseen while disabled.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture; its alpha is the graphic's opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>This graphic's own opacity. To fade its children too, use a <see cref="CanvasGroup"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The local rectangle that it takes up.</summary>
    public virtual Rect Area => Node.Rect;

    /// <summary>The upright rectangle that <see cref="Area"/> covers on the screen: for text, where its letters are.</summary>
    public Rect ScreenArea
    {
        get
        {
            var (a, b) = (Node.ToScreen(Area.Min), Node.ToScreen(Area.Max));
            return new(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    /// <summary>The local rectangle outside which it paints nothing.</summary>
    internal abstract Rect PaintedArea { get; }

    internal abstract void Paint(Brush brush);

    /// <summary>Starts drawing the pictures that it will paint, at a resolution in pixels per unit.</summary>
    internal virtual void Foresee(float pixelsPerUnit)
    {
    }

    private protected static Rect Grown(Rect area, float margin) =>
        new(area.Min - new Vector2(margin), area.Size + new Vector2(margin * 2));
}
