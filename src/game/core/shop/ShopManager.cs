namespace SweetCounter.Game;

/// <summary>The shop scene, in which cash and videos buy better looks for the café. It opens beside the level scene.</summary>
public sealed partial class ShopManager : Manager<ShopManager>
{
    const string PurchasesKey = "SpendCoinUpgrade";
    const int NoPrice = 9999;
    const float CelebrationSeconds = 3;

    Node? buttonSound;

    /// <summary>Purchases paid in cash.</summary>
    int coinUpgrade;

    /// <summary>They must come before the manager in the scene, since it asks for their levels when it is created.</summary>
    public required IReadOnlyList<ShopUpgrade> upgrades { get; init; }

    public required Template effect { get; init; }

    public required ShopLayout UI { get; init; }

    public required ShopLayout OldUI { get; init; }

    public ShopUICash uiCash => Layout.Cash;

    public IReadOnlyList<ShopUIButton> buttons => Layout.Buttons;

    static PlayerData Player => PlayerData.Instance;

    static NativeAdManger Ads => NativeAdManger.Instance;

    ShopLayout Layout { get; set; } = null!;

    /// <summary>Buys a group's next step; false when there is none, or the cash falls short.</summary>
    public bool UpgradeItem(ShopUpgrade shopUpgrade, bool isRV)
    {
        if (shopUpgrade.IsComplete || (!isRV && !Pay(shopUpgrade.GetCash()))) return false;
        PlayButtonSound();
        shopUpgrade.Upgrade();
        UpdateMinCash();
        bool complete = AllUnlock();
        if (complete) Store.SetInt(PlayerData.ShopCompleteKey, 1);
        // Only now, so that the file never holds the payment without what it bought.
        if (complete || !isRV) Store.Flush();
        foreach (var button in buttons) button.SetUpgradeAvailable();
        return true;
    }

    /// <summary>The way back runs on the boot object, because this scene is gone before the level has faded in.</summary>
    public void OpenLevel() => MainManager.Instance.Run(ReturnToLevel());

    public bool AllUnlock() => upgrades.All(group => group.IsComplete);

    public void UpdateMinCash() => Player.MINSHOPCASH = Math.Max(Player.MINSHOPCASH, upgrades.Select(group => group.GetCash()).Append(NoPrice).Min());

    public void PlayButtonSound()
    {
        if (buttonSound is { IsLive: true }) buttonSound.Get<SoundSource>()!.Play();
        else buttonSound = SoundManager.Instance.PlaySound(SoundType.Button);
    }

    public void SpawnEffect(Vector3 pos)
    {
        World.Pool.Return(World.Pool.Spawn(effect, position: pos), CelebrationSeconds);
        World.Pool.Return(SoundManager.Instance.PlaySound(SoundType.Upgrade), CelebrationSeconds);
        World.Pool.Return(SoundManager.Instance.PlaySound(SoundType.StageCompletion), CelebrationSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Run(MainManager.Instance.FadeIn());
        coinUpgrade = Store.GetCount(PurchasesKey);
        Layout = Player.UIIMPROVEMENTS != 0 ? UI : OldUI;
        (UI.Panel.Active, OldUI.Panel.Active) = (Layout == UI, Layout == OldUI);
        if (AllUnlock() && Store.GetInt(PlayerData.ShopCompleteKey) == 0)
        {
            Store.SetInt(PlayerData.ShopCompleteKey, 1);
            Store.Flush();
        }
        foreach (var piece in upgrades.SelectMany(group => group.shopItems)) piece.Upgraded.Listen(this, SpawnEffect);
        btnUnlock.Clicked.Listen(this, OnClickUnlock);
        btnNormal.Clicked.Listen(this, OnClickNormal);
        btnContinue.Clicked.Listen(this, OnClickContinue);
    }

    protected override void OnStart() => UpdateMinCash();

    bool Pay(int price)
    {
        if (Player.CASHCOUNT < price)
        {
            uiCash.ShowCashAlert();
            return false;
        }
        uiCash.PayCash(price);
        Store.SetInt(PurchasesKey, ++coinUpgrade);
        if (coinUpgrade % PurchasesAnOffer == 0) OpenUnlockScreen();
        return true;
    }

    IEnumerator ReturnToLevel()
    {
        yield return MainManager.Instance.FadeOut();
        Layout.Panel.Active = false;
        World.Scenes.Unload(MainManager.ShopScene);
        UIController.Instance.ShopTolevel();
        yield return MainManager.Instance.FadeIn();
    }
}

/// <summary>One of the shop's two arrangements of the cash counter and the groups' buttons.</summary>
public sealed record ShopLayout(Node Panel, ShopUICash Cash, IReadOnlyList<ShopUIButton> Buttons);
