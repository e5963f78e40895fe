using System.Globalization;

namespace Zq.Extend;

/// <summary>The services' way into the world's log. Every line has its secrets masked, and none can be broken by the outside text in it.</summary>
public static class Log
{
    const string Prefix = "ZVSDK: ";

    public enum LogType { DEBUG, INFO, WARNING, ERROR }

    /// <summary>A line without the prefix.</summary>
    public static void Plain(string message) => Write(LogType.INFO, message);

    public static void Debug(string message) => Write(LogType.DEBUG, Prefix + message);
    public static void Debug(string tag, string message) => Debug($"{tag} {message}");
    public static void Error(string tag, string message) => Write(LogType.ERROR, $"{Prefix}{tag} {message}");

    public static void Debug(string tag, string? message, object?[] args) => Format(LogType.DEBUG, tag, message, args);
    public static void Info(string tag, string? message, params object?[] args) => Format(LogType.INFO, tag, message, args);
    public static void Warning(string tag, string? message, params object?[] args) => Format(LogType.WARNING, tag, message, args);
    public static void Error(string tag, string? message, object?[] args) => Format(LogType.ERROR, tag, message, args);

    static void Format(LogType type, string tag, string? message, object?[] args)
    {
        try { message = string.Format(CultureInfo.InvariantCulture, message ?? "", args); }
        catch (FormatException) { /* A line with stray braces is written as it stands. */ }
        Write(type, $"{type}/{Prefix}{tag}: {message}");
    }

    internal static void Write(LogType type, string line)
    {
        var log = World.Current.Log;
        line = Escaped(Secrets.Mask(line));
        if (type == LogType.ERROR) log.Error(line);
        else if (type == LogType.WARNING) log.Warning(line);
        else log.Info(line);
    }

    /// <summary>Line breaks and other controls are written as escapes, so that a reply cannot pass for lines of the log.</summary>
    static string Escaped(string line) => !line.Any(Breaks) ? line : string.Concat(line.Select(c => c switch
    {
        '\n' => "\\n",
        '\r' => "\\r",
        _ when Breaks(c) => $"\\u{(int)c:x4}",
        _ => $"{c}",
    }));

    static bool Breaks(char c) => (char.IsControl(c) && c != '\t') || c is '\u2028' or '\u2029';
}
