namespace SweetCounter.Game;

// Both settings are stored as 0 for on and 1 for off.
public sealed partial class UIController
{
    public required SettingsView Settings { get; init; }

    public void ToggleSettingsMenu(bool enable)
    {
        bool inMenu = GlobalDate.gameState == GlobalDate.GameState.MENU;
        if (enable)
        {
            if (inMenu) Ads.ClosePushView();
            Ads.OpenNativeAd(0);
            ShowChannelLinks();
        }
        else Ads.CloseNativeAd();
        ToggleMainMenuScreen(!enable && inMenu, false);
        Settings.SettingsMenu.Active = enable;
    }

    public void ToggleSound()
    {
        SoundManager.Instance.SOUNDENABLED = SoundManager.Instance.SOUNDENABLED == 1 ? 0 : 1;
        RefreshSound();
    }

    public void ToggleHaptics()
    {
        if (Player.HAPTICSENABLED is 0 or 1) Player.HAPTICSENABLED = 1 - Player.HAPTICSENABLED;
        RefreshHaptics();
    }

    public void OpenMoreGame() => Zq.PayManager.Instance.OpenMoreGame();

    public void PrivacyPolicyButtonClick() => Zq.CoreManager.Instance.OpenPrivacyPolicy();

    public void TermsOfUseButtonClick() => Zq.CoreManager.Instance.OpenUserAgreementByWeb();

    void ShowChannelLinks()
    {
        Show(true, Settings.privacyPolicy, Settings.termsOfUse);
        Settings.vivoEmai.Active = GlobalDate.gameChannel is GlobalDate.Channel.VIVO or GlobalDate.Channel.OPPO;
        Settings.vivoEmai.Value = "反馈邮箱：" + Zq.CoreManager.Instance.getConfigHalgameValue("Email");
        Settings.moreGame.Active = GlobalDate.gameChannel == GlobalDate.Channel.OPPO;
        if (GlobalDate.getCustomConfigXmlByKey("isMarketing") == "1") Show(true, Settings.marketingBtn);
    }

    void RefreshSound()
    {
        var sounds = SoundManager.Instance;
        if (sounds.SOUNDENABLED is not (0 or 1)) return;
        bool on = sounds.SOUNDENABLED == 0;
        Settings.soundText.Value = on ? "声音：开" : "声音：关";
        Settings.soundImage.Picture = on ? Settings.soundOnSprite : Settings.soundOffSprite;
        World.Listener.Volume = on ? 1 : 0;
        if (on) sounds.PlayBGM();
        else sounds.PauseBGM();
    }

    void RefreshHaptics()
    {
        if (Player.HAPTICSENABLED is not (0 or 1)) return;
        bool on = Player.HAPTICSENABLED == 0;
        Settings.hapticsText.Value = on ? "震动：开" : "震动：关";
        Settings.hapticsImage.Picture = on ? Settings.hapticsOnSprite : Settings.hapticsOffSprite;
        World.Haptics.Enabled = on;
    }
}
