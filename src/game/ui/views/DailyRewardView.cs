namespace SweetCounter.Game;

/// <summary>The panel of the daily gifts. The newer layout is left by its close and no-thanks buttons, the older by its back button.</summary>
public sealed class DailyRewardView
{
    public required Widget DailyRewardScreen { get; init; }

    /// <summary>A row for each gift. A row's children: 0 the free gift's highlight, 1 cash, 2 an item, 3 the claimed mark, 4 the mark of the next.</summary>
    public required Widget DailyItemsPanel { get; init; }

    public required Text remainingTime { get; init; }

    public required Widget dailyRewardClaimButton { get; init; }

    public required Widget dailyRewardRVButton { get; init; }

    public required Widget dailyRewardScreenBackButton { get; init; }

    public required Widget dailyRewardScreenCloseButton { get; init; }

    public required Widget dailyRewardScreenNoThanksButton { get; init; }

    public required Widget dailyRewardTint { get; init; }

    public required Widget dailyRewardRVTint { get; init; }

    public required Widget dailyItemUnlock { get; init; }

    public required Image dailyItemUnlockImage { get; init; }

    public required Widget dailyUnlockAlert { get; init; }

    public required Animator CoinCollectDailyReward { get; init; }
}
