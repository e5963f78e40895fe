using Zq.Extend;
using Log = Zq.Extend.Log;

namespace Zq;

/// <summary>The core service: facts about the device and the app, configuration, packaged files and pages. It also ticks the timer tasks.</summary>
public sealed partial class CoreManager : MonoSingleton<CoreManager, CoreBase>
{
    float timer = 1;

    public enum DataType { Wechat = 1, Game = 2 }

    public string GetBuyChannel() => mInterface.getBuyChannel();
    public string GetBuyUserId() => mInterface.getBuyUserId();
    public string GetZvid() => mInterface.getZvid();
    public int GetAuthSwith() => mInterface.GetAuthState();
    public string GetRedPacketSwitch() => GetCustomSwitch("redpacket");
    public SurveyResState getQuestionResState() => (SurveyResState)mInterface.getQuestionResState();
    public SurveyResState getSurveyResState() => (SurveyResState)mInterface.getSurveyResState();
    public SafeArea GetScreenSafeRect() => Json.Read<SafeArea>(mInterface.GetScreenSafeRect());
    public bool openDeepLink(string openUrl) => mInterface.openDeepLink(openUrl) == 1;
    public bool openZfbDp() => mInterface.openZfbDp() == 1;
    public void SetUserDataUrl(string url, int ver) => mInterface.setUserDataUrl(url, ver);
    public void CloseAutoAlertUserAuth() => mInterface.closeAutoAlertUserAuth();
    public void RealNameAuthStart() => mInterface.realNameAuthStart();

    /// <summary>A value under this channel's element of the packaged "GameConfig.xml"; empty when there is none.</summary>
    public string getGameConfigXmlByKey(string key) => XML.Parse(getAssetsFileData("GameConfig.xml")) is { Name.LocalName: "root" } root
        ? root.Elements().Where(channel => channel.Name.LocalName == GetChannel()).SelectMany(channel => channel.Elements())
            .FirstOrDefault(entry => entry.Name.LocalName == key)?.Value ?? ""
        : "";

    public UpdateInfo GetUpdateInfo()
    {
        string text = mInterface.getUpdateInfo();
        Log.Plain($"ApkUpdate coremanager info = {text}");
        var info = Json.Read<UpdateInfo>(text);
        Log.Plain($"ApkUpdate UpdateInfo info = {info.server}");
        return info;
    }

    /// <summary>The flat object that the app was launched with. A value ends at its first colon, and the last of a repeated key holds.</summary>
    public Dictionary<string, string> GetLaunchOption()
    {
        Dictionary<string, string> options = [];
        string text = mInterface.GetLaunchOption() ?? "";
        Log.Plain($"GetLaunchOption option 1: {text}");
        if (text.Length <= 4) return options;
        Log.Plain($"GetLaunchOption option 2: {Secrets.Mask(text).Replace("\"", "")}");
        if (text.Replace("\"", "") is not [_, .. var pairs, _]) return options;
        foreach (string pair in pairs.Split(','))
            if (pair.Split(':') is [var key, var value, ..]) options[key] = value;
        return options;
    }

    public Canvas? FindRootCanvas(Widget rect) => rect.FindAbove<Canvas>()?.RootCanvas;

    /// <summary>A widget's size and its canvas's, and how far its pivot lies from the canvas's top left corner. Under no canvas all are 0.</summary>
    public void ConvertNativeParam(Widget rect, out float x, out float y, out float width, out float height, out float winWidth, out float winHeight) =>
        (width, height, x, y, winWidth, winHeight) = NativeGeometry.Of(rect, toPivot: true) ?? default;

    /// <summary>Whether a widget, taken to be centred on its pivot, lies within the safe part of the screen.</summary>
    public bool SafeAreaCheck(Widget trans)
    {
        var safe = GetScreenSafeRect();
        if (NativeGeometry.Of(trans, toPivot: true) is not { } box) return false;
        Vector2 centre = box.Scale * new Vector2(box.X, box.Y), half = box.Scale * new Vector2(box.Width, box.Height) / 2;
        return safe.left <= centre.X - half.X && centre.X + half.X <= safe.right && safe.top <= centre.Y - half.Y && centre.Y + half.Y <= safe.bottom;
    }

    protected override CoreBase NewPlatform() => new CoreAndroid();

    protected override void OnFrame()
    {
        timer -= DeltaTime;
        if (timer > 0) return;
        timer = 1;
        TimerTask.InitTimer();
    }
}
