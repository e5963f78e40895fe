using System.Runtime.InteropServices;

namespace SweetCounter.Desktop;

/// <summary>Keeps things on the graphics card while they are in use, and frees them after <paramref name="patience"/> idle frames.</summary>
sealed class Shelf<TKey, TValue>(int patience, Func<TKey, TValue> make, Action<TValue> free) where TKey : notnull
{
    readonly Dictionary<TKey, (TValue Value, int LastUse)> kept = [];
    int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!kept.ContainsKey(key)) kept[key] = (make(key), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(kept, key);
            entry.LastUse = frame;
            return entry.Value;
        }
    }

    /// <summary>What is on the shelf now, to let go of at once what something else put there meanwhile.</summary>
    public HashSet<TKey> Stock => [.. kept.Keys];

    /// <summary>Frees at once whatever was put on the shelf since the stock was taken.</summary>
    public void Clear(HashSet<TKey> stock)
    {
        foreach (var (key, (value, _)) in kept)
            if (!stock.Contains(key) && kept.Remove(key)) free(value);
    }

    public void EndFrame()
    {
        if (++frame % 30 != 0) return;
        foreach (var (key, (value, lastUse)) in kept)
            if (frame - lastUse > patience && kept.Remove(key)) free(value);
    }
}
