namespace SweetCounter.Content;

/// <summary>The banner and the native ad take turns along the bottom edge. Where the device has either, this lifts its canvas clear of them.</summary>
public sealed class AdRoom : Component
{
    public const float NativeHeight = 150;

    protected override void OnCreate()
    {
        bool native = NativeAdManger.Instance.IsAdReady(NativeAdManger.NativePosition, false);
        float height = Max(Zq.ADManager.Instance.GetBannerHeight(), native ? NativeHeight : 0);
        ((Widget)Node).Sized(0, -height).At(0, height / 2);
    }
}
