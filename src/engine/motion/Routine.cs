/*
 * Runs iterators in steps across frames. Routines.Start runs a new one at once up to its first
 * wait; Routines.Resume then continues those that are due, with a separate pass for end-of-frame
 * waits. A routine keeps a stack of iterators, so a yielded one runs to its end before the one
 * that yielded it goes on. A stopped routine stays in the shared list until a Resume pass ends.
 */
namespace SweetCounter.Engine;

/// <summary>A running sequence of steps. Stopping it disposes the steps, so their <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly Stack<IEnumerator> stack = new();
    object? awaited;
    double until;
    int pausedInFrame;
    bool executing;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        owner.Routines?.Remove(this);
        // An iterator cannot be disposed from inside itself; it is unwound at its next wait instead.
        if (!executing) Unwind();
    }

    internal bool IsDue(Clock clock, bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (awaited == Wait.EndOfFrame)) return false;
        // Awaited routines and tweens may release the routine in the same frame; a timed wait,
        // even of no length, lasts until a later frame.
        return endOfFrame || awaited switch
        {
            Routine other => !other.IsRunning,
            Tween tween => !tween.IsPlaying,
            Wait wait => clock.Frame > pausedInFrame && (wait.IsReal ? clock.RealTime : clock.Time) >= until,
            _ => clock.Frame > pausedInFrame,
        };
    }

    internal void Resume(Clock clock)
    {
        // While this is set, Stop only marks the routine, and the steps are disposed below once
        // MoveNext has returned.
        executing = true;
        try
        {
            if (!RunToNextWait(clock)) Stop();
        }
        catch (Exception fault)
        {
            World.Current.Log.Fault(fault, owner.Node);
            Stop();
        }
        executing = false;
        if (!IsRunning) Unwind();
    }

    bool RunToNextWait(Clock clock)
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            // Entering or leaving an inner iterator, or yielding a routine that has already ended,
            // costs no frame: the loop just goes on.
            if (!steps.MoveNext()) stack.Pop();
            else if (steps.Current is IEnumerator inner) stack.Push(inner);
            else if (steps.Current is not Routine { IsRunning: false })
            {
                (awaited, pausedInFrame) = (steps.Current, clock.Frame);
                // The small allowance lets a frame that falls short of the deadline by rounding
                // still count.
                if (awaited is Wait wait) until = (wait.IsReal ? clock.RealTime : clock.Time) + wait.Duration - 1e-5;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Disposes the innermost steps first, each under its own guard.
    /// </summary>
    void Unwind()
    {
        while (stack.TryPop(out var steps))
            if (steps is IDisposable disposable) World.Current.Log.Guard(disposable.Dispose, owner.Node);
    }
}

sealed class Routines
{
    readonly List<Routine> all = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsLive || owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }
        (owner.Routines ??= []).Add(routine);
        all.Add(routine);
        routine.Resume(World.Current.Clock);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        var clock = World.Current.Clock;
        // The count is taken beforehand, so routines started during the pass, which have already
        // run to their first wait, are left for the next one.
        for (int i = 0, count = all.Count; i < count; i++)
            if (all[i].IsDue(clock, endOfFrame)) all[i].Resume(clock);
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll()
    {
        // Works on a copy, because a finally block may start another routine and change the list.
        foreach (var routine in all.ToArray()) routine.Stop();
    }
}
