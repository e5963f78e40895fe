namespace SweetCounter.Game;

/// <summary>The menu of level kinds.</summary>
public sealed class KindMenuView
{
    public required Widget GameplayMenu { get; init; }

    /// <summary>Regular, popsicle and cone, then any kinds still to come.</summary>
    public required KindButton[] gameplayButtons { get; init; }

    public required Widget gameplayUnlockAlert { get; init; }

    public required Widget comingSoonAlert { get; init; }

    public required Colour lockedColour { get; init; }
}

public sealed record KindButton(Image Face, Image Picture, Node Notification, Node VIPBadge, Node Padlock);
