/*
 * Tests the daily gift panel through clicks, videos, midnights and restarts. Each day has one gift
 * to claim and one for a video, and DAILYITEMINDEX counts the gifts taken. Offers sums up the
 * panel as words for whatever is live on it, in a fixed order, so one comparison checks both what
 * is offered and what is not.
 */
namespace SweetCounter.Tests;

public sealed class DailyGiftTests : ScreenTest
{
    static DailyRewardView Panel => UI.Daily;

    static int Taken => DailyUnlockManager.Instance.DAILYITEMINDEX;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_gift_is_won_once_over_seven_midnights(int layout)
    {
        BootAfter(4, ("DailyItemIndex", 0), ("UiImprovements", layout));
        int before = Cash;
        for (int day = 0; day < Rewards.DailyGifts.Length / 2; day++)
        {
            Assert.Equal("claim", Offers());
            Click(Panel.dailyRewardClaimButton);
            // The second click must do nothing: the count below allows one gift for the claim.
            Click(Panel.dailyRewardClaimButton);
            Play(1);
            // Taken is odd here, 1, 3, 5 and so on, since the day's second gift still waits for
            // its video.
            Assert.Equal((day * 2 + 1, layout == 0 ? "video back clock" : day == 0 ? "video close clock" : "video thanks clock"), (Taken, Offers()));
            Click(Panel.dailyRewardRVButton);
            WatchVideo();
            Play(1.5f);
            // The fourth child of a row marks a gift as taken. If the panel has closed itself
            // after the video, the latest gift is not marked yet, which the added 1 makes up for.
            Assert.Equal(Taken, Panel.DailyItemsPanel.Count(row => row[3].Active) + (Panel.DailyRewardScreen.Active ? 0 : 1));
            // Every other midnight passes while the game is closed.
            Calendar.Advance(TimeSpan.FromDays(1));
            if (day % 2 == 1) Restart();
            Play(0.2f);
        }
        Game.AwaitCustomer();
        Assert.False(Panel.DailyRewardScreen.IsLive || UI.Menu.dailyRewardButton.IsLive);
        Assert.Equal(before + 2200, Cash);
        Assert.Equal((2, 2, 2), (UpgradeManager.Instance.SPATULAINDEX, UpgradeManager.Instance.HANDSINDEX, UpgradeManager.Instance.CUPINDEX));
        Assert.All(Supply.Daily.Select(prize => prize.Items[0]), item => Assert.True(Owns(item)));
    }

    [Fact]
    public void Without_videos_the_panel_can_be_left_and_the_cafe_opens()
    {
        // Set before booting, so the game starts on a device without rewarded videos.
        Device = new() { Ads = new(Rewarded: false) };
        BootAfter(4, ("DailyItemIndex", 4), ("UiImprovements", 1));
        Click(Panel.dailyRewardClaimButton);
        Play(1.5f);
        Assert.Equal("thanks clock", Offers());
        Click(Panel.dailyRewardScreenNoThanksButton);
        Game.AwaitCustomer();
        Assert.Equal("", Offers());
        Click(UI.Menu.dailyRewardButton);
        // The calendar moves only when a test advances it, so twelve hours remain until midnight
        // however long the world has played.
        Assert.Equal(("thanks clock", "12:00:00", 5), (Offers(), Panel.remainingTime.Value, Taken));
    }

    /// <summary>
    /// Gift 0 pays 200 coins and gift 2 leaves a 5 under "Hand" in the store. The game is restarted
    /// partway through the claim, and afterwards the gift must be there, counted once and no longer
    /// on offer.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 200)]
    [InlineData(0, 0.7f, 200)]
    [InlineData(2, 0.3f, 0)]
    public void A_claim_that_is_cut_short_is_neither_lost_nor_repeatable(int gift, float seconds, int coins)
    {
        BootAfter(4, ("DailyItemIndex", gift), ("NCashCount", 0));
        Click(Panel.dailyRewardClaimButton);
        Play(seconds);
        Restart().AwaitCustomer();
        Assert.Equal((coins, gift + 1, coins == 0 ? 5 : 0, ""), (Cash, Taken, Store.GetInt("Hand"), Offers()));
    }

    static string Offers() => string.Join(' ', new (Node Node, string Word)[]
    {
        (Panel.dailyRewardClaimButton, "claim"), (Panel.dailyRewardRVButton, "video"), (Panel.dailyRewardScreenBackButton, "back"),
        (Panel.dailyRewardScreenCloseButton, "close"), (Panel.dailyRewardScreenNoThanksButton, "thanks"), (Panel.remainingTime, "clock"),
    }.Where(offer => offer.Node.IsLive).Select(offer => offer.Word));
}
