namespace SweetCounter.Content;

/// <summary>Lifts its canvas's bottom edge over the banner ad, where the device shows one, so that no control lies under it.</summary>
public sealed class BannerRoom : Component
{
    protected override void OnCreate()
    {
        float height = Zq.ADManager.Instance.GetBannerHeight();
        ((Widget)Node).Sized(0, -height).At(0, height / 2);
    }
}
