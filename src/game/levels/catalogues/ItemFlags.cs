namespace SweetCounter.Game;

/// <summary>Keeps an unlocked flag and a seen flag for each record, under keys made of a prefix and the record's name.</summary>
public abstract class ItemFlags<TSelf, TItem>(string prefix) : Manager<TSelf>, IUnlockable
    where TSelf : ItemFlags<TSelf, TItem> where TItem : ItemProperties
{
    protected const string Seen = "_New";

    public abstract IReadOnlyList<TItem> Items { get; }

    IReadOnlyList<ItemProperties> IUnlockable.Items => Items;

    protected override bool SurvivesSceneLoads => true;

    protected virtual string OlderPrefix => "A" + prefix;

    /// <summary>A new player gets the first item and those marked for it, and not everything that is neither special nor for a video.</summary>
    protected virtual bool StartsWithFirstItem => false;

    public void Init()
    {
        foreach (var (id, item) in Items.Index())
            if (StartsWithFirstItem ? id == 0 || item.defaultUnlock : !(item.isVIP || item.isRevenge || item.isRV)) SetItemUnlock(id, true);
    }

    public virtual void SetData()
    {
        foreach (var (id, item) in Items.Index())
        {
            Store.CopyInt(OlderPrefix + item.name, Key(id));
            Store.CopyInt(OlderPrefix + item.name + Seen, Key(id) + Seen);
        }
    }

    public virtual bool CheckItemUnlocked(int id) => Store.GetInt(Key(id)) == 1;

    public virtual void SetItemUnlock(int id, bool unlock) => Store.SetInt(Key(id), unlock ? 1 : 0);

    public void UnlockAll()
    {
        for (int id = 0; id < Items.Count; id++) SetItemUnlock(id, true);
    }

    protected string Key(int id) => prefix + Items[id].name;
}
