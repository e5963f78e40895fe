/*
 * Loads preferences from JSON and saves snapshots in the background, while an open lock file
 * claims the folder. Load falls back from the current file to the previous one, moving aside what
 * it cannot parse. Save parks the newest snapshot in waiting, and chained tasks write one at a
 * time to a draft that then takes the current file's place. A disk fault while writing is warned
 * of once, and its snapshot stays in refused for Dispose to try again.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SweetCounter.Engine;

/// <summary>
/// Preferences as one flat JSON object, written off the frame's thread. A save replaces the file whole and keeps
/// the one before, so the process may die at any moment.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json", PreviousName = "preferences.previous.json";

    /// <summary>
    /// The relaxed encoder leaves a letter such as é readable instead of escaping it. That suits a
    /// file, but not text pasted into HTML.
    /// </summary>
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string folder, path, previous;
    readonly Action<string> warn;
    readonly FileStream? claim;
    /// <summary>
    /// Save and the writing task trade waiting through Interlocked; Dispose reads refused only once
    /// the task is done.
    /// </summary>
    IReadOnlyDictionary<string, object>? waiting, refused;
    Task writing = Task.CompletedTask;
    bool warned, readOnly;

    PreferenceFile(string folder, Action<string> warn)
    {
        (this.folder, this.warn, path, previous) = (folder, warn, Path.Combine(folder, FileName), Path.Combine(folder, PreviousName));
        // A lock held elsewhere is the one disk fault that stops the opening. After others claim
        // stays null and the game goes on, so the narrower handler must come first.
        try
        {
            Directory.CreateDirectory(folder);
            claim = new(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (IsHeldByAnother(fault))
        {
            throw new IOException($"Another game is already using {folder}. Close it, or choose another folder with --data.", fault);
        }
        catch (Exception fault) when (IsFromDisk(fault)) { WarnOnce(fault); }
    }

    /// <summary>Claims a folder until disposed. <paramref name="warn"/> may be called on any thread.</summary>
    /// <exception cref="IOException">Another game holds the folder.</exception>
    public static PreferenceFile Open(string folder, Action<string> warn) => new(folder, warn);

    public IReadOnlyDictionary<string, object> Load()
    {
        if (Read(path) is { } values) return values;
        if (Read(previous) is not { } earlier) return new Dictionary<string, object>();
        warn($"Going on from the save before the last, {previous}.");
        // Makes the recovered values the current file again. The unreadable one is gone from its
        // path by now, so this write leaves the previous file alone; if it could not be moved,
        // readOnly stops the write.
        Save(earlier);
        return earlier;
    }

    /// <summary>A slow disk skips to the latest snapshot.</summary>
    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        // Only a call that finds waiting empty queues a write; later ones just replace the
        // snapshot. Saves A, B and C before the task starts give one write, of C.
        if (Interlocked.Exchange(ref waiting, snapshot) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
    }

    /// <summary>Waits for the last write, and gives one that the disk refused another chance.</summary>
    public void Dispose()
    {
        // The order matters: the last write must end before refused is read, and the lock is let
        // go only when nothing more will be written.
        writing.Wait();
        if (refused is not null) Write(refused);
        refused = null;
        claim?.Dispose();
    }

    static bool IsFromDisk(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The codes for a lock that is taken, on Linux, macOS and Windows.</summary>
    static bool IsHeldByAnother(IOException fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            // A number such as 1.5, a value such as true, or a root that is no object throws, and
            // the whole file is then set aside. Of duplicate names the last wins.
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException || IsFromDisk(fault))
        {
            SetAside(file);
            return null;
        }
    }

    void SetAside(string file)
    {
        // Takes the first free number, so earlier damaged files are kept: with 1 and 2 there, this
        // one becomes 3.
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json")).First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            warn($"{file} could not be read and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception fault) when (IsFromDisk(fault))
        {
            // Saving now would overwrite what may yet be rescued.
            readOnly = true;
            WarnOnce(fault);
        }
    }

    void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        if (readOnly) return;
        string draft = path + ".tmp";
        try
        {
            using (var file = File.Create(draft))
            {
                WriteJson(file, snapshot);
                // The data must reach the disk before the swap, or a power cut could leave the new
                // name on an incomplete file.
                file.Flush(flushToDisk: true);
            }
            // Replace needs an existing target, so the first save moves instead. Otherwise the
            // current file becomes the previous one, pushing out the older.
            if (File.Exists(path)) File.Replace(draft, path, previous);
            else File.Move(draft, path);
            // A later success drops an older refused snapshot, which Dispose would otherwise write
            // over newer values.
            refused = null;
        }
        catch (Exception fault) when (IsFromDisk(fault))
        {
            refused = snapshot;
            WarnOnce(fault);
        }
    }

    static void WriteJson(Stream stream, IReadOnlyDictionary<string, object> snapshot)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        // Sorted by ordinal, so equal values give the same text whatever order they were set in.
        foreach (var (key, value) in snapshot.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    void WarnOnce(Exception fault)
    {
        if (!warned) warn($"Progress cannot be saved in {folder}, but you can play on. {fault.Message}");
        warned = true;
    }
}
