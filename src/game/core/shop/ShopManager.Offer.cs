/*
 * Runs the offer panel from opening to closing. Pay calls OpenUnlockScreen once it has counted the
 * purchase; that picks an item not yet won and stores its grant in UnlockClickCall. The free
 * button runs the grant at once, the video button hands the same handler to the ad as its
 * callback, and the continue button closes the panel without it.
 */
namespace SweetCounter.Game;

// The bonus item that every third cash purchase offers: the first time for nothing, later for a video.
public sealed partial class ShopManager
{
    const int PurchasesAnOffer = 3;
    const float WayOutDelay = 2;
    const string OfferVideo = "box_mfzs", OfferInterstitial = "extra_fail";

    Action? UnlockClickCall;
    Tween? wayOut;

    public required Node UnlockUI { get; init; }

    public required Image unlockIcon { get; init; }

    public required Button btnUnlock { get; init; }

    public required Button btnNormal { get; init; }

    public required Button btnContinue { get; init; }

    /// <summary>This channel shows its interstitial as the offer opens, and the others when it is declined.</summary>
    static bool AdComesFirst => GlobalDate.gameChannel == GlobalDate.Channel.OPPO;

    public void OpenUnlockScreen()
    {
        // Even the free offer needs a ready video, and none opens once every item is won.
        if (!Ads.IsAdReady(OfferVideo, true) || ShopUnlockManage.Instance.GetRandomUnlock() is not { } offer) return;
        if (AdComesFirst) Ads.OpenPlaqueAd(OfferInterstitial);
        // The third purchase gives false and the free button, the sixth gives true and the video
        // button.
        bool forVideo = coinUpgrade > PurchasesAnOffer;
        wayOut?.Kill();
        btnContinue.Node.LocalScale = Vector3.Zero;
        // The way out grows in after two seconds; in the free offer it stays at zero size.
        if (forVideo) wayOut = btnContinue.Node.ScaleTo(Vector3.One, 0.01f).Delayed(WayOutDelay);
        (btnNormal.Node.Active, btnUnlock.Node.Active) = (coinUpgrade == PurchasesAnOffer, forVideo);
        unlockIcon.Picture = offer.itemImage;
        UnlockClickCall = () => ShopUnlockManage.Instance.UnlockItem(offer);
        UnlockUI.Active = true;
        Ads.OpenNativeAd();
    }

    public void OnClickNormal()
    {
        UnlockClickCall?.Invoke();
        ClosePanel();
    }

    public void OnClickUnlock() => Ads.OpenAd(OfferVideo, OnClickNormal);

    public void OnClickContinue()
    {
        if (!AdComesFirst) Ads.OpenPlaqueAd(OfferInterstitial);
        ClosePanel();
    }

    public void ClosePanel()
    {
        Ads.CloseNativeAd();
        UnlockUI.Active = false;
    }
}
