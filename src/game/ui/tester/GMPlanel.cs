namespace SweetCounter.Game;

/// <summary>The tester panel, which holds the push view closed while it shows.</summary>
public sealed class GMPlanel : Component
{
    public required TextField level { get; init; }

    public void SkipLevel()
    {
        if (Zq.Reply.Number(level.Value) is not { } number) return;
        if (number <= 0)
        {
            NativeAdManger.Instance.PopTip("输入关卡数需要大于1");
            return;
        }
        GlobalDate.noAd = !GlobalDate.noAd;
        Close();
    }

    /// <summary>An empty store has nothing unlocked, so the game must start afresh on it.</summary>
    public void CleanUp()
    {
        Close();
        FreshStart.InGroup(null);
    }

    public void Close()
    {
        World.Clock.Scale = 1;
        Node.Active = false;
    }

    public void AddCoin() { }

    public void SpawnADFinsh() { }

    public void BikeMode(bool bike) { }

    protected override void OnEnable() => NativeAdManger.Instance.ClosePushView();

    protected override void OnDisable()
    {
        if (!World.IsClosing) NativeAdManger.Instance.OpenPushView();
    }
}
