namespace Velkor.Engine;

/// <summary>Shorthands for changing one component of a vector.</summary>
public static class Vectors
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>Drops z: a point in the world as a point on the screen.</summary>
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>By how much a transform enlarges things, taken over its three axes.</summary>
    public static float AverageScale(this in Matrix4x4 m) => (m.X.Length() + m.Y.Length() + m.Z.Length()) / 3;

    /// <summary>The way a transform turns a direction, whatever its scale.</summary>
    public static Vector3 Direction(this in Matrix4x4 m, Vector3 local) => Vector3.Normalize(Vector3.TransformNormal(local, m));

    /// <summary>The transform that keeps normals square to a surface which this one stretches.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 m) =>
        Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;
}
