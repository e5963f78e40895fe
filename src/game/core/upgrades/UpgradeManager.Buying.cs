namespace SweetCounter.Game;

// Getting and wearing looks, and their slots in the upgrade shop.
public sealed partial class UpgradeManager
{
    const int LockChild = 1, HighlightChild = 2;

    static readonly string[] ReportedNames = ["shovel", "glove", "cup"];

    bool usesOlderSlots;

    public static bool IsOwned(UpgradeItemProperties look) => Store.GetInt(look.name) == 1;

    /// <summary>The roulette of a purchase that is already paid for. The look is given even if the routine is cut short.</summary>
    public IEnumerator BuyRandomItem(UpgradeItemType kind)
    {
        int order = Obtained(kind);
        SetObtained(kind, order + 1);
        var locked = Array.FindAll(GetItemProperties(kind), look => !IsOwned(look));
        var prize = Array.Find(locked, look => look.orderToUnlock == order) ?? locked.FirstOrDefault();
        try
        {
            for (int pass = 0; pass < 5; pass++) yield return Spin(kind, locked, 0.05f);
            yield return Spin(kind, locked[..(Array.IndexOf(locked, prize) + 1)], 0.15f);
        }
        finally { BuyItem(kind, prize?.id ?? 0); }
    }

    /// <summary>Wears a look, owning it first if need be. The kind's index stays, so this is also what a click on an owned slot does.</summary>
    public bool BuyItem(UpgradeItemType kind, int id)
    {
        var look = GetItemProperties(kind)[id];
        if (!IsOwned(look)) NativeAdManger.Instance.ShopTJ(ReportedNames[(int)kind], id + 1);
        Store.SetInt(look.name, 1);
        Store.SetInt(kind.ToString(), id);
        SetUpgradeButtons(kind);
        if (kind == UpgradeItemType.Hand && HandController.Exists) HandController.Instance.SetHands();
        return true;
    }

    public void BuySpatulaItem(int id) => Give(UpgradeItemType.Spatula, id);

    public void BuyHandItem(int id) => Give(UpgradeItemType.Hand, id);

    public void BuyCupItem(int id) => Give(UpgradeItemType.Cup, id);

    public void SetUpgradeButtons(UpgradeItemType kind)
    {
        var looks = GetItemProperties(kind);
        int selected = Store.GetIndex(kind.ToString(), looks.Length);
        HighlightUpgradeButton(kind, selected);
        foreach (var look in looks)
            if (Slot(look) is { } slot) (slot.Node[LockChild].Active, slot.Interactable) = (!IsOwned(look), IsOwned(look) && look.id != selected);
    }

    public void HighlightUpgradeButton(UpgradeItemType kind, int index)
    {
        foreach (var look in GetItemProperties(kind)) Slot(look)?.Node[HighlightChild].Active = look.id == index;
    }

    Button? Slot(UpgradeItemProperties look) => usesOlderSlots ? look.slotButton_Old : look.slotButton;

    void Give(UpgradeItemType kind, int id)
    {
        if (!IsOwned(GetItemProperties(kind)[id])) SetObtained(kind, Obtained(kind) + 1);
        BuyItem(kind, id);
    }

    IEnumerator Spin(UpgradeItemType kind, UpgradeItemProperties[] looks, float secondsEach)
    {
        foreach (var look in looks)
        {
            HighlightUpgradeButton(kind, look.id);
            yield return Wait.Seconds(secondsEach);
        }
    }
}
