/*
 * Checks the mixer by the samples it gives out, with clips of one constant level so that a count
 * of samples above zero tells how long a sound was heard. Playing puts a source in the world, and
 * Listen steps the world and mixes one frame at a time, keeping the samples in output for checks
 * across calls.
 */
namespace SweetCounter.Tests;

public class MixerTests : EngineTest
{
    /// <summary>
    /// One step of 0.02 seconds at 44,100 samples a second.
    /// </summary>
    const int SamplesPerFrame = 882;

    readonly Mixer mixer = new();
    /// <summary>
    /// The silent sample at the start makes a sudden beginning count as a jump too.
    /// </summary>
    readonly List<float> output = [0];

    [Theory]
    [InlineData(0.01f, 1, false, 0.01f)]
    [InlineData(0.3f, 1, false, 0.3f)]
    [InlineData(0.3f, 2, false, 0.15f)]
    [InlineData(0.03f, 1, true, 1)]
    public void A_clip_is_heard_whole_and_once_even_when_the_world_runs_ahead(float seconds, float pitch, bool loops, float heard)
    {
        var source = Playing(Level(0.5f, seconds));
        (source.Pitch, source.Loops, source.ReturnsWhenDone) = (pitch, loops, true);
        // The world moves 0.2 seconds on before anything is mixed. A clip of 0.01 seconds is over
        // by then, and must still be heard.
        World.Step(0.1f, mixer.Follow);
        World.Step(0.1f, mixer.Follow);
        Listen(50);
        // At pitch 2 a clip of 0.3 seconds lasts 0.15, and a looping one fills all 50 frames,
        // which is 1 second.
        Assert.Equal(heard, output.Count(sample => sample > 0) / (float)SoundClip.SampleRate, 0.001f);
    }

    [Theory]
    [InlineData("pause", 0.3f)]
    [InlineData("listener paused", 0.3f)]
    [InlineData("muted", 0.1f)]
    [InlineData("stop", 0.4f)]
    [InlineData("hidden", 0.4f)]
    public void An_interruption_is_silent_and_never_clicks(string how, float secondsLeft)
    {
        // Of 0.4 seconds, 0.1 is heard first. A pause keeps the other 0.3; muted, the clip runs on
        // for 0.2 and leaves 0.1; stopped or hidden, it starts again with 0.4.
        var source = Playing(Level(0.5f, 0.4f));
        Listen(5);
        (World.Listener.Paused, World.Listener.Volume, source.Node.Active) = (how == "listener paused", how == "muted" ? 0 : 1, how != "hidden");
        if (how == "pause") source.Pause();
        if (how == "stop") source.Stop();
        // The first frame is left out because the sound may fade during it.
        Assert.All(Listen(10).Skip(SamplesPerFrame), sample => Assert.Equal(0, sample));
        (World.Listener.Paused, World.Listener.Volume, source.Node.Active) = (false, 1, true);
        source.Resume();
        Assert.Equal(secondsLeft, Listen(30).Count(sample => sample > 0) / (float)SoundClip.SampleRate, 0.01f);
        // A hard cut from 0.5 to silence would be a jump of 0.5 between neighbours, fifty times
        // what is allowed.
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_range()
    {
        // Simply added, these would reach 18.
        for (int i = 0; i < 20; i++) Playing(Level(0.9f, 1));
        Assert.InRange(Listen(3).Max(), 0.9f, 1);
    }

    [Fact]
    public void The_music_under_three_tools_and_every_reward_at_once_stays_clear_of_the_limiter()
    {
        float[] rush = SoundCheck.Busiest();
        // The lower bound rules out a mix that is nearly silent.
        Assert.InRange(rush.Max(MathF.Abs), 0.5f, 0.99f);
        Assert.InRange(rush.Count(sample => MathF.Abs(sample) > Mixer.Knee) / (float)rush.Length, 0, 0.0015f);
    }

    [Fact]
    public void Frames_go_on_while_a_clip_is_made_and_it_is_heard_afterwards()
    {
        using ManualResetEventSlim gate = new();
        // The maker waits at the gate. If it is not opened within a minute the clip is silent, and
        // the last check fails instead of hanging.
        SoundClip slow = new("slow", 1, samples => Array.Fill(samples, gate.Wait(60_000) ? 0.5f : 0));
        World.Add(new Node { new SoundSource(slow) { PlaysWhenEnabled = true } });
        Assert.Equal(0, Listen(3).Max());
        gate.Set();
        Eventually.True(() => slow.IsMade, "the clip is made");
        Assert.Equal(0.5f, Listen(3).Max(), 1e-4f);
    }

    static SoundClip Level(float level, float seconds)
    {
        SoundClip clip = new("level", seconds, samples => Array.Fill(samples, level));
        // Made beforehand, so that it can be heard from the first frame.
        clip.Make();
        return clip;
    }

    SoundSource Playing(SoundClip clip) => World.Add(new Node { new SoundSource(clip) { PlaysWhenEnabled = true } }).Get<SoundSource>()!;

    float[] Listen(int frames)
    {
        float[] samples = new float[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            World.Step(Clock.StepSeconds, mixer.Follow);
            mixer.Mix(samples.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }
        output.AddRange(samples);
        return samples;
    }
}
