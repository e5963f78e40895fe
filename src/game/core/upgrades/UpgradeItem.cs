namespace SweetCounter.Game;

/// <summary>The kinds of tool. The names are preference keys, and the values are the tabs of the upgrade shop.</summary>
public enum UpgradeItemType { Spatula, Hand, Cup }

/// <summary>On a tool's model, whose children are its looks in the order of their ids. It shows the one that the player chose.</summary>
public sealed class UpgradeItem : Component
{
    int level;

    public required UpgradeItemType itemType { get; init; }

    public int GetLevel()
    {
        level = World.Preferences.GetIndex(itemType.ToString(), Node.Children.Count);
        SetItem();
        return level;
    }

    public void SetItem() => Node.ShowOnly(level);

    public Node GetCurrentItem() => Node[level];

    protected override void OnStart() => GetLevel();
}
