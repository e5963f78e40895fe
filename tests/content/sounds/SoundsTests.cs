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
        float[] samples = source.Clip!.Samples;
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
}
