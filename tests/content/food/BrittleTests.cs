/*
 * Lets a robot play a level up to the smashing, where the shards must still be hidden, and on to
 * the piling, where those knocked loose must be visible and on the plate. The list of shards is
 * taken at the first stop, so the same objects can be followed after they change parents.
 */
namespace SweetCounter.Tests;

public sealed class BrittleTests
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    [Theory]
    [InlineData(IngredientType.MNM, 0)]
    [InlineData(IngredientType.MNM, 1)]
    [InlineData(IngredientType.Cookie, 0)]
    [InlineData(IngredientType.Cookie, 3)]
    [InlineData(IngredientType.Doritos, 1)]
    [InlineData(IngredientType.Chocolate, 1)]
    public void Shards_wait_unseen_and_untouched_in_their_piece_and_those_let_go_land_on_the_plate(IngredientType type, int seed)
    {
        var (menu, order) = Menu.For(type, "Grid");
        using var game = new GameRun(menu.Save, seed: seed);
        var robot = new Robot(game.World, seed);
        robot.Begin(order);

        robot.PlayUntil(() => robot.Stage == "smashing");
        var shards = Level.IngredientPieces.SelectMany(piece => piece.Get<ChocolateSmash>()!.pieces).ToList();
        Assert.NotEmpty(shards);
        // Either one is enough to fail: a visible model or an enabled collider.
        Assert.All(shards, shard => Assert.False(((Model)shard.Node).Visible || shard.Node.Get<Collider>()!.Enabled, $"{shard.Node.Path} shows or touches."));

        // Those let go by the last blow fly under the usual gravity, and must not sail off the plate either.
        robot.PlayUntil(() => robot.Stage == "piling" && Level.SmashedJellyPieces.Children.Count > 0 && Level.SmashedJellyPieces[0].Get<Body>()!.IsKinematic);
        var freed = shards.FindAll(shard => shard.Node.Parent == Level.SmashedJellyPieces);
        // At least a quarter must come loose, rounded down: 10 of 42 will do.
        Assert.InRange(freed.Count, shards.Count / 4, shards.Count);
        Assert.All(freed, shard =>
        {
            Assert.True(((Model)shard.Node).Visible, $"{shard.Node.Path} is let go unseen.");
            Assert.True(IngredientTests.IsOnThePlate(shard.Node.Position), $"{shard.Node.Path} lies at {shard.Node.Position}.");
        });
    }
}
