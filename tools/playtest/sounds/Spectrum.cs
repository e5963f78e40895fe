namespace SweetCounter.Playtest;

/// <summary>How a clip's energy spreads over frequency, frame by frame.</summary>
public static class Spectrum
{
    public const int Size = 2048;

    const int Rate = SoundClip.SampleRate;

    static readonly float[] Hann = [.. Enumerable.Range(0, Size).Select(i => 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Size))];

    /// <summary>The level of each bin, in dB, of the frame centred on <paramref name="centre"/>; a sine at full scale reads 0. A loop wraps round.</summary>
    public static float[] Frame(float[] samples, int centre, bool loops = false)
    {
        var bins = new Complex[Size];
        for (int i = 0; i < Size; i++)
        {
            int at = centre - Size / 2 + i;
            if (loops) at = (at % samples.Length + samples.Length) % samples.Length;
            bins[i] = at >= 0 && at < samples.Length ? samples[at] * Hann[i] : 0;
        }
        Transform(bins);
        return [.. bins.Take(Size / 2).Select(bin => (float)(20 * Math.Log10(Math.Max(bin.Magnitude / (Size / 4.0), 1e-9))))];
    }

    public static float Hertz(int bin) => bin * (float)Rate / Size;

    /// <summary>The share of the energy above a frequency.</summary>
    public static double Share(float[] samples, float hertz)
    {
        double above = 0, all = 0;
        for (int centre = Size / 2; centre < samples.Length + Size / 2; centre += Size / 2)
            foreach (var (bin, level) in Frame(samples, centre).Index())
            {
                double energy = Math.Pow(10, level / 10);
                all += energy;
                if (Hertz(bin) >= hertz) above += energy;
            }
        return all == 0 ? 0 : above / all;
    }

    /// <summary>An iterative radix-2 transform, in place.</summary>
    static void Transform(Complex[] x)
    {
        for (int i = 1, j = 0; i < x.Length; i++)
        {
            int bit = x.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (x[i], x[j]) = (x[j], x[i]);
        }
        for (int length = 2; length <= x.Length; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < x.Length; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (x[start + k], x[start + k + length / 2] * w);
                    (x[start + k], x[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
