namespace SweetCounter.Game;

/// <summary>The item pickers and the alerts that say why an item cannot be had.</summary>
public sealed class PickersView
{
    /// <summary>One for each picker, in the order of the enumeration.</summary>
    public required PickerPanel[] Panels { get; init; }

    public required Widget dayUnlockAlert { get; init; }

    public required Widget scrollBarVIPAlert { get; init; }

    public required Widget scrollBarRewardAlert { get; init; }

    public required Colour scrollBarLockedColour { get; init; }
}
