namespace Velkor.Game.Content;

// The parts that stand out from the body.
public sealed partial class Coachwork
{
    public void Mirrors(Finish finish, float size = 1)
    {
        if (!Close || cabin is null)
            return;
        var foot = cabin.Point(CabinShape.Front - 34, 8);
        var head = new Vector3(MathF.Max(foot.X + 13 * size, shape.Width / 2 - 4), foot.Y + 8 * size, foot.Z - 3);
        if (detail.Sight != Sight.Showroom)
        {
            Use(finish).Box(head - new Vector3(3, 2, 0), new Vector3(17, 10, 7) * size, bottom: false);
            return;
        }
        Use(Finish.Plastic).Cylinder(foot, head - new Vector3(3, 2, -2), 2, sides: 4, caps: false);
        Use(finish).Loft([Ring(0, 1), Ring(4, 0.92f), Ring(8, 0.55f), Ring(9.5f, 0)], closed: true);
        Use(Finish.Lens).Polygon(Ring(0, 1));

        Vector3[] Ring(float ahead, float scale) => [.. Steps.Around(8).Select(angle => Steps.Bearing(202.5f - angle))
            .Select(p => head + new Vector3(p.X * 10 * scale, p.Y * 5.6f * scale + p.X, ahead) * size)];
    }

    /// <summary>A tail pipe; give x as 0 for one on the centre line.</summary>
    public void Exhaust(float x, float y, float radius, float stretch = 1, int sides = 10)
    {
        var tip = new Vector3(x, y, Steps.Between(y - radius, y + radius, 1).Min(at => OnTail(x, at).Z) - 4);
        exhausts.Add(tip);
        if (detail.Sight != Sight.Showroom)
            return;
        Pipe(Finish.Chrome, [new(radius, -16), new(radius, -0.6f), new(radius - 0.6f, 0), new(radius - 1.3f, -0.6f)]);
        Pipe(Finish.Hole, [new(radius - 1.3f, -0.6f), new(0, -2)]);

        void Pipe(Finish finish, Vector2[] profile)
        {
            using (Use(finish).At(tip, new(-90, 0, 0), new(stretch, 1, 1)))
                Use(finish).Lathe(profile, sides);
        }
    }

    /// <summary>A flat piece whose outline is given in z and y, standing between two places across the car.</summary>
    public void Blade(Finish finish, float fromX, float toX, params (float Z, float Y)[] outline)
    {
        using (Use(finish).At(Vector3.Zero, new(0, -90, 0)))
            Use(finish).Extrude([.. outline.Select(point => new Vector2(point.Z, point.Y))], -fromX, -toX);
    }

    /// <summary>An aerofoil whose trailing edge is at (z, y), with end plates.</summary>
    public void Wing(Finish finish, float z, float y, float halfSpan, float chord, float plates = 0, float sweep = 5)
    {
        (float Along, float Up)[] foil =
            [(0, 0), (0, 0), (0.4f, -2.2f), (0.85f, -2.8f), (1, -4.6f), (0.6f, -6.2f), (0, -1.4f), (0, -1.4f)];
        Use(finish).Loft(
            [.. Steps.Between(1, 0, detail.Edge / 2 * 2 + 1).Select(span => foil
                .Select(p => new Vector3(span * halfSpan, y + p.Up, z + p.Along * chord + sweep * span * span)).ToArray())],
            closed: true, caps: true);
        z += sweep;
        if (plates > 0)
        {
            Blade(Finish.Carbon, halfSpan, halfSpan + 1.4f,
                (z - 3, y + 4), (z + chord * 0.6f, y + 2), (z + chord + 3, y - 4), (z + chord, y - plates),
                (z + 3, y - plates * 0.8f));
        }
    }

    /// <summary>Slats that stand off the rear window, the first at z and each a pitch further forward.</summary>
    public void Louvres(Finish finish, float z, int count, float pitch, float halfSpan)
    {
        foreach (float at in Steps.Between(z, z + pitch * (count - 1), count - 1))
            Use(finish).Loft([.. Steps.Between(1, 0, 2).Select(span => Section(at, span * halfSpan))], caps: true);

        Vector3[] Section(float at, float x)
        {
            Vector3 back = OnTop(at, x).WithX(x), tip = back + new Vector3(0, 4, -1);
            return [back + new Vector3(0, 1, 2), tip, tip, OnTop(at + pitch * 0.62f, x).WithX(x) + Vector3.UnitY];
        }
    }

    /// <summary>A post that leans back from the deck to hold a wing up at (z, y).</summary>
    public void Strut(Finish finish, float x, float z, float y, float lean = 10, float thickness = 2, float chord = 11)
    {
        float deck = OnTop(z + lean, x).Y - 6;
        Blade(finish, x, x + thickness, (z, y - 2), (z + chord, y - 4), (z + chord * 1.5f + lean, deck), (z + lean, deck));
    }

    /// <summary>A lip that rises from the deck or the roof at z and overhangs backwards.</summary>
    public void Spoiler(Finish finish, float z, float halfSpan, float length, float rise, float sweep = 6)
    {
        Use(finish).Loft([.. Steps.Between(1, 0, detail.Deck).Select(Section)], closed: true, caps: true);

        Vector3[] Section(float span)
        {
            float at = z + sweep * span * span, end = MathF.Pow(span, 5);
            var root = OnTop(at, span * halfSpan);
            var tip = root + new Vector3(0, rise * (1 - 0.6f * end), -length * (1 - 0.3f * end));
            var under = root + new Vector3(0, -5, -length * 0.4f);
            var middle = Vector3.Lerp(root, tip, 0.55f) - Vector3.UnitY * (rise * 0.15f);
            return [tip, tip, middle, root, root, under, under, tip + new Vector3(0, -2, -0.6f)];
        }
    }

    /// <summary>An air scoop on the centre line of the bonnet or the roof, with its mouth at z.</summary>
    public void Scoop(Finish finish, float z, float halfWidth, float length, float height)
    {
        Use(finish).Loft([Section(z - length, 0.8f, 0), Section(z - length * 0.45f, 0.95f, 0.85f), Section(z, 1, 1)]);
        Use(Finish.Hole).Polygon([.. Section(z - 1, 1, 1).Reverse(), OnTop(z - 1, 0).WithX(0)]);

        Vector3[] Section(float at, float wide, float high)
        {
            float x = halfWidth * wide, y = OnTop(at, 0).Y + height * high;
            return [new(0, y, at), new(x - 5, y - 0.5f, at), new(x - 2, y - 2, at), new(x + 2, OnTop(at, x).Y - 1, at)];
        }
    }

    /// <summary>A blade under the nose that follows its outline.</summary>
    public void Splitter(Finish finish, float reach = 4) => Use(finish).Loft([.. hull.Outline(nose: true, level: 0).Select(p =>
    {
        var tip = p.Position + Vector3.Normalize(p.Normal.WithY(0)) * reach;
        return new[] { p.Position + Vector3.UnitY * 2, tip, tip, tip - Vector3.UnitY * 2 };
    })]);

    /// <summary>A bar round the nose or the tail at a level of the flank.</summary>
    public void Bumper(Finish finish, bool nose, float level, float height, float reach = 4) =>
        Use(finish).Loft([.. hull.Outline(nose, level).Select(p =>
        {
            Vector3 outward = Vector3.Normalize(p.Normal.WithY(0)), up = Vector3.UnitY * (height / 2);
            Vector3 root = p.Position - outward * 3, tip = p.Position + outward * reach * (0.4f + 0.6f * MathF.Abs(outward.Z));
            return new[] { root + up, tip + up * 0.8f, tip - up * 0.7f, root - up };
        })]);

    /// <summary>A box body for goods, with bevelled edges. Stencils laid after it cover it too.</summary>
    public void Cargo(Finish finish, float rearZ, float frontZ, float floor, float roof)
    {
        const float Bevel = 7;
        float x = shape.Width / 2 + 1;
        Vector2[] section = [new(0, floor), new(x, floor), new(x, roof - Bevel), new(x - Bevel, roof), new(0, roof)];
        var box = new Skin();
        foreach (var (from, to) in section.Zip(section.Skip(1)))
        {
            box.AddFlat(new(from, rearZ), new(to, rearZ), new(to, frontZ), new(from, frontZ));
            box.AddFlat(new(section[0], frontZ), new(from, frontZ), new(to, frontZ));
            box.AddFlat(new(section[0], rearZ), new(to, rearZ), new(from, rearZ));
        }
        box.AddTo(Use(finish), 0);
        rear.Facets.AddRange(box.Where(p => p.Normal.Z < -0.9f).Facets);
        side.Facets.AddRange(box.Where(p => p.Normal.X > 0.9f).Facets);
        top.Facets.AddRange(box.Where(p => p.Normal.Y > 0.9f).Facets);
    }

    /// <summary>A hood under the tail that shelters swept fins, at these distances from the centre line.</summary>
    public void Diffuser(float top, params float[] fins)
    {
        const float Reach = 4;
        if (detail.Sight != Sight.Showroom)
            return;
        float foot = shape.Tail.Chin + 1, wide = fins[^1];
        Use(Finish.Slat).Loft([Hood(wide + 10, foot), Hood(wide + 4, top), Hood(wide / 2, top), Hood(0, top)], smooth: false);
        foreach (float x in fins)
        {
            float high = OnTail(x, top).Z, low = OnTail(x, foot).Z;
            Blade(Finish.Slat, x - 0.8f, x + 0.8f, (high + 2, top), (high - Reach + 1, top), (low - 1.5f, foot), (low + 2, foot));
        }

        Vector3[] Hood(float x, float y)
        {
            var root = OnTail(x, y).WithX(x);
            Vector3[] section = [new(0, -1, 1), new(0, -0.6f, -Reach), new(0, 0.8f, -Reach), new(0, 3, 1)];
            return [.. section.Select(corner => root + corner)];
        }
    }
}
