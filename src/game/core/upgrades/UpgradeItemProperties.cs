namespace SweetCounter.Game;

/// <summary>One look of a tool. Its name is the key of its owned flag, and its id is its place among the looks of its kind.</summary>
public sealed record UpgradeItemProperties(string name, int id, int orderToUnlock)
{
    public Picture? Icon { get; init; }

    /// <summary>Its slot in the upgrade shop, whose child 1 is the lock and child 2 the highlight.</summary>
    public Button? slotButton { get; init; }

    /// <summary>Its slot in the older layout.</summary>
    public Button? slotButton_Old { get; init; }
}
