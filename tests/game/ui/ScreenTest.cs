namespace SweetCounter.Tests;

public enum Guest { Normal, VIP, Revenge }

/// <summary>The real screens with a customer at the counter, worked with the pointer.</summary>
public abstract class ScreenTest : IDisposable
{
    GameRun? game;

    protected static UIController UI => UIController.Instance;

    protected static int Cash => PlayerData.Instance.CASHCOUNT;

    protected GameRun Game => game!;

    protected World World => Game.World;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(Guest guest = Guest.Normal, bool videos = true, int? levels = null) => Open(
        Staging.AtCounter(levels ?? (guest == Guest.Revenge ? 6 : 4), guest == Guest.VIP, device: new() { Ads = new(Rewarded: videos) }));

    protected void Open(GameRun run) => game = run;

    /// <summary>Clicks where a widget is drawn, once it has eased in.</summary>
    protected void Click(Node node)
    {
        World.Play(0.7f);
        var place = ((Widget)node).ScreenRect.At(Anchor.Centre);
        World.Pointer.Report(place, down: true);
        World.Pointer.Report(place, down: false);
        World.Play(0.1f);
    }

    protected void WatchVideo()
    {
        Assert.NotNull(World.Canvases.Modal);
        Game.Await("the video's end", () => World.Canvases.Modal is null);
        World.Play(0.1f);
    }
}
