using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace SweetCounter.Tests;

/// <summary>A program whose output is collected, and which is killed when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> lines = [];
    readonly Thread[] readers;

    /// <summary>A variable with no value is taken out of the environment.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        ProcessStartInfo start = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput), Collect(process.StandardError)];
    }

    /// <summary>The lines so far, errors included.</summary>
    public string[] Output => [.. lines];

    public bool HasExited => process.HasExited;

    /// <summary>Runs one of the solution's programs.</summary>
    public static ChildProcess Dotnet(Assembly program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [program.Location, .. arguments], environment);

    /// <summary>Waits for the end, and returns the exit code.</summary>
    public int Finish()
    {
        Eventually.True(() => process.HasExited, $"{process.StartInfo.FileName} ends");
        foreach (var reader in readers) reader.Join();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, which lets it tidy up. Not for Windows.</summary>
    public int Terminate()
    {
        using ChildProcess signal = new("sh", ["-c", $"kill {process.Id}"]);
        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        Finish();
        process.Dispose();
    }

    /// <summary>On a thread of its own, because tests that wait can starve the pool.</summary>
    Thread Collect(StreamReader output)
    {
        Thread reader = new(() => { while (output.ReadLine() is { } line) lines.Enqueue(line); }) { IsBackground = true };
        reader.Start();
        return reader;
    }
}
