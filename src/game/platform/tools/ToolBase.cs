/*
 * Does nothing by default: device calls return at once, text helpers return an empty string, and
 * both request methods return null instead of a routine. ToolManager runs a routine only when it
 * isn't null, so on a platform that keeps these defaults neither callback is called.
 */
namespace Zq;

/// <summary>Small services of the device, and HTTP. A platform overrides only what it supports.</summary>
public abstract class ToolBase : PlatformBase
{
    public virtual void ShockPhone() { }
    public virtual void ShockPhoneTime(long millseconds) { }
    public virtual void ApplicationExit() { }
    public virtual void SetKeyEnable() { }
    public virtual void ShowToast(string str) { }
    public virtual IEnumerator? Request(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError) => null;
    public virtual string Md5(string str) => "";
    public virtual string HexUnicodeToStr(string strDecode) => "";
    public virtual string GenSign(string appKey, Dictionary<string, string>? dic) => "";
    public virtual string DictionaryToJson(Dictionary<string, string>? dict) => "";
    public virtual IEnumerator? StreamRequest(string url, string value, string tag, Action<string>? onSuccess, Action<string>? onError) => null;
}
