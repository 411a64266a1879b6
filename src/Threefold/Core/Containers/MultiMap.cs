namespace Threefold;

/// <summary>A map from a key to its list of values.</summary>
public sealed class MultiMap<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, List<TValue>> storage = [];

    public IEnumerable<TKey> Keys => storage.Keys;

    /// <summary>The number of keys.</summary>
    public int Count => storage.Count;

    /// <summary>The stored list itself.</summary>
    public List<TValue> this[TKey key] =>
        storage.GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"The given key {key} was not found in the collection.");

    public bool ContainsKey(TKey key) => storage.ContainsKey(key);

    public void Add(TKey key, TValue value) => AddRange(key, [value]);

    public void AddRange(TKey key, IEnumerable<TValue> list)
    {
        storage.TryAdd(key, []);
        storage[key].AddRange(list);
    }

    public bool RemoveKey(TKey key) => storage.Remove(key);

    /// <summary>Removes the first occurrence, and the key with its last value.</summary>
    public bool RemoveValue(TKey key, TValue value)
    {
        if (!storage.TryGetValue(key, out var values) || !values.Remove(value))
            return false;
        if (values.Count == 0)
            storage.Remove(key);
        return true;
    }
}
