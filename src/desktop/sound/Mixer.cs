namespace SweetCounter.Desktop;

/// <summary>Turns a world's sound sources into samples. One thread follows the world while another mixes.</summary>
public sealed class Mixer
{
    /// <summary>Below this level the limiter changes nothing.</summary>
    public const float Knee = 0.7f;

    readonly Lock mixing = new();
    readonly Dictionary<SoundSource, Voice> followed = [];
    readonly Dictionary<SoundClip, Task> making = [];
    readonly List<Voice> voices = [];
    float volume;
    bool paused;

    /// <summary>Catches up with what the sources were told in this frame.</summary>
    public void Follow(World world)
    {
        var listener = world.Listener;
        lock (mixing)
        {
            (volume, paused) = (Maths.Clamp01(listener.Volume), listener.Paused);
            foreach (var (source, voice) in followed)
            {
                if (source.Take == voice.Take && source.Clip == voice.Clip && (source.IsPlaying || source.IsPaused)) continue;
                // The mixer runs a little behind the world, so a clip that has played out there still has its tail to play here.
                voice.IsStopped = source.LastTakePlayedOut != voice.Take;
                followed.Remove(source);
            }
            for (int i = 0; i < listener.Sources.Count; i++) Follow(listener.Sources[i], world);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples, all within ±1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (mixing)
        {
            foreach (var voice in voices) voice.Mix(output, volume, paused);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        foreach (ref float sample in output) sample = Limited(sample);
    }

    static float Limited(float sample) => MathF.Abs(sample) switch
    {
        <= Knee => sample,
        float.NaN => 0,
        var level => MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((level - Knee) / (1 - Knee)), sample),
    };

    void Follow(SoundSource source, World world)
    {
        if (source.Clip is not { } clip) return;
        // Begun as soon as a source holds the clip, which is often well before it plays.
        if (!making.TryGetValue(clip, out var made)) making[clip] = made = Make(clip, world);
        if (!followed.TryGetValue(source, out var voice))
        {
            if (!source.IsPlaying) return;
            voices.Add(followed[source] = voice = new(clip, made, source.Take));
        }
        (voice.Volume, voice.Pitch) = (Maths.Clamp01(source.Volume), MathF.Max(source.Pitch, 0));
        (voice.Loops, voice.IsHeld) = (source.Loops, source.IsPaused);
    }

    static Task Make(SoundClip clip, World world)
    {
        var made = Task.Run(clip.Make);
        made.ContinueWith(failed => world.Post(() => world.Log.Fault(failed.Exception!, null)), TaskContinuationOptions.OnlyOnFaulted);
        return made;
    }
}
