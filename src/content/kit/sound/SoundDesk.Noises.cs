namespace SweetCounter.Content;

// The sounds that need chance: air, grit, wetness and breath.
public sealed partial class SoundDesk
{
    /// <summary>Steady noise around a frequency that may glide.</summary>
    public Waveform Hiss(ReadOnlySpan<float> hertz, float seconds, float focus = 1) =>
        White(seconds).Around(hertz, focus).Around(hertz, focus).Full();

    /// <summary>Noise that swells and falls away, like a stroke through air or cream.</summary>
    public Waveform Swish(ReadOnlySpan<float> hertz, float seconds, float focus = 1) =>
        Hiss(hertz, seconds, focus).Fade(seconds * 0.4f, seconds * 0.6f);

    /// <summary>One tick of grit, somewhere between two frequencies. Many make a crackle.</summary>
    public Waveform Grain(float low, float high, float seconds = 0.014f) => Hiss([Dice.Range(low, high)], seconds, 2).Struck(0.0005f).Full();

    /// <summary>One bubble between two pitches; the small ones are over sooner.</summary>
    public Waveform Drop(float low, float high)
    {
        float hertz = Dice.Range(low, high);
        return Synth.Bubble(hertz, 0.025f + 24 / hertz);
    }

    /// <summary>Something wet being pressed.</summary>
    public Waveform Squish(ReadOnlySpan<float> hertz, float seconds) =>
        Hiss(hertz, seconds, 3).Flutter([Dice.Range(45f, 70), 30], 0.7f).Struck(0.008f).Full();

    /// <summary>A syllable in a cartoon voice: a buzz and some breath, through a mouth that moves from one vowel to another.</summary>
    public Waveform Say(Vowel from, Vowel to, ReadOnlySpan<float> hertz, float seconds, float breath = 0.15f, float vibrato = 0.01f)
    {
        float[] overtones = [.. Enumerable.Range(2, (int)(4000 / hertz[0])).Select(n => 1f / n)];
        var throat = Synth.Tone(hertz, seconds, overtones, vibrato).Add(White(seconds).Shape(2, 0.7f, 0.5f, 0.7f), breath);
        Waveform Resonance(float start, float end, float focus) => new Waveform(seconds).Add(throat).Around([start, end, end], focus);
        return Resonance(from.Jaw, to.Jaw, 4).Add(Resonance(from.Tongue, to.Tongue, 7), -0.9f).Add(Resonance(3100, 3100, 9), 0.4f)
            .Below(4500).Fade(0.02f, seconds * 0.4f).Full();
    }

    Waveform White(float seconds)
    {
        var noise = new Waveform(seconds);
        foreach (ref float sample in noise.Samples.AsSpan()) sample = Dice.Spread(1);
        return noise;
    }
}
