namespace Velkor.Engine;

/// <summary>What the pointer does to a node, as flags.</summary>
[Flags]
public enum Gestures { None = 0, Press = 1, Click = 2, Drag = 4, Wheel = 8 }

/// <summary>Where the pointer is, how far it has just moved, and where it went down; all in screen units.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// Reacts to the pointer. A gesture starts at the graphic that caught the pointer and bubbles up to the first node with an
/// enabled handler that takes it. Whoever was told of a press is always told of its end.
/// </summary>
public abstract class PointerHandler : Component
{
    /// <summary>The gestures that stop at this node. The others bubble to its parents.</summary>
    public abstract Gestures Takes { get; }

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    public virtual void OnClick(Pointer pointer) { }

    public virtual void OnDragStart(Pointer pointer) { }

    public virtual void OnDrag(Pointer pointer) { }

    public virtual void OnDragEnd(Pointer pointer) { }

    /// <param name="notches">Positive when the wheel is rolled away from the player.</param>
    public virtual void OnWheel(float notches) { }

    internal bool Accepts(Gestures gesture) => Enabled && (Takes & gesture) != 0;

    internal static PointerHandler? Above(Node? node, Gestures gesture)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is PointerHandler handler && handler.Accepts(gesture)) return handler;
        }
        return null;
    }
}
