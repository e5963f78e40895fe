namespace SweetCounter.Playtest;

/// <summary>The robot's only way of acting on the game. Each of its moves plays frames.</summary>
public sealed class Finger(World world, float frameSeconds = Playing.Frame)
{
    bool down;

    public Vector2 Position { get; private set; } = Screen.Size / 2;

    /// <summary>Plays one frame; a benchmark puts its own in.</summary>
    public Action<float> Step { get; set; } = seconds => world.Step(seconds);

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    public void Press(Vector2 at) => Set(at, true);

    public void Lift()
    {
        if (down) Set(Position, false);
    }

    public void Wait(float seconds) => Trace(seconds, _ => Position);

    /// <summary>Follows a path over seconds, pressed or not as it is, for as long as <paramref name="goOn"/> holds.</summary>
    public void Trace(float seconds, Func<float, Vector2> at, Func<bool>? goOn = null)
    {
        for (float t = frameSeconds; t < Math.Max(seconds, frameSeconds) + frameSeconds / 2 && goOn?.Invoke() != false; t += frameSeconds) Set(at(t), down);
    }

    /// <summary>The phone's Back key, pressed with the finger lifted.</summary>
    public void Back()
    {
        Lift();
        world.Keyboard.ReportBack();
        Set(Position, false);
    }

    public void Tap(Vector2 at)
    {
        Lift();
        Press(at);
        Lift();
    }

    /// <summary>Clicks a control where it is drawn, scrolling to it first. False when it is covered, off the screen or does not respond.</summary>
    public bool TryClick(Node node)
    {
        Lift();
        if (!node.IsLive || node.Find<Control>() is not { Responds: true } control) return false;
        if (node.FindAbove<ScrollView>() is { } view && view != control) ScrollTo(view, control.Widget);
        var middle = control.Widget.ScreenRect.Centre;
        if (world.Canvases.HitTest(middle)?.FindAbove<Control>() != control) return false;
        Tap(middle);
        return true;
    }

    /// <summary>Clicks a control as soon as it can be reached, and fails if it cannot be within a few seconds.</summary>
    public void Click(Node node, float patience = 5)
    {
        for (double until = world.Clock.RealTime + patience; !TryClick(node); Wait(0.2f))
            if (world.Clock.RealTime > until) throw new TimeoutException($"{node.Path} cannot be clicked.");
    }

    void ScrollTo(ScrollView view, Widget target)
    {
        for (int strokes = 0; strokes < 30 && view.IsRunning; strokes++)
        {
            var (window, place) = (view.Widget.ScreenRect, target.ScreenRect.Centre);
            if (new Rect(window.At(new(0.08f)), window.At(new(0.92f))).Contains(place)) return;
            var (from, pull) = (window.Centre, Vector2.Clamp(window.Centre - place, window.Size * -0.45f, window.Size * 0.45f));
            Press(from);
            Trace(0.2f, t => from + pull * Maths.Clamp01(t / 0.2f));
            // A moment's rest before lifting leaves the row no speed of its own.
            Wait(0.3f);
            Lift();
        }
    }

    void Set(Vector2 position, bool pressed)
    {
        (Position, down) = (position, pressed);
        world.Pointer.Report(position, pressed);
        Step(frameSeconds);
        if (world.Log.FirstFault is { } fault) throw fault;
        Stepped?.Invoke();
    }
}
