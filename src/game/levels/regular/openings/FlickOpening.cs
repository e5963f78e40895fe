using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>An opening that waits for a flick in one direction and then plays by itself.</summary>
public abstract class FlickOpening(Hint flick) : Opening
{
    /// <summary>A flick's flag stays up while the finger is down, so this is cleared as soon as one is taken.</summary>
    protected bool inputEnabled { get; set; }

    bool Flicked => flick switch { Hint.SwipeUp => Input.swipeUp, Hint.SwipeDown => Input.swipeDown, Hint.SwipeLeft => Input.swipeLeft, _ => Input.swipeRight };

    protected abstract IEnumerator Open();

    protected void AwaitFlick()
    {
        AwaitSwipe(flick);
        inputEnabled = true;
    }

    // Each frame and not each physics step, or a quick flick could come and go between two steps.
    protected override void OnFrame()
    {
        if (!inputEnabled || !Flicked) return;
        inputEnabled = false;
        Run(Open());
    }
}
