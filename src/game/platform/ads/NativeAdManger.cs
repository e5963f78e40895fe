using Zq;

namespace SweetCounter.Game;

/// <summary>The game's one door to advertising. This file holds rewarded videos and the gates on interstitials.</summary>
public sealed partial class NativeAdManger : SingletonMono<NativeAdManger>
{
    const string ExitPosition = "exit_game";
    static readonly TimeSpan QuietAfterVideo = TimeSpan.FromSeconds(10), ReadyReportGap = TimeSpan.FromSeconds(2);

    // Moments are universal time, so that a change of the local clock's offset moves no gate.
    DateTimeOffset openPlaqueAdTime, showGameMenuTime, lastadposTime;
    string lastadpos = "";
    bool showPlaqueAd;

    /// <summary>None on a controller that was made on demand, which then has nothing to show of its own.</summary>
    public AdPanels? Panels { get; init; }

    /// <summary>No position is ever ready.</summary>
    public bool noAd { get; set; }

    /// <summary>Seconds after the home-screen report in which no interstitial shows.</summary>
    public float firstPlaqueAdTime { get; init; } = 60;

    static DateTimeOffset Now => World.Calendar.GetUtcNow();

    static bool InTestMode => GlobalDate.isSucai || GlobalDate.isCommon;

    /// <summary>Plays a rewarded video, and runs <paramref name="action"/> if it is watched to the end.</summary>
    public void OpenAd(string adpos, Action? action, Action? failAction = null)
    {
        if (InTestMode)
        {
            World.Log.Error("Open　AD  " + adpos);
            action?.Invoke();
        }
        else if (IsAdReady(adpos, false)) ADManager.Instance.OpenAd(adpos, OnResult, null);
        else Fail("视频广告未加载完成，请稍后再试！");

        void OnResult(ADResult result, ADParam? reply)
        {
            if (result == ADResult.Failed) Fail("视频广告未观看完整！");
            if (result != ADResult.Success) return;
            if (reply?.GetIsPlayAgain() == true) OpenAgainPanel();
            if (action is null) return;
            openPlaqueAdTime = Now + QuietAfterVideo;
            action();
        }

        void Fail(string reason)
        {
            failAction?.Invoke();
            PopTip(reason);
        }
    }

    /// <param name="tj">Also reports a ready position to analytics.</param>
    public bool IsAdReady(string adPos, bool tj)
    {
        if (InTestMode) return true;
        bool ready = !noAd && ADManager.Instance.IsAdReady(adPos);
        if (ready && tj && (adPos != lastadpos || Now - lastadposTime >= ReadyReportGap)) ShowReadryButtonTJ(adPos);
        return ready;
    }

    /// <summary>Shows an interstitial if the gates allow. <paramref name="action"/> runs after it or in its place, except just after the home screen.</summary>
    public void OpenPlaqueAd(string adpos, Action? action = null, bool isStageControl = true)
    {
        if (adpos != ExitPosition && (Now - showGameMenuTime).TotalSeconds < firstPlaqueAdTime)
        {
            World.Log.Info("首次弹出插屏条件不满足！");
            return;
        }
        if (GlobalDate.isCommon || Now < openPlaqueAdTime)
        {
            action?.Invoke();
            return;
        }
        // The Back key can be pressed before the level scene is there.
        int level = World.Single<LevelManager>()?.LEVELCOUNT ?? 0;
        bool allowedInLevel = ADManager.Instance.IsAdBeOpenInLevel(adpos, level);
        World.Log.Info($"<color=#21FF16><b>打开插屏:: </b></color>{adpos} ============ {level}");
        if ((isStageControl && !allowedInLevel) || showPlaqueAd)
        {
            showPlaqueAd = false;
            action?.Invoke();
            World.Log.Info("当前插屏，不显示");
            return;
        }
        showPlaqueAd = true;
        ADManager.Instance.OpenAd(adpos, (result, _) =>
        {
            if (result == ADResult.Success) World.Log.Error("关闭 插屏");
            action?.Invoke();
            showPlaqueAd = false;
        }, null);
    }

    public void OpenAgainPanel() => Panels?.agaginPanel.Active = true;

    public void CloseAgainPanel() => Panels?.agaginPanel.Active = false;

    protected override void OnCreate()
    {
        if (!CheckInstance())
        {
            Node.Destroy();
            return;
        }
        DontDestroyOnLoad();
        openPlaqueAdTime = showGameMenuTime = lastadposTime = Now;
    }
}
