namespace SweetCounter.Game;

/// <summary>Stands in for a crumb: it leaves one of its hidden fragments among the crumbs, and soon goes itself.</summary>
public sealed class WatermelonSmashedPiece : Component
{
    public required Node[] pieces { get; init; }

    /// <summary>Looks to draw from; with none, the fragment keeps its own.</summary>
    public Material[] materials { get; init; } = [];

    protected override void OnCreate()
    {
        Node.SetParent(Node.Parent!.Parent);
        var fragment = World.Dice.Pick(pieces);
        fragment.Active = true;
        fragment.SetParent(IngredientLevelManager.Instance.SmashedJellyPieces);
        if (materials.Length > 0) fragment.Find<Model>()!.Material = World.Dice.Pick(materials);
        World.Pool.Return(Node, 3);
    }
}
