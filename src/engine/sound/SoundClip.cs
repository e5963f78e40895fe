namespace SweetCounter.Engine;

/// <summary>A mono sound. Its length is known without making it, so a world with no speaker never does.</summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> fill) : Recipe<float[]>(() =>
{
    float[] samples = new float[(int)(seconds * SampleRate)];
    fill(samples);
    return samples;
})
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Seconds => seconds;

    public float[] Samples => Made;
}
