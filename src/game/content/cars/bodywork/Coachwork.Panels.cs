using static Velkor.Game.Content.Stencil;

namespace Velkor.Game.Content;

// The details that nearly every body has: wheel wells, windows, shut lines and a number plate.
public sealed partial class Coachwork
{
    /// <summary>Half the size of the number plate, in centimetres.</summary>
    public const float PlateHalfWidth = 24, PlateHalfHeight = 6;

    CabinShape CabinShape => shape.Cabin!;

    /// <summary>The windscreen, from its upper edge at <paramref name="top"/> down to the scuttle.</summary>
    public void Windscreen(float top) => Screen(top, CabinShape.Front - 2);

    /// <summary>A pane across the glasshouse between two places along z.</summary>
    public void Screen(float from, float to, float edgeRow = 186)
    {
        float corner = MathF.Min(5, (to - from) / 6);
        Glasshouse(Finish.Glass, !Close ? Box(from, Cabin.RoofRow, to, Cabin.CentreRow) : Poly(
            (from, Cabin.CentreRow), (from, edgeRow + 16), (from + corner, edgeRow),
            (to - corner, edgeRow), (to, edgeRow + 16), (to, Cabin.CentreRow)));
    }

    /// <summary>A rear window with a brake lamp at its upper edge.</summary>
    public void RearWindow(float from, float to)
    {
        Screen(from, to);
        if (Close)
            Glasshouse(Finish.TailLamp, Box(float.Lerp(from, to, 0.88f), 268, float.Lerp(from, to, 0.95f), Cabin.CentreRow + 1));
    }

    /// <summary>The side windows, which end at the back between two places along z, and the pillars that part them.</summary>
    public void SideWindows(float rearFoot, float rearHead, params float[] pillars)
    {
        const float Foot = 7;
        float nose = CabinShape.Front - 8, head = Cabin.RailRow + (Close ? 14 : 0);
        Glasshouse(Finish.Glass, Poly((rearFoot - 3, Foot), (nose, Foot), (nose, head), (rearHead - 3, head)));
        foreach (float z in Close ? pillars : [])
            Glasshouse(Finish.Plastic.OnTop, Line(7, (z + 3, Foot), (z - 3, head)));
    }

    /// <summary>The shut lines of doors that are parted at these places along z, from the back, and their handles.</summary>
    public void Doors(params float[] edges)
    {
        float sill = shape.Sill + 9;
        foreach (float z in edges)
            Side(Finish.Seam, Line(0.9f, (z + (z < shape.RearAxle + 70 ? 22 : 5), sill), (z, sill + 38), (z, 200)));
        foreach (float z in edges.SkipLast(1))
        {
            float y = hull.DeckHeight(shape.Width / 2 - 10, z) - shape.Edge - 9;
            Side(Finish.Black with { Shows = Sight.Near }, Box(z + 9, y, z + 25, y + 2.6f));
        }
    }

    /// <summary>The shut line of a bonnet or a boot lid.</summary>
    public void Lid(float hinge, float hingeX, float lip, float lipX) =>
        Top(Finish.Seam, Line(0.9f, (hinge, hingeX), (lip - MathF.Sign(lip - hinge) * 8, lipX + 3), (lip, lipX - 8), (lip, 0)));

    /// <summary>A dark band along the foot of the flank between the wheels.</summary>
    public void Skirt(Finish finish, float height) => Side(finish, Box(shape.RearAxle, 0, shape.FrontAxle, shape.Sill + height));

    /// <summary>A pair of stripes from nose to tail, broken by the glass.</summary>
    public void Stripes(Finish finish, float inner, float outer)
    {
        var band = Box(-shape.Length, inner, shape.Length, outer);
        Top(finish, band);
        Roof(finish, band);
    }

    /// <summary>The rear number plate, in a recess.</summary>
    public void NumberPlate(float y)
    {
        float z = Steps.Between(y - PlateHalfHeight, y + PlateHalfHeight, 2).Min(at => OnTail(0, at).Z) - 8 * detail.Lift;
        plate = new(0, y, z - 0.6f);
        if (Close)
            Use(Finish.Hole)
                .Box(new(PlateHalfWidth / 2, y, z + 5), new(PlateHalfWidth + 3, PlateHalfHeight * 2 + 3, 10), bottom: false);
        Use(Finish.Plate).Panel(plate.WithX(PlateHalfWidth / 2), new(PlateHalfWidth / 2, 0, 0), new(0, PlateHalfHeight, 0));
    }

    /// <summary>A number plate flat on the nose, its middle <paramref name="y"/> high.</summary>
    public void FrontPlate(float y) =>
        Front(Finish.Plate, Stencil.Box(0, y - PlateHalfHeight, PlateHalfWidth, y + PlateHalfHeight));

    /// <summary>Marks that pass for lettering, on a plate that carries no text.</summary>
    public void Registration()
    {
        foreach (float x in Close ? Steps.Between(4.5f, 18.5f, 2) : [])
            Use(Finish.Slat).Panel(plate + new Vector3(x, 0, -0.5f), new(2.2f, 0, 0), new(0, 3.4f, 0));
    }

    void WheelWells()
    {
        hull.Underside().AddTo(Use(Finish.Hole), 0);
        float inner = shape.Width / 2 - 42, height = shape.WheelRadius + shape.ArchRadius - shape.Sill;
        foreach (float axle in (float[])[shape.RearAxle, shape.FrontAxle])
            Use(Finish.Hole)
                .Panel(new(inner, shape.Sill + height / 2, axle), new(0, 0, shape.ArchRadius + 3), new(0, height / 2, 0));
    }

    /// <summary>A lip round each wheel arch, standing <paramref name="flare"/> proud of the flank.</summary>
    public void Arches(Finish finish, float flare = 1.5f)
    {
        float radius = shape.ArchRadius, lip = shape.ArchLip;
        foreach (float axle in Close ? [shape.RearAxle, shape.FrontAxle] : Array.Empty<float>())
        {
            Vector3[][] sections =
            [
                Section(new(axle - radius - 1, shape.Sill), -Vector2.UnitX),
                .. Steps.Between(180, 0, detail.Arch).Select(Steps.Bearing)
                    .Select(outward => Section(new Vector2(axle, shape.WheelRadius) + outward * radius, outward)),
                Section(new(axle + radius + 1, shape.Sill), Vector2.UnitX),
            ];
            Use(finish).Loft(sections);
        }

        Vector3[] Section(Vector2 edge, Vector2 outward) => detail.Sight == Sight.Showroom
            ? [At(edge + outward * lip, -0.2f), At(edge + outward * (lip * 0.4f), flare), At(edge - outward * 0.6f, flare),
                At(edge, -4)]
            : [At(edge + outward * lip, 0), At(edge - outward, flare)];

        Vector3 At(Vector2 place, float proud) => new(hull.FlankAt(place.X, place.Y) + proud, place.Y, place.X);
    }
}
