namespace SweetCounter.Game;

// The shop of the tools' looks: a tab for each kind, the roulette and the free coins.
public sealed partial class UIController
{
    public const int FreeCoins = 650;
    const string FreeCoinsVideo = "shop_mfzs", FreeCoinsLocation = "free_coins_shop";

    public required UpgradeShopView Upgrades { get; init; }

    public UpgradeItemType currentUpgradeItemType { get; private set; }

    public Animator CoinCollectShop => Upgrades.CoinCollectShop;

    static UpgradeManager Tools => UpgradeManager.Instance;

    public void ToggleUpgradeShop(bool enable)
    {
        if (enable)
        {
            OpenUpgradeShop((int)UpgradeItemType.Hand);
            SetUpgradeButtonsAlert();
            return;
        }
        Upgrades.UpgradeShopScreen.Active = checkFreeCoinsRVAvailable = false;
        ToggleMainMenuScreen(true, true);
    }

    public void OpenUpgradeShop(int index)
    {
        Ads.ClosePushView();
        Upgrades.freeCoinsButton.Active = Ads.IsAdReady(FreeCoinsVideo, true);
        OpenUpgradeTab(index);
        SetUnlockableButtonsAlert();
        Hide(Upgrades.alertNoCoins);
        CoinCollectShop.Enabled = false;
        Upgrades.UpgradeShopScreen.Active = checkFreeCoinsRVAvailable = true;
        ToggleMainMenuScreen(false, true);
        Analytics.RVImpression(FreeCoinsLocation, LastMission);
    }

    public void OpenUpgradeTab(int index)
    {
        SetUpgradeScreen(index);
        SelectUpgradeScreen(Upgrades.upgradeScreens[index]);
        SetUpgradeButtons(Upgrades.upgradeButtons[index]);
        SetUpgradeButtonsAlert();
    }

    public void SelectUpgradeScreen(Widget page)
    {
        foreach (var other in Upgrades.upgradeScreens) other.Active = other == page;
    }

    public void SetUpgradeScreen(int itemType)
    {
        currentUpgradeItemType = (UpgradeItemType)itemType;
        Tools.SetUpgradeButtons(currentUpgradeItemType);
        string seenMark = "Buttons_" + Digits(itemType);
        if (Store.GetInt(seenMark, missing: 1) == 0) Store.SetInt(seenMark, 1);
        SetUnlockUpgradeButton(currentUpgradeItemType);
    }

    public void SetUpgradeButtons(Button openTab)
    {
        foreach (var (tab, available) in Upgrades.upgradeButtons.Zip(Tools.CheckUpgradesUnlocked()))
            (tab.Interactable, tab.Node[1].Active, tab.Node[2].Active) = (available && tab != openTab, available, !available);
    }

    public void SetUpgradeButtonsAlert()
    {
        foreach (var kind in Enum.GetValues<UpgradeItemType>())
            Upgrades.upgradeButtons[(int)kind].Node[3].Active =
                kind != currentUpgradeItemType && Tools.CheckUpgradesUnlocked()[(int)kind] && !Tools.AllUpgradesForItemUnlocked(kind) && CanAfford(kind);
    }

    public void SetUnlockableButtonsAlert()
    {
        foreach (var tab in Upgrades.upgradeButtons) Hide(tab.Node[3]);
    }

    public void SetUnlockUpgradeButton(UpgradeItemType itemType)
    {
        bool anyLeft = Upgrades.unlockUpradeButton.Active = !Tools.AllUpgradesForItemUnlocked(itemType);
        Upgrades.upgradeCashText.Value = Digits(Tools.GetRequiredCash(itemType));
        Upgrades.unlockUpgradeButtonTint.Active = anyLeft && !CanAfford(itemType);
    }

    public void UnlockRandomUpgrade()
    {
        if (CanAfford(currentUpgradeItemType)) Run(BuyItem(Tools.GetRequiredCash(currentUpgradeItemType)));
        else ShowAlert(Upgrades.alertNoCoins);
    }

    public IEnumerator BuyItem(int amount)
    {
        Ads.OpenPlaqueAd("activity_fail");
        var debit = Run(ReduceCash(-amount, null, 1, 0));
        // A short roulette ends before the debit does, and the next purchase must not spend what is still being counted out.
        yield return Locking(Upgrades.UpgradeShopScreen, Tools.BuyRandomItem(currentUpgradeItemType), debit);
        RefreshPrices();
    }

    public void FreeCoinsRV()
    {
        Analytics.RVClicked(FreeCoinsLocation, LastMission);
        Ads.OpenAd(FreeCoinsVideo, () =>
        {
            Analytics.RVWatched(FreeCoinsLocation, LastMission);
            Run(GetFreeCash());
        });
    }

    public IEnumerator GetFreeCash()
    {
        yield return Locking(Upgrades.UpgradeShopScreen, ReduceCash(FreeCoins, CoinCollectShop, 0.6f, 0.6f));
        Analytics.RVImpression(FreeCoinsLocation, LastMission);
        RefreshPrices();
    }

    static bool CanAfford(UpgradeItemType kind) => Player.CASHCOUNT >= Tools.GetRequiredCash(kind);

    void RefreshPrices()
    {
        SetUnlockUpgradeButton(currentUpgradeItemType);
        SetUpgradeButtonsAlert();
    }
}
