namespace SweetCounter.Engine;

/// <summary>Game time, which can be slowed or stopped, and real time, which cannot.</summary>
public sealed class Clock
{
    public const float StepSeconds = 0.02f, LongestFrame = 0.1f;

    float frameDelta;
    double owed;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>Seconds of game time in this frame, or in this physics step while one runs.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>The frame's game time, averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; }

    internal void BeginFrame(float seconds, bool held)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = held ? 0 : RealDelta * Scale;
        SmoothDelta = Frame == 1 ? Delta : float.Lerp(SmoothDelta, Delta, 0.2f);
        RealTime += RealDelta;
        Time += Delta;
        owed += Delta;
    }

    internal bool BeginStep()
    {
        bool due = owed >= StepSeconds - 1e-6;
        if (due) owed -= StepSeconds;
        Delta = due ? StepSeconds : frameDelta;
        return due;
    }
}
