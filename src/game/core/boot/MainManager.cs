namespace SweetCounter.Game;

/// <summary>The boot object: it starts the game and loads its scenes, one state of the loader a frame.</summary>
public sealed partial class MainManager : Manager<MainManager>
{
    public const string LevelScene = "Level", ShopScene = "Shop";

    string? currentSceneName;
    string nextSceneName = LevelScene;
    SceneLoad? sceneLoadTask;
    bool stopStates = true, releasing;

    public enum SceneState { Reset, Preload, Load, Unload, Postload, Ready, Run, Count }

    public SceneState sceneState { get; private set; }

    public Text? loadingProgress { get; init; }

    public Image? loadingFill { get; init; }

    protected override bool SurvivesSceneLoads => true;

    /// <summary>These scenes are loaded, and then let in, each with a frame's pause.</summary>
    bool HasHalo => nextSceneName is "GamePlay" or "MainMenu";

    /// <summary>Asks for a scene. Asking for the current one loads it again.</summary>
    public static void SwitchScene(string nextSceneName)
    {
        if (!Exists) return;
        if (nextSceneName != Instance.currentSceneName) Instance.nextSceneName = nextSceneName;
        else Instance.sceneState = SceneState.Reset;
    }

    public void RemoteReady() => Run(LoadFirstScene());

    /// <summary>What both ways to start begin with: the start-up report, the channel and the log.</summary>
    internal static void AnnounceStart()
    {
        NativeAdManger.Instance.ShowLoadingTj();
        string channel = Zq.CoreManager.Instance.GetChannel();
        GlobalDate.SetGameChannel(channel);
        World.Log.Info("渠道：" + channel);
        World.Log.Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (World.Device.VerticalSync, World.Device.TargetFrameRate) = (false, 60);
        AnnounceStart();
        World.Device.TargetFrameRate = 30;
        Run(LoadFirstScene());
    }

    protected override void OnFrame()
    {
        if (stopStates) return;
        sceneState = sceneState switch
        {
            SceneState.Reset => CollectGarbage(then: SceneState.Preload),
            SceneState.Preload => Preload(),
            SceneState.Load => Load(sceneLoadTask!),
            SceneState.Unload => Unload(),
            SceneState.Postload => Postload(),
            SceneState.Ready => CollectGarbage(then: SceneState.Run),
            _ => currentSceneName == nextSceneName ? SceneState.Run : SceneState.Reset,
        };
    }

    static SceneState CollectGarbage(SceneState then)
    {
        World.Device.Idle.Raise();
        return then;
    }

    IEnumerator LoadFirstScene()
    {
        yield return null;
        (stopStates, sceneState, nextSceneName) = (false, SceneState.Reset, LevelScene);
    }

    SceneState Preload()
    {
        if (!HasHalo) return StartLoading();
        AfterPause(() => sceneState = StartLoading());
        return SceneState.Preload;
    }

    SceneState StartLoading()
    {
        sceneLoadTask = World.Scenes.Load(nextSceneName, additive: nextSceneName == ShopScene);
        sceneLoadTask.AllowActivation = false;
        return SceneState.Load;
    }

    SceneState Load(SceneLoad load)
    {
        if (nextSceneName == LevelScene && loadingProgress.Exists() && loadingFill.Exists()) ShowProgress(loadingProgress, loadingFill, load.Progress);
        if (load.IsDone) return SceneState.Unload;
        if (HasHalo) AfterPause(() => load.AllowActivation = true);
        else load.AllowActivation = true;
        return SceneState.Load;
    }

    /// <summary>The old scene's meshes and pictures are let go by whoever draws them; they get a frame to do so.</summary>
    SceneState Unload() => (releasing = !releasing) ? SceneState.Unload : SceneState.Postload;

    SceneState Postload()
    {
        currentSceneName = nextSceneName;
        return SceneState.Ready;
    }

    void AfterPause(Action step)
    {
        stopStates = true;
        After(0, () =>
        {
            step();
            stopStates = false;
        });
    }
}
