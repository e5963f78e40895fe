/*
 * Checks how an animator moves through its states. The constructor builds one animator whose clips
 * write their own time to a node's X and to a dial, so a position or dial value tells how far a
 * clip has played. Each test then plays, fires or sets a parameter, lets frames pass and reads
 * those values and the events heard.
 */
namespace SweetCounter.Tests;

public class AnimatorTests : EngineTest
{
    readonly Node node = new();
    readonly Dial dial = new();
    readonly Animator anim;

    public AnimatorTests()
    {
        Clip Sliding(float length, bool loops = false) => new(length)
        {
            Loops = loops,
            Channels = { new(node, Aspect.Position, time => new(time, 0, 0, 0)), new(dial, Aspect.Dial, time => new(time)) },
            Events = { (0, () => Heard.Add("first")), (length, () => Heard.Add("last")) },
        };

        anim = new(new("Idle", new(1)), new("Slide", Sliding(1)), new("Spin", Sliding(0.03f, loops: true)),
            new("Scrub", Sliding(1)) { SpeedParameter = "Speed" }, new("Hop", new(0.1f)) { Next = "Idle" },
            new("Melt", new(1) { Channels = { new(dial, Aspect.Dial, _ => new(8)) } }) { Blend = 0.2f })
        {
            Transitions = [new("Hop") { Trigger = "Jump", From = "Slide" }, new("Melt") { When = a => a["Heat"] > 1 }],
        };
        World.Add(node.With(anim));
    }

    [Fact]
    public void Playing_the_current_state_goes_on_past_its_end_and_raises_each_event_once()
    {
        // The 75 frames of 0.02 s make 1.5 s. The normalised time runs on to 1.5 while the
        // channels hold their value at the clip's end, 1. Playing the state again each frame must
        // not restart it, or "first" would be heard again.
        for (int i = 0; i < 75; i++)
        {
            anim.Play("Slide");
            Frames();
        }
        Assert.Equal(1.5f, anim.NormalizedTime, 0.001f);
        Assert.Equal((1, 1), (node.Position.X, dial.Value));
        AssertHeard("first, last");
    }

    [Fact]
    public void A_long_frame_raises_the_events_of_every_lap_it_jumps_over()
    {
        anim.Play("Spin");
        // Laps of 0.03 s start at 0, 0.03 and 0.06, so this step holds three starts and two ends.
        World.Step(0.07f);
        AssertHeard("first, last, first, last, first");
    }

    [Fact]
    public void A_speed_parameter_scrubs_and_root_motion_frees_the_root()
    {
        anim.RootMotion = true;
        anim.Play("Scrub");
        // The speed is still unset here, so the clip stands at 0; the later 0.2 s at speed 2 give
        // 0.4.
        Play(1);
        anim["Speed"] = 2;
        Play(0.2f);
        Assert.Equal(0.4f, dial.Value, 0.001f);
        Assert.Equal(Vector3.Zero, node.Position);
        AssertHeard("first");
    }

    [Fact]
    public void A_disabled_animator_writes_nothing_and_comes_back_in_its_default_state()
    {
        anim.Play("Slide");
        Play(0.5f);
        anim.Enabled = false;
        node.At(9, 0);
        Play(0.5f);
        anim.Enabled = true;
        Frames();
        Assert.Equal((9, "Idle"), (node.Position.X, anim.Current));
    }

    [Fact]
    public void Triggers_wait_for_their_state_and_conditions_blend_in()
    {
        // The transition leaves from Slide alone, so the trigger stays pending in Idle and is used
        // up once Slide is entered.
        anim.Fire("Jump");
        Frames(3);
        Assert.Equal("Idle", anim.Current);
        anim.Fire("Slide");
        Frames(2);
        Assert.Equal("Hop", anim.Current);
        Play(0.2f);
        Assert.Equal("Idle", anim.Current);
        anim["Heat"] = 2;
        // Half of the 0.2 s blend towards 8 gives 4.
        Play(0.1f);
        Assert.Equal(4, dial.Value, 0.05f);
    }
}
