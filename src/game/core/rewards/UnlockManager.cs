namespace SweetCounter.Game;

/// <summary>What the player gets on having completed <paramref name="levelToUnlock"/> levels.</summary>
public sealed record UnlockProperties(string name, UnlockItem[] unlockItem, int levelToUnlock);

/// <summary>The main unlock list, which hands out something new as levels are completed.</summary>
public sealed class UnlockManager : Manager<UnlockManager>
{
    /// <summary>From this entry on, players with revenge levels get everything a level sooner.</summary>
    public const int FirstShiftedEntry = 4;

    IReadOnlyList<UnlockProperties> entries = [];

    public required IReadOnlyList<UnlockProperties> unlockProperties { get => entries; init => entries = value; }

    /// <summary>The next entry to unlock; the length of the list when none is left.</summary>
    public int UNLOCKINDEX { get => Store.GetIndex("NUnlockIndex", entries.Count + 1); set => Store.SetInt("NUnlockIndex", value); }

    /// <summary>Levels completed since the last unlock.</summary>
    public int CURRENTUNLOCKPROGRESS { get => Store.GetCount("NCurrentUnlockProgress"); set => Store.SetInt("NCurrentUnlockProgress", value); }

    public int UNLOCKSET { get => Store.GetInt("NUnlockSet"); set => Store.SetInt("NUnlockSet", value); }

    protected override bool SurvivesSceneLoads => true;

    /// <summary>How far the next entry is: before this level with an offset of 0, after it with 1. An overdue entry is there.</summary>
    public float GetCurrentUnlockProgress(int offset)
    {
        int next = UNLOCKINDEX;
        if (next == entries.Count) return 1;
        int span = entries[next].levelToUnlock - (next > 0 ? entries[next - 1].levelToUnlock : LevelManager.Instance.LEVELCOUNT);
        return span > 0 ? ((float)offset + CURRENTUNLOCKPROGRESS) / span : 1;
    }

    /// <summary>The kinds of level beyond the regular one that the entries handed out so far have opened.</summary>
    public int KindsUnlocked()
    {
        var given = entries.Take(UNLOCKINDEX).SelectMany(entry => entry.unlockItem).Select(item => item.unlockType).ToHashSet();
        return given.Contains(UnlockType.IceCreamGameplay) ? 2 : given.Contains(UnlockType.PopsicleGameplay) ? 1 : 0;
    }

    public void UnlockNextItem()
    {
        if (UNLOCKINDEX == entries.Count) return;
        UnlockItem(entries[UNLOCKINDEX++]);
        CURRENTUNLOCKPROGRESS = 0;
    }

    public void UnlockItem(UnlockProperties properties) => Array.ForEach(properties.unlockItem, Unlockables.Announce);

    /// <summary>Brings the later entries forward and, the first time, unlocks all that the level count has already reached.</summary>
    public void SetLevelsToUnlock()
    {
        entries = [.. entries.Select((entry, index) => index < FirstShiftedEntry ? entry : entry with { levelToUnlock = entry.levelToUnlock - 1 })];
        if (UNLOCKSET == 1) return;
        UNLOCKSET = 1;
        int levels = LevelManager.Instance.LEVELCOUNT, reached = 0;
        for (; reached < entries.Count && entries[reached].levelToUnlock <= levels; UNLOCKINDEX = ++reached) UnlockItem(entries[reached]);
        if (reached > 0 && reached < entries.Count) CURRENTUNLOCKPROGRESS = levels - entries[reached - 1].levelToUnlock;
    }
}
