using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>What several screens have in common.</summary>
public static class Pieces
{
    /// <summary>The tint of whatever cannot be had yet.</summary>
    public static readonly Colour LockedTint = 0xB4ABA8;

    public static UIController UI => UIController.Instance;

    /// <summary>A group as large as the screen.</summary>
    public static Widget Layer(string name) => new Widget(name).Stretched();

    /// <summary>An action with the button sound before it.</summary>
    public static Action Clicking(Action action) => () =>
    {
        if (UIController.Exists) UI.PlayButtonSound();
        action();
    };

    /// <summary>A wide sweet with a picture before its caption.</summary>
    public static Image PictureButton(Picture picture, string caption, Colour colour, float width, float height, Action onClick) =>
        PictureButton(picture, caption, colour, width, height, onClick, out _, out _);

    public static Image PictureButton(Picture picture, string caption, Colour colour, float width, float height, Action onClick, out Image icon, out Text label) =>
        Sweet(colour, width, height).Named(caption).Pressable(onClick).With(
            Icon(picture, height * 0.62f).Pinned(Anchor.Left, height * 0.56f, height * 0.04f).As(out icon),
            Title(caption, height * 0.44f, width - height * 1.2f, colour.Darker(0.85f)).At(height * 0.32f, height * 0.04f).As(out label));

    public static Image Ribbon(string caption, Painting cloth) =>
        new Image(cloth).With(Title(caption, 72, 440).At(0, 24));

    /// <summary>A card under a ribbon, over a veil. It starts hidden.</summary>
    public static Widget Dialog(string title, float width, float height, params IPart[] content) =>
        Layer(title).Hidden().With(
            Veil().FadingIn(),
            // A tall card sits lower, clear of the wallet.
            Card(width, height, 70).At(0, Min(40, 660 - height / 2)).GrowingIn(from: 0.7f)
                .With(Plate(Peach, 0, 0, 48).Stretched(28), Ribbon(title, Decorations.PinkRibbon).Pinned(Anchor.Top, 0, -4)).With(content));

    public static Image CloseButton(Action onClick) => RoundButton(Glyphs.Cross, Cherry, 112, onClick).Pinned(Anchor.TopRight, -26, -30);

    /// <summary>In the corner of the screen, where the menu has its settings button.</summary>
    public static Image BackButton(Action onClick) => RoundButton(Glyphs.Back, Blueberry, 124, onClick).Pinned(Anchor.TopLeft, 102, -108).SlidingIn(0, 160);

    /// <summary>The red dot on the corner of a button behind which something waits.</summary>
    public static Image AlertDot() => Icon(Glyphs.Disc, 58).Pinned(Anchor.TopRight, -12, -10).With(Icon(Glyphs.Disc, 46).Tinted(Cherry)).Breathing(0.2f, seconds: 0.9f);

    /// <summary>A message that pops up, stays a moment and hides itself.</summary>
    public static Widget Alert(string message, Picture picture)
    {
        var alert = Plate(Cocoa.Faded(0.95f), 600, 116, 58).Named("Alert").Untouchable().Hidden().With(
            Icon(picture, 84).Pinned(Anchor.Left, 72),
            new Text(message, 52, 430, 70).At(44, 0),
            new AlertAnim().As(out var end));
        return alert.With(new Animator(new State("Alert", new Clip(1.7f)
            .Scale(alert, (0, 0.6f), (0.16f, 1.08f), (0.28f, 1), (1.45f, 1), (1.7f, 0.9f))
            .Fade(alert, (0, 0), (0.1f, 1), (1.45f, 1), (1.7f, 0))
            .Event(1.7f, end.DisableObject))));
    }

    /// <summary>A speech bubble whose tail points down at the customer.</summary>
    public static Widget Bubble(float width, float height) =>
        Card(width, height, 64, Strawberry).Pivoted(new(0.45f, -0.3f))
            .With(Plate(White, 0, 0, 56).Stretched(8), new Image(Decorations.BubbleTail).Pinned(new(0.42f, 0), 0, -33));

    /// <summary>A coin and an amount.</summary>
    public static Widget Coins(float size, out Text amount) => new("Coins", size * 3, size)
    {
        Icon(Symbols.Coin, size).Pinned(Anchor.Left, size / 2),
        Label("0", size * 0.72f, size * 1.9f).At(size * 0.55f, 2).As(out amount),
    };

    /// <summary>The cover of a button whose video is not ready.</summary>
    public static Image NoVideoCover(float radius) => Plate(Ink.Faded(0.5f), 0, 0, radius).Stretched().Hidden();

    /// <summary>A row of dots on a cream pill, which is as long as the dots that are on.</summary>
    public static Image DotRow(string name, int count, out Image[] dots)
    {
        dots = [.. Enumerable.Range(0, count).Select(_ => Icon(Symbols.WaitingDot, 54).Also(dot => dot.Add(new Bump(() => dot.Picture, 0.45f))))];
        return Plate(Cream, 0, 76, 38).Named(name).With(new Row(gap: 12, padding: 14)).WithAll(dots);
    }

    /// <summary>The bar that fills towards the next unlock, with that item at its end.</summary>
    public static UnlockItemLoading UnlockBar()
    {
        var bar = Card(560, 76, 38).Named("Next unlock").Untouchable().With(
            new Image(Decorations.Groove).Sized(450, 52).At(-42, 0).With(new Image(Decorations.MintCandy).Stretched().As(out var fill)),
            Title("0%", 42, 200).At(-42, 2).As(out var percent),
            Card(140, 140, 70).Pinned(Anchor.Right, -36).With(
                Icon(Glyphs.Disc, 120).Tinted(Sky),
                Icon(null, 124).Rocking(7).As(out var item),
                Icon(Symbols.Padlock, 54).At(50, -46)));
        return new UnlockItemLoading { Fill = fill, fillPercent = percent, ItemImage = item, itemSprites = Rewards.MainSprites }.Also(bar.Add);
    }
}
