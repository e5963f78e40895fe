/*
 * Draws one clip as a single bitmap of stacked panels: title, waveform, close-up of the ends,
 * spectrogram and colour key. Draw works out the top of each panel from the height constants and
 * passes it down, and the panels paint straight onto the one canvas. Waveform and Spectrogram both
 * spread the whole clip over Plot columns, so a given x is the same moment in both; the ends panel
 * has its own, much wider time scale. Levels come from Spectrum.Frame, one transform per column,
 * and Shade turns them into colours.
 */
using SkiaSharp;

namespace SweetCounter.Playtest;

/// <summary>A clip drawn for the eye: its waveform, its ends up close, and its spectrogram on a log scale of frequency.</summary>
public static class SoundPicture
{
    public const int Width = 1000;

    /// <summary>
    /// Plot comes to 1000 - 56 - 12 = 932 columns, and a change to Margin or Width moves the time
    /// axis of the waveform and the spectrogram together.
    /// </summary>
    const int Margin = 56, Plot = Width - Margin - 12, Header = 58, WaveHeight = 150, EndsHeight = 110, SpectrumHeight = 260, Gap = 22;
    const float EndSeconds = 0.02f, LowestHertz = 30, HighestHertz = 22050, Floor = -96;

    /// <summary>
    /// Adds up to 656. The last 34 hold the colour key (8 to 18 below the spectrogram) and its
    /// labels (baseline at 32), so they must grow if the key does.
    /// </summary>
    public const int Height = Header + WaveHeight + Gap + EndsHeight + Gap + SpectrumHeight + 34;

    // From silence through the café's sweets to white at full scale.
    static readonly Colour[] Heat = [0x2A1A24, Palette.Cocoa, Palette.Grape, Palette.Strawberry, Palette.Mango, Palette.Lemon, Palette.White];

    /// <summary>
    /// The caller owns the returned bitmap and has to dispose of it. The clip needs at least one
    /// sample, as Ends takes a maximum over it.
    /// </summary>
    public static SKBitmap Draw(string name, float[] samples, bool loops, Meter meter)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Palette.Cream);
        Text(canvas, $"{name}{(loops ? "  (loops)" : "")}", 12, 24, 20);
        Text(canvas, meter.ToString(), 12, 46, 13);
        Waveform(canvas, samples, Header);
        Ends(canvas, samples, loops, Header + WaveHeight + Gap);
        Spectrogram(canvas, samples, loops, Header + WaveHeight + Gap + EndsHeight + Gap);
        return bitmap;
    }

    static void Waveform(SKCanvas canvas, float[] samples, float top)
    {
        Frame(canvas, top, WaveHeight, "wave");
        float middle = top + WaveHeight / 2f, scale = WaveHeight / 2f;
        using var trace = Brush.Pen(Palette.Blueberry, 1);
        for (int x = 0; x < Plot; x++)
        {
            // The product is taken as long because 932 columns overflow an int past about 2.3
            // million samples. A clip with fewer samples than columns still gets one sample per
            // column: with 466 samples, columns 0 and 1 both show sample 0.
            int from = (int)((long)samples.Length * x / Plot), to = Math.Max(from + 1, (int)((long)samples.Length * (x + 1) / Plot));
            var span = samples.AsSpan(from, Math.Min(to, samples.Length) - from);
            if (span.IsEmpty) break;
            // Both extremes start from zero, so each column's line touches the middle even where
            // its samples all lie on one side.
            float high = 0, low = 0;
            foreach (float sample in span) (high, low) = (Math.Max(high, sample), Math.Min(low, sample));
            // The extra half pixel keeps a line visible where the column is silent and high equals
            // low.
            canvas.DrawLine(Margin + x, middle - high * scale, Margin + x, middle - low * scale + 0.5f, trace);
        }
        foreach (float level in new[] { 0.5f, -0.5f })
            canvas.DrawLine(Margin, middle - level * scale, Margin + Plot, middle - level * scale, Brush.Pen(Palette.Ink.Faded(0.2f), 1));
        Text(canvas, "+1", 8, top + 12, 11);
        Text(canvas, "-1", 8, top + WaveHeight, 11);
        // The step widens with length to keep labels apart: a 3 s clip is marked every 0.5 s,
        // which gives seven labels, and a 12 s clip every 5 s.
        float seconds = samples.Length / (float)SoundClip.SampleRate, tick = seconds > 10 ? 5 : seconds > 2 ? 0.5f : 0.1f;
        for (float at = 0; at <= seconds; at += tick)
            Text(canvas, FormattableString.Invariant($"{at:0.#}s"), Margin + at / seconds * Plot - 8, top + WaveHeight + 14, 11);
    }

    /// <summary>A loop's last and first 20 ms meet at the middle, where its seam falls; a one-shot shows how it starts and how it ends.</summary>
    static void Ends(SKCanvas canvas, float[] samples, bool loops, float top)
    {
        // Half the clip is the limit, so that in a clip under 40 ms the two parts don't share
        // samples.
        int count = Math.Min((int)(EndSeconds * SoundClip.SampleRate), samples.Length / 2);
        float[] left = loops ? samples[^count..] : samples[..count], right = loops ? samples[..count] : samples[^count..];
        Frame(canvas, top, EndsHeight, loops ? "seam" : "ends");
        // Scaled to the peak of the whole clip, with 4 pixels to spare: at a peak of 0.25 a sample
        // of 0.25 stands 51 pixels off the middle. The lower limit on the peak avoids dividing by
        // zero in silence. The ± label tells the reader which zoom was used.
        float peak = Math.Max(samples.Max(Math.Abs), 1e-6f), middle = top + EndsHeight / 2f, scale = (EndsHeight / 2f - 4) / peak, half = Plot / 2f;
        foreach (var (i, part) in new[] { left, right }.Index())
        {
            // Dividing by Length - 1 puts a part's last sample on the far edge of its half. In a
            // loop the last and first samples therefore share one x, and a jump between them shows
            // as a step.
            SKPoint[] points = [.. part.Select((sample, s) => new SKPoint(Margin + i * half + half * s / (part.Length - 1), middle - sample * scale))];
            canvas.DrawPoints(SKPointMode.Polygon, points, Brush.Pen(Palette.Blueberry, 1.5f));
        }
        // Thin over a loop's seam, so the join stays readable; thick for a one-shot, whose two
        // parts are not neighbours in time.
        canvas.DrawLine(Margin + half, top, Margin + half, top + EndsHeight, Brush.Pen(loops ? Palette.Cherry : Palette.Ink, loops ? 1.5f : 4));
        Text(canvas, loops ? "last 20 ms | first 20 ms" : "first 20 ms | last 20 ms", Margin + 6, top + 13, 11);
        Text(canvas, FormattableString.Invariant($"±{peak:0.00}"), 6, top + 12, 11);
    }

    static void Spectrogram(SKCanvas canvas, float[] samples, bool loops, float top)
    {
        using var picture = new SKBitmap(Plot, SpectrumHeight);
        for (int x = 0; x < Plot; x++)
        {
            // The half centres the frame on the middle of the column's stretch of time. Passing
            // loops on lets frames near the ends wrap round instead of running into zeros.
            float[] levels = Spectrum.Frame(samples, (int)((x + 0.5f) * samples.Length / Plot), loops);
            for (int y = 0; y < SpectrumHeight; y++)
            {
                // A row covers a span of bins: many at the top, where the scale is crowded, less than one at the bottom.
                float upper = Frequency(y), lower = Frequency(y + 1);
                // Starting at 1 leaves out bin 0, the constant offset, which has no place on a log
                // scale.
                int first = Math.Clamp((int)(lower * Spectrum.Size / SoundClip.SampleRate), 1, levels.Length - 1);
                // Never below first, so a low row narrower than a bin still reads one.
                int last = Math.Clamp((int)(upper * Spectrum.Size / SoundClip.SampleRate), first, levels.Length - 1);
                float level = Floor;
                // The loudest bin wins, so a narrow tone isn't averaged away in the wide upper
                // rows.
                for (int bin = first; bin <= last; bin++) level = Math.Max(level, levels[bin]);
                picture.SetPixel(x, y, Shade(level));
            }
        }
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, Margin, top, SKSamplingOptions.Default);
        // Frame and grid lines come after the image, which would otherwise cover them.
        Frame(canvas, top, SpectrumHeight, null);
        foreach (float hertz in new float[] { 100, 1000, 8000 })
        {
            float y = top + Row(hertz);
            canvas.DrawLine(Margin, y, Margin + Plot, y, Brush.Pen(Colour.White.Faded(hertz == Meter.TrebleHertz ? 0.55f : 0.25f), 1));
            Text(canvas, hertz >= 1000 ? $"{hertz / 1000}k" : $"{hertz}", 10, y + 4, 11);
        }
        // The key runs through Shade as well, from Floor at the left to almost 0 dB at the right,
        // so it follows any change to the colours.
        for (int i = 0; i < Plot; i++)
            canvas.DrawLine(Margin + i, top + SpectrumHeight + 8, Margin + i, top + SpectrumHeight + 18, Brush.Pen(Shade(Floor * (1 - i / (float)Plot)), 1.2f));
        Text(canvas, $"{Floor} dB", Margin, top + SpectrumHeight + 32, 11);
        Text(canvas, "0 dB", Margin + Plot - 26, top + SpectrumHeight + 32, 11);
    }

    /// <summary>
    /// Equal steps in rows are equal ratios in frequency: row 0 is 22050 Hz, row 130 about 813 Hz
    /// and row 260 is 30 Hz.
    /// </summary>
    static float Frequency(int row) => LowestHertz * MathF.Pow(HighestHertz / LowestHertz, 1 - row / (float)SpectrumHeight);

    /// <summary>
    /// The inverse of Frequency, so the two must change together; 1000 Hz falls near row 122.
    /// </summary>
    static float Row(float hertz) => SpectrumHeight * (1 - MathF.Log(hertz / LowestHertz) / MathF.Log(HighestHertz / LowestHertz));

    static Colour Shade(float decibels)
    {
        // Floor maps to 0 and 0 dB to 6, the last colour: -24 dB gives 4.5, halfway from Mango to
        // Lemon.
        float place = Maths.Clamp01(1 - decibels / Floor) * (Heat.Length - 1);
        // Stops one short of the end, so that at full scale below + 1 is still a valid index and
        // the blend comes out as pure white.
        int below = Math.Min((int)place, Heat.Length - 2);
        return Colour.Lerp(Heat[below], Heat[below + 1], place - below);
    }

    static void Frame(SKCanvas canvas, float top, float height, string? label)
    {
        canvas.DrawRect(Margin, top, Plot, height, Brush.Pen(Palette.Ink.Faded(0.5f), 1));
        if (label is not null) Text(canvas, label, Margin + Plot - 36, top + 13, 11);
    }

    static void Text(SKCanvas canvas, string text, float x, float y, float size)
    {
        using var font = new SKFont(Fonts.Bold, size);
        using var paint = Brush.Fill(Palette.Ink);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }
}
