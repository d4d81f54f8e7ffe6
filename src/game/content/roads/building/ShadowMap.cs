namespace Velkor.Game.Content;

/// <summary>The height of the topmost thing along each of a bundle of parallel rays over a set, for baking its shade.</summary>
/// <param name="lean">How far to the right a ray travels for each metre that it falls.</param>
sealed class ShadowMap(float lean)
{
    const float Cell = 0.5f, Reach = 64;
    const int Columns = (int)(2 * Reach / Cell), Rows = (int)(RoadSets.Length / Cell);

    /// <summary>Kerbs and grass are too low to matter.</summary>
    const float LowestCaster = 0.5f;

    readonly float[] tops = [.. Enumerable.Repeat(float.MinValue, Columns * Rows)];

    public void Add(Mesh caster)
    {
        var vertices = caster.Vertices;
        var corners = caster.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Fill(OnMap(vertices[corners[i]].Position), OnMap(vertices[corners[i + 1]].Position),
                OnMap(vertices[corners[i + 2]].Position));
    }

    /// <summary>The share of the ground within <paramref name="blur"/> metres of a point that the rays do not reach.</summary>
    public float ShadeAt(Vector3 point, float blur)
    {
        const int Taps = 4;
        var center = OnMap(point);
        int hidden = 0;
        for (int tap = 0; tap < Taps * Taps; tap++)
        {
            int column = (int)(center.X + ((tap % Taps + 0.5f) * 2 / Taps - 1) * blur / Cell);
            int row = Math.Clamp((int)(center.Y + ((tap / Taps + 0.5f) * 2 / Taps - 1) * blur / Cell), 0, Rows - 1);
            if (column is >= 0 and < Columns && tops[row * Columns + column] > point.Y + LowestCaster)
                hidden++;
        }
        return hidden / (float)(Taps * Taps);
    }

    /// <summary>The column and row of a point's ray, and its height.</summary>
    Vector3 OnMap(Vector3 point) =>
        new((point.X + point.Y * lean + Reach) / Cell, (point.Z + RoadSets.Length / 2) / Cell, point.Y);

    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        float area = Area(a, b, c);
        if (MathF.Abs(area) < 1e-4f)
            return;
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        for (int row = Math.Max(0, (int)min.Y); row < Rows && row <= max.Y; row++)
        {
            for (int column = Math.Max(0, (int)min.X); column < Columns && column <= max.X; column++)
            {
                Vector3 cell = new(column + 0.5f, row + 0.5f, 0);
                float ofA = Area(cell, b, c) / area, ofB = Area(a, cell, c) / area, ofC = 1 - ofA - ofB;
                ref float top = ref tops[row * Columns + column];
                if (ofA >= 0 && ofB >= 0 && ofC >= 0)
                    top = MathF.Max(top, ofA * a.Z + ofB * b.Z + ofC * c.Z);
            }
        }
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
