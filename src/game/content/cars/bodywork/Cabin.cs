/*
 * Computes a car's glasshouse as a surface standing on the hull's deck, in centimetres. The
 * constructor derives profiles along z from the shape and the hull, and Shell samples Point over a
 * grid of stations and rows to make the skin. Point hands each row to OnSide or OnRoof, or blends
 * the two round the rail. OnSide takes its upper edge from OnRoof, so a change to the roof moves
 * the sides too.
 */
namespace Velkor.Game.Content;

/// <summary>
/// The surface of a glasshouse. Its sheet runs along z, and across by rows: up the side from 0 to 100, round the rail
/// to 200, and over the roof to the centre line at 300.
/// </summary>
sealed class Cabin
{
    public const float RailRow = 100, RoofRow = 200, CentreRow = 300;

    readonly CabinShape shape;
    readonly Hull hull;
    readonly Profile roof, footing, width;
    readonly float tallest;

    public Cabin(CabinShape shape, Hull hull)
    {
        (this.shape, this.hull) = (shape, hull);
        (float, float) rear = (shape.Rear, hull.DeckHeight(0, shape.Rear));
        (float, float) front = (shape.Front, hull.DeckHeight(0, shape.Front));
        roof = new([rear, .. shape.Roof, front]) { Softness = shape.Softness };
        footing = new(rear, front);
        width = new(
            (shape.Rear, shape.Base.Rear), (float.Lerp(shape.Rear, shape.Front, 0.35f), shape.Base.Middle),
            (float.Lerp(shape.Rear, shape.Front, 0.7f), shape.Base.Middle), (shape.Front, shape.Base.Front));
        // Rise needs roof and footing, so this comes last. Max throws on an empty sequence, so a
        // cabin needs at least one roof key.
        tallest = shape.Roof.Max(key => Rise(key.At));
    }

    public Skin Shell(Tessellation detail)
    {
        float[] rows =
        [
            .. Steps.Between(0, RailRow, (detail.Edge + 2) / 2),
            .. Steps.Between(RailRow, RoofRow, detail.Edge).Skip(1),
            .. Steps.Between(RoofRow, CentreRow, (detail.Deck + 2) / 2).Skip(detail.Edge == 0 ? 0 : 1),
        ];
        // At either end the rise is 0 and the side shrinks to a point, so the second place is held
        // 2 cm inside the ends, and just short of the centre line.
        return new Skin().AddPatch(roof.Stations(detail.Roof), rows, (z, row) =>
            SkinPoint.On(
                Point, new(z, row), new(Math.Clamp(z, shape.Rear + 2, shape.Front - 2), MathF.Min(row, CentreRow - 0.1f))));
    }

    public Vector3 Point(float z, float row)
    {
        if (row <= RailRow)
            return OnSide(z, row / RailRow * (1 - shape.Rail));
        if (row >= RoofRow)
            return OnRoof(z, (CentreRow - row) / (CentreRow - RoofRow) * (1 - shape.Rail));
        float t = (row - RailRow) / (RoofRow - RailRow);
        var rail = OnRoof(z, 1);
        // A quadratic Bézier curve whose middle control point is the sharp corner where side and
        // roof would meet. It starts and ends exactly on rows 100 and 200, so no gap opens, and a
        // Rail of 0 leaves the corner sharp.
        return Vector3.Lerp(Vector3.Lerp(Point(z, RailRow), rail, t), Vector3.Lerp(rail, Point(z, RoofRow), t), t);
    }

    float Rise(float z) => roof.At(z) - footing.At(z);

    Vector3 OnSide(float z, float up)
    {
        var rail = OnRoof(z, 1);
        // The foot is sunk 1 cm into the deck so that no gap shows.
        var foot = new Vector3(width.At(z), hull.DeckHeight(width.At(z), rail.Z) - 1, rail.Z);
        var point = Vector3.Lerp(foot, rail, up);
        // Bows the side outwards, by nothing at foot and rail. Halfway up, a lean of 20 gives 20 *
        // 0.3 * 0.25 = 1.5 cm.
        return point.WithX(point.X + (foot.X - rail.X) * 0.3f * up * (1 - up));
    }

    Vector3 OnRoof(float z, float across)
    {
        float rise = Rise(z), full = rise / tallest;
        float x = across * (width.At(z) - shape.Tumble * full);
        float wrap = float.Lerp(shape.Wrap.Rear, -shape.Wrap.Front, Maths.InverseLerp(shape.Rear, shape.Front, z));
        // The centre line stays at z while the corners move towards the cabin's middle: by default
        // 12 cm forwards at the rear and 22 cm back at the front.
        float swept = z + wrap * across * across;
        // Where the roof is low it follows the real deck beneath, and at full height the straight
        // footing line, so the deck's curve does not print through to the roof.
        float ground = Maths.Lerp(hull.DeckHeight(x, swept) - 1, footing.At(z), Maths.SmoothStep(0, 1, full));
        return new(x, ground + rise - shape.Crown * full * across * across, swept);
    }
}
