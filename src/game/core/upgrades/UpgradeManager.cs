/*
 * Tracks three collections of looks in the preferences and prices the next look. Each look has an
 * owned flag under its name, each kind has its chosen id under the kind's name, and IndexKeys hold
 * how many looks were obtained. Prices and completeness go by that count and not by the flags, so
 * code that grants a look has to update both. UnlockUpgrades marks a kind as waiting to be shown,
 * and OpenShopAutomatically later finds the mark, settles it and opens the shop. OnStart seeds a
 * new player and then brings over older keys once.
 */
namespace SweetCounter.Game;

/// <summary>The player's collections of spatulas, gloves and cups: which kinds are open, what is owned and what the next look costs.</summary>
public sealed partial class UpgradeManager : Manager<UpgradeManager>
{
    const int FirstPrice = 500;
    const string HandsOpened = "Hands_Opened", SpatulasOpened = "Spatulas_Opened", CupsOpened = "Cups_Opened";

    static readonly UpgradeItemType[] Kinds = Enum.GetValues<UpgradeItemType>();
    /// <summary>
    /// Indexed by the value of UpgradeItemType, so the order must follow the enum.
    /// </summary>
    static readonly string[] IndexKeys = ["NSpatulaIndex", "NHandsIndex", "NCupIndex"];

    public required UpgradeItemProperties[] spatulas { get; init; }

    public required UpgradeItemProperties[] hands { get; init; }

    public required UpgradeItemProperties[] cups { get; init; }

    public int SPATULASUNLOCKED { get => Store.GetInt("NSpatulasUnlocked"); set => Store.SetInt("NSpatulasUnlocked", value); }
    public int HANDSSUNLOCKED { get => Store.GetInt("NHandsUnlocked"); set => Store.SetInt("NHandsUnlocked", value); }
    public int CUPSUNLOCKED { get => Store.GetInt("NCupsUnlocked"); set => Store.SetInt("NCupsUnlocked", value); }
    public int SPATULACASH { get => Store.GetInt("NSpatulaCash"); set => Store.SetInt("NSpatulaCash", value); }
    public int HANDSCASH { get => Store.GetInt("NHandsCash"); set => Store.SetInt("NHandsCash", value); }
    public int CUPCASH { get => Store.GetInt("NCupCash"); set => Store.SetInt("NCupCash", value); }
    public int UPGRADEDATASET { get => Store.GetInt("UpgradeDataSet"); set => Store.SetInt("UpgradeDataSet", value); }

    // How many looks of a kind the player has, the free first one included.
    public int SPATULAINDEX { get => Obtained(UpgradeItemType.Spatula); set => SetObtained(UpgradeItemType.Spatula, value); }
    public int HANDSINDEX { get => Obtained(UpgradeItemType.Hand); set => SetObtained(UpgradeItemType.Hand, value); }
    public int CUPINDEX { get => Obtained(UpgradeItemType.Cup); set => SetObtained(UpgradeItemType.Cup, value); }

    public UpgradeItemProperties[] GetItemProperties(UpgradeItemType kind) =>
        kind switch { UpgradeItemType.Spatula => spatulas, UpgradeItemType.Hand => hands, _ => cups };

    /// <summary>
    /// With 1 look the next costs 1 * 200 + 300 = 500, with 2 it costs 700. The floor matters only
    /// at a count of 0, which would otherwise give 300.
    /// </summary>
    public int GetRequiredCash(UpgradeItemType kind) => Math.Max(Obtained(kind) * 200 + 300, FirstPrice);

    public bool AllUpgradesForItemUnlocked(UpgradeItemType kind) => Obtained(kind) >= GetItemProperties(kind).Length;

    public bool AllUpgradesUnlocked() => Kinds.All(AllUpgradesForItemUnlocked);

    /// <summary>Whether each kind can be bought, in the order of <see cref="UpgradeItemType"/>.</summary>
    public bool[] CheckUpgradesUnlocked() => [SPATULASUNLOCKED == 1, HANDSSUNLOCKED == 1, CUPSUNLOCKED == 1];

    public bool UpgradeAvailable() =>
        !AllUpgradesUnlocked() && Kinds.Any(kind => CheckUpgradesUnlocked()[(int)kind] && PlayerData.Instance.CASHCOUNT >= GetRequiredCash(kind));

    public void UnlockAllUpgrades()
    {
        PlayerData.Instance.UPGRADESUNLOCKED = 1;
        for (int id = 1; id <= 3; id++) UnlockUpgrades(id);
    }

    /// <summary>Opens 1 the gloves, 2 the spatulas or 3 the cups, and leaves the shop to show them by itself.</summary>
    public void UnlockUpgrades(int id)
    {
        // These ids are not values of UpgradeItemType: 2 is the spatulas here but Cup there, so
        // one cannot be cast to the other.
        if (id == 1) HANDSSUNLOCKED = Open(HandsOpened, tabMark: null);
        if (id == 2) SPATULASUNLOCKED = Open(SpatulasOpened, "Buttons_0");
        if (id == 3) CUPSUNLOCKED = Open(CupsOpened, "Buttons_2");

        static int Open(string openedMark, string? tabMark)
        {
            // 0 means opened but not yet shown. A missing mark is read as 1, which keeps the shop
            // from opening on a kind that is still closed.
            Store.SetInt(openedMark, 0);
            // Written only when absent, so a tab mark that is already stored keeps its value.
            if (tabMark is not null && !Store.Has(tabMark)) Store.SetInt(tabMark, 0);
            return 1;
        }
    }

    /// <summary>Opens the upgrade shop on a kind that it has not shown yet, and tells whether it did.</summary>
    public bool OpenShopAutomatically()
    {
        // The first waiting kind wins, as || stops there. The gloves settle all three marks: after
        // UnlockAllUpgrades one call opens the shop on the gloves, and the next returns false.
        return Show(UpgradeItemType.Hand, HandsOpened, SpatulasOpened, CupsOpened)
            || Show(UpgradeItemType.Spatula, SpatulasOpened)
            || Show(UpgradeItemType.Cup, CupsOpened);

        static bool Show(UpgradeItemType tab, params string[] marks)
        {
            if (Store.GetInt(marks[0], missing: 1) != 0) return false;
            foreach (string mark in marks) Store.SetInt(mark, 1);
            UIController.Instance.OpenUpgradeShop((int)tab);
            return true;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once, so a later change of the switch does not move an existing manager to the
        // other slots.
        usesOlderSlots = PlayerData.Instance.UIIMPROVEMENTS == 0;
    }

    protected override void OnStart()
    {
        // Runs at each start for as long as the level count is 0, and sets the counts back to 1
        // each time.
        if (LevelManager.Instance.LEVELCOUNT == 0) GiveFirstLooks();
        if (UPGRADEDATASET != 0) return;
        UPGRADEDATASET = 1;
        var looks = Kinds.SelectMany(GetItemProperties).Select(look => look.name);
        // Comes after GiveFirstLooks so that older values replace the defaults just written. For
        // example, AUpgradeItem_Hand is copied to Hand; a key without an older counterpart stays
        // as it is.
        foreach (string key in Kinds.Select(kind => kind.ToString()).Concat(looks)) Store.CopyInt("AUpgradeItem_" + key, key);
    }

    static void SetObtained(UpgradeItemType kind, int count) => Store.SetInt(IndexKeys[(int)kind], count);

    /// <summary>
    /// The + 1 lets the count reach the full length: with 9 looks the clamp allows 0 to 9, and
    /// AllUpgradesForItemUnlocked needs to see that 9.
    /// </summary>
    int Obtained(UpgradeItemType kind) => Store.GetIndex(IndexKeys[(int)kind], GetItemProperties(kind).Length + 1);

    void GiveFirstLooks()
    {
        foreach (var kind in Kinds)
        {
            // The flag, the chosen id and the count are set together, so the first look is owned,
            // worn and counted.
            Store.SetInt(GetItemProperties(kind)[0].name, 1);
            Store.SetInt(kind.ToString(), 0);
            SetObtained(kind, 1);
        }
        SPATULACASH = HANDSCASH = CUPCASH = FirstPrice;
    }
}
