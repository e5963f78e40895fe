/*
 * Renders the café's tune onto a sound desk from bars written as text. Perform plays four verses
 * of eight bars. For each bar, Verse lays down lead, bass, chords and drums and only then advances
 * the bar field, from which Time works out where a sound falls. Pitched notes pass through Play,
 * which keeps their waveforms for reuse, while the drums go straight to the desk.
 */
using static SweetCounter.Content.Synth;
using Instrument = System.Func<float, float, SweetCounter.Content.Waveform>;

namespace SweetCounter.Content;

/// <summary>The café's tune: 32 lightly swung bars in C major for marimba, ocarina, bells, ukulele, bass and brushes.</summary>
sealed class CafeMusic(SoundDesk desk)
{
    /// <summary>
    /// A beat lasts about 0.536 s and a bar 2.143 s, so 32 bars take some 68.6 s.
    /// </summary>
    const float Beat = 60f / 112, BarSeconds = 4 * Beat;

    /// <summary>How far into the beat its second eighth falls.</summary>
    const float Swing = 0.6f;

    /// <summary>
    /// Each has a root, a fifth and four strings from low to high. Static fields are set from the
    /// top down, so the chords must stay above the tunes that refer to them.
    /// </summary>
    static readonly Chord
        C6 = new("C3", "G2", "G3 C4 E4 A4"), Dm7 = new("D3", "A2", "A3 C4 F4 A4"), Em7 = new("E2", "B2", "G3 B3 D4 G4"),
        F = new("F2", "C3", "A3 C4 F4 A4"), G7 = new("G2", "D3", "G3 B3 D4 F4"), Am7 = new("A2", "E2", "A3 C4 E4 G4");

    // A bar is eight eighths: a note, "-" to hold it, or "." to rest.
    static readonly (Chord Chord, string Tune)[] Opening =
    [
        (C6, "E5 - G5 . E5 D5 C5 ."), (Am7, ". A4 C5 E5 - - . ."), (Dm7, "F5 - A5 . F5 E5 D5 ."), (G7, ". B4 D5 G5 - - . ."),
    ],
    Question =
    [
        (Em7, "G5 . G5 A5 B5 - G5 E5"), (Am7, "A5 - E5 . C5 - . E5"), (Dm7, "F5 E5 D5 . A5 - F5 ."), (G7, "D5 - - - . B4 C5 D5"),
    ],
    Answer =
    [
        (F, "A5 . A5 B5 C6 - A5 F5"), (Em7, "G5 - E5 . B4 - . E5"), (G7, "F5 E5 D5 . G4 - B4 D5"), (C6, "C5 - - - . . . ."),
    ],
    Bridge =
    [
        (F, "A4 - - - C5 - F5 E5"), (G7, "D5 - - B4 - - G4 ."), (Em7, "G4 - - - B4 - E5 D5"), (Am7, "C5 - - A4 - - E5 ."),
        (Dm7, "F5 - - E5 D5 - A4 ."), (Em7, "G5 - - F5 E5 - B4 ."), (F, "A5 - - G5 F5 - C5 E5"), (G7, "D5 - - - - . . ."),
    ];

    /// <summary>
    /// The 32 must match the bars that Perform plays. Each rendering gets a new CafeMusic and so
    /// starts from bar 0.
    /// </summary>
    public static readonly SoundClip Clip = SoundDesk.Loop(nameof(CafeMusic), 32 * BarSeconds, -25, desk => new CafeMusic(desk).Perform());

    // The same few dozen notes come round again and again, so each is made once.
    readonly Dictionary<(Instrument, string, float), Waveform> notes = [];
    readonly Waveform brush = desk.Hiss([5200], 0.11f, 1.2f).Struck(0.014f), block = Knock(Hertz("G5"), 0.05f), drum = Thump(75, 0.16f);
    int bar;

    void Perform()
    {
        desk.Room = 0.4f;
        Verse([.. Opening, .. Question], Marimba, 0.72f, ring: 0.35f);
        Verse([.. Opening, .. Answer], Marimba, 0.72f, ring: 0.35f, bells: true);
        Verse(Bridge, Ocarina, 0.3f, ring: 0, gentle: true);
        Verse([.. Opening, .. Answer], Bell, 0.54f, ring: 0.6f);
    }

    void Verse((Chord Chord, string Tune)[] bars, Instrument lead, float gain, float ring, bool bells = false, bool gentle = false)
    {
        foreach (var (chord, tune) in bars)
        {
            Line(tune, lead, gain, ring);
            // The root holds for three eighths and the fifth enters on the third beat. Odd bars,
            // counted from 0, repeat the fifth on the last eighth: bar 1, on Am7, reads "A2 - - .
            // E2 - . E2".
            Line($"{chord.Root} - - . {chord.Fifth} - . {(bar % 2 == 1 ? chord.Fifth : ".")}", Bass, 0.56f, 0);
            if (gentle) Pick(chord);
            else Strum(chord);
            if (bells && tune.EndsWith(". .")) Twinkle(chord);
            Drums(gentle);
            bar++;
        }
    }

    void Line(string line, Instrument instrument, float gain, float ring)
    {
        string[] steps = line.Split(' ');
        foreach (var (step, note) in steps.Index())
        {
            if (note is "-" or ".") continue;
            // Counts the note and the dashes right behind it: "E5 - G5 ." gives E5 two eighths,
            // 0.54 s before the ring. Each bar is split by itself, so no hold reaches into the
            // next.
            int eighths = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            Play(Time(step), instrument, note, eighths * Beat / 2 + ring, step % 2 == 0 ? gain : gain * 0.85f);
        }
    }

    void Strum(Chord chord)
    {
        // Strings follow each other by 9 ms, from low to high on even steps and from high to low
        // on step 3, like an upstroke. The 3 - i relies on four strings.
        foreach (var (step, seconds, gain) in new[] { (0, 0.7f, 0.14f), (2, 0.4f, 0.28f), (3, 0.8f, 0.19f), (6, 0.6f, 0.28f) })
            foreach (var (i, note) in chord.Strings.Index())
                Play(Time(step) + 0.009f * (step % 2 == 0 ? i : 3 - i), Pluck, note, seconds, gain);
    }

    void Pick(Chord chord)
    {
        int[] order = [0, 1, 2, 3, 1, 2, 3, 2];
        foreach (var (step, i) in order.Index()) Play(Time(step), Pluck, chord.Strings[i], 0.7f, 0.3f);
    }

    /// <summary>Fills the tune's breath at the end of a bar with the chord, two octaves up.</summary>
    void Twinkle(Chord chord)
    {
        // Am7 gives A5, C6 and E6 on steps 5 to 7. Only one letter and one digit are read, so
        // these strings can't carry a sharp or a flat.
        for (int i = 0; i < 3; i++) Play(Time(5 + i), Bell, $"{chord.Strings[i][0]}{chord.Strings[i][1] - '0' + 2}", 0.8f, 0.22f);
    }

    void Drums(bool gentle)
    {
        for (int step = 0; step < 8; step++)
        {
            // Steps 2 and 6, the second and fourth beats, are brushed harder.
            desk.Add(Time(step), brush, (step % 4 == 2 ? 0.34f : 0.18f) * desk.Dice.Range(0.75f, 1));
            if (gentle) continue;
            if (step % 4 == 0) desk.Add(Time(step), drum, 0.22f);
            // The && binds first: the block sounds on step 6 of each bar, and also on step 7 of
            // every fourth.
            if (step == 6 || step == 7 && bar % 4 == 3) desk.Add(Time(step), block, 0.16f);
        }
    }

    void Play(float at, Instrument instrument, string note, float seconds, float gain)
    {
        // Delegates to the same static method compare equal, so a repeated note is found again.
        // Loudness stays out of the key because it is applied only when the sound is added.
        if (!notes.TryGetValue((instrument, note, seconds), out var sound))
            notes[(instrument, note, seconds)] = sound = instrument(Hertz(note), seconds);
        desk.Add(at, sound, gain * desk.Dice.Range(0.88f, 1));
    }

    /// <summary>
    /// Whole division picks the beat and the remainder adds the swing: step 3 falls 1.6 beats into
    /// the bar, where straight eighths would give 1.5.
    /// </summary>
    float Time(int step) => bar * BarSeconds + (step / 2 + step % 2 * Swing) * Beat;

    sealed record Chord(string Root, string Fifth, string Voicing)
    {
        public string[] Strings { get; } = Voicing.Split(' ');
    }
}
