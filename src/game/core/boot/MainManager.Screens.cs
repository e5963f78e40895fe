namespace SweetCounter.Game;

// The fade between scenes and the first level's loading bar.
public sealed partial class MainManager
{
    public required Node fadeCanvas { get; init; }

    /// <summary>Has an animator with the triggers "Fade In" and "Fade Out".</summary>
    public required Node fadeScreen { get; init; }

    public required Node firstLevelLoadingScreen { get; init; }

    public required Text firstLevelLoadingProgress { get; init; }

    public required Image firstLevelLoadingFill { get; init; }

    public float firstLevelLoadingFillTime { get; init; } = 1;

    public float fadeTime { get; init; } = 1;

    public bool isFading { get; private set; }

    /// <summary>Uncovers the screen. It runs on the caller's component, and leaves nothing covered if that stops it.</summary>
    public IEnumerator FadeIn()
    {
        if (fadeScreen.Active) LoadingScreen(true);
        try { yield return Fade("Fade In"); }
        finally { LoadingScreen(false); }
    }

    /// <summary>Covers the screen until the next <see cref="FadeIn"/>.</summary>
    public IEnumerator FadeOut()
    {
        LoadingScreen(true);
        yield return Fade("Fade Out");
    }

    /// <summary>The same, at once.</summary>
    public void Cover()
    {
        LoadingScreen(true);
        ((Widget)fadeScreen).Alpha = 1;
    }

    public void LoadingScreen(bool status) => fadeCanvas.Active = fadeScreen.Active = status;

    public void ProcessingScreen(bool status) { }

    public void ToggleFirstLevelLoadingScreen(bool enable)
    {
        if (!enable) StopRoutines();
        Run(enable ? FillFirstLevelBar() : CloseFirstLevelBar());
    }

    static void ShowProgress(Text text, Image bar, float progress) => (text.Value, bar.Fill) = ($"{(int)MathF.Round(progress * 100)}%", progress);

    IEnumerator Fade(string trigger)
    {
        isFading = true;
        if (fadeScreen.IsLive) fadeScreen.Get<Animator>()!.Fire(trigger);
        try { yield return Wait.Seconds(fadeTime); }
        finally { isFading = false; }
    }

    IEnumerator FillFirstLevelBar()
    {
        firstLevelLoadingScreen.Active = true;
        yield return Over(firstLevelLoadingFillTime, t => ShowProgress(firstLevelLoadingProgress, firstLevelLoadingFill, 0.9f * t));
    }

    IEnumerator CloseFirstLevelBar()
    {
        yield return Wait.Seconds(0.1f);
        ShowProgress(firstLevelLoadingProgress, firstLevelLoadingFill, 1);
        yield return Wait.Seconds(0.2f);
        firstLevelLoadingScreen.Active = false;
    }
}
