namespace SweetCounter.Game;

// Opening, clicking and closing, the same for all thirteen item pickers.
public sealed partial class UIController
{
    const string ItemVideo = "dj_mfzs";
    const int NoButton = -1;
    const float ScrollHintReach = 0.055f;

    bool scrollBarMoving;

    public required PickersView Pickers { get; init; }

    public float scrollBarMoveTime { get; init; } = 0.5f;

    public float scrollBarMoveDelay { get; init; } = 1.5f;

    public PickerPanel PanelOf(Picker picker) => Pickers.Panels[(int)picker];

    public IEnumerator StartIngredientLevel() => OpenSoon(IngredientMenu);

    public IEnumerator StartPopsicleLevel() => OpenSoon(PopsicleMoldMenu);

    public void OpenPicker(PickerPanel panel)
    {
        var rules = panel.Rules;
        rules.Catalogue.tryList.Clear();
        panel.Fill(Ads.IsAdReady(ItemVideo, true), Pickers.scrollBarLockedColour, (id, position) => ClickItem(panel, id, position));
        panel.Node.Active = true;
        if (rules.HintsAtScrolling && Levels.LEVELCOUNT == 0) Run(MoveScrollBar(panel));
        if (rules.IsPolled)
        {
            (currentPanel, currentAction) = (panel, rules.Catalogue.RVImpression);
            UpdateRVButtons(panel, currentAction, isRVReady, true);
        }
        if (!Levels.IsRevengeLevel() || !HoldsGoal(panel) || rules.Catalogue.GetGoal() is not { } goal) return;
        SetStageGoalImage(goal.icon);
        Run(GoalEnter());
    }

    public void HighlightButton(PickerPanel menu, int index) => menu.Highlight(index);

    public void UpdateButton(PickerPanel menu, int index) => menu.Buttons[index].Marks &= ~(PickerMarks.Lock | PickerMarks.New | PickerMarks.Video);

    public IEnumerator MoveScrollBar(PickerPanel menu)
    {
        for (scrollBarMoving = true; scrollBarMoving;)
        {
            yield return Over(scrollBarMoveTime, t => menu.Scroll!.NormalizedPosition = ScrollHintReach * t);
            yield return Over(scrollBarMoveTime, t => menu.Scroll!.NormalizedPosition = ScrollHintReach * (1 - t));
            yield return Wait.Seconds(scrollBarMoveDelay);
        }
    }

    public void StopMoveScrollBar()
    {
        if (!scrollBarMoving) return;
        scrollBarMoving = false;
        StopRoutines();
    }

    static bool HoldsGoal(PickerPanel panel) => panel.Rules.Goal == Levels.GetRevengeLevelGoalType();

    IEnumerator OpenSoon(PickerPanel panel)
    {
        yield return Wait.Seconds(0.1f);
        OpenPicker(panel);
    }

    void ClickItem(PickerPanel panel, int id, int position)
    {
        var rules = panel.Rules;
        bool adReady = (rules.AsksOnEveryClick || rules.Catalogue.Items[id].isRV) && Ads.IsAdReady(ItemVideo, true);
        if (rules.HintsAtScrolling && Levels.LEVELCOUNT == 0) StopMoveScrollBar();
        var outcome = rules.OutcomeOf(id, adReady);
        if (outcome is PickOutcome.Free or PickOutcome.Video) SelectItem(panel, id, position, outcome == PickOutcome.Video);
        else if (outcome == PickOutcome.VIPAlert) ShowAlert(Pickers.scrollBarVIPAlert);
        else if (rules.AlertTextOf(id) is { } text) ShowUnlockAlert(Pickers.dayUnlockAlert, text);
        else ShowUnlockAlert(Pickers.dayUnlockAlert, rules.Catalogue.GetDayToUnlock(id));
    }

    void SelectItem(PickerPanel panel, int id, int position, bool forVideo)
    {
        var (rules, catalogue) = (panel.Rules, panel.Rules.Catalogue);
        if (!forVideo || catalogue.tryList.Contains(id))
        {
            Pick(panel, id, position);
            return;
        }
        string location = catalogue.GetLocation(id);
        int mission = Levels.ISVIPLEVEL != 0 ? LastMission : Levels.LEVELCOUNT;
        if (rules.Reports) Analytics.RVClicked(location, mission);
        Ads.OpenAd(ItemVideo, () =>
        {
            if (rules.Reports) Analytics.RVWatched(location, mission);
            // The row takes clicks while the video loads, so another pick may have started the stage already.
            if (!panel.Node.Active) return;
            if (rules.SeveralPicks) catalogue.tryList.Add(id);
            Pick(panel, id, position);
        });
    }

    void Pick(PickerPanel panel, int id, int position)
    {
        var rules = panel.Rules;
        if (panel == IngredientMenu) ToggleMainMenuScreen(false, true);
        Hide(Pickers.dayUnlockAlert, Pickers.scrollBarRewardAlert, Pickers.scrollBarVIPAlert);
        PlayButtonSound();
        if (rules.SeveralPicks)
        {
            if (rules.MarksSelection) HighlightButton(panel, position);
            UpdateButton(panel, position);
        }
        else HidePicker(panel);
        rules.Catalogue.Select(id);
    }

    void ClosePicker(PickerPanel panel)
    {
        HidePicker(panel);
        if (HoldsGoal(panel)) Run(GoalExit(0, false));
    }

    void HidePicker(PickerPanel panel)
    {
        panel.Node.Active = false;
        (currentPanel, currentAction) = (null, null);
    }
}
