namespace SweetCounter.Game;

public enum DailyItemType
{
    Cash, Ingredient, Liquid, CutType, PopsicleMold, PopsicleIngredient, PopsicleSyrup, IceCreamConeType, IceCreamSyrup, IceCreamFilling, Topping,
    PopsicleTopping, HandUpgrade, SpatulaUpgrade, CupUpgrade,
}

/// <summary>A gift. Its <paramref name="value"/> is an amount of cash, the id of an item or the id of a tool's look.</summary>
public sealed record DailyItem(string name, DailyItemType itemType, int value, Picture? itemSprite = null);

/// <summary>The list of daily gifts, and what was claimed of it today.</summary>
public sealed class DailyUnlockManager : Manager<DailyUnlockManager>
{
    public required IReadOnlyList<DailyItem> dailyItems { get; init; }

    /// <summary>The next gift; the length of the list when none is left.</summary>
    public int DAILYITEMINDEX { get => Store.GetIndex("DailyItemIndex", dailyItems.Count + 1); set => Store.SetInt("DailyItemIndex", value); }

    public int DAILYITEMUNLOCKED { get => Store.GetIndex("DailyItemUnlocked", 2); set => Store.SetInt("DailyItemUnlocked", value); }

    public int DAILYRVWATCHED { get => Store.GetIndex("DailyRVWatched", 2); set => Store.SetInt("DailyRVWatched", value); }

    public bool IsGiftDue => !AllUnlocked() && LevelManager.Instance.LEVELCOUNT > 0 && TimeManager.Instance is { TIMESET: 0 } or { timeOver: true };

    protected override bool SurvivesSceneLoads => true;

    public bool AllUnlocked() => DAILYITEMINDEX >= dailyItems.Count;

    /// <summary>Claims the next gift. The claim is booked before the show, so that cutting the show short cannot repeat it.</summary>
    public IEnumerator UnlockDailyItem(bool isRV)
    {
        if (AllUnlocked()) yield break;
        var gift = dailyItems[DAILYITEMINDEX++];
        if (isRV) DAILYRVWATCHED = 1;
        else
        {
            DAILYITEMUNLOCKED = 1;
            TimeManager.Instance.SetTime();
        }
        UnlockDailyItem(gift);
        var ui = UIController.Instance;
        yield return gift.itemType == DailyItemType.Cash
            ? ui.ReduceCash(gift.value, ui.CoinCollectDailyReward, 0.6f, 0.6f)
            : ui.ShowDailyItemUnlock(gift.itemSprite);
    }

    /// <summary>Grants an item or a look. Cash is paid by the count-up instead.</summary>
    public void UnlockDailyItem(DailyItem item)
    {
        switch (item.itemType)
        {
            case DailyItemType.Cash: break;
            case DailyItemType.HandUpgrade: UpgradeManager.Instance.BuyHandItem(item.value); break;
            case DailyItemType.SpatulaUpgrade: UpgradeManager.Instance.BuySpatulaItem(item.value); break;
            case DailyItemType.CupUpgrade: UpgradeManager.Instance.BuyCupItem(item.value); break;
            // The two enums call the catalogues by the same names.
            default: Unlockables.Announce(new(Enum.Parse<UnlockType>(item.itemType.ToString()), item.value)); break;
        }
    }
}
