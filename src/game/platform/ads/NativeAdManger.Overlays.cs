/*
 * Shows short toasts and handles the Back key. Back goes to the payment service if that has its
 * own exit dialog; otherwise OpenExitPanel pauses the game and shows the panel with ads, and
 * OnCloseExit undoes each of these steps.
 */
using Zq;

namespace SweetCounter.Game;

// The toast, and the Back key with its exit panel.
public sealed partial class NativeAdManger
{
    string cur_tip = "";
    double cur_time;

    /// <summary>The time scale to go back to when the exit panel closes.</summary>
    float? m_timeScale;

    static bool InMenu => GlobalDate.gameState == GlobalDate.GameState.MENU;

    /// <summary>Floats a text up the screen, also while the game is paused.</summary>
    public void PopTip(string txt_tip)
    {
        if (Panels is null || (txt_tip == cur_tip && World.Clock.Time - cur_time < 0.3)) return;
        (cur_tip, cur_time) = (txt_tip, World.Clock.Time);
        var toast = (Widget)Panels.p_tip.Build();
        toast.Find<Text>()!.Value = txt_tip;
        Panels.ToastLayer.Add(toast);
        // Rises for 0.5 s, rests until 0.8 s, then climbs on while fading and is destroyed at 1.6
        // s.
        toast.MoveLocalYTo(150, 0.5f).InRealTime();
        toast.FadeTo(0.3f, 0.8f).Delayed(0.8f).InRealTime();
        toast.MoveLocalYTo(350, 0.8f).Delayed(0.8f).InRealTime().Then(toast.Destroy);
    }

    public void OnCloseExit()
    {
        World.Clock.Scale = m_timeScale ?? World.Clock.Scale;
        m_timeScale = null;
        // Gives back the hold that OpenExitPanel took in the menu, so that the count of holds
        // stays balanced.
        if (InMenu) OpenPushView();
        Panels?.exitPanel.Active = false;
        CloseNativeAd();
    }

    public void OnCloseGame() => ToolManager.Instance.ApplicationExit();

    protected override void OnFrame()
    {
        if (!World.Keyboard.BackPressed) return;
        if (PayManager.Instance.IsSupportExit())
        {
            World.Log.Info("---IsSupportExit");
            PayManager.Instance.OpenExitGame();
        }
        else if (Panels is { exitPanel.Active: false }) OpenExitPanel(Panels.exitPanel);
    }

    void OpenExitPanel(Widget panel)
    {
        World.Log.Info("---Not SupportExit");
        // Must be read before the scale becomes 0. OnFrame ignores Back while the panel is up, so
        // the pause itself is not stored as the scale to return to.
        m_timeScale = World.Clock.Scale;
        if (InMenu) ClosePushView();
        panel.Active = true;
        OpenPlaqueAd(ExitPosition, isStageControl: false);
        OpenNativeAd();
        World.Clock.Scale = 0;
    }
}
