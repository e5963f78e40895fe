namespace SweetCounter.Content;

/// <summary>The reverberation of a small, softly furnished room.</summary>
static class Room
{
    /// <summary>Added inside feedback loops: a tail that dies into denormal numbers is many times slower to compute.</summary>
    public const float Floor = 1e-12f;

    const float Reflection = 0.74f, Brightness = 0.55f;

    // Delays in samples. They are primes, so that the echoes never line up into a pitch.
    static readonly int[] Walls = [1031, 1213, 1399, 1597, 1801], Furniture = [521, 347, 113];

    public static Waveform InRoom(this Waveform dry, float amount)
    {
        if (amount == 0) return dry;
        float[] samples = dry.Samples, wet = new float[samples.Length];
        foreach (int delay in Walls) Echo(samples, wet, new float[delay]);
        foreach (int delay in Furniture) Diffuse(wet, new float[delay]);
        for (int i = 0; i < samples.Length; i++) samples[i] += wet[i] * amount / Walls.Length;
        return dry;
    }

    static void Echo(float[] dry, float[] wet, float[] line)
    {
        float dulled = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            wet[i] += dulled = dulled * (1 - Brightness) + line[at] * Brightness;
            line[at] = dry[i] + dulled * Reflection + Floor;
        }
    }

    static void Diffuse(float[] wet, float[] line)
    {
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            float fed = wet[i] + line[at] / 2;
            (wet[i], line[at]) = (line[at] - fed / 2, fed);
        }
    }
}
