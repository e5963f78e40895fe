namespace SweetCounter.Game;

/// <summary>A sound that its owner holds on to: spawned when first wanted, then paused and resumed until it is released.</summary>
public sealed class KeptSound(SoundType type)
{
    SoundSource? source;

    public bool IsPlaying => source.Exists() && source.IsPlaying;

    /// <summary>Starts or resumes the sound, and leaves a playing one alone.</summary>
    public void Play(Node? parent = null)
    {
        if (source.Exists()) source.Resume();
        else (source = SoundManager.Instance.PlaySound(type, parent).Get<SoundSource>()!).ReturnsWhenDone = false;
    }

    public void Pause() => source?.Pause();

    /// <summary>Stops the sound and gives it back to the pool.</summary>
    public void Release()
    {
        World.Current.Pool.Return(source?.Node);
        source = null;
    }
}
