/*
 * Samples the height of the land once, on a grid of columns across the road and rows along it, and
 * answers queries about height, slope and water from that grid. Heights and colours alike pass
 * through Blended, which mixes the plan's landforms along z. Noise and blend both settle to shared
 * values at the ends of a set, so that neighbours meet. Fields must be filled before the first
 * Draw, which caches the ground colours.
 */
namespace Velkor.Game.Content;

/// <summary>The shape and colour of the ground of one set, blended from the landforms of its plan.</summary>
sealed partial class Terrain
{
    const int Rows = 20;
    const float NoiseWidth = 400;

    static readonly float[] Distances =
        [7.3f, 8.3f, 9.6f, 11, 12.6f, 14.5f, 16.5f, 19, 22, 25.5f, 29.5f, 34, 40, 47, 56, 68, 84, 105, 135, 200];
    /// <summary>
    /// Ascending from -200 to 200, as the search in HeightAt requires. Distances must be declared
    /// first, because static fields are initialised in textual order.
    /// </summary>
    static readonly float[] Columns = [.. Enumerable.Reverse(Distances).Select(distance => -distance), .. Distances];

    readonly RoadSetPlan plan;
    readonly int seed;
    readonly Waters? water;
    readonly float[,] heights = new float[Columns.Length, Rows + 1];

    public Terrain(RoadSetPlan plan, int seed)
    {
        (this.plan, this.seed) = (plan, seed);
        water = plan.From.Water ?? plan.Middle?.Water ?? plan.To.Water;
        for (int column = 0; column < Columns.Length; column++)
        {
            for (int row = 0; row <= Rows; row++)
                heights[column, row] = Shape(Columns[column], RowZ(row));
        }
    }

    /// <summary>Tilled patches, in x and z.</summary>
    public List<(Rect Area, Color Soil)> Fields { get; } = [];

    /// <summary>
    /// On dry land the lowest float makes every "below water" test false and lets the ground win
    /// any maximum.
    /// </summary>
    public float WaterLevel => water?.Level ?? float.MinValue;

    /// <summary>The height of the ground as it is drawn.</summary>
    public float HeightAt(float x, float z)
    {
        int column = Math.Clamp(Array.FindLastIndex(Columns, edge => edge <= x), 0, Columns.Length - 2);
        // At the far end Share is 1, which would give row 20; the clamp keeps row 19 and the
        // weight becomes 1, so row + 1 stays inside the array.
        int row = Math.Clamp((int)(Share(z) * Rows), 0, Rows - 1);
        float across = Maths.InverseLerp(Columns[column], Columns[column + 1], x);
        return Maths.Lerp(
            Maths.Lerp(heights[column, row], heights[column + 1, row], across),
            Maths.Lerp(heights[column, row + 1], heights[column + 1, row + 1], across), Share(z) * Rows - row);
    }

    public float SlopeAt(float x, float z) =>
        new Vector2(HeightAt(x + 0.5f, z) - HeightAt(x - 0.5f, z), HeightAt(x, z + 0.5f) - HeightAt(x, z - 0.5f)).Length();

    /// <summary>
    /// A positive margin also counts ground up to that far above the water as wet; a negative one,
    /// such as -0.3, asks for more than 0.3 of depth.
    /// </summary>
    public bool IsUnderWater(float x, float z, float margin) => HeightAt(x, z) - margin < WaterLevel;

    static float RowZ(int row) => ((float)row / Rows - 0.5f) * RoadSets.Length;

    static float Share(float z) => z / RoadSets.Length + 0.5f;

    float Shape(float x, float z)
    {
        float distance = MathF.Abs(x);
        float hills = Lumps(x, z, 16, 2) * Maths.SmoothStep(9, 36, distance) * (1 + distance / 70);
        float crags = Lumps(x, z, 90, 10) * Maths.SmoothStep(8.3f, 12, distance);
        return Blended(x, z, bank =>
        {
            // Rise per unit of distance, taken over two units. Crags thus weigh 0.07 on flat
            // ground and at most 1.31 from a steepness of 2 upwards.
            float steepness = MathF.Abs(bank.Height.At(distance + 1) - bank.Height.At(distance - 1)) / 2;
            return new(bank.Height.At(distance) + bank.Roughness * (hills + crags * (0.07f + 0.62f * MathF.Min(steepness, 2))));
        }).X;
    }

    /// <summary>Noise in -1..1 that is this set's own in the middle, and the same for every set at the edges.</summary>
    float Lumps(float x, float z, int across, int along)
    {
        float u = x / NoiseWidth, v = Share(z);
        float own = Maths.SmoothStep(0.5f, 0.2f, MathF.Abs(v - 0.5f));
        return 2 * float.Lerp(TilingNoise.Smooth(u, v, across, along), TilingNoise.Smooth(u, v, across, along, seed), own) - 1;
    }

    Vector4 Blended(float x, float z, Func<Bank, Vector4> of) => Blended(z, land => of(land.At(x)));

    Vector4 Blended(float z, Func<Landform, Vector4> of)
    {
        Vector4 from = of(plan.From), to = of(plan.To);
        if (plan.Middle is not { } middle)
            return Vector4.Lerp(from, to, Maths.SmoothStep(0, 1, Share(z)));
        // The switch from one end to the other at z = 0 causes no jump, since the middle landform
        // has full weight wherever Share is between 0.35 and 0.65.
        return Vector4.Lerp(z < 0 ? from : to, of(middle), Maths.SmoothStep(0.5f, 0.15f, MathF.Abs(Share(z) - 0.5f)));
    }

    Color Tone(Vector3 at, Func<Cover, uint> of) => Color.From(Blended(at.X, at.Z, bank => Color.Hex(of(bank.Cover)).Rgba));

    Color GroundColor(Vector3 at)
    {
        float patch = 0.5f + 0.55f * Lumps(at.X + 77, at.Z, 28, 3) + 0.3f * Lumps(at.X + 31, at.Z, 110, 10);
        var color = Color.Lerp(Tone(at, cover => cover.Dark), Tone(at, cover => cover.Light), patch);
        color = Color.Lerp(color, Tone(at, cover => cover.Verge), Maths.SmoothStep(9.2f, 7.6f, MathF.Abs(at.X)));
        foreach (var (area, soil) in Fields)
            color = area.Contains(new(at.X, at.Z)) ? soil : color;
        // The shore colour is full up to 1.5 above the water and gone at 2.3. It is laid on last,
        // so it covers tilled soil too.
        float shore = Blended(at.Z, land => new(land.Water is { } near ? Maths.SmoothStep(2.3f, 1.5f, at.Y - near.Level) : 0)).X;
        return Color.Lerp(color, Tone(at, cover => cover.Shore), shore);
    }
}
