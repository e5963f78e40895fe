using System.Collections.Concurrent;

namespace SweetCounter.Playtest;

/// <summary>
/// Plays the whole game with random presses, taps, drags, scribbles, long holds and the Back key, on uneven frames, and hands over
/// to the robot every so often, which must then finish a level from wherever the game was left. After every frame it checks that
/// nothing has broken. One seed always gives one run.
/// </summary>
public sealed class Monkey : IDisposable
{
    const int Remembered = 20;

    /// <summary>Where a seed starts, by its remainder: a fresh game, or one played so far, so that later screens are reached too.</summary>
    static readonly int[] LevelsBefore = [0, 5, 12, 30];

    /// <summary>The phones that the seeds are played on, in turn after the saves: plain, with every kind of ad, on the channels that differ.</summary>
    static readonly DeviceSettings[] Phones =
    [
        new(),
        new() { AbGroup = "A", Ads = new(Interstitial: true, Banner: true, Native: true, Push: true) },
        new() { Channel = "opposd", AbGroup = "B", Ads = new(Interstitial: true, Native: true) },
        new() { Channel = "oppo", AbGroup = "C", Ads = new(Rewarded: false, Interstitial: true) },
        new() { Channel = "huawei", AbGroup = "remote", Ads = new(Banner: true, Push: true) },
    ];

    static readonly ConcurrentDictionary<(int, int), Lazy<Dictionary<string, object>>> Starts = [];

    readonly int seed;
    readonly Dice dice;
    readonly double handOverSeconds;
    readonly PlayedCalendar calendar = new();
    readonly DeviceSettings phone;
    readonly Queue<string> actions = [];
    readonly List<Shown> shown = [];
    GameRun game;
    Robot? robot;
    Vector2 at = Screen.Size / 2;
    double nextHandOver;

    public Monkey(int seed, float handOverMinutes = 4)
    {
        (this.seed, dice, handOverSeconds) = (seed, new(seed), handOverMinutes * 60);
        nextHandOver = handOverSeconds;
        var (levels, onPhone) = (LevelsBefore[seed % LevelsBefore.Length], seed / LevelsBefore.Length % Phones.Length);
        phone = Phones[onPhone];
        var save = levels == 0 ? [] : Starts.GetOrAdd((levels, onPhone), _ => new(() => Saves.After(levels, phone, new PlayedCalendar()))).Value;
        game = new(save, phone, calendar, seed);
        Listen();
    }

    /// <summary>Seconds of play so far, over every restart.</summary>
    public double Played => calendar.Played.TotalSeconds;

    public int Restarts { get; private set; }

    /// <summary>Levels that the robot finished when it was handed the game.</summary>
    public int LevelsFinished { get; private set; }

    /// <summary>The latest actions, the oldest first.</summary>
    public IReadOnlyCollection<string> LastActions => actions;

    /// <summary>The names of the controls that were pressed, as a measure of how far it got around.</summary>
    public SortedSet<string> Pressed { get; } = [];

    /// <summary>The warnings that the game wrote, each once.</summary>
    public SortedSet<string> Warnings { get; } = [];

    public World World => game.World;

    /// <summary>
    /// Plays each seed for so many minutes, side by side, reports each as it ends, and returns how many failed, every control pressed and every warning.
    /// With an album, it plays one seed at a time and takes a picture of each failure.
    /// </summary>
    public static (int Failures, IReadOnlyCollection<string> Pressed, IReadOnlyCollection<string> Warnings) Run(int[] seeds, double minutes, float handOverMinutes, Action<string> report, Album? album = null)
    {
        int failures = 0;
        ConcurrentDictionary<string, bool> pressed = [], warned = [];
        Parallel.ForEach(Partitioner.Create(seeds, loadBalance: true), new() { MaxDegreeOfParallelism = album is null ? Math.Max(Environment.ProcessorCount / 2, 1) : 1 }, seed =>
        {
            using var monkey = new Monkey(seed, handOverMinutes);
            try
            {
                monkey.Play(minutes);
                report($"seed {seed}: {monkey.Played / 60:0.0} min, {monkey.LevelsFinished} levels by the robot, {monkey.Restarts} restarts, "
                    + $"{monkey.Pressed.Count} controls pressed");
            }
            catch (MonkeyFailure failure)
            {
                Interlocked.Increment(ref failures);
                report(failure.ToString());
                album?.Shoot(monkey.World, $"seed {seed} at {failure.Minute:0.00} min");
            }
            foreach (string name in monkey.Pressed) pressed[name] = true;
            foreach (string warning in monkey.Warnings) warned[warning] = true;
        });
        return (failures, [.. pressed.Keys.Order()], [.. warned.Keys.Order()]);
    }

    /// <summary>Plays on until so many minutes have been played, and throws a <see cref="MonkeyFailure"/> at the first fault.</summary>
    public void Play(double minutes)
    {
        try
        {
            while (Played < minutes * 60)
            {
                if (Played >= nextHandOver) HandOver();
                else Act();
            }
        }
        catch (Exception fault) when (fault is not MonkeyFailure)
        {
            throw new MonkeyFailure(seed, Played / 60, [.. LastActions], [World.Scenes.Active.Name, .. Controls().Select(control => control.Path)], fault);
        }
    }

    public void Dispose() => game.Dispose();

    void Act()
    {
        float roll = dice.Value;
        if (roll < 0.38f) PressControl();
        else if (roll < 0.56f) TapAnywhere();
        else if (roll < 0.63f) QuickTaps();
        else if (roll < 0.72f) Drag();
        else if (roll < 0.8f) Scribble();
        else if (roll < 0.85f) Hold();
        else if (roll < 0.87f) Back();
        else if (roll < 0.89f) Wheel();
        else if (roll < 0.9f) Type();
        else if (roll < 0.905f) Network();
        else Idle();
    }

    /// <summary>Taps a control that can be seen and is not covered.</summary>
    void PressControl()
    {
        var controls = Controls();
        if (controls.Count == 0)
        {
            Idle();
            return;
        }
        var widget = dice.Pick(controls);
        Pressed.Add(widget.Name);
        Note($"press {widget.Path}");
        Tap(widget.ScreenRect.Centre + new Vector2(dice.Spread(12), dice.Spread(12)), dice.Range(0, 4) / 30f);
    }

    /// <summary>The controls that can be seen and pressed where they are drawn.</summary>
    List<Widget> Controls()
    {
        World.Canvases.List(shown);
        var controls = shown.Where(seen => seen.TakesPointer && seen.Alpha > 0.1f && seen.Widget.Get<Control>() is { Responds: true } control
            && World.Canvases.HitTest(control.Widget.ScreenRect.Centre)?.FindAbove<Control>() == control).Select(seen => seen.Widget).ToList();
        shown.Clear();
        return controls;
    }

    /// <summary>Half of the time, the middle of a control that can be pressed.</summary>
    Vector2? SomeControl() => dice.Chance(0.5f) && Controls() is { Count: > 0 } controls ? dice.Pick(controls).ScreenRect.Centre : null;

    void TapAnywhere()
    {
        var (where, seconds) = (Anywhere(), dice.Range(0, 4) / 30f);
        Note($"tap {Pixel(where)} for {seconds:0.00} s");
        Tap(where, seconds);
    }

    void Tap(Vector2 where, float heldSeconds)
    {
        Frame(where, true);
        for (float held = 0; held < heldSeconds; held += World.Clock.RealDelta) Frame(where, true);
        Frame(where, false);
    }

    /// <summary>Several taps faster than the frames, on a control or anywhere, some of them starting and ending between two frames.</summary>
    void QuickTaps()
    {
        var where = SomeControl() ?? Anywhere();
        int taps = dice.Range(2, 13);
        Note($"{taps} quick taps at {Pixel(where)}");
        for (int tap = 0; tap < taps; tap++)
        {
            World.Pointer.Report(where, true);
            if (dice.Chance(0.5f)) Frame(where, true);
            Frame(where, false);
        }
    }

    /// <summary>From anywhere, or from a control, which then may be let go of elsewhere.</summary>
    void Drag()
    {
        var (from, to, seconds) = (SomeControl() ?? Anywhere(), Anywhere(), dice.Range(0.05f, 1.5f));
        Note($"drag {Pixel(from)} to {Pixel(to)} in {seconds:0.00} s");
        Follow(seconds, t => Vector2.Lerp(from, to, t / seconds));
    }

    void Scribble()
    {
        var (centre, reach, seconds) = (Anywhere(), new Vector2(dice.Range(50, 500), dice.Range(50, 700)), dice.Range(0.5f, 5f));
        var (fast, slow) = (dice.Range(2f, 12f), dice.Range(1f, 7f));
        Note($"scribble about {Pixel(centre)} for {seconds:0.0} s");
        Follow(seconds, t => centre + reach * new Vector2(MathF.Sin(t * fast), MathF.Sin(t * slow)));
    }

    void Hold()
    {
        var (where, seconds) = (Anywhere(), dice.Range(1f, 12f));
        Note($"hold {Pixel(where)} for {seconds:0.0} s");
        Follow(seconds, _ => where);
    }

    void Follow(float seconds, Func<float, Vector2> path)
    {
        for (float t = 0; t < seconds; t += World.Clock.RealDelta) Frame(path(t), true);
        Frame(path(seconds), false);
    }

    /// <summary>The phone's Back key, sometimes pressed twice within a frame.</summary>
    void Back()
    {
        int presses = dice.Chance(0.2f) ? 2 : 1;
        Note(presses == 1 ? "back" : "back twice");
        for (int press = 0; press < presses; press++) World.Keyboard.ReportBack();
        Frame(at, false);
    }

    void Wheel()
    {
        var (where, notches) = (Anywhere(), (float)dice.Range(-6, 7));
        Note($"wheel {notches} at {Pixel(where)}");
        World.Pointer.ReportWheel(notches);
        Frame(where, false);
    }

    /// <summary>Keys that a field in focus would take: digits, letters, signs, a long number, Backspace and Enter.</summary>
    void Type()
    {
        const string Keys = "0123456789-+.x 字\b\n";
        string text = dice.Chance(0.3f) ? "99999999999" : new([.. Enumerable.Range(0, dice.Range(1, 10)).Select(_ => Keys[dice.Range(0, Keys.Length)])]);
        Note($"type {text.Replace("\b", "<back>").Replace("\n", "<enter>")}");
        World.Keyboard.ReportText(text);
        Frame(at, false);
    }

    /// <summary>The phone loses its network, or finds it again.</summary>
    void Network()
    {
        World.Device.IsOnline = !World.Device.IsOnline;
        Note(World.Device.IsOnline ? "online" : "offline");
        Frame(at, false);
    }

    void Idle()
    {
        float seconds = dice.Chance(0.8f) ? dice.Range(0.05f, 1.5f) : dice.Range(2f, 10f);
        Note($"wait {seconds:0.0} s");
        for (float t = 0; t < seconds; t += World.Clock.RealDelta) Frame(at, false);
    }

    /// <summary>The robot takes over and must finish a level from here, answering whatever is open as a person would.</summary>
    void HandOver()
    {
        nextHandOver = Played + handOverSeconds;
        Frame(at, false);
        Note("the robot takes over");
        Robot.PlayLevel();
        LevelsFinished++;
        Note($"the robot finished a level; it is level {LevelManager.Instance.LEVELCOUNT}");
    }

    /// <summary>Plays one frame of an uneven length: mostly quick, sometimes slow, now and then a stall.</summary>
    void Frame(Vector2 where, bool pressed)
    {
        at = where;
        World.Pointer.Report(at, pressed);
        float roll = dice.Value;
        World.Step(roll < 0.7f ? dice.Range(1 / 240f, 1 / 30f) : roll < 0.9f ? dice.Range(1 / 30f, 0.1f) : roll < 0.98f ? dice.Range(0.1f, 0.25f) : dice.Range(0.5f, 3f));
        calendar.Advance(World.Clock.RealDelta);
        Check();
        Robot.WatchHints();
        if (World.Device.WantsToQuit) Restart();
    }

    /// <summary>The robot looks on from the start, as a person over the shoulder would, so that it knows the hints already shown.</summary>
    Robot Robot
    {
        get
        {
            if (robot is not null) return robot;
            robot = new Robot(World, seed);
            robot.Finger.Stepped += () =>
            {
                calendar.Advance(World.Clock.RealDelta);
                Check();
            };
            return robot;
        }
    }

    void Check()
    {
        if (World.Log.FirstFault is { } fault) throw fault;
        // The stored wallet itself: the profile reads it within bounds whatever it holds.
        if (World.Preferences.GetInt(PlayerData.CashKey) is < 0 and var cash) throw new InvalidOperationException($"The wallet holds {cash}.");
        if (World.Camera?.Node is { } eye && IsLost(eye)) throw new InvalidOperationException($"The camera {eye.Path} stands at {eye.Position}, turned {eye.Rotation}.");
        // Now and then everything else, since a body thrown out of the world by a bad step shows nowhere else.
        if (World.Clock.Frame % 300 == 0 && World.Root.FindAll<Node>().Find(IsLost) is { } lost)
            throw new InvalidOperationException($"{lost.Path} stands at {lost.Position}, turned {lost.Rotation}.");
    }

    static bool IsLost(Node node) => !float.IsFinite(node.Position.LengthSquared()) || !float.IsFinite(node.Rotation.LengthSquared());

    /// <summary>The game was quit from its exit panel: it starts again on what it saved, as a player would open it again.</summary>
    void Restart()
    {
        Note("the game quits and starts again");
        game.Dispose();
        var save = new Dictionary<string, object>(World.Preferences.All);
        game = new(save, phone, calendar, seed + ++Restarts);
        Listen();
        robot = null;
    }

    void Listen() => World.Log.Written += (severity, message) =>
    {
        if (severity == Severity.Warning) Warnings.Add(message);
    };

    Vector2 Anywhere() => new(dice.Range(0, Screen.Width), dice.Range(0, Screen.Height));

    void Note(string action)
    {
        if (actions.Count == Remembered) actions.Dequeue();
        actions.Enqueue($"{Played / 60:0.00} min: {action}");
    }

    static string Pixel(Vector2 where) => $"({where.X:0}, {where.Y:0})";

    /// <summary>A calendar that moves only as the game is played, so that a seed replays the same days.</summary>
    sealed class PlayedCalendar : TimeProvider
    {
        static readonly DateTimeOffset Start = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

        public TimeSpan Played { get; private set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Start + Played;

        public void Advance(float seconds) => Played += TimeSpan.FromSeconds(seconds);
    }
}

/// <summary>What broke, where, and the actions that led to it, so that the run can be replayed from its seed.</summary>
public sealed class MonkeyFailure(int seed, double minute, IReadOnlyList<string> actions, IReadOnlyList<string> controls, Exception fault)
    : Exception($"seed {seed} failed at game minute {minute:0.00}: {fault.Message}\nlast {actions.Count} actions:\n  {string.Join("\n  ", actions)}"
        + $"\nscene and controls on the screen: {string.Join(", ", controls)}", fault)
{
    public int Seed => seed;

    public double Minute => minute;

    public override string ToString() => $"{Message}\nfault: {InnerException}";
}
