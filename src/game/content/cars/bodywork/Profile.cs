namespace Velkor.Game.Content;

/// <summary>A designer's line: straight runs between keys in rising order, with every corner rounded off.</summary>
public sealed class Profile(params (float At, float Value)[] keys)
{
    public (float At, float Value)[] Keys => keys;

    /// <summary>How much of each run a corner takes: 0.5 flows from end to end, 0.05 is folded sheet.</summary>
    public float Softness { get; init; } = 0.5f;

    public float At(float at)
    {
        int run = 0;
        while (run + 2 < keys.Length && at > keys[run + 1].At)
            run++;
        var (from, to) = (Key(run), Key(run + 1));
        float along = (at - from.X) / (to.X - from.X);
        if (along < Softness && run > 0)
            return OnCorner(run, at);
        if (along > 1 - Softness && run + 2 < keys.Length)
            return OnCorner(run + 1, at);
        return float.Lerp(from.Y, to.Y, along);
    }

    /// <summary>Places at which straight pieces follow the line closely: both ends, and some steps round each corner.</summary>
    public IEnumerable<float> Stations(int stepsPerCorner)
    {
        var corners = Enumerable.Range(1, keys.Length - 2).SelectMany(corner => stepsPerCorner == 0
            ? [keys[corner].At]
            : Steps.Between(0, 1, stepsPerCorner).Select(t => Corner(corner, t).X));
        return corners.Prepend(keys[0].At).Append(keys[^1].At).DistinctBy(at => MathF.Round(at, 1));
    }

    Vector2 Key(int index) => new(keys[index].At, keys[index].Value);

    Vector2 Tangent(int corner, int side) => Vector2.Lerp(Key(corner), Key(corner + side), Softness);

    Vector2 Corner(int corner, float t) =>
        Vector2.Lerp(Vector2.Lerp(Tangent(corner, -1), Key(corner), t), Vector2.Lerp(Key(corner), Tangent(corner, 1), t), t);

    // Solves the corner's parabola for its parameter, in the form that stays exact when both runs are equally long.
    float OnCorner(int corner, float at)
    {
        float start = Tangent(corner, -1).X, before = keys[corner].At - start, after = Tangent(corner, 1).X - keys[corner].At;
        float root = MathF.Sqrt(MathF.Max(0, before * before + (after - before) * (at - start)));
        return Corner(corner, (at - start) / (before + root)).Y;
    }
}
