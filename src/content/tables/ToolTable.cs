namespace SweetCounter.Content;

/// <summary>The looks of the player's tools. Purchases bring them in this order.</summary>
public static class ToolTable
{
    public const int LooksOfEach = 6;

    public static readonly UpgradeItemProperties[] Spatulas = Looks("Spatula"), Gloves = Looks("Glove", Hands.Icons), Cups = Looks("Cup");

    static UpgradeItemProperties[] Looks(string tool, Picture[]? icons = null) =>
        [.. Enumerable.Range(0, LooksOfEach).Select(id => new UpgradeItemProperties($"{tool}_{id}", id, orderToUnlock: id) { Icon = icons?[id] })];
}
