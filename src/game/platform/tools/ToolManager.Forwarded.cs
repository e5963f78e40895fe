/*
 * Hands each call unchanged to mInterface, so an operation that the platform doesn't override does
 * nothing or returns ToolBase's empty value.
 */
namespace Zq;

// What goes to the platform as it stands.
public sealed partial class ToolManager
{
    public void ShockPhone() => mInterface.ShockPhone();
    public void ShockPhoneTime(long millseconds) => mInterface.ShockPhoneTime(millseconds);
    public void ApplicationExit() => mInterface.ApplicationExit();
    public void SetKeyEnable() => mInterface.SetKeyEnable();
    public void ShowToast(string str) => mInterface.ShowToast(str);
    /// <summary>
    /// Only returns the routine. HttpPost sends nothing until the first step, which HttpRequest
    /// brings about through RunAny.
    /// </summary>
    public IEnumerator? Request(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError) =>
        mInterface.Request(url, requestParams, onSuccess, onError);
    public string HexUnicodeToStr(string strDecode) => mInterface.HexUnicodeToStr(strDecode);
    public IEnumerator? StreamRequest(string url, string value, string tag, Action<string>? onSuccess, Action<string>? onError) =>
        mInterface.StreamRequest(url, value, tag, onSuccess, onError);
}
