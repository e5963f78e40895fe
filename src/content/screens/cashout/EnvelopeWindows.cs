/*
 * Builds the templates that HongbaoStarter's components work on: a canvas with the envelope and
 * withdrawal windows, and a toast. Each builder creates its window component first, since the
 * buttons bind to its handlers, then fills its fields with widgets and attaches it to the finished
 * tree. Root collects the windows and hands them to HongbaoUIs. The texts that start out empty are
 * passed to the components through their fields.
 */
using HongbaoStarter;
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The red envelope, the withdrawal window and their toast.</summary>
public static class EnvelopeWindows
{
    /// <summary>
    /// Stands in both windows, to say that the amounts are for amusement and not paid out in real
    /// money.
    /// </summary>
    const string PlayMoney = "仅供娱乐，不发放真实货币";

    public static readonly Template Root = new(() =>
    {
        HongbaoUI[] windows = [Envelope(), Withdrawal()];
        // The same array serves twice: its nodes become children of the canvas, and its components
        // go into uis. This relies on both builders having attached their window to a node.
        return new Canvas(HongbaoUIs.TemplatePath) { windows.Select(window => window.Node), new HongbaoUIs { uis = windows } };
    });

    public static readonly Template Toast = new(() =>
    {
        // Plate and words sit in separate canvases, so both need the same offset of 105 to stay
        // aligned.
        var mask = new Canvas("Mask") { Plate(Cocoa, 780, 250, 70).At(0, 105).Popping() };
        var canvas = new Canvas("Words") { new Text("", 58, 700, 210).At(0, 105).As(out var message) };
        return new Node(HongbaoFloatTips.TemplatePath) { mask, canvas, new HongbaoFloatTips { mask = mask, canvas = canvas, txtMsg = message } };
    });

    /// <summary>
    /// Builds the gift window, which starts hidden, and returns its component and not its widget.
    /// </summary>
    static HongbaoWin Envelope()
    {
        var window = new HongbaoWin { txtAmount = Label("", 140, 540).Also(amount => amount.Colour = Cherry) };
        (float X, float Y, float Size)[] coins = [(-420, 330, 130), (430, 400, 104), (-440, -40, 88), (450, 60, 140), (-400, -330, 104), (415, -250, 80)];
        // Kept in a variable because it is both a child of the gift and the target that
        // FingerClick moves. It lies over the seal, so it must not take the touch meant for the
        // button.
        var finger = Icon(Symbols.Hand, 230).Untouchable();
        // The order of the children makes the picture: the card comes after the envelope's back
        // and before its pocket, which covers the card's lower part. Each coin gets its own
        // rocking value, from 1.6 for the first to 2.85 for the sixth, so they don't swing in
        // step.
        Layer("Envelope").Hidden().With(window, Veil(0.7f).FadingIn(), new Widget("Gift").At(0, 20).GrowingIn(from: 0.4f).With(
            Icon(Decorations.Rays, 1700).Tinted(Lemon.Faded(0.75f)).At(0, 120).Spinning(24),
            new Widget("Coins").WithAll(coins.Select((coin, i) => Icon(Symbols.Coin, coin.Size).At(coin.X, coin.Y).Rocking(14, 1.6f + i * 0.25f))),
            new Image(EnvelopePictures.Back).At(0, 150),
            Card(600, 560, 44).At(0, 140).With(Label("恭喜获得", 54, 500).At(0, 190), window.txtAmount.At(0, 65)),
            new Image(EnvelopePictures.Pocket).At(0, -220),
            new Text(PlayMoney, 36, 600, 48) { Colour = Cream }.At(0, -472),
            Ribbon("新人红包", Decorations.GoldRibbon).At(0, 640),
            new Widget("Seal").At(0, -140).Breathing(0.06f).With(
                Sweet(Lemon, 260, 272, 130).Named("Claim").Pressable(Clicking(window.OnClick_ButtonClaim))
                    .With(Title("领", 140, 200, Mango.Darker(0.75f)).At(0, 8))),
            finger,
            new FingerClick { fingerPoint = finger, point0 = new(165, -340), point1 = new(105, -270), scale1 = new(0.9f) }));
        return window;
    }

    /// <summary>
    /// Builds the window with the balance, the one amount to choose and the buttons. The chip and
    /// its toggle come first, because the component takes both as fields.
    /// </summary>
    static TixianWin Withdrawal()
    {
        // The red plate shows as a frame 7 wide around the white one. The tick in the corner is
        // handed out as mark, for the toggle to show.
        var choice = Plate(Cherry, 300, 140, 40).Named("Amount").With(
            Plate(White, 0, 0, 34).Stretched(7),
            Label("", 66, 250).Also(label => label.Colour = Cherry).As(out var amount),
            Sweet(Leaf, 64, 68, 32).Pinned(Anchor.TopRight, -10, -10).With(Icon(Glyphs.Tick, 42).At(0, 3)).As(out var mark));
        var toggle = new Toggle { Mark = mark }.Also(choice.Add);
        // The only amount there is stays chosen.
        toggle.Changed.Listen(_ => toggle.SetQuietly(true));
        var window = new TixianWin
        {
            txtAmount = Title("", 116, 440, Cherry.Darker(0.8f)),
            txtUserId = Label("", 36, 700),
            txtDesc = Label("", 44, 720),
            txtTixianJine = amount,
            btnJine = toggle,
        };
        // The arguments place the window's own texts and bind its handlers, so the component has
        // to exist by now. It is attached at the very end, and callers reach the dialog through
        // it.
        Dialog("红包提现", 880, 1240,
            Sweet(Cherry.Lighter(0.12f), 740, 270, 56).At(0, 340).With(
                Plate(Cream, 190, 190, 95).At(-240, 4).With(Icon(EnvelopePictures.Small, 150).Rocking(8)),
                new Text("我的余额", 44, 440, 56).At(105, 66),
                window.txtAmount.At(105, -22)),
            window.txtUserId.At(0, 165),
            Label("提现金额", 52, 300).At(-190, 40),
            choice.At(150, 40),
            window.txtDesc.At(0, -95),
            SweetButton("提现", Leaf, 520, 156, Clicking(window.OnClick_ButtonTixian)).At(0, -235),
            PictureButton(Symbols.Page, "提现说明", Blueberry, 350, 112, Clicking(window.OnClick_ButtonDesc)).At(-190, -410),
            PictureButton(Glyphs.Heart, "意见反馈", Grape, 350, 112, Clicking(window.OnClick_ButtonSugg)).At(190, -410),
            Label(PlayMoney, 36, 700).Also(label => label.Colour = Caramel).At(0, -530),
            CloseButton(Clicking(window.OnClick_ButtonClose))).With(window);
        return window;
    }
}
