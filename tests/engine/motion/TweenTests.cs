/*
 * Checks the timing, easing, looping and completion of tweens on a single node. Each test starts a
 * tween, plays some seconds and compares the node's position with one worked out by hand. The
 * default easing is 1 - (1 - t)², so half the time covers three quarters of the way.
 */
namespace SweetCounter.Tests;

public class TweenTests : EngineTest
{
    readonly Node node = new();

    public TweenTests() => World.Add(node);

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_the_node_eases_out_and_completes_once()
    {
        node.MoveXTo(6, 1).Delayed(0.2f).Then(() => Heard.Add($"done at {node.Position.X}"));
        Play(0.1f);
        // The move falls within the delay, so the tween starts from 2. At 0.7 s it is halfway
        // through its second: 2 + 4 × 0.75 = 5, and Y keeps its 7.
        node.At(2, 7);
        Play(0.6f);
        Near(new(5, 7, 0), node.Position);
        Play(1);
        AssertHeard("done at 6");
    }

    [Theory]
    [InlineData(2, true, 1.25f, 0.75f, true)]
    [InlineData(2, true, 3, 0, false)]
    [InlineData(3, true, 4, 1, false)]
    [InlineData(Tween.Forever, false, 7.25f, 0.25f, true)]
    public void Loops_repeat_or_swing_back(int legs, bool thereAndBack, float seconds, float x, bool playing)
    {
        // Each leg takes 1 s, so 1.25 s there and back is a quarter into the return, at 0.75.
        var tween = node.MoveXTo(1, 1).Eased(Ease.Linear).Looped(legs, thereAndBack);
        Play(seconds);
        Assert.Equal(x, node.Position.X, 0.02f);
        Assert.Equal(playing, tween.IsPlaying);
    }

    [Fact]
    public void A_killed_tween_stays_put_and_never_completes()
    {
        var tween = node.MoveXTo(4, 1).Then(() => Heard.Add("done"));
        Play(0.5f);
        tween.Kill();
        Play(1);
        Near(new(3, 0, 0), node.Position);
        AssertHeard("");
    }

    [Fact]
    public void A_sequence_completes_every_part_in_every_round_even_one_that_a_frame_jumps_over()
    {
        // The first part is shorter than a frame. A round takes 0.751 s, so at 0.5 s Y is about
        // halfway through its time, at 1.5.
        Tween.Sequence(node, node.MoveXTo(1, 0.001f).Then(() => Heard.Add("x")), node.MoveYTo(2, 0.5f).Delayed(0.25f).Then(() => Heard.Add("y")))
            .Looped(2, thereAndBack: false).Then(() => Heard.Add("all"));
        Play(0.5f);
        Near(new(1, 1.5f, 0), node.Position);
        Play(2);
        Near(new(1, 2, 0), node.Position);
        AssertHeard("x, y, x, y, all");
    }
}
