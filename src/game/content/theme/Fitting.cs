namespace Velkor.Game.Content;

/// <summary>What else a layout says about a node: its state, its looks and who holds it. Each returns the node.</summary>
public static class Fitting
{
    /// <summary>Hands the node to a field while building: <c>.Keep(out screen.panel)</c>.</summary>
    public static Node Keep(this Node node, out Node kept) => kept = node;

    /// <summary>Hands over the first component of the field's type on or below the node, such as a button's label.</summary>
    public static Node Keep<T>(this Node node, out T kept) where T : Component
    {
        kept = node.TryGetBelow<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name} to keep.");
        return node;
    }

    public static Node Hidden(this Node node) => node.Inactive();

    /// <summary>Colours the first graphic on or below the node.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        // Buttons are restyled while a screen runs, so this makes no closure.
        node.Keep(out Graphic graphic);
        graphic.Color = color;
        return node;
    }

    /// <summary>Sets the opacity of the first graphic on or below the node.</summary>
    public static Node Faded(this Node node, float alpha) => node.Change<Graphic>(graphic => graphic.Alpha = alpha);

    /// <summary>Adds a <see cref="CanvasGroup"/>, so that the node fades with all its children.</summary>
    public static Node Fading(this Node node, float alpha = 1) => node.With(new CanvasGroup { Alpha = alpha });

    /// <summary>Cuts the children to the node's rectangle, or to a shape in it.</summary>
    public static Node Masked(this Node node, Shape? outline = null) => node.With(new Mask(outline));

    public static Node Aligned(this Node node, TextAlign align, VerticalAlign vertical = VerticalAlign.Middle) =>
        node.Change<Label>(label => (label.Align, label.VerticalAlign) = (align, vertical));

    /// <summary>Text shrinks on one line rather than wrap.</summary>
    public static Node OneLine(this Node node) => node.Change<Label>(label => label.Wraps = false);

    /// <summary>For a label that shows what a player typed: one line, never read as markup.</summary>
    public static Node PlayerText(this Node node) => node.OneLine().Change<Label>(label => label.IsPlain = true);

    public static Node Filled(this Node node, FillFrom from, float amount) =>
        node.Change<Image>(image => (image.FillFrom, image.FillAmount) = (from, amount));

    /// <summary>Whether the pointer stops at this node. Panels, cards and controls catch it; texts and pictures do not.</summary>
    public static Node Catching(this Node node, bool catches = true)
    {
        (node.TryGet<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).CatchesPointer = catches;
        return node;
    }

    /// <summary>Makes any node a button, or adds a listener to one.</summary>
    public static Node OnClick(this Node node, Action? clicked = null)
    {
        (node.TryGet<Button>() ?? node.Catching().Add(new Button { GreysOut = false })).Clicked += clicked;
        return node;
    }

    /// <summary>For pedals and the like, which act while they are held.</summary>
    public static Node OnHold(this Node node, Action down, Action up)
    {
        var events = node.Catching().Add<PointerEvents>();
        events.Down += _ => down();
        events.Up += _ => up();
        return node;
    }

    /// <summary>Adds the click sound to a button whose listeners play no sound of their own.</summary>
    public static Node Audible(this Node node) => node.OnClick(UiSounds.Click);

    /// <summary>Adjusts the first component of a type on or below the node.</summary>
    public static Node Change<T>(this Node node, Action<T> change) where T : Component
    {
        node.Keep(out T component);
        change(component);
        return node;
    }
}
