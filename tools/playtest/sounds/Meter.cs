namespace SweetCounter.Playtest;

/// <summary>The figures a sound designer reads off a clip. Levels are in dB below full scale.</summary>
public sealed record Meter(float Seconds, double Peak, double Rms, double Loudest, double Offset, double Bass, double Treble, double? Seam, double Step)
{
    const int Rate = SoundClip.SampleRate;

    /// <summary>The ear judges a moment over about this span.</summary>
    const float MomentSeconds = 0.4f;

    /// <summary>Above this the ear hears hiss and glare rather than brightness.</summary>
    public const float TrebleHertz = 8000;

    /// <summary>Below this a small sound turns to boom and mud.</summary>
    public const float BassHertz = 250;

    public static Meter Of(float[] samples, bool loops)
    {
        double[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => (double)Math.Abs(b - a)).Order()];
        return new(samples.Length / (float)Rate, Decibels(samples.Max(Math.Abs)), Power(samples.Average(s => s * s)), Moment(samples, loops),
            samples.Average(s => (double)s), 1 - Spectrum.Share(samples, BassHertz), Spectrum.Share(samples, TrebleHertz), loops ? Math.Abs(samples[0] - samples[^1]) : null,
            steps.Length == 0 ? 0 : steps[(int)(steps.Length * 0.99)]);
    }

    public override string ToString() => FormattableString.Invariant(
        $"{Seconds,5:0.00} s  peak {Peak,6:0.0}  rms {Rms,6:0.0}  moment {Loudest,6:0.0}  dc {Offset,8:0.00000}  below 250 {Bass,4:0%}  above 8k {Treble,5:0.0%}  {(Seam is { } seam ? $"seam {seam:0.0000} (99% of steps under {Step:0.0000})" : "")}");

    static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    static double Power(double meanSquare) => 10 * Math.Log10(Math.Max(meanSquare, 1e-18));

    /// <summary>The loudest 0.4 s, weighted as the ear weighs: less of the lows, a little more of the highs. A loop wraps round.</summary>
    static double Moment(float[] samples, bool loops)
    {
        double[] weighted = Weighted(loops ? [.. samples, .. samples] : samples);
        int window = (int)(MomentSeconds * Rate), from = loops ? samples.Length : 0;
        double energy = 0, most = 0;
        for (int i = 0; i < weighted.Length; i++)
        {
            energy += weighted[i] * weighted[i] - (i < window ? 0 : weighted[i - window] * weighted[i - window]);
            if (i >= from) most = Math.Max(most, energy);
        }
        return -0.691 + Power(most / window);
    }

    /// <summary>A high shelf of +4 dB from 1.7 kHz, and a high pass at 38 Hz.</summary>
    static double[] Weighted(float[] samples)
    {
        double k = Math.Tan(Math.PI * 1681.97 / Rate), q = 0.70718, vh = Math.Pow(10, 4 / 20.0), vb = Math.Pow(vh, 0.4997), a0 = 1 + k / q + k * k;
        var shelf = ((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        (k, q) = (Math.Tan(Math.PI * 38.135 / Rate), 0.50033);
        a0 = 1 + k / q + k * k;
        var pass = (1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        return Biquad(Biquad([.. samples.Select(s => (double)s)], shelf), pass);
    }

    static double[] Biquad(double[] x, (double B0, double B1, double B2, double A1, double A2) c)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        double[] y = new double[x.Length];
        for (int i = 0; i < x.Length; i++)
        {
            y[i] = c.B0 * x[i] + c.B1 * x1 + c.B2 * x2 - c.A1 * y1 - c.A2 * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, y[i]);
        }
        return y;
    }
}
