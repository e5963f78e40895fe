namespace SweetCounter.Game;

/// <summary>The pieces of the café. The names are preference keys.</summary>
public enum ShopItemType { Chair, Table, Freezer, Light, Plant, Floor, Wall, Decoration, WallPoster, Cart }

/// <summary>One piece of the café, whose children are its looks from the humblest up.</summary>
public sealed class ShopItem : Component
{
    public required ShopItemType itemType { get; init; }

    /// <summary>Shown on the group's button while this piece is the next to change.</summary>
    public Picture? upgradeSprite { get; set; }

    /// <summary>Raised with the place of a look that was just bought, for the shop to celebrate.</summary>
    public Signal<Vector3> Upgraded { get; } = new();

    public int level { get; private set; }

    public void UpgradeItem() => Show(Math.Min(level + 1, Node.Children.Count - 1), isUpgrade: true);

    public void UpdateItem() => Show(World.Preferences.GetIndex(itemType.ToString(), Node.Children.Count), isUpgrade: false);

    public void SetItem(bool isUpgrade)
    {
        Node.ShowOnly(level);
        if (isUpgrade) Upgraded.Raise(Node[level].Position);
    }

    protected override void OnStart() => UpdateItem();

    void Show(int look, bool isUpgrade)
    {
        World.Preferences.SetInt(itemType.ToString(), level = look);
        SetItem(isUpgrade);
    }
}
