namespace SweetCounter.Game;

/// <summary>The result of a level and the three unlock screens that can follow it.</summary>
public sealed class EndScreenView
{
    /// <summary>On the screen's root, with a state for the result and one for each unlock screen.</summary>
    public required Animator EndScreen { get; init; }

    public required Widget sceneEndScreen { get; init; }

    /// <summary>Each pops its star in when enabled.</summary>
    public required Animator[] stars { get; init; }

    public required Widget rewardText { get; init; }

    public required Text rewardCashText { get; init; }

    public required Text multipliedCashText { get; init; }

    public required Text normalCashText { get; init; }

    public required Widget Cash3XButton { get; init; }

    public required Widget Cash3XTint { get; init; }

    public required Widget CashDeclineButton { get; init; }

    public required Widget finishButton { get; init; }

    public required UnlockItemLoading unlockItemLoading { get; init; }

    public required Image unlockImage { get; init; }

    public required Text unlockText { get; init; }

    public required Image VIPUnlockImage { get; init; }

    public required Text VIPUnlockText { get; init; }

    public required Image RevengeUnlockImage { get; init; }

    public required Text RevengeUnlockText { get; init; }

    public required Animator CoinCollectEndScreen { get; init; }

    public required Animator CoinCollectEndScreenX3 { get; init; }
}
