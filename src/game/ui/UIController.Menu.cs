namespace SweetCounter.Game;

// The main menu with its three start screens, and the ways out of it that do not lead to a level.
public sealed partial class UIController
{
    /// <summary>The bonus shown on a VIP or revenge start screen, until the end screen replaces it with the level's cash.</summary>
    int currentCashAmount;

    public required MenuView Menu { get; init; }

    public required VIPStartView VIPStart { get; init; }

    public required RevengeStartView RevengeStart { get; init; }

    public required FriendsScreen _friendsScreen { get; init; }

    /// <summary>The café's groups of pieces, which catch up with the shop when the player comes back.</summary>
    public List<ShopUpgrade> shopUpgrades { get; } = [];

    static string VIPLocation => VIPUnlockManager.Instance.GetVIPLevelString("vip_level_");

    public void ToggleMainMenuScreen(bool enable, bool setCustomerText)
    {
        Show(enable, Menu.MainMenu, Menu.startScreenCoins);
        if (enable && LevelManager.Exists)
        {
            Ads.OpenPushView();
            Ads.OpenBanner();
            GlobalDate.gameState = GlobalDate.GameState.MENU;
            if (GlobalDate.gameChannel == GlobalDate.Channel.OPPOSD) HongbaoStarter.HongbaoCtrl.CheckShowHongbao();
            RefreshMenuButtons();
            if (Tools.OpenShopAutomatically()) return;
        }
        ToggleStartScreen(enable, setCustomerText);
    }

    public void RefreshMenuButtons()
    {
        if (Player.SHOPUNLOCKED == 1) (Menu.shopButton.Active, Menu.shopButton[1].Active) = (true, Player.ShopUpgradeAvailable());
        if (Player.UPGRADESUNLOCKED == 1) (Menu.upgradeItemButton.Active, Menu.upgradeItemButton[1].Active) = (true, Tools.UpgradeAvailable());
        if (Levels.LEVELCOUNT > 0) (Menu.dailyRewardButton.Active, Menu.friendButton.Active) = (!Gifts.AllUnlocked(), true);
    }

    public void ToggleStartScreen(bool enable, bool setCustomerText)
    {
        Menu.StartScreen.Active = enable;
        if (!enable) return;
        bool vip = checkVIPRVAvailable = IsVIPLevel, revenge = !vip && Levels.IsRevengeLevel(), normal = !vip && !revenge;
        bool pastFirstLevel = Levels.LEVELCOUNT > 0;
        Show(true, Menu.settingsButton);
        Hide(VIPStart.VIPRewardAlert);
        Show(normal && pastFirstLevel, Day.DaysIndicator, Day.DayLevels, Menu.PlayButton);
        Show(vip, VIPStart.VIPPrompt, VIPStart.VIPPlayButton, VIPStart.VIPRejectButton);
        Show(revenge, RevengeStart.RevengePlayButton, RevengeStart.RevengeLevelPrompt);
        Show(!revenge, Menu.customerBubble);
        if (normal && pastFirstLevel) Menu.startScreenUnlockItemLoading.CheckFill();
        else Hide(Menu.startScreenUnlockItemLoading.Node);

        if (vip) FillVIPStart(setCustomerText);
        else if (revenge) FillRevengeStart(setCustomerText);
        else if (setCustomerText) Menu.customerBubbleText.Value = pastFirstLevel ? World.Dice.Pick(Menu.customerRequestText) : Menu.customerRequestText[0];
    }

    /// <summary>Keeps the customer's request in sight while the ingredient is picked.</summary>
    public void EnableCustomerBubble()
    {
        Show(true, Menu.MainMenu);
        Hide(Menu.settingsButton);
    }

    public void RejectVIPLevel()
    {
        checkVIPRVAvailable = false;
        ToggleMainMenuScreen(false, true);
        Ads.OpenPlaqueAd("level_fail");
        Levels.CompleteVIPLevel(false);
        Run(VIPCustomerExit());
    }

    public void CustomerExit(bool finishLevel) => CustomerManager.Instance.CustomerExit(finishLevel);

    public void OpenShopScene() => Run(SwitchToShopScene());

    public void ShopTolevel()
    {
        shopUpgrades.ForEach(group => group.UpdateShop());
        Node.Active = true;
        ToggleMainMenuScreen(true, true);
    }

    IEnumerator VIPCustomerExit()
    {
        yield return CustomerManager.Instance.CustomerDenial();
        CustomerExit(false);
    }

    IEnumerator SwitchToShopScene()
    {
        Ads.OpenPlaqueAd("game_win");
        Ads.ClosePushView();
        yield return MainManager.Instance.FadeOut();
        MainManager.SwitchScene(MainManager.ShopScene);
        Node.Active = false;
    }

    void FillVIPStart(bool setCustomerText)
    {
        Analytics.RVImpression(VIPLocation, LastMission);
        VIPStart.VIPStartItemImage.Picture = VIPUnlockManager.Instance.GetCurrentUnlock().itemImage;
        currentCashAmount = VIPUnlockManager.Instance.SetVIPCash();
        VIPStart.VIPStartCashText.Value = Digits(currentCashAmount);
        if (setCustomerText) Menu.customerBubbleText.Value = World.Dice.Pick(VIPStart.VIPCustomerRequestText);
    }

    void FillRevengeStart(bool setCustomerText)
    {
        var (view, rewards) = (RevengeStart, RevengeUnlockManager.Instance);
        bool withUnlock = !rewards.AllUnlocked();
        currentCashAmount = rewards.SetRevengeCash();
        view.RevengeBonusWithUnlock.Active = withUnlock;
        view.RevengeBonusWithoutUnlock.Active = !withUnlock;
        (withUnlock ? view.RevengeStartCashTextWithUnlock : view.RevengeStartCashTextWithoutUnlock).Value = Digits(currentCashAmount);
        if (withUnlock) view.RevengeStartItemImage.Picture = rewards.GetCurrentUnlock().itemImage;
        if (!setCustomerText) return;
        view.revengeBubbleText.Value = view.revengeRequestText.ElementAtOrDefault((int)Levels.GetRevengeLevelScenario()) ?? view.revengeBubbleText.Value;
        view.revengeBubbleImage.Picture = Levels.GetRevengeLevelSprite();
    }
}
