namespace Velkor.Server;

/// <summary>Short-lived entries in bounded memory. Its owner does the locking.</summary>
sealed class ExpiringTable<T>(TimeProvider clock, TimeSpan lifetime) where T : class
{
    const int Capacity = 10_000;

    readonly Dictionary<string, (T Value, long Added)> entries = [];

    public T? Find(string key) => entries.TryGetValue(key, out var entry) && !Expired(entry.Added) ? entry.Value : null;

    /// <summary>False when the table is full of live entries.</summary>
    public bool TryAdd(string key, T value)
    {
        if (entries.Count >= Capacity)
            foreach (var (oldKey, entry) in entries)
                if (Expired(entry.Added)) entries.Remove(oldKey);
        if (entries.Count >= Capacity) return false;

        entries[key] = (value, clock.GetTimestamp());
        return true;
    }

    public void Remove(string key) => entries.Remove(key);

    bool Expired(long added) => clock.GetElapsedTime(added) >= lifetime;
}
