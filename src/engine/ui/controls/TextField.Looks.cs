namespace Velkor.Engine;

public sealed partial class TextField
{
    const float CaretWidth = 3, SelectionAlpha = 0.35f, BlinkPeriod = 1.1f;

    float blinkStart;
    bool wasOnScreen;

    /// <summary>Shows while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>A child of the label: the caret, which widens into the selection.</summary>
    public Image? Caret { get; init; }

    /// <summary>Shows while the field has the focus.</summary>
    public Graphic? FocusRing { get; init; }

    protected internal override void LateUpdate()
    {
        // A field that slides away with its panel must not keep the keyboard.
        if (IsFocused && HasLeftTheScreen()) Blur();
        Placeholder?.Enabled = Text.Length == 0;
        FocusRing?.Enabled = IsFocused;
        Caret?.Enabled = IsFocused;
        if (IsFocused && Caret is not null) PlaceCaret(Caret);
    }

    bool HasLeftTheScreen()
    {
        bool isOnScreen = Node.ScreenRect.Overlaps(Placement.Root.Clip) && Node.TryGetAbove<Canvas>() is { Enabled: true }
            && !StageDrift.IsParked(Node);
        bool hasLeft = wasOnScreen && !isOnScreen;
        wasOnScreen = isOnScreen;
        return hasLeft;
    }

    void PlaceCaret(Image mark)
    {
        var (start, end) = Selection;
        float left = label.Block.Min.X + label.Layout.CaretX(start), right = label.Block.Min.X + label.Layout.CaretX(end);
        // An empty field shows its placeholder where the caret would stand, so the caret waits at the placeholder's start.
        if (Text.Length == 0 && Placeholder is { Enabled: true, Text.Length: > 0 } hint)
            left = right = label.Node.FromScreen(hint.Node.ToScreen(hint.Block.Min)).X - CaretWidth;
        mark.Node.Size = new Vector2(MathF.Max(right - left, CaretWidth), label.FontSize * 1.15f);
        mark.Node.LocalPosition = new Vector3((left + right) / 2, label.Block.Center.Y, 0);
        mark.Node.Teleport();
        bool lit = Maths.Repeat(Time.RealNow - blinkStart, BlinkPeriod) < BlinkPeriod / 2;
        mark.Alpha = start < end ? SelectionAlpha : lit ? 1 : 0;
    }
}
