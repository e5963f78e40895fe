/*
 * Builds the shop's whole control panel and returns it, still hidden, together with its cash
 * counter and its buttons. Build makes one face for each upgrade group, through Card in the new
 * layout or Row in the old. Those two settle only place and measures, then pass the face to
 * Furnish, which fills it and ties its parts to a ShopUIButton. A group's type decides its name,
 * colour and place on the screen, whatever the order in which the groups arrive.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The shop's controls: three tall cards side by side in the new layout, three rows on a tray in the old.</summary>
static class ShopPanels
{
    /// <summary>By <see cref="ShopUpgradeType"/>.</summary>
    static readonly (string Name, Colour Colour)[] Groups = [("家具", Blush), ("装潢", Sky), ("餐车", Mint)];

    public static ShopLayout Build(IEnumerable<ShopUpgrade> groups, bool isNew)
    {
        Widget cashAlert = Alert("金币不足", Symbols.Coin).Pinned(Anchor.Bottom, 0, 740), videoAlert = Alert("", Symbols.Video).Pinned(Anchor.Bottom, 0, 740);
        // Collected into an array because it is walked twice; a lazy query would build a second
        // set of faces.
        ShopUIButton[] buttons = [.. groups.Select(group => isNew ? Card(group, videoAlert) : Row(group, videoAlert))];
        var wallet = Wallet.Build(out var cash);
        var counter = new ShopUICash { cashText = cash, cashAlert = cashAlert };
        var panel = Layer(isNew ? "UI" : "OldUI").Hidden().With(counter, wallet,
            RoundButton(Glyphs.Back, Blueberry, 124, Leave).Pinned(Anchor.TopLeft, 102, -108).SlidingIn(0, 160),
            Title("装修小店", 76, 420).Pinned(Anchor.Top, -70, -104).SlidingIn(0, 160));
        // Goes in ahead of the rows so that they lie on top of it. The class name is needed, as
        // this class's own Card hides the imported one.
        if (!isNew) panel.Add(Widgets.Card(1200, 740, 70).Pinned(Anchor.Bottom, 0, 270).SlidingIn(0, -400));
        // The alerts go in last, to show above the buttons. Each button's Node is its face, since
        // Furnish has attached it there.
        return new(panel.WithAll(buttons.Select(button => button.Node)).With(cashAlert, videoAlert), counter, buttons);
    }

    static void Leave()
    {
        ShopManager.Instance.PlayButtonSound();
        ShopManager.Instance.OpenLevel();
    }

    static ShopUIButton Card(ShopUpgrade group, Node videoAlert)
    {
        // The type's number must be 0, 1 or 2 and match the order of Groups. It is also the
        // column: x becomes -346, 0 or 346, which leaves 22 between cards 324 wide, and each card
        // slides in 0.07 s after the one to its left.
        int place = (int)group.upgradeType;
        var face = Sweet(Groups[place].Colour, 324, 440, 56).Pinned(Anchor.Bottom, (place - 1) * 346, 360).SlidingIn(0, -400, place * 0.07f)
            .With(Title(Groups[place].Name, 62, 240).At(0, 216));
        return Furnish(face, group, videoAlert, picture: new(0, 74, 196), level: new(0, -54), price: new(0, -138));
    }

    static ShopUIButton Row(ShopUpgrade group, Node videoAlert)
    {
        int place = (int)group.upgradeType;
        // The rows step down from 544 to 386 and 228, which leaves 12 between faces 146 high.
        var face = Sweet(Groups[place].Colour, 1000, 146, 48).Pinned(Anchor.Bottom, 0, 544 - place * 158).SlidingIn(0, -400)
            .With(Label(Groups[place].Name, 58, 180).At(-225, 6));
        return Furnish(face, group, videoAlert, picture: new(-405, 8, 128), level: new(30, 4), price: new(335, 6));
    }

    /// <param name="picture">Its place and, in z, its size.</param>
    static ShopUIButton Furnish(Image face, ShopUpgrade group, Node videoAlert, Vector3 picture, Vector2 level, Vector2 price)
    {
        // The cash and video buttons share one place and the video button starts hidden, so only
        // one of them should be on at a time. The level bar starts 4 inside a track 264 wide and
        // grows to 256, which leaves 4 at the far end too.
        face.Named(group.upgradeType.ToString()).With(
            Icon(Glyphs.Disc, picture.Z).Tinted(Cream).At(picture.X, picture.Y),
            Icon(null, picture.Z).At(picture.X, picture.Y).As(out var image),
            Plate(Cocoa.Faded(0.85f), 264, 54, 27).At(level.X, level.Y).With(
                Plate(Mango, 0, 46, 23).Pinned(Anchor.Left, 4).Pivoted(Anchor.Left).With(new Progress(group, 256)),
                Title("", 38, 220).At(0, 1).As(out var levelText)),
            Sweet(Leaf, 272, 96).At(price.X, price.Y).As(out var cashButton)
                .With(Icon(Symbols.Coin, 70).At(-80, 4), Title("", 54, 160, Leaf.Darker(0.85f)).At(34, 5).As(out var cashText)),
            Sweet(Mango, 272, 96).At(price.X, price.Y).Hidden().As(out var rvButton)
                .With(Icon(Symbols.Video, 70).At(-76, 4), Title("免费", 52, 150, Mango.Darker(0.85f)).At(38, 5), NoVideoCover(38).As(out var rvTint)),
            Icon(ShopPictures.Better, picture.Z * 0.2f + 34).At(picture.X + picture.Z * 0.55f, picture.Y + picture.Z * 0.26f).Breathing(0.18f, 0.9f)
                .As(out var arrow),
            new Widget("Complete").Hidden().As(out var tint).With(
                Icon(Glyphs.Disc, picture.Z).Tinted(Lemon.Lighter(0.5f)).At(picture.X, picture.Y).With(Icon(Symbols.Crown, picture.Z * 0.7f).Rocking()),
                new Widget("Stars").At(price.X, price.Y).WithAll(Enumerable.Range(-1, 3).Select(i => Icon(Decorations.GoldStar, 84).At(i * 84, 0)))));
        // The picture is still null here, so it is watched through a lambda; one that is set later
        // makes the icon swell.
        image.Add(new Bump(() => image.Picture, 0.3f));
        var button = new ShopUIButton
        {
            shopUpgrade = group, image = image, levelText = levelText, cashText = cashText, cashButton = cashButton, rvButton = rvButton,
            upgradeAnim = arrow, tint = tint, rvTint = rvTint,
        };
        face.With(button, new Squash());
        // Switching on the crown's node hides the picture it stands in for. Switching it off again
        // doesn't bring the picture back.
        tint.Add(new Instead(image));
        // The cover has a press of its own, so while it lies over the video button a tap brings
        // the alert.
        rvTint.Add(new Button(() => button.ShowRewardAlert(videoAlert)));
        return button;
    }

    /// <summary>Lengthens its bar as the group grows.</summary>
    sealed class Progress(ShopUpgrade group, float fullWidth) : Component
    {
        protected override void OnLateFrame()
        {
            var bar = (Widget)Node;
            // The cast avoids whole-number division. At level 3 of 5 the bar aims for 46 + 0.6 *
            // 210 = 172, and at level 0 for 46, its own height.
            float wanted = float.Lerp(bar.Size.Y, fullWidth, (float)group.GetLevel() / group.maxLevel);
            // The exponential closes the gap at the same pace at any frame rate. The bar is built
            // 0 wide, so Max keeps it at least as long as it is high from the first frame on.
            bar.Size = bar.Size with { X = Max(float.Lerp(bar.Size.X, wanted, 1 - Exp(-8 * DeltaTime)), bar.Size.Y) };
        }
    }

    /// <summary>Takes another node's place once its own is switched on.</summary>
    sealed class Instead(Node replaced) : Component
    {
        protected override void OnEnable() => replaced.Active = false;
    }
}
