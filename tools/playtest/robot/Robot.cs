namespace SweetCounter.Playtest;

/// <summary>
/// Plays with the pointer alone, as a person would: it answers whatever screen is in front, picks from whichever picker is open,
/// and otherwise makes the gesture of the last hint that it was shown. It reads the world but never calls into it.
/// </summary>
public sealed partial class Robot
{
    /// <summary>Seconds that a level may go on without its screens, stage or progress changing.</summary>
    const float Patience = 30;

    readonly World world;
    readonly Dice dice;
    readonly Dictionary<Picker, int> picksMade = [];
    Order order = new();
    Hint? hint;
    int hintsShown;
    string hintStage = "";
    bool reachedEnd, flipped, tookOver;

    /// <summary>Odd seeds make a clumsy player.</summary>
    public Robot(World world, int seed = 0, float frameSeconds = Playing.Frame)
    {
        (this.world, dice, IsClumsy, Finger) = (world, new(seed), seed % 2 != 0, new(world, frameSeconds));
        Finger.Stepped += WatchHints;
        Finger.Stepped += () => Timesheet.Note(Stage, world.Pointer.IsDown, world.Clock.Delta);
    }

    public Finger Finger { get; }

    /// <summary>Short strokes, wrong directions, lifts in mid-gesture and clicks during transitions.</summary>
    public bool IsClumsy { get; }

    /// <summary>Every item picked in the current or latest level.</summary>
    public List<(Picker Picker, int Id)> Picked { get; } = [];

    public Timesheet Timesheet { get; private set; } = new();

    /// <summary>Where the game is, in a word or two.</summary>
    public string Stage =>
        !UIController.Exists ? "loading"
        : Ui.End.EndScreen.Node.IsLive ? "end screen"
        : !Ui.GameplayScreen.IsLive ? reachedEnd || Picked.Count == 0 ? "start screen" : "serving"
        : IngredientLevelManager.Exists ? IngredientLevelManager.Instance.currentLevelState.ToString().ToLowerInvariant()
        : $"stage {1 + Ui.Hud.stages.Count(dot => dot.Picture == Ui.Hud.completedStageSprite && dot.IsLive)}";

    static UIController Ui => UIController.Instance;

    static bool CustomerWaits => CustomerData.Exists && CustomerData.Instance.CURRENTCUSTOMERSTATE == CustomerData.CustomerState.Stand;

    /// <summary>Plays from wherever the game is through the end screen, until the next customer stands at the counter.</summary>
    public void PlayLevel(Order? wanted = null)
    {
        Begin(wanted);
        PlayUntil(() => reachedEnd && !CustomerWaits);
        Await("the next customer", () => CustomerWaits);
    }

    /// <summary>Takes a new order, to be played bit by bit with <see cref="PlayUntil"/>.</summary>
    public void Begin(Order? wanted = null)
    {
        // In the middle of a stage, the hint last seen still tells what to do.
        (order, reachedEnd, flipped, Timesheet, tookOver) = (wanted ?? new(), false, false, new(), UIController.Exists && Ui.GameplayScreen.IsLive);
        if (!tookOver) hint = null;
        picksMade.Clear();
        Picked.Clear();
    }

    public void PlayUntil(Func<bool> done)
    {
        var (state, since) = (("", 0f), world.Clock.RealTime);
        while (!done())
        {
            TakeTurn();
            var now = (Stage, UIController.Exists ? ProgressBar.instance.FillPercentage : 0);
            if (now != state) (state, since) = (now, world.Clock.RealTime);
            if (world.Clock.RealTime - since > Patience) throw new TimeoutException($"Stuck in {Stage} at {now.Item2} %, after hint {hint}.");
        }
    }

    public void Await(string what, Func<bool> happened)
    {
        Finger.Lift();
        Finger.Trace(Patience, _ => Finger.Position, () => !happened());
        if (!happened()) throw new TimeoutException($"Waited in vain for {what}, in {Stage}.");
    }

    void TakeTurn()
    {
        if (UIController.Exists && (AnswerModal() || AnswerScreen() || Pick() || Gesture())) return;
        if (IsClumsy && UIController.Exists && Ui.GameplayScreen.IsLive && dice.Chance(0.15f)) Finger.Tap(Middle + Jitter(250));
        Finger.Wait(0.1f);
    }

    bool AnswerScreen()
    {
        if (world.Canvases.Modal is not null) return false;
        if (AnswerPanel()) return true;
        if (Ui.End.EndScreen.Node.IsLive)
        {
            (reachedEnd, hint) = (true, null);
            Finger.Wait(0.5f);
            return (order.WatchesVideos && dice.Chance(0.3f) && Click(Ui.End.Cash3XButton)) || Click(Ui.End.finishButton) || Click(Ui.End.CashDeclineButton);
        }
        if (Ui.Kinds.GameplayMenu.IsLive)
        {
            var open = Ui.Kinds.gameplayButtons.Take(3).Where(kind => !kind.Padlock.IsLive).ToList();
            return Click((order.Kind is { } wanted ? Ui.Kinds.gameplayButtons[(int)wanted - 1] : dice.Pick(open)).Face);
        }
        if (!reachedEnd && (Click(Ui.Menu.PlayButton) || Click(Ui.RevengeStart.RevengePlayButton) || Click(order.WatchesVideos ? Ui.VIPStart.VIPPlayButton : Ui.VIPStart.VIPRejectButton)))
            return true;
        // With no bar to turn it over half-way, a player turns the popsicle over by hand once the first face has its share.
        if (!flipped && gesturesSinceHint > 0 && hint == Hint.Shake && Ui.PopsicleFlipButton.Interactable && Click(Ui.PopsicleFlipButton)) return flipped = true;
        // Done is for a full bar, or for a stage whose bar is hidden or that the gestures leave empty, once it has been worked a little.
        bool barMoves = Ui.progressBar.IsLive && ProgressBar.instance.FillPercentage > 0;
        return !HasPicksLeft && (ProgressBar.instance.FillPercentage >= 100 || !barMoves && hintsShown > 0 && gesturesSinceHint > 1) && Click(Ui.DoneButton);
    }

    /// <summary>Clicks, and gives the game a moment to answer.</summary>
    bool Click(Node control)
    {
        if (!control.IsLive || !Finger.TryClick(control)) return false;
        Finger.Wait(0.4f);
        return true;
    }

    /// <summary>Looks at the screen for a frame that someone else played, to see the hints shown there.</summary>
    public void WatchHints()
    {
        if (!UIController.Exists) return;
        int shown = Array.FindLastIndex(Ui.Hud.Tutorials, static tutorial => tutorial.Active);
        if (shown >= 0 && shown != lastShown) (hint, hintStage, hintsShown, gesturesSinceHint) = ((Hint)shown, Stage, hintsShown + 1, 0);
        lastShown = shown;
    }
}
