/*
 * Plays a fixed set of sounds by number. OnCreate makes one source for each entry of audioFiles,
 * adds it to this node and files it with its settings in a dictionary. The other methods look the
 * number up there, so they work only after OnCreate has run, and an unknown number throws. The
 * volume in the settings is the level that fades and dips return to.
 */
namespace SweetCounter.Game;

public sealed record AudioFile(int audioID, SoundClip audioClip, float volume = 1, bool isLooping = false, bool playOnAwake = false);

/// <summary>Sounds by number, each with one source of its own that can be faded. The levels use <see cref="SoundManager"/> instead.</summary>
public sealed class AudioManager : Manager<AudioManager>
{
    readonly Dictionary<int, (AudioFile File, SoundSource Source)> tracks = [];

    public required AudioFile[] audioFiles { get; init; }

    public void Play(int id) => tracks[id].Source.Play();

    public void Stop(int id) => tracks[id].Source.Stop();

    public void Pause(int id) => tracks[id].Source.Pause();

    public void Resume(int id) => tracks[id].Source.Resume();

    public void FadeIn(int id, float seconds)
    {
        var (file, source) = tracks[id];
        // Silenced before it starts, so that no moment is heard at the old volume.
        source.Volume = 0;
        source.Play();
        Node.Animate(seconds, t => source.Volume = file.volume * t);
    }

    public void FadeOut(int id, float seconds)
    {
        var (file, source) = tracks[id];
        float from = source.Volume;
        // The fade starts from the volume of the moment: from 0.4 it passes 0.2 halfway. The
        // configured volume comes back only after the stop, ready for the next Play.
        Node.Animate(seconds, t => source.Volume = from * (1 - t)).Then(() =>
        {
            source.Stop();
            source.Volume = file.volume;
        });
    }

    /// <summary>Lowers a sound to a third for a while.</summary>
    public void LowerVolume(int id, float seconds)
    {
        var (file, source) = tracks[id];
        source.Volume = file.volume / 3;
        After(seconds, () => source.Volume = file.volume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var file in audioFiles)
        {
            var source = new SoundSource(file.audioClip) { Volume = file.volume, Loops = file.isLooping, PlaysWhenEnabled = file.playOnAwake };
            // Of two entries with the same audioID, the later one answers to the number.
            tracks[file.audioID] = (file, source);
            Node.Add(source);
        }
    }
}
