using System.Numerics;
using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// The glow's smaller levels worked out on the processor, as the driver's passes would paint them. Where OpenGL paints on
/// the processor, each of those passes is too small to keep its render threads busy, and each waits for the one before to be
/// painted: their waits cost more than their work. Here the largest level is read back once, and its glow sent back as one
/// picture. The render threads idle meanwhile, so a <see cref="RowCrew"/> shares the rows out.
/// </summary>
sealed unsafe class GlowChain : RowCrew.IWork
{
    /// <summary>How much of a level a step up keeps, under the blurred level below it.</summary>
    public const float Kept = 0.35f;

    /// <summary>How many levels the glow spreads over, the largest included.</summary>
    public const int Levels = 3;

    // Each blur is a pass along the rows and one down the columns, from the largest level down and back up. Reading the
    // largest level in goes with the first pass along its rows, and writing it out with the last pass down its columns.
    const int Passes = 4 * (Levels - 1);

    readonly Level[] levels = [.. Enumerable.Range(0, Levels).Select(_ => new Level())];
    readonly Step[] down = [.. Enumerable.Range(0, Levels - 1).Select(_ => new Step())];
    readonly Step[] up = [.. Enumerable.Range(0, Levels - 1).Select(_ => new Step())];
    readonly RowCrew? crew;
    Vector4[] across = [];
    byte[] largest = [], glow = [];

    /// <param name="crew">Who shares the work; by default the game's one crew, made when first needed.</param>
    public GlowChain(RowCrew? crew = null) => this.crew = crew;

    int RowCrew.IWork.Steps => Passes;

    /// <summary>
    /// Spreads the glow of the largest level, as the driver's chain would: each level is the one above shrunk by half, and
    /// then, from the smallest up, each is blurred up onto the one above, which keeps <see cref="Kept"/> of itself.
    /// </summary>
    /// <param name="largest">The largest level, in rows of RGBA bytes.</param>
    /// <param name="glow">Where the result goes, as the same.</param>
    public void Spread(byte[] largest, int width, int height, byte[] glow)
    {
        levels[0].Resize(width, height);
        for (int i = 1; i < Levels; i++)
        {
            levels[i].Resize(Math.Max(levels[i - 1].Width / 2, 1), Math.Max(levels[i - 1].Height / 2, 1));
            down[i - 1].Fit(levels[i - 1], levels[i]);
            up[i - 1].Fit(levels[i], levels[i - 1]);
        }
        int lines = 0;
        for (int i = 1; i < Levels; i++)
            lines = Math.Max(lines, Math.Max(levels[i - 1].Height * levels[i].Width, levels[i].Height * levels[i - 1].Width));
        if (across.Length < lines)
            across = new Vector4[lines];
        (this.largest, this.glow) = (largest, glow);
        (crew ?? RowCrew.Shared).Run(this);
        (this.largest, this.glow) = ([], []);
    }

    int RowCrew.IWork.RowsIn(int pass)
    {
        var (source, target, _) = Blur(pass);
        return AlongRows(pass) ? source.Height : target.Height;
    }

    void RowCrew.IWork.Do(int pass, int y)
    {
        var (source, target, step) = Blur(pass);
        if (AlongRows(pass))
        {
            if (pass == 0)
                source.Load(y, largest);
            Along(step, source, target.Width, y);
            return;
        }
        Down(step, target, y, pass < Passes / 2 ? 0 : Kept);
        if (pass == Passes - 1)
            target.Store(y, glow);
    }

    static bool AlongRows(int pass) => pass % 2 == 0;

    /// <summary>
    /// The levels and reads of a pass's blur: a blur to each pair of passes, the first along the rows. The first half of the
    /// blurs go down the chain, and the rest come back up it from the smallest level.
    /// </summary>
    (Level Source, Level Target, Step Step) Blur(int pass)
    {
        int blur = pass / 2;
        if (blur < Levels - 1)
            return (levels[blur], levels[blur + 1], down[blur]);
        int below = 2 * (Levels - 1) - blur;
        return (levels[below], levels[below - 1], up[below - 1]);
    }

    // A blur is four smoothly filtered reads of the source around each pixel of the target, a source pixel apart, added to
    // what the target keeps of itself. The reads and their corners part into a pass along the rows and one down the
    // columns, and the second weighs whole rows at once.

    /// <summary>Weighs the source's row <paramref name="y"/> along itself, into a row of the target's width.</summary>
    void Along(Step step, Level source, int width, int y)
    {
        fixed (Vector4* from = source.Pixels, into = across)
        fixed (int* index = step.Columns.Index)
        fixed (float* weight = step.Columns.Weight)
        {
            Vector4* line = from + y * source.Width, row = into + y * width;
            for (int x = 0, k = 0; x < width; x++, k += 4)
            {
                row[x] = weight[k] * line[index[k]] + weight[k + 1] * line[index[k + 1]]
                    + weight[k + 2] * line[index[k + 2]] + weight[k + 3] * line[index[k + 3]];
            }
        }
    }

    /// <summary>Sets the target's row <paramref name="y"/> to the rows weighed along that it reads, and what it keeps.</summary>
    void Down(Step step, Level target, int y, float keep)
    {
        var lines = MemoryMarshal.Cast<Vector4, float>(across.AsSpan());
        var to = MemoryMarshal.Cast<Vector4, float>(target.Pixels.AsSpan());
        int floats = target.Width * 4, k = 4 * y;
        var rows = step.Rows;
        Blend(to.Slice(y * floats, floats), keep, rows.Weight.AsSpan(k, 4),
            lines.Slice(rows.Index[k] * floats, floats), lines.Slice(rows.Index[k + 1] * floats, floats),
            lines.Slice(rows.Index[k + 2] * floats, floats), lines.Slice(rows.Index[k + 3] * floats, floats));
    }

    /// <summary>Sets a row to four weighed rows and what it keeps of itself, rounded to a byte a channel.</summary>
    static void Blend(Span<float> row, float keep, ReadOnlySpan<float> weights, ReadOnlySpan<float> a, ReadOnlySpan<float> b,
        ReadOnlySpan<float> c, ReadOnlySpan<float> d)
    {
        var rows = MemoryMarshal.Cast<float, Vector<float>>(row);
        ReadOnlySpan<Vector<float>> aa = MemoryMarshal.Cast<float, Vector<float>>(a), bb = MemoryMarshal.Cast<float, Vector<float>>(b),
            cc = MemoryMarshal.Cast<float, Vector<float>>(c), dd = MemoryMarshal.Cast<float, Vector<float>>(d);
        int vectors = rows.Length;
        Vector<float> wa = new(weights[0]), wb = new(weights[1]), wc = new(weights[2]), wd = new(weights[3]), kept = new(keep);
        for (int i = 0; i < vectors; i++)
        {
            var sum = wa * aa[i] + wb * bb[i] + wc * cc[i] + wd * dd[i] + kept * rows[i];
            rows[i] = Vector.Floor(Vector.Min(Vector.Max(sum, Vector<float>.Zero), Vector<float>.One) * 255 + new Vector<float>(0.5f))
                * (1 / 255f);
        }
        for (int i = vectors * Vector<float>.Count; i < row.Length; i++)
        {
            float sum = weights[0] * a[i] + weights[1] * b[i] + weights[2] * c[i] + weights[3] * d[i] + keep * row[i];
            row[i] = MathF.Floor(Math.Clamp(sum, 0, 1) * 255 + 0.5f) * (1 / 255f);
        }
    }

    /// <summary>Which four pixels of a source line each pixel of a target line reads, and how much of each.</summary>
    sealed class Taps
    {
        public int[] Index = [];
        public float[] Weight = [];
        int targets, sources;

        public void Fit(int targets, int sources)
        {
            if ((this.targets, this.sources) == (targets, sources))
                return;
            (this.targets, this.sources) = (targets, sources);
            (Index, Weight) = (new int[targets * 4], new float[targets * 4]);
            for (int t = 0; t < targets; t++)
            {
                // The target pixel's middle, a source pixel either side, counted in source pixels from the first one's middle.
                float middle = (t + 0.5f) / targets * sources - 0.5f;
                Read(t * 4, middle - 1);
                Read(t * 4 + 2, middle + 1);
            }
        }

        void Read(int at, float place)
        {
            int first = (int)MathF.Floor(place);
            float share = place - first;
            (Index[at], Index[at + 1]) = (Math.Clamp(first, 0, sources - 1), Math.Clamp(first + 1, 0, sources - 1));
            (Weight[at], Weight[at + 1]) = (0.5f * (1 - share), 0.5f * share);
        }
    }

    /// <summary>The reads of one blur, kept while the sizes stay.</summary>
    sealed class Step
    {
        public readonly Taps Columns = new(), Rows = new();

        public void Fit(Level source, Level target)
        {
            Columns.Fit(target.Width, source.Width);
            Rows.Fit(target.Height, source.Height);
        }
    }

    /// <summary>A level as the driver keeps it: a byte a channel, which each pass rounds to.</summary>
    sealed class Level
    {
        public Vector4[] Pixels = [];
        public int Width, Height;

        public void Resize(int width, int height)
        {
            (Width, Height) = (width, height);
            if (Pixels.Length < width * height)
                Pixels = new Vector4[width * height];
        }

        /// <summary>Reads a row in from RGBA bytes.</summary>
        public void Load(int y, ReadOnlySpan<byte> rgba)
        {
            var floats = MemoryMarshal.Cast<Vector4, float>(Pixels.AsSpan(y * Width, Width));
            rgba = rgba.Slice(y * Width * 4, Width * 4);
            int i = 0, quarter = Vector<int>.Count;
            for (; i <= floats.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                Vector.Widen(new Vector<byte>(rgba[i..]), out var low, out var high);
                Vector.Widen(low, out var first, out var second);
                Vector.Widen(high, out var third, out var fourth);
                Floats(first).CopyTo(floats[i..]);
                Floats(second).CopyTo(floats[(i + quarter)..]);
                Floats(third).CopyTo(floats[(i + 2 * quarter)..]);
                Floats(fourth).CopyTo(floats[(i + 3 * quarter)..]);
            }
            for (; i < floats.Length; i++)
                floats[i] = rgba[i] / 255f;
        }

        /// <summary>Writes a row out as bytes.</summary>
        public void Store(int y, Span<byte> rgba)
        {
            var floats = MemoryMarshal.Cast<Vector4, float>(Pixels.AsSpan(y * Width, Width));
            rgba = rgba.Slice(y * Width * 4, Width * 4);
            int i = 0, quarter = Vector<int>.Count;
            for (; i <= floats.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                var low = Vector.Narrow(Bytes(floats[i..]), Bytes(floats[(i + quarter)..]));
                var high = Vector.Narrow(Bytes(floats[(i + 2 * quarter)..]), Bytes(floats[(i + 3 * quarter)..]));
                Vector.AsVectorByte(Vector.Narrow(low, high)).CopyTo(rgba[i..]);
            }
            for (; i < floats.Length; i++)
                rgba[i] = (byte)(floats[i] * 255 + 0.5f);
        }

        // Through signed whole numbers, which the processor converts to and from in one step, and which hold every byte.
        static Vector<float> Floats(Vector<uint> bytes) => Vector.ConvertToSingle(Vector.AsVectorInt32(bytes)) / 255;

        static Vector<int> Bytes(ReadOnlySpan<float> channels) =>
            Vector.ConvertToInt32(new Vector<float>(channels) * 255 + new Vector<float>(0.5f));
    }
}
