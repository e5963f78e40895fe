namespace SweetCounter.Game;

/// <summary>An entry of a reward list. <see cref="levelName"/> is its name in analytics.</summary>
public abstract record RewardProperties
{
    public string name { get; init; } = "";
    public string levelName { get; init; } = "";
    public UnlockItem[] unlockItem { get; init; } = [];
    public Picture? itemImage { get; init; }
}

/// <summary>A list of catalogue items to be won. An entry counts as won when its items are unlocked, however they came to be.</summary>
public abstract class RewardList<TSelf, TEntry> : Manager<TSelf> where TSelf : RewardList<TSelf, TEntry> where TEntry : RewardProperties
{
    public required IReadOnlyList<TEntry> unlockProperties { get; init; }

    protected override bool SurvivesSceneLoads => true;

    public bool CheckItemUnlocked(int index) => IsWon(unlockProperties[index]);

    public bool AllUnlocked() => unlockProperties.All(IsWon);

    protected static bool IsWon(TEntry entry) => entry.unlockItem.All(item => Unlockables.Of(item.unlockType)?.CheckItemUnlocked(item.unlockID) != false);

    protected static void Grant(TEntry entry)
    {
        foreach (var (type, id) in entry.unlockItem) Unlockables.Of(type)?.SetItemUnlock(id, true);
    }
}
