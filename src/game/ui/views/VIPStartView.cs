namespace SweetCounter.Game;

/// <summary>What a VIP customer adds to the start screen.</summary>
public sealed class VIPStartView
{
    /// <summary>The heading, and what the order pays.</summary>
    public required Widget VIPPrompt { get; init; }

    public required Widget VIPPlayButton { get; init; }

    public required Widget VIPRejectButton { get; init; }

    public required Widget VIPTint { get; init; }

    public required Widget VIPRewardAlert { get; init; }

    public required Text VIPStartCashText { get; init; }

    public required Image VIPStartItemImage { get; init; }

    public required string[] VIPCustomerRequestText { get; init; }
}
