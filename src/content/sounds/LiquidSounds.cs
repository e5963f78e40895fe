using static SweetCounter.Content.SoundDesk;
using static SweetCounter.Content.Synth;

namespace SweetCounter.Content;

/// <summary>Pouring, piping and dipping. The thicker the liquid, the lower and slower its bubbles.</summary>
static class LiquidSounds
{
    /// <summary>A thin stream from a bottle that glugs.</summary>
    public static readonly SoundClip LiquidPour = Loop(nameof(LiquidPour), 2.4f, -21, desk =>
    {
        desk.Bed(seconds => desk.Hiss([1500], seconds).Flutter([9, 14, 8], 0.4f), 0.25f);
        desk.Scatter(130, () => desk.Drop(600, 1900), 0.3f);
        foreach (float at in desk.Beats(11)) desk.Add(at, desk.Drop(250, 350), desk.Dice.Range(0.6f, 0.9f));
    });

    public static readonly SoundClip PopsicleSyrup = Loop(nameof(PopsicleSyrup), 2.4f, -20, desk =>
    {
        desk.Bed(seconds => desk.Hiss([560], seconds, 1.5f).Flutter([5, 8, 4], 0.6f), 0.35f);
        desk.Scatter(15, () => Bubble(desk.Dice.Range(210f, 340), 0.22f).Fade(0.02f, 0));
        desk.Scatter(30, () => desk.Drop(420, 900), 0.28f);
    });

    /// <summary>Airy cream sputtering from a nozzle over the hum of the machine.</summary>
    public static readonly SoundClip CreamFilling = Loop(nameof(CreamFilling), 2, -22, desk =>
    {
        desk.Bed(seconds => desk.Hiss([900, 1400, 1000, 1500, 900], seconds, 1.4f).Flutter([11, 16, 11], 0.75f), 0.55f);
        desk.Bed(seconds => Tone([131], seconds, [0.9f, 0.5f, 0.2f]), 0.04f);
        desk.Scatter(12, () => desk.Squish([600, 1900], 0.2f), 0.8f);
        desk.Scatter(50, () => desk.Drop(1400, 2800), 0.13f);
    });

    /// <summary>Pieces plopping into a cup, whose note rises as it fills.</summary>
    public static readonly SoundClip PouringCup = Once(nameof(PouringCup), 0.9f, -19, desk =>
    {
        desk.Run(0, 0.11f, "C4 D4 E4 G4 A4 C5", hertz => Bubble(hertz, 0.16f).Add(desk.Squish([hertz * 4, hertz * 2], 0.1f), 0.4f));
        desk.Add(0, Knock(240, 0.12f), 0.5f);
    });

    public static readonly SoundClip DipIn = Once(nameof(DipIn), 0.55f, -18, desk =>
    {
        desk.Add(0, Tone([620, 330, 230, 200], 0.2f, [0.2f]).Struck(0.008f));
        desk.Add(0, desk.Squish([1500, 500], 0.24f), 0.4f);
        desk.Scatter(5, () => desk.Drop(280, 600), 0.45f, 0.11f, 0.36f);
    });

    /// <summary>A slurp and a pop, within the quarter second that the cone takes to come up.</summary>
    public static readonly SoundClip DipOut = Once(nameof(DipOut), 0.25f, -19, desk =>
    {
        desk.Add(0, desk.Swish([500, 1000, 2000], 0.13f, 3).Flutter([55], 0.6f), 0.55f);
        desk.Add(0.07f, Tone([330, 700, 950], 0.11f, [0.15f]).Struck(0.005f));
        desk.Add(0.16f, Bubble(1050, 0.05f), 0.3f);
    });
}
