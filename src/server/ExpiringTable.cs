namespace Velkor.Server;

/// <summary>
/// Short-lived entries in bounded memory. Each is counted against whoever added it (an address, an account), so that no one
/// sender can fill the table for the others. Its owner does the locking.
/// </summary>
/// <param name="perSender">How many live entries one sender may hold.</param>
sealed class ExpiringTable<T>(TimeProvider clock, TimeSpan lifetime, int perSender) where T : class
{
    // Far beyond what honest senders hold at once (a full server holds about 5,000 tokens); it bounds the memory against
    // many senders together.
    const int Capacity = 100_000;

    readonly Dictionary<string, Entry> entries = [];
    readonly Dictionary<string, List<Entry>> bySender = [];

    sealed record Entry(string Key, T Value, string Sender, long Added);

    public int Count => entries.Count;

    public T? Find(string key) => entries.TryGetValue(key, out var entry) && IsLive(entry) ? entry.Value : null;

    /// <summary>False when the sender already holds its share of live entries, or the table is full of live entries.</summary>
    public bool TryAdd(string key, string sender, T value)
    {
        if (!bySender.TryGetValue(sender, out var held)) held = [];
        held.RemoveAll(entry => !IsLive(entry));
        if (held.Count >= perSender) return false;
        if (entries.Count >= Capacity || bySender.Count >= Capacity) Sweep();
        if (entries.Count >= Capacity) return false;

        var added = new Entry(key, value, sender, clock.GetTimestamp());
        entries[key] = added;
        held.Add(added);
        bySender[sender] = held;
        return true;
    }

    public void Remove(string key) => entries.Remove(key);

    // An entry that was removed or replaced still sits in its sender's list until the list is next looked at.
    bool IsLive(Entry entry) =>
        clock.GetElapsedTime(entry.Added) < lifetime && entries.TryGetValue(entry.Key, out var current) && ReferenceEquals(current, entry);

    void Sweep()
    {
        foreach (var (key, entry) in entries)
            if (!IsLive(entry)) entries.Remove(key);
        foreach (var (sender, held) in bySender)
        {
            held.RemoveAll(entry => !IsLive(entry));
            if (held.Count == 0) bySender.Remove(sender);
        }
    }
}
