namespace SweetCounter.Content;

/// <summary>Chained setters that bring widgets to life. All run in real time, so they also move while the game is paused.</summary>
public static class Motions
{
    public static T SlidingIn<T>(this T widget, float x, float y, float delay = 0) where T : Widget => widget.With(new Entrance(new(x, y), 1, delay));

    /// <summary>Not for a button, whose scale belongs to its squash.</summary>
    public static T GrowingIn<T>(this T widget, float delay = 0, float from = 0.5f) where T : Widget => widget.With(new Entrance(default, from, delay));

    public static T FadingIn<T>(this T widget, float delay = 0) where T : Widget => widget.SlidingIn(0, 0, delay);

    public static T Untouchable<T>(this T widget) where T : Widget => widget.Also(w => w.IgnoresPointer = true);

    public static T Looping<T>(this T widget, float seconds, Func<Clip, Clip> write) where T : Widget =>
        widget.With(new Animator(new State("Loop", write(new Clip(seconds) { Loops = true }))) { UsesRealTime = true });

    public static T Breathing<T>(this T widget, float depth = 0.08f, float seconds = 1.2f) where T : Widget =>
        widget.Looping(seconds, clip => clip.Scale(widget, (0, 1), (seconds / 2, 1 + depth), (seconds, 1)));

    public static T Rocking<T>(this T widget, float degrees = 5, float seconds = 2.4f) where T : Widget =>
        widget.Looping(seconds, clip => clip.Turn(widget, t => new(0, 0, degrees * Sin(t / seconds * Tau))));

    public static T Spinning<T>(this T widget, float seconds) where T : Widget =>
        widget.Looping(seconds, clip => clip.Turn(widget, t => new(0, 0, -360 * t / seconds)));
}
