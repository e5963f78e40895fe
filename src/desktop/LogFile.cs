using System.Text;

namespace SweetCounter.Desktop;

/// <summary>The log in the data folder. A full file becomes the previous one, so two are all there ever is. Any thread may write.</summary>
public sealed class LogFile(string folder, int limit = 1 << 20, string name = LogFile.FileName) : IDisposable
{
    public const string FileName = "game.log";

    const int LongestMessage = 8000;

    readonly Lock writing = new();
    readonly string path = Path.Combine(folder, name);
    FileStream? file;
    bool closed;

    public void Write(Severity severity, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage] + "…";
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {severity,-7} {message}\n");
        lock (writing)
        {
            if (closed) return;
            try { WithRoomFor(line.Length).Write(line); }
            // A log that cannot be written has nowhere to say so.
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { Close(); }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            closed = true;
            Close();
        }
    }

    FileStream WithRoomFor(int bytes)
    {
        file ??= Open();
        if (file.Position + bytes <= limit) return file;
        Close();
        File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        return file = Open();
    }

    /// <summary>Unbuffered, because the last line before a crash is the one that matters.</summary>
    FileStream Open()
    {
        Directory.CreateDirectory(folder);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
