/*
 * Passes the five device calls by name through the Android bridge and leaves Request to HttpPost.
 * StreamRequest and the text helpers keep ToolBase's defaults, so a stream request returns null
 * and starts nothing.
 */
using static Zq.AndroidCalls;

namespace Zq;

public sealed class ToolAndroid : ToolBase
{
    public override void ShockPhone() => Bridge.CallFun("shockPhone");
    public override void ShockPhoneTime(long millseconds) => Bridge.CallFun("shockPhoneTime", millseconds);
    public override void ApplicationExit() => Bridge.CallFun("applicationExit");
    public override void SetKeyEnable() => Bridge.CallFun("setKeyEnable");
    public override void ShowToast(string str) => Bridge.CallFun("showToast", str);
    public override IEnumerator? Request(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError) =>
        HttpPost.Send(url, requestParams, onSuccess, onError);
}
