/*
 * Builds the settings dialog: two switches at the top, then a column of links, the e-mail line and
 * the version. Build returns the parts whose look or visibility can change, along with the on and
 * off pictures. Fitting then keeps the card's height in step with the column.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

static class SettingsMenu
{
    /// <summary>
    /// Distance from the card's top to the column's top. Build places the links by it and Fitting
    /// counts the height from it, so the two stay in agreement.
    /// </summary>
    const float LinksBelow = 480;

    static readonly string Version = "版本 " + typeof(SettingsMenu).Assembly.GetName().Version!.ToString(3);

    public static SettingsView Build(Widget canvas)
    {
        // The pivot at the top makes the column grow downwards from a fixed edge when its content
        // changes. The fourth link starts hidden.
        var links = new Widget("Links", 0, 0) { new Row(gap: 20, vertical: true) }.Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -LinksBelow).With(
            Link(Symbols.Shield, "隐私政策", Blueberry, () => UI.PrivacyPolicyButtonClick()).As(out var privacy),
            Link(Symbols.Page, "用户协议", Blueberry, () => UI.TermsOfUseButtonClick()).As(out var terms),
            Link(Symbols.Gamepad, "更多游戏", Mango, () => UI.OpenMoreGame()).As(out var moreGames),
            Link(Glyphs.Star, "测试工具", Grape, () => NativeAdManger.Instance.OpenGM()).Hidden().As(out var marketing),
            Label("", 36, 700).As(out var email),
            Label(Version, 36, 320, 60).Named("Version").Also(label => label.Colour = Caramel).With(new MultiTap5Button()));
        // The height of 1000 is just a start, since Fitting replaces it. Fitting has to be a child
        // of the dialog, because it resizes the node it sits on.
        var menu = Dialog("设置", 840, 1000,
            Switch("Sound", -180, () => UI.ToggleSound(), out var soundImage, out var soundText),
            Switch("Haptics", 180, () => UI.ToggleHaptics(), out var hapticsImage, out var hapticsText),
            links,
            new Fitting(links),
            CloseButton(Clicking(() => UI.ToggleSettingsMenu(false))));
        canvas.Add(menu);
        return new()
        {
            SettingsMenu = menu,
            soundImage = soundImage,
            soundText = soundText,
            soundOnSprite = Symbols.SoundOn,
            soundOffSprite = Symbols.SoundOff,
            hapticsImage = hapticsImage,
            hapticsText = hapticsText,
            hapticsOnSprite = Symbols.HapticsOn,
            hapticsOffSprite = Symbols.HapticsOff,
            vivoEmai = email,
            privacyPolicy = privacy,
            termsOfUse = terms,
            moreGame = moreGames,
            marketingBtn = marketing,
        };
    }

    /// <summary>
    /// Picture and caption start empty and are handed out, so the view's owner can fill them to
    /// match the current setting.
    /// </summary>
    static Widget Switch(string name, float x, Action toggle, out Image image, out Text text) =>
        new Widget(name, 280, 300) { Icon(null, 210).At(0, 40).As(out image), Label("", 52, 280).At(0, -112).As(out text) }
            .Pinned(Anchor.Top, x, -290).Pressable(Clicking(toggle));

    static Image Link(Picture picture, string caption, Colour colour, Action open) => PictureButton(picture, caption, colour, 520, 120, Clicking(open));

    /// <summary>Makes the card as tall as it must be for the links that the channel shows.</summary>
    sealed class Fitting(Widget links) : Component
    {
        /// <summary>
        /// Runs each late frame, so a link shown or hidden later still changes the card. A column
        /// 600 tall gives 480 + 600 + 56 = 1136; the width is kept. The cast needs the node to be a
        /// Widget.
        /// </summary>
        protected override void OnLateFrame() => ((Widget)Node).Size = ((Widget)Node).Size with { Y = LinksBelow + links.Size.Y + 56 };
    }
}
