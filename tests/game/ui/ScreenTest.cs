namespace SweetCounter.Tests;

public enum Guest { Normal, VIP, Revenge }

/// <summary>The real screens with a customer at the counter, worked with the pointer.</summary>
public abstract class ScreenTest : GameTest
{
    protected static int Cash => Player.CASHCOUNT;

    protected static bool Owns(UnlockItem item) => Unlockables.Of(item.unlockType)!.CheckItemUnlocked(item.unlockID);

    protected void Open(Guest guest = Guest.Normal) => BootAfter(guest == Guest.Revenge ? 6 : 4, ("IsVipLevel", guest == Guest.VIP ? 1 : 0)).AwaitCustomer();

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
