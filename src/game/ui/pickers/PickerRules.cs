namespace SweetCounter.Game;

public enum Picker
{
    Ingredient, Liquid, Cut, Topping, Scoop, PopsicleMold, PopsicleIngredient, PopsicleLiquid, PopsicleTopping,
    IceCreamCone, IceCreamLiquid, IceCreamFilling, IceCreamDip,
}

/// <summary>What a click on an item leads to.</summary>
public enum PickOutcome { Free, Video, VIPAlert, LockedAlert }

/// <summary>What a picker button shows over its icon.</summary>
[Flags]
public enum PickerMarks { None = 0, Dimmed = 1, Lock = 2, New = 4, VIPLock = 8, VIP = 16, Video = 32, Revenge = 64 }

/// <summary>How one of the thirteen pickers differs from the others.</summary>
public sealed record PickerRules(Func<ICatalogue> FindCatalogue)
{
    const string Locked = "未解锁";

    static readonly Dictionary<Picker, PickerRules> Table = new()
    {
        [Picker.Ingredient] = new(() => IngredientManager.Instance)
        {
            HintsAtScrolling = true, Goal = RevengeGoalType.Ingredient, LockText = DayText, NoDayAlert = Locked + "!", VIPVideoBeforeRevenge = true,
        },
        [Picker.Liquid] = new(() => LiquidManager.Instance) { HintsAtScrolling = true, NoDayAlert = Locked + "!" },
        [Picker.Cut] = new(() => CuttingManager.Instance)
        {
            Polls = () => LevelManager.Instance.IsRevengeLevel(), LockText = day => $"第 {UIController.Digits(day)}天", NoDayAlert = null, MarksRevenge = false,
        },
        [Picker.Topping] = new(() => ToppingManager.Instance) { SeveralPicks = true, Goal = RevengeGoalType.Topping },
        [Picker.Scoop] = new(() => ScoopManager.Instance) { Reports = false, NeverLocked = true, ShowsDays = false },
        [Picker.PopsicleMold] = new(() => PopsicleMoldManager.Instance) { Reports = false, NoDayAlert = null },
        [Picker.PopsicleIngredient] = new(() => PopsicleIngredientManager.Instance) { SeveralPicks = true, MarksSelection = false },
        [Picker.PopsicleLiquid] = new(() => PopsicleLiquidManager.Instance) { SeveralPicks = true, Goal = RevengeGoalType.PopsicleLiquid, AsksOnEveryClick = false },
        [Picker.PopsicleTopping] = new(() => PopsicleToppingManager.Instance)
        {
            SeveralPicks = true, Goal = RevengeGoalType.Topping, AsksOnEveryClick = false, ShowsDays = false,
        },
        [Picker.IceCreamCone] = new(() => IceCreamConeManager.Instance) { Reports = false },
        [Picker.IceCreamLiquid] = new(() => IceCreamLiquidManager.Instance) { RevengeNeedsVideo = true },
        [Picker.IceCreamFilling] = new(() => IceCreamFillingManager.Instance) { SeveralPicks = true, Goal = RevengeGoalType.ConeFilling },
        [Picker.IceCreamDip] = new(() => IceCreamDipManager.Instance) { Reports = false, NeverLocked = true, ShowsDays = false },
    };

    public ICatalogue Catalogue => FindCatalogue();

    /// <summary>Stays open after a pick, until the level closes it.</summary>
    public bool SeveralPicks { get; private init; }

    public bool MarksSelection { get; private init; } = true;

    /// <summary>Nudges its row on the first level, to show that it scrolls.</summary>
    public bool HintsAtScrolling { get; private init; }

    /// <summary>The kind of revenge goal for which it brings in the goal banner.</summary>
    public RevengeGoalType? Goal { get; private init; }

    /// <summary>Tells analytics about its video buttons.</summary>
    public bool Reports { get; private init; } = true;

    /// <summary>Off, only a click on a video item asks whether a video is ready; asking is itself reported.</summary>
    public bool AsksOnEveryClick { get; private init; } = true;

    public bool IsPolled => Reports && Polls();

    Func<bool> Polls { get; init; } = () => true;

    /// <summary>Shows its items in record order, none locked, though some cost a video at every pick.</summary>
    bool NeverLocked { get; init; }

    bool ShowsDays { get; init; } = true;

    bool MarksRevenge { get; init; } = true;

    bool RevengeNeedsVideo { get; init; }

    bool VIPVideoBeforeRevenge { get; init; }

    Func<int, string> LockText { get; init; } = day => day == 0 ? Locked : DayText(day);

    /// <summary>The alert for a locked item that no day brings; none to name day 0 like any other.</summary>
    string? NoDayAlert { get; init; } = Locked;

    public static PickerRules Of(Picker picker) => Table[picker];

    public List<int> Order() => NeverLocked ? [.. Enumerable.Range(0, Catalogue.Items.Count)] : Catalogue.GetOrder();

    public string LockTextOf(int id) => ShowsDays ? LockText(Catalogue.GetDayToUnlock(id)) : Locked;

    /// <summary>What to say of a locked item when it is not its day that is named.</summary>
    public string? AlertTextOf(int id) => !ShowsDays ? Locked : Catalogue.GetDayToUnlock(id) == 0 ? NoDayAlert : null;

    public PickerMarks MarksOf(int id, bool adReady)
    {
        var (catalogue, levels) = (Catalogue, LevelManager.Instance);
        var item = catalogue.Items[id];
        PickerMarks video = If(item.isRV && adReady, PickerMarks.Video), revenge = If(item.isRevenge && MarksRevenge, PickerMarks.Revenge);
        if (NeverLocked) return If(item.isRV, PickerMarks.Lock) | If(catalogue.IsNew(id), PickerMarks.New) | video;
        if (catalogue.CheckItemUnlocked(id))
            return If(catalogue.IsNew(id), PickerMarks.New) | If(catalogue.IsVIPLevel(id), PickerMarks.VIP) | If(levels.IsRevengeLevel(), revenge);
        if (item.isVIP) return catalogue.IsVIPLevel(id) ? PickerMarks.VIP : PickerMarks.Dimmed | PickerMarks.VIPLock | video;
        if (item.isRevenge) return revenge | If(RevengeNeedsVideo && item.isRV, PickerMarks.Video);
        return PickerMarks.Dimmed | PickerMarks.Lock | video;
    }

    public PickOutcome OutcomeOf(int id, bool adReady)
    {
        var catalogue = Catalogue;
        var item = catalogue.Items[id];
        bool video = item.isRV && adReady, owned = NeverLocked ? !item.isRV : catalogue.CheckItemUnlocked(id);
        if (owned || catalogue.IsVIPLevel(id) || catalogue.tryList.Contains(id)) return PickOutcome.Free;
        if (VIPVideoBeforeRevenge && item.isVIP && video) return PickOutcome.Video;
        if (item.isRevenge) return RevengeNeedsVideo && item.isRV ? PickOutcome.Video : PickOutcome.Free;
        return video ? PickOutcome.Video : item.isVIP ? PickOutcome.VIPAlert : PickOutcome.LockedAlert;
    }

    static string DayText(int day) => $"第{UIController.Digits(day)}天";

    static PickerMarks If(bool condition, PickerMarks marks) => condition ? marks : PickerMarks.None;
}
