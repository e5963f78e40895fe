/*
 * Pairs a sound type with the template to spawn for it; SoundManager finds entries by list
 * position, not by currentSoundType.
 */
namespace SweetCounter.Game;

public sealed record AudioProperties
{
    public required SoundType currentSoundType { get; init; }

    /// <summary>A node with a <see cref="SoundSource"/>.</summary>
    public required Template audioFile { get; init; }

    public string name { get; init; } = "";

    public bool loop { get; init; }
}
