namespace SweetCounter.Game;

/// <summary>Reports that the game's menu has been reached when its node, the loading screen, goes away.</summary>
public sealed class DestroyScript : Component
{
    protected override void OnDestroy()
    {
        if (!World.IsClosing) NativeAdManger.Instance.ShowgameMenu();
    }
}
