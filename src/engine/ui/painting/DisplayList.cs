using System.Runtime.InteropServices;

namespace Velkor.Engine;

/// <summary>
/// Every shown graphic from back to front. Painting, the pointer and the probe all read this, so they always agree.
/// </summary>
/// <param name="capacity">The graphics that it has room for before it grows.</param>
sealed class DisplayList(int capacity = 0)
{
    /// <summary>Room for a busy screen, such as a race's, so that the lists that live as long as the program seldom grow.</summary>
    public const int Roomy = 512;

    /// <summary>A node that moves further than this in a tick has jumped, and is not painted on its way.</summary>
    const float LongestGlide = 250;

    public record struct Entry(Graphic Graphic, Placement Placement);

    readonly List<Entry> entries = new(capacity);
    readonly List<(Canvas Canvas, Placement Placement)> layers = [];
    float? blend;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>The entries that no backdrop hides.</summary>
    public ReadOnlySpan<Entry> InSight => Entries[Math.Max(Backdrop, 0)..];

    /// <summary>The index of the topmost entry that hides the whole screen, or -1.</summary>
    public int Backdrop => entries.FindLastIndex(IsBackdrop);

    /// <summary>How many entries hide the whole screen.</summary>
    public int Backdrops
    {
        get
        {
            int count = 0;
            foreach (var entry in entries)
                count += IsBackdrop(entry) ? 1 : 0;
            return count;
        }
    }

    /// <summary>Whether an entry hides the whole screen.</summary>
    public static bool IsBackdrop(Entry entry) =>
        entry is { Graphic: Image { HidesItsArea: true }, Placement.Alpha: 1 } && entry.Placement.FillsScreen(entry.Graphic.Area);

    /// <param name="tickBlend">For painting: how far the picture lies between the last two ticks.</param>
    public DisplayList Rebuild(float? tickBlend = null)
    {
        blend = tickBlend;
        entries.Clear();
        layers.Clear();
        foreach (var canvas in Canvas.Shown) AddLayer(canvas);
        foreach (var (canvas, placement) in layers)
            Visit(canvas.Node, placement, WorldOf(canvas.Node.Parent), StageDrift.Of(canvas.Node));
        return this;
    }

    /// <summary>
    /// Empties the list. One that is kept between looks would otherwise hold the graphics of the last, and so their whole
    /// tree and all that it reaches, through the scenes that come after it: the garage's through the race.
    /// </summary>
    public void Forget()
    {
        entries.Clear();
        layers.Clear();
    }

    /// <summary>The topmost graphic that catches the pointer at a point.</summary>
    public Graphic? Catcher(Vector2 point)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (graphic, placement) = entries[i];
            if (graphic.CatchesPointer && placement.Touchable && placement.Covers(graphic.Area, point)) return graphic;
        }
        return null;
    }

    void AddLayer(Canvas canvas)
    {
        var placement = Placement.Root;
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<Canvas>() is { } outer && (!outer.Enabled || canvas.SortingOrder is null)) return;
            if (above.TryGet<CanvasGroup>() is { Enabled: true } group) Apply(group, ref placement);
        }
        int at = layers.Count;
        while (at > 0 && (layers[at - 1].Canvas.SortingOrder ?? 0) > (canvas.SortingOrder ?? 0)) at--;
        layers.Insert(at, (canvas, placement));
    }

    Matrix4x4 WorldOf(Node? node) => node is null ? Matrix4x4.Identity : LocalOf(node) * WorldOf(node.Parent);

    Matrix4x4 LocalOf(Node node) => blend is { } alpha ? node.LocalMatrixAt(alpha, LongestGlide) : node.LocalMatrix;

    void Visit(Node node, Placement placement, in Matrix4x4 parentWorld, StageDrift drift)
    {
        var world = LocalOf(node) * parentWorld;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group) Apply(group, ref placement);
            else if (components[i] is Button button && blend is not null) Apply(button, ref placement, ref world);
        }
        placement.ToScreen = UiSpace.Flatten(world);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic && !drift.Parks(placement, graphic.Area))
                entries.Add(new Entry(graphic, placement));
        }
        if (node.TryGet<Mask>() is { Enabled: true } mask)
        {
            drift = drift.Masked(parked: drift.Parks(placement, node.Rect));
            Apply(mask, ref placement);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.TryGet<Canvas>() is null or { Enabled: true, SortingOrder: null })
                Visit(child, placement, world, drift.Below(child));
        }
    }

    static void Apply(CanvasGroup group, ref Placement placement)
    {
        placement.Alpha *= Maths.Clamp01(group.Alpha);
        placement.Touchable &= group.CatchesPointer;
    }

    /// <summary>
    /// A press shows in the picture only: it neither disturbs the node's tweens nor slips out from under the pointer.
    /// </summary>
    static void Apply(Button button, ref Placement placement, ref Matrix4x4 world)
    {
        if (button.Tone != default) placement.Tone = button.Tone;
        if (button.Squeeze != 1) world = Matrix4x4.CreateScale(button.Squeeze, new Vector3(button.Node.Rect.Center, 0)) * world;
    }

    static void Apply(Mask mask, ref Placement placement)
    {
        placement.Clip = placement.Visible(mask.Node.Rect);
        mask.ToScreen = placement.ToScreen;
        if (mask.IsShaped) placement.ShapedMask = mask;
    }
}
