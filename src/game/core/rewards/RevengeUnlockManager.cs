/*
 * Gives BonusList the "Revenge" key prefix and public names for its stored state, which
 * LevelManager uses to grant a reward and to clear the cash flag when a revenge level is
 * completed.
 */
namespace SweetCounter.Game;

public sealed record RevengeUnlockProperties : RewardProperties;

public sealed class RevengeUnlockManager() : BonusList<RevengeUnlockManager, RevengeUnlockProperties>("Revenge")
{
    public int REVENGEUNLOCKINDEX { get => Offer; set => Offer = value; }
    public int REVENGECASHINDEX { get => CashStep; set => CashStep = value; }
    public int REVENGECASH { get => Cash; set => Cash = value; }
    public int REVENGECASHSET { get => CashSet; set => CashSet = value; }

    /// <summary>
    /// Repeats the same sum until REVENGECASHSET is back at 0; at cash step 2 it is 200 plus the
    /// roll.
    /// </summary>
    public int SetRevengeCash() => RollCash();

    public string GetRevengeLevelString(string prefix) => prefix + GetCurrentUnlock().levelName;

    /// <summary>
    /// Call before UnlockItem, which moves the offer on.
    /// </summary>
    public void SetUnlockScreen() => UIController.Instance.SetRevengeUnlockScreen(GetCurrentUnlock().itemImage, GetCurrentUnlock().name);

    /// <summary>Whether the reward gets an unlock screen. One that begins with a locked ingredient is granted without.</summary>
    public bool ShouldUnlockItem() => !AllUnlocked() &&
        (GetCurrentUnlock().unlockItem is not [(UnlockType.Ingredient, var id), ..] || IngredientManager.Instance.CheckItemUnlocked(id));
}
