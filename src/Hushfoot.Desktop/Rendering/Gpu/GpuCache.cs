/*
 * Creates a value when its key, matched by reference, is first asked for; an entry survives a
 * sweep only if asked for since the one before.
 */
using System.Runtime.InteropServices;

namespace Hushfoot.Desktop;

/// <summary>Keeps what the card holds for the engine's objects, and frees whatever has not been asked for between two sweeps.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : class
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue? Value, bool IsUsed)> entries = new(ReferenceEqualityComparer.Instance);

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry.IsUsed = true;
            // The ref points into the dictionary's storage, so create must not add to this cache:
            // a resize would strand the new value.
            return entry.Value ??= create(key);
        }
    }

    public void Free(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value?.Dispose();
    }

    public void Sweep()
    {
        // Removing entries and writing through a ref both leave the enumerator valid.
        foreach (var (key, entry) in entries)
        {
            if (entry.IsUsed)
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).IsUsed = false;
            else
                Free(key);
        }
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys)
            Free(key);
    }
}
