/*
 * Holds the enabled colliders and the pairs in contact, and brings both up to date once per
 * Advance. Every collider is measured first, then known pairs are marked as staying or ending, new
 * ones are added, and last the components on both nodes are told. A pair stays listed from its
 * Enter until its Exit has been told.
 */
namespace Velkor.Engine;

/// <summary>Finds the boxes that touch and tells both sides. It stands still with game time.</summary>
static class Contacts
{
    static readonly List<BoxCollider> colliders = [];
    static readonly List<Pair> pairs = [];

    enum Phase { Enter, Stay, Exit }

    public static void Add(BoxCollider collider) => colliders.Add(collider);

    public static void Remove(BoxCollider collider) => colliders.Remove(collider);

    public static void Advance()
    {
        if (Time.Delta == 0)
            return;
        foreach (var collider in colliders)
            collider.Measure();

        // Everything is found before anyone is told, since those who are told move and disable colliders.
        for (int i = 0; i < pairs.Count; i++)
            pairs[i] = Continued(pairs[i]);
        // Pairs ending in this tick are still listed here, so they cannot enter again before the
        // next one.
        FindNewPairs();

        foreach (var pair in pairs)
        {
            Tell(pair.Phase, new Contact(pair.A, pair.B, pair.Point, pair.Normal));
            Tell(pair.Phase, new Contact(pair.B, pair.A, pair.Point, -pair.Normal));
        }
        pairs.RemoveAll(static pair => pair.Phase == Phase.Exit);
    }

    public static void Reset() => pairs.Clear();

    /// <summary>
    /// Life only goes up, so an unchanged sum proves that neither box was disabled since the pair
    /// began: 2 + 3 is stored as 5, and disabling either makes 6. The normal stays that of the
    /// first touch.
    /// </summary>
    static Pair Continued(Pair pair) =>
        pair.Lives == pair.A.Life + pair.B.Life && pair.A.Sweep.Meet(pair.B.Sweep) is { TouchesAtEnd: true } meeting
            ? pair with { Phase = Phase.Stay, Point = meeting.Point }
            : pair with { Phase = Phase.Exit };

    static void FindNewPairs()
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var sweep = a.Sweep;
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                // The cheapest test comes first. Boxes that met and parted within the tick enter
                // too; unless they touch at the end of the next one, their Exit follows then.
                if (sweep.IsNear(b.Sweep) && sweep.Meet(b.Sweep) is { } meeting && !ArePaired(a, b))
                    pairs.Add(new Pair(a, b, a.Life + b.Life, Phase.Enter, meeting.Point, meeting.Normal));
            }
        }
    }

    static bool ArePaired(BoxCollider a, BoxCollider b)
    {
        foreach (var pair in pairs)
        {
            if ((pair.A == a && pair.B == b) || (pair.A == b && pair.B == a))
                return true;
        }
        return false;
    }

    static void Tell(Phase phase, in Contact contact)
    {
        var listeners = contact.Own.Node.Components;
        for (int i = 0; i < listeners.Count; i++)
        {
            // Checked right before each call, because an earlier listener may have disabled or
            // destroyed this one.
            if (listeners[i] is { Enabled: true, HasWoken: true, IsDestroyed: false })
                Log.Guard((listeners[i], phase, contact), static news => Tell(news.Item1, news.phase, news.contact));
        }
    }

    static void Tell(Component listener, Phase phase, in Contact contact)
    {
        if (phase == Phase.Enter)
            listener.OnContactEnter(contact);
        else if (phase == Phase.Stay)
            listener.OnContactStay(contact);
        else
            listener.OnContactExit(contact);
    }

    readonly record struct Pair(BoxCollider A, BoxCollider B, int Lives, Phase Phase, Vector3 Point, Vector3 Normal);
}
