/*
 * Plays a VIP level twice over, with the offered video watched or refused, and compares wallet,
 * prize and level count with what the start screen promised.
 */
namespace SweetCounter.Tests;

public sealed class VipRoadTests : ScreenTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_VIP_pays_what_was_promised_only_when_served(bool accepted)
    {
        Open(Guest.VIP);
        var (robot, prize) = (new Robot(World), VIPUnlockManager.Instance.GetCurrentUnlock());
        // Noted before play, since serving changes the wallet and the start screen's text is the
        // only promise to hold the payment to.
        var (before, promised, level) = (Cash, int.Parse(UI.VIPStart.VIPStartCashText.Value), Levels.LEVELCOUNT);
        Assert.Same(prize.itemImage, UI.VIPStart.VIPStartItemImage.Picture);
        robot.Begin(Menu.Regular.Order("Jelly") with { WatchesVideos = accepted });
        if (accepted)
        {
            robot.PlayUntil(() => UI.End.EndScreen.Node.IsLive);
            robot.Finger.Click(UI.End.CashDeclineButton);
            robot.Await("the prize", () => UI.End.VIPUnlockImage.IsLive);
            Assert.Same(prize.itemImage, UI.End.VIPUnlockImage.Picture);
        }
        robot.PlayUntil(() => UI.Menu.PlayButton.IsLive);
        // The level count must stay put either way, and the VIP flag must be cleared.
        Assert.Equal((before + (accepted ? promised : 0), level, 0), (Cash, Levels.LEVELCOUNT, Levels.ISVIPLEVEL));
        Assert.All(prize.unlockItem, item => Assert.Equal(accepted, Owns(item)));
    }
}
