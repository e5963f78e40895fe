/*
 * Builds the menu where the player picks a dessert, in either of two layouts. Build makes one
 * button for each row of Kinds, places them over a veil and ribbon, adds two alerts last and hands
 * it all back in a KindMenuView. The menu starts hidden, and pressing a card passes its row number
 * plus one to UI.StartLevel.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The choice of what to make: wide cards one above another in the new layout, a square of tiles in the old.</summary>
static class KindMenu
{
    /// <summary>
    /// Row order matters: it sets both the place on screen and the number sent to StartLevel, so
    /// the first row starts 1 and the fourth starts 4.
    /// </summary>
    static readonly (string Name, Picture Picture, Colour Colour)[] Kinds =
    [
        ("炒冰淇淋", DessertPictures.Rolls, Blush), ("冰棒", DessertPictures.Popsicle, Sky),
        ("甜筒", DessertPictures.Cone, Mint), ("敬请期待", Symbols.Gift, Pebble),
    ];

    public static KindMenuView Build(Widget canvas, bool isNew)
    {
        // The array fixes one set of buttons. A lazy query would build a second set when the view
        // reads it after the menu has.
        KindButton[] buttons = [.. Enumerable.Range(0, Kinds.Length).Select(place => Button(place, isNew))];
        var menu = Layer("Level kinds").Hidden()
            .With(Veil(0.45f).FadingIn(), Ribbon("今天做什么？", Decorations.PinkRibbon).At(0, isNew ? 690 : 590).SlidingIn(0, 200))
            .WithAll(buttons.Select(button => button.Face))
            .With(Alert("", Symbols.Padlock).At(0, -720).As(out var locked), Alert("敬请期待！", Symbols.Gift).At(0, -720).As(out var soon));
        canvas.Add(menu);
        return new() { GameplayMenu = menu, gameplayButtons = buttons, gameplayUnlockAlert = locked, comingSoonAlert = soon, lockedColour = LockedTint };
    }

    static KindButton Button(int place, bool wide)
    {
        var (name, picture, colour) = Kinds[place];
        // Wide cards step down by 305 from 430, so place 2 lies at -180. Tiles use remainder and
        // quotient by 2, so place 3 lies at (240, -350).
        var face = wide ? Sweet(colour, 820, 260, 70).At(0, 430 - place * 305) : Sweet(colour, 430, 500, 70).At(place % 2 * 480 - 240, 200 - place / 2 * 550);
        var picturePlace = wide ? new Vector3(-240, 22, 0) : new(0, 60, 0);
        face.Named(name).Pressable(Clicking(() => UI.StartLevel(place + 1))).SlidingIn(wide ? 420 : 0, wide ? 0 : -200, place * 0.06f).With(
            Icon(Glyphs.Disc, wide ? 210 : 310).Tinted(White.Faded(0.5f)).At(picturePlace with { Y = picturePlace.Y - 12 }),
            Icon(picture, (wide ? 290 : 350) * (picture == Symbols.Gift ? 0.65f : 1)).At(picturePlace).Rocking(3, 2.2f + place * 0.3f).As(out var image),
            Title(name, wide ? 88 : 72, wide ? 460 : 380).At(wide ? 130 : 0, wide ? 10 : -162),
            PickerStrips.NewBadge().Pinned(Anchor.TopRight, -30, -14).Hidden().As(out var notification),
            Icon(Symbols.Crown, 120).Pinned(Anchor.TopRight, -36, -14).Turned(0, 0, -18).Hidden().As(out var crown),
            Icon(Symbols.Padlock, 140).At(picturePlace + new Vector3(70, -50, 0)).Hidden().As(out var padlock));
        return new(face, image, notification, crown, padlock);
    }
}
