namespace SweetCounter.Game;

/// <summary>The items that one picker offers: their order, their marks and what a pick does.</summary>
public abstract class Catalogue<TSelf, TItem>(string prefix) : ItemFlags<TSelf, TItem>(prefix), ICatalogue
    where TSelf : Catalogue<TSelf, TItem> where TItem : ItemProperties
{
    /// <summary>Raised for each pick, for the running level's sequencer.</summary>
    public Signal<TItem> Picked { get; } = new();

    public List<int> tryList { get; } = [];

    protected static LevelManager Levels => LevelManager.Instance;

    /// <summary>A revenge item carries the new mark on a revenge level even while it is locked.</summary>
    protected virtual bool LockedRevengeIsNew => false;

    public bool IsNew(int id) =>
        (CheckItemUnlocked(id) || (LockedRevengeIsNew && Items[id].isRevenge && Levels.IsRevengeLevel())) && Store.GetInt(SeenKey(id)) == 0;

    public int GetDayToUnlock(int id) => Items[id].dayToUnlock;

    public bool IsVIPLevel(int id) => Levels.ISVIPLEVEL == 1 && Items[id].isVIP;

    public bool IsVIPUnlocked(int id) => Levels.ISVIPLEVEL == 0 && Items[id].isVIP && CheckItemUnlocked(id);

    public List<int> GetOrder()
    {
        bool vipLevel = Levels.ISVIPLEVEL == 1, revengeLevel = Levels.IsRevengeLevel();
        List<int> order = [];
        int vips = 0, revenges = 0, unlocked = 0;
        foreach (var (id, item) in Items.Index())
        {
            if (item.isVIP && vipLevel) order.Insert(vips++, id);
            else if (!SortsAsRevenge(item))
            {
                if (CheckItemUnlocked(id)) order.Insert(PlaceOfUnlocked(id, revenges, unlocked++), id);
                else if (ShowsWhileLocked(item)) order.Add(id);
            }
            else if (revengeLevel)
            {
                if (ShowsForRevenge(item)) order.Insert(revenges++, id);
            }
            else if (CheckItemUnlocked(id)) order.Insert(vips + unlocked++, id);
        }
        return order;
    }

    public virtual string GetLocation(int id) => "";

    public void RVImpression()
    {
        int lastMissionID = Levels.LEVELCOUNT - (Levels.ISVIPLEVEL != 0 ? 1 : 0);
        foreach (var (id, item) in Items.Index())
            if (item.isRV && GetLocation(id) is { Length: > 0 } location) AnalyticsManager.Instance.RVImpression(location, lastMissionID);
    }

    public TItem? GetGoal() => Items.FirstOrDefault(item => item.name == Levels.GetRevengeLevelGoal());

    ItemProperties? ICatalogue.GetGoal() => GetGoal();

    public virtual void Select(int id)
    {
        MarkSeen(id);
        OnPick(id, Items[id]);
        Picked.Raise(Items[id]);
    }

    /// <summary>A disgusting item is what a revenge customer wants, and what no other does.</summary>
    protected static void Taste(TItem item)
    {
        if (!item.isRevenge) return;
        if (Levels.IsRevengeLevel()) Levels.UpdateRevengeCustomerSatisfaction();
        else Levels.UpdateCustomerSatisfaction();
    }

    protected void MarkSeen(int id)
    {
        if (IsNew(id)) Store.SetInt(SeenKey(id), 1);
    }

    protected virtual void OnPick(int id, TItem item) { }

    protected virtual string SeenKey(int id) => Key(id) + Seen;

    /// <summary>Where an unlocked item goes, given how many revenge items and unlocked items are placed so far.</summary>
    protected virtual int PlaceOfUnlocked(int id, int revenges, int unlocked) => (StartsWithFirstItem || Items[id].isVIP) && IsNew(id) ? 0 : unlocked;

    protected virtual bool SortsAsRevenge(TItem item) => item.isRevenge && !item.isVIP;

    protected virtual bool ShowsWhileLocked(TItem item) => true;

    protected virtual bool ShowsForRevenge(TItem item) => true;
}
