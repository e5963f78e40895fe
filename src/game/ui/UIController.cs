using System.Globalization;

namespace SweetCounter.Game;

/// <summary>Drives every screen of the level scene. This file holds the wallet, the alerts and the day indicator; each screen has a file of its own.</summary>
public sealed partial class UIController : Manager<UIController>
{
    Node? buttonSound;

    /// <summary>Which of the two layouts this controller's screens have.</summary>
    public required bool isNew { get; init; }

    /// <summary>Every text that shows the player's cash.</summary>
    public required Text[] Cash { get; init; }

    public required Image fadeScreen { get; init; }

    public float fadeTime { get; init; } = 0.6f;

    public required DayView Day { get; init; }

    static NativeAdManger Ads => NativeAdManger.Instance;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    static LevelManager Levels => LevelManager.Instance;

    static PlayerData Player => PlayerData.Instance;

    static bool IsVIPLevel => Levels.ISVIPLEVEL == 1;

    static int LastMission => Levels.LEVELCOUNT - 1;

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    public void UpdateCash(int value)
    {
        Player.CASHCOUNT += value;
        string total = ((float)Player.CASHCOUNT).ToString("G7", CultureInfo.InvariantCulture);
        foreach (var text in Cash) text.Value = total;
    }

    /// <summary>Counts coins into the wallet, or out of it. However the count ends, the whole amount arrives.</summary>
    public IEnumerator ReduceCash(int amount, Animator? collectAnim, float reduceTime, float delay)
    {
        int remaining = amount;
        Node? sound = null;
        try
        {
            if (collectAnim is not null)
            {
                Replay(collectAnim);
                sound = SoundManager.Instance.PlaySound(SoundType.Coins, Node.Parent);
            }
            yield return Wait.Seconds(delay);
            yield return Over(reduceTime, t =>
            {
                int next = (int)(remaining - remaining * t), step = remaining - next;
                remaining = next;
                UpdateCash(step);
            });
        }
        finally
        {
            if (remaining != 0) UpdateCash(remaining);
            World.Pool.Return(sound);
        }
    }

    public void ShowAlert(Node alert)
    {
        alert.Active = false;
        alert.Active = true;
        alert.Get<Animator>()!.Fire("Alert");
    }

    public void ShowUnlockAlert(Node alert, int day) => ShowUnlockAlert(alert, $"在第{Digits(day)}天解锁");

    public void ShowUnlockAlert(Node alert, string text)
    {
        ShowAlert(alert);
        alert.Find<Text>(hiddenToo: true)!.Value = text;
    }

    public void ShowRewardAlert(Node alert) => ShowUnlockAlert(alert, World.Device.IsOnline ? "无广告加载" : "无网络连接");

    public void PlayButtonSound()
    {
        if (buttonSound is { IsLive: true }) buttonSound.Get<SoundSource>()!.Play();
        else buttonSound = SoundManager.Instance.PlaySound(SoundType.Button, null);
        World.Haptics.Tap(Haptic.Selection);
    }

    public IEnumerator FadeIn()
    {
        fadeScreen.Active = true;
        try { yield return Over(fadeTime, t => fadeScreen.Colour = fadeScreen.Colour.Faded(1 - t)); }
        finally { fadeScreen.Active = false; }
    }

    public void SetDaysText(int day) => Day.daysText.Value = $"第{Digits(day)}天";

    public void ResetDayLevels()
    {
        foreach (var dot in Day.levels) (dot.Picture, dot.Active) = (Day.dayDefaultSprite[0], true);
    }

    /// <param name="totalLevels">For each level of the day, which picture of a set its dot shows.</param>
    public void SetDayLevels(IReadOnlyList<int> totalLevels, int current)
    {
        for (int i = 0; i < Day.levels.Length; i++)
        {
            var set = i < current ? Day.dayCompletedSprite : i == current ? Day.dayInProgressSprite : Day.dayDefaultSprite;
            if (i < totalLevels.Count) Day.levels[i].Picture = set[totalLevels[i]];
            else Day.levels[i].Active = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (MainManager.Exists) Run(MainManager.Instance.FadeIn());
        DisableGameplayScreen();
        starsDefaultScale = End.stars[0].Node.LocalScale;
        UpdateCash(0);
        RefreshSound();
        RefreshHaptics();
    }

    /// <summary>Plays an animator's first state from its start, whatever it was doing.</summary>
    static void Replay(Animator animator)
    {
        animator.Enabled = true;
        animator.Restart(animator.States[0].Name);
    }

    /// <summary>Waits for each step in turn, while no control of the panel responds.</summary>
    static IEnumerator Locking(Widget panel, params object[] steps)
    {
        panel.Interactable = false;
        try
        {
            foreach (object step in steps) yield return step;
        }
        finally { panel.Interactable = true; }
    }

    static void Show(bool shown, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes) node?.Active = shown;
    }

    static void Hide(params ReadOnlySpan<Node?> nodes) => Show(false, nodes);
}
