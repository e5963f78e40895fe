namespace SweetCounter.Game;

// What the tester panel's buttons do to the game.
public sealed partial class UIController
{
    public void AddMoney() => Run(ReduceCash(10000, CoinCollectShop, 0.6f, 0.6f));

    public void UnlockAllIngredients()
    {
        IngredientManager.Instance.UnlockAllIngredients();
        LiquidUnlockManager.Instance.UnlockAll();
        CuttingManager.Instance.UnlockAllCutTypes();
        ToppingManager.Instance.UnlockAll();
        UpgradeManager.Instance.UnlockAllUpgrades();
        PopsicleMoldManager.Instance.UnlockAllMolds();
        PopsicleIngredientManager.Instance.UnlockAll();
        PopsicleLiquidManager.Instance.UnlockAll();
        PopsicleToppingManager.Instance.UnlockAll();
        IceCreamConeManager.Instance.UnlockAllCones();
        IceCreamLiquidManager.Instance.UnlockAll();
        IceCreamFillingManager.Instance.UnlockAll();
        (Player.TOPPINGSUNLOCKED, Player.DIPUNLOCKED, Player.LEVELTYPESUNLOCKED) = (1, 1, 2);
    }

    /// <summary>Clears the store and starts again.</summary>
    public void SetABTestGroup(string? group) => FreshStart.InGroup(group);

    public void OpenRateUs()
    {
        // Closing the settings the usual way would bring up the menu, and with it perhaps the upgrade shop.
        Hide(Settings.SettingsMenu);
        ToggleMainMenuScreen(false, false);
        Show(true, RateUs.RateUsRewardScreen, RateUs.RateUsCloseButton);
    }
}
