/*
 * Turns the module on or off from the remote configuration, and opens its two windows.
 * CheckShowHongbao fetches, sets the switch that the current world shares and then tries the
 * envelope; both Show methods read that switch. It starts off, so a window asked for before the
 * first answer is skipped.
 */
namespace HongbaoStarter;

/// <summary>Decides whether the module is on, and opens its windows. When it opens none, the caller's callback runs at once.</summary>
public static class HongbaoCtrl
{
    const int ConfigVersion = 2;

    public static bool isEnable { get => World.Current.Shared<Switch>().On; private set => World.Current.Shared<Switch>().On = value; }

    public static void CheckShowHongbao(Action? handlerBack = null) => PlatformUtil.GetGameConfigs(fetched =>
    {
        // After a successful fetch only "1" turns the module on, and a missing "hbsh" reads as
        // "0". After a failed one the buy user id decides, and must be exactly "default".
        string value = fetched ? PlatformUtil.GetGameParamValue("hbsh", "0") : Zq.CoreManager.Instance.GetBuyUserId();
        Trace($"{(fetched ? "hbsh" : "GetBuyUserId")} = {value}");
        isEnable = value == (fetched ? "1" : "default");
        Trace($"HongbaoCtrl.isEnable = {isEnable}");
        ShowHongbaoWin(handlerBack);
    }, ConfigVersion);

    public static void ShowHongbaoWin(Action? handlerBack = null)
    {
        Trace($"ShowHongbaoWin {isEnable}");
        if (isEnable && !HongbaoData.inst.gotNewUserHongbao) HongbaoUIs.inst.Show<HongbaoWin>(handlerBack);
        else handlerBack?.Invoke();
    }

    public static void ShowTixianWin(Action? handlerBack = null)
    {
        if (isEnable) HongbaoUIs.inst.Show<TixianWin>(handlerBack);
        else handlerBack?.Invoke();
    }

    internal static void Trace(string line) => Zq.Extend.Log.Plain($"@@@@@@@@@ {line}");

    sealed class Switch
    {
        public bool On;
    }
}
