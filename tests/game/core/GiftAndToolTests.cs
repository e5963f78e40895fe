/*
 * Checks the daily gift and the looks bought for hands and cups, mainly that a quit or bad stored
 * data neither loses nor doubles anything. Tests boot with chosen preferences, start a purchase or
 * gift as a routine, and use Restart to cut it short. Calendar moves the date by hand, while Play
 * lets the game notice it.
 */
namespace SweetCounter.Tests;

public class GiftAndToolTests : GameTest
{
    static DailyUnlockManager Gifts => DailyUnlockManager.Instance;

    static UpgradeManager Tools => UpgradeManager.Instance;

    [Fact]
    public void A_gift_that_is_cut_short_is_paid_once_and_the_next_comes_at_midnight()
    {
        BootAfter(1, ("DailyItemIndex", 0));
        Assert.True(Gifts.IsGiftDue);
        UI.Run(Gifts.UnlockDailyItem(isRV: false));
        Play(0.2f);
        // The restart comes while the gift is still being shown. The cash must already be stored,
        // and only once.
        Restart();
        Assert.Equal((Rewards.DailyGifts[0].value, 1, false), (Player.CASHCOUNT, Gifts.DAILYITEMINDEX, Gifts.IsGiftDue));

        // The calendar starts at noon, so this leaves 30 seconds until midnight.
        Calendar.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(30));
        Play(0.1f);
        Assert.Equal(("00:00:30", 1), (TimeManager.Instance.GetRemainingTime(), Gifts.DAILYITEMUNLOCKED));
        Calendar.Advance(TimeSpan.FromSeconds(31));
        Play(0.1f);
        Assert.Equal((true, 0), (Gifts.IsGiftDue, Gifts.DAILYITEMUNLOCKED));
    }

    [Fact]
    public void A_time_that_cannot_be_read_makes_the_gift_due()
    {
        BootAfter(1, ("DailyItemIndex", 1), ("DailyItemUnlocked", 1), ("TimeSet", 1), ("EndTime", "31.31.2030"));
        Assert.Equal((true, 0), (Gifts.IsGiftDue, Gifts.DAILYITEMUNLOCKED));
    }

    [Fact]
    public void A_stored_time_beyond_tomorrow_holds_the_gift_back_only_until_midnight()
    {
        BootAfter(1, ("DailyItemIndex", 1), ("DailyItemUnlocked", 1), ("TimeSet", 1), ("EndTime", "9999-12-31T23:59:59"));
        // The far date is pulled back to the coming midnight.
        Assert.Equal((new DateTime(2030, 3, 5), false), (TimeManager.Instance.endTime, Gifts.IsGiftDue));
        Calendar.Advance(TimeSpan.FromHours(12) + TimeSpan.FromSeconds(1));
        Play(0.1f);
        Assert.True(Gifts.IsGiftDue);
    }

    /// <summary>
    /// Quitting after 0.3 s must give the same look as waiting. Look 5 is owned from the start, so
    /// index 5 falls back to look 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 1)]
    [InlineData(1, 5, 1)]
    [InlineData(3, 5, 3)]
    [InlineData(5, 5, 1)]
    public void A_paid_roulette_always_gives_a_look(int index, float secondsUntilQuit, int expected)
    {
        BootAfter(1, ("NHandsIndex", index), ("Glove_5", 1));
        Tools.Run(Tools.BuyRandomItem(UpgradeItemType.Hand));
        Play(secondsUntilQuit);
        Restart();
        Assert.Equal([0, expected, 5], Tools.hands.Where(UpgradeManager.IsOwned).Select(look => look.id));
        Assert.Equal(index + 1, Tools.HANDSINDEX);
        Assert.Same(HandController.Instance.HandsParent[expected], HandController.Instance.Hands[0].Parent);
    }

    [Fact]
    public void A_gift_of_a_look_raises_the_price_only_if_it_is_new()
    {
        BootAfter(1);
        List<int> prices = [];
        foreach (int look in new[] { 0, 4, 4, 2 })
        {
            Tools.BuyCupItem(look);
            prices.Add(Tools.GetRequiredCash(UpgradeItemType.Cup));
        }
        // Look 0 is owned already and the second 4 is a repeat, so only the first 4 and the 2 add
        // 200.
        Assert.Equal([500, 700, 700, 900], prices);
    }
}
