namespace SweetCounter.Game;

/// <summary>Reading the store with care: it is a file that anybody, and any older version, may have written.</summary>
public static class Stored
{
    /// <summary>A counter, which is never negative.</summary>
    public static int GetCount(this Preferences store, string key) => Math.Max(store.GetInt(key), 0);

    /// <summary>A place in a list of <paramref name="count"/> entries.</summary>
    public static int GetIndex(this Preferences store, string key, int count) => Math.Clamp(store.GetInt(key), 0, Math.Max(count - 1, 0));

    /// <summary>Copies an older key over the current one, if the store has it.</summary>
    public static void CopyInt(this Preferences store, string from, string to)
    {
        if (store.Has(from)) store.SetInt(to, store.GetInt(from));
    }
}
