namespace SweetCounter.Engine;

/// <summary>Plays one clip. It only keeps time; a speaker, if there is one, follows it.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    int timedTake;

    public SoundClip? Clip { get; set; } = clip;

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Gives the node back to the pool when the clip has played out: for sounds that nobody keeps.</summary>
    public bool ReturnsWhenDone { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Counts the starts from the beginning, so that a speaker notices a restart.</summary>
    public int Take { get; private set; }

    /// <summary>The latest take that reached the clip's end, as opposed to being stopped.</summary>
    public int LastTakePlayedOut { get; private set; }

    public void Play() => (IsPlaying, IsPaused, Time, Take) = (IsRunning, false, 0, Take + 1);

    public void Pause() => (IsPaused, IsPlaying) = (IsPaused || IsPlaying, false);

    /// <summary>Goes on from a pause, starts afresh after a stop or the clip's end, and leaves a playing sound alone.</summary>
    public void Resume()
    {
        if (IsPaused) (IsPlaying, IsPaused) = (true, false);
        else if (!IsPlaying) Play();
    }

    public void Stop() => (IsPlaying, IsPaused, Time) = (false, false, 0);

    internal override void ResetTo(Component sample)
    {
        if (sample is SoundSource source)
            (Clip, Loops, Volume, Pitch, ReturnsWhenDone) = (source.Clip, source.Loops, source.Volume, source.Pitch, source.ReturnsWhenDone);
    }

    protected override void OnEnable()
    {
        World.Listener.Audible.Add(this);
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        World.Listener.Audible.Remove(this);
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying || World.Listener.Paused || Clip is null) return;
        // Time counts from the frame after the start, or a speaker would never see a clip that is shorter than a frame.
        if (timedTake == Take) Time += World.Clock.RealDelta * Pitch;
        timedTake = Take;
        if (Loops) Time %= Clip.Seconds;
        else if (Time >= Clip.Seconds)
        {
            LastTakePlayedOut = Take;
            Stop();
            if (ReturnsWhenDone) World.Pool.Return(Node);
        }
    }
}
