/*
 * Lays a picker's items out over a fixed set of buttons, with PickerRules deciding order, marks
 * and lock text. Fill comes first, as it assigns items and click handlers; Highlight and
 * AllowClicks then adjust the filled row.
 */
namespace SweetCounter.Game;

/// <summary>A row of picker buttons. It shows as many items as it has buttons.</summary>
public sealed class PickerPanel : Component
{
    public required Picker Picker { get; init; }

    public required PickerButton[] Buttons { get; init; }

    /// <summary>None when the whole row fits on the screen.</summary>
    public required ScrollView? Scroll { get; init; }

    public PickerRules Rules => PickerRules.Of(Picker);

    public void Fill(bool adReady, Colour lockedColour, Action<int, int> click)
    {
        var order = Rules.Order();
        foreach (var (position, button) in Buttons.Index())
        {
            // With eight buttons and six items, positions 6 and 7 are hidden and keep their old
            // contents.
            button.Node.Active = position < order.Count;
            if (!button.Node.Active) continue;
            int id = button.Item = order[position];
            button.Marks = Rules.MarksOf(id, adReady);
            button.Icon.Picture = Rules.Catalogue.Items[id].icon;
            button.Icon.Colour = button.Marks.HasFlag(PickerMarks.Dimmed) ? lockedColour : Colour.White;
            button.LockText.Value = Rules.LockTextOf(id);
            // Without this, a second Fill would leave the earlier handler in place and one click
            // would report twice.
            button.Clicked.Clear();
            button.Clicked.Listen(() => click(id, position));
        }
        AllowClicks(true);
        // No position equals -1, so this clears every selection mark.
        Highlight(-1);
        Scroll?.NormalizedPosition = 0;
    }

    public void Highlight(int position)
    {
        foreach (var (place, button) in Buttons.Index()) button.SelectionMark.Active = place == position;
    }

    public void AllowClicks(bool allowed)
    {
        foreach (var button in Buttons) button.Interactable = allowed;
    }
}
