/*
 * Checks the item catalogues behind the pickers: their order, what starts unlocked, what is marked
 * as new and what a pick does to the level. Several tests describe a small catalogue as a string,
 * where a letter's position is the item's id; Records turns it into records and Catalogue puts
 * these into the manager of the family. The game is booted first, since the answers also depend on
 * the store and on the level in play.
 */
namespace SweetCounter.Tests;

public class CatalogueTests : GameTest
{
    /// <summary>
    /// Counts for BootAfter: the first leads to a level without revenge, the second to a revenge
    /// level.
    /// </summary>
    const int OrdinaryLevel = 4, RevengeLevel = 6;

    // One letter a record: s unlocked and seen, n unlocked and new, l locked, d a locked daily gift, x a locked revenge item, r an unlocked one,
    // y a revenge topping of the newer kind, v a locked VIP item, w an unlocked and new one.
    [Theory]
    [InlineData("ingredients", "snsldxv", "ordinary", "10236")]
    [InlineData("ingredients", "snsldxv", "VIP", "61023")]
    [InlineData("ingredients", "snsldxv", "revenge", "510236")]
    [InlineData("ingredients", "xsn", "revenge", "021")]
    [InlineData("toppings", "snsldxv", "ordinary", "012346")]
    [InlineData("toppings", "snsldxv", "VIP", "601234")]
    [InlineData("toppings", "snsldxv", "revenge", "5012346")]
    [InlineData("toppings", "slrw", "ordinary", "3021")]
    [InlineData("toppings", "sxy", "revenge", "120")]
    [InlineData("molds", "snlv", "ordinary", "1023")]
    [InlineData("molds", "snlv", "VIP", "3102")]
    [InlineData("cuts", "snlxs", "ordinary", "1042")]
    [InlineData("cuts", "snlxs", "revenge", "31402")]
    [InlineData("cuts", "vs", "VIP", "10")]
    [InlineData("cuts", "", "ordinary", "")]
    public void The_picker_order_depends_on_the_catalogue_and_the_level(string family, string records, string level, string expected)
    {
        BootAfter(level == "revenge" ? RevengeLevel : OrdinaryLevel, ("IsVipLevel", level == "VIP" ? 1 : 0));
        var (catalogue, seenPrefix) = Catalogue(family, records);
        foreach (var (id, letter) in records.Index())
        {
            catalogue.SetItemUnlock(id, "snrw".Contains(letter));
            // Despite its name, a _New key set to 1 means that the item has been seen; without it
            // an unlocked item counts as new.
            if (letter == 's') Store.SetInt($"{seenPrefix}{id}_New", 1);
        }
        // In "snsldxv" on an ordinary ingredient level, new item 1 comes first, then the seen 0
        // and 2, the locked 3 and the VIP item 6; daily gift 4 and revenge item 5 are left out. A
        // VIP level moves 6 to the front, and a revenge level puts 5 there.
        Assert.Equal(expected, string.Concat(catalogue.GetOrder()));
    }

    [Theory]
    [InlineData(OrdinaryLevel, false, false)]
    [InlineData(RevengeLevel, true, true)]
    public void A_disgusting_pick_spoils_an_order_and_fulfils_a_revenge(int level, bool customerSatisfied, bool revengeSatisfied)
    {
        BootAfter(level);
        Levels.customerSatisfied = true;
        // A syrup counts only once it is poured.
        PopsicleLiquidManager.Instance.SetLiquid((int)PopsicleLiquidType.Disgusting - 1);
        // An ordinary filling must leave both flags alone, and so must the disgusting syrup that
        // was only chosen.
        IceCreamFillingManager.Instance.SetFilling(0);
        Assert.Equal((true, false), (Levels.customerSatisfied, Levels.revengeSatisfied));
        // The enum counts from 1 and the records from 0, hence the - 1.
        IceCreamFillingManager.Instance.SetFilling((int)IceCreamFillingType.Poop - 1);
        // On an ordinary level the pick costs the customer's satisfaction; on a revenge level that
        // stays and the revenge is fulfilled.
        Assert.Equal((customerSatisfied, revengeSatisfied), (Levels.customerSatisfied, Levels.revengeSatisfied));
    }

    [Fact]
    public void A_pick_is_handed_on_and_clears_the_new_mark_of_its_own_kind_of_level()
    {
        Boot();
        var toppings = ToppingManager.Instance;
        List<ToppingProperties> picked = [];
        toppings.Picked.Listen(picked.Add);
        toppings.SetTopping(1);
        Assert.Equal([ToppingTable.Records[1]], picked);
        // Only the picked topping loses its mark; topping 0 shows that its neighbours keep theirs.
        Assert.Equal((true, false), (toppings.IsNew(0), toppings.IsNew(1)));

        Game.Await("the first regular level", () => Levels.currentLevelType == LevelType.Regular);
        // The answer depends on the current level type: the same topping counts as new again on a
        // regular level.
        Assert.True(toppings.IsNew(1));
    }

    // Letters as above, and u unlocked from the start where a catalogue allows it, t for a video.
    [Theory]
    [InlineData("ingredients", "puvxtp", "110000")]
    [InlineData("cuts", "puvxtp", "110000")]
    [InlineData("molds", "puvxtp", "110000")]
    [InlineData("toppings", "puvxtp", "110001")]
    [InlineData("syrups", "puvxtp", "110001")]
    [InlineData("ingredients", "", "")]
    public void A_new_player_has_the_first_item_and_those_marked_or_all_that_are_neither_special_nor_for_a_video(string family, string records, string expected)
    {
        Boot();
        var (catalogue, _) = Catalogue(family, records);
        catalogue.Init();
        // In "puvxtp" the first item opens in any case and u by its mark. Toppings and syrups also
        // open the last p, which is plain, while v, x and t stay shut in all families.
        Assert.Equal(expected, string.Concat(records.Select((_, id) => catalogue.CheckItemUnlocked(id) ? 1 : 0)));
    }

    /// <summary>
    /// The two flags are the answers on a revenge level before and after locking. Syrups are not
    /// marked as new there at all.
    /// </summary>
    [Theory]
    [InlineData("ingredients", true, false)]
    [InlineData("toppings", true, true)]
    [InlineData("cuts", true, true)]
    [InlineData("syrups", false, false)]
    public void A_locked_revenge_item_is_new_on_a_revenge_level_only_on_the_regular_level(string family, bool newAtFirst, bool newOnceLocked)
    {
        BootAfter(OrdinaryLevel);
        var (catalogue, _) = Catalogue(family, "x");
        Assert.False(catalogue.IsNew(0));

        // The second boot moves to a revenge level, so the catalogue is built anew under that
        // game.
        BootAfter(RevengeLevel);
        (catalogue, _) = Catalogue(family, "x");
        Assert.Equal(newAtFirst, catalogue.IsNew(0));
        // Locking a disgusting ingredient also marks it as seen.
        catalogue.SetItemUnlock(0, false);
        Assert.Equal(newOnceLocked, catalogue.IsNew(0));
    }

    [Theory]
    [InlineData(0, OrdinaryLevel + 1)]
    [InlineData(1, OrdinaryLevel)]
    public void Only_a_video_item_with_a_place_is_reported_as_offered_and_a_VIP_level_counts_as_the_one_before(int vip, int mission)
    {
        BootAfter(OrdinaryLevel, ("IsVipLevel", vip));
        // Three records follow from this: a video item with a known type, the same without a
        // video, and a video item with no type, which has no place to report. Only the first may
        // be reported.
        IngredientProperties poop = new() { ingredientType = IngredientType.Poop };
        var catalogue = new IngredientManager
        {
            ingredientProperties = [poop with { name = "0", isRV = true }, poop with { name = "1" }, new() { name = "2", isRV = true }],
            scoopIngredientProperties = new(),
        };
        List<AnalyticsHook> reports = [];
        AnalyticsManager.Instance.Reached.Listen(reports.Add);
        catalogue.RVImpression();
        var report = Assert.Single(reports);
        // After four levels the one in play is number 5; on a VIP level, which is an extra, the
        // report stays at 4.
        Assert.Equal((nameof(AnalyticsManager.RVImpression), "revenge_ingredient_poop", (object?)mission),
            (report.Name, report.Parameters["location"], report.Parameters["lastMissionID"]));
    }

    /// <summary>
    /// Pairs a manager with the prefix of its seen keys, which differs by family. Cuts have none,
    /// so their key is simply "0_New". Any name not listed above the last arm also gives cuts.
    /// </summary>
    static (ICatalogue Catalogue, string SeenPrefix) Catalogue(string family, string records) => family switch
    {
        "ingredients" => (new IngredientManager
        {
            ingredientProperties = Records<IngredientProperties>(records, letter => new() { dailyUnlock = letter == 'd' }),
            scoopIngredientProperties = new(),
        }, "Ingredient_"),
        "toppings" => (new ToppingManager { toppingProperties = Records<ToppingProperties>(records, letter => new() { isNewRevenge = letter == 'y' }) },
            "Ice Cream Topping_"),
        "molds" => (new PopsicleMoldManager { moldProperties = Records<MoldProperties>(records, _ => new()) }, "Mold_"),
        "syrups" => (new PopsicleLiquidManager { liquidProperties = Records<PopsicleLiquidProperties>(records, _ => new()) }, "Popsicle Syrup_"),
        _ => (new CuttingManager { cutTypeProperties = Records<CutTypeProperties>(records, _ => new()) }, ""),
    };

    /// <summary>
    /// The make function sets what only one family knows, then the with expression adds the shared
    /// flags. The name is the item's index, so store keys and order strings can be read as ids.
    /// Letters such as s, n, l and p set no flag; tests apply their meaning later.
    /// </summary>
    static T[] Records<T>(string letters, Func<char, T> make) where T : ItemProperties =>
        [.. letters.Select((letter, id) => make(letter) with
        {
            name = $"{id}", isVIP = letter is 'v' or 'w', isRevenge = letter is 'x' or 'r' or 'y', defaultUnlock = letter == 'u', isRV = letter == 't',
        })];
}
