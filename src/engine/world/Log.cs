namespace SweetCounter.Engine;

public enum Severity { Info, Warning, Error, Fault }

/// <summary>Where messages go. A fault is an exception that a callback let out; the frame goes on without it.</summary>
public sealed class Log
{
    readonly HashSet<string> reported = [];

    public event Action<Severity, string>? Written;

    /// <summary>Off, only faults are written.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The first fault, kept so that a test or the robot can fail on it.</summary>
    public Exception? FirstFault { get; private set; }

    public void Info(string message) => Write(Severity.Info, message);

    public void Warning(string message) => Write(Severity.Warning, message);

    public void Error(string message) => Write(Severity.Error, message);

    /// <summary>Writes an exception once, however often it comes back.</summary>
    public void Fault(Exception fault, Node? place)
    {
        string where = place?.Path ?? "between frames";
        FirstFault ??= new InvalidOperationException($"{where}: {fault.Message}", fault);
        if (reported.Add($"{where} {fault.GetType()} {fault.StackTrace}")) Write(Severity.Fault, $"{where}: {fault}");
    }

    internal void Guard(Action action, Node? place)
    {
        try { action(); }
        catch (Exception fault) { Fault(fault, place); }
    }

    void Write(Severity severity, string message)
    {
        if (Enabled || severity == Severity.Fault) Written?.Invoke(severity, message);
    }
}
