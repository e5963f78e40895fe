using System.Diagnostics;
using System.Globalization;

namespace SweetCounter.Playtest;

/// <summary>How long the desktop program takes from the start of its process to the first frame of the café in its window.</summary>
static class Startup
{
    const int Tries = 3;

    /// <summary>The median of a few starts on the current display, each with a data folder of its own.</summary>
    public static double Seconds() => Enumerable.Range(0, Tries).Select(_ => Once()).Order().ElementAt(Tries / 2);

    static double Once()
    {
        var folder = Directory.CreateTempSubdirectory("sweet-counter-");
        try
        {
            string log = Path.Combine(folder.FullName, LogFile.FileName), program = Path.Combine(AppContext.BaseDirectory, "SweetCounter.Desktop.dll");
            var began = DateTime.Now;
            using var game = Process.Start("dotnet", [program, "--data", folder.FullName, "--size", "540x960"]);
            try
            {
                for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 30 && !game.HasExited; Thread.Sleep(10))
                    if (Shown(log) is { } shown) return (shown - began).TotalSeconds;
                throw new TimeoutException($"The game did not show the café{(game.HasExited ? $", and ended with {game.ExitCode}" : " in 30 s")}.");
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally { folder.Delete(recursive: true); }
    }

    /// <summary>When the log says that the level scene, the café, was first presented.</summary>
    static DateTime? Shown(string log)
    {
        if (!File.Exists(log)) return null;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        while (reader.ReadLine() is { } line)
            if (line.EndsWith($" Showing {MainManager.LevelScene}", StringComparison.Ordinal))
                return DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        return null;
    }
}
