namespace SweetCounter.Content;

/// <summary>Which clip each <see cref="SoundType"/> plays, and what becomes of its node.</summary>
public static class Sounds
{
    public static readonly AudioProperties[] Table =
    [
        Looped(SoundType.LidOpening, OpeningSounds.LidOpening),
        Looped(SoundType.LiquidPour, LiquidSounds.LiquidPour),
        Looped(SoundType.Smashing, PlateSounds.Smashing),
        Looped(SoundType.Piling, PlateSounds.Piling),
        Looped(SoundType.Spreading, PlateSounds.Spreading),
        Looped(SoundType.Scraping, PlateSounds.Scraping),
        Replayed(SoundType.StageCompletion, RewardSounds.StageCompletion),
        OneShot(SoundType.LevelCompletion, RewardSounds.LevelCompletion),
        OneShot(SoundType.CashAppear, RewardSounds.CashAppear),
        OneShot(SoundType.CashReach, RewardSounds.CashReach),
        Looped(SoundType.WatermelonCutting, OpeningSounds.WatermelonCutting),
        Looped(SoundType.BananaPeeling, OpeningSounds.BananaPeeling),
        Looped(SoundType.WrapperOpening, OpeningSounds.WrapperOpening),
        Looped(SoundType.ChipsCrack, PlateSounds.ChipsCrack),
        OneShot(SoundType.ShapeCut, PlateSounds.ShapeCut),
        OneShot(SoundType.PouringCup, LiquidSounds.PouringCup),
        Looped(SoundType.Rolling, PlateSounds.Rolling),
        OneShot(SoundType.MNMLidOpening, OpeningSounds.JarOpening),
        Looped(SoundType.Bar, RewardSounds.Bar),
        OneShot(SoundType.Star, RewardSounds.Star),
        OneShot(SoundType.Upgrade, RewardSounds.Upgrade),
        OneShot(SoundType.Button, RewardSounds.Button),
        OneShot(SoundType.Freeze, PlateSounds.Freeze),
        Replayed(SoundType.Shaker, PlateSounds.Shaker),
        Looped(SoundType.PopsicleSyrup, LiquidSounds.PopsicleSyrup),
        Looped(SoundType.CreamFilling, LiquidSounds.CreamFilling),
        Replayed(SoundType.DipIn, LiquidSounds.DipIn),
        Replayed(SoundType.DipOut, LiquidSounds.DipOut),
        OneShot(SoundType.BoxOpen, OpeningSounds.BoxOpen),
        Looped(SoundType.BGM, CafeMusic.Clip),
        OneShot(SoundType.Coins, RewardSounds.Coins),
        OneShot(SoundType.VomitAndLaugh, VoiceSounds.VomitAndLaugh),
        OneShot(SoundType.VomitNormal, VoiceSounds.VomitNormal),
        Looped(SoundType.ChocolateWrapper, OpeningSounds.ChocolateWrapper),
    ];

    /// <summary>Goes on until its owner pauses or releases it.</summary>
    static AudioProperties Looped(SoundType type, SoundClip clip) => Entry(type, clip, loops: true);

    /// <summary>Stays, to be played again. Its owner holds just one, under a node that ends with the level.</summary>
    static AudioProperties Replayed(SoundType type, SoundClip clip) => Entry(type, clip);

    /// <summary>Clears itself away once it has played out.</summary>
    static AudioProperties OneShot(SoundType type, SoundClip clip) => Entry(type, clip, returns: true);

    // Never reusable: an owner that gives back a sound which has already left must not silence someone else's.
    static AudioProperties Entry(SoundType type, SoundClip clip, bool loops = false, bool returns = false) => new()
    {
        currentSoundType = type,
        name = clip.Name,
        loop = loops,
        audioFile = new(() => new Node(clip.Name) { new SoundSource(clip) { Loops = loops, ReturnsWhenDone = returns } }),
    };
}
