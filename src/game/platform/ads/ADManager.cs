/*
 * Forwards ad requests to the platform object and matches its replies to the callbacks by position
 * name. OpenAd stores the callbacks and then opens the position; the native side later answers
 * with a string to one of the methods that OnCreate registers through Hear. Those parse the
 * string, and results go on to Complete, which removes the callbacks, restores the sound and runs
 * them. A malformed or unexpected reply is dropped without a callback.
 */
using Zq.Extend;
using Log = Zq.Extend.Log;

namespace Zq;

/// <summary>The advertising service: opens and closes positions, and keeps their callbacks until the native side answers.</summary>
public sealed partial class ADManager : MonoSingleton<ADManager, ADBase>
{
    public const string Banner = "banner";

    /// <summary>There is no record when the position was not ready to begin with.</summary>
    public delegate void ADCallback(ADResult result, ADParam? param);
    public delegate void AdStartCallback(bool playEnable, string adName);
    public delegate void CoolSplashDelegate(CoolSplash status, string info);

    /// <summary>
    /// Keyed by position name; each entry may be several callbacks combined, and one reply runs
    /// them all.
    /// </summary>
    readonly Dictionary<string, ADCallback> callFunDt = [], msgCallFunDt = [];
    readonly Dictionary<string, AdStartCallback> callOnShowFunDt = [];
    Action<string>? adClickFun;
    CoolSplashDelegate? coolSplashCallBack;

    public bool IsAdReady(string adName) => mInterface.IsAdReady(adName);
    public bool IsAdBeOpenInLevel(string adName, int level) => mInterface.IsAdBeOpenInLevel(adName, level);
    public string GetAdPositionParam(string positionName, string param) => mInterface.GetAdPositionParam(positionName, param);
    public bool IsAdTypeExist(string positionName) => mInterface.IsAdTypeExist(positionName);
    public int GetVideoLimitOpenNum() => mInterface.GetVideoLimitOpenNum();
    public void OpenAutoPos(string adName) => mInterface.OpenAutoPos(adName);
    public void CloseAutoPos(string pos) => mInterface.CloseAutoPos(pos);
    public void SetWakeAdFlag(bool isHide) => mInterface.SetHideAdFlag(isHide);
    public bool GetWakeAdFlag() => mInterface.GetHideAdFlag();
    public int GetBannerHeight() => mInterface.GetBannerHeight(Banner);
    public void SetIsShowPcAd(bool isShow) => mInterface?.SetIsShowPcAd(isShow);
    public string? GetNativeData(string adName) => IsAdReady(adName) ? mInterface.GetNativeData(adName) : null;
    public void SetCoolSplashCallBack(CoolSplashDelegate? func) => coolSplashCallBack = func;
    /// <summary>
    /// There is one slot, so a new action replaces the previous one.
    /// </summary>
    public void RegisterAdClickedCallFun(Action<string>? action) => adClickFun = action;
    public void UnRegisterAdClickedCallFun() => adClickFun = null;

    /// <summary>With a result callback, the game's sound is held until the result comes.</summary>
    public void OpenAd(string adName, ADCallback? callBackFun = null, AdStartCallback? adStartFun = null)
    {
        Log.Plain($"ADManger OpenAd : {adName}");
        // The banner is exempt from this test and goes to the platform even when it is not ready.
        if (!IsAdReady(adName) && adName != Banner)
        {
            callBackFun?.Invoke(ADResult.NotReady, null);
            return;
        }
        if (callBackFun is not null)
        {
            if (!World.Listener.Paused) Sound.SoundMute();
            AddCallBackFun(callFunDt, adName, callBackFun);
        }
        // Stored before the opening, so that AdStart finds it however soon the native side
        // answers.
        if (adStartFun is not null) AddCallBackFun(callOnShowFunDt, adName, adStartFun);
        mInterface.OpenAd(adName);
    }

    public void CloseAd(string adName)
    {
        Log.Plain($"ADManger CloseAd : {adName}");
        // Without this, a wait begun by WhenReady would open the ad after it had been closed.
        // Result callbacks are left waiting.
        if (ysEnumDics.Remove(adName, out var wait)) wait.Stop();
        mInterface.CloseAd(adName);
    }

    public void VideoCallBack(string param)
    {
        Log.Plain($"ADManager VideoCallBack param = {param}");
        // Drops a reply that splits into more than five parts, one that is no ADParam record, and
        // one whose position has no callback waiting.
        if (Reply.Split(param, 6).Length > 5 || Json.TryRead<ADParam>(param) is not { } record || !callFunDt.ContainsKey(record.adName)) return;
        Log.Plain($"ADManager ecpm = {record.ecpm}");
        Complete(callFunDt, record);
        Log.Plain($"ADManager openType = {record.openType}");
    }

    public void MsgCallBack(string param)
    {
        Log.Plain($"ADManager MsgCallBack param = {param}");
        if (!string.IsNullOrWhiteSpace(param) && Json.TryRead<ADParam>(param) is { } record) Complete(msgCallFunDt, record);
    }

    public void AdStart(string param)
    {
        // Needs exactly two parts. The callbacks are removed here, so they hear of one start only;
        // a flag other than "true" reaches them as false.
        if (Reply.Split(param, 2) is [var flag, var adName] && callOnShowFunDt.Remove(adName, out var callbacks)) callbacks(flag == "true", adName);
    }

    /// <summary>
    /// Accepts numbered and named replies. The numbers and "OpenFail" need exactly two parts, while
    /// "Show", "Loading" and "OpenSuccess" match with any number and pass on an empty info. So "1"
    /// with a text becomes Error with that text, and an unknown word calls nobody.
    /// </summary>
    public void CoolSplashCallBack(string param)
    {
        (CoolSplash Status, string Info)? change = Reply.Split(param, 2) switch
        {
            ["0", var info] => (CoolSplash.Show, info),
            ["1", var info] => (CoolSplash.Error, info),
            ["2", var info] => (CoolSplash.Close, info),
            ["Show", ..] => (CoolSplash.Show, ""),
            ["Loading", ..] => (CoolSplash.Loading, ""),
            ["OpenSuccess", ..] => (CoolSplash.OpenSuccess, ""),
            ["OpenFail", var info] => (CoolSplash.OpenFail, info),
            _ => null,
        };
        if (change is { } known) coolSplashCallBack?.Invoke(known.Status, known.Info);
    }

    public void AdClicked(string adName) => adClickFun?.Invoke(adName);

    protected override void OnCreate() => Hear(VideoCallBack, MsgCallBack, AdStart, CoolSplashCallBack, AdClicked);

    protected override ADBase NewPlatform() => new ADAndroid();

    /// <summary>
    /// Adds to what is already waiting, so opening a position twice before its reply runs both
    /// callbacks, in the order they were added. Throws on a null callback; OpenAd therefore checks
    /// its optional ones first.
    /// </summary>
    static void AddCallBackFun<C>(Dictionary<string, C> waiting, string adName, C? callBackFun) where C : Delegate => waiting[adName] =
        (C)Delegate.Combine(waiting.GetValueOrDefault(adName), callBackFun ?? throw new ArgumentException("AddCallBackFun callBackFun is null !"));

    /// <summary>The callbacks are taken out first, so that one which opens the same position again is not lost.</summary>
    static void Complete(Dictionary<string, ADCallback> waiting, ADParam record)
    {
        if (!waiting.Remove(record.adName, out var callbacks)) return;
        // Comes before the callbacks, because one that opens another ad mutes the sound again, and
        // that must last.
        Sound.SoundOpen();
        callbacks(record.GetResult(), record);
    }
}
