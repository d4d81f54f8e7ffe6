namespace Velkor.Engine;

/// <summary>Rotations in the engine's left-handed space. Euler angles are degrees, applied in the order z, x, y.</summary>
public static class Rotations
{
    /// <summary>A rotation from Euler angles in degrees, applied z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A rotation of some degrees about an axis of any length.</summary>
    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.ToRadians);

    /// <summary>The rotation that turns +z to <paramref name="direction"/> and keeps the horizon level.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The angles of a rotation, each in [0, 360), with x within a quarter turn of level.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double unit = x * x + y * y + z * z + w * w;
        double sinPitch = 2 * (w * x - y * z) / unit;
        if (Math.Abs(sinPitch) > 0.9999999)
        {
            // Pointing straight up or down, y and z turn about the same axis: y takes it all.
            return new(sinPitch > 0 ? 90 : 270, Wrapped(2 * Math.Atan2(y, w)), 0);
        }
        return new(
            Wrapped(Math.Asin(sinPitch)),
            Wrapped(Math.Atan2(2 * (w * y + x * z), unit - 2 * (x * x + y * y))),
            Wrapped(Math.Atan2(2 * (w * z + x * y), unit - 2 * (x * x + z * z))));
    }

    /// <summary>Turns a vector by this rotation.</summary>
    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    // Rounding keeps an angle that is zero but for float noise from reading as 359.99997.
    static float Wrapped(double radians) => Maths.Repeat((float)Math.Round(radians * 180 / Math.PI, 4), 360) + 0f;
}
