namespace SweetCounter.Content;

/// <summary>Where a recipe lays its sounds out in time. The desk then adds the room, closes a loop or fades an end, and sets the level.</summary>
public sealed partial class SoundDesk
{
    /// <summary>How long a loop's last sounds may ring on into its start.</summary>
    const float Overhang = 2;

    // Peaks above the knee are rounded off towards the ceiling, which leaves room for several sounds at once.
    const float Knee = 0.45f, Ceiling = 0.62f;

    readonly Waveform mix;
    readonly float length;

    SoundDesk(string name, float seconds)
    {
        (mix, length) = (new(seconds + Overhang), seconds);
        Dice = new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
    }

    /// <summary>Seeded by the sound's name, so that it is the same on every run.</summary>
    public Dice Dice { get; }

    public float Room { get; set; } = 0.15f;

    /// <summary>A sound with a start and an end, whose loudest moment is at <paramref name="decibels"/>.</summary>
    public static SoundClip Once(string name, float seconds, float decibels, Action<SoundDesk> recipe) => new(name, seconds, samples =>
    {
        new Waveform(seconds).Add(new SoundDesk(name, seconds).Play(recipe)).Fade(0.001f, seconds / 6).Samples.CopyTo(samples, 0);
        Level(samples, decibels);
    });

    /// <summary>A sound without a seam: whatever rings on past its end is heard at its start.</summary>
    public static SoundClip Loop(string name, float seconds, float decibels, Action<SoundDesk> recipe) => new(name, seconds, samples =>
    {
        float[] played = new SoundDesk(name, seconds).Play(recipe).Samples;
        for (int i = 0; i < played.Length; i++) samples[i % samples.Length] += played[i];
        Level(samples, decibels);
    });

    public void Add(float at, Waveform sound, float gain = 1) => mix.Add(sound, gain, at);

    /// <summary>Plays notes such as "C5 E5 G5" one after another.</summary>
    public void Run(float at, float gap, string notes, Func<float, Waveform> instrument, float gain = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index()) Add(at + i * gap, instrument(Synth.Hertz(note)), gain);
    }

    /// <summary>Strews sounds over a span, the whole by default: uneven in time and strength, but with no long gap.</summary>
    public void Scatter(int count, Func<Waveform> sound, float gain = 1, float from = 0, float? to = null)
    {
        for (int i = 0; i < count; i++) Add(float.Lerp(from, to ?? length, (i + Dice.Value) / count), sound(), gain * Dice.Range(0.35f, 1));
    }

    /// <summary>Divides the sound into equal beats and tells when each falls.</summary>
    public IEnumerable<float> Beats(int count) => Enumerable.Range(0, count).Select(beat => length * beat / count);

    /// <summary>Lays a steady noise, made to the length asked for, under a whole loop. Its ends overlap at equal power.</summary>
    public void Bed(Func<float, Waveform> noise, float gain = 1)
    {
        const float Overlap = 0.2f, Count = Overlap * Waveform.Rate;
        var bed = noise(length + Overlap);
        for (int i = 0; i < Count; i++)
        {
            bed.Samples[i] *= Sin(PI / 2 * i / Count);
            bed.Samples[^(i + 1)] *= Sin(PI / 2 * i / Count);
        }
        Add(0, bed, gain);
    }

    Waveform Play(Action<SoundDesk> recipe)
    {
        recipe(this);
        return mix.InRoom(Room).Above(45).Below(8500);
    }

    /// <summary>Levels by the loudest fifth of a second, which is about the span over which the ear judges.</summary>
    static void Level(float[] samples, float decibels)
    {
        const int Window = Waveform.Rate / 5;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            if (energy > most) most = energy;
        }
        float gain = Pow(10, decibels / 20) / Sqrt((float)most / Window);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
            if (Abs(sample) > Knee) sample = CopySign(Knee + (Ceiling - Knee) * Tanh((Abs(sample) - Knee) / (Ceiling - Knee)), sample);
        }
    }
}
