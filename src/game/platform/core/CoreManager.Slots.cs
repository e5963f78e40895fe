/*
 * Keeps one callback slot for each kind of answer and sends the requests that fill them. Asking
 * stores the callback and returns the platform object, on which the request is then made; the Set
 * methods fill a slot without asking for anything. The reply handlers of the same class read the
 * slots, and the stored order links a points reply to the report sent by ReportIntegralAll.
 */
namespace Zq;

// Requests of which only the latest caller is answered.
public sealed partial class CoreManager
{
    public delegate void GameConfigCallback(bool result);
    public delegate void MobliePointsCallback(List<OrdertListItem> ordertList);
    public delegate void IntegralCallback(string result);
    public delegate void IntegralReportCallback(int code, string msg, List<OrdertListItem> ordertList);
    public delegate void IntegralOutOrderIdCallback(string result);
    public delegate void ApkUpdateCallback(UpdateInfo updateInfo);

    GameConfigCallback? getGameConfigCallFun;
    /// <summary>
    /// Shared by UseCDKey and GetCDKeyInfo, so a call to either replaces a callback still waiting
    /// from the other.
    /// </summary>
    Action<CDKeyState, string, string>? cdKeyCallFun;
    MobliePointsCallback? getMobliePointsCallFun;
    IntegralCallback? getIntegralCallFun;
    IntegralReportCallback? getIntegralReportCallFun;
    IntegralOutOrderIdCallback? integralOutOrderIdCallFun;
    ApkUpdateCallback? apkUpdateCallback;
    Action<string>? dataCallFun;
    Action<int, string, int>? authCertifyCallBack;
    Action<bool, Permission>? requestPermissionCallBack;
    Action<bool>? _surveyCallback;
    Action<bool, string>? accountLevelCallBack;

    /// <summary>The orders of the last points reply.</summary>
    Order? order;

    /// <summary>
    /// Asking runs before the platform call, so the slot is filled even if the reply comes at once.
    /// A null callFun clears the slot, and the request still goes out.
    /// </summary>
    public void InitGameConfig(int version, GameConfigCallback? callFun) => Asking(ref getGameConfigCallFun, callFun).InitGameConfig(version);
    public void UseCDKey(string dhm, Action<CDKeyState, string, string>? callFun) => Asking(ref cdKeyCallFun, callFun).UseCDKey(dhm);
    public void GetCDKeyInfo(string dhm, Action<CDKeyState, string, string>? callFun) => Asking(ref cdKeyCallFun, callFun).GetCDKeyInfo(dhm);
    /// <summary>
    /// Answered by a Points reply, which is parsed and stored in order only while this slot is
    /// filled.
    /// </summary>
    public void GetIntegralData(MobliePointsCallback? callFun) => Asking(ref getMobliePointsCallFun, callFun).GetIntegralData();
    public void OpenIntegralActivity(IntegralCallback? callFun) => Asking(ref getIntegralCallFun, callFun).OpenIntegralActivity();
    public void GetServerTime(Action<string>? func) => Asking(ref dataCallFun, func).GetServerTime();
    public void AuthCertify(string name, string cardId, Action<int, string, int>? func) => Asking(ref authCertifyCallBack, func).AuthCertify(name, cardId);
    public void OpenQuestionnaire(string url, Action<bool>? callBack) => Asking(ref _surveyCallback, callBack).OpenQuestionnaire(url);
    public void GetAccountLevel(Action<bool, string>? callFun) => Asking(ref accountLevelCallBack, callFun).GetAccountLevel();

    /// <summary>
    /// Replaces an InitGameConfig caller who still waits, since both use one slot.
    /// </summary>
    public void SetOnNewConfigFectched(GameConfigCallback? callFun) => getGameConfigCallFun = callFun;
    public void SetMobliePointsCallback(MobliePointsCallback? callFun) => getMobliePointsCallFun = callFun;
    public void SetIntegralCallback(IntegralCallback? callFun) => getIntegralCallFun = callFun;
    public void SetIntegralReportCallback(IntegralReportCallback? callFun) => getIntegralReportCallFun = callFun;
    /// <summary>
    /// This callback stays until another is set; null ends it.
    /// </summary>
    public void SetIntegralOutOrderIdCallback(IntegralOutOrderIdCallback? callFun) => integralOutOrderIdCallFun = callFun;
    public void SetApkUpdateInfoCallBack(ApkUpdateCallback? callFun) => apkUpdateCallback = callFun;

    public void RequestPermission(string[] per, Action<bool, Permission>? func)
    {
        // The names "a" and "b" are sent as "a#b", so a name must not itself contain '#'. A null
        // array throws here, before the waiting callback is replaced.
        string joined = string.Join('#', per);
        Extend.Log.Plain($"CoreManager RequestPermission per = {joined}");
        Asking(ref requestPermissionCallBack, func).RequestPermission(joined);
    }

    /// <summary>Reports every order of the last points reply as delivered. Before any such reply it does nothing.</summary>
    public void ReportIntegralAll(IntegralReportCallback? callFun)
    {
        // Returning here leaves the slot as it was, and callFun is never called.
        if (order is null) return;
        // Orders "A1" and "A2" give [{"orderId":"A1","status":"2"},{"orderId":"A2","status":"2"}],
        // and an empty list gives [].
        string json = $"[{string.Join(',', order.ordertList.Select(item => Json.Flat([new("orderId", item.orderId), new("status", "2")])))}]";
        Extend.Log.Plain($"Integral Report = {json}");
        Asking(ref getIntegralReportCallFun, callFun).ReportIntegral(json);
    }
}
