namespace SweetCounter.Game;

/// <summary>The second way to start: a page that loads the scene at build index 1, and lets it in once its bar is full.</summary>
public sealed class LoadingPagePanel : Component
{
    SceneLoad? async_AsyncMessage;
    float endLoad;

    public required Slider loadingBar { get; init; }

    /// <summary>From bar time to bar value; it must reach 1 at 1.</summary>
    public required Curve m_LoadingCurve { get; init; }

    /// <summary>Bar time gained in a second.</summary>
    public required float m_LoadingTimeFactor { get; init; }

    protected override void OnStart()
    {
        MainManager.AnnounceStart();
        Run(LoadYourAsyncScene());
    }

    protected override void OnFrame()
    {
        endLoad += DeltaTime * m_LoadingTimeFactor;
        if (async_AsyncMessage is null) return;
        endLoad = MathF.Min(endLoad, async_AsyncMessage.Progress / SceneLoad.Ready);
        loadingBar.Value = m_LoadingCurve.Evaluate(endLoad);
    }

    protected override void OnDestroy()
    {
        if (!World.IsClosing) NativeAdManger.Instance.ShowgameMenu();
    }

    IEnumerator LoadYourAsyncScene()
    {
        var load = async_AsyncMessage = World.Scenes.Load(buildIndex: 1);
        load.AllowActivation = false;
        yield return Wait.Until(() => loadingBar.Value >= 1 && load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
    }
}
