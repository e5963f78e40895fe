namespace SweetCounter.Engine;

/// <summary>
/// A mono sound, kept as 16-bit samples: finer than the ear can tell, in half the memory of floats.
/// Its length is known without making it, so a world with no speaker never does.
/// </summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> fill) : Recipe<short[]>(() =>
{
    float[] levels = new float[(int)(seconds * SampleRate)];
    fill(levels);
    return Array.ConvertAll(levels, ToSample);
})
{
    public const int SampleRate = 44100;

    /// <summary>The level of one step of a sample.</summary>
    public const float Step = 1f / short.MaxValue;

    public string Name => name;

    public float Seconds => seconds;

    public short[] Samples => Made;

    /// <summary>A copy of the samples as levels within ±1.</summary>
    public float[] Levels => Array.ConvertAll(Made, sample => sample * Step);

    /// <summary>Whatever lies beyond ±1 is clipped, and silence is where the level is not a number.</summary>
    static short ToSample(float level) => float.IsNaN(level) ? (short)0 : (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);
}
