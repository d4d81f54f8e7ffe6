namespace Velkor.Engine;

// The rectangle of a node of the UI. A 3D node has no size, so none of this moves it.
public sealed partial class Node
{
    static readonly Vector2 middle = new(0.5f);

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = middle;

    /// <summary>The top right anchor. Where it differs from <see cref="AnchorMin"/> the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = middle;

    /// <summary>The point that is placed, turned and scaled about, as a fraction of the node's own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = middle;

    /// <summary>The size over and above the space between the anchors: the whole size unless the node stretches.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => pose.Offset.XY();
        set => Change().Offset = new(value, pose.Offset.Z);
    }

    /// <summary>The bottom left corner's distance from <see cref="AnchorMin"/>. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from <see cref="AnchorMax"/>. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax || parent is null ? Size : Size + parent.Rect.Size * (AnchorMax - AnchorMin);
            return new(-Pivot * size, size);
        }
    }

    /// <summary>The upright rectangle that the node covers on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var box = new Bounds(new(Rect.Center, 0), new(Vector2.Abs(Rect.Size), 0)).Transformed(WorldMatrix);
            return new(box.Min.XY(), box.Size.XY());
        }
    }

    Vector3 AnchorPoint
    {
        get
        {
            if (parent is null)
                return Vector3.Zero;
            var frame = parent.Rect;
            return new(frame.Min + frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);
        }
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }

    void Reshape(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Invalidate();
    }
}
