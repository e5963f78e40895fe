using static SweetCounter.Content.SoundDesk;
using static SweetCounter.Content.Synth;
using static SweetCounter.Content.Vowel;

namespace SweetCounter.Content;

/// <summary>What a dreadful dessert does to people, in the manner of a cartoon.</summary>
static class VoiceSounds
{
    public static readonly SoundClip VomitNormal = Once(nameof(VomitNormal), 1.6f, -18.5f, desk => Sick(desk, 290));

    /// <summary>A deeper voice is ill, and a higher one finds that very funny.</summary>
    public static readonly SoundClip VomitAndLaugh = Once(nameof(VomitAndLaugh), 2.9f, -19, desk =>
    {
        Sick(desk, 220);
        float[] giggle = [560, 640, 600, 560, 520, 490];
        foreach (var (i, hertz) in giggle.Index())
            desk.Add(1.5f + i * 0.145f, desk.Say(Eh, Ee, [hertz * 0.94f, hertz * 1.05f, hertz * 0.88f], 0.11f, breath: 0.4f), 0.7f - i * 0.04f);
        desk.Add(2.4f, desk.Say(Eh, Ee, [500, 660, 620, 470], 0.3f, breath: 0.3f), 0.55f);
    });

    /// <summary>"Ulp, ulp, bleeh", with the tongue out, and a few soap bubbles.</summary>
    static void Sick(SoundDesk desk, float voice)
    {
        foreach (var (at, hertz) in new[] { (0f, voice), (0.22f, voice * 1.15f) })
        {
            desk.Add(at, desk.Say(Uh, Oo, [hertz * 0.85f, hertz, hertz * 1.35f], 0.12f), 0.6f);
            desk.Add(at + 0.09f, Bubble(hertz, 0.08f), 0.45f);
        }
        desk.Add(0.48f, desk.Say(Oo, Eh, [voice, voice * 1.3f], 0.13f), 0.7f);
        desk.Add(0.55f, desk.Say(Eh, Ah, [voice * 1.3f, voice * 1.15f, voice * 0.9f, voice * 0.65f], 0.7f, vibrato: 0.04f).Flutter([19, 12], 0.55f));
        desk.Scatter(8, () => desk.Drop(350, 900), 0.35f, 0.85f, 1.38f);
    }
}
