namespace SweetCounter.Game;

// Covers the rewarded-video button of the screen that is up while no video is ready.
public sealed partial class UIController
{
    bool checkRVAvailable, checkFreeCoinsRVAvailable, checkVIPRVAvailable, checkDailyRVAvailable;
    bool freeCointRVAvailable = true, VIPRVAvailable = true, scrollBarRVAvailable = true, dailyRVAvailable = true;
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
        else if (checkFreeCoinsRVAvailable) Poll(Upgrades.freeCoinsButtonTint, ref freeCointRVAvailable, FreeCoinsLocation);
        else if (checkVIPRVAvailable) PollVIPButton();
        else if (checkScrollBarRVAvailable) PollPicker();
        else if (checkDailyRVAvailable) Poll(Daily.dailyRewardRVTint, ref dailyRVAvailable, DailyLocation);
        TickGiftTimer();
    }

    void Poll(Widget cover, ref bool wasReady, string location)
    {
        cover.Active = !isRVReady;
        if (isRVReady && !wasReady) Analytics.RVImpression(location, LastMission);
        wasReady = isRVReady;
    }

    void PollPicker()
    {
        if (scrollBarRVAvailable != isRVReady) UpdateRVButtons(currentPanel, currentAction, isRVReady, false);
    }

    void PollVIPButton()
    {
        if (VIPRVAvailable == isRVReady) return;
        VIPRVAvailable = isRVReady;
        VIPStart.VIPTint.Active = !isRVReady;
        if (isRVReady) Analytics.RVImpression(VIPLocation, LastMission);
    }
}
