/*
 * Gives the windows a common way to open and close: Show stores the callback and switches the node
 * on, Hide switches it off and runs the callback only if asked. The ad helpers go around that.
 */
using System.Globalization;
using SweetCounter.Game;

namespace HongbaoStarter;

/// <summary>A window of the module, with the callback of whoever opened it.</summary>
public abstract class HongbaoUI : Component
{
    protected Action? handlerBack;

    public virtual void Show(Action? handlerBack)
    {
        this.handlerBack = handlerBack;
        Node.Active = true;
    }

    public virtual void Hide(bool invokeHandlerBack)
    {
        Node.Active = false;
        var back = Zq.Reply.Take(ref handlerBack);
        // The node is already off here, so a callback may open this same window again and it stays
        // open.
        if (invokeHandlerBack) back?.Invoke();
    }

    protected static string Yuan(float amount, string format = "0.00") => amount.ToString(format, CultureInfo.InvariantCulture) + "元";

    protected static void PutAdsAway()
    {
        NativeAdManger.Instance.ClosePushView();
        NativeAdManger.Instance.CloseNativeAd();
        NativeAdManger.Instance.CloseBanner();
    }

    protected static void BringAdsBack()
    {
        if (GlobalDate.gameState != GlobalDate.GameState.MENU) return;
        NativeAdManger.Instance.OpenPushView();
        NativeAdManger.Instance.OpenBanner();
    }
}
