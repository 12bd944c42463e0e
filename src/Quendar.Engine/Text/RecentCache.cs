namespace Quendar.Engine;

/// <summary>Makes values on demand and forgets those that were not asked for during a whole generation.</summary>
internal sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> create)
    where TKey : notnull
{
    private readonly Lock gate = new();
    private Dictionary<TKey, TValue> current = [];
    private Dictionary<TKey, TValue> previous = [];

    public TValue this[TKey key]
    {
        get
        {
            lock (gate)
            {
                if (current.TryGetValue(key, out var value))
                    return value;
                if (!previous.TryGetValue(key, out value))
                    value = create(key);
                if (current.Count >= capacity)
                    (previous, current) = (current, []);
                return current[key] = value;
            }
        }
    }
}
