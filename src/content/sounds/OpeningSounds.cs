using static SweetCounter.Content.SoundDesk;
using static SweetCounter.Content.Synth;

namespace SweetCounter.Content;

/// <summary>Getting an ingredient out of its skin, wrapper or box.</summary>
static class OpeningSounds
{
    /// <summary>Film letting go of its glue in tiny regular snaps.</summary>
    public static readonly SoundClip LidOpening = Loop(nameof(LidOpening), 1.6f, -22, desk =>
    {
        foreach (float at in desk.Beats(3)) desk.Add(at, desk.Hiss([1100, 1500, 2300], 0.75f, 2.5f).Flutter([38, 75], 1).Fade(0.12f, 0.25f));
        desk.Scatter(26, () => desk.Grain(1800, 3600), 0.35f);
        desk.Scatter(5, () => desk.Drop(700, 1100), 0.2f);
    });

    /// <summary>A knife sawing through crisp, juicy flesh.</summary>
    public static readonly SoundClip WatermelonCutting = Loop(nameof(WatermelonCutting), 1.6f, -21, desk =>
    {
        foreach (float at in desk.Beats(4))
        {
            desk.Add(at, Knock(desk.Dice.Range(210f, 250), 0.1f), 0.4f);
            desk.Add(at, desk.Hiss([2400, 1300, 900], 0.42f, 1.3f).Shape(1, 0.8f, 0.3f).Fade(0.03f, 0.15f), 0.7f);
            desk.Scatter(20, () => desk.Grain(900, 2800, 0.02f), 0.7f, at, at + 0.22f);
        }
        desk.Scatter(9, () => desk.Drop(600, 1200), 0.22f);
    });

    /// <summary>Soft fibres tearing, downwards.</summary>
    public static readonly SoundClip BananaPeeling = Loop(nameof(BananaPeeling), 1.5f, -22, desk =>
    {
        foreach (float at in desk.Beats(2)) desk.Add(at, desk.Hiss([1500, 900, 600], 0.98f, 2).Flutter([48, 24], 0.75f).Fade(0.1f, 0.3f));
        desk.Scatter(55, () => desk.Grain(700, 2000, 0.02f), 0.4f);
    });

    /// <summary>A plastic bag, scrunched in handfuls.</summary>
    public static readonly SoundClip WrapperOpening = Loop(nameof(WrapperOpening), 1.8f, -23, desk =>
    {
        desk.Bed(seconds => desk.Hiss([1700], seconds).Flutter([7, 13, 9], 0.7f), 0.3f);
        desk.Scatter(70, () => desk.Grain(1200, 3800), 0.5f);
        foreach (float at in desk.Beats(5)) desk.Scatter(14, () => desk.Grain(700, 3200, 0.028f), 1, at, at + desk.Dice.Range(0.1f, 0.22f));
    });

    /// <summary>Paper rips at the start of each pull, over thin foil.</summary>
    public static readonly SoundClip ChocolateWrapper = Loop(nameof(ChocolateWrapper), 1.8f, -23, desk =>
    {
        foreach (float at in desk.Beats(2)) desk.Add(at, desk.Hiss([1200, 2600], 0.4f, 1.2f).Flutter([60, 95], 0.8f).Fade(0.02f, 0.25f));
        desk.Scatter(130, () => desk.Grain(2400, 5200, 0.01f), 0.5f);
        desk.Scatter(34, () => Knock(desk.Dice.Range(2200f, 3800), 0.03f), 0.16f);
    });

    /// <summary>Three clicks of the thread, a pop, and the sweets stirring inside.</summary>
    public static readonly SoundClip JarOpening = Once(nameof(JarOpening), 1, -19, desk =>
    {
        desk.Run(0, 0.075f, "G5 A5 C6", hertz => Knock(hertz, 0.04f), 0.4f);
        desk.Add(0.27f, Tone([260, 620, 780, 800], 0.15f, [0.2f]).Struck());
        desk.Add(0.27f, desk.Grain(1200, 1400, 0.03f), 0.4f);
        desk.Scatter(14, () => Knock(desk.Dice.Range(1600f, 2700), 0.035f), 0.22f, 0.36f, 0.75f);
    });

    /// <summary>The tab slips, card slides on card, and the lid flops over.</summary>
    public static readonly SoundClip BoxOpen = Once(nameof(BoxOpen), 0.7f, -20, desk =>
    {
        desk.Add(0, Knock(330, 0.07f), 0.6f);
        desk.Add(0, desk.Grain(1200, 1600, 0.03f), 0.4f);
        desk.Add(0.04f, desk.Swish([550, 900, 1600], 0.38f, 1.5f).Flutter([30, 55], 0.4f), 0.75f);
        desk.Add(0.41f, Thump(190, 0.15f), 0.7f);
        desk.Add(0.41f, desk.Grain(700, 900, 0.07f), 0.5f);
    });
}
