/*
 * Builds the thank-you dialog that pays coins for a rating, with its own wallet and coin flight.
 * Its buttons call UI to claim or finish the reward.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

static class RateUsPanel
{
    public static RateUsView Build(Widget canvas, out Text cash)
    {
        // The stars form an arch: i runs from -2 to 2, so x goes from -272 to 272 and the height
        // drops from 190 in the middle to 154 at the ends.
        var stars = Enumerable.Range(-2, 5).Select(i => Icon(Decorations.GoldStar, 140).At(i * 136, 190 - i * i * 9).Rocking(6, 2 + i * 0.2f));
        var flight = Wallet.Flight(540, 900);
        var panel = Dialog("感谢好评", 840, 820,
        [
            .. stars,
            Label("你的喜欢是小店最大的动力！", 48, 720).At(0, 40),
            Coins(120, out var reward).At(0, -80),
            PictureButton(Symbols.Gift, "领取", Leaf, 440, 150, Clicking(() => UI.ClaimRateUsReward())).At(0, -265),
            CloseButton(Clicking(() => UI.FinishRateUsReward())).As(out var close),
        ]);
        reward.Value = UIController.Digits(UIController.RateUsCoins);
        canvas.Add(panel.With(Wallet.Build(out cash), flight.Node));
        return new() { RateUsRewardScreen = panel, RateUsCloseButton = close, CoinCollectRateUsReward = flight };
    }
}
