using System.Text.Json;

namespace SweetCounter.Tests;

/// <summary>The real program on a display of its own, worked from outside with xdotool. Points are the game's screen pixels.</summary>
public sealed class GameWindow : IDisposable
{
    readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x2000x24", "-nolisten", "tcp", "-noreset"]);
    readonly string dataFolder, display = "", window = "";
    readonly ChildProcess? game;
    Vector2 size = new(270, 480);

    /// <summary>Starts the game and waits until a scene is on show: the one named, or else the first.</summary>
    public GameWindow(string dataFolder, string? scene = null, params (string Name, string? Value)[] environment)
    {
        this.dataFolder = dataFolder;
        try
        {
            Eventually.True(() => server.Output.Any(IsNumber), "Xvfb is up");
            display = ":" + server.Output.First(IsNumber);
            File.Delete(Path.Combine(dataFolder, LogFile.FileName));
            game = Start(["--data", dataFolder, "--size", $"{size.X}x{size.Y}", .. scene is null ? (string[])[] : ["--scene", scene]], display, environment);
            AwaitScene(scene ?? Shipped.FirstScene);
            window = Xdotool("search --name ^Sweet.Counter$").Single();
            Xdotool($"windowfocus {window}");
        }
        catch
        {
            Dispose();
            throw;
        }

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    public string Log => Read(LogFile.FileName) ?? "";

    public bool HasExited => game!.HasExited;

    /// <summary>Runs the program with no display, or on the one given.</summary>
    public static ChildProcess Start(string[] arguments, string? display = null, params (string Name, string? Value)[] environment) =>
        ChildProcess.Dotnet(typeof(Window).Assembly, arguments, [("DISPLAY", display), ("WAYLAND_DISPLAY", null), .. environment]);

    /// <summary>A number as it stands in the saved file; 0 while there is none.</summary>
    public int SavedInt(string key) =>
        JsonElement.Parse(Read(PreferenceFile.FileName) ?? "{}").TryGetProperty(key, out var value) ? value.GetInt32() : 0;

    public void Await(Func<bool> condition, string what) => Eventually.True(
        () => game!.HasExited ? throw new InvalidOperationException($"The game ended before {what}: {string.Join('\n', game.Output)}") : condition(), what);

    public void AwaitScene(string name) => Await(() => Log.Contains($"Showing {name}\n"), $"the scene {name} is shown");

    /// <summary>Clicks each point in turn, as fast as xdotool can.</summary>
    public void Click(params IEnumerable<Vector2> points) => Xdotool(string.Join(' ', points.Select(point => $"{MoveTo(point)} mousedown 1 mouseup 1")));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        var moves = Enumerable.Range(1, 10).Select(i => FormattableString.Invariant($"sleep {seconds / 10} {MoveTo(Vector2.Lerp(from, to, i / 10f))}"));
        Xdotool($"{MoveTo(from)} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    public void PressBack() => Xdotool("key Escape");

    public void Resize(int width, int height)
    {
        Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");
        size = new(width, height);
    }

    /// <summary>Ends the game in good order, and checks that it had no fault and printed nothing.</summary>
    public void Close()
    {
        Assert.Equal(0, game!.Terminate());
        Assert.Empty(game.Output);
        Assert.DoesNotContain($" {Severity.Fault} ", Log);
    }

    public void Dispose()
    {
        game?.Dispose();
        server.Terminate();
        server.Dispose();
    }

    string MoveTo(Vector2 point)
    {
        var place = size / 2 + (point - Screen.Size / 2) * new Vector2(1, -1) * MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return $"mousemove --window {window} {(int)place.X} {(int)place.Y}";
    }

    string[] Xdotool(string commands)
    {
        using ChildProcess tool = new("xdotool", commands.Split(' '), ("DISPLAY", display));
        Assert.True(tool.Finish() == 0, $"xdotool {commands}: {string.Join('\n', tool.Output)}");
        return tool.Output;
    }

    string? Read(string file) => Path.Combine(dataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : null;
}
