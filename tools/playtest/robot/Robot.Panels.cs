namespace SweetCounter.Playtest;

// The panels that open in front of the start screen.
public sealed partial class Robot
{
    /// <summary>Takes a free gift if there is one, and otherwise leaves whichever panel is open.</summary>
    bool AnswerPanel()
    {
        var gifts = Ui.Daily;
        if (gifts.DailyRewardScreen.IsLive)
            return Click(gifts.dailyRewardScreenCloseButton) || Click(gifts.dailyRewardScreenNoThanksButton) || Click(gifts.dailyRewardScreenBackButton)
                || Click(gifts.dailyRewardClaimButton);
        return Click(Ui.Upgrades.shopBackButton) || Ui._friendsScreen._canvasGroup.IsLive && Click(Ui._friendsScreen._canvasGroup.FindNamed(Glyphs.Cross.Name)!);
    }
}
