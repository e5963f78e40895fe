namespace SweetCounter.Game;

public sealed class SoundManager : Manager<SoundManager>
{
    /// <summary>One for each <see cref="SoundType"/>, in its order.</summary>
    public required IReadOnlyList<AudioProperties> audioProperties { get; init; }

    public SoundSource? bgm { get; private set; }

    /// <summary>0 is on and 1 is off.</summary>
    public int SOUNDENABLED { get => Store.GetIndex("SoundEnabled", 2); set => Store.SetInt("SoundEnabled", value); }

    protected override bool SurvivesSceneLoads => true;

    /// <summary>Spawns a sound and starts it. A one-shot goes back to the pool by itself; to hold on to one, use a <see cref="KeptSound"/>.</summary>
    public Node PlaySound(SoundType soundType, Node? parent = null)
    {
        var template = audioProperties[(int)soundType].audioFile;
        var sound = World.Pool.Spawn(template, parent);
        var source = sound.Get<SoundSource>()!;
        source.ReturnsWhenDone = template.Sample.Get<SoundSource>()!.ReturnsWhenDone;
        source.Play();
        return sound;
    }

    public void PlayBGM()
    {
        if (bgm.Exists()) bgm.Resume();
        else bgm = PlaySound(SoundType.BGM, Node).Get<SoundSource>();
    }

    public void PauseBGM() => bgm?.Pause();

    public void PauseGameMusicHandler(bool pauseMusic)
    {
        World.Listener.Paused = pauseMusic;
        if (pauseMusic) PauseBGM();
        else PlayBGM();
    }
}
