/*
 * Checks when nodes and components come alive, run and die, and how signals, faults and the fixed
 * step behave around that. Each test builds a small tree in World, and its Spy components write
 * every callback they get into Heard. Frames or World.Step then drives the world, and AssertHeard
 * compares what was heard since the previous AssertHeard, so the order of these calls matters.
 */
namespace SweetCounter.Tests;

public class LifeTests : EngineTest
{
    [Fact]
    public void Creation_waits_for_the_node_and_start_for_the_component()
    {
        var node = World.Add(new Node { new Spy(Heard.Add) { Enabled = false }.As(out var spy) }.Hidden());
        Frames();
        AssertHeard("");
        node.Active = true;
        Frames();
        AssertHeard("create");
        spy.Enabled = true;
        Frames();
        AssertHeard("enable, start, step, frame, late");
        (node.Active, node.Active) = (false, true);
        // Off and on again within one frame still gives both callbacks, but no second create or
        // start.
        Frames();
        AssertHeard("disable, enable, step, frame, late");
    }

    [Fact]
    public void Creation_finds_the_whole_tree_live_and_wired()
    {
        Node last = new();
        // The spy comes before last in the tree, so True shows that the whole tree is joined
        // before the first callback runs.
        World.Add(new Node { new Spy(what => Heard.Add($"{what} {last.IsLive}")), new Node { last } });
        AssertHeard("create True, enable True");
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_ends_subscriptions()
    {
        Signal signal = new();
        var parent = World.Add(new Node { new Node { new Spy(Heard.Add).As(out var spy) }.As(out var child) });
        signal.Listen(spy, () => Heard.Add("signal"));
        World.SetSingle(spy);
        parent.Destroy();
        // The draw callback raises the signal after the late callbacks but before the destruction,
        // so the spy still hears it. The raise on the next line comes too late.
        World.Step(Clock.StepSeconds, draw: _ => signal.Raise());
        signal.Raise();
        AssertHeard("create, enable, start, step, frame, late, signal, disable, destroy");
        Assert.False(child.Exists() || spy.Exists());
        Assert.Null(World.Single<Spy>());
    }

    [Fact]
    public void A_handler_removed_while_a_signal_is_raised_is_not_called_and_one_added_waits()
    {
        Signal signal = new();
        Action second = () => Heard.Add("second"), third = () => Heard.Add("third");
        signal.Listen(() => { signal.Forget(second); signal.Listen(third); });
        signal.Listen(second);
        signal.Raise();
        AssertHeard("");
        signal.Raise();
        AssertHeard("third");
    }

    [Fact]
    public void A_fault_is_logged_once_with_its_place_and_the_frame_goes_on()
    {
        ExpectsFault = true;
        List<string> logged = [];
        World.Log.Written += (_, message) => logged.Add(message);
        // The spy throws in its frame callback only. Three frames are run, yet one message may be
        // logged.
        World.Add(new Node("Cup") { new Node("Lid") { new Spy(what => _ = what == "frame" ? throw new InvalidOperationException("stuck") : 0) } });
        World.Add(new Node { new Spy(Heard.Add) });
        Frames(3);
        Assert.Contains("Cup/Lid", Assert.Single(logged));
        Assert.Equal(3, Heard.Count(what => what == "frame"));
        Assert.NotNull(World.Log.FirstFault);
    }

    /// <summary>
    /// Sixty frames of 1/60 s make 1 s and 50 steps, so a step is 0.02 s. At 30 s a frame, 300
    /// steps are 5 a frame, which caps a frame at 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 50)]
    [InlineData(1 / 60f, 0, 0)]
    [InlineData(0.01f, 2, 60)]
    [InlineData(30, 1, 300)]
    public void Steps_follow_game_time_and_a_long_frame_is_cut_short(float seconds, float scale, int steps)
    {
        World.Add(new Node { new Spy(Heard.Add) });
        World.Clock.Scale = scale;
        for (int i = 0; i < 60; i++) World.Step(seconds);
        Assert.Equal(steps, Heard.Count(what => what == "step"));
    }

    [Fact]
    public void A_node_keeps_its_pose_under_a_new_parent_and_then_follows_it()
    {
        var parent = World.Add(new Node { new Node("first") }.At(1, 0).Turned(0, 90, 0).Scaled(2));
        var child = World.Add(new Node().At(5, 0).Turned(20, 30, 40));
        child.SetParent(parent);
        Assert.Same(child, parent[1]);
        // The child is 4 along X from the parent. Undoing the quarter turn makes that 4 along Z,
        // and undoing the scale of 2 leaves 2.
        Near(new(0, 0, 2), child.LocalPosition);
        Near(new(20, 30, 40), child.Euler);
        Near(Vector3.One, child.Scale);
        parent.Turned(0, 0, 0);
        Near(new(1, 0, 4), child.Position);
    }
}
