namespace SweetCounter.Game;

/// <summary>An entry of the roster. The template's root carries a <see cref="Customer"/> and an <see cref="Animator"/>.</summary>
public sealed record CustomerProperties
{
    public required Template customerPrefab { get; init; }

    /// <summary>Can order a revenge dessert, or be handed one.</summary>
    public bool isRevenge { get; init; }

    public bool isMale { get; init; }
}
