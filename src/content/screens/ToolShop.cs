/*
 * Builds the shop where coins or a video lead to new looks for three kinds of tool. Build makes a
 * page and a tab for each UpgradeItemType, then the offers below them and an alert. Page fills
 * itself with slots from Slot, and in the new layout a frame that becomes enabled sends its look
 * to the large picture through WhenShown. Pressing a slot calls UpgradeManager, while tabs and
 * offers call UI.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The shop of the tools' looks. The newer layout shows the marked look large above its slots; the older has only the slots.</summary>
static class ToolShop
{
    const float TabY = -204, TabPitch = 286, ButtonsY = 136;

    /// <summary>
    /// Indexed by the number of the UpgradeItemType, so the rows must keep the order of that enum.
    /// </summary>
    static readonly (string Name, Colour Colour)[] Kinds = [("铲子", Teal), ("手套", Strawberry), ("杯子", Grape)];

    public static UpgradeShopView Build(Widget canvas, bool isNew, out Text cash)
    {
        // Pages and tabs come from the same enum order, so equal indexes belong together in the
        // view. Arrays are needed because both the dialog and the view read them.
        Widget[] pages = [.. Enum.GetValues<UpgradeItemType>().Select(kind => Page(kind, isNew))], tabs = [.. Enum.GetValues<UpgradeItemType>().Select(Tab)];
        var flight = Wallet.Flight(760, 420);
        // Pages go in before tabs, so that the part of a page that reaches up lies behind its tab.
        // The buy button's caption, "Buy", is handed out as the price text.
        var panel = Dialog("工具商店", 980, 1420,
        [
            .. pages,
            .. tabs,
            new Widget("Offers", 0, 150).Pinned(Anchor.Bottom, 0, ButtonsY).With(
                new Row(gap: 28),
                PictureButton(Symbols.Coin, "Buy", Leaf, 420, 150, Clicking(() => UI.UnlockRandomUpgrade()), out _, out var price).As(out var buy)
                    .With(NoVideoCover(60).As(out var tooDear), Icon(GiftPictures.Die, 84).Pinned(Anchor.TopRight, -22, -8).Rocking(10)),
                PictureButton(Symbols.Video, $"+{UIController.Digits(UIController.FreeCoins)}", Mango, 420, 150, Clicking(() => UI.FreeCoinsRV())).As(out var free)
                    .With(NoVideoCover(60).As(out var noVideo), Icon(Symbols.Coin, 76).Pinned(Anchor.TopRight, -22, -8))),
            Alert("金币不足！", Symbols.Coin).Pinned(Anchor.Bottom, 0, 300).As(out var alert),
        ]);
        canvas.Add(panel.With(BackButton(Clicking(() => UI.ToggleUpgradeShop(false))).As(out var back), Wallet.Build(out cash), flight.Node));
        return new()
        {
            UpgradeShopScreen = panel,
            upgradeScreens = pages,
            upgradeButtons = [.. tabs.Select(tab => tab.Get<Button>()!)],
            unlockUpradeButton = buy,
            unlockUpgradeButtonTint = tooDear,
            upgradeCashText = price,
            alertNoCoins = alert,
            shopBackButton = back,
            freeCoinsButton = free,
            freeCoinsButtonTint = noVideo,
            CoinCollectShop = flight,
        };
    }

    /// <summary>
    /// Centres three tabs: kinds 0, 1 and 2 stand at -286, 0 and 286.
    /// </summary>
    static float TabX(UpgradeItemType kind) => ((int)kind - 1) * TabPitch;

    /// <summary>
    /// The grey cover with the padlock is as large as the tab and comes after its name and icon, so
    /// while shown it hides them. The icon is the first look of that kind.
    /// </summary>
    static Widget Tab(UpgradeItemType kind)
    {
        var (name, colour) = Kinds[(int)kind];
        return new Widget(name, 256, 124).Pinned(Anchor.Top, TabX(kind), TabY).Pressable(Clicking(() => UI.OpenUpgradeTab((int)kind))).With(
            Sweet(colour, 256, 124, 42),
            new Widget("Open") { Icon(ToolTable.Of(kind)[0].Icon, 104).At(-62, 6), Title(name, 50, 120, colour.Darker(0.85f)).At(50, 6) },
            Sweet(LockedTint, 256, 124, 42).With(Icon(Symbols.Padlock, 80).At(0, 6)),
            AlertDot());
    }

    /// <summary>A page reaches up behind its own tab, which shows that the tab is the open one.</summary>
    static Widget Page(UpgradeItemType kind, bool isNew)
    {
        var ground = Kinds[(int)kind].Colour.Lighter(0.62f);
        // Two plates of one colour read as a single shape: the upper one reaches down to -424 and
        // the lower one starts at -288, so they overlap behind the tab.
        var page = Layer(kind.ToString()).Hidden().With(
            Plate(ground, 288, 300, 54).Pinned(Anchor.Top, TabX(kind), TabY - 70),
            Plate(ground, 860, 884, 54).Pinned(Anchor.Top, 0, -730));
        // Shared by all slots of the page. In the old layout it joins no page, and setting its
        // picture shows nothing.
        var large = Icon(null, 340).Rocking(4, 3);
        if (isNew)
            page.Add(new Widget("Showcase", 860, 390) { Masks = true }.Pinned(Anchor.Top, 0, -484)
                .With(Icon(Decorations.Rays, 560).Spinning(20), new Widget { large, new Bump(() => large.Picture, 0.12f) }));
        foreach (var look in ToolTable.Of(kind))
        {
            // The place comes from the look's id, not from the loop, so a gap in the ids leaves a
            // gap in the grid. In the new layout id 4 is in the middle column of the second row,
            // at (0, -1036); in the old, id 3 is at (208, -730).
            var slot = isNew
                ? Slot(256, 222).Pinned(Anchor.Top, (look.id % 3 - 1) * 276, -796 - look.id / 3 * 240)
                : Slot(392, 264).Pinned(Anchor.Top, (look.id % 2 - 0.5f) * 416, -446 - look.id / 2 * 284);
            ((Image)slot[0]).Picture = look.Icon;
            // Child 2 is the slot's frame, so enabling the frame is what changes the large
            // picture.
            slot[2].Add(new WhenShown(() => large.Picture = look.Icon));
            page.Add(slot.Named(look.name).Pressable(Clicking(() => UpgradeManager.Instance.BuyItem(kind, look.id))));
        }
        return page;
    }

    /// <summary>
    /// Page reaches the children by number: 0 is the icon, 1 the cover with the padlock, 2 the
    /// frame. Adding or moving one here means changing the indexes there.
    /// </summary>
    static Image Slot(float width, float height) => Plate(Sky.Lighter(0.2f), width, height, 44).With(
        Icon(null, height - 16),
        Plate(Colour.Lerp(Blueberry, Ink, 0.6f).Faded(0.4f), 0, 0, 44).Stretched().With(Icon(Symbols.Padlock, 72).Pinned(Anchor.BottomRight, -46, 50)),
        new Image(GiftPictures.Frame).Stretched(-10));

    sealed class WhenShown(Action action) : Component
    {
        protected override void OnEnable() => action();
    }
}
