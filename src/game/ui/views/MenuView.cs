namespace SweetCounter.Game;

/// <summary>The main menu and a normal customer's start screen.</summary>
public sealed class MenuView
{
    /// <summary>The layer that carries the customer's request.</summary>
    public required Widget MainMenu { get; init; }

    public required Widget StartScreen { get; init; }

    public required Widget startScreenCoins { get; init; }

    public required Widget settingsButton { get; init; }

    /// <summary>Its child 1 is the dot that says that something can be bought.</summary>
    public required Widget shopButton { get; init; }

    /// <summary>Has a dot like the shop button's.</summary>
    public required Widget upgradeItemButton { get; init; }

    public required Widget dailyRewardButton { get; init; }

    public required Widget friendButton { get; init; }

    public required Widget PlayButton { get; init; }

    public required UnlockItemLoading startScreenUnlockItemLoading { get; init; }

    public required Widget customerBubble { get; init; }

    public required Text customerBubbleText { get; init; }

    /// <summary>The first line is the very first customer's.</summary>
    public required string[] customerRequestText { get; init; }
}
