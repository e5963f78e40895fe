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

    public void EndFrame()
    {
        if (++frame % 30 != 0) return;
        foreach (var (key, (value, lastUse)) in kept)
            if (frame - lastUse > patience && kept.Remove(key)) free(value);
    }
}
