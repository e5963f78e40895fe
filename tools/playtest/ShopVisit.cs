namespace SweetCounter.Playtest;

/// <summary>Works the shop with the pointer alone.</summary>
public static class ShopVisit
{
    /// <summary>From the start screen into the shop.</summary>
    public static GameRun EnterShop(this GameRun game)
    {
        game.World.Play(0.5f);
        game.Press(UIController.Instance.Menu.shopButton);
        return game.Await("the shop", () => ShopManager.Exists && !MainManager.Instance.isFading);
    }

    public static GameRun LeaveShop(this GameRun game)
    {
        game.Press(ShopManager.Instance.uiCash.Node.FindNamed(Glyphs.Back.Name)!);
        return game.Await("the way back from the shop", () => !ShopManager.Exists && !MainManager.Instance.isFading);
    }

    /// <summary>Presses a group's button, and sits through the video if that is its price.</summary>
    public static void Buy(this GameRun game, ShopUpgradeType group) => game.Choose(ShopManager.Instance.buttons[(int)group]);

    public static void Choose(this GameRun game, Button button)
    {
        game.Press(button.Node);
        game.Await("the end of the video", () => game.World.Canvases.Modal is null).World.Play(2 * Playing.Frame);
    }

    /// <summary>Takes the bonus offer if one is open.</summary>
    public static void TakeOffer(this GameRun game)
    {
        var shop = ShopManager.Instance;
        if (!shop.UnlockUI.Active) return;
        game.World.Play(0.4f);
        game.Choose(shop.btnNormal.Node.Active ? shop.btnNormal : shop.btnUnlock);
    }

    static void Press(this GameRun game, Node control)
    {
        foreach (bool down in (bool[])[true, false])
        {
            game.World.Pointer.Report(((Widget)control).ScreenRect.Centre, down);
            game.World.Play(2 * Playing.Frame);
        }
    }
}
