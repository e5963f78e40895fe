namespace SweetCounter.Game;

/// <summary>The day's label and a dot for each of its levels.</summary>
public sealed class DayView
{
    public required Widget DaysIndicator { get; init; }

    public required Widget DayLevels { get; init; }

    public required Text daysText { get; init; }

    public required Image[] levels { get; init; }

    /// <summary>Each of the three sets has a picture for every sort of level.</summary>
    public required Picture[] dayDefaultSprite { get; init; }

    public required Picture[] dayInProgressSprite { get; init; }

    public required Picture[] dayCompletedSprite { get; init; }
}
