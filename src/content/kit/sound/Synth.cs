namespace SweetCounter.Content;

/// <summary>Pitched sounds: oscillators and the little band of toy instruments. Each takes its pitch in hertz and its length in seconds.</summary>
public static class Synth
{
    /// <summary>The pitch of a white key, such as "A4". Music and chimes all keep to C major, so they never clash.</summary>
    public static float Hertz(string note) => 440 * Pow(2, ("C D EF G A B".IndexOf(note[0]) - 9) / 12f + note[1] - '4');

    /// <summary>An oscillator whose pitch glides, with the strengths of its overtones from the octave up.</summary>
    public static Waveform Tone(ReadOnlySpan<float> hertz, float seconds, ReadOnlySpan<float> overtones = default, float vibrato = 0)
    {
        const float VibratoHertz = 5.5f;
        var tone = new Waveform(seconds);
        float turn = 0;
        for (int i = 0; i < tone.Samples.Length; i++)
        {
            turn = (turn + tone.Along(hertz, i) * (1 + vibrato * Sin(Tau * VibratoHertz * i / Waveform.Rate)) / Waveform.Rate) % 1;
            var (sine, cosine) = SinCos(turn * Tau);
            float sum = sine, below = 0;
            foreach (float strength in overtones)
            {
                (below, sine) = (sine, 2 * cosine * sine - below);
                sum += sine * strength;
            }
            tone.Samples[i] = sum;
        }
        return tone;
    }

    /// <summary>A struck body. Each partial has a multiple of the pitch, a strength, and the share of the whole length for which it rings.</summary>
    public static Waveform Ring(float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Gain, float Life)> partials)
    {
        const float Highest = 11000;
        var ring = new Waveform(seconds);
        foreach (var (ratio, gain, life) in partials)
        {
            if (hertz * ratio > Highest) continue;
            float span = ring.Samples.Length * life;
            Complex swing = gain, step = Complex.FromPolarCoordinates(Math.Exp(-4.5 / span), Math.Tau * hertz * ratio / Waveform.Rate);
            foreach (ref float sample in ring.Samples.AsSpan(0, Math.Min(ring.Samples.Length, (int)(span * 3))))
                sample += (float)(swing *= step).Imaginary;
        }
        return ring.Fade(0.002f, seconds / 4);
    }

    public static Waveform Marimba(float hertz, float seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (2, 0.1f, 0.5f), (4, 0.28f, 0.22f), (9.2f, 0.05f, 0.06f));

    public static Waveform Bell(float hertz, float seconds) =>
        Ring(hertz, seconds, (1, 0.85f, 1), (1.003f, 0.15f, 1), (2, 0.25f, 0.6f), (3, 0.1f, 0.35f), (5.4f, 0.06f, 0.1f));

    /// <summary>A nylon string.</summary>
    public static Waveform Pluck(float hertz, float seconds) =>
        Ring(hertz, seconds, (1, 0.8f, 1.3f), (2, 0.5f, 0.9f), (3, 0.3f, 0.6f), (4, 0.14f, 0.45f), (6, 0.07f, 0.3f), (7, 0.05f, 0.2f), (8, 0.03f, 0.15f));

    /// <summary>Rich enough in overtones to be heard on a small speaker.</summary>
    public static Waveform Bass(float hertz, float seconds) =>
        Ring(hertz, seconds, (1, 0.8f, 2.2f), (2, 0.5f, 1.4f), (3, 0.25f, 0.9f), (4, 0.1f, 0.6f), (5, 0.05f, 0.4f)).Fade(0.008f, 0);

    public static Waveform Ocarina(float hertz, float seconds) =>
        Tone([hertz], seconds, [0.12f, 0.07f], vibrato: 0.004f).Shape(0.9f, 1, 0.8f, 0.6f).Fade(0.035f, 0.09f);

    public static Waveform Coin(float hertz, float seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (2, 0.2f, 0.6f), (2.76f, 0.3f, 0.4f), (4.1f, 0.1f, 0.2f));

    /// <summary>A tap on wood or plastic.</summary>
    public static Waveform Knock(float hertz, float seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (1.58f, 0.5f, 0.6f), (2.6f, 0.3f, 0.4f), (4.3f, 0.12f, 0.25f));

    /// <summary>A bubble's pitch climbs as it nears the surface.</summary>
    public static Waveform Bubble(float hertz, float seconds) => Tone([hertz, hertz * 1.35f, hertz * 2], seconds).Struck(0.004f);

    /// <summary>Something soft landing.</summary>
    public static Waveform Thump(float hertz, float seconds) =>
        Tone([hertz * 1.8f, hertz, hertz * 0.8f, hertz * 0.7f], seconds, [0.3f, 0.1f]).Struck();
}
