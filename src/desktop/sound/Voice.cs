namespace SweetCounter.Desktop;

/// <summary>One take of one source, as the mixer plays it. Its loudness always glides, because a jump is heard as a click.</summary>
sealed class Voice(SoundClip clip, Task making, int take)
{
    const float GlidePerSample = 1 / (0.008f * SoundClip.SampleRate);

    double position;
    float gain;

    public SoundClip Clip => clip;

    public int Take => take;

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Fades out and waits where it is.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Fades out for good.</summary>
    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>Adds its next samples to <paramref name="output"/>; nothing while its clip is still being made.</summary>
    public void Mix(Span<float> output, float masterVolume, bool allHeld)
    {
        bool quiet = allHeld || IsHeld || IsStopped;
        IsOver |= making.IsFaulted || (IsStopped && gain == 0) || (clip.IsMade && clip.Samples.Length == 0);
        if (IsOver || !clip.IsMade) return;
        short[] samples = clip.Samples;
        float wanted = quiet ? 0 : Volume * masterVolume;
        // A clip shapes its own attack, which a fade would blunt.
        if (position == 0 && MathF.Abs(samples[0] * SoundClip.Step) < 0.02f) gain = wanted;
        for (int i = 0; i < output.Length && !(quiet && gain == 0) && !IsOver; i++)
        {
            gain = MathF.Abs(wanted - gain) <= GlidePerSample ? wanted : gain + MathF.CopySign(GlidePerSample, wanted - gain);
            int at = (int)position;
            float next = at + 1 < samples.Length ? samples[at + 1] : Loops ? samples[0] : 0;
            float tail = Loops ? 1 : MathF.Min((float)(samples.Length - position) * GlidePerSample * 4, 1);
            output[i] += float.Lerp(samples[at], next, (float)(position - at)) * SoundClip.Step * gain * tail;
            position += Pitch;
            if (position >= samples.Length) (position, IsOver) = (position % samples.Length, !Loops);
        }
    }
}
