namespace SweetCounter.Engine;

/// <summary>
/// What a routine yields to pause. It may also yield null for one frame, steps to run them in place,
/// or a <see cref="Routine"/> or <see cref="Tween"/> to wait for its end.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new();

    internal float Duration { get; private init; }

    internal bool IsReal { get; private init; }

    /// <summary>Seconds of game time; never less than a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition()) yield return null;
    }
}
