/*
 * Lays out the screen of customer reviews and the exchange of likes for coins. Build makes one
 * FriendsItem per possible friend through Post, sets their rows over fixed empty places in a
 * dialog, and passes items, counters and the exchange button to a FriendsScreen. The screen and
 * the items are then added to the same layer as the dialog. Names, faces and reviews start blank
 * and are to be filled through the fields of each FriendsItem.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>What the latest customers say of the café, and the likes that it earns them.</summary>
static class FriendsFeed
{
    const float RowWidth = 860, RowHeight = 180;

    public static FriendsScreen Build(Widget canvas, out Text cash)
    {
        // The posts are collected in an array because they are used several times below; a lazy
        // sequence would run Post again and create different widgets each time.
        FriendsItem[] items = [.. Enumerable.Range(0, FriendData.MostFriends).Select(Post)];
        var flight = Wallet.Flight(540, 440);
        // The pale plates come first and the rows after them at the same RowY, so a row that is
        // absent or moved away uncovers an empty place.
        var panel = Dialog("顾客好评", 980, 1420,
        [
            .. items.Select((_, i) => Plate(White.Faded(0.35f), RowWidth, RowHeight, 44).Pinned(Anchor.Top, 0, RowY(i)).With(Icon(Glyphs.Heart, 70).Tinted(Blush))),
            .. items.Select(item => item.row),
            new Widget("Rate").Pinned(Anchor.Bottom, 0, 272).With(
                Icon(Glyphs.Heart, 84).Tinted(Cherry).At(-270, 0).Breathing(),
                Label("0", 64, 150).At(-146, 2).As(out var likes),
                Icon(Glyphs.Back, 64).Tinted(Caramel).Turned(0, 0, 180),
                Icon(Symbols.Coin, 88).At(116, 0),
                Label("0", 64, 150).At(244, 2).As(out var coins)),
            PictureButton(Symbols.Flip, "兑换", Leaf, 460, 150, () => UI.PlayButtonSound()).Pinned(Anchor.Bottom, 0, 130).As(out var exchange),
            CloseButton(Clicking(() => UI._friendsScreen.CloseScreen())),
        ]);
        // The exchange button's own action just plays a sound. The Button component is passed on
        // as btnChange for the screen to attach the exchange itself.
        var screen = new FriendsScreen
        {
            items = items,
            parise_txt = likes,
            getCoin_txt = coins,
            btnChange = exchange.Get<Button>()!,
            _canvasGroup = panel,
            CoinCollectFriendReward = flight,
        };
        canvas.Add(Layer("Friends").With(screen, panel.With(Wallet.Build(out cash)), flight.Node).WithAll(items));
        return screen;
    }

    /// <summary>
    /// Counts down from the top of the dialog in steps of 194, so rows 0, 1 and 2 lie at -212, -406
    /// and -600.
    /// </summary>
    static float RowY(int index) => -212 - index * (RowHeight + 14);

    /// <summary>
    /// The index goes into Candy without wrapping, so FriendData.MostFriends must not exceed the
    /// number of colours there. The likes label is created first because the heart's Bump reads its
    /// value.
    /// </summary>
    static FriendsItem Post(int index)
    {
        var likes = Label("0", 42, 110);
        var row = Plate(White, RowWidth, RowHeight, 44).Named("Post").Pinned(Anchor.Top, 0, RowY(index)).With(
            Plate(Candy[index].Lighter(0.6f), 152, 152, 34).Pinned(Anchor.Left, 90).With(Icon(null, 148).At(0, -2).As(out var head)),
            new Text("", 46, 340, 56) { Colour = Strawberry.Darker(0.3f), Align = Align.Left }.Pinned(Anchor.Left, 360, 48).As(out var name),
            new Text("", 34, 150, 44) { Colour = LockedTint, Align = Align.Right }.Pinned(Anchor.Left, 625, 46).As(out var time),
            new Text("", 38, 520, 92) { Colour = Cocoa, Align = Align.Left }.Pinned(Anchor.Left, 450, -30).As(out var review),
            Icon(Glyphs.Heart, 70).Tinted(Cherry).Pinned(Anchor.Right, -76, 28).With(new Bump(() => likes.Value, 0.4f)),
            likes.Pinned(Anchor.Right, -76, -38));
        return new() { row = row, head = head, nickName = name, describe = review, time = time, pariseCount = likes };
    }
}
