namespace SweetCounter.Game;

/// <summary>The groups of pieces. The names are preference keys.</summary>
public enum ShopUpgradeType { Interior, FloorAndWalls, IceCreamCart }

/// <summary>A group of the café's pieces, which its purchases improve in turn.</summary>
public sealed class ShopUpgrade : Component
{
    static readonly string[] ReportedNames = ["furniture", "wall", "bar"];

    public required ShopUpgradeType upgradeType { get; init; }

    /// <summary>Entry n is the price of the step from level n to the next.</summary>
    public IReadOnlyList<int> cashAmount { get; init; } = [];

    public IReadOnlyList<ShopItem> shopItems { get; private set; } = [];

    public int maxLevel { get; private set; }

    public bool IsComplete => Level >= maxLevel;

    int Level { get; set => World.Preferences.SetInt(upgradeType.ToString(), field = value); }

    ShopItem Next => shopItems[Level % shopItems.Count];

    public int GetLevel() => Level;

    public int GetCash() => cashAmount.ElementAtOrDefault(Level);

    public Picture? GetCurrentSprite() => Next.upgradeSprite;

    public void Upgrade()
    {
        Next.UpgradeItem();
        NativeAdManger.Instance.UpgradeTJ(ReportedNames[(int)upgradeType], ++Level);
    }

    /// <summary>Catches up with what was bought in the shop.</summary>
    public void UpdateShop()
    {
        ReadLevel();
        foreach (var item in shopItems) item.UpdateItem();
    }

    protected override void OnCreate()
    {
        shopItems = Node.FindAll<ShopItem>();
        maxLevel = shopItems.Sum(item => item.Node.Children.Count - 1);
        ReadLevel();
    }

    void ReadLevel() => Level = World.Preferences.GetIndex(upgradeType.ToString(), maxLevel + 1);
}
