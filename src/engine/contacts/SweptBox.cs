/*
 * Finds whether two upright boxes, each moving in a straight line, met during a tick. Meet takes
 * one box's motion relative to the other and projects both onto the axes of their faces. Along
 * each axis they overlap for a span of time, where 0 is the start of the tick and 1 its end, and
 * they touch while all the spans coincide. Both keep their final rotation throughout.
 */
namespace Velkor.Engine;

/// <summary>An upright box at the end of a tick, and the straight way that it came.</summary>
readonly struct SweptBox
{
    readonly Vector3 travel, extents, right, forward, reach;

    public SweptBox(Vector3 center, Vector3 travel, Vector3 extents, Vector3 right)
    {
        (Center, this.travel, this.extents) = (center, travel, extents);
        // Flattened, since the boxes turn only about y. A right that points straight up leaves
        // nothing to normalize, hence the fallback.
        right.Y = 0;
        this.right = right.LengthSquared() > 1e-6f ? Vector3.Normalize(right) : Vector3.UnitX;
        forward = new(-this.right.Z, 0, this.right.X);
        // Comes last, as Radius reads the extents and both axes.
        reach = new(Radius(Vector3.UnitX), extents.Y, Radius(Vector3.UnitZ));
    }

    public Vector3 Center { get; }

    /// <summary>A quick test that rules most pairs out.</summary>
    public bool IsNear(in SweptBox other) =>
        MathF.Abs(Center.Z - other.Center.Z) <= reach.Z + other.reach.Z + MathF.Abs(travel.Z - other.travel.Z);

    /// <summary>
    /// Whether and how the boxes met during the tick, by the times at which they overlap along each face's axis.
    /// </summary>
    public Meeting? Meet(in SweptBox other)
    {
        var closing = travel - other.travel;
        var gapAtEnd = Center - other.Center;
        var gapAtStart = gapAtEnd - closing;
        float enters = float.MinValue, leaves = float.MaxValue, leastDepth = float.MaxValue;
        Vector3 lastAxisToClose = default, shallowestAxis = default;

        foreach (var axis in (ReadOnlySpan<Vector3>)[other.forward, other.right, forward, right, Vector3.UnitY])
        {
            float span = Radius(axis) + other.Radius(axis);
            float gap = Vector3.Dot(gapAtStart, axis), speed = Vector3.Dot(closing, axis);
            var outwards = gap < 0 ? -axis : axis;
            if (span - MathF.Abs(gap) < leastDepth)
                (leastDepth, shallowestAxis) = (span - MathF.Abs(gap), outwards);

            // With next to no relative motion along an axis, the boxes are either apart on it for
            // the whole tick or it sets no limit on the times.
            if (MathF.Abs(speed) < 1e-6f)
            {
                if (MathF.Abs(gap) > span)
                    return null;
                continue;
            }
            // With a gap of 5, a span of 2 and a speed of -4, they touch from 0.75 to 1.75, so
            // still at the tick's end.
            float first = (-MathF.CopySign(span, speed) - gap) / speed, last = (MathF.CopySign(span, speed) - gap) / speed;
            if (first > enters)
                (enters, lastAxisToClose) = (first, outwards);
            leaves = MathF.Min(leaves, last);
        }

        // Boxes that overlapped at the start count only if they still touch at the end. They have
        // no face that closed last, so their normal is the axis of least depth.
        bool touchesAtEnd = leaves >= 1, wasApart = enters >= 0;
        if (enters > leaves || enters > 1 || !(touchesAtEnd || wasApart))
            return null;
        // Boxes that have already parted need not overlap at the end, so the other is placed as it
        // stood, relative to this one, at first touch.
        var otherCenter = touchesAtEnd ? other.Center : Center - (gapAtStart + closing * enters);
        var overlap = Bounds.Between(
            Vector3.Max(Center - reach, otherCenter - other.reach), Vector3.Min(Center + reach, otherCenter + other.reach));
        return new Meeting(overlap.Center, wasApart ? lastAxisToClose : shallowestAxis, touchesAtEnd);
    }

    /// <summary>
    /// Half the box's length along an axis: for a half size of 1 turned by 45 degrees, 0.71 + 0.71
    /// along x.
    /// </summary>
    float Radius(Vector3 axis) =>
        extents.X * MathF.Abs(Vector3.Dot(right, axis))
        + extents.Y * MathF.Abs(axis.Y)
        + extents.Z * MathF.Abs(Vector3.Dot(forward, axis));

    public readonly record struct Meeting(Vector3 Point, Vector3 Normal, bool TouchesAtEnd);
}
