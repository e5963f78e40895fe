/*
 * Starts the game on saves with older keys, wrong types or values out of range, and checks what is
 * read back and what survives. Most tests pass key and value pairs to Boot or BootAfter, which put
 * them in the save before the game reads it; the profile test builds a bare World instead. Later
 * steps play levels, pay cash or restart, since a bad value may do harm only when it is used.
 */
using System.Globalization;

namespace SweetCounter.Tests;

/// <summary>Saves of older versions, and damaged ones.</summary>
public class SaveTests : GameTest
{
    /// <summary>
    /// The new names do more than drop the leading A: cut types and upgrade items also lose their
    /// family prefix, and IceCreamTopping gains spaces.
    /// </summary>
    [Theory]
    [InlineData("AIngredient_Jelly", 0, "Ingredient_Jelly")]
    [InlineData("ALiquid_Grape_New", 1, "Liquid_Grape_New")]
    [InlineData("ACutType_Star", 1, "Star")]
    [InlineData("ACutType_Roll_New", 1, "Roll_New")]
    [InlineData("AIceCreamTopping_Gem_New", 1, "Ice Cream Topping_Gem_New")]
    [InlineData("APopsicle Syrup_Rainbow", 1, "Popsicle Syrup_Rainbow")]
    [InlineData("AUpgradeItem_Cup_3", 1, "Cup_3")]
    public void An_older_key_overrides_the_default_once(string older, int value, string current)
    {
        Boot((older, value));
        // The fallback of -1 tells a stored 0 from a key that was never written, which the first
        // row needs.
        Assert.Equal(value, Store.GetInt(current, missing: -1));
        // The current key now holds the opposite value while the older key is still there. It must
        // survive the second start, or old data would overwrite newer progress each time.
        Restart((current, 1 - value));
        Assert.Equal((value, 1 - value), (Store.GetInt(older), Store.GetInt(current)));
    }

    [Fact]
    public void An_older_player_catches_up_on_unlocks_and_revenge_rewards()
    {
        Boot(("NDay", 1), ("NLevel", 0), ("NDayCount", 1), ("NlevelCount", 6));
        Assert.Equal((0, 1, 0, 7), (Levels.CURRENTDAY, Levels.CURRENTLEVEL, Levels.DAYCOUNT, Levels.LEVELCOUNT));
        // Seven levels lie beyond the first revenge level, so its reward is granted although this
        // save has no record of it.
        Assert.Equal((1, true), (Levels.REVENGELEVELCOUNT, RevengeUnlockManager.Instance.CheckItemUnlocked(0)));
        Assert.Equal((5, 1, 1), (UnlockManager.Instance.UNLOCKINDEX, UnlockManager.Instance.CURRENTUNLOCKPROGRESS, Player.LEVELTYPESUNLOCKED));
    }

    [Fact]
    public void The_profile_takes_over_older_keys_of_either_kind()
    {
        // A bare world with a single PlayerData lets the test supply its own rules, which run when
        // the node is added.
        using var world = new World();
        world.Preferences.SetInt("Coins", 7);
        world.Preferences.SetString("Goal", "1,2,1");
        world.Preferences.SetInt("NLevel", 2);
        // The last rule names an older key that is not stored, so NLevel must keep its 2 and not
        // be reset.
        PlayerDataProperties[] rules = [new("NCashCount", "Coins"), new("regularGoal", "Goal", isString: true), new("NLevel", "Absent")];
        world.Add(new Node { new PlayerData { playerDataProperties = rules } });
        Assert.Equal((7, 25), (Player.CASHCOUNT, Player.MINSHOPCASH));
        Assert.Equal(("1,2,1", 2), (world.Preferences.GetString("regularGoal"), world.Preferences.GetInt("NLevel")));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(1000)]
    [InlineData("nonsense")]
    [InlineData("0,0,99")]
    public void Damaged_values_fall_back_and_the_rest_of_the_save_is_kept(object damage)
    {
        // The same damage goes into all these keys at once. Numbers land in text keys and text in
        // number keys, so wrong types are met as well as wrong ranges.
        string[] keys =
        [
            "NDay", "NLevel", "NDayCount", "NtotalLevelCount", "NdayLevelProgress", "regularGoal", "popsicleGoal", "iceCreamGoal", "ingredientIndex",
            "liquidIndex", "cutIndex", "popsicleMoldIndex", "coneMoldIndex", "NUnlockIndex", "NCurrentUnlockProgress", "VIPUnlockIndex", "VIPCashIndex",
            "RevengeUnlockIndex", "IsVipLevel", "Customer", "VIPCustomer", "DailyItemIndex", "TimeSet", "EndTime", "FriendsData", "SoundEnabled",
            "AHapticsEnabled", "Hand", "NHandsIndex", "Interior", "Chair",
        ];
        BootAfter(5, [("NCashCount", 321), .. keys.Select(key => (key, damage))]);
        Levels.Init();
        Game.AwaitCustomer();
        // Calling the three setters directly reads all the stored goals, whichever kind of level
        // is in play.
        Levels.SetRegularGoalProperties();
        Levels.SetPopsicleGoalProperties();
        Levels.SetIceCreamGoalProperties();
        Assert.InRange(Levels.currentRegularGoal.ingredient, IngredientType.Jelly, IngredientType.Chocolate);
        Assert.InRange(Levels.currentIceCreamGoal.fillingType, IceCreamFillingType.Milk, IceCreamFillingType.Poop);
        Assert.InRange(VIPUnlockManager.Instance.SetVIPCash(), 300, 800);
        Assert.Equal(Schedule.LevelsADay, Levels.totalLevels.Count);
        Assert.Equal("", Zv.Data.FriendsData.friendsData);

        while (Levels.LEVELCOUNT < 10) Saves.CloseLevel();
        // Cash was the one sound value among the damaged ones. It must come through the levels
        // closed above unchanged.
        Assert.Equal(321, Player.CASHCOUNT);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData("1000", 0)]
    [InlineData(int.MaxValue, PlayerData.MostCash)]
    public void The_wallet_never_reads_negative_and_pay_never_wraps_it_round(object stored, int read)
    {
        BootAfter(1, ("NCashCount", stored));
        // Text under this number key reads as 0, even when it looks like a number, as "1000" does.
        Assert.Equal(read, Player.CASHCOUNT);
        UI.UpdateCash(1000);
        // From a stored -1 the pay gives 0 + 1000 = 1000; from int.MaxValue it stays at MostCash,
        // where plain addition would overflow to a negative sum.
        Assert.Equal(Math.Min(read + 1000, PlayerData.MostCash), Player.CASHCOUNT);
        UI.UpdateCash(-5000);
        Assert.InRange(Player.CASHCOUNT, 0, PlayerData.MostCash);
    }

    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(5, "", 1)]
    [InlineData(30, "rubbish", 2)]
    [InlineData(30, 0, 2)]
    public void A_damaged_kinds_flag_keeps_every_kind_of_level_that_the_unlocks_opened(int levels, object stored, int kinds)
    {
        BootAfter(levels, ("levelTypesUnlocked", stored));
        // The flag is checked against the unlocks: a stored 0 is a legal value, yet after 30
        // levels it still comes back as 2.
        Assert.Equal(kinds, Player.LEVELTYPESUNLOCKED);
    }

    [Fact]
    public void An_unlock_that_is_overdue_is_due_and_nothing_divides_by_zero()
    {
        BootAfter(1, ("NUnlockIndex", 0));
        // Putting the index back to 0 makes the unlock overdue. A full bar is 1, and both
        // arguments must give exactly that.
        Assert.Equal((1, 1), (UnlockManager.Instance.GetCurrentUnlockProgress(0), UnlockManager.Instance.GetCurrentUnlockProgress(1)));
    }

    [Fact]
    public void A_save_reads_back_under_another_culture()
    {
        // The culture outlives the test on its thread, so it is put back in finally even when an
        // assertion fails.
        var usual = CultureInfo.CurrentCulture;
        try
        {
            // A newly constructed culture can be changed, unlike the read-only
            // CultureInfo.InvariantCulture.
            CultureInfo.CurrentCulture = new("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
            BootAfter(1);
            TimeManager.Instance.SetTime();
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Restart();
            // 5 March, written day first as 05.03.2030, must not come back as 3 May when
            // month-first rules read it.
            Assert.Equal(new(2030, 3, 5), TimeManager.Instance.endTime);
        }
        finally { CultureInfo.CurrentCulture = usual; }
    }
}
