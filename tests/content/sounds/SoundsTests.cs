namespace SweetCounter.Tests;

public class SoundsTests
{
    public static TheoryData<SoundType> Types => [.. Enum.GetValues<SoundType>()];

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_sound_is_in_its_slot_at_a_comfortable_level_and_free_of_clicks(SoundType type)
    {
        var entry = Sounds.Table[(int)type];
        var source = entry.audioFile.Sample.Get<SoundSource>()!;
        float[] samples = source.Clip!.Levels;
        Assert.Equal(type, entry.currentSoundType);

        // The two bands do not overlap, so no effect hides under the music.
        var (quietest, loudest) = type == SoundType.BGM ? (-34, -29) : (-28.5, -18.5);
        Assert.InRange(10 * Math.Log10(samples.Average(sample => sample * sample)), quietest, loudest);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);

        // The ear judges a one-shot by its loudest moment: every effect stands clear of the music, and none jumps out.
        var meter = Meter.Of(samples, source.Loops);
        var (softest, boldest) = type == SoundType.BGM ? (-28.5, -26) : (-24.5, -17);
        Assert.InRange(meter.Loudest, softest, boldest);
        Assert.InRange(meter.Offset, -0.001, 0.001);

        if (source.Loops)
        {
            // A click is a sharper kink than any in the sound around it.
            float[] seam = [.. samples[^100..], .. samples[..100]];
            float[] kinks = [.. Enumerable.Range(0, seam.Length - 2).Select(i => MathF.Abs(seam[i] - 2 * seam[i + 1] + seam[i + 2]))];
            Assert.InRange(kinks[98..100].Max(), 0, 1.5f * MathF.Max(kinks[..98].Max(), kinks[100..].Max()));
        }
        else Assert.All([.. samples[..2], .. samples[^40..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
    }

    /// <summary>The cone press lets its steam go after a second and a quarter: what is cut off then must be a faint tail, not the sound itself.</summary>
    [Theory]
    [InlineData(SoundType.Freeze, 1.25f)]
    public void A_sound_that_its_owner_cuts_short_has_died_down_by_then(SoundType type, float cutAt)
    {
        float[] samples = Sounds.Table[(int)type].audioFile.Sample.Get<SoundSource>()!.Clip!.Levels;
        const int Span = SoundClip.SampleRate / 20;
        double Level(int from) => 10 * Math.Log10(samples.Skip(from).Take(Span).Average(sample => sample * sample));
        double loudest = Enumerable.Range(0, samples.Length / Span).Max(i => Level(i * Span));
        Assert.InRange(Level((int)(cutAt * SoundClip.SampleRate)) - loudest, -100, -18);
    }
}
