using static SweetCounter.Content.SoundDesk;
using static SweetCounter.Content.Synth;

namespace SweetCounter.Content;

/// <summary>Chimes and buttons. They keep to the five notes C, D, E, G and A, which suit every chord of the music.</summary>
static class RewardSounds
{
    public static readonly SoundClip Button = Once(nameof(Button), 0.18f, -19.5f, desk =>
    {
        desk.Add(0, Bubble(Hertz("G4"), 0.04f), 0.6f);
        desk.Add(0.012f, Marimba(Hertz("G5"), 0.14f));
    });

    public static readonly SoundClip StageCompletion = Once(nameof(StageCompletion), 1, -17, desk =>
    {
        desk.Room = 0.4f;
        desk.Run(0, 0.075f, "E5 G5 C6", hertz => Marimba(hertz, 0.4f), 0.8f);
        desk.Run(0.225f, 0.012f, "E6 G5", hertz => Bell(hertz, 0.75f), 0.6f);
    });

    /// <summary>A run up, two quick steps, and a held chord with glitter on it.</summary>
    public static readonly SoundClip LevelCompletion = Once(nameof(LevelCompletion), 2.4f, -15.5f, desk =>
    {
        desk.Room = 0.45f;
        desk.Run(0, 0.1f, "G4 C5 E5 G5", hertz => Marimba(hertz, 0.4f), 0.9f);
        desk.Run(0.5f, 0.11f, "A5 G5", hertz => Marimba(hertz, 0.35f).Add(Pluck(hertz / 2, 0.2f), 0.5f), 0.8f);
        desk.Add(0.8f, Bass(Hertz("C3"), 1), 0.4f);
        desk.Run(0.8f, 0.014f, "C4 E4 G4 C5", hertz => Pluck(hertz, 1.3f), 0.22f);
        desk.Run(0.8f, 0.02f, "C6 E5 G5", hertz => Bell(hertz, 1.5f), 0.45f);
        desk.Run(1.02f, 0.07f, "E6 G6 A6 C7 G6 C7 E7", hertz => Bell(hertz, 0.6f), 0.17f);
    });

    /// <summary>Three may overlap, a quarter second apart.</summary>
    public static readonly SoundClip Star = Once(nameof(Star), 0.8f, -18, desk =>
    {
        desk.Room = 0.4f;
        desk.Add(0, Bubble(Hertz("C5"), 0.08f), 0.7f);
        desk.Run(0.025f, 0.045f, "C6 G6", hertz => Bell(hertz, 0.6f), 0.7f);
        desk.Run(0.12f, 0.04f, "C7 E7", hertz => Bell(hertz, 0.3f), 0.15f);
    });

    /// <summary>A puff and a harp sweep. It sounds together with <see cref="StageCompletion"/> and blooms after it.</summary>
    public static readonly SoundClip Upgrade = Once(nameof(Upgrade), 1.5f, -18, desk =>
    {
        desk.Room = 0.5f;
        desk.Add(0, Thump(170, 0.2f), 0.7f);
        desk.Add(0, desk.Swish([600, 1600, 3800], 0.6f, 2), 0.25f);
        desk.Run(0.03f, 0.05f, "C4 E4 G4 A4 C5 D5 E5 G5 A5", hertz => Pluck(hertz, 0.5f), 0.45f);
        desk.Run(0.5f, 0.06f, "C6 G6 C7", hertz => Bell(hertz, 0.85f), 0.45f);
    });

    /// <summary>Climbs for as long as a bar takes to fill.</summary>
    public static readonly SoundClip Bar = Loop(nameof(Bar), 1.5f, -21, desk =>
        desk.Run(0, 0.075f, "C4 E4 D4 G4 E4 A4 G4 C5 A4 D5 C5 E5 D5 G5 E5 A5 G5 C6 A5 D6", hertz => Marimba(hertz, 0.13f)));

    public static readonly SoundClip CashAppear = Once(nameof(CashAppear), 0.6f, -20, desk =>
    {
        desk.Add(0, Bubble(Hertz("E4"), 0.1f));
        desk.Run(0.04f, 0.04f, "E6 A6 G6 C7 D7", hertz => Coin(hertz, 0.28f), 0.4f);
    });

    /// <summary>The drawer and the bell of a till.</summary>
    public static readonly SoundClip CashReach = Once(nameof(CashReach), 0.75f, -20, desk =>
    {
        desk.Add(0, Knock(440, 0.07f), 0.8f);
        desk.Add(0, desk.Hiss([2800], 0.08f).Struck(), 0.6f);
        desk.Run(0.07f, 0.008f, "E6 C7", hertz => Coin(hertz, 0.65f), 0.5f);
    });

    /// <summary>Coins spill for 0.6 seconds, then chink into the wallet for as long again while it counts.</summary>
    public static readonly SoundClip Coins = Once(nameof(Coins), 1.2f, -20, desk =>
    {
        string[] spill = ["E6", "G6", "A6", "C7", "D7"];
        desk.Add(0, Bubble(Hertz("G4"), 0.09f), 0.8f);
        desk.Scatter(11, () => Coin(Hertz(desk.Dice.Pick(spill)), 0.2f), 0.55f, 0, 0.5f);
        desk.Run(0.6f, 0.058f, "C6 D6 E6 G6 E6 G6 A6 C7", hertz => Coin(hertz, 0.17f).Add(Marimba(hertz / 2, 0.1f), 0.4f), 0.7f);
    });
}
