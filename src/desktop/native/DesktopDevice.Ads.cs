/*
 * Answers the game's ad requests with overlays in the window. AddAds registers the native methods;
 * KindOf reads the kind of ad from the position's name, and IsReady looks up whether the settings
 * allow that kind. OpenAd, ShowCard and ShowMessage open the overlays and keep them in one
 * dictionary by position, and SendResult reports the outcome to ADManager.
 */
using System.Text.Json;
using Zq;

namespace SweetCounter.Desktop;

// Ads are the café's own: an intermission for a rewarded video, and house cards for the rest.
public sealed partial class DesktopDevice
{
    const int BannerHeight = 150;

    /// <summary>
    /// The last overlay of each position. Entries stay after closing, so being present does not
    /// mean being open; IsShowing asks for that.
    /// </summary>
    readonly Dictionary<string, Overlay> showing = [];
    int hideAdFlag;

    enum AdKind { Rewarded, Interstitial, Banner, Native, Push }

    /// <summary>
    /// The order of the cases matters only for the first two, which are whole names. After them the
    /// ending decides: "x_msg" is Native and "x_mfzs" is Rewarded. Any other name counts as an
    /// Interstitial.
    /// </summary>
    static AdKind KindOf(string position) => position switch
    {
        ADManager.Banner => AdKind.Banner,
        "mini_video" => AdKind.Push,
        _ when position.EndsWith("_msg", StringComparison.Ordinal) => AdKind.Native,
        _ => position.EndsWith("_mfzs", StringComparison.Ordinal) ? AdKind.Rewarded : AdKind.Interstitial,
    };

    bool IsReady(string position) => KindOf(position) switch
    {
        AdKind.Rewarded => Settings.Ads.Rewarded,
        AdKind.Interstitial => Settings.Ads.Interstitial,
        AdKind.Banner => Settings.Ads.Banner,
        AdKind.Native => Settings.Ads.Native,
        _ => Settings.Ads.Push,
    };

    void AddAds()
    {
        bridge.Lookup("isAdReady", position => IsReady(position));
        bridge.Lookup("isAdTypeExist", position => IsReady(position));
        // A banner that is switched off has no height, so the game need not leave room for it.
        bridge.Lookup("getBannerHeight", position => IsReady(position) ? BannerHeight : 0);
        bridge.Answer("getHideAdFlag", _ => hideAdFlag);
        bridge.Always(true, "isAdBeOpenInLevel");
        bridge.Always(int.MaxValue, "getVideoLimitOpenNum");
        bridge.Always("", "getAdPositionParam", "getNativeData");
        bridge.Do(args => hideAdFlag = (int)args[0]!, "setHideAdFlag");
        bridge.Do(args => OpenAd((string)args[0]!), "openAd");
        // The arguments are position, width, height, x and y. Whether the card was shown is not
        // reported back.
        bridge.Do(args => ShowCard((string)args[0]!, (int)args[1]!, (int)args[2]!, (int)args[3]!, (int)args[4]!), "openYsAd");
        bridge.Do(args => ShowMessage((string)args[0]!, (string)args[1]!), "showMsgAD");
        // Closing a position that never showed anything does nothing.
        bridge.Do(args => showing.GetValueOrDefault((string)args[0]!)?.Close(), "closeAd", "closeMSGAD");
        bridge.Accept("openAutoPos", "closeAutoPos");
    }

    bool IsShowing(string position) => showing.GetValueOrDefault(position) is { IsOpen: true };

    void OpenAd(string position)
    {
        var kind = KindOf(position);
        // A second request while the ad is open is dropped without a result; the first one still
        // sends its own.
        if (IsShowing(position)) return;
        // A banner lies along the bottom edge at full width and succeeds as soon as it is shown.
        // If it is not ready, ShowCard returns false and the next branch reports NotReady, as it
        // does for Native and Push.
        if (kind == AdKind.Banner && ShowCard(position, (int)Screen.Width, BannerHeight, 0, (int)Screen.Height - BannerHeight)) End(ADResult.Success);
        else if (!IsReady(position) || kind is not (AdKind.Rewarded or AdKind.Interstitial)) End(ADResult.NotReady);
        else
        {
            // The start is announced before the overlay opens; the result follows only when it
            // closes. A rewarded video succeeds only if it was watched, an interstitial however it
            // is closed.
            Send(nameof(ADManager), nameof(ADManager.AdStart), $"true#{position}");
            showing[position] = kind == AdKind.Rewarded
                ? overlays.OpenModal("Intermission", Intermission.Build, Intermission.Seconds, watched => End(watched ? ADResult.Success : ADResult.Failed))
                : overlays.OpenModal("Interstitial", HouseCards.Interstitial, closed: _ => End(ADResult.Success));
        }

        void End(ADResult result) => SendResult(nameof(ADManager.VideoCallBack), position, result);
    }

    void ShowMessage(string position, string rectangles)
    {
        // The text must hold an object showRect with whole numbers w, h, x and y; a missing key
        // throws.
        var box = JsonSerializer.Deserialize<JsonElement>(rectangles).GetProperty("showRect");
        bool shown = ShowCard(position, Pixels("w"), Pixels("h"), Pixels("x"), Pixels("y"));
        SendResult(nameof(ADManager.MsgCallBack), position, shown ? ADResult.Success : ADResult.NotReady);

        int Pixels(string key) => box.GetProperty(key).GetInt32();
    }

    /// <summary>The native side counts y down from the top of the screen.</summary>
    bool ShowCard(string position, int width, int height, int x, int y)
    {
        if (!IsReady(position) || width <= 0 || height <= 0) return false;
        showing.GetValueOrDefault(position)?.Close();
        // The card is placed by its centre, with y pointing up. On a screen of 1080 by 1920 a
        // banner has y = 1770 and its centre at (540, -1845).
        showing[position] = overlays.Open(position, HouseCards.Card(width, height).Pinned(Anchor.TopLeft, x + width / 2f, -y - height / 2f));
        return true;
    }

    void SendResult(string handler, string position, ADResult result) =>
        Send(nameof(ADManager), handler, new ADParam { palatformName = "house", adName = position, adResult = (int)result }.ToString());
}
