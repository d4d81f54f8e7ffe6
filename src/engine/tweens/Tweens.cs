namespace Velkor.Engine;

/// <summary>All running tweens, stepped in the order in which they were made, and the way to tween any property.</summary>
public static class Tweens
{
    // A replayed tween is listed again at the end, as a new one would be, and the entry of its earlier play is passed over.
    static readonly List<Entry> running = [];

    /// <summary>Tweens a property of a target for as long as <paramref name="owner"/> lives.</summary>
    public static Tween To<T>(Node owner, T target, Func<T, float> read, Action<T, float> write, float to, float seconds)
        where T : class => new PropertyTween<T, float>(owner, target, read, write, float.Lerp, to, seconds);

    /// <inheritdoc cref="To{T}(Node, T, Func{T, float}, Action{T, float}, float, float)"/>
    public static Tween To<T>(Node owner, T target, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 to, float seconds)
        where T : class => new PropertyTween<T, Vector2>(owner, target, read, write, Vector2.Lerp, to, seconds);

    /// <inheritdoc cref="To{T}(Node, T, Func{T, float}, Action{T, float}, float, float)"/>
    public static Tween To<T>(Node owner, T target, Func<T, Vector3> read, Action<T, Vector3> write, Vector3 to, float seconds)
        where T : class => new PropertyTween<T, Vector3>(owner, target, read, write, Vector3.Lerp, to, seconds);

    /// <inheritdoc cref="To{T}(Node, T, Func{T, float}, Action{T, float}, float, float)"/>
    public static Tween To<T>(Node owner, T target, Func<T, Color> read, Action<T, Color> write, Color to, float seconds)
        where T : class => new PropertyTween<T, Color>(owner, target, read, write, BlendColors, to, seconds);

    /// <summary>Kills the tweens of a node, or of one component or material, and the sequences that play them.</summary>
    public static void Kill(object target)
    {
        foreach (var (tween, isCurrent) in running)
        {
            if (isCurrent && tween.Concerns(target))
                tween.Kill();
        }
    }

    /// <summary>Kills every tween of the scene. Those of persistent nodes, which would be stranded half-way, run on.</summary>
    public static void KillAll()
    {
        foreach (var (tween, isCurrent) in running)
        {
            if (isCurrent && !tween.Owner.IsPersistent)
                tween.Kill();
        }
    }

    /// <summary>Whether a node, component or material has an active tween.</summary>
    public static bool IsTweening(object target)
    {
        foreach (var (tween, isCurrent) in running)
        {
            if (isCurrent && tween.IsActive && tween.Concerns(target))
                return true;
        }
        return false;
    }

    internal static IEnumerable<Tween> Running => running.Where(static entry => entry.IsCurrent).Select(static entry => entry.Tween);

    internal static void Add(Tween tween) => running.Add(new Entry(tween));

    internal static void Advance()
    {
        // What a completion makes waits for the next tick, so a chain of zero-length tweens cannot hang this one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var (tween, isCurrent) = running[i];
            if (isCurrent && tween.Container is null)
                Advance(tween);
        }
        running.RemoveAll(static entry => !entry.IsCurrent || !entry.Tween.IsActive || entry.Tween.Container is not null);
    }

    internal static void Reset() => running.Clear();

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }

    readonly struct Entry(Tween tween)
    {
        readonly int play = tween.Play;

        public Tween Tween => tween;

        public bool IsCurrent => play == tween.Play;

        public void Deconstruct(out Tween tween, out bool isCurrent) => (tween, isCurrent) = (Tween, IsCurrent);
    }

    static Color BlendColors(Color from, Color to, float t) => Color.From(Vector4.Lerp(from.Rgba, to.Rgba, t));
}
