/*
 * Places ads over widgets by turning a widget's area into whole pixels for the native side. The
 * overloads with sizes or a widget all go through OpenView, which refuses an area without a window
 * size. The WhenReady variants first poll until the position is ready, and CloseAd ends such a
 * wait. ShowMsgAD sends its areas as JSON and leaves its callbacks in the dictionaries that the
 * native replies are matched against.
 */
using Log = Zq.Extend.Log;

namespace Zq;

// Native views and message ads, laid over panels of the interface. A panel on no canvas opens nothing.
public sealed partial class ADManager
{
    /// <summary>
    /// The wait for each position by name. A finished wait may stay here, so WhenReady looks at
    /// IsRunning and not just at the key.
    /// </summary>
    readonly Dictionary<string, Routine> ysEnumDics = [];

    public void OpenAd(string adName, int pxWidth, int pxHeight, int pxX, int pxY) => mInterface.OpenAd(adName, pxWidth, pxHeight, pxX, pxY);

    public void OpenYsAd(string adName, int pxWidth, int pxHeight, int pxX, int pxY) => mInterface.OpenYsAd(adName, pxWidth, pxHeight, pxX, pxY);

    public void OpenAd(string adName, float width, float height, float x, float y, float winSizeW, float winSizeH) =>
        OpenView(adName, new(width, height, x, y, winSizeW, winSizeH), "", OpenAd);

    public void OpenYsAd(string adName, float width, float height, float x, float y, float winSizeW, float winSizeH) =>
        OpenView(adName, new(width, height, x, y, winSizeW, winSizeH), "openYsAd:", OpenYsAd);

    public void OpenNativeAd(Widget rect, string adName) => OpenView(adName, Measure(rect), "", OpenAd);

    public void OpenYsAd(Widget rect, string adName) => OpenView(adName, Measure(rect), "openYsAd:", OpenYsAd);

    public void OpenYsAdWhenReady(Widget rect, string positionName) => WhenReady(positionName, () => OpenYsAd(rect, positionName));

    public void OpenYsAdWhenReady(string positionName, float width, float height, float x, float y, float winSizeW, float winSizeH) =>
        WhenReady(positionName, () => OpenYsAd(positionName, width, height, x, y, winSizeW, winSizeH));

    /// <summary>The first callback hears of the message, the second of a video that it leads to.</summary>
    public void ShowMsgAD(string adName, Widget showRect, Widget[] clickRect, ADCallback? callBackFun1, ADCallback? callBackFun2 = null)
    {
        Log.Plain($"ADManger ShowMsgAD : {adName}");
        if (showRect.FindAbove<Canvas>() is null)
        {
            callBackFun1?.Invoke(ADResult.NotReady, null);
            return;
        }
        // The two callbacks wait in separate dictionaries, since MsgCallBack answers the first and
        // VideoCallBack the second. Both are stored before the native call, so that a quick reply
        // finds them.
        AddCallBackFun(msgCallFunDt, adName, callBackFun1);
        if (callBackFun2 is not null) AddCallBackFun(callFunDt, adName, callBackFun2);
        Extend.Sound.SoundStatus();
        string json = $$"""{"showRect":{{GetRectJson(showRect)}},"clickRect":[{{string.Join(',', clickRect.Select(GetRectJson))}}]}""";
        Log.Plain($"ADManger ShowMsgAD json : {json}");
        mInterface.ShowMsgAD(adName, json);
    }

    public void CloseMSGAD(string adName)
    {
        Log.Plain($"ADManger CloseMSGAD : {adName}");
        mInterface.CloseMSGAD(adName);
    }

    public string GetRectJson(Widget rect)
    {
        Log.Plain("ADManger getRectJson : 整理rect数据为json");
        // An area that can't be measured is sent as four zeros, so the JSON keeps its shape.
        var (w, h, x, y) = Measure(rect) is { WinWidth: > 0, WinHeight: > 0 } box ? box.Pixels : default;
        string json = Json.Write(new { w, h, x, y });
        Log.Plain($"ADManger getRectJson : {json}");
        return json;
    }

    /// <summary>
    /// The default stands for an area that could not be measured; it fails the positive window test
    /// in OpenView and GetRectJson.
    /// </summary>
    static NativeGeometry Measure(Widget rect) => NativeGeometry.Of(rect, toPivot: false) ?? default;

    static void OpenView(string adName, NativeGeometry box, string logName, Action<string, int, int, int, int> open)
    {
        if (box is not { WinWidth: > 0, WinHeight: > 0 }) return;
        var (w, h, x, y) = box.Pixels;
        Log.Plain($"winSizeW:{box.WinWidth} winSizeH:{box.WinHeight}");
        Log.Plain($"{logName} w: {w}  h:{h}  x:{x}  y:{y}, {Screen.Width},{Screen.Height}");
        open(adName, w, h, x, y);
    }

    /// <summary>
    /// Allows one running wait per position. A second request during it is dropped along with its
    /// own action, and the first one still opens.
    /// </summary>
    void WhenReady(string positionName, Action open)
    {
        if (ysEnumDics.GetValueOrDefault(positionName) is { IsRunning: true }) World.Log.Warning("Don't open same positionName repeated!");
        else ysEnumDics[positionName] = Run(ExecuteWhenAdReady(positionName, open));
    }

    /// <summary>
    /// Tests before it waits, so a position that is ready opens without the one-second pause.
    /// </summary>
    IEnumerator ExecuteWhenAdReady(string positionName, Action open)
    {
        while (!IsAdReady(positionName)) yield return Wait.Seconds(1);
        Log.Plain("ExecuteWhenAdReady callback");
        open();
    }
}
