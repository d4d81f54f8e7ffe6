namespace Velkor.Engine;

/// <summary>A sun lights everything from one direction; spots and points light what is near them.</summary>
public enum LightKind { Sun, Spot, Point }

/// <summary>
/// Shines along its node's +z. A scene has one sun. Spots and points are worked out for every pixel of each mesh in their
/// range, three at most, so they are for head lamps and the like: the lamps of scenery are baked into it.
/// </summary>
public sealed class Light(LightKind kind) : Visual
{
    public LightKind Kind => kind;

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 a lamp shows what is close to it in its full colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where a lamp's light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    protected internal override void Show(DrawList list, in Matrix4x4 model)
    {
        var direction = model.Direction(Vector3.UnitZ);
        var strength = Color.Rgb * Intensity;
        if (kind == LightKind.Sun)
            (list.ToSun, list.SunColor) = (-direction, strength);
        else if (Intensity > 0)
            list.Add(new Lamp(model.Translation, direction, strength, Range, kind == LightKind.Spot ? SpotAngle : 360));
    }
}
