namespace SweetCounter.Content;

/// <summary>The first scene: the boot object with its fade, and the loading screen, which goes away with the scene.</summary>
public static class BootScene
{
    const float FadeSeconds = 0.45f;
    const short LoadingOrder = 900, FadeOrder = 950;

    public static readonly Template Scene = new(() =>
    {
        LoadingScreen loading = new(LoadingOrder), firstLevel = new(LoadingOrder);
        // The fade waits switched on inside its hidden canvas, so that the level scene's first act is to fade in.
        var fade = new Image().Tinted(Palette.Peach).Named("Fade").Stretched().Blocking();
        fade.Add(new Animator(
            Clips.Still(),
            new State("Fade In", new Clip(FadeSeconds).Fade(fade, (0, 1), (FadeSeconds, 0))),
            new State("Fade Out", new Clip(FadeSeconds).Fade(fade, (0, 0), (FadeSeconds * 0.9f, 1)))));
        var fadeCanvas = new Canvas("Fade", FadeOrder) { fade }.Hidden();
        return new Node
        {
            AdOverlays.Build(),
            new Node("Camera") { new Camera() },
            loading.Canvas.With(new DestroyScript()),
            new Node("MainManager")
            {
                fadeCanvas,
                firstLevel.Canvas.Hidden(),
                new MainManager
                {
                    fadeCanvas = fadeCanvas, fadeScreen = fade, fadeTime = FadeSeconds, loadingProgress = loading.Percent, loadingFill = loading.Fill,
                    firstLevelLoadingScreen = firstLevel.Canvas, firstLevelLoadingProgress = firstLevel.Percent, firstLevelLoadingFill = firstLevel.Fill,
                },
            },
        };
    });
}
