namespace Velkor.Engine;

/// <summary>The direction in which a scroll view moves its content.</summary>
public enum ScrollAxis { Horizontal, Vertical }

/// <summary>
/// Moves its content, a child, by drag and wheel, with inertia. Code may set or tween the content's anchored position;
/// content that is left beyond its ends springs back.
/// </summary>
public sealed class ScrollView(Node content, ScrollAxis axis) : PointerHandler
{
    const float Friction = 0.94f, Spring = 0.2f, Resistance = 0.35f, SlowestSpeed = 0.1f;
    const float WheelStep = 170;

    // Both count along the reading direction, in units and units a tick.
    float speed, draggedThisTick;
    bool isDragged;

    public Node Content => content;

    /// <summary>Shows which part is in view by its anchors, and hides when everything is.</summary>
    public Image? Thumb { get; init; }

    /// <summary>How far the view is from the content's left or top end.</summary>
    public float Offset
    {
        get => Along(StartOf(Node) - StartOf(content) * Scale - content.LocalPosition.XY());
        set => content.AnchoredPosition += Forward * (Offset - value);
    }

    /// <summary>Content shorter than the view stands in its middle, rather than at its start.</summary>
    public bool CentresShortContent { get; init; }

    /// <summary>How far the content can move before its far end is in view.</summary>
    public float MaxOffset => MathF.Max(MinOffset, ContentLength - ViewLength);

    /// <summary>0, or less for short content that stands in the middle of the view.</summary>
    public float MinOffset => CentresShortContent ? MathF.Min(0, (ContentLength - ViewLength) / 2) : 0;

    public override Gestures Takes => Gestures.Drag | Gestures.Wheel;

    Vector2 Forward => axis == ScrollAxis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    Vector2 Scale => content.LocalScale.XY();

    float ViewLength => MathF.Abs(Along(Node.Rect.Size));

    float ContentLength => MathF.Abs(Along(content.Rect.Size * Scale));

    float Overshoot => Offset - Math.Clamp(Offset, MinOffset, MaxOffset);

    /// <summary>
    /// Brings a node of the content as near to the middle of the view as the ends allow. With a <paramref name="pitch"/>,
    /// the offset is rounded to a whole number of them, so that a row of items that far apart starts with a whole one.
    /// </summary>
    public Tween ScrollTo(Node item, float seconds, float pitch = 0)
    {
        StopMovement();
        content.KillTweens();
        content.TryGet<LayoutGroup>()?.Arrange();
        float offCenter = Along(Node.ToLocal(item.ToWorld(new Vector3(item.Rect.Center, 0))).XY() - Node.Rect.Center);
        float target = Math.Clamp(Offset + offCenter, MinOffset, MaxOffset);
        if (pitch > 0 && target < MaxOffset) target = MathF.Round(target / pitch) * pitch;
        return content.TweenValue(Offset, target, seconds, offset => Offset = offset);
    }

    /// <summary>Stops a fling at once.</summary>
    public void StopMovement() => speed = 0;

    public override void OnDragStart(Pointer pointer)
    {
        (isDragged, speed) = (true, 0);
        content.KillTweens();
    }

    public override void OnDrag(Pointer pointer)
    {
        float step = Along(Node.FromScreen(pointer.Position - pointer.Delta) - Node.FromScreen(pointer.Position));
        Offset += MathF.Abs(Overshoot) > SlowestSpeed ? step * Resistance : step;
        draggedThisTick += step;
    }

    public override void OnDragEnd(Pointer pointer) => isDragged = false;

    public override void OnWheel(float notches)
    {
        // The push that friction turns into a glide of one step, or into just reaching the end.
        float destination = Math.Clamp(Offset + speed / (1 - Friction) - notches * WheelStep, MinOffset, MaxOffset);
        speed = (destination - Offset) * (1 - Friction);
    }

    protected internal override void OnDisable() => StopMovement();

    protected internal override void LateUpdate()
    {
        if (isDragged) speed = (speed + draggedThisTick) / 2;
        else Glide();
        draggedThisTick = 0;
        if (Thumb is not null) PlaceThumb(Thumb);
    }

    static Vector2 StartOf(Node node) => new(node.Rect.Min.X, node.Rect.Max.Y);

    float Along(Vector2 vector) => Vector2.Dot(vector, Forward);

    void Glide()
    {
        float overshoot = Overshoot;
        bool outside = MathF.Abs(overshoot) > 0.01f;
        if (speed == 0 && !outside) return;
        Offset += speed - (MathF.Abs(overshoot) < 1 ? overshoot : overshoot * Spring);
        speed *= outside ? Resistance : Friction;
        if (MathF.Abs(speed) < SlowestSpeed) speed = 0;
    }

    void PlaceThumb(Image thumb)
    {
        thumb.Enabled = MaxOffset > MinOffset;
        if (!thumb.Enabled) return;
        float whole = MaxOffset + ViewLength;
        float from = Maths.Clamp01(Offset / whole), to = Maths.Clamp01((Offset + ViewLength) / whole);
        (thumb.Node.AnchorMin, thumb.Node.AnchorMax) = axis == ScrollAxis.Horizontal
            ? (new Vector2(from, 0), new Vector2(to, 0))
            : (new Vector2(1, 1 - to), new Vector2(1, 1 - from));
    }
}
