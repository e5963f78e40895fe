/*
 * Turns the text the native side sends into typed calls on waiting callbacks. OnCreate registers
 * the handlers by name; they read their text, often split at '#' or parsed as JSON, then take a
 * callback from a slot or from a queue keyed by action, and run it. Taking removes the callback,
 * so it hears one reply, except that the order id slot and the "need" privacy queue keep theirs.
 * CompletePoints also stores the orders of a points reply, which a later report reply hands out
 * again.
 */
using static Zq.Reply;
using Log = Zq.Extend.Log;

namespace Zq;

// What the native side sends back. A reply that cannot be read is ignored, and its callback goes on waiting.
public sealed partial class CoreManager
{
    public delegate void IntegralV2Callback(string result);
    public delegate void QuestionCallback(bool isSuc, string info);
    public delegate void SurveyCallback(bool isSuc, string info);
    public delegate void ReportUserDataCallback(bool ret, string result);
    public delegate void PrivacyCallback(bool ret, string result);

    readonly ActionCallbackQueue<IntegralV2Callback> dicFunc = new();
    readonly ActionCallbackQueue<QuestionCallback> dicQuestionFunc = new();
    readonly ActionCallbackQueue<SurveyCallback> dicSurveyFunc = new();
    readonly ActionCallbackQueue<ReportUserDataCallback> reportUserDataCallback = new();
    readonly ActionCallbackQueue<PrivacyCallback> _privacyCallback = new();

    /// <summary>
    /// Only the exact text "0" is success. The slot is emptied, so a callback set through
    /// SetOnNewConfigFectched also hears a single reply.
    /// </summary>
    public void GetGameConfigCallBack(string code) => Take(ref getGameConfigCallFun)?.Invoke(code == "0");

    public void DataCallBack(string data) => Take(ref dataCallFun)?.Invoke(data);

    public void QuestionnaireCallBack(string text) => Take(ref _surveyCallback)?.Invoke(text == "true");

    /// <summary>
    /// A null or empty level is reported as false with "-1".
    /// </summary>
    public void AccountLevelCallBack(string? level) => Take(ref accountLevelCallBack)?.Invoke(level is [_, ..], level is [_, ..] ? level : "-1");

    public void IntegralOutOrderIdCallBack(string outOrderId)
    {
        // The slot is read but not emptied, so the same callback hears every non-empty id until it
        // is replaced.
        if (!string.IsNullOrEmpty(outOrderId)) integralOutOrderIdCallFun?.Invoke(outOrderId);
    }

    public void ApkUpdateCallBack(string text)
    {
        // Blank text reads as a fresh UpdateInfo and still uses up the callback; only malformed
        // text leaves it waiting.
        if (Json.TryRead<UpdateInfo>(text) is { } info) Take(ref apkUpdateCallback)?.Invoke(info);
    }

    public void GetIntegralDataCallBack(string text)
    {
        if (Split(text, 2) is not [var kind, var info]) return;
        Log.Plain($"Integral callType = {kind}");
        Log.Plain($"Integral info = {info}");
        if (Number(kind) is not { } type) return;
        // The queue key is the parsed number written again, so "07" finds callbacks enqueued under
        // "7". Queued types accept an empty info, while the three slot types drop it.
        if ((CallBackType)type is not (CallBackType.Notice or CallBackType.Points or CallBackType.Report)) dicFunc.Take(Digits(type))?.Invoke(info);
        else if (info != "") CompletePoints((CallBackType)type, info);
    }

    public void GetQuestionDataCallBack(string text)
    {
        Log.Plain($"Question = {text}");
        // For "close", the info "1" succeeds and "0" fails; for other actions the info needs at
        // least two characters, so "1" fails. A null callback in line uses up the reply.
        if (Split(text, 2) is [var action, var info]) dicQuestionFunc.Take(action)?.Invoke(PageSucceeded(action, info), info);
    }

    public void GetSurveyDataCallBack(string text)
    {
        Log.Plain($"Survey = {text}");
        if (Split(text, 2) is [var action, var info]) dicSurveyFunc.Take(action)?.Invoke(PageSucceeded(action, info), info);
    }

    public void CDKeyCallBack(string text)
    {
        Log.Plain($"CoreManager CDKey param = {text}");
        if (cdKeyCallFun is null || Split(text, 3) is not [var first, var code, var last]) return;
        Log.Plain($"CoreManager CDKey before code = {code}");
        // Maps the short native codes to CDKeyState numbers and lets others through: "a#1#b" calls
        // back with state 200, "a" and "b".
        code = code switch { "-1" => "406", "0" => "408", "1" => "200", "2" => "407", "3" => "401", "4" => "404", _ => code };
        Log.Plain($"CoreManager CDKey after code = {code}");
        if (Number(code) is { } state) Take(ref cdKeyCallFun)?.Invoke((CDKeyState)state, first, last);
    }

    public void ReportUserDataCallBack(string text)
    {
        Log.Plain($"CoreManager GameParam ReportUserDataCallBack info = {text}");
        if (Split(text, 3) is [var action, var ret, var json])
            reportUserDataCallback.Take(action)?.Invoke(ret != "false", ToolManager.Instance.IsJson(json) ? json : "");
    }

    public void PrivacyCallBack(string text)
    {
        Log.Plain($"CoreManager GameParam PrivacyCallBack info = {text}");
        if (Split(text, 3) is not [var action, var ret, var result] || _privacyCallback.Take(action) is not { } callFun) return;
        // "need" is a standing notice, not the answer to one request.
        if (action == "need") _privacyCallback.Enqueue(action, callFun);
        // The "need" callback is back in line before it runs, so it still hears the next notice if
        // it throws.
        callFun(ret != "false", result);
    }

    public void AuthCertifyCallBack(string text)
    {
        Log.Plain($"CoreManager AuthCertifyCallBack info = {text}");
        // The callback gets the whole text, not the middle field: "1#x#2" gives 1, "1#x#2" and 2.
        // A further '#' stops the third field from being a number.
        if (Split(text, 3) is [var a, _, var c] && Number(a) is { } first && Number(c) is { } third)
            Take(ref authCertifyCallBack)?.Invoke(first, text, third);
    }

    public void RequestPermissionsCallBack(string text)
    {
        Log.Plain($"RequestPermissionsCallBack ret: {text}");
        // Blank text is refused first because TryRead would turn it into a fresh Permission and
        // use up the callback.
        if (!string.IsNullOrWhiteSpace(text) && Json.TryRead<Permission>(text) is { } permission)
            Take(ref requestPermissionCallBack)?.Invoke(permission.status == 0, permission);
    }

    public void GetSceneNameCallBack()
    {
        mInterface.setSceneName(World.Scenes.Active.Name);
        Log.Plain($"scene name = {World.Scenes.Active.Name}");
    }

    protected override void OnCreate()
    {
        Hear(GetGameConfigCallBack, GetIntegralDataCallBack, IntegralOutOrderIdCallBack, GetQuestionDataCallBack, GetSurveyDataCallBack, CDKeyCallBack,
            ApkUpdateCallBack, ReportUserDataCallBack, DataCallBack, AuthCertifyCallBack, RequestPermissionsCallBack, QuestionnaireCallBack,
            AccountLevelCallBack, PrivacyCallBack);
        // A lambda has no name the native side could call, so the name is passed explicitly.
        Hear(nameof(GetSceneNameCallBack), _ => GetSceneNameCallBack());
    }

    /// <summary>An empty field is a reply cut short, so it never counts as a success.</summary>
    static bool PageSucceeded(string action, string info) => action == "close" ? info is not ("0" or "") : info.Length > 1;

    void CompletePoints(CallBackType type, string info)
    {
        if (type == CallBackType.Notice) Take(ref getIntegralCallFun)?.Invoke(info);
        else if (string.IsNullOrWhiteSpace(info)) return;
        else if (type == CallBackType.Points && getMobliePointsCallFun is not null && Json.TryRead<Order>(info) is { } orders)
        {
            // Null entries go before the list is kept, because ReportIntegralAll reads the orderId
            // of each item.
            orders.ordertList.RemoveAll(item => item is null);
            // Stored before the callback runs, so that the callback can call ReportIntegralAll at
            // once.
            order = orders;
            Take(ref getMobliePointsCallFun)?.Invoke(orders.ordertList);
        }
        else if (type == CallBackType.Report && Json.TryRead<ReportInfo>(info) is { } report && Take(ref getIntegralReportCallFun) is { } callFun
            && Number(report.ret) is { } code) callFun(code, report.msg, order?.ordertList ?? []);
    }
}
