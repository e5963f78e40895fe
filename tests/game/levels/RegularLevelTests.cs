/*
 * Plays regular levels with a robot, from a fresh save or from one with the regular menu, and
 * checks what reaches the customer and how single stages behave. Start boots the game and gives an
 * order at once, with a seed and a frame length so that runs differ in luck and in frame rate.
 * Tests of a single stage let the robot play up to it, lift its finger, and then drive the finger,
 * the clock or the level's progress methods directly.
 */
namespace SweetCounter.Tests;

public class RegularLevelTests : GameTest
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    static bool Served => CustomerManager.Instance.customer?.item is not null;

    [Fact]
    public void The_first_two_levels_are_played_from_a_fresh_save_to_the_third_customer()
    {
        var robot = new Robot(Boot().World);
        robot.PlayLevel(Menu.Regular.Order("Grid"));
        // Picked keeps growing over both levels, so this has to be checked before the second one,
        // in which a topping is expected.
        Assert.DoesNotContain(robot.Picked, pick => pick.Picker == Picker.Topping);
        robot.PlayLevel(Menu.Regular.Order("Roll"));

        Assert.Contains(robot.Picked, pick => pick.Picker == Picker.Topping);
        Assert.Equal(2, Levels.LEVELCOUNT);
        // Two levels must bring in at least 252 in cash; there is no upper limit to check.
        Assert.InRange(Player.CASHCOUNT, 2 * 126, int.MaxValue);
        Assert.False(IngredientLevelManager.Exists);
        Assert.Equal(PhysicsManager.Instance.defaultGravity, World.Physics.Gravity);
    }

    [Theory]
    [InlineData("Grid", 0, 30)]
    [InlineData("Star", 1, 15)]
    [InlineData("Cut:Poop", 2, 60)]
    [InlineData("Flower", 3, 30)]
    public void Four_in_five_cut_pieces_reach_the_customer(string cut, int seed, int framesASecond)
    {
        var robot = Start(seed, 1f / framesASecond, cut);
        robot.PlayUntil(() => Served);

        // The expected number is taken from the cutter's source sample, hidden pieces included,
        // because pieces in the level may be lost on the way to the cup. With 20 pieces in the
        // sample, 16 to 20 must arrive.
        int cutPieces = Level.currentCutter!.Node.Source!.Sample.FindAll<JellyCubeRb>(hiddenToo: true).Count;
        var cup = CustomerManager.Instance.customer!.item!;
        Assert.InRange(cup.FindAll<JellyCubeRb>().Count, cutPieces * 0.8, cutPieces);
        Assert.NotEmpty(cup.FindAll<Topping>());
        Assert.Equal(["regular_ingredient", "regular_pour", "regular_smash", "regular_spread", "regular_cut", "regular_scrape", "regular_topping"], Level.Steps.Started);
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 60)]
    public void Six_rolls_are_served_once_each_in_the_colour_poured(int seed, int framesASecond)
    {
        Start(seed, 1f / framesASecond, "Roll", "KiwiJuice").PlayUntil(() => Served);

        var rolls = CustomerManager.Instance.customer!.item!.Where(child => child.Name == "Roll").ToList();
        // Positions are compared rather than names, so two of the six rolls lying in the same
        // place would count as one and fail.
        Assert.Equal(6, rolls.Select(roll => roll.Position).Distinct().Count());
        // The texture must be the very same object as the flavour's, not just one that looks
        // alike.
        Assert.All(rolls, roll => Assert.Same(Flavour.Kiwi.Texture, roll.Find<Model>()!.Material.Texture));
    }

    [Theory]
    [InlineData(LevelStates.POURING)]
    [InlineData(LevelStates.SMASHING)]
    [InlineData(LevelStates.SPREADING)]
    [InlineData(LevelStates.TOPPING)]
    public void A_tool_follows_the_finger_in_its_direction_and_at_about_its_pace(LevelStates stage)
    {
        var robot = Start(0, Playing.Frame, "Roll");
        // The stage is ready for input only when a hint is showing, so the state alone is not
        // enough to wait for.
        robot.PlayUntil(() => IngredientLevelManager.Exists && Level.currentLevelState == stage && Array.Exists(UI.Hud.Tutorials, hint => hint.Active));
        robot.Finger.Lift();
        Play(1);
        // The moving part differs by stage; the last arm serves TOPPING, the only other stage in
        // the data.
        var tool = stage switch
        {
            LevelStates.POURING => Level.PouringStage[0],
            LevelStates.SMASHING => Level.SpatulaManager.Node,
            LevelStates.SPREADING => Level.SpatulaManager.spatulas[1].Node,
            _ => Level.toppingController.toppingContainer,
        };

        Vector2 start = new(540, 900), drag = new(-60, 60);
        robot.Finger.Press(start);
        // Pressing may itself move the tool, so it gets a quarter of a second to settle before its
        // screen position is taken as the starting point.
        robot.Finger.Wait(0.25f);
        var before = World.Camera!.WorldToScreen(tool.Position).XY();
        // The drag ends after 0.1 seconds and the finger then holds still as long again, which
        // leaves the tool time to catch up.
        robot.Finger.Trace(0.2f, t => start + drag * Maths.Clamp01(t / 0.1f));
        // Dividing by the drag gives the pace on each axis, positive when the tool goes the
        // finger's way: a tool that moves -72 across for a drag of -60 has a pace of 1.2. Neither
        // part of the drag may be zero.
        var pace = (World.Camera.WorldToScreen(tool.Position).XY() - before) / drag;
        Assert.InRange(pace.X, 0.9, 1.6);
        Assert.InRange(pace.Y, 0.45, 1.1);
    }

    [Fact]
    public void Only_running_liquid_counts_towards_the_pour()
    {
        var robot = Start(0, Playing.Frame);
        robot.PlayUntil(() => UI.Hud.Tutorials[(int)Hint.Scribble].Active);
        // Fifteen short holds add up to 4.5 seconds of touch and must still count for nothing,
        // while the three long ones below, 4.95 seconds in all, fill the bar. The length of a
        // single hold decides, not the total.
        for (int i = 0; i < 15; i++) Hold(0.3f);
        Assert.Equal(0, ProgressBar.instance.FillPercentage);
        Assert.False(Level.liquidOnGround.Active);

        for (int i = 0; i < 3; i++) Hold(1.65f);
        Assert.Equal(1, Level.liquidOnGround.LocalScale.X, 0.05);
        Game.Await("smashing", () => Level.currentLevelState == LevelStates.SMASHING, seconds: 4);

        void Hold(float seconds)
        {
            robot.Finger.Press(new(540, 900));
            robot.Finger.Wait(seconds);
            robot.Finger.Lift();
            robot.Finger.Wait(0.25f);
        }
    }

    [Fact]
    public void A_shake_that_lands_after_the_end_neither_brings_Done_back_nor_ends_the_stage_again()
    {
        var robot = Start(0, Playing.Frame, "Roll");
        robot.PlayUntil(() => IngredientLevelManager.Exists && Level.toppingController.currentToppingCount > 0);
        var (shaker, cheers) = (Level.toppingController, 0);
        // Listening starts only now, in the topping stage, so successes from earlier stages are
        // not counted.
        World.Haptics.Requested += tap => cheers += tap == Haptic.Success ? 1 : 0;
        robot.Finger.Press(new(540, 900));
        // The finger stays in place, for ten seconds at most, until one topping shake is missing
        // from the finishing count.
        robot.Finger.Trace(10, _ => new(540, 900), () => shaker.currentToppingCount < shaker.finishToppingCount - 1);
        // This stops 0.15 seconds short of the shaker's delay, so the last shake is under way but
        // has not landed when the stage is finished by hand.
        robot.Finger.Wait(shaker.delay - 0.15f);
        UI.FinishTopping();
        Play(1);

        // The late shake does still land and complete the count, which proves that the case was
        // really reached; it must not bring a second success.
        Assert.Equal(shaker.finishToppingCount, shaker.currentToppingCount);
        Assert.Equal(1, cheers);
        Assert.False(UI.DoneButton.Active);
    }

    [Theory]
    [InlineData("Disgusting", "Sprinkle")]
    [InlineData("Milk", "Worms")]
    public void Something_disgusting_costs_a_star(string liquid, string topping)
    {
        Start(0, Playing.Frame, liquid, "Roll", topping).PlayUntil(() => Served);
        Assert.Equal(2, Levels.GetStars());
    }

    [Theory]
    [InlineData(IngredientType.MNM, LevelStates.SMASHING, "regular_smash")]
    [InlineData(IngredientType.Jelly, LevelStates.SPREADING, "regular_spread")]
    public void A_stage_ends_on_the_report_that_fills_it_and_only_once(IngredientType type, LevelStates stage, string step)
    {
        var (menu, order) = Menu.For(type, "Grid");
        var robot = new Robot(Boot([.. menu.Save.Select(pair => (pair.Key, pair.Value))]).World);
        robot.Begin(order);
        robot.PlayUntil(() => IngredientLevelManager.Exists && Level.currentLevelState == stage);
        robot.Finger.Lift();
        int ends = 0;
        // Only the end of the step under test is counted. The name is checked first, so the
        // parameter is read from MiniLevelEnd hooks alone.
        AnalyticsManager.Instance.Reached.Listen(hook => ends += hook.Name == nameof(AnalyticsManager.MiniLevelEnd) && step.Equals(hook.Parameters["miniMissionName"]) ? 1 : 0);

        Action report = () => Level.UpdateSpreadingProgress(0.95f);
        if (stage == LevelStates.SMASHING)
        {
            // Five blows a candy, and a third of the candies to break: the stage ends on the last whole blow of a target with a fraction.
            float target = 5 * Level.OpeningStage.Get<Opening>()!.PiecesToSpawn / 1.5f;
            Assert.NotEqual(MathF.Floor(target), target);
            report = () => Level.UpdateSmashingPiecesProgress(5);
            // The loop stops one report short of the whole part of the target. With 20 pieces the
            // target is about 66.7, so 65 reports are made here and the next one, the 66th, must
            // end the stage.
            for (int hit = 1; hit < (int)target; hit++) report();
        }
        else Level.UpdateSpreadingProgress(0.94f);
        Assert.Equal(stage, Level.currentLevelState);
        report();
        Assert.NotEqual(stage, Level.currentLevelState);
        // A report that arrives after the stage has changed must not end it again; five more
        // seconds are played so that a delayed second end would show.
        report();
        Play(5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_lane_is_done_only_when_the_left_spatula_is_held_at_its_end_and_the_bar_then_shows_the_lanes_done()
    {
        var robot = Start(0, Playing.Frame, "Grid");
        robot.PlayUntil(() => IngredientLevelManager.Exists && Level.currentLevelState == LevelStates.SCRAPPING && Level.SpatulaManager.updateProgress);
        robot.Finger.Lift();
        Play(0.1f);
        var rig = Level.SpatulaManager;
        var spatula = rig.spatulas[0].Node;
        // The spatula is set 0.1 beyond the first lane's end while no finger is down, and that
        // alone must not finish the lane.
        spatula.Position = spatula.Position with { Z = rig.mScrappingStages[0].EndPoint.Position.Z + 0.1f };
        Play(0.1f);
        Assert.Equal(0, rig.ScrappingStageIndex);

        // The finger only presses and does not drag, so holding is the one thing that changed
        // before the lane counts as done.
        robot.Finger.Press(new(540, 900));
        Play(0.1f);
        Assert.Equal(1, rig.ScrappingStageIndex);
        Assert.Equal(0.33, ProgressBar.instance.BarImg.Fill, 3);
    }

    [Fact]
    public void Closing_the_level_in_mid_stage_leaves_no_listener_behind()
    {
        var robot = Start(0, Playing.Frame, "Grid");
        robot.PlayUntil(() => IngredientLevelManager.Exists && Level.currentLevelState == LevelStates.SPREADING);
        IngredientManager.Instance.FinishLevel();
        // A tap and a second of play after the close would bring out a handler that still runs.
        robot.Finger.Tap(new(540, 900));
        Play(1);
        Assert.False(InputManager.Instance.OnTap.HasListeners || InputManager.Instance.OnHold.HasListeners || InputManager.Instance.OnStop.HasListeners);
    }

    /// <summary>
    /// Jelly is put in front of the given items, so callers name only what follows it, such as the
    /// liquid, the cut or the topping.
    /// </summary>
    Robot Start(int seed, float frameSeconds, params string[] items)
    {
        var robot = new Robot(Boot([.. Menu.Regular.Save.Select(pair => (pair.Key, pair.Value))]).World, seed, frameSeconds);
        robot.Begin(Menu.Regular.Order(["Jelly", .. items]));
        return robot;
    }
}
