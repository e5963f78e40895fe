namespace SweetCounter.Tests;

public sealed class ChocolateTests
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Each_bar_leaves_its_wrapper_and_snaps_into_squares_that_stay_on_the_plate(int seed)
    {
        var (menu, order) = Menu.For(IngredientType.Chocolate, "Grid");
        using var game = new GameRun(menu.Save, seed: seed);
        var robot = new Robot(game.World, seed);
        robot.Begin(order);

        robot.PlayUntil(() => robot.Stage == "smashing");
        var wrappers = Level.OpeningStage.Get<ChocolateOpening>()!.openAnims;
        Assert.All(wrappers, wrapper => Assert.False(wrapper.Node.Active));
        var bars = Level.IngredientPieces.ConvertAll(piece => piece.Get<ChocolateSmash>()!);
        Assert.Equal(wrappers.Length, bars.Count);
        Assert.Equal(bars.Count, bars.Select(bar => bar.Node.Find<Model>()!.Material.Colour).Distinct().Count());
        // A bar is swapped in upside down; its squares must still face up, and wait unseen for the first blow.
        Assert.All(bars.SelectMany(bar => bar.pieces), part =>
        {
            Assert.True(part.Node.Rotation.Turn(Vector3.UnitY).Y > 0.8f, $"{part.Node.Path} is upside down.");
            Assert.False(((Model)part.Node).Visible);
        });
        int parts = bars.Sum(bar => bar.pieces.Count);

        // Once the crumbs are gathered for the pile, they have landed wherever they were going to.
        var loose = Level.SmashedJellyPieces.Children;
        robot.PlayUntil(() => robot.Stage == "piling" && loose.Count > 0 && loose[0].Get<Body>()!.IsKinematic);
        Assert.InRange(loose.Count, parts / 2, parts);
        Assert.All(loose, part => Assert.True(IngredientTests.IsOnThePlate(part.Position), $"{part.Name} lies at {part.Position}."));
    }
}
