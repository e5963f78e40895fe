namespace SweetCounter.Content;

/// <summary>
/// A stretch of sound being worked on; each treatment changes it in place and hands it on.
/// A list of numbers is a glide: its values are spread evenly from the first sample to the last.
/// </summary>
public sealed class Waveform(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>Where a glide stands at sample <paramref name="index"/>.</summary>
    public float Along(ReadOnlySpan<float> glide, int index)
    {
        float place = (glide.Length - 1f) * index / Samples.Length;
        int key = (int)place;
        return float.Lerp(glide[key], glide[Math.Min(key + 1, glide.Length - 1)], place - key);
    }

    /// <summary>Mixes another sound in. What overhangs the end is lost.</summary>
    public Waveform Add(Waveform other, float gain = 1, float at = 0)
    {
        var into = Samples.AsSpan(Math.Min((int)(at * Rate), Samples.Length));
        var from = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, into.Length));
        for (int i = 0; i < from.Length; i++) into[i] += from[i] * gain;
        return this;
    }

    public Waveform Shape(params ReadOnlySpan<float> gain)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= Along(gain, i);
        return this;
    }

    /// <summary>Eases in and out over so many seconds, so that neither end clicks.</summary>
    public Waveform Fade(float attack, float release)
    {
        for (int i = 0; i < attack * Rate && i < Samples.Length; i++) Samples[i] *= Ease.Smooth(i / (attack * Rate));
        for (int i = 0; i < release * Rate && i < Samples.Length; i++) Samples[^(i + 1)] *= Ease.Smooth(i / (release * Rate));
        return this;
    }

    /// <summary>Starts at once and dies away, like something struck.</summary>
    public Waveform Struck(float attack = 0.002f)
    {
        float gain = 1, fall = Exp(-4f / Samples.Length);
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= gain *= fall;
        return Fade(attack, seconds / 4);
    }

    /// <summary>Trembles so many times a second; a depth of 1 dips to silence.</summary>
    public Waveform Flutter(ReadOnlySpan<float> hertz, float depth)
    {
        float turn = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            turn = (turn + Along(hertz, i) / Rate) % 1;
            Samples[i] *= 1 - depth * (0.5f - 0.5f * Cos(turn * Tau));
        }
        return this;
    }

    /// <summary>Scales the highest peak to 1, so that gains in a recipe compare.</summary>
    public Waveform Full()
    {
        float peak = 1e-9f;
        foreach (float sample in Samples) peak = Max(peak, Abs(sample));
        return Shape(1 / peak);
    }

    public Waveform Below(params ReadOnlySpan<float> hertz) => Filter(hertz, 0.7f, low: 1);

    public Waveform Above(params ReadOnlySpan<float> hertz) => Filter(hertz, 0.7f, high: 1);

    /// <summary>Keeps a band; the greater the <paramref name="focus"/>, the narrower and the more like a pitch.</summary>
    public Waveform Around(ReadOnlySpan<float> hertz, float focus) => Filter(hertz, focus, band: 1 / focus);

    // A state-variable filter, which stays stable however fast its frequency glides.
    Waveform Filter(ReadOnlySpan<float> hertz, float focus, float low = 0, float band = 0, float high = 0)
    {
        const int Block = 32;
        float first = 0, second = 0;
        for (int start = 0; start < Samples.Length; start += Block)
        {
            float g = Tan(PI * Along(hertz, start) / Rate), damping = g + 1 / focus, scale = 1 / (1 + g * damping);
            foreach (ref float sample in Samples.AsSpan(start, Math.Min(Block, Samples.Length - start)))
            {
                float above = (sample + Room.Floor - damping * first - second) * scale, around = g * above + first, below = g * around + second;
                (first, second) = (g * above + around, g * around + below);
                sample = low * below + band * around + high * above;
            }
        }
        return this;
    }
}
