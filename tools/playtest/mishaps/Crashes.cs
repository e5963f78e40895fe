using System.Collections.Concurrent;
using System.Diagnostics;

namespace SweetCounter.Playtest;

/// <summary>
/// Kills the game again and again, at moments of each kind, restarts it on the same folder, and checks that it comes back
/// with a state that it really had, no more than a second behind; then lets it finish a level.
/// </summary>
public static class Crashes
{
    /// <summary>The most play that a kill may cost, in milliseconds.</summary>
    public const int MostLoss = 1000;

    /// <summary>What the child waits for before it is killed; any time at all, or a moment of a kind.</summary>
    public enum Moment { AnyTime, Gesture, SaveDelay, Write, LevelEnd, Shop }

    /// <summary>What the save may hold: the states that the last child had, in order, and when it was killed.</summary>
    sealed record History(List<(long Time, string Hash)> States, long KilledAt);

    public sealed record Figures(int Kills, string Moments, double WorstLoss, int Levels, List<string> Failures);

    /// <param name="moments">The kinds of moment to choose from; all when none is given.</param>
    /// <param name="window">Draws the game in a hidden window too.</param>
    public static Figures Run(int times, int seed, bool window, Action<string> report, Moment[]? moments = null)
    {
        moments ??= Enum.GetValues<Moment>();
        var folder = Directory.CreateTempSubdirectory("sweet-counter-crash-");
        try
        {
            var dice = new Random(seed);
            History before = new([(0, Witness.Hash(new Dictionary<string, object>()))], 0);
            List<string> failures = [];
            Dictionary<string, int> met = [];
            var (worst, levels) = (0L, 0);
            for (int round = 0; round <= times; round++)
            {
                var moment = moments[dice.Next(moments.Length)];
                bool last = round == times;
                using Child child = new(folder.FullName, seed + 2 * round, moment, last, window);
                string told = last ? Finish(child, failures) : Kill(child, moment, dice, failures);
                levels += child.Lines.Count(line => line.What == "level");
                if (child.Lines.FirstOrDefault(line => line.What == "loaded") is { } loaded)
                {
                    long? loss = Loss(before, loaded.About);
                    if (loss is null || loss > MostLoss)
                        failures.Add($"Round {round} started from {(loss is null ? "a state that the game never had" : $"{loss / 1000.0:0.00} s back")}.");
                    worst = Math.Max(worst, loss ?? 0);
                    told += $"; it had started {(loss ?? 0) / 1000.0:0.00} s back";
                    before = new([(loaded.Time, loaded.About), .. child.Lines.Where(line => line.What is "state" or "save").Select(line => (line.Time, line.About))],
                        child.KilledAt);
                }
                failures.AddRange(child.Lines.Where(line => line.What == "warn").Select(line => $"Round {round}: {line.About}"));
                if (!last) met[told.Split(':')[0]] = met.GetValueOrDefault(told.Split(':')[0]) + 1;
                report($"{round}: {told}");
            }
            return new(times, string.Join(", ", met.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Value} {pair.Key}")), worst / 1000.0, levels,
                failures);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>How much play a restart on this state cost, in milliseconds; none when the game never had that state.</summary>
    static long? Loss(History before, string loaded)
    {
        int at = before.States.FindLastIndex(state => state.Hash == loaded);
        if (at < 0) return null;
        // What was lost began with the first state after it.
        var next = before.States.Skip(at + 1).FirstOrDefault(state => state.Hash != loaded);
        return next.Hash is null ? 0 : Math.Max(0, before.KilledAt - next.Time);
    }

    /// <summary>Waits for a moment of the kind, kills the child a little after it, and tells where the game was.</summary>
    static string Kill(Child child, Moment moment, Random dice, List<string> failures)
    {
        long started = Environment.TickCount64, giveUp = started + 90_000;
        long? due = moment == Moment.AnyTime ? started + dice.Next(200, 8000) : null;
        int savesToSkip = dice.Next(4);
        var (where, playing) = ("starting", false);
        Line? lastSave = null;
        while (Environment.TickCount64 < (due ?? giveUp))
        {
            if (child.HasExited)
            {
                child.Finish();
                failures.Add($"A game ended by itself: {string.Join('\n', child.Lines.TakeLast(20).Select(line => line.Text))}");
                return $"{moment}: ended by itself";
            }
            if (!child.Next(50, out var line)) continue;
            if (line.What == "at") where = line.About;
            if (line.What == "save") lastSave = line;
            playing |= line.What == "at" && !line.About.EndsWith("loading");
            due ??= (moment, line.What) switch
            {
                (Moment.Gesture, "at") when line.About.StartsWith("down ") && !line.About.EndsWith("screen") => line.Time + dice.Next(200),
                (Moment.SaveDelay, "state") when playing => line.Time + dice.Next(500),
                (Moment.Write, "save") when playing && savesToSkip-- == 0 => line.Time + dice.Next(3),
                (Moment.LevelEnd, "at") when line.About.EndsWith("end screen") => line.Time + dice.Next(1500),
                (Moment.Shop, "at") when line.About.EndsWith("shop") => line.Time + dice.Next(4000),
                _ => null,
            };
        }
        child.Kill();
        string kind = due is null ? $"{Moment.AnyTime} (no {moment} came)" : moment.ToString();
        return $"{kind}: killed {(child.KilledAt - started) / 1000.0:0.0} s in, {where}"
            + (lastSave is null ? "" : $", {child.KilledAt - lastSave.Time} ms after a save");
    }

    static string Finish(Child child, List<string> failures)
    {
        if (child.Finish() is var code and not 0)
            failures.Add($"The last game ended with {code}: {string.Join('\n', child.Lines.TakeLast(20).Select(line => line.Text))}");
        return "finished a level";
    }

    /// <summary>One line of the child's: what, when on the machine's steady clock, and about what.</summary>
    sealed record Line(string What, long Time, string About, string Text);

    /// <summary>The game as another process, whose lines are read as they come.</summary>
    sealed class Child : IDisposable
    {
        readonly Process process;
        readonly BlockingCollection<Line> coming = [];
        readonly Thread[] readers;

        /// <summary>A game that hurries to a moment that is long in coming, and only then plays at a person's pace.</summary>
        public Child(string folder, int seed, Moment moment, bool last, bool window)
        {
            string[] options = [.. moment == Moment.Shop ? ["--shop", "--hurry", "shop"] : moment == Moment.LevelEnd ? ["--hurry", "end screen"] : (string[])[],
                .. last ? ["--levels", "1", "--fast"] : (string[])[], .. window ? ["--window"] : (string[])[]];
            ProcessStartInfo start = new("dotnet", [typeof(Crashes).Assembly.Location, "witnessed-play", folder, "--seed", $"{seed}", .. options])
            { RedirectStandardOutput = true, RedirectStandardError = true };
            process = Process.Start(start)!;
            readers = [Read(process.StandardOutput), Read(process.StandardError)];
        }

        /// <summary>The lines read so far.</summary>
        public List<Line> Lines { get; } = [];

        public long KilledAt { get; private set; }

        public bool HasExited => process.HasExited;

        public bool Next(int milliseconds, out Line line)
        {
            if (!coming.TryTake(out line!, milliseconds)) return false;
            Lines.Add(line);
            return true;
        }

        public void Kill()
        {
            KilledAt = Environment.TickCount64;
            process.Kill();
            Finish();
        }

        /// <summary>Waits for the end and for every line; returns the exit code.</summary>
        public int Finish()
        {
            if (!process.WaitForExit(TimeSpan.FromMinutes(5))) process.Kill();
            process.WaitForExit();
            foreach (var reader in readers) reader.Join();
            while (Next(0, out _)) { }
            return process.ExitCode;
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }

        Thread Read(StreamReader output)
        {
            Thread reader = new(() =>
            {
                while (output.ReadLine() is { } text)
                    coming.Add(text.Split(' ', 3) is [var what, var time, var about] && long.TryParse(time, out long at) ? new(what, at, about, text) : new("", 0, "", text));
            })
            { IsBackground = true };
            reader.Start();
            return reader;
        }
    }
}
