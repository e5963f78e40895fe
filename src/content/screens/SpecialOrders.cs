/*
 * Adds the VIP and revenge versions of the start screen to the layer that MainMenu built. Each
 * method puts a ribbon and a bonus card into a prompt layer, adds its own Play button beside it,
 * and returns a view with the request lines. Heading, BonusCard and Bonus are the shared pieces.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The start screens of VIP and revenge customers: a ribbon in place of the day, and what the order pays.</summary>
static class SpecialOrders
{
    /// <summary>
    /// The Play button, the refusal button and the alert are siblings of the prompt, so hiding the
    /// prompt leaves them as they are; each is handed out to be switched separately. The cover over
    /// Play is a child of that button and goes with it.
    /// </summary>
    public static VIPStartView VIP(Widget start)
    {
        start.With(
            Layer("VIP order").Untouchable().As(out var prompt).With(
                Heading("贵宾驾到", Decorations.GoldRibbon, Symbols.Crown),
                Bonus(out var cash, out var item)),
            MainMenu.PlayButton(Symbols.Video, "接待", Mango).With(NoVideoCover(76).As(out var tint)).As(out var play),
            PictureButton(Glyphs.Cross, "婉拒", LockedTint, 280, 92, Clicking(() => UI.RejectVIPLevel()))
                .Pinned(Anchor.Bottom, 0, 90).SlidingIn(0, -260, 0.1f).As(out var reject),
            Alert("无广告加载", Symbols.Video).As(out var alert));
        return new()
        {
            VIPPrompt = prompt,
            VIPPlayButton = play,
            VIPRejectButton = reject,
            VIPTint = tint,
            VIPRewardAlert = alert,
            VIPStartCashText = cash,
            VIPStartItemImage = item,
            VIPCustomerRequestText = ["把最好的甜点端上来！", "做得好，重重有赏！", "我可是专程来品尝的。", "让我见识一下你的手艺！"],
        };
    }

    /// <summary>
    /// Both bonus cards are built, one with coins and an item, the other with coins alone. They
    /// share one place, so one of them at a time should be seen, and each has its own cash text to
    /// fill. The request lines carry their own line breaks to suit the bubble's label, which is 590
    /// wide beside the picture of the wish.
    /// </summary>
    public static RevengeStartView Revenge(Widget start)
    {
        start.With(
            Layer("Revenge order").Untouchable().As(out var prompt).With(
                Heading("整蛊时间", Decorations.PurpleRibbon, Symbols.Imp),
                Bubble(860, 200).Pinned(Anchor.Top, -44, MainMenu.BubbleY - 16).GrowingIn(0.1f, from: 0.2f).With(
                    Label("", 54, 590, 160).At(-90, 2).As(out var request),
                    Icon(Glyphs.Disc, 164).Tinted(Grape.Lighter(0.55f)).Pinned(Anchor.Right, -112).With(Icon(null, 150).Rocking(8).As(out var wish))),
                Bonus(out var cash, out var item).As(out var withUnlock),
                BonusCard(380).With(Coins(96, out var onlyCash)).As(out var withoutUnlock)),
            MainMenu.PlayButton(Symbols.Imp, "整蛊", Grape.Darker(0.15f)).As(out var play));
        return new()
        {
            RevengePlayButton = play,
            RevengeLevelPrompt = prompt,
            RevengeBonusWithUnlock = withUnlock,
            RevengeBonusWithoutUnlock = withoutUnlock,
            RevengeStartCashTextWithUnlock = cash,
            RevengeStartCashTextWithoutUnlock = onlyCash,
            RevengeStartItemImage = item,
            revengeBubbleText = request,
            revengeBubbleImage = wish,
            revengeRequestText = ["约会又放我鸽子！\n给那位加点“料”！", "老板天天让我加班！\n请他尝尝这个！", "那家伙总欺负我，\n帮我出口气！"],
        };
    }

    /// <summary>
    /// The emblem is a child of the ribbon, set 140 above its middle, so it slides in with it.
    /// </summary>
    static Image Heading(string caption, Painting cloth, Picture emblem) =>
        Ribbon(caption, cloth).Pinned(Anchor.Top, 0, -250).SlidingIn(0, 200).With(Icon(emblem, 140).At(0, 140).Rocking(7));

    /// <summary>
    /// Uses the height of the normal screen's unlock bar, so the bonus takes the same place.
    /// </summary>
    static Widget BonusCard(float width) => Card(width, 130, 64).Pinned(Anchor.Bottom, 0, MainMenu.RewardY).SlidingIn(0, -120, 0.1f);

    /// <summary>
    /// The card of 190 by 190 with a corner of 95 is a full circle. The item comes after it, and so
    /// is drawn over the disc; its picture is empty until the caller's view is filled.
    /// </summary>
    static Widget Bonus(out Text cash, out Image item) => BonusCard(600).With(
        Coins(96, out cash).At(-130, 0),
        Label("+", 76, 70).At(56, 4),
        Card(190, 190, 95).At(205, 10).With(Icon(Glyphs.Disc, 168).Tinted(Sky)),
        Icon(null, 160).At(205, 14).Rocking().As(out item));
}
