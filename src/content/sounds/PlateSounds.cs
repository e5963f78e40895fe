using static SweetCounter.Content.SoundDesk;
using static SweetCounter.Content.Synth;

namespace SweetCounter.Content;

/// <summary>The tools at work on the cold plate.</summary>
static class PlateSounds
{
    /// <summary>Two spatulas, each with its own note, chopping by turns through something soft.</summary>
    public static readonly SoundClip Smashing = Loop(nameof(Smashing), 2, -20.5f, desk =>
    {
        foreach (var (beat, at) in desk.Beats(12).Index())
        {
            float force = desk.Dice.Range(0.7f, 1);
            desk.Add(at, Thump(desk.Dice.Range(170f, 200), 0.1f), 0.7f * force);
            desk.Add(at, Knock(Hertz(beat % 2 == 0 ? "G5" : "E5"), 0.07f), 0.45f * force);
            desk.Add(at + 0.008f, desk.Squish([desk.Dice.Range(1500f, 2300), 700], 0.14f), 0.7f);
        }
    });

    public static readonly SoundClip ChipsCrack = Loop(nameof(ChipsCrack), 2, -25, desk =>
    {
        foreach (float at in desk.Beats(12))
        {
            desk.Add(at, desk.Grain(1000, 1900, 0.05f));
            desk.Scatter(desk.Dice.Range(5, 11), () => desk.Grain(1600, 4400, 0.018f), 0.8f, at, at + 0.08f);
        }
        desk.Scatter(40, () => desk.Grain(2400, 4800, 0.008f), 0.25f);
    });

    /// <summary>A sweep across the plate that ends in a pat on the heap.</summary>
    public static readonly SoundClip Piling = Loop(nameof(Piling), 2, -20, desk =>
    {
        foreach (float at in desk.Beats(4))
        {
            desk.Add(at, desk.Swish([700, 1100, desk.Dice.Range(1500f, 2100)], 0.4f, 1.6f), 0.7f);
            desk.Add(at + 0.3f, Thump(desk.Dice.Range(180f, 230), 0.13f), 0.55f);
            desk.Add(at + 0.3f, desk.Squish([1200, 500], 0.18f), 0.55f);
        }
    });

    /// <summary>Long, creamy strokes.</summary>
    public static readonly SoundClip Spreading = Loop(nameof(Spreading), 2.4f, -22, desk =>
    {
        desk.Bed(seconds => desk.Hiss([520], seconds), 0.55f);
        foreach (float at in desk.Beats(3)) desk.Add(at, desk.Swish([650, desk.Dice.Range(1150f, 1500), 800], 1, 2));
        desk.Scatter(36, () => desk.Grain(1400, 3000), 0.16f);
    });

    /// <summary>A blade shaving frost, with the plate humming under it.</summary>
    public static readonly SoundClip Scraping = Loop(nameof(Scraping), 2, -23, desk =>
    {
        desk.Bed(seconds => desk.Hiss([1600, 2000, 1700, 2100, 1600], seconds, 2.2f).Flutter([22, 30, 20], 0.7f), 0.8f);
        desk.Bed(seconds => desk.Hiss([Hertz("G4")], seconds, 5), 0.45f);
        desk.Scatter(80, () => desk.Grain(1800, 4000), 0.55f);
    });

    /// <summary>A soft purr that turns over and over.</summary>
    public static readonly SoundClip Rolling = Loop(nameof(Rolling), 1.8f, -21, desk =>
    {
        foreach (float at in desk.Beats(3)) desk.Add(at, desk.Swish([380, 560, 950], 0.9f, 2.5f).Flutter([17, 24], 0.8f));
        foreach (float at in desk.Beats(3)) desk.Add(at, Tone([196, 220, 294], 0.8f, [0.4f, 0.15f]).Flutter([17, 24], 1).Fade(0.25f, 0.35f), 0.22f);
        desk.Scatter(40, () => desk.Grain(1200, 2600), 0.2f);
    });

    /// <summary>The cutter swoops, bites half a second later, and springs back.</summary>
    public static readonly SoundClip ShapeCut = Once(nameof(ShapeCut), 0.95f, -18, desk =>
    {
        desk.Add(0, desk.Swish([2200, 1300, 600], 0.42f, 2), 0.4f);
        desk.Add(0.38f, Thump(180, 0.18f));
        desk.Add(0.38f, desk.Squish([2200, 800], 0.16f), 0.7f);
        desk.Add(0.38f, Marimba(Hertz("C5"), 0.25f), 0.4f);
        desk.Add(0.56f, Bubble(Hertz("G4"), 0.16f), 0.55f);
    });

    /// <summary>
    /// A breath of cold with ice forming in it. It also passes for the steam of the cone press, which lets go after a second and a quarter,
    /// so by then only a faint tail is left to be cut.
    /// </summary>
    public static readonly SoundClip Freeze = Once(nameof(Freeze), 1.95f, -22, desk =>
    {
        desk.Room = 0.5f;
        desk.Add(0, desk.Hiss([1200, 2600, 3400, 3800], 1.9f, 1.8f).Shape(1, 0.7f, 0.3f, 0.1f, 0.04f, 0.02f).Fade(0.12f, 0.4f), 0.7f);
        desk.Scatter(40, () => desk.Grain(2500, 5200, 0.008f), 0.3f, 0.15f, 1);
        desk.Run(0.1f, 0.11f, "E7 C7 G6 D7 A6 E6 G6 C6", hertz => Bell(hertz, 0.45f), 0.26f);
    });

    /// <summary>One shake, out and back. It is over before the next begins.</summary>
    public static readonly SoundClip Shaker = Once(nameof(Shaker), 0.26f, -23, desk =>
    {
        foreach (var (at, force) in new[] { (0f, 0.6f), (0.11f, 1f) })
        {
            desk.Add(at, desk.Hiss([2600 + 900 * force], 0.13f, 1.4f).Struck(0.025f), force);
            desk.Scatter(9, () => Knock(desk.Dice.Range(1500f, 3200), 0.022f), 0.22f * force, at, at + 0.07f);
        }
    });
}
