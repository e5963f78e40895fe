using Zq;

namespace SweetCounter.Game;

// The ads that lie over the game: the native ad, the banner and the push video.
public sealed partial class NativeAdManger
{
    public const string NativePosition = "load_msg";
    const string BannerPosition = "banner", PushPosition = "mini_video";

    bool isOpenYs;

    /// <summary>How many screens are holding the push view closed.</summary>
    int closePushPanel;

    public static Vector2 NativeAdSize => GetNativeAdSize();

    public static Vector2 NativeAdPos => GetNativeAdPos(1.7f);

    /// <summary>This channel's banner is opened once and then left alone.</summary>
    static bool KeepsBanner => GlobalDate.gameChannel == GlobalDate.Channel.HuaWei;

    public static Vector2 GetNativeAdSize()
    {
        int width = (int)Screen.Width / 10 * 9;
        return new(width, (int)(width * 0.56f));
    }

    /// <param name="ratio">Tenths of the screen's height that stay free under the ad.</param>
    public static Vector2 GetNativeAdPos(float ratio) =>
        new((int)((Screen.Width - NativeAdSize.X) * 0.5f), (int)(Screen.Height - (int)Screen.Height / 10 * ratio - NativeAdSize.Y));

    public static int[] GetNativeAdPosAndSize() => [(int)NativeAdSize.X, (int)NativeAdSize.Y, (int)NativeAdPos.X, (int)NativeAdPos.Y];

    /// <summary>Shows the native ad at the end of this frame, whatever the delay.</summary>
    public void OpenNativeAd(float dealy = 0) => Run(OpenNativeAdDealy());

    public void CloseNativeAd()
    {
        ADManager.Instance.CloseAd(NativePosition);
        isOpenYs = false;
        if (!KeepsBanner) OpenBanner();
    }

    public void OpenNoYsView()
    {
        if (isOpenYs) ADManager.Instance.CloseAd(NativePosition);
    }

    public void CloseNoYsView()
    {
        if (isOpenYs) ADManager.Instance.OpenNativeAd(Panels!.ysPlane, NativePosition);
    }

    public void ClearNativeAd()
    {
        if (!isOpenYs) return;
        World.Log.Info("清理原生");
        CloseNativeAd();
    }

    public void OpenBanner()
    {
        if (KeepsBanner && GlobalDate.isOpenBanner) return;
        World.Log.Info("OpenBanner");
        ADManager.Instance.OpenAd(BannerPosition, null, null);
        GlobalDate.isOpenBanner = true;
    }

    public void CloseBanner() => ADManager.Instance.CloseAd(BannerPosition);

    /// <summary>Takes a hold on the push view; the first one closes it.</summary>
    public void ClosePushView()
    {
        if (closePushPanel++ > 0) return;
        World.Log.Info("ClosePushView");
        ADManager.Instance.CloseAd(PushPosition);
    }

    /// <summary>Releases a hold; the last one opens the view as soon as it is ready.</summary>
    public void OpenPushView()
    {
        if (--closePushPanel > 0) return;
        closePushPanel = 0;
        World.Log.Info("OpenPushView");
        if (Panels is not null) ADManager.Instance.OpenYsAdWhenReady(Panels.m_push, PushPosition);
    }

    public void OpenGM()
    {
        Panels?.GM?.Active = true;
        CloseNativeAd();
    }

    IEnumerator OpenNativeAdDealy()
    {
        yield return Wait.EndOfFrame;
        if (Panels is null || !IsAdReady(NativePosition, false)) yield break;
        ADManager.Instance.OpenYsAdWhenReady(Panels.ysPlane, NativePosition);
        isOpenYs = true;
        if (!KeepsBanner) CloseBanner();
    }
}
