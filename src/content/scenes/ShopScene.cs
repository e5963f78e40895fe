using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>A second copy of the café, seen whole, with the controls that improve it.</summary>
public static class ShopScene
{
    /// <summary>Out of sight of the level scene, which stays open meanwhile, and so far off that the camera cuts to it.</summary>
    static readonly Vector3 Origin = new(0, 0, 600);

    static readonly Template Celebration = new(Effects.Unveiling);

    public static readonly Template Scene = new(() =>
    {
        var cafe = Cafe.Build(forSale: true).At(Origin);
        var groups = cafe.FindAll<ShopUpgrade>();
        ShopLayout newLayout = ShopPanels.Build(groups, isNew: true), oldLayout = ShopPanels.Build(groups, isNew: false);
        var offer = Dialog("装修好礼", 800, 780,
            Icon(Decorations.Rays, 520).Tinted(Lemon).At(0, 95).Spinning(16),
            Icon(Glyphs.Disc, 300).Tinted(Cream).At(0, 95),
            Icon(null, 310).At(0, 95).Rocking().As(out var prize),
            Choice(Glyphs.Tick, "收下", Leaf).As(out var take),
            Choice(Symbols.Video, "免费解锁", Mango).As(out var watch),
            new Widget("Decline", 400, 90) { Label("不了，谢谢", 46, 380) }.At(0, -305).Pressable(Click).As(out var decline));
        // The lower half of the screen belongs to the native ad.
        offer[1].At(0, 320);
        var manager = new ShopManager
        {
            upgrades = groups, effect = Celebration, UI = newLayout, OldUI = oldLayout, UnlockUI = offer, unlockIcon = prize,
            btnNormal = take.Get<Button>()!, btnUnlock = watch.Get<Button>()!, btnContinue = decline.Get<Button>()!,
        };
        return new Node
        {
            cafe,
            VirtualCamera.Aimed(Origin + new Vector3(2.6f, 14, -25.5f), Origin + new Vector3(0, 1, 2), 46).Node,
            new Canvas("Shop") { newLayout.Panel, oldLayout.Panel, offer },
            new Canvas("Farewells", order: 1) { new Farewells() },
            new Node("ShopManager") { manager },
        };
    });

    static Image Choice(Picture picture, string caption, Colour colour) => PictureButton(picture, caption, colour, 520, 150, Click).At(0, -180);

    static void Click() => ShopManager.Instance.PlayButtonSound();
}
