/*
 * Checks that wallet changes arrive whole and once, even when the animation that counts them up is
 * interrupted, and that the displays agree with the total.
 */
namespace SweetCounter.Tests;

public sealed class WalletTests : ScreenTest
{
    [Theory]
    [InlineData(1000, 0.1f, "stopped")]
    [InlineData(1000, 0.7f, "stopped")]
    [InlineData(-500, 0.7f, "stopped")]
    [InlineData(1000, 0.7f, "hidden")]
    [InlineData(1000, 0.7f, "exit")]
    [InlineData(1000, 2f, "exit")]
    public void However_a_count_up_ends_the_whole_amount_arrives_once(int amount, float seconds, string end)
    {
        Open();
        // Enough to pay the 500 out of, since a wallet never goes below nothing.
        UI.UpdateCash(500);
        int before = Cash;
        UI.Run(UI.ReduceCash(amount, UI.End.CoinCollectEndScreen, 0.6f, 0.6f));
        World.Play(seconds);
        // The count-up is still under way at 0.1 and 0.7 seconds but finished at 2, so the cases
        // cover ending it both before and after the amount has landed.
        Assert.Equal(seconds > 1, Cash == before + amount);
        if (end == "stopped") UI.StopRoutines();
        else if (end == "hidden") UI.Node.Active = false;
        else World.Dispose();
        Assert.Equal(before + amount, World.Preferences.GetInt("NCashCount"));
    }

    [Theory]
    [InlineData(9_999_999, "9999999")]
    [InlineData(12_345_678, "1.234568E+07")]
    public void Every_wallet_shows_the_total(int total, string shown)
    {
        Open();
        // UpdateCash takes a difference, not a new total.
        UI.UpdateCash(total - Cash);
        // Seven digits are shown in full; an eighth switches to rounded exponent form.
        Assert.All(UI.Cash, text => Assert.Equal(shown, text.Value));
    }

    [Fact]
    public void The_rate_us_reward_pays_once_however_often_it_is_pressed()
    {
        Open();
        int before = Cash;
        UI.RateUs.RateUsRewardScreen.Active = true;
        UI.ClaimRateUsReward();
        // Pressed again before any time passes, while the first payment is still pending.
        UI.ClaimRateUsReward();
        World.Play(2);
        Assert.Equal((before + 350, false), (Cash, UI.RateUs.RateUsRewardScreen.Active));
    }
}
