/*
 * Has a robot play one level for each entry of Ingredient.All, so an ingredient added there is
 * covered too, and checks where the pieces lie at smashing and which steps have started by
 * serving.
 */
namespace SweetCounter.Tests;

public sealed class IngredientTests
{
    public static TheoryData<IngredientType> Ingredients => [.. Ingredient.All.Select(ingredient => ingredient.Type)];

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    [Theory]
    [MemberData(nameof(Ingredients))]
    public void An_ingredient_lands_within_reach_and_is_served(IngredientType type)
    {
        var (menu, order) = Menu.For(type, "Grid");
        using var game = new GameRun(menu.Save);
        var robot = new Robot(game.World);
        robot.Begin(order);

        robot.PlayUntil(() => robot.Stage == "smashing");
        Assert.Equal(type, Level.ingredientType);
        Assert.NotEmpty(Level.IngredientPieces);
        Assert.All(Level.IngredientPieces, piece => Assert.True(IsOnThePlate(piece.Position), $"{piece} lies at {piece.Position}."));

        robot.PlayUntil(() => robot.Stage == "serving");
        Assert.Equal(["regular_ingredient", "regular_pour", "regular_smash", "regular_spread", "regular_cut", "regular_scrape", "regular_topping"], Level.Steps.Started);
        robot.PlayUntil(() => robot.Stage == "end screen");
    }

    /// <summary>
    /// The box is centred on the origin and runs from 0.05 below the plate's surface to 1.6 above
    /// it, so a piece that sinks in slightly or rests on others still passes.
    /// </summary>
    internal static bool IsOnThePlate(Vector3 place) =>
        new Bounds(new(-Plate.Reach, Plate.Surface - 0.05f, -Plate.Reach), new(Plate.Reach, Plate.Surface + 1.6f, Plate.Reach)).Contains(place);
}
