namespace SweetCounter.Game;

/// <summary>The panel that sells the looks of the tools. Its arrays are in the order of <see cref="UpgradeItemType"/>.</summary>
public sealed class UpgradeShopView
{
    public required Widget UpgradeShopScreen { get; init; }

    public required Widget[] upgradeScreens { get; init; }

    /// <summary>The tabs. A tab's child 1 shows that its kind is open, child 2 that it is not, and child 3 is its dot.</summary>
    public required Button[] upgradeButtons { get; init; }

    public required Widget unlockUpradeButton { get; init; }

    public required Widget unlockUpgradeButtonTint { get; init; }

    public required Text upgradeCashText { get; init; }

    public required Widget alertNoCoins { get; init; }

    public required Widget shopBackButton { get; init; }

    public required Widget freeCoinsButton { get; init; }

    public required Widget freeCoinsButtonTint { get; init; }

    public required Animator CoinCollectShop { get; init; }

    public Button Slot(UpgradeItemType kind, int id) => upgradeScreens[(int)kind].FindAll<Button>(hiddenToo: true).ElementAt(id);
}
