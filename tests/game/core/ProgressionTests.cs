/*
 * Checks how finished levels move the day, level, unlock and reward counters, and what a restart
 * keeps of them. The tests start the game on a prepared save, move it on with Saves.CloseLevel or
 * directly through Levels and the unlock managers, then compare counters as tuples. A Restart
 * between action and check shows that a value was saved and not just held in memory.
 */
namespace SweetCounter.Tests;

public class ProgressionTests : GameTest
{
    /// <summary>
    /// BootAfter with this count lands on a scheduled revenge level, provided that no VIP level
    /// hides it.
    /// </summary>
    const int FirstRevengeLevel = 6;

    static VIPUnlockManager VIP => VIPUnlockManager.Instance;

    [Fact]
    public void Days_roll_over_and_the_last_one_repeats()
    {
        // With no rewarded video no VIP level slips in between, so four closes are four scheduled
        // levels.
        Device = new() { Ads = new(Rewarded: false) };
        Boot();
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => Saves.CloseLevel()));
        Assert.Equal((1, 0, 0, 4, 1), (Levels.CURRENTDAY, Levels.CURRENTLEVEL, Levels.TOTALLEVELCOUNT, Levels.LEVELCOUNT, Player.SHOPUNLOCKED));
        Assert.Equal(("第2天", "0,0,0,0"), (UI.Day.daysText.Value, Levels.DAYLEVELPROGRESS));
        Assert.Equal(0, Store.GetInt("IsVipLevel"));

        while (Levels.DAYCOUNT < Schedule.Length + 2) Saves.CloseLevel();
        // Two days past the schedule the day index stays on the last entry while DAYCOUNT runs on,
        // and the save must hold both.
        Restart();
        Assert.Equal((Schedule.Length - 1, 0, Schedule.Length + 2), (Levels.CURRENTDAY, Levels.CURRENTLEVEL, Levels.DAYCOUNT));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_VIP_level_is_an_extra_that_pays_only_when_played(bool played)
    {
        BootAfter(3);
        Saves.CloseLevel();
        // The bonus must come back as the same amount after the restart, so it is stored once
        // drawn.
        int bonus = VIP.SetVIPCash(), progress = UnlockManager.Instance.CURRENTUNLOCKPROGRESS;
        Assert.InRange(bonus, 300, 400);
        Restart();
        Assert.Equal((1, bonus), (Levels.ISVIPLEVEL, VIP.SetVIPCash()));

        if (played) Assert.False(Levels.ChangeLevel(itemUnlocked: true));
        else Levels.CompleteVIPLevel(false);
        // LEVELCOUNT is 4, from three levels plus the one closed above: the VIP level adds to its
        // own count only and leaves the main unlock progress alone.
        Assert.Equal((0, 1, 4, progress), (Levels.ISVIPLEVEL, Levels.VIPLEVELCOUNT, Levels.LEVELCOUNT, UnlockManager.Instance.CURRENTUNLOCKPROGRESS));
        Assert.Equal((played, 1), (VIP.CheckItemUnlocked(0), VIP.VIPUNLOCKINDEX));
        // Playing moves the next bonus up a band, to 400 to 500; declining leaves it at 300 to
        // 400. The offer moves on in both cases.
        Assert.InRange(VIP.SetVIPCash() - (played ? 100 : 0), 300, 400);
    }

    [Fact]
    public void A_VIP_level_hides_the_scheduled_one_and_waits_for_its_video()
    {
        BootAfter(FirstRevengeLevel, ("IsVipLevel", 1));
        Assert.False(Levels.IsRevengeLevel());
        Game.Device.Settings = new() { Ads = new(Rewarded: false) };
        Assert.True(Levels.IsRevengeLevel());
        Saves.CloseLevel();
        // The stored flag is still 1 but reads as 0 while no video can be had, so this close
        // counts as a scheduled level and the VIP level stays owed.
        Assert.Equal((FirstRevengeLevel + 1, 0, 1), (Levels.LEVELCOUNT, Levels.ISVIPLEVEL, Store.GetInt("IsVipLevel")));
    }

    [Fact]
    public void The_offer_goes_round_to_what_is_left_and_the_bonus_starts_again()
    {
        int last = Rewards.VIP.Length - 1;
        Boot(("VIPUnlockIndex", last), ("VIPCashIndex", 4));
        // Entry 0 is already owned, so going round from the last offer must skip it and stop at 1.
        Array.ForEach(Rewards.VIP[0].unlockItem, Unlockables.Announce);
        Assert.InRange(VIP.SetVIPCash(), 700, 800);
        VIP.UnlockItem();
        Assert.Equal((1, 0), (VIP.VIPUNLOCKINDEX, VIP.VIPCASHINDEX));
        VIP.UnlockAll();
        Assert.True(VIP.AllUnlocked());
        Assert.False(VIP.UnlockItem());
    }

    [Fact]
    public void A_revenge_reward_takes_the_place_of_the_main_unlock()
    {
        BootAfter(FirstRevengeLevel);
        var unlocks = UnlockManager.Instance;
        var (next, progress) = (unlocks.UNLOCKINDEX, unlocks.CURRENTUNLOCKPROGRESS);
        Levels.customerSatisfied = true;
        Assert.Equal(2, Levels.GetStars());
        Levels.UpdateRevengeCustomerSatisfaction();
        Assert.Equal(3, Levels.GetStars());

        Levels.ChangeLevel(itemUnlocked: true);
        Assert.True(RevengeUnlockManager.Instance.CheckItemUnlocked(0));
        // UNLOCKINDEX stays put although an item was unlocked, because the revenge reward was
        // given instead; progress still grows by one.
        Assert.Equal((next, progress + 1, 1), (unlocks.UNLOCKINDEX, unlocks.CURRENTUNLOCKPROGRESS, Levels.REVENGELEVELCOUNT));
    }

    [Fact]
    public void A_goal_outlasts_a_restart_but_not_its_level()
    {
        Boot(("regularGoal", "3,2,1"), ("popsicleGoal", "2,2,2")).AwaitCustomer();
        Play(0.2f);
        Assert.Equal(new(IngredientType.Banana, LiquidType.ChocolateMilk, CutType.Grid), Levels.currentRegularGoal);
        Saves.CloseLevel();
        Levels.SetPopsicleGoalProperties();
        // The stored popsicle goal 2,2,2 is not used after the close: a new one, 1,1,1, takes its
        // place.
        Assert.Equal(("", "1,1,1", 1), (Levels.REGULARGOAL, Levels.POPSICLEGOAL, Levels.REGULARLEVELCOUNT));
    }
}
