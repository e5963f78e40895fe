namespace SweetCounter.Game;

/// <summary>A button of a picker's row, with the marks that it can wear.</summary>
public sealed class PickerButton : Button
{
    public required Image Icon { get; init; }

    public required Text LockText { get; init; }

    /// <summary>The node that shows each mark.</summary>
    public required IReadOnlyDictionary<PickerMarks, Node> Badges { get; init; }

    /// <summary>Lies on the video badge while no video is ready.</summary>
    public required Node NotReadyCover { get; init; }

    public required Node SelectionMark { get; init; }

    /// <summary>The id of the item on show.</summary>
    public int Item { get; set; }

    public PickerMarks Marks
    {
        get;
        set
        {
            field = value;
            foreach (var (mark, badge) in Badges) badge.Active = value.HasFlag(mark);
        }
    }
}
