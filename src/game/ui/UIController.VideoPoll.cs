namespace SweetCounter.Game;

// Covers the rewarded-video button of the screen that is up while no video is ready.
public sealed partial class UIController
{
    bool checkRVAvailable, checkVIPRVAvailable, VIPRVAvailable = true, scrollBarRVAvailable = true;
    PickerPanel? currentPanel;
    Action? currentAction;

    public bool isRVReady { get; set; } = true;

    bool checkScrollBarRVAvailable => currentPanel is not null;

    public void UpdateRVButtons(PickerPanel? panel, Action? action, bool available, bool forceAction)
    {
        scrollBarRVAvailable = available;
        if (panel.Exists())
            foreach (var button in panel.Buttons) button.NotReadyCover.Active = !available;
        if (available || forceAction) action?.Invoke();
    }

    protected override void OnFrame()
    {
        if (checkRVAvailable) End.Cash3XTint.Active = !isRVReady;
        else if (checkVIPRVAvailable) PollVIPButton();
        else if (checkScrollBarRVAvailable && scrollBarRVAvailable != isRVReady) UpdateRVButtons(currentPanel, currentAction, isRVReady, false);
    }

    void PollVIPButton()
    {
        if (VIPRVAvailable == isRVReady) return;
        VIPRVAvailable = isRVReady;
        VIPStart.VIPTint.Active = !isRVReady;
        if (isRVReady) Analytics.RVImpression(VIPLocation, LastMission);
    }
}
