namespace SweetCounter.Content;

/// <summary>The other way in: a loading page that hands over to the boot scene.</summary>
public static class LoadingPageScene
{
    public static readonly Template Scene = new(() =>
    {
        var screen = new LoadingScreen(order: 900);
        var bar = new Slider { Fill = screen.Fill, Interactable = false }.Also(screen.Fill.Add);
        // The boot scene's bar follows and counts the per cents.
        screen.Percent.Value = "正在启动…";
        return new Node
        {
            // The first ad controller stays for good, so it must be the one that has the panels.
            AdOverlays.Build(),
            new Node("Camera") { new Camera() },
            screen.Canvas.With(new LoadingPagePanel { loadingBar = bar, m_LoadingCurve = new((0, 0), (0.4f, 0.6f), (1, 1)), m_LoadingTimeFactor = 0.7f }),
        };
    });
}
