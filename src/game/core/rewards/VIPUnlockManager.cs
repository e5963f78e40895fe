/*
 * Gives the state that BonusList holds its VIP names, and passes the current entry to the VIP
 * unlock screen. The properties read and write straight through, so nothing is stored here a
 * second time.
 */
namespace SweetCounter.Game;

public sealed record VIPUnlockProperties : RewardProperties;

public sealed class VIPUnlockManager() : BonusList<VIPUnlockManager, VIPUnlockProperties>("VIP")
{
    public int VIPUNLOCKINDEX { get => Offer; set => Offer = value; }
    public int VIPCASHINDEX { get => CashStep; set => CashStep = value; }
    public int VIPCASH { get => Cash; set => Cash = value; }
    public int VIPCASHSET { get => CashSet; set => CashSet = value; }

    public int SetVIPCash() => RollCash();

    public string GetVIPLevelString(string prefix) => prefix + GetCurrentUnlock().levelName;

    public void SetUnlockScreen() => UIController.Instance.SetVIPUnlockScreen(GetCurrentUnlock().itemImage, GetCurrentUnlock().name);
}
