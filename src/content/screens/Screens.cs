/*
 * Assembles one complete interface: a controller, the canvas with its screens, and two more
 * canvases for farewells and the fade. Each screen's Build adds its nodes to the canvas and
 * returns a view, which the controller keeps.
 */
namespace SweetCounter.Content;

/// <summary>The level scene's whole interface under its controller. Each screen adds itself to the canvas, over those before it.</summary>
public static class Screens
{
    /// <summary>Builds one of the two layouts, hidden until the A/B switch chooses it.</summary>
    public static Node Build(bool isNew)
    {
        var canvas = new Canvas("Screens");
        var hud = Hud.Build(canvas);
        var menu = MainMenu.Build(canvas, out var menuCash);
        var fade = new Image().Tinted(Palette.Ink).Named("Fade").Stretched().Hidden();
        // Initialisers run from top to bottom, so the order of these lines is also the order of
        // layers on the canvas; moving one changes what covers what. The menu is built earlier
        // because Day, VIP and Revenge add to its start screen. Cash can come only after the calls
        // that fill its texts.
        var controller = new UIController
        {
            isNew = isNew,
            Hud = hud,
            Goal = Hud.GoalBanner(canvas),
            Menu = menu,
            Day = MainMenu.Day(menu.StartScreen),
            VIPStart = SpecialOrders.VIP(menu.StartScreen),
            RevengeStart = SpecialOrders.Revenge(menu.StartScreen),
            Pickers = PickerStrips.Build(canvas),
            Kinds = KindMenu.Build(canvas, isNew),
            End = EndScreen.Build(canvas, out var endCash),
            Settings = SettingsMenu.Build(canvas),
            RateUs = RateUsPanel.Build(canvas, out var rateUsCash),
            Upgrades = ToolShop.Build(canvas, isNew, out var toolsCash),
            _friendsScreen = FriendsFeed.Build(canvas, out var friendsCash),
            Daily = DailyGifts.Build(canvas, isNew, out var giftsCash),
            Cash = [menuCash, toolsCash, friendsCash, giftsCash, endCash, rateUsCash],
            fadeScreen = fade,
        };
        return new Node(isNew ? "NewUI" : "OldUI")
        {
            controller,
            canvas.With(new ShowOrHideUI(), new AdRoom()),
            new Canvas("Farewells", order: 1) { new Farewells() },
            new Canvas("Fade", order: 2) { fade },
        }.Hidden();
    }
}
