namespace Velkor.Engine;

/// <summary>The tweens of a node's place, size, scale and rotation. One that names an axis leaves the others alone.</summary>
public static class NodeTweens
{
    /// <summary>Tweens the position in the world.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tweens.To(node, node, n => n.Position, (n, v) => n.Position = v, position, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tweens.To(node, node, n => n.Position.X, (n, v) => n.Position = n.Position.WithX(v), x, seconds);

    /// <summary>Tweens the position in the parent's space.</summary>
    public static Tween LocalMoveTo(this Node node, Vector3 position, float seconds) =>
        Tweens.To(node, node, n => n.LocalPosition, (n, v) => n.LocalPosition = v, position, seconds);

    public static Tween LocalMoveXTo(this Node node, float x, float seconds) =>
        Tweens.To(node, node, n => n.LocalPosition.X, (n, v) => n.LocalPosition = n.LocalPosition.WithX(v), x, seconds);

    public static Tween LocalMoveZTo(this Node node, float z, float seconds) =>
        Tweens.To(node, node, n => n.LocalPosition.Z, (n, v) => n.LocalPosition = n.LocalPosition.WithZ(v), z, seconds);

    /// <summary>Tweens the anchored position.</summary>
    public static Tween SlideTo(this Node node, Vector2 position, float seconds) =>
        Tweens.To(node, node, n => n.AnchoredPosition, (n, v) => n.AnchoredPosition = v, position, seconds);

    /// <inheritdoc cref="SlideTo(Node, Vector2, float)"/>
    public static Tween SlideTo(this Node node, float x, float y, float seconds) => node.SlideTo(new Vector2(x, y), seconds);

    public static Tween SlideXTo(this Node node, float x, float seconds) =>
        Tweens.To(node, node, n => n.AnchoredPosition.X, (n, v) => n.AnchoredPosition = n.AnchoredPosition.WithX(v), x, seconds);

    public static Tween SlideYTo(this Node node, float y, float seconds) =>
        Tweens.To(node, node, n => n.AnchoredPosition.Y, (n, v) => n.AnchoredPosition = n.AnchoredPosition.WithY(v), y, seconds);

    public static Tween AnchorMinTo(this Node node, Vector2 anchor, float seconds) =>
        Tweens.To(node, node, n => n.AnchorMin, (n, v) => n.AnchorMin = v, anchor, seconds);

    public static Tween AnchorMaxTo(this Node node, Vector2 anchor, float seconds) =>
        Tweens.To(node, node, n => n.AnchorMax, (n, v) => n.AnchorMax = v, anchor, seconds);

    /// <summary>Tweens the size of a rectangle.</summary>
    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Tweens.To(node, node, n => n.Size, (n, v) => n.Size = v, size, seconds);

    /// <summary>Tweens the local scale.</summary>
    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tweens.To(node, node, n => n.LocalScale, (n, v) => n.LocalScale = v, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleXTo(this Node node, float x, float seconds) =>
        Tweens.To(node, node, n => n.LocalScale.X, (n, v) => n.LocalScale = n.LocalScale.WithX(v), x, seconds);

    /// <summary>Turns the shortest way to world Euler angles.</summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float seconds) => new PropertyTween<Node, Quaternion>(
        node, node, n => n.Rotation, (n, v) => n.Rotation = v, Quaternion.Slerp, Rotations.Euler(euler), seconds);

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public static Tween LocalRotateTo(this Node node, Vector3 euler, float seconds) => new PropertyTween<Node, Quaternion>(
        node, node, n => n.LocalRotation, (n, v) => n.LocalRotation = v, Quaternion.Slerp, Rotations.Euler(euler), seconds);

    /// <summary>Turns about the node's own axes by the whole amount, which may be many turns.</summary>
    public static Tween RotateBy(this Node node, Vector3 euler, float seconds)
    {
        Quaternion? start = null;
        return node.TweenValue(0, 1, seconds,
            t => node.LocalRotation = (start ??= node.LocalRotation) * Rotations.Euler(euler * t));
    }

    /// <summary>Hands each value between two numbers to an action.</summary>
    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> show) =>
        Tweens.To(owner, show, _ => from, (action, value) => action(value), to, seconds);

    /// <summary>
    /// Runs an action later, as a tween: unlike a routine it can be killed with the node's tweens, and runs while hidden.
    /// </summary>
    public static Tween Delay(this Node owner, float seconds, Action then) => new Sequence(owner).Pause(seconds).Then(then);

    /// <summary>An empty sequence, which lives and dies with the node.</summary>
    public static Sequence Sequence(this Node owner) => new(owner);

    /// <inheritdoc cref="Tweens.Kill"/>
    public static void KillTweens(this Node node) => Tweens.Kill(node);
}
