using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The cup that a regular level's dessert is served in.</summary>
public sealed class PaperCup : Component
{
    /// <summary>Scraped pieces are let go somewhere in its bounds.</summary>
    public required Collider cubeDropPoint { get; init; }

    /// <summary>Where the rolls stand, two for each pair.</summary>
    public required Node[] rollDropPoints { get; init; }

    public required Collider toppingSpawnPoint { get; init; }

    /// <summary>What counts as inside.</summary>
    public required Collider boundry { get; init; }

    /// <summary>Switched on once the rolls are in, for toppings to land on.</summary>
    public required Node rollCollider { get; init; }

    public Node? stinkEffects { get; init; }

    /// <summary>Hides whatever has bounced out, so that it does not travel with the cup.</summary>
    public void CheckCubes()
    {
        foreach (var body in Node.FindAll<Body>())
            if (!boundry.Bounds.Contains(body.Node.Position)) body.Node.Active = false;
    }

    public void ActivateStinkEffects()
    {
        var levels = LevelManager.Instance;
        if ((levels.IsRevengeLevel() && levels.IsSatisfied()) || IngredientLevelManager.Instance.ingredientType == IngredientType.Poop) stinkEffects?.Active = true;
    }

    public void PourToppings(ToppingProperties toppingProperties) => Run(SpawnTopping(toppingProperties));

    IEnumerator SpawnTopping(ToppingProperties topping)
    {
        for (int i = 0; i < topping.toppingAmount; i++)
        {
            var piece = World.Pool.Spawn(topping.toppingPrefab!, Node, World.Dice.Inside(toppingSpawnPoint.Bounds));
            piece.Get<Body>()!.AddImpulse(new(0, -5, 0));
            ToppingShaker.SetColour(piece, topping.colours);
            Buzz(Haptic.Light);
            yield return Wait.Seconds(topping.spawnDelay);
        }
    }
}
