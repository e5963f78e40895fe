namespace SweetCounter.Playtest;

public sealed partial class Robot
{
    static readonly Vector2 Middle = new(540, 960);

    int lastShown = -1, gesturesSinceHint, fruitless;
    bool stalled;

    // When the bar last moved, or the stage or its hint changed, over however many strokes.
    (string Stage, int Hints, float Fill) lastSeen;
    double movedAt;

    /// <summary>Makes one gesture, which is cut short when the game moves on or the bar stands still.</summary>
    bool Gesture()
    {
        if (hint is not { } gesture || !Ui.GameplayScreen.IsLive || world.Canvases.Modal is not null) return false;
        var (hints, stage, fill, changedAt) = (hintsShown, Stage, ProgressBar.instance.BarImg.Fill, world.Clock.RealTime);
        if (lastSeen != (stage, hints, fill)) (lastSeen, movedAt) = ((stage, hints, fill), changedAt);
        double began = changedAt;
        float seconds = IsClumsy ? dice.Range(0.3f, 1.6f) : gesture == Hint.Shake ? 1 : 3;
        var path = PathOf(gesture);
        Finger.Wait(0.15f);
        Finger.Press(path(0));
        Finger.Trace(seconds, path, StillWanted);
        Finger.Lift();
        if (lastSeen != (Stage, hintsShown, ProgressBar.instance.BarImg.Fill)) (lastSeen, movedAt) = ((Stage, hintsShown, ProgressBar.instance.BarImg.Fill), changedAt);
        stalled = gesture == Hint.Scribble && world.Clock.RealTime - movedAt >= 2.4f;
        if (hints == hintsShown) gesturesSinceHint++;
        fruitless = changedAt == began ? fruitless + 1 : 0;
        return true;

        bool StillWanted()
        {
            if (fill != ProgressBar.instance.BarImg.Fill) (fill, changedAt) = (ProgressBar.instance.BarImg.Fill, world.Clock.RealTime);
            return hints == hintsShown && stage == Stage && world.Clock.RealTime - changedAt < (gesture == Hint.Scribble ? 2.5f : 0.7f);
        }
    }

    Func<float, Vector2> PathOf(Hint gesture)
    {
        var (start, pace, phase) = (Middle + Jitter(IsClumsy ? 160 : 30), dice.Range(0.8f, 1.25f), dice.Chance(0.5f) ? 1 : -1);
        // After gestures that moved nothing, a player first slides the tool over to somewhere else, where what is left may lie.
        var drift = fruitless == 0 ? Vector2.Zero : Jitter(120 * Math.Min(fruitless, 4));
        var moved = (float t) => start + drift * Maths.SmoothStep(0, 0.4f, t);
        if (gesture == Hint.Hold) return moved;
        if (gesture is Hint.Scribble or Hint.Shake)
        {
            // Loops that widen as they go, with no regard for where anything lies.
            var (reach, steer) = gesture == Hint.Shake ? (new Vector2(190, 190), Vector2.Zero) : (new Vector2(240, 380), Steer());
            if (steer != Vector2.Zero) (reach, moved) = (reach / 3, t => start + steer * Maths.SmoothStep(0, 0.6f, t));
            return t => moved(t) + reach * new Vector2(MathF.Sin(t * pace * 5.3f), MathF.Sin(t * pace * 3.1f)) * phase * (IsClumsy ? 0.8f : 1);
        }
        var way = gesture switch { Hint.SwipeRight => Vector2.UnitX, Hint.SwipeLeft => -Vector2.UnitX, Hint.SwipeUp => Vector2.UnitY, _ => -Vector2.UnitY };
        var stroke = way * (IsClumsy ? dice.Range(90f, 450f) * (dice.Chance(0.2f) ? -1 : 1) : 480) + Jitter(IsClumsy ? 60 : 15);
        return t => start + stroke * (Maths.SmoothStep(0, 0.35f, t) - 0.5f);
    }

    /// <summary>
    /// After scribbling in vain for a while, a player looks for a piece still whole and drags the nearer spatula over to it. The tools move with the
    /// drag, wherever it begins.
    /// </summary>
    Vector2 Steer()
    {
        if (!stalled || world.Camera is not { } eye || !IngredientLevelManager.Exists || !SpatulaManager.Exists) return Vector2.Zero;
        var whole = IngredientLevelManager.Instance.IngredientPieces.Where(piece => piece.IsLive && piece.Find<MeshMorphing>() is { finished: false }).ToList();
        if (whole.Count == 0) return Vector2.Zero;
        var target = eye.WorldToScreen(dice.Pick(whole).Position).XY();
        var tool = SpatulaManager.Instance.spatulas.Select(spatula => eye.WorldToScreen(spatula.Node.Position).XY()).MinBy(seen => Vector2.Distance(seen, target));
        return target - tool;
    }

    Vector2 Jitter(float reach) => new(dice.Spread(reach), dice.Spread(reach));
}
