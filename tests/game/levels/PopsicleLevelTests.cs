/*
 * Plays popsicle levels with a robot and inspects the level's singletons at chosen moments. Start
 * boots a save with the popsicle menu, the test gives the order through Begin, and PlayUntil
 * advances the game until a condition holds. Some tests then lift the robot's finger and drive the
 * buttons or the shaker themselves. Level throws no light on a level that is not there yet, so
 * conditions that run early test PopsicleLevelManager.Exists first.
 */
namespace SweetCounter.Tests;

public class PopsicleLevelTests : GameTest
{
    static PopsicleLevelManager Level => PopsicleLevelManager.Instance;

    static PopsicleToppingController Shaker => Level.popsicleToppingController;

    static bool Served => CustomerManager.Instance.customer?.item is not null;

    /// <summary>
    /// The columns are the number of toppings unlocked, the toppingBarDisabled flag, whether a
    /// topping stage is expected, and the mold. With none unlocked the level is served straight
    /// from FREEZE; with one unlocked the stage runs whichever way the flag is set.
    /// </summary>
    public static TheoryData<int, int, bool, string> Toppings => new()
    {
        { 0, 0, false, "Mickey" },
        { 1, 0, true, "Butterfly" },
        { 1, 1, true, "Bar" },
    };

    [Theory]
    [MemberData(nameof(Toppings))]
    public void A_popsicle_is_frozen_in_its_mold_and_handed_over_by_the_stick(int unlocked, int barDisabled, bool topped, string mold)
    {
        var robot = Start(0, ("NToppingsUnlocked", unlocked), ("toppingBarDisabled", barDisabled));
        robot.Begin(Menu.Popsicle.Order(mold, "Kiwi", "Strawberry", "Banana", "Milk", "Sprinkle"));
        robot.PlayUntil(() => Served);

        var (popsicle, frozen) = (CustomerManager.Instance.customer!.item!, Level.mold!);
        Assert.Same(frozen.Node, popsicle);
        Assert.True(frozen.stick.Active);
        Assert.False(frozen.moldObject.Active);
        Assert.Equal(3, Level.currentIngredientCount);
        Assert.Equal(10, Level.ingredients.Count);
        Assert.Equal(topped ? PopsicleLevelStates.SERVING : PopsicleLevelStates.FREEZE, Level.currentLevelState);
        string[] steps = ["popsicle_mold", "popsicle_ingredient", "popsicle_pour", "popsicle_topping"];
        // Without toppings the list must stop after popsicle_pour, so a topping step that starts
        // and is skipped at once would fail here.
        Assert.Equal(topped ? steps : steps[..3], Level.Steps.Started);

        // Both faces have their share of the toppings.
        var sides = popsicle.FindAll<Topping>().Select(piece => Math.Sign(frozen.mask.ToLocal(piece.Node.Position).Y)).ToList();
        // The sign of the height in the mask's own space tells the face a piece is on. With
        // toppings both -1 and 1 must occur, and a piece exactly at 0 would add a third value and
        // fail.
        Assert.Equal(topped ? [-1, 1] : [], sides.Distinct().Order());
        // The customer's item is set before the popsicle has come to rest in the hand, so its
        // local position is given up to three seconds to reach zero.
        Game.Await("the hand-over", () => popsicle.LocalPosition.Length() < 0.01f, seconds: 3);
        Assert.Equal(PhysicsManager.Instance.defaultGravity, World.Physics.Gravity);
        // Both buttons must end hidden yet interactable, or they would come up dead the next time
        // they are shown.
        Assert.All((Widget[])[UI.DoneButton, UI.PopsicleFlipButton], button => Assert.True(!button.Active && button.Interactable));
    }

    [Fact]
    public void Each_syrup_is_a_layer_of_its_own_that_starts_where_the_last_stopped()
    {
        var robot = Start(1);
        robot.Begin(Menu.Popsicle.Order("Flower", "Orange", "Mango", "Poop", "GrapeJuice", "KiwiJuice", "Disgusting"));
        robot.PlayUntil(() => PopsicleLevelManager.Exists && Level.currentLevelState == PopsicleLevelStates.FREEZE);

        var layers = Level.syrupController.Layers;
        Assert.Equal(3, layers.Count);
        // Each later layer has a queue one lower than the layer before, and all three stay below
        // the 4000 expected of an ingredient piece at the end of this test.
        Assert.Equal([3998, 3997, 3996], layers.Select(layer => layer.Material.Queue));
        Assert.Equal(new[] { SyrupTable.Records[4], SyrupTable.Records[5], SyrupTable.Records[12] }.Select(syrup => syrup.popsicleLiquidMaterial.colour), layers.Select(layer => layer.Material.Colour));
        var heights = layers.Select(layer => layer.Material["_Height"]).ToList();
        // The heights must already be in ascending order, and the last one must meet the mold's
        // syrupEndValue, so the layers together fill it to the top.
        Assert.Equal(heights.Order(), heights);
        Assert.Equal(Level.mold!.syrupEndValue, heights[^1], 3);
        Assert.True(Level.mold.stinkEffects.Active && Level.mold.poisonEffects[0].Node.Active);
        Assert.Contains(Level.ingredients, piece => piece.Find<Model>()!.Material.Queue == 4000);
    }

    [Fact]
    public void The_flip_waits_for_the_shaker_and_an_end_in_mid_flip_leaves_the_buttons_usable()
    {
        var robot = Start(0, ("toppingBarDisabled", 1));
        robot.Begin(Menu.Popsicle.Order("Cactus", "Sprinkle"));
        robot.PlayUntil(() => PopsicleLevelManager.Exists && UI.PopsicleToppingMenu.Node.IsLive);
        robot.Finger.Lift();

        // No topping has been shaken yet, so this request must be ignored: no flip starts and the
        // mold keeps its rotation.
        UI.FlipPopsicle();
        Play(1);
        Assert.False(Shaker.IsFlipping || Shaker.toppingContainer.Active);
        // A quaternion and its negative are the same rotation, so the absolute value of the dot
        // product is compared with 1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(Quaternion.Identity, Level.mold!.Node.Rotation)), 3);

        robot.PlayUntil(() => Shaker.currentToppingCount > 2);
        robot.Finger.Lift();
        // The middle node is kept to be read live, while rest is its position copied before the
        // flip begins.
        var (middle, rest, highest) = (Level.mold.middle, Level.mold.middle.Position, float.MinValue);
        UI.FlipPopsicle();
        // The height is sampled before each of the six frames is played, so the first sample is
        // the resting height and the flip is still under way afterwards.
        for (int frame = 0; frame < 6; frame++, Play(Playing.Frame)) highest = Math.Max(highest, middle.Position.Y);
        Assert.True(Shaker.IsFlipping && !UI.DoneButton.Interactable);
        Assert.InRange(highest - rest.Y, 1, 3);
        // Finishing here cuts into the running flip, which has made Done non-interactable; the
        // last assertion checks that this state does not outlive the level.
        Shaker.Finish();
        robot.PlayUntil(() => Served);
        Assert.All((Widget[])[UI.DoneButton, UI.PopsicleFlipButton], button => Assert.True(!button.Active && button.Interactable));
    }

    [Fact]
    public void Closing_the_level_while_pieces_fall_leaves_nothing_running_behind()
    {
        var robot = Start(0);
        robot.Begin(Menu.Popsicle.Order("Foot", "Banana"));
        // This catches the moment when pieces have been spawned but none has been counted yet.
        robot.PlayUntil(() => PopsicleLevelManager.Exists && Level.ingredients.Count > 0 && Level.currentIngredientCount == 0);
        Level.Node.Parent!.Destroy();
        // The tap and the second of play give any callback left over from the destroyed level a
        // chance to run before the listeners are checked.
        robot.Finger.Tap(new(540, 900));
        Play(1);
        Assert.False(PopsicleLevelManager.Exists);
        Assert.False(InputManager.Instance.OnTap.HasListeners || InputManager.Instance.OnHold.HasListeners || InputManager.Instance.OnStop.HasListeners);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(22)]
    public void A_revenge_customer_gets_the_disgusting_popsicle_they_asked_for(int level)
    {
        var robot = new Robot(BootAfter(level).AwaitCustomer().World, 0, Playing.Frame);
        robot.PlayUntil(() => PopsicleLevelManager.Exists && Level.currentIngredientCount > 0);
        robot.PlayUntil(() => CustomerManager.Instance.revengeCustomer is not null);

        Assert.True(Levels.IsSatisfied());
        Assert.True(Level.mold!.stinkEffects.Active);
        robot.PlayLevel();
        // The level count must rise by exactly one: a boot after level 14 ends at 15.
        Assert.Equal(level + 1, Levels.LEVELCOUNT);
    }

    [Theory]
    [MemberData(nameof(Molds))]
    public void Every_popsicle_is_held_right_way_up(PopsicleMoldType type)
    {
        Boot();
        var hand = CustomerManager.Instance.customer!.GetParent(LevelType.Popsicle, ConeMoldType.None);
        var popsicle = World.Pool.Spawn(Content.Molds.Of(type), hand);
        (popsicle.LocalPosition, popsicle.LocalRotation) = (default, Maths.Euler(PopsicleLevelManager.ServingTurnOf(type)));
        var stick = popsicle.Get<PopsicleMold>()!.stick;

        // The stick hangs below the popsicle, which shows its face to the café's camera.
        Assert.InRange(Vector3.Dot(stick.Rotation.Turn(-Vector3.UnitZ), Vector3.UnitY), -1, -0.9f);
        Assert.InRange(Vector3.Dot(stick.Rotation.Turn(Vector3.UnitY), World.Camera!.Node.Position - popsicle.Position), 0, float.MaxValue);
    }

    /// <summary>
    /// The enum's first value is skipped, and any other mold added to the enum is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<PopsicleMoldType> Molds => new(Enum.GetValues<PopsicleMoldType>().Skip(1));

    /// <summary>
    /// The changes are added after the menu's own save entries. No order is given here, so the
    /// caller must call Begin before it plays on.
    /// </summary>
    Robot Start(int seed, params (string Key, object Value)[] changes) =>
        new(Boot([.. Menu.Popsicle.Save.Select(pair => (pair.Key, pair.Value)), .. changes]).World, seed, Playing.Frame);
}
