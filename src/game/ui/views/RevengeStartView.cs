/*
 * Holds the widgets, texts and images of a revenge customer's start screen and has no logic of its
 * own; since its members are required and init-only, whoever builds the view must supply them
 * together and cannot swap one later.
 */
namespace SweetCounter.Game;

/// <summary>What a revenge customer adds to the start screen.</summary>
public sealed class RevengeStartView
{
    public required Widget RevengePlayButton { get; init; }

    public required Widget RevengeLevelPrompt { get; init; }

    public required Widget RevengeBonusWithUnlock { get; init; }

    public required Widget RevengeBonusWithoutUnlock { get; init; }

    public required Text RevengeStartCashTextWithUnlock { get; init; }

    public required Text RevengeStartCashTextWithoutUnlock { get; init; }

    public required Image RevengeStartItemImage { get; init; }

    public required Text revengeBubbleText { get; init; }

    public required Image revengeBubbleImage { get; init; }

    /// <summary>A line for each scenario.</summary>
    public required string[] revengeRequestText { get; init; }
}
