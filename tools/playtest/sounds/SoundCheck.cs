/*
 * Renders each entry of the sound table, then a crowded mix and one played level per menu, and
 * measures them all with Meter. Run drives it: clips come straight from the table, while Busiest
 * and Played step a world and collect what a Mixer gives for each frame. Keep writes the WAV and
 * the picture of each result, and Contact finally draws the collected pictures onto one sheet and
 * disposes of them.
 */
using System.Diagnostics;
using SkiaSharp;
using static SweetCounter.Game.SoundType;

namespace SweetCounter.Playtest;

/// <summary>Every clip as a WAV, a picture and a line of figures; and, as the speaker would mix them, a moment busier than any level's and a level of each kind.</summary>
public static class SoundCheck
{
    const int Rate = SoundClip.SampleRate, Columns = 4, Cell = SoundPicture.Width / 2;

    /// <summary>The music, three tools at work, a pour, and every reward at once: more than any level plays together.</summary>
    static readonly (float At, SoundType Type)[] Rush =
    [
        (0, BGM), (0.5f, Smashing), (0.5f, ChipsCrack), (0.9f, LiquidPour), (1.2f, Scraping), (2, StageCompletion), (2, Upgrade), (2.3f, Coins),
        (2.6f, Star), (2.85f, Star), (3.1f, Star), (3.1f, LevelCompletion), (3.4f, CashReach), (3.5f, CashAppear), (3.7f, SoundType.Button), (3.9f, Coins),
    ];

    /// <summary>
    /// The last cue falls at 3.9 s, which leaves about two seconds for the sounds to ring out.
    /// </summary>
    const float RushSeconds = 6;

    public static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        List<(string Name, SKBitmap Picture)> sheet = [];
        foreach (var entry in Sounds.Table)
        {
            var (type, clip, loops, making) = (entry.currentSoundType, Clip(entry.currentSoundType), entry.loop, Stopwatch.StartNew());
            clip.Make();
            float[] levels = clip.Levels;
            var meter = Meter.Of(levels, loops);
            Console.WriteLine($"{type,-18} made in {making.ElapsedMilliseconds,4} ms  {meter}");
            sheet.Add(Keep(folder, type.ToString(), levels, loops, meter));
        }
        // Busiest runs before the loop starts, but each level is played only when its turn comes,
        // so its figures are printed before the next game begins.
        foreach (var (name, mix) in Menu.All.Select(menu => ($"level-{menu.Name}", Played(menu))).Prepend(("mix", Busiest())))
        {
            var meter = Meter.Of(mix, loops: false);
            // The blank 16 columns stand in for the making time, which keeps the figures aligned
            // with the lines above.
            Console.WriteLine($"{name,-18} {"",16} {meter}  bent by the limiter {mix.Count(sample => Math.Abs(sample) > Mixer.Knee) / (double)mix.Length:0.00%}");
            sheet.Add(Keep(folder, name, mix, false, meter));
        }
        Console.WriteLine(Contact(folder, sheet));
    }

    /// <summary>A level as the robot plays it, heard through the mixer of the desktop from the first frame to the next customer.</summary>
    static float[] Played(Menu menu)
    {
        using var game = new GameRun(menu.Save);
        // Seed 0 is even, which makes a robot that is not clumsy.
        var (mixer, robot, heard) = (new Mixer(), new Robot(game.World, 0), new List<float>());
        double owed = 0;
        // This replaces the robot's own step, so it must advance the world itself, and it must be
        // set before play begins.
        robot.Finger.Step = seconds =>
        {
            game.World.Step(seconds, mixer.Follow);
            // A frame may not be a whole number of samples, so the fraction is carried over: at
            // 735.5 samples a frame, the first gets 735 and the second 736.
            float[] frame = new float[(int)(owed += seconds * Rate)];
            owed -= frame.Length;
            mixer.Mix(frame);
            heard.AddRange(frame);
        };
        robot.PlayLevel(menu.Order());
        return [.. heard];
    }

    /// <summary>Plays <see cref="Rush"/> in a world of its own, frame by frame, through the mixer of the desktop.</summary>
    public static float[] Busiest()
    {
        // Star and Coins are cued more than once, and Distinct keeps two threads from making the
        // same clip.
        Parallel.ForEach(Rush.Select(cue => Clip(cue.Type)).Distinct(), clip => clip.Make());
        using var world = new World { Library = new() };
        var mixer = new Mixer();
        int frame = (int)(Clock.StepSeconds * Rate), frames = (int)(RushSeconds / Clock.StepSeconds);
        float[] output = new float[frames * frame];
        var due = new Queue<(float At, SoundType Type)>(Rush);
        for (int f = 0; f < frames; f++)
        {
            // Only the head of the queue is looked at, so Rush must stay in order of time. Cues
            // that share a time start in the same frame.
            while (due.TryPeek(out var cue) && cue.At <= f * Clock.StepSeconds)
            {
                var type = due.Dequeue().Type;
                world.Add(new Node { new SoundSource(Clip(type)) { Loops = Sounds.Table[(int)type].loop, PlaysWhenEnabled = true } });
            }
            world.Step(Clock.StepSeconds, mixer.Follow);
            mixer.Mix(output.AsSpan(f * frame, frame));
        }
        return output;
    }

    /// <summary>
    /// The enum's number is the index, so the table must keep its entries in the order of
    /// SoundType.
    /// </summary>
    static SoundClip Clip(SoundType type) => Sounds.Table[(int)type].audioFile.Sample.Get<SoundSource>()!.Clip!;

    /// <summary>
    /// The picture is returned undisposed, since the contact sheet still needs it.
    /// </summary>
    static (string, SKBitmap) Keep(string folder, string name, float[] samples, bool loops, Meter meter)
    {
        Wave(Path.Combine(folder, name + ".wav"), samples);
        var picture = SoundPicture.Draw(name, samples, loops, meter);
        Save(picture, Path.Combine(folder, name + ".png"));
        return (name, picture);
    }

    static string Contact(string folder, List<(string Name, SKBitmap Picture)> pictures)
    {
        int rowHeight = SoundPicture.Height * Cell / SoundPicture.Width;
        // The row count rounds up: 8 pictures give 11 / 4 = 2 rows, and 9 give 12 / 4 = 3.
        using var sheet = new SKBitmap(Columns * Cell, (pictures.Count + Columns - 1) / Columns * rowHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Palette.Pebble);
        foreach (var (i, (_, picture)) in pictures.Index())
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, SKRect.Create(i % Columns * Cell + 2, i / Columns * rowHeight + 2, Cell - 4, rowHeight - 4), new SKSamplingOptions(SKCubicResampler.Mitchell));
            picture.Dispose();
        }
        return Save(sheet, Path.Combine(folder, "sounds.png"));
    }

    static string Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    /// <summary>A mono 16-bit WAV file.</summary>
    static void Wave(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size counts what follows this field: 4 bytes for WAVE, 24 for the format chunk, 8
        // for the data header, then two per sample.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // Clamping first keeps a sample beyond full scale from overflowing the short: 1.2 is
        // written as 32767.
        foreach (float sample in samples) writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
