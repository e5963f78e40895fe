namespace SweetCounter.Game;

/// <summary>The panel that thanks the player for a rating.</summary>
public sealed class RateUsView
{
    public required Widget RateUsRewardScreen { get; init; }

    public required Widget RateUsCloseButton { get; init; }

    public required Animator CoinCollectRateUsReward { get; init; }
}
