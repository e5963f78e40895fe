namespace SweetCounter.Playtest;

// The panels that open in front of the game.
public sealed partial class Robot
{
    /// <summary>Longer than a rewarded video, which closes itself.</summary>
    const float ModalPatience = 5;

    Canvas? lastModal;
    double modalSince;

    /// <summary>Takes a free gift if there is one, and otherwise leaves whichever panel is open: by its cross or back arrow, as anyone would.</summary>
    bool AnswerPanel()
    {
        if (NativeAdManger.Instance.Panels is { exitPanel.IsLive: true } overlays) return Click(overlays.exitPanel.FindNamed("继续")!);
        var gifts = Ui.Daily;
        if (gifts.DailyRewardScreen.IsLive)
            return Click(gifts.dailyRewardScreenCloseButton) || Click(gifts.dailyRewardScreenNoThanksButton) || Click(gifts.dailyRewardScreenBackButton)
                || Click(gifts.dailyRewardClaimButton);
        if (ShopManager.Exists && ShopManager.Instance is { UnlockUI.IsLive: true } shop) return Click(shop.btnNormal.Node) || Click(shop.btnContinue.Node);
        return Click(Ui.Upgrades.shopBackButton) || Ui._friendsScreen._canvasGroup.IsLive && Click(Ui._friendsScreen._canvasGroup.FindNamed(Glyphs.Cross.Name)!)
            || world.Root.FindAll<Button>().Exists(button => button.Node.Name is var name && (name == Glyphs.Cross.Name || name == Glyphs.Back.Name) && Click(button.Node));
    }

    /// <summary>A sheet or a video in front of the game: the video ends by itself, and whatever else stays is sent away with Back.</summary>
    bool AnswerModal()
    {
        if (world.Canvases.Modal is not { } modal) return false;
        if (modal != lastModal) (lastModal, modalSince) = (modal, world.Clock.RealTime);
        if (world.Clock.RealTime - modalSince < ModalPatience) return false;
        Finger.Back();
        Finger.Wait(0.4f);
        return true;
    }
}
