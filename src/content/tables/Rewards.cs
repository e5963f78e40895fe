/*
 * Converts the prize lists of Supply into unlock, sprite and gift records when the class is first
 * initialised. Order is kept throughout, so Main and MainSprites match index by index. Building
 * the pictures also reads the item tables.
 */
namespace SweetCounter.Content;

/// <summary>The lists of <see cref="Supply"/> as the rules want them.</summary>
public static class Rewards
{
    public static readonly UnlockProperties[] Main =
        [.. Supply.Main.Select(entry => new UnlockProperties(entry.Prize.Key, entry.Prize.Items, entry.Level))];

    /// <summary>For the unlock bars.</summary>
    public static readonly ItemSprites[] MainSprites = [.. Supply.Main.Select(entry => new ItemSprites(entry.Prize.Title, entry.Prize.Picture))];

    public static readonly VIPUnlockProperties[] VIP = Entries<VIPUnlockProperties>(Supply.VIP);

    public static readonly RevengeUnlockProperties[] Revenge = Entries<RevengeUnlockProperties>(Supply.Revenge);

    public static readonly ShopUnlockProperties[] ShopBonus = Entries<ShopUnlockProperties>(Supply.ShopBonus);

    /// <summary>
    /// Fourteen gifts in order: four of cash, three tool looks, and all seven entries of
    /// Supply.Daily, each used once.
    /// </summary>
    public static readonly DailyItem[] DailyGifts =
    [
        Cash(200, GiftPictures.FewCoins), Gift(0), Look("新手套", DailyItemType.HandUpgrade, ToolTable.Gloves), Gift(1), Cash(400, GiftPictures.ManyCoins), Gift(2),
        Look("新铲子", DailyItemType.SpatulaUpgrade, ToolTable.Spatulas), Gift(3), Cash(600, GiftPictures.Purse), Gift(4),
        Look("新杯子", DailyItemType.CupUpgrade, ToolTable.Cups), Gift(5), Gift(6), Cash(1000, GiftPictures.Chest),
    ];

    static T[] Entries<T>(Prize[] prizes) where T : RewardProperties, new() =>
        [.. prizes.Select(prize => new T { name = prize.Title, levelName = prize.Key, unlockItem = prize.Items, itemImage = prize.Picture })];

    static DailyItem Cash(int amount, Picture picture) => new("金币", DailyItemType.Cash, amount, picture);

    /// <summary>
    /// Gives the last look, id 5 of 0 to 5, which is also the last in purchase order.
    /// </summary>
    static DailyItem Look(string name, DailyItemType type, UpgradeItemProperties[] looks) => new(name, type, looks[^1].id, looks[^1].Icon);

    /// <summary>
    /// Only the prize's first item is given, so a daily prize should hold just one. The unlock type
    /// is matched by name, so DailyItemType needs a member spelt the same: the donut's Ingredient
    /// becomes DailyItemType.Ingredient, and a missing name would throw.
    /// </summary>
    static DailyItem Gift(int index)
    {
        var prize = Supply.Daily[index];
        return new(prize.Title, Enum.Parse<DailyItemType>(prize.Items[0].unlockType.ToString()), prize.Items[0].unlockID, prize.Picture);
    }
}
