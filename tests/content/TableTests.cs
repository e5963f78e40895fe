/*
 * Checks the item tables against their enums, then against the game that hands the items out. The
 * campaign test closes one level after another without playing it, compares what has just opened
 * with the day the table promises, and lets CheckRevengeLevel look at each revenge level before it
 * is closed. At the end it hands out the gifts and bonuses and looks for items that stay out of
 * reach.
 */
namespace SweetCounter.Tests;

/// <summary>What the rules take for granted of the tables.</summary>
public class TableTests : GameTest
{
    const int Campaign = Schedule.Length * Schedule.LevelsADay;

    /// <summary>
    /// An id here is the item's index in its catalogue, so the order of a table is part of what
    /// identifies an item.
    /// </summary>
    static IEnumerable<(IUnlockable Catalogue, int Id)> Lockable => Unlockables.All.SelectMany(c => c.Items.Select((_, id) => (c, id)));

    [Fact]
    public void Every_item_has_one_record_in_the_order_of_its_enum()
    {
        int items = Check(IngredientTable.Records, item => item.ingredientType, IngredientType.Scoop)
            + Check(LiquidTable.Records, item => item.liquidType)
            + Check(CutTable.Records, item => item.cutType, CutType.FidgetPop, CutType.Diamond, CutType.Heart)
            + Check(ToppingTable.Records, item => item.toppingType) + Check(ScoopTable.Records, item => item.scoopType)
            + Check(MoldTable.Records, item => item.moldType) + Check(PopsicleIngredientTable.Records, item => item.ingredientType)
            + Check(SyrupTable.Records, item => item.liquidType) + Check(PopsicleToppingTable.Records, item => item.toppingType)
            + Check(ConeTable.Records, item => item.coneType) + Check(BatterTable.Records, item => item.liquidType)
            + Check(CreamTable.Records, item => item.fillingType) + Check(DipTable.Records, item => item.liquidType);
        // Pins the total, so that a record added or removed together with its enum member still
        // fails until this number is changed on purpose.
        Assert.Equal(136, items);

        // Compares the enum's values, less None and those listed in without, with the types of the
        // records in order, and returns the number of records for the sum above. For an enum None,
        // A, B, C with C excluded, the table must read A, B.
        static int Check<TItem, TType>(TItem[] records, Func<TItem, TType> typeOf, params TType[] without)
            where TItem : ItemProperties where TType : struct, Enum
        {
            Assert.Equal(Enum.GetValues<TType>().Where(type => $"{type}" != "None").Except(without), records.Select(typeOf));
            // The names are keys of players' saves.
            Assert.Equal(records.Select(item => $"{typeOf(item)}"), records.Select(item => item.name));
            return records.Length;
        }
    }

    [Theory]
    [InlineData("A", 0)]
    [InlineData("D", 0)]
    [InlineData("D", 1)]
    public void A_campaign_keeps_every_promise_of_the_tables(string group, int moreRevenge)
    {
        Device = new() { AbGroup = group };
        Boot(("MoreRevengeLevels", moreRevenge));
        var unlocks = UnlockManager.Instance;
        int[] due = [.. unlocks.unlockProperties.Select(entry => entry.levelToUnlock)];
        Assert.Equal(1, due[0]);
        // Pairs each entry with the next one: unlocks due at 1, 2, 4 pass, while 1, 4 leaves too
        // wide a gap and 2, 2 puts two on one level.
        Assert.All(due.Zip(due[1..]), pair => Assert.InRange(pair.Second - pair.First, 1, 2));

        while (Levels.LEVELCOUNT < Campaign)
        {
            if (Levels.IsRevengeLevel()) CheckRevengeLevel(due);
            if (Levels.LEVELCOUNT == 2) Assert.Equal(1, Player.LEVELTYPESUNLOCKED);
            // ToList fixes the locked items before the level is closed. Left lazy, the query would
            // run afterwards, leave out whatever had just opened, and give the day check below
            // nothing to compare.
            var promised = Lockable.Where(item => !item.Catalogue.CheckItemUnlocked(item.Id)).ToList();
            bool hadCones = Player.LEVELTYPESUNLOCKED == 2;
            Saves.CloseLevel();

            // Read after closing. The added 1 brings the count in line with dayToUnlock, so an
            // item that opens while DAYCOUNT is 0 must carry day 1.
            int today = Levels.DAYCOUNT + 1;
            // With unlocks due at 1, 2 and 4, a LEVELCOUNT of 3 calls for an index of 2.
            Assert.Equal(due.Count(level => level <= Levels.LEVELCOUNT), unlocks.UNLOCKINDEX);
            if (!hadCones && Player.LEVELTYPESUNLOCKED == 2) Assert.Equal(3, today);
            foreach (var (catalogue, id) in promised.Where(item => item.Catalogue.CheckItemUnlocked(item.Id)))
                if (catalogue.Items[id] is { isVIP: false, isRevenge: false } item) Assert.Equal((item.name, today), (item.name, item.dayToUnlock));
        }

        foreach (var gift in Rewards.DailyGifts) DailyUnlockManager.Instance.UnlockDailyItem(gift);
        foreach (var bonus in Rewards.ShopBonus) ShopUnlockManage.Instance.UnlockItem(bonus);
        // Group D must end up with everything. Group A may still lack items, provided they are
        // revenge items.
        Assert.All(Lockable.Where(item => !item.Catalogue.CheckItemUnlocked(item.Id)),
            item => Assert.True(group == "A" && item.Catalogue.Items[item.Id].isRevenge, $"{item.Catalogue.Items[item.Id].name} is out of reach."));
        Assert.Equal((2, 1, 1, 1), (Player.LEVELTYPESUNLOCKED, Player.TOPPINGSUNLOCKED, Player.DIPUNLOCKED, Player.UPGRADESUNLOCKED));
    }

    [Fact]
    public void A_new_player_has_exactly_what_no_list_hands_out()
    {
        Boot();
        // Tested both ways: an item that is open without the flag fails just like a flagged one
        // that is locked.
        Assert.All(Lockable, item => Assert.Equal(item.Catalogue.Items[item.Id].defaultUnlock, item.Catalogue.CheckItemUnlocked(item.Id)));
        Assert.All(Unlockables.All, catalogue => Assert.True(catalogue.CheckItemUnlocked(0)));
        Assert.True(CuttingManager.Instance.CheckItemUnlocked((int)CutType.Roll - 1));

        Prize[] prizes = [.. Supply.Main.Select(entry => entry.Prize), .. Supply.VIP, .. Supply.Revenge, .. Supply.ShopBonus, .. Supply.Daily];
        // No item may be promised by two of these lists, nor twice within one.
        Assert.Distinct(prizes.SelectMany(prize => prize.Items));
        Assert.All(Rewards.Revenge, entry => Assert.NotEqual(UnlockType.Ingredient, entry.unlockItem[0].unlockType));
    }

    static void CheckRevengeLevel(int[] due)
    {
        var kind = Levels.GetRevengeLevelType();
        // Runs before the level is closed: at LEVELCOUNT 6 no listed unlock may be due at 7, so a
        // revenge level does not coincide with one.
        Assert.DoesNotContain(Levels.LEVELCOUNT + 1, due);
        Assert.False(Levels.IsScoopLevel());
        Assert.InRange((int)kind, 1, Player.LEVELTYPESUNLOCKED + 1);
        // Finds the catalogue that can supply the wish. The popsicle arm must precede the general
        // topping arm, which would otherwise take popsicles as well. A topping wished for while
        // TOPPINGSUNLOCKED is not 1 falls through to the last arm and throws.
        ICatalogue catalogue = (Levels.GetRevengeLevelGoalType(), kind) switch
        {
            (RevengeGoalType.Ingredient, LevelType.Regular) => IngredientManager.Instance,
            (RevengeGoalType.PopsicleLiquid, LevelType.Popsicle) => PopsicleLiquidManager.Instance,
            (RevengeGoalType.ConeFilling, LevelType.IceCreamCone) => IceCreamFillingManager.Instance,
            (RevengeGoalType.Topping, LevelType.Popsicle) when Player.TOPPINGSUNLOCKED == 1 => PopsicleToppingManager.Instance,
            (RevengeGoalType.Topping, _) when Player.TOPPINGSUNLOCKED == 1 => ToppingManager.Instance,
            var wish => throw new InvalidOperationException($"{wish} cannot be had on level {Levels.LEVELCOUNT}."),
        };
        Assert.True(catalogue.GetGoal()?.isRevenge);
        Assert.Contains(catalogue.GetGoal(), catalogue.GetOrder().Select(id => catalogue.Items[id]));
    }
}
