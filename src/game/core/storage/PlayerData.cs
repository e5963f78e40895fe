namespace SweetCounter.Game;

/// <summary>An older key, and the current one that takes over its value.</summary>
public sealed record PlayerDataProperties(string DefaultKey, string GPKey, bool isString = false);

/// <summary>The player's profile. The store holds the truth; nothing is cached here.</summary>
public sealed class PlayerData : Manager<PlayerData>
{
    public const string ShopCompleteKey = "ShopAllUnLock";

    /// <summary>Far beyond what play can earn, and far enough below the integers' end that a level's pay cannot wrap the wallet round.</summary>
    public const int MostCash = 999_999_999;

    public const string CashKey = "NCashCount";

    public PlayerDataProperties[] playerDataProperties { get; init; } = [];

    public int CASHCOUNT { get => Math.Min(Store.GetCount(CashKey), MostCash); set => Store.SetInt(CashKey, Math.Clamp(value, 0, MostCash)); }
    public int TOPPINGSUNLOCKED { get => Store.GetInt("NToppingsUnlocked"); set => Store.SetInt("NToppingsUnlocked", value); }
    public int SHOPUNLOCKED { get => Store.GetInt("NShopUnlocked"); set => Store.SetInt("NShopUnlocked", value); }
    public int MINSHOPCASH { get => Store.GetInt("NMinShopCash"); set => Store.SetInt("NMinShopCash", value); }
    public int UPGRADESUNLOCKED { get => Store.GetInt("NUpgradesUnlocked"); set => Store.SetInt("NUpgradesUnlocked", value); }
    public int DIPUNLOCKED { get => Store.GetInt("dipUnlocked"); set => Store.SetInt("dipUnlocked", value); }
    public int TOPPINGBARDISABLED { get => Store.GetInt("toppingBarDisabled"); set => Store.SetInt("toppingBarDisabled", value); }

    /// <summary>The kinds of level open beyond the regular one: 1 popsicles, 2 cones too. No fewer than the unlock list has handed out.</summary>
    public int LEVELTYPESUNLOCKED
    {
        get => Math.Max(Store.GetIndex("levelTypesUnlocked", 3), UnlockManager.Exists ? UnlockManager.Instance.KindsUnlocked() : 0);
        set => Store.SetInt("levelTypesUnlocked", value);
    }

    // Something new waits in that kind of level.
    public int REGULARALERT { get => Store.GetInt("RegularAlert"); set => Store.SetInt("RegularAlert", value); }
    public int POPSICLEALERT { get => Store.GetInt("PopsicleAlert"); set => Store.SetInt("PopsicleAlert", value); }
    public int ICECREAMALERT { get => Store.GetInt("IceCreamAlert"); set => Store.SetInt("IceCreamAlert", value); }

    // The player has opened that kind of level.
    public int POPSICLENEW { get => Store.GetInt("PopsicleNew"); set => Store.SetInt("PopsicleNew", value); }
    public int ICECREAMNEW { get => Store.GetInt("IceCreamNew"); set => Store.SetInt("IceCreamNew", value); }

    /// <summary>0 is on and 1 is off.</summary>
    public int HAPTICSENABLED { get => Store.GetIndex("AHapticsEnabled", 2); set => Store.SetInt("AHapticsEnabled", value); }

    public int REWARDCLAIMED { get => Store.GetInt("RewardClaimed"); set => Store.SetInt("RewardClaimed", value); }
    public int DATASET { get => Store.GetInt("DataSet"); set => Store.SetInt("DataSet", value); }
    public int RATEUSSHOWN1 { get => Store.GetInt("RateUsShown1"); set => Store.SetInt("RateUsShown1", value); }
    public int RATEUSSHOWN2 { get => Store.GetInt("RateUsShown2"); set => Store.SetInt("RateUsShown2", value); }
    public int RATEUSSHOWN3 { get => Store.GetInt("RateUsShown3"); set => Store.SetInt("RateUsShown3", value); }

    // The A/B switches.
    public int NEWREVENGELEVELS { get => Store.GetInt("NewRevengeLevels"); set => Store.SetInt("NewRevengeLevels", value); }
    public int UIIMPROVEMENTS { get => Store.GetInt("UiImprovements"); set => Store.SetInt("UiImprovements", value); }
    public int MOREREVENGELEVELS { get => Store.GetInt("MoreRevengeLevels"); set => Store.SetInt("MoreRevengeLevels", value); }

    public bool HasGroup => Store.Has("NewRevengeLevels") || Store.Has("UiImprovements");

    public bool HasRevengeLevels => NEWREVENGELEVELS != 0 || MOREREVENGELEVELS != 0;

    protected override bool SurvivesSceneLoads => true;

    public bool ShopUpgradeAvailable() => CASHCOUNT >= MINSHOPCASH && Store.GetInt(ShopCompleteKey) == 0;

    public bool ShouldShowRateUs() => LevelManager.Instance.LEVELCOUNT switch { 2 => RATEUSSHOWN1, 5 => RATEUSSHOWN2, 10 => RATEUSSHOWN3, _ => 1 } == 0;

    public void UpdateRateUsShown()
    {
        int levels = LevelManager.Instance.LEVELCOUNT;
        if (levels == 2) RATEUSSHOWN1 = 1;
        if (levels == 5) RATEUSSHOWN2 = 1;
        if (levels == 10) RATEUSSHOWN3 = 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (DATASET == 0)
        {
            DATASET = 1;
            SetPlayerData();
        }
        if (MINSHOPCASH == 0) MINSHOPCASH = 25;
    }

    void SetPlayerData()
    {
        foreach (var (current, older, isString) in playerDataProperties)
        {
            if (!isString) Store.CopyInt(older, current);
            else if (Store.Has(older)) Store.SetString(current, Store.GetString(older));
        }
    }
}
