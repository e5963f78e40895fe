/*
 * Sells the next step of one ShopUpgrade and keeps two views of it in step: SetButton draws level,
 * price and picture, and SetUpgradeAvailable chooses between cash and video. A click goes to
 * ShopManager, which makes the purchase and then calls SetUpgradeAvailable on the layout's
 * buttons, since the balance they compare with may have changed. The button clicked then redraws
 * itself with SetButton.
 */
namespace SweetCounter.Game;

/// <summary>The button that buys a group's next step: for cash, or for a video while the cash falls short.</summary>
public sealed class ShopUIButton : Button
{
    const string Video = "level_up_mfzs";

    /// <summary>
    /// Set along with the visible button in SetUpgradeAvailable, so a click takes the path that the
    /// player sees.
    /// </summary>
    bool isRewarded;

    public required ShopUpgrade shopUpgrade { get; init; }

    /// <summary>Shows the piece that the next purchase changes.</summary>
    public required Image image { get; init; }

    public required Text levelText { get; init; }

    public required Text cashText { get; init; }

    public required Node cashButton { get; init; }

    public required Node rvButton { get; init; }

    public required Node upgradeAnim { get; init; }

    /// <summary>Covers the button of a complete group.</summary>
    public required Node tint { get; init; }

    public required Node rvTint { get; init; }

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    static int LastMission => LevelManager.Instance.LEVELCOUNT - 1;

    public void UpgradeItem()
    {
        if (isRewarded) WatchVideo();
        else if (ShopManager.Instance.UpgradeItem(shopUpgrade, isRV: false)) SetButton();
    }

    public void SetButton()
    {
        // SetUpgradeAvailable leaves a complete group alone, so hiding both ways to pay falls to
        // this branch.
        if (shopUpgrade.IsComplete)
        {
            Interactable = cashButton.Active = rvButton.Active = upgradeAnim.Active = false;
            (levelText.Value, tint.Active) = ("满 级", true);
            return;
        }
        // Levels count from zero inside, so level 0 is shown as 1.
        levelText.Value = $"第 {UIController.Digits(shopUpgrade.GetLevel() + 1)}级";
        cashText.Value = UIController.Digits(shopUpgrade.GetCash());
        image.Picture = shopUpgrade.GetCurrentSprite();
    }

    public void SetUpgradeAvailable()
    {
        if (shopUpgrade.IsComplete) return;
        // With too little cash and no ready video the cash button stays, and a click on it ends in
        // the cash alert.
        bool forVideo = PlayerData.Instance.CASHCOUNT < shopUpgrade.GetCash() && NativeAdManger.Instance.IsAdReady(Video, true);
        // Reported only on the change from cash to video, so a refresh that leaves the video
        // button up adds no second impression.
        if (forVideo && !isRewarded) Analytics.RVImpression(GetUpgradeType(), LastMission);
        rvButton.Active = isRewarded = forVideo;
        upgradeAnim.Active = cashButton.Active = !forVideo;
        rvTint.Active = false;
    }

    /// <summary>The group's name in analytics.</summary>
    public string GetUpgradeType() => shopUpgrade.upgradeType switch
    {
        ShopUpgradeType.Interior => "props_upgrade",
        ShopUpgradeType.FloorAndWalls => "room_upgrade",
        ShopUpgradeType.IceCreamCart => "icecream_tray_upgrade",
        _ => "",
    };

    public void ShowRewardAlert(Node alert) =>
        UIController.Instance.ShowUnlockAlert(alert, World.Device.IsOnline ? "NO AD AVAILABLE" : "NO INTERNET CONNECTION");

    protected override void OnCreate() => Clicked.Listen(this, UpgradeItem);

    protected override void OnStart()
    {
        SetUpgradeAvailable();
        SetButton();
    }

    void WatchVideo()
    {
        Analytics.RVClicked(GetUpgradeType(), LastMission);
        NativeAdManger.Instance.OpenAd(Video, () =>
        {
            Analytics.RVWatched(GetUpgradeType(), LastMission);
            // isRV skips Pay, so a video purchase costs nothing and does not count towards the
            // bonus offer.
            ShopManager.Instance.UpgradeItem(shopUpgrade, isRV: true);
            SetButton();
        });
    }
}
