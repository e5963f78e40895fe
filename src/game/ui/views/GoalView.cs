namespace SweetCounter.Game;

/// <summary>The banner that shows what a revenge customer should get.</summary>
public sealed class GoalView
{
    /// <summary>The banner's own animator, whose first state holds it out of sight.</summary>
    public required Animator goalAnim { get; init; }

    public required Image levelGoalImage { get; init; }

    /// <summary>Marks the right answer.</summary>
    public required Animator Tick { get; init; }

    /// <summary>In the order of the liquid types.</summary>
    public required Picture?[] liquidGoalSprites { get; init; }
}
