/*
 * Plays ice cream cone levels with a Robot that touches the screen, from pouring the cone to
 * serving it. Start boots a save with the chosen stages unlocked and gives the robot its order;
 * PlayUntil lets it play to a certain moment. Some tests then take over its Finger for gestures
 * the robot would not make, such as a change of cream under a held touch. Checks read the cone,
 * the paths of dollops and the input listeners.
 */
namespace SweetCounter.Tests;

public class ConeLevelTests : GameTest
{
    static IceCreamLevelManager Level => IceCreamLevelManager.Instance;

    /// <summary>
    /// Also false while no customer stands at the counter, so it can be polled from the start.
    /// </summary>
    static bool Served => CustomerManager.Instance.customer?.item is not null;

    /// <summary>
    /// Use it only once Served is true, because it takes customer, item and cone for granted.
    /// </summary>
    static IceCreamCone ServedCone => CustomerManager.Instance.customer!.item!.Get<IceCreamCone>()!;

    /// <summary>
    /// The dollops already lie along the path as inactive children, and dropping one switches it
    /// on.
    /// </summary>
    static int Dropped(Node path) => path.Children.Count(dollop => dollop.Active);

    [Theory]
    [InlineData("Pattern1", 1, 1, 0, 5, new[] { "cone_pour", "cone_roll", "cone_dip", "cone_cream", "cone_topping" })]
    [InlineData("Fish", 0, 1, 1, 3, new[] { "cone_pour", "cone_cream", "cone_topping" })]
    [InlineData("Pattern3", 0, 0, 3, 4, new[] { "cone_pour", "cone_roll", "cone_cream" })]
    [InlineData("EiffelTower", 1, 0, 2, 4, new[] { "cone_pour", "cone_dip", "cone_cream" })]
    public void A_cone_is_baked_and_filled_through_the_stages_that_are_unlocked(string design, int dip, int toppings, int seed, int dots, string[] steps)
    {
        var robot = Start(seed, dip, toppings, design, "IceCreamFilling:Rainbow", "Sprinkle");
        // The mold marks the point where the level is set up, and the stage dots can be counted.
        robot.PlayUntil(() => IceCreamLevelManager.Exists && Level.coneMold is not null);
        // Dots are not simply the steps started: the EiffelTower row shows four dots for three
        // steps.
        Assert.Equal(dots, UI.Hud.stages.Count(dot => dot.Active));
        robot.PlayUntil(() => Served);

        var cone = ServedCone;
        Assert.Equal((Enum.Parse<IceCreamConeType>(design), Irons.KindOf(cone.coneType)), (cone.coneType, cone.moldType));
        Assert.Equal(steps, Level.Steps.Started);
        // A finished path has half of its dollops switched on.
        Assert.Equal(cone.cream.Children.Count / 2, Dropped(cone.cream));
        // topDipValues.X is the depth of a bare cone, so a dipped one must have moved away from
        // it.
        Assert.Equal(dip == 1, cone.dipTop.Active && cone.currentTopDipValue != cone.topDipValues.X);
        Assert.Equal(toppings == 1, cone.Node.FindAll<Topping>().Count > 4);
        // Whatever a stage does to gravity must be undone by the time the cone is served.
        Assert.Equal(PhysicsManager.Instance.defaultGravity, World.Physics.Gravity);
    }

    [Fact]
    public void The_poop_cream_picked_in_mid_path_starts_its_own_swirl_and_hides_the_first()
    {
        var robot = Start(0, 0, 0, "Dotted", "IceCreamFilling:Milk", "IceCreamFilling:Poop");
        robot.PlayUntil(() => Served);

        var cone = ServedCone;
        Assert.False(cone.cream.Active);
        // The hidden first swirl keeps the few dollops dropped before the switch, which shows that
        // the change came in mid path.
        Assert.InRange(Dropped(cone.cream), 2, 25);
        Assert.Equal(cone.poopCream.Children.Count / 2, Dropped(cone.poopCream));
        // The last cream record is the poop one, so its colours must be on the new swirl and not
        // those of the milk.
        Assert.All(cone.poopCream.Children.Where(dollop => dollop.Active), dollop => Assert.Contains(((Model)dollop).Material.Colour, CreamTable.Records[^1].fillingColours));
        Assert.False(UI.IceCreamFillingMenu.Node.Active);
    }

    /// <summary>A switch of path while the machine walks ends that walk: the machine starts the new path from its first point, and drops each point once.</summary>
    [Fact]
    public void Switching_paths_under_a_held_finger_drops_each_point_once()
    {
        var robot = Start(1, 0, 0, "Pattern2", "IceCreamFilling:Strawberry");
        robot.PlayUntil(() => IceCreamLevelManager.Exists && Level.fillingController.index > 0);
        // Ends the robot's own touch, so that the test controls the press held from here on.
        robot.Finger.Lift();
        robot.Finger.Press(new(540, 1000));
        robot.Finger.Trace(1, _ => new(540, 1000));
        var cone = Level.cone!;
        int before = Dropped(cone.cream);
        Level.SetFilling(CreamTable.Records[^1]);
        // A single frame after the switch is enough for the first drop and too short for a second.
        robot.Finger.Trace(Playing.Frame, _ => new(540, 1000));
        Assert.Equal(1, Dropped(cone.poopCream));
        // Height is left out, since the machine hangs above the path.
        Assert.InRange(Vector2.Distance(cone.poopCream[0].Position.XZ(), Level.iceCreamMachine.Position.XZ()), 0, 0.1f);
        // Holds for at most 12 seconds and lets go of the loop once the path is finished.
        robot.Finger.Trace(12, _ => new(540, 1000), () => !Level.fillingController.finished);
        robot.Finger.Lift();

        Assert.True(Level.fillingController.finished);
        // The old walk must not have dropped anything more on the first path after the switch.
        Assert.Equal(before, Dropped(cone.cream));
        Assert.Equal(cone.poopCream.Children.Count / 2, Dropped(cone.poopCream));
    }

    /// <summary>Dipping reads the drag in the plane that its camera faces, though the level before left the other one chosen.</summary>
    [Fact]
    public void A_coat_covers_as_deep_as_the_cone_went_and_never_less()
    {
        var robot = Start(0, 1, 0, "Banana", "IceCreamDip:Kiwi");
        robot.PlayUntil(() => IceCreamLevelManager.Exists);
        // Chooses the wrong plane on purpose before dipping begins, so the stage has to set its
        // own.
        InputManager.Instance.isRotated = true;
        robot.PlayUntil(() => Level.canDip && Level.currentLevelState == IceCreamLevelStates.DIPPING);
        robot.Finger.Lift();
        var cone = Level.cone!;
        Assert.False(UI.DoneButton.Active);

        // Drags for 0.3 seconds, moves back for another 0.3, lifts, and returns the coat's depth
        // once the cone has had time to settle. Dip(260, back: 200) takes y from 1100 to 840 and
        // back to 1040.
        float Dip(float pixels, float back = 0)
        {
            robot.Finger.Press(new(540, 1100));
            robot.Finger.Trace(0.6f, t => new(540, 1100 - pixels * Maths.Clamp01(t / 0.3f) + back * Maths.Clamp01(t / 0.3f - 1)));
            robot.Finger.Lift();
            robot.Finger.Wait(0.5f);
            return cone.currentTopDipValue;
        }

        // The dips run from left to right on the same cone, so each starts with the coat left by
        // the one before.
        float bare = cone.topDipValues.X, shallow = Dip(60), deep = Dip(260, back: 200), again = Dip(180), deeper = Dip(600);
        Assert.Equal(bare, shallow);
        Assert.True(UI.DoneButton.Active);
        Assert.InRange(deep, bare + 0.05f, cone.topDipValues.Y - 0.05f);
        // The coat keeps the greatest depth reached: 180 pixels after 260 changes nothing.
        Assert.Equal(deep, again);
        Assert.Equal(cone.topDipValues.Y, deeper, 0.01f);
        // Only the top was dipped, so the lower coat must still be at its starting value.
        Assert.Equal(cone.bottomDipValues.X, cone.currentBottomDipValue);
        Assert.Equal(cone.dipPosition, cone.Node.Position);
    }

    [Fact]
    public void Closing_the_level_in_mid_stage_leaves_no_listener_behind()
    {
        var robot = Start(0, 1, 1, "Pattern2", "IceCreamFilling:Mango");
        // Past the third point the filling stage is in full use, so its input listeners are
        // attached.
        robot.PlayUntil(() => IceCreamLevelManager.Exists && Level.fillingController.index > 3);
        Level.Root.Destroy();
        // A listener left behind would now be called for a level that is destroyed.
        robot.Finger.Tap(new(540, 900));
        Play(1);
        Assert.False(InputManager.Instance.OnTap.HasListeners || InputManager.Instance.OnHold.HasListeners || InputManager.Instance.OnStop.HasListeners);
    }

    /// <summary>Back stops the clock under a held pour; drops that cannot fall must not pile up at the nozzle until the game resumes.</summary>
    [Fact]
    public void A_pour_held_under_the_exit_panel_lets_no_drops_pile_up()
    {
        var robot = Start(0, 0, 0, "Pattern1", "IceCreamFilling:Milk");
        robot.PlayUntil(() => IceCreamLevelManager.Exists && Level.pouringController.inputEnabled);
        robot.Finger.Press(new(540, 1000));
        robot.Finger.Wait(0.3f);
        // Counted just before the pause, as the measure for the drops found after it.
        int pouring = World.Root.FindAll<IceCreamLiquidDrop>().Count;
        World.Keyboard.ReportBack();
        robot.Finger.Wait(5);
        Assert.Equal(0, World.Clock.Scale);
        // One drop more is allowed for the moment of pausing. At least one must remain, as the
        // pause freezes drops and does not clear them.
        Assert.InRange(World.Root.FindAll<IceCreamLiquidDrop>().Count, 1, pouring + 1);
    }

    /// <summary>
    /// Lays the two unlock flags over the save that the cone menu needs. The items are the robot's
    /// order, beginning with the cone's design, and the seed fixes its random choices.
    /// </summary>
    Robot Start(int seed, int dip, int toppings, params string[] items)
    {
        var robot = new Robot(Boot([.. Menu.Cone.Save.Select(pair => (pair.Key, pair.Value)), ("dipUnlocked", dip), ("NToppingsUnlocked", toppings)]).World, seed);
        robot.Begin(Menu.Cone.Order(items));
        return robot;
    }
}
