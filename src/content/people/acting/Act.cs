namespace SweetCounter.Content;

/// <summary>From a moment of an act on, a mood and a pose, which is reached over some seconds and then held.</summary>
sealed record Beat(float Time, Mood Mood, Pose Pose, float Over);

/// <summary>A performance: beats in rising order, and cues for the rules.</summary>
sealed class Act(float length, bool loops = false, bool mirrored = false) : IEnumerable<Beat>
{
    readonly List<Beat> beats = [];

    public float Length => length;

    public bool Loops => loops;

    public bool Mirrored => mirrored;

    public List<(float Time, Action<Customer> Raise)> Cues { get; } = [];

    public void Add(float time, Mood mood, Pose pose, float over = 0.3f) => beats.Add(new(time, mood, pose, over));

    public void Add(float time, Action<Customer> cue) => Cues.Add((time, cue));

    /// <summary>Plays another act as a passage of this one.</summary>
    public void Add(float time, Act passage)
    {
        beats.AddRange(passage.Select(beat => beat with { Time = time + beat.Time }));
        Cues.AddRange(passage.Cues.Select(cue => (time + cue.Time, cue.Raise)));
    }

    public Beat At(float seconds)
    {
        if (Loops) seconds %= length;
        int i = beats.Count - 1;
        while (i > 0 && beats[i].Time > seconds) i--;
        return beats[i];
    }

    public IEnumerator<Beat> GetEnumerator() => beats.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
