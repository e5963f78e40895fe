namespace SweetCounter.Engine;

/// <summary>Plays one clip. It only keeps time; a speaker, if there is one, follows it.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    bool paused;

    public SoundClip? Clip { get; set; } = clip;

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Gives the node back to the pool when the clip has played out: for sounds that nobody keeps.</summary>
    public bool ReturnsWhenDone { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Counts the starts from the beginning, so that a speaker notices a restart.</summary>
    public int Take { get; private set; }

    public void Play() => (IsPlaying, paused, Time, Take) = (IsRunning, false, 0, Take + 1);

    public void Pause() => (paused, IsPlaying) = (paused || IsPlaying, false);

    /// <summary>Goes on from a pause, starts afresh after a stop or the clip's end, and leaves a playing sound alone.</summary>
    public void Resume()
    {
        if (paused) (IsPlaying, paused) = (true, false);
        else if (!IsPlaying) Play();
    }

    public void Stop() => (IsPlaying, paused, Time) = (false, false, 0);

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
        Time += World.Clock.RealDelta * Pitch;
        if (Loops) Time %= Clip.Seconds;
        else if (Time >= Clip.Seconds)
        {
            Stop();
            if (ReturnsWhenDone) World.Pool.Return(Node);
        }
    }
}
