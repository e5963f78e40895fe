namespace SweetCounter.Game;

/// <summary>The rewards of a kind of special level, offered in turn, each with bonus cash. Its keys begin with <paramref name="prefix"/>.</summary>
public abstract class BonusList<TSelf, TEntry>(string prefix) : RewardList<TSelf, TEntry>
    where TSelf : BonusList<TSelf, TEntry> where TEntry : RewardProperties
{
    const int CashSteps = 5;

    protected int Offer { get => Store.GetIndex(prefix + "UnlockIndex", unlockProperties.Count); set => Store.SetInt(prefix + "UnlockIndex", value); }
    protected int CashStep { get => Store.GetIndex(prefix + "CashIndex", CashSteps); set => Store.SetInt(prefix + "CashIndex", value); }
    protected int Cash { get => Store.GetCount(prefix + "Cash"); set => Store.SetInt(prefix + "Cash", value); }
    protected int CashSet { get => Store.GetInt(prefix + "CashSet"); set => Store.SetInt(prefix + "CashSet", value); }

    public TEntry GetCurrentUnlock() => unlockProperties[Offer];

    /// <summary>Grants the entry on offer; false when nothing is left to win.</summary>
    public bool UnlockItem()
    {
        if (AllUnlocked()) return false;
        Grant(GetCurrentUnlock());
        SetNextUnlockIndex();
        CashStep = (CashStep + 1) % CashSteps;
        return true;
    }

    public void UnlockAll()
    {
        foreach (var _ in unlockProperties) UnlockItem();
    }

    /// <summary>Moves the offer on to the next entry not yet won, going round the list.</summary>
    public void SetNextUnlockIndex()
    {
        int count = unlockProperties.Count, offer = Offer;
        Offer = Enumerable.Range(offer + 1, count - 1).Select(index => index % count).FirstOrDefault(index => !CheckItemUnlocked(index), offer);
    }

    /// <summary>The bonus of the pending level. It is rolled once, however often the start screen asks.</summary>
    protected int RollCash()
    {
        if (CashSet == 0) (CashSet, Cash) = (1, 100 * CashStep + World.Dice.Range(300, 401));
        return Cash;
    }
}
