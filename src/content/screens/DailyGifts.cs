/*
 * Lays out the daily reward screen and hands its parts to a DailyRewardView, which holds the
 * references for the logic that drives them. Build makes the dialog with a tile for each entry of
 * Rewards.DailyGifts, then adds the back button, the wallet, the layer for a won prize and the
 * coin flight to that same dialog. Pictures and amounts start empty here, and the claim and leave
 * buttons call back into UI.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The calendar of gifts.</summary>
static class DailyGifts
{
    const int Columns = 4;
    /// <summary>
    /// Four pitches make a row 864 wide, and RowPitch leaves 16 between rows of tiles. ButtonY is
    /// shared by the free and the video claim, which therefore lie in the same place, so just one
    /// of them should be showing at a time.
    /// </summary>
    const float Pitch = 216, RowPitch = 228, TileHeight = 212, ButtonY = 212;

    public static DailyRewardView Build(Widget canvas, bool isNew, out Text cash)
    {
        // Both claim buttons run the same call without an argument, so the click itself does not
        // tell a free claim from one for a video.
        Action claim = Clicking(() => UI.GetDailyReward()), leave = Clicking(() => UI.ToggleDailyRewardScreen(false));
        var flight = Wallet.Flight(540, 1000);
        var panel = Dialog("每日礼物", 980, 1400,
            new Widget("Gifts").Pinned(Anchor.Top, 0, -226).WithAll(Enumerable.Range(0, Rewards.DailyGifts.Length).Select(Tile)).As(out var tiles),
            Label("", 54, 250).Pinned(Anchor.Bottom, 40, 336).With(Icon(GiftPictures.Clock, 66).Pinned(Anchor.Left, -44, -2)).As(out var countdown),
            PictureButton(Symbols.Gift, "领取", Leaf, 520, 150, claim).Pinned(Anchor.Bottom, 0, ButtonY).With(NoVideoCover(60).As(out var cover)).As(out var free),
            PictureButton(Symbols.Video, "再领一个", Mango, 520, 150, claim).Pinned(Anchor.Bottom, 0, ButtonY).With(NoVideoCover(60).As(out var noVideo)).As(out var video),
            PictureButton(Glyphs.Cross, "不了，谢谢", LockedTint, 380, 88, leave).Pinned(Anchor.Bottom, 0, 78).As(out var noThanks),
            CloseButton(leave).As(out var close),
            Alert("明天再来领取吧", GiftPictures.Clock).As(out var alert));
        // These become children of the dialog, not of the canvas, so they belong to the node that
        // the view knows as DailyRewardScreen. The back button starts inactive when isNew is true.
        canvas.Add(panel.With(
            BackButton(leave).Also(button => button.Active = !isNew).As(out var back),
            Wallet.Build(out cash),
            Layer("Won").Hidden().As(out var won).With(
                Veil(0.45f).FadingIn(),
                new Widget("Prize").At(0, 80).GrowingIn(from: 0.1f).With(
                    Icon(Decorations.Rays, 1150).Tinted(Lemon).Spinning(9),
                    Card(480, 480, 240).With(Icon(Glyphs.Disc, 436).Tinted(Lemon.Lighter(0.45f)), Icon(null, 380).Rocking(6, 1).As(out var prize)),
                    Ribbon("获得礼物！", Decorations.GoldRibbon).At(0, -310))),
            flight.Node));
        return new()
        {
            DailyRewardScreen = panel,
            DailyItemsPanel = tiles,
            remainingTime = countdown,
            dailyRewardClaimButton = free,
            dailyRewardRVButton = video,
            dailyRewardScreenBackButton = back,
            dailyRewardScreenCloseButton = close,
            dailyRewardScreenNoThanksButton = noThanks,
            dailyRewardTint = cover,
            dailyRewardRVTint = noVideo,
            dailyItemUnlock = won,
            dailyItemUnlockImage = prize,
            dailyUnlockAlert = alert,
            CoinCollectDailyReward = flight,
        };
    }

    /// <summary>The gifts of the last row, which are the best, share its whole width.</summary>
    static Image Tile(int index)
    {
        // With seven gifts, index 4 falls in row 1 with inRow = min(4, 7 - 4) = 3. The pitch is
        // then 864 / 3 = 288 and the width 272, which puts the tile at x = -288 and its left edge
        // at -424, the same edge as in a full row (-324 - 100). If the number of gifts is a
        // multiple of four, the last row is full and looks like the others.
        int row = index / Columns, inRow = Math.Min(Columns, Rewards.DailyGifts.Length - row * Columns);
        float pitch = Pitch * Columns / inRow, width = pitch - 16;
        // A tile carries its cash and item faces, the highlight, the done cover and the video mark
        // all at once. The view receives just the Gifts widget, so code that switches these parts
        // has to reach them through it; take care when reordering or renaming them.
        return Plate(inRow < Columns ? Lemon.Lighter(0.55f) : White, width, TileHeight, 40).At((index % Columns - (inRow - 1) / 2f) * pitch, -row * RowPitch).With(
            Plate(Leaf, 0, 0, 48).Stretched(-8).Breathing(0.04f, 0.9f).With(Plate(Lemon.Lighter(0.2f), 0, 0, 38).Stretched(10), Icon(Decorations.Rays, 210).Spinning(8)),
            new Widget("Cash") { Icon(null, 150).At(0, 14), Title("", 54, 170).At(0, -66) },
            new Widget("Item") { Icon(null, 164).At(0, -6) },
            Plate(Mint.Lighter(0.3f).Faded(0.72f), 0, 0, 40).Stretched().With(Icon(Symbols.DoneDot, 96).Popping()),
            Icon(Symbols.Video, 78).Pinned(Anchor.TopRight, -26, -22).Rocking(9, 1.2f),
            Icon(Glyphs.Disc, 56).Tinted(Strawberry).Pinned(Anchor.TopLeft, 24, -22).With(new Text(UIController.Digits(index + 1), 34, 46, 44).At(0, 1)));
    }
}
