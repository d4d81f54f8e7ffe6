namespace Velkor.Engine;

/// <summary>Between a node's own space and the screen's. Depth is dropped, so a flip about x or y is a squash.</summary>
public static class UiSpace
{
    /// <summary>A screen point in the space of a node's <see cref="Node.Rect"/>.</summary>
    public static Vector2 FromScreen(this Node node, Vector2 point) =>
        Matrix3x2.Invert(Flatten(node.WorldMatrix), out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    /// <summary>A point in a node's space, in screen units.</summary>
    public static Vector2 ToScreen(this Node node, Vector2 point) => Vector2.Transform(point, Flatten(node.WorldMatrix));

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
