/*
 * Checks when routines resume, and what happens to them when they are cut short. The tests start
 * routines on a spy component and note progress in the shared list of things heard. Comparing that
 * list also empties it, so each comparison covers what came since the last.
 */
namespace SweetCounter.Tests;

public class RoutineTests : EngineTest
{
    readonly Spy owner = new();

    public RoutineTests() => World.Add(new Node { owner });

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_takes_its_time()
    {
        owner.Run(Steps());
        AssertHeard("0");
        Frames(40);
        AssertHeard("1, 6, 11, 17, 22, 27, 27");

        IEnumerator Steps()
        {
            // The waits are functions, so each timer starts and each clock scale changes when the
            // routine gets there. From frame 1, 0.1 s takes five frames, to 6; real seconds also
            // take five at half speed, 17 to 22; 0.085 s rounds up to five, 22 to 27; the end of
            // the frame is still 27.
            Func<object?>[] waits =
            [
                () => null, () => Wait.Seconds(0.1f), () => Wait.Until(() => World.Clock.Frame == 11), () => owner.After(0.1f, () => { }),
                () => { World.Clock.Scale = 0.5f; return Wait.RealSeconds(0.1f); }, () => { World.Clock.Scale = 1; return Component.Over(0.085f, _ => { }); },
                () => Wait.EndOfFrame, () => null,
            ];
            foreach (var wait in waits)
            {
                Heard.Add($"{World.Clock.Frame}");
                yield return wait();
            }
        }
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("stopped from inside")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("exit")]
    public void A_routine_that_is_cut_short_settles_its_debts_but_its_tween_goes_on(string how)
    {
        // Five seconds outlast the test, so the tween still plays unless its node is destroyed.
        var tween = owner.Node.MoveXTo(1, 5);
        owner.Run(Owing("outer", Owing("inner", Waiting())));
        switch (how)
        {
            case "stopped": owner.StopRoutines(); break;
            case "hidden": owner.Node.Active = false; break;
            case "destroyed": owner.Node.Destroy(); break;
            case "exit": World.Dispose(); break;
        }
        if (how != "exit") Play(1);
        AssertHeard("inner, outer");
        Assert.Equal(how != "destroyed", tween.IsPlaying);

        IEnumerator Waiting()
        {
            yield return null;
            // The routine stops itself while it is running, so it still reaches the next wait;
            // what follows that must not run.
            if (how == "stopped from inside") owner.StopRoutines();
            yield return null;
            Heard.Add("went on");
        }
    }

    [Fact]
    public void A_routine_can_stop_them_all_and_start_its_successor()
    {
        owner.After(0.1f, () =>
        {
            // The rival is due in the same frame and must be stopped, while the successor, started
            // after the stop, must live.
            owner.StopRoutines();
            owner.After(0.1f, () => Heard.Add("successor"));
        });
        owner.After(0.1f, () => Heard.Add("rival"));
        owner.Enabled = false;
        Play(1);
        AssertHeard("successor");
    }

    IEnumerator Owing(string debt, IEnumerator steps)
    {
        // The finally block also runs when the routine is disposed at its wait, inner before
        // outer.
        try { yield return steps; }
        finally { Heard.Add(debt); }
    }
}
