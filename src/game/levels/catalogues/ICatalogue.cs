namespace SweetCounter.Game;

/// <summary>The unlocked flags of one family of items. An item's id is its place in <see cref="Items"/>.</summary>
public interface IUnlockable
{
    IReadOnlyList<ItemProperties> Items { get; }

    /// <summary>Unlocks what a new player starts with.</summary>
    void Init();

    /// <summary>Copies the keys of older versions over the current ones.</summary>
    void SetData();

    bool CheckItemUnlocked(int id);

    void SetItemUnlock(int id, bool unlock);

    void UnlockAll();
}

/// <summary>What a picker needs of a catalogue.</summary>
public interface ICatalogue : IUnlockable
{
    /// <summary>The items already paid for with a video while the picker is open. The picker fills and clears it.</summary>
    List<int> tryList { get; }

    /// <summary>The ids to offer, in the order of the buttons.</summary>
    List<int> GetOrder();

    bool IsNew(int id);

    int GetDayToUnlock(int id);

    /// <summary>A VIP item on a VIP level, which may be picked though it is locked.</summary>
    bool IsVIPLevel(int id);

    /// <summary>The item's name in rewarded-video reports; empty for most.</summary>
    string GetLocation(int id);

    void RVImpression();

    /// <summary>The item that the level's revenge goal names, if it is one of these.</summary>
    ItemProperties? GetGoal();

    /// <summary>Marks the item as seen and hands it to the running level.</summary>
    void Select(int id);
}
