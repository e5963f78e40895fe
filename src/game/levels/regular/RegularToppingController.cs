namespace SweetCounter.Game;

/// <summary>The shaker over the cup.</summary>
public sealed class RegularToppingController : ToppingShaker
{
    /// <summary>The parent of the pieces.</summary>
    public required Node cup { get; init; }

    protected override Node PiecesParent => cup;

    protected override void Stink() => IngredientLevelManager.Instance.Cup.ActivateStinkEffects();

    protected override void HandOver() => IngredientLevelManager.Instance.CompleteToppingStage();
}
