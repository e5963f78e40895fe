/*
 * Feeds computed samples to the sound meter and compares its readings with values worked out by
 * hand: levels in decibels, offset, share of bass and treble, and the jump at a loop's seam.
 */
namespace SweetCounter.Tests;

public class MeterTests
{
    [Theory]
    [InlineData(1000, 1, 1, 0, 0, -3.01, -3.0, 0, 0)]
    [InlineData(1000, 0.1f, 0.2f, 0, -20, -23.01, -26.0, 0, 0)]
    [InlineData(100, 0.5f, 1, 0.1f, -4.44, -8.70, -10.9, 1, 0)]
    [InlineData(12000, 0.5f, 1, 0, -6.02, -9.03, -5.7, 0, 1)]
    public void A_tone_reads_its_known_levels_and_lands_in_its_band(float hertz, float amplitude, float seconds, float offset,
        double peak, double rms, double moment, double bass, double treble)
    {
        float[] tone = [.. Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate)).Select(i => offset + amplitude * MathF.Sin(MathF.Tau * hertz * i / SoundClip.SampleRate))];
        var meter = Meter.Of(tone, loops: false);
        // The offset counts towards the levels: 0.5 + 0.1 peaks at 0.6, which is -4.44 dB.
        Assert.Equal(peak, meter.Peak, 0.1);
        Assert.Equal(rms, meter.Rms, 0.1);
        Assert.Equal(moment, meter.Loudest, 0.5);
        Assert.Equal(offset, meter.Offset, 0.001);
        Assert.Equal(bass, meter.Bass, 0.05);
        Assert.Equal(treble, meter.Treble, 0.05);
        Assert.Null(meter.Seam);
    }

    [Fact]
    public void A_loop_that_ends_away_from_where_it_starts_shows_the_jump()
    {
        // Climbs from 0 to 4409 / 8820, about 0.4999, so starting over drops by nearly 0.5.
        float[] ramp = [.. Enumerable.Range(0, 4410).Select(i => i / 8820f)];
        Assert.Equal(0.5, Meter.Of(ramp, loops: true).Seam!.Value, 0.001);
    }
}
