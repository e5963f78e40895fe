/*
 * Answers the game's native calls from tables of delegates instead of from a phone. Install builds
 * the device and registers it as the world's INativeSide; the constructor fills the bridge table,
 * one group of methods at a time. From then on a call goes through LoadClass to the bridge, is
 * reported through Called and runs its delegate, which reads Settings or the world at that moment.
 * Results that the game expects as a callback go back through Send. The analytics methods write to
 * a log that lives as long as the device's node.
 */
using System.Text.Json;
using Zq;

namespace SweetCounter.Desktop;

/// <summary>
/// Stands in for the phone's native side, so that the game is whole without a network. There is no shop, login or cash behind it,
/// and it says so; nothing leaves the machine unless a pay host is set.
/// </summary>
public sealed partial class DesktopDevice : INativeSide
{
    public const string AnalyticsFileName = "analytics.log";

    readonly World world;
    readonly NativeClass bridge, activity;
    readonly Overlays overlays = new();
    /// <summary>
    /// Only ever goes from false to true. Until then getConfigValue answers "" for every key, just
    /// as it later does for a missing one.
    /// </summary>
    bool configFetched;

    DesktopDevice(World world, DeviceSettings settings, string? dataFolder)
    {
        (this.world, Settings) = (world, settings);
        // The lambda looks at Called when a native method runs. Passing the event's value here
        // would hand over null, since nobody can subscribe before the constructor ends.
        bridge = new(AndroidBridge.BridgeClass, (method, args) => Called?.Invoke(method, args));
        activity = new("Activity", (method, args) => Called?.Invoke(method, args));
        // Without a folder the file is null; the analytics methods are still registered, but write
        // nothing.
        var analytics = dataFolder is null ? null : new LogFile(dataFolder, 256 << 10, AnalyticsFileName);
        // Overlays adds its canvases to its own node, so it must sit on one before a view is
        // opened. Closer shares the node, which ties the log's disposal to the node's end.
        world.Scenes.Keep(new Node("Device") { overlays, new Closer(analytics) });
        // Names must be unique across all these steps: the table is filled with Dictionary.Add, so
        // a name registered twice on the bridge throws here, at start-up.
        AddFacts();
        AddAnalytics(analytics);
        AddPages();
        AddAds();
        AddRefusals();
        AddShop();
    }

    /// <summary>Raised for every native call, with its method and arguments.</summary>
    public event Action<string, object?[]>? Called;

    /// <summary>Read at every call, so a change holds at once.</summary>
    public DeviceSettings Settings { get; set; }

    public INativeObject? CurrentActivity => activity;

    static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    /// <summary>Gives a world its native side. Without a data folder nothing is written.</summary>
    public static DesktopDevice Install(World world, DeviceSettings? settings = null, string? dataFolder = null)
    {
        var device = new DesktopDevice(world, settings ?? new(), dataFolder);
        world.SetSingle<INativeSide>(device);
        return device;
    }

    /// <summary>
    /// An unknown class is answered with null, whereas NewObject throws for one.
    /// </summary>
    public INativeObject? LoadClass(string name) => name == AndroidBridge.BridgeClass ? bridge : null;

    public INativeObject NewObject(string className) => className == AndroidBridge.MapClass ? new NativeMap() : throw new TypeLoadException(className);

    /// <summary>Packaged files are resources of the program, so no name can reach anything else.</summary>
    static string Packaged(string fileName)
    {
        // A name without a matching resource gives empty text, not an exception.
        if (typeof(DesktopDevice).Assembly.GetManifestResourceStream($"packaged/{fileName}") is not { } stream) return "";
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    void Send(string manager, string handler, string payload) => NativeReplies.Post(world, manager, handler, payload);

    void AddFacts()
    {
        bridge.Always("Sweet Counter", "getAppName");
        bridge.Always("sweetcounter", "getPkgName");
        bridge.Always(Version, "getVerName");
        bridge.Always("3.3", "getOpenGLVersion");
        // Nobody is identified, located or tracked.
        bridge.Always("local", "getLsn", "getCLsn");
        bridge.Always("default", "getBuyChannel", "getBuyUserId");
        bridge.Always("", "getPrjid", "getUuid", "getImsi", "getImei", "getOaid", "getAndroidId", "getZvid", "getCity", "getIp", "getUpdateInfo",
            "getLaunchOption");
        bridge.Always(false, "checkHasCutout", "getAuditSwitch", "isExistModule", "grantedPermission", "openNotificationSettings");
        bridge.Always(0, "getIsHarmonyOs", "openDeepLink", "openZfbDp");
        // Answer and Lookup run their delegate at each call. Always would freeze the value read
        // during construction, and a later change of Settings would go unnoticed.
        bridge.Answer("getNetState", _ => world.Device.IsOnline ? 1 : 0);
        bridge.Answer("getChannel", _ => Settings.Channel);
        bridge.Answer("getAppid", _ => Settings.AppId);
        bridge.Answer("getAppKey", _ => Settings.AppKey);
        bridge.Answer("getScreenSafeRect", _ => SafeArea().ToString());
        bridge.Lookup("getCustomSwitch", key => Settings.CustomSwitches.GetValueOrDefault(key, ""));
        bridge.Lookup("getConfigValue", key => configFetched ? Settings.RemoteConfig.GetValueOrDefault(key, "") : "");
        bridge.Lookup("getConfigHalgameValue", key => key switch { "Email" => Settings.Email, "abGroup" => Settings.AbGroup, _ => "" });
        // Slashes at the end of the host are trimmed, so a path that starts with one is joined by
        // exactly one. A kind that has no host yields the path alone.
        bridge.Answer("getHostUrl", args => Settings.Hosts.GetValueOrDefault((string)args[0]!, "").TrimEnd('/') + args[1]);
        bridge.Lookup("getAssetsFileData", Packaged);
        bridge.Lookup("wordFilter", sentence => sentence);
        bridge.Do(_ => FetchConfig(), "initGameConfig");
        bridge.Do(_ => world.Haptics.Tap(Haptic.Medium), "shockPhone", "shockPhoneTime");
        bridge.Do(_ => world.Device.Quit(), "applicationExit");
        bridge.Accept("setGameName", "setSceneName", "setNodeInfo", "setLogFlag", "setDebug", "setKeyEnable", "setAccountId", "setAuthForceClose",
            "setGameSystemUrl", "notifyNotification", "cancleNotification", "wordFilterUpdate", "gameHolidays", "pullLaunchAppList", "getLocationInfo",
            "sumbitRankData");
    }

    void FetchConfig()
    {
        // The flag is set before the reply is posted, so whoever reacts to the reply can already
        // read the values. Because of the |=, a later fetch that fails does not take them away
        // again.
        configFetched |= Settings.RemoteConfigFetches;
        Send(nameof(CoreManager), nameof(CoreManager.GetGameConfigCallBack), Settings.RemoteConfigFetches ? "0" : "1");
    }

    SafeArea SafeArea()
    {
        // The game measures y from the bottom, the answer from the top, so the two vertical edges
        // swap roles. With a height of 1920 and a safe area from y 0 to 1840, top is 80 and bottom
        // 1920.
        var (min, max) = world.Device.SafeArea;
        return new() { left = (int)min.X, top = (int)(Screen.Height - max.Y), right = (int)max.X, bottom = (int)(Screen.Height - min.Y) };
    }

    void AddAnalytics(LogFile? file)
    {
        string[] reports =
        [
            "TJCustomEvent", "TJEventValue", "startLevel", "finishLevel", "failLevel", "TJPay", "TJPayAndBuy", "onPageStart", "onPageEnd", "TJChargeResult",
            "TJPayCharge", "setTjParameter", "setTrackArtifact", "setCommonParameter", "setALiYunUpData", "reportAbTestAction",
        ];
        // Each name gets a delegate with its own copy of report. A call to TJPay with 6 and "x"
        // writes: TJPay [6,"x"]. With no file the ?. also skips the serialising.
        foreach (string report in reports) bridge.Do(args => file?.Write(Severity.Info, $"{report} {JsonSerializer.Serialize(args)}"), report);
    }

    sealed class Closer(IDisposable? resource) : Component
    {
        protected override void OnDestroy() => resource?.Dispose();
    }
}
