namespace SweetCounter.Game;

/// <summary>There is nothing to open: it just arrives.</summary>
public sealed class PoopSpawning : Opening
{
    /// <summary>Hidden until the stage starts.</summary>
    public required Node[] poopPieces { get; init; }

    public override IEnumerator StartStage()
    {
        SpawnPoop();
        yield return Wait.Seconds(1.5f);
        CompleteStage();
    }

    void SpawnPoop()
    {
        foreach (var piece in poopPieces) piece.Active = true;
        Level.IngredientPieces.AddRange(poopPieces);
    }

    void CompleteStage()
    {
        Celebrate();
        Node[0].Active = false;
        HandOver();
    }
}
