/*
 * Runs the customers' scenes after serving and watches the dessert while they act. Serve starts
 * the scene and returns the dessert at once, so each test has to play on to see anything happen.
 * The level count going up marks the end of a scene.
 */
namespace SweetCounter.Tests;

public class ActingTests : GameTest
{
    static CustomerManager Customers => CustomerManager.Instance;

    [Theory]
    [InlineData(LevelType.Regular, true)]
    [InlineData(LevelType.Regular, false)]
    [InlineData(LevelType.Popsicle, true)]
    [InlineData(LevelType.IceCreamCone, false)]
    public void A_dessert_is_held_above_the_counter_and_clear_of_the_face(LevelType kind, bool tasty)
    {
        BootAfter(3).AwaitCustomer();
        Levels.customerSatisfied = tasty;
        var (customer, dessert, wasSick) = (Customers.customer!, Serve(kind), false);
        var face = customer.Node.FindNamed("Face")!;
        // Skips the start of the handover, when the dessert need not be in its place yet.
        Play(0.9f);
        while (Levels.LEVELCOUNT == 3)
        {
            Play(Playing.Frame);
            var offset = dessert.Position - face.Position;
            Assert.InRange(dessert.Position.Y, Cafe.CounterHeight, 4);
            // A regular dessert must stay at least 1.6 below the face, while the other kinds are
            // held to one side, more than 1.2 away in X.
            Assert.True(kind == LevelType.Regular ? offset.Y < -1.6f : MathF.Abs(offset.X) > 1.2f, $"The dessert is at {offset} from the face.");
            // Gathered over all frames, since the sickness may be over before the scene ends.
            wasSick |= customer.vomit!.Active;
        }
        Assert.Equal(!tasty, wasSick);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(14, true)]
    [InlineData(22, false)]
    [InlineData(38, false)]
    [InlineData(46, true)]
    public void In_a_sketch_the_dessert_changes_hands_smoothly_and_the_end_screen_shows_both_players(int level, bool fulfilled)
    {
        BootAfter(level).AwaitCustomer();
        Levels.revengeSatisfied = fulfilled;
        var dessert = Serve(Levels.GetRevengeLevelType());
        Game.Await("the receiver", () => Customers.revengeCustomer is not null);
        Node giver = Customers.customer!.Node, receiver = Customers.revengeCustomer!.Node;

        var lastSeen = dessert.Position;
        Game.Await("the gift", () =>
        {
            // Keeps the last place the dessert had under the giver, so the check below measures
            // just the jump between the hands.
            if (dessert.IsWithin(giver)) lastSeen = dessert.Position;
            return dessert.IsWithin(receiver);
        });
        Assert.InRange(Vector3.Distance(lastSeen, dessert.Position), 0, 0.15f);

        Game.Await("the end screen", () => Levels.LEVELCOUNT > level);
        Play(2);
        // A fulfilled wish ends with the dessert out of the receiver's hands and no higher than 1;
        // otherwise the receiver still holds it, between 2 and 4.
        Assert.Equal(fulfilled, !dessert.IsWithin(receiver));
        Assert.InRange(dessert.Position.Y, fulfilled ? 0 : 2, fulfilled ? 1 : 4);
        var camera = World.Root.Find<Camera>()!;
        Assert.All([giver, receiver], player => Assert.InRange(camera.WorldToScreen(player.FindNamed("Face")!.Position).X, 150, Screen.Width - 150));
    }

    /// <summary>
    /// A bare box is enough for a dessert, because the tests look at its position and parents
    /// alone.
    /// </summary>
    Node Serve(LevelType kind)
    {
        var dessert = World.Add(new Node("Dessert") { new BoxCollider(2, 2, 2) });
        UI.ToggleMainMenuScreen(false, true);
        Customers.Run(Customers.ServeIceCream(dessert, kind, default, ConeMoldType.None));
        return dessert;
    }
}
