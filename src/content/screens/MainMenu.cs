/*
 * Builds the normal start screen and the parts that other start screens borrow from it. Build lays
 * the request bubble, settings button and start layer on the canvas, and returns them in a
 * MenuView. Day then adds the day title and dots to that same start layer, so it needs the
 * StartScreen that Build returned. SideButton and PlayButton shape the buttons, and PlayButton
 * also serves the VIP and revenge screens.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>What surrounds a waiting customer: the request, the day, the wallet and the Play button.</summary>
static class MainMenu
{
    /// <summary>Heights on the screen that the VIP and revenge start screens share with the normal one. The bubble's counts from the top.</summary>
    public const float ButtonY = 250, RewardY = 450, BubbleY = -620;

    /// <summary>
    /// The upper side buttons stand 210 above ButtonY. At 164 tall, that leaves a gap of 46 between
    /// the two in a column.
    /// </summary>
    const float UpperButtonY = 460;

    static readonly string[] Requests =
    [
        "请给我一份炒冰淇淋！", "今天想吃点甜甜的！", "来一份你最拿手的吧！", "好热呀，要冰冰凉凉的！", "给我一个惊喜吧！",
        "听说你家的甜点超棒！", "我要又好看又好吃的！", "忙了一天，犒劳一下自己！",
    ];

    /// <summary>
    /// The wallet is a sibling of the menu layer, not its child, and both start hidden, so each has
    /// to be shown by itself. The cash text goes out separately because Screens gathers the texts
    /// of all wallets into one list.
    /// </summary>
    public static MenuView Build(Widget canvas, out Text cash)
    {
        // Built ahead of the tree because it is needed twice: its node goes into the start layer,
        // and the object itself goes into the view.
        var unlock = UnlockBar();
        canvas.With(
            Layer("Main menu").Hidden().As(out var menu).With(
                Bubble(780, 160).Named("Request").Pinned(Anchor.Top, -40, BubbleY).Untouchable().GrowingIn(0.1f, from: 0.2f).As(out var bubble)
                    .With(Label("", 60, 700).At(0, 2).As(out var request)),
                RoundButton(Glyphs.Gear, Blueberry, 124, Clicking(() => UI.ToggleSettingsMenu(true))).Named("Settings")
                    .Pinned(Anchor.TopLeft, 102, -108).SlidingIn(0, 160).As(out var settings),
                Layer("Start screen").Hidden().As(out var start).With(
                    ((Widget)unlock.Node).Pinned(Anchor.Bottom, -16, RewardY).SlidingIn(0, -120, 0.1f),
                    SideButton(ShopPictures.Storefront, "装修", () => UI.OpenShopScene()).Pinned(Anchor.BottomLeft, 122, ButtonY).SlidingIn(-220, 0).As(out var shop),
                    SideButton(ToolTable.Gloves[2].Icon!, "工具", () => UI.ToggleUpgradeShop(true))
                        .Pinned(Anchor.BottomRight, -122, ButtonY).SlidingIn(220, 0).As(out var tools),
                    SideButton(Symbols.Gift, "礼物", () => UI.ToggleDailyRewardScreen(true))
                        .Pinned(Anchor.BottomLeft, 122, UpperButtonY).SlidingIn(-220, 0, 0.06f).As(out var gifts),
                    SideButton(GiftPictures.Review, "好评", () => UI._friendsScreen.OpenScreen())
                        .Pinned(Anchor.BottomRight, -122, UpperButtonY).SlidingIn(220, 0, 0.06f).As(out var friends),
                    PlayButton(Glyphs.Play, "开始", Leaf).As(out var play))),
            Wallet.Build(out cash).Hidden().As(out var wallet));
        return new()
        {
            MainMenu = menu,
            StartScreen = start,
            startScreenCoins = wallet,
            settingsButton = settings,
            shopButton = shop,
            upgradeItemButton = tools,
            dailyRewardButton = gifts,
            friendButton = friends,
            PlayButton = play,
            startScreenUnlockItemLoading = unlock,
            customerBubble = bubble,
            customerBubbleText = request,
            customerRequestText = Requests,
        };
    }

    /// <summary>
    /// The title fills two fields of the view, DaysIndicator and daysText, so hiding the one or
    /// changing the text of the other acts on the same node. Eight dots are made, and each sprite
    /// array holds a single picture.
    /// </summary>
    public static DayView Day(Widget start)
    {
        start.With(
            Title("", 80, 380).Pinned(Anchor.Top, 0, -100).SlidingIn(0, 160).As(out var label),
            DotRow("Day levels", 8, out var dots).Pinned(Anchor.Top, 0, -208).SlidingIn(0, 160).As(out var row));
        return new()
        {
            DaysIndicator = label,
            daysText = label,
            DayLevels = row,
            levels = dots,
            dayDefaultSprite = [Symbols.WaitingDot],
            dayInProgressSprite = [Symbols.CurrentDot],
            dayCompletedSprite = [Symbols.DoneDot],
        };
    }

    /// <summary>A square sweet that leads to another screen. It starts hidden, and its child 1 is a notification dot.</summary>
    public static Image SideButton(Picture picture, string caption, Action open) => Sweet(Lemon, 164, 164, 46).Named(caption).Hidden().Pressable(Clicking(open)).With(
        Icon(picture, 128).At(0, 16),
        AlertDot().Hidden(),
        Title(caption, 46, 160).At(0, -74));

    /// <summary>
    /// Each caller gets the same place and the same action, UI.StartGame; just picture, caption and
    /// colour differ. The normal, VIP and revenge buttons therefore lie on one spot of the start
    /// layer, and showing two at once would stack them.
    /// </summary>
    public static Image PlayButton(Picture picture, string caption, Colour colour)
    {
        var button = PictureButton(picture, caption, colour, 500, 190, () => UI.StartGame(), out var icon, out _);
        // The icon alone breathes, so the button keeps its size.
        icon.Breathing(0.16f, seconds: 1);
        return button.Pinned(Anchor.Bottom, 0, ButtonY).SlidingIn(0, -260);
    }
}
