namespace SweetCounter.Playtest;

public sealed partial class Robot
{
    static PickerPanel? OpenPicker => Array.Find(Ui.Pickers.Panels, static panel => panel.Node.IsLive && panel.Buttons[0].Responds);

    bool HasPicksLeft => OpenPicker is { } panel && picksMade.GetValueOrDefault(panel.Picker) < Wanted(panel).Length;

    int[] Wanted(PickerPanel panel) => order.Items.GetValueOrDefault(panel.Picker) ?? [];

    /// <summary>The first pick is made at once. Further ones come between gestures, or when the picker waits for more with no hint.</summary>
    bool Pick()
    {
        if (OpenPicker is not { } panel || world.Canvases.Modal is not null) return false;
        int made = picksMade.GetValueOrDefault(panel.Picker), hintsBefore = hintsShown;
        // A stage taken over from someone else may have shown its hint already, and will not show it again.
        if (made == 0 && !(tookOver && hintStage == Stage)) hint = null;
        if (made > 0 && hint is not null && !(HasPicksLeft && gesturesSinceHint >= made)) return false;
        Finger.Lift();
        Finger.Wait(0.5f);
        if (hintsShown != hintsBefore && made > 0) return true;
        var button = made < Wanted(panel).Length ? Offered(panel, Wanted(panel)[made]) : Choose(panel);
        int id = button.Item;
        if (!Click(button.Node)) return false;
        Picked.Add((panel.Picker, id));
        picksMade[panel.Picker] = made + 1;
        return true;
    }

    static PickerButton Offered(PickerPanel panel, int id) => Array.Find(panel.Buttons, button => button.Node.Active && button.Item == id)
        ?? throw new InvalidOperationException($"The {panel.Picker} picker does not offer {panel.Rules.Catalogue.Items[id].name}.");

    /// <summary>Something new if there is any, and something disgusting only for revenge.</summary>
    PickerButton Choose(PickerPanel panel)
    {
        bool vengeful = order.TakesRevenge && LevelManager.Instance.IsRevengeLevel();
        var free = panel.Buttons.Where(button => button.Node.Active && (button.Marks & (PickerMarks.Dimmed | PickerMarks.Lock | PickerMarks.Video)) == 0)
            .GroupBy(button => (panel.Rules.Catalogue.Items[button.Item].isRevenge == vengeful ? 2 : 0) + (button.Marks.HasFlag(PickerMarks.New) ? 1 : 0));
        return dice.Pick([.. free.MaxBy(group => group.Key)!]);
    }
}
