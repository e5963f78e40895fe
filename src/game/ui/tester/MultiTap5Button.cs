namespace SweetCounter.Game;

/// <summary>A hidden door: only ten quick taps in a row click it, and that opens the native debug dialog.</summary>
public sealed class MultiTap5Button : Button
{
    const int TapsNeeded = 10;
    const double LongestGap = 0.5 + 1e-5;

    double _lastTap;
    int _tapCount;

    public MultiTap5Button() => Clicked.Listen(OnClick);

    public void OnClick() => Zq.CoreManager.Instance.ShowQGDebugDialog();

    protected override void OnTap()
    {
        if (World.Clock.RealTime - _lastTap > LongestGap) _tapCount = 0;
        _lastTap = World.Clock.RealTime;
        if (++_tapCount < TapsNeeded) return;
        _tapCount = 0;
        base.OnTap();
    }
}
