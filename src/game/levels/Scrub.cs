using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>
/// Plays a clip as fast as the drag is long, so a finger that rests away from where it began keeps it going.
/// A drag the other way stops the clip; it never runs backwards.
/// </summary>
public sealed class Scrub(string state, Vector2 direction, SoundType soundType)
{
    /// <summary>The normalized time at which a clip that is scrubbed to its end counts as done.</summary>
    public const float Through = 0.99f;

    public static readonly Vector2 Down = -Vector2.UnitY, Up = Vector2.UnitY, Right = Vector2.UnitX;

    readonly KeptSound sound = new(soundType);

    /// <summary>Each new drag starts the sound afresh, in place of resuming it.</summary>
    public bool RestartsSound { get; init; }

    /// <summary>The clip's normalized time before which it makes no sound.</summary>
    public float SilentUntil { get; init; }

    /// <summary>Call once each physics step. Tells whether the drag is driving the clips.</summary>
    public bool Step(float damping, params ReadOnlySpan<Animator> clips)
    {
        Input.IsSwiping = true;
        float drag = MathF.Max(Vector2.Dot(Input.SwipeDelta, direction), 0);
        foreach (var clip in clips)
        {
            clip.Play(state);
            clip["Speed"] = drag * Clock.StepSeconds * damping;
        }
        if (drag > 0 && clips[0].NormalizedTime >= SilentUntil) sound.Play(clips[0].Node.Parent);
        else if (RestartsSound) sound.Release();
        else sound.Pause();
        return drag > 0;
    }

    /// <summary>The clip has got where it had to: the sound and the hint go.</summary>
    public void End()
    {
        sound.Release();
        HideHints();
    }
}
