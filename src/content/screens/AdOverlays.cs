using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The ad controller with what it shows over every scene: the exit panel, the panel after a repeatable video, and toasts.</summary>
public static class AdOverlays
{
    static readonly Template Toast = new(() => Plate(Cocoa.Faded(0.95f), 940, 120, 60).Named("Toast").With(new Text("", 50, 860, 100)));

    /// <summary>Above the scene fade and the loading screens: the exit panel stops the clock, and so may freeze a fade over the screen.</summary>
    const short Order = 960;

    static NativeAdManger Ads => NativeAdManger.Instance;

    public static Node Build()
    {
        var canvas = new Canvas("Ad overlays", Order)
        {
            new Widget("Native ad", Screen.Width, AdRoom.NativeHeight).Pinned(Anchor.Bottom, 0, AdRoom.NativeHeight / 2).As(out var nativeArea),
            new Widget("Push video", 200, 300).Pinned(Anchor.Right, -120, -80).As(out var pushArea),
            TesterPanel.Build().As(out var tester),
            Dialog("奖励到手", 780, 640,
                Icon(Symbols.Video, 190).At(0, 105).Rocking(),
                Label("下次还能再看视频领奖励哦！", 46, 660).At(0, -40),
                PictureButton(Glyphs.Tick, "好的", Leaf, 380, 140, Clicking(() => Ads.CloseAgainPanel())).At(0, -185)).As(out var again),
            Dialog("退出游戏", 860, 740,
                Icon(DessertPictures.Rolls, 280).At(0, 120).Rocking(),
                Label("客人还在等着，真的要走吗？", 50, 740).At(0, -70),
                PictureButton(Symbols.Door, "退出", Cherry, 350, 150, () => Ads.OnCloseGame()).At(-190, -230),
                PictureButton(Glyphs.Play, "继续", Leaf, 350, 150, Clicking(() => Ads.OnCloseExit())).At(190, -230)).As(out var exit),
            Layer("Toasts").Untouchable().As(out var toasts),
        };
        var panels = new AdPanels { ysPlane = nativeArea, m_push = pushArea, exitPanel = exit, agaginPanel = again, p_tip = Toast, ToastLayer = toasts, GM = tester };
        return new Node("NativeAdManger") { new NativeAdManger { Panels = panels }, canvas };
    }
}
