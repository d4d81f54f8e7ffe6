namespace Velkor.Engine;

/// <summary>
/// A point of view. Everything is drawn relative to <see cref="Eye"/>, which keeps floats precise far from the origin.
/// </summary>
public readonly record struct View(Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward, Vector2 Slope, float Near, float Far)
{
    /// <param name="fieldOfView">Vertical, in degrees.</param>
    public static View From(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far) => new(
        eye, rotation.Turn(Vector3.UnitX), rotation.Turn(Vector3.UnitY), rotation.Turn(Vector3.UnitZ),
        new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2 * Maths.ToRadians), near, far);

    /// <summary>From a place relative to the eye to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector3 x = Right / Slope.X, y = Up / Slope.Y, z = Forward * (Far + Near) / (Far - Near);
            return new(
                x.X, y.X, z.X, Forward.X,
                x.Y, y.Y, z.Y, Forward.Y,
                x.Z, y.Z, z.Z, Forward.Z,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>The view that shows what a level mirror at this height would.</summary>
    public View MirroredAt(float height) => this with
    {
        Eye = Eye.WithY(2 * height - Eye.Y),
        Right = Right.WithY(-Right.Y),
        Up = Up.WithY(-Up.Y),
        Forward = Forward.WithY(-Forward.Y),
    };

    /// <summary>A transform that keeps the place and size of another, but is turned as the view is.</summary>
    public Matrix4x4 Facing(in Matrix4x4 model)
    {
        var turn = Matrix4x4.Create(new(Right, 0), new(Up, 0), new(Forward, 0), new Vector4(model.Translation, 1));
        return Matrix4x4.CreateScale(model.AverageScale()) * turn;
    }

    /// <summary>Whether any of a box, placed relative to the eye, may be in sight.</summary>
    public bool Sees(in Bounds box) =>
        Reach(box, Forward) > Near && Nearest(box) < Far
        && Reach(box, Forward * Slope.X + Right) > 0 && Reach(box, Forward * Slope.X - Right) > 0
        && Reach(box, Forward * Slope.Y + Up) > 0 && Reach(box, Forward * Slope.Y - Up) > 0;

    /// <summary>The depth in the view of the nearest point of a box placed relative to the eye.</summary>
    public float Nearest(in Bounds box) => -Reach(box, -Forward);

    /// <summary>The depth in the view of the farthest point of a box placed relative to the eye.</summary>
    public float Farthest(in Bounds box) => Reach(box, Forward);

    static float Reach(in Bounds box, Vector3 direction) =>
        Vector3.Dot(box.Center, direction) + Vector3.Dot(box.Extents, Vector3.Abs(direction));
}
