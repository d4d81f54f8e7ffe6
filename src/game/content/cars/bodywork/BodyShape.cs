namespace Velkor.Game.Content;

/// <summary>
/// The lines that a body is lofted from. Like everything in a design they are in centimetres: x to the right of the
/// centre line, y above the road, z ahead of the middle. A "level" runs from 0 at the sill to 100 at the shoulder.
/// </summary>
public sealed record BodyShape(float Length, float Width, float RearAxle, float FrontAxle)
{
    public float WheelRadius { get; init; } = 34;

    /// <summary>The gap between a tyre and its arch.</summary>
    public float ArchGap { get; init; } = 4;

    /// <summary>The width of the lip round each arch.</summary>
    public float ArchLip { get; init; } = 4;

    public float Sill { get; init; } = 15;

    /// <summary>The height of the centre line along z.</summary>
    public required Profile Deck { get; init; }

    /// <summary>The height of the wings along z. They swell by themselves wherever a wheel needs the room.</summary>
    public Profile? Shoulder { get; init; }

    /// <summary>How far the deck falls away towards its edges.</summary>
    public float Crown { get; init; } = 4;

    /// <summary>The radius of the edge between flank and deck.</summary>
    public float Edge { get; init; } = 8;

    /// <summary>How far the sides are drawn in at the tail, the doors and the nose.</summary>
    public (float Tail, float Doors, float Nose) Taper { get; init; } = (6, 3, 8);

    /// <summary>How far the flank is drawn in at each level.</summary>
    public Profile Flank { get; init; } = new((0, 3), (44, 0), (74, 0), (100, 4));

    /// <summary>How deeply the doors are hollowed below the waist crease.</summary>
    public float Scallop { get; init; } = 3;

    public required BodyEnd Nose { get; init; }

    public required BodyEnd Tail { get; init; }

    public CabinShape? Cabin { get; init; }

    /// <summary>The share by which everything above the arches is lowered once the body is finished.</summary>
    public float Chop { get; init; }

    /// <summary>The share by which the tip of the nose is lowered likewise.</summary>
    public float Droop { get; init; }

    public float ArchRadius => WheelRadius + ArchGap;

    /// <summary>Where a point ends up after the chop and the droop.</summary>
    internal Vector3 Pressed(Vector3 point)
    {
        float overArches = MathF.Max(0, point.Y - WheelRadius - ArchRadius);
        float nose = Maths.InverseLerp(FrontAxle, Length / 2, point.Z);
        return point.WithY(point.Y - Chop * overArches - Droop * nose * nose * MathF.Max(0, point.Y - Sill));
    }
}

/// <summary>A nose or a tail.</summary>
/// <param name="Squareness">Seen from above: 2 is an ellipse, 8 nearly a box.</param>
/// <param name="Sweep">How far the corners trail the middle.</param>
/// <param name="Chin">The height of its lower edge.</param>
/// <param name="Face">How far it is set back at each level.</param>
public sealed record BodyEnd(float Squareness, float Sweep, float Chin, Profile Face);

/// <summary>A glasshouse. Its roof line starts and ends on the deck, so only the keys between carry heights.</summary>
public sealed record CabinShape(float Rear, (float At, float Value)[] Roof, float Front)
{
    /// <inheritdoc cref="Profile.Softness"/>
    public float Softness { get; init; } = 0.4f;

    /// <summary>Half its width where it meets the deck.</summary>
    public (float Rear, float Middle, float Front) Base { get; init; } = (72, 82, 78);

    /// <summary>How far the side windows lean in.</summary>
    public float Tumble { get; init; } = 20;

    /// <summary>How far the corners of the two screens trail their middles.</summary>
    public (float Rear, float Front) Wrap { get; init; } = (12, 22);

    /// <summary>How far the roof falls away towards its rails.</summary>
    public float Crown { get; init; } = 5;

    /// <summary>How much of the sides and the roof goes into rounding the rails, from 0 to 1.</summary>
    public float Rail { get; init; } = 0.14f;
}
