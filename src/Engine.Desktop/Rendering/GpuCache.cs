namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// GPU copies of engine objects (meshes, textures, sounds), made on first use and kept while in use.
/// Entries not used for a while (the objects of an old scene) are released.
/// </summary>
internal sealed class GpuCache<TKey, TValue> where TKey : class
{
    private const int UnusedFramesBeforeRelease = 300;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private readonly Func<TKey, TValue> make;
    private readonly Action<TValue> release;
    private readonly List<TKey> stale = new();
    private long frame;

    public GpuCache(Func<TKey, TValue> make, Action<TValue> release)
    {
        this.make = make;
        this.release = release;
    }

    public int Count => entries.Count;

    public TValue Get(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entries[key] = (entry.Value, frame);
            return entry.Value;
        }
        var value = make(key);
        entries[key] = (value, frame);
        return value;
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Takes a copy made ahead of use; false (and the copy released) if one is already held.</summary>
    public bool Put(TKey key, TValue value)
    {
        if (entries.ContainsKey(key))
        {
            release(value);
            return false;
        }
        entries[key] = (value, frame);
        return true;
    }

    /// <summary>Marks an entry as in use this frame without making it.</summary>
    public void Touch(TKey key)
    {
        if (entries.TryGetValue(key, out var entry)) entries[key] = (entry.Value, frame);
    }

    /// <summary>Ends a frame; now and then releases what has not been used lately.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % UnusedFramesBeforeRelease != 0) return;
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed > UnusedFramesBeforeRelease) stale.Add(key);
        foreach (var key in stale)
        {
            release(entries[key].Value);
            entries.Remove(key);
        }
        stale.Clear();
    }

    public void Clear()
    {
        foreach (var entry in entries.Values) release(entry.Value);
        entries.Clear();
    }
}
