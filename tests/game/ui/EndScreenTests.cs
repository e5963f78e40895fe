/*
 * Tests the screen after a level, from the reward on offer through the claim to the unlock screen
 * and on to the next customer. Staging.FinishLevel brings the game to the offer, and the tests
 * then click as a player would, waiting for each next screen. Rewards are compared with the
 * numbers shown on screen, so text and payment must agree.
 */
namespace SweetCounter.Tests;

public sealed class EndScreenTests : ScreenTest
{
    static EndScreenView End => UI.End;

    [Theory]
    [InlineData(Guest.Normal, true, false)]
    [InlineData(Guest.Normal, false, true)]
    [InlineData(Guest.VIP, true, true)]
    [InlineData(Guest.Revenge, false, false)]
    public void A_claim_pays_what_the_screen_offered_and_leads_to_the_prize(Guest guest, bool satisfied, bool tripled)
    {
        Open(guest);
        var bonus = guest == Guest.VIP ? UI.VIPStart.VIPStartCashText : UI.RevengeStart.RevengeStartCashTextWithUnlock;
        // A normal reward varies between 126 and 150, while a VIP or revenge guest pays exactly
        // the sum shown on the start screen.
        var (least, most) = guest == Guest.Normal ? (126, 150) : (int.Parse(bonus.Value), int.Parse(bonus.Value));
        int before = Cash;
        Staging.FinishLevel(Game, satisfied);
        int offered = int.Parse(End.rewardCashText.Value);
        // An unsatisfied guest pays half, here 63 to 75. The bounds allow an odd sum to be rounded
        // either way.
        Assert.InRange(offered, satisfied ? least : least / 2, satisfied ? most : (most + 1) / 2);

        Click(tripled ? End.Cash3XButton : End.CashDeclineButton);
        Assert.Equal(satisfied ? 3 : 2, End.stars.Count(star => star.Node.LocalScale == Vector3.One));
        if (tripled) WatchVideo();
        // Clicked again after the claim: the cash below must have grown by one payment only.
        Click(tripled ? End.Cash3XButton : End.CashDeclineButton);
        Game.Await("the unlock screen", () => End.finishButton.IsLive);
        Assert.Equal(before + offered * (tripled ? 3 : 1), Cash);
        Assert.Equal(guest switch { Guest.VIP => "Unlock New VIP Item", Guest.Revenge => "Unlock New Revenge Item", _ => "Unlock New Item" }, End.EndScreen.Current);
    }

    [Fact]
    public void What_the_unlock_screen_hid_is_back_on_the_next_end_screen()
    {
        Open();
        // Read before the level ends, so a later step of UNLOCKINDEX cannot change the name that
        // is expected.
        string prize = Rewards.MainSprites[UnlockManager.Instance.UNLOCKINDEX].itemName;
        Staging.FinishLevel(Game);
        Node[] result = [End.rewardText, End.Cash3XButton, End.CashDeclineButton, End.stars[0].Node, End.unlockItemLoading.Node];
        Click(End.CashDeclineButton);
        Game.Await("the unlock screen", () => End.unlockImage.IsLive);
        Assert.Equal(prize, End.unlockText.Value);
        Assert.DoesNotContain(result, node => node.IsLive);

        Click(End.finishButton);
        Game.Await("the next customer", () => UI.Menu.StartScreen.IsLive);
        Staging.FinishLevel(Game);
        World.Play(0.5f);
        Assert.All(result, node => Assert.True(node.IsLive, node.Path));
        Assert.False(End.unlockImage.IsLive || End.finishButton.IsLive);
        // Being visible is not enough, since the button was used on the last end screen and must
        // take clicks again.
        Assert.True(End.CashDeclineButton.Get<Button>()!.Responds);
    }
}
