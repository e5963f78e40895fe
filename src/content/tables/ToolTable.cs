namespace SweetCounter.Content;

/// <summary>The looks of the player's tools. Purchases bring them in this order.</summary>
public static class ToolTable
{
    public const int LooksOfEach = 6;

    public static readonly UpgradeItemProperties[] Spatulas = Looks("Spatula", SpatulaLooks.Icons), Gloves = Looks("Glove", Hands.Icons), Cups = Looks("Cup", CupLooks.Icons);

    public static UpgradeItemProperties[] Of(UpgradeItemType kind) => kind switch { UpgradeItemType.Spatula => Spatulas, UpgradeItemType.Hand => Gloves, _ => Cups };

    /// <summary>The collections, with each look tied to its slot in both layouts of the shop.</summary>
    public static UpgradeManager Manager(UpgradeShopView newer, UpgradeShopView older)
    {
        return new() { spatulas = Slotted(UpgradeItemType.Spatula), hands = Slotted(UpgradeItemType.Hand), cups = Slotted(UpgradeItemType.Cup) };

        UpgradeItemProperties[] Slotted(UpgradeItemType kind) =>
            [.. Of(kind).Select(look => look with { slotButton = newer.Slot(kind, look.id), slotButton_Old = older.Slot(kind, look.id) })];
    }

    static UpgradeItemProperties[] Looks(string tool, Picture[] icons) =>
        [.. Enumerable.Range(0, LooksOfEach).Select(id => new UpgradeItemProperties($"{tool}_{id}", id, orderToUnlock: id) { Icon = icons[id] })];
}
