/*
 * Binds four buttons to the methods of one Test component and puts that same instance into the
 * scene beside them. The round button below goes its own way, through the ButtonTixian it carries.
 */
using HongbaoStarter;
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The red envelope by itself, with a button for each of its entry points.</summary>
public static class RedEnvelopeScene
{
    public static readonly Template Scene = new(() =>
    {
        // Made before the buttons, since their delegates hold on to this very instance.
        var driver = new Test();
        (string Caption, Colour Colour, Action Act)[] buttons =
        [
            ("检查红包", Mango, driver.OnClickButtonCheck), ("提现窗口", Leaf, driver.OnClickButtonTixian),
            ("浮动提示", Blueberry, driver.OnClickButtonTip), ("清空存档", Cherry, driver.OnClickButtonReset),
        ];
        // The buttons step down by 160, to 280, 120, -40 and -200, which keeps the last one clear
        // of the label at -370.
        var page = new Canvas("Debugging")
        {
            new Image(LoadingScreen.Front).Stretched(),
            Card(800, 960, 70).At(0, 60).With(Pieces.Ribbon("红包调试", Decorations.GoldRibbon).Pinned(Anchor.Top))
                .WithAll(buttons.Select((button, i) => SweetButton(button.Caption, button.Colour, 520, 130, button.Act).At(0, 280 - i * 160)))
                .With(Label("开启红包：在 device.json 中写入\n\"remoteConfig\": { \"hbsh\": \"1\" }", 36, 720, 110).At(0, -370)),
            RoundButton(EnvelopePictures.Small, Lemon, 220).At(0, -730).With(new ButtonTixian()),
        };
        return new Node { AdOverlays.Build(), new Node("Camera") { new Camera() }, page, new Node("Test") { driver } };
    });
}
