namespace Velkor.Game.Content;

/// <summary>
/// The surface of a body below its glasshouse. A "station" goes round the right side from the middle of the tail to the
/// middle of the nose, and is simply z between the arches. A "row" is a level up to 100, then turns over the shoulder
/// until 120, then crosses the deck to reach the centre line at 200.
/// </summary>
sealed class Hull(BodyShape shape, Tessellation detail)
{
    /// <summary>The level of the crease along the flank.</summary>
    public const float Waist = 76;

    public const float ShoulderRow = 100;

    const float DeckRow = 120, CentreRow = 200;
    const float EndStations = 100;

    // The flank already leans in at its top, so the shoulder's turn starts part of the way round.
    const float ShoulderStartAngle = 18;

    readonly float tailStart = shape.RearAxle - shape.ArchRadius - 2, noseStart = shape.FrontAxle + shape.ArchRadius + 2;

    readonly Profile taper = new(
        (-shape.Length / 2, shape.Taper.Tail), (shape.RearAxle - 30, 0), (shape.RearAxle + 40, 0),
        ((shape.RearAxle + shape.FrontAxle) / 2, shape.Taper.Doors * 1.3f),
        (shape.FrontAxle - 40, 0), (shape.FrontAxle + 30, 0), (shape.Length / 2, shape.Taper.Nose));

    IEnumerable<float> TailStations => Steps.Between(tailStart - EndStations, tailStart, detail.End);

    IEnumerable<float> NoseStations => Steps.Between(noseStart, noseStart + EndStations, detail.End);

    public Skin Shell()
    {
        float[] lower = [.. detail.Levels.Where(level => level <= Waist)];
        float[] upper = [.. detail.Levels.Skip(lower.Length - 1), .. Steps.Between(ShoulderRow, DeckRow, detail.Edge).Skip(1)];
        float[] deck = [upper[^1], .. Steps.Between(DeckRow, CentreRow, detail.Deck).Skip(1)];
        return new Skin()
            .AddPatch(Stations(), lower, (station, row) => OnWall(station, row, 0, Waist - 1))
            .AddPatch(Stations(), upper, (station, row) =>
                row < DeckRow ? OnWall(station, row, upper[0] + 1, DeckRow) : OnDeck(station, row))
            .AddPatch(Stations(), deck, OnDeck);
    }

    /// <summary>The floor, which rises over each axle to line the wheel wells.</summary>
    public Skin Underside() => new Skin().AddPatch(Stations(), [0, 1], (station, row) =>
    {
        var rim = Point(station, ArchLevel(station));
        return new(rim.WithX(rim.X * row), -Vector3.UnitY, default);
    });

    /// <summary>One level of the nose or the tail, from back to front.</summary>
    public IEnumerable<SkinPoint> Outline(bool nose, float level) =>
        (nose ? NoseStations : TailStations).Select(station => OnWall(station, level, 0, ShoulderRow));

    public float DeckHeight(float x, float z)
    {
        float across = x / (shape.Width / 2), deck = shape.Deck.At(z);
        float overWheels = MathF.Max(Hump(shape.RearAxle), Hump(shape.FrontAxle));
        float wing = SmoothMax((shape.Shoulder?.At(z) ?? deck) - shape.Crown, overWheels);
        return deck - shape.Crown * across * across + (wing + shape.Crown - deck) * Maths.SmoothStep(0.2f, 0.92f, across);

        float Hump(float axle) => shape.WheelRadius + shape.ArchRadius + shape.ArchLip + shape.Edge * 0.7f
            - (z - axle) * (z - axle) / (shape.ArchRadius * 9);
    }

    /// <summary>How far the flank stands from the centre line.</summary>
    public float FlankAt(float z, float y)
    {
        float station = Math.Clamp(z, tailStart, noseStart);
        return Point(station, LevelOf(station, y)).X;
    }

    IEnumerable<float> Stations()
    {
        float radius = shape.ArchRadius + 2;
        return
        [
            .. TailStations,
            .. Arch(shape.RearAxle),
            .. Steps.Between(shape.RearAxle + radius, shape.FrontAxle - radius, detail.Doors),
            .. Arch(shape.FrontAxle),
            .. NoseStations,
        ];

        IEnumerable<float> Arch(float axle) => detail.Arch == 0
            ? []
            : Steps.Between(180, 0, detail.Arch).Select(angle => axle + Steps.Bearing(angle).X * shape.ArchRadius);
    }

    // Rows that would cross a wheel are pushed up onto its arch.
    SkinPoint OnWall(float station, float row, float lowestSlope, float highestSlope)
    {
        float level = MathF.Max(row, ArchLevel(station));
        float slopeLevel = level > row ? level : Math.Clamp(level, lowestSlope, highestSlope);
        return SkinPoint.On(Point, new(station, level), new(MathF.Min(station, noseStart + EndStations - 0.1f), slopeLevel));
    }

    SkinPoint OnDeck(float station, float row)
    {
        var at = Point(station, row);
        var slope = new Vector3(at.Y - DeckHeight(at.X + 1, at.Z), 1, at.Y - DeckHeight(at.X, at.Z + 1));
        return new(at, Vector3.Normalize(slope), new(station, row));
    }

    float ArchLevel(float station)
    {
        float fromAxle = AxleDistance(station), radius = shape.ArchRadius;
        return detail.Arch == 0 || fromAxle > radius + 0.1f
            ? 0
            : LevelOf(station, shape.WheelRadius + MathF.Sqrt(MathF.Max(0, radius * radius - fromAxle * fromAxle)));
    }

    float AxleDistance(float z) => MathF.Min(MathF.Abs(z - shape.RearAxle), MathF.Abs(z - shape.FrontAxle));

    float LevelOf(float station, float y) => ShoulderRow * Maths.InverseLerp(shape.Sill, Point(station, ShoulderRow).Y, y);

    Vector3 Point(float station, float row)
    {
        if (row > DeckRow)
        {
            var edge = Point(station, DeckRow);
            float x = edge.X * (CentreRow - row) / (CentreRow - DeckRow);
            return new(x, DeckHeight(x, edge.Z), edge.Z);
        }
        if (row >= ShoulderRow)
        {
            var turn = Steps.Bearing(Maths.Lerp(ShoulderStartAngle, 90, (row - ShoulderRow) / (DeckRow - ShoulderRow)));
            var edge = Plan(station, ShoulderRow, shape.Edge * (Steps.Bearing(ShoulderStartAngle).X - turn.X));
            return edge.WithY(DeckHeight(edge.X, edge.Z) - shape.Edge * (1 - turn.Y));
        }
        float intoEnd = MathF.Max(tailStart - station, station - noseStart);
        float bottom = Maths.Lerp(shape.Sill, EndAt(station).Chin, Maths.SmoothStep(0, EndStations / 2, intoEnd));
        return Plan(station, row, 0).WithY(float.Lerp(bottom, Point(station, ShoulderRow).Y, row / ShoulderRow));
    }

    BodyEnd EndAt(float station) => station < tailStart ? shape.Tail : shape.Nose;

    // The outline of one level seen from above: the flank between the arches, and a quarter of a superellipse at each end.
    Vector3 Plan(float station, float level, float inset)
    {
        float z = Math.Clamp(station, tailStart, noseStart), across = 1;
        if (z != station)
        {
            var end = EndAt(station);
            var turn = Vector2.Abs(Steps.Bearing(90 * MathF.Abs(station - z) / EndStations));
            turn /= MathF.Pow(MathF.Pow(turn.X, end.Squareness) + MathF.Pow(turn.Y, end.Squareness), 1 / end.Squareness);
            float reach = shape.Length / 2 - MathF.Abs(z) - end.Face.At(level) - inset - end.Sweep * turn.X * turn.X;
            (across, z) = (turn.X, z + MathF.Sign(station - z) * turn.Y * MathF.Max(reach, 4));
        }
        float betweenWheels = station == z ? Maths.SmoothStep(0, 45, AxleDistance(z) - shape.ArchRadius) : 0;
        float hollow = level < Waist ? shape.Scallop * betweenWheels * float.SinPi(MathF.Pow(level / Waist, 1.5f)) : 0;
        return new(across * (shape.Width / 2 - taper.At(z) - shape.Flank.At(level) - hollow - inset), 0, z);
    }

    static float SmoothMax(float a, float b)
    {
        const float Blend = 12;
        float overlap = MathF.Max(0, Blend - MathF.Abs(a - b));
        return MathF.Max(a, b) + overlap * overlap / (4 * Blend);
    }
}
