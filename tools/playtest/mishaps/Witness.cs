using System.Security.Cryptography;
using System.Text;

namespace SweetCounter.Playtest;

/// <summary>
/// Stands between the store and its file, and tells on standard output what was loaded and every snapshot handed on,
/// before the file can hold it, so that a process killed at any moment has named whatever its file may contain.
/// </summary>
sealed class Witness(IPreferenceStorage file) : IPreferenceStorage
{
    public IReadOnlyDictionary<string, object> Load()
    {
        var loaded = file.Load();
        Tell("loaded", Hash(loaded));
        return loaded;
    }

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        Tell("save", Hash(snapshot));
        file.Save(snapshot);
    }

    /// <summary>One line: what, when on the machine's steady clock in milliseconds, and about what.</summary>
    public static void Tell(string what, string about) => Console.WriteLine($"{what} {Environment.TickCount64} {about}");

    /// <summary>Equal for equal contents, whatever the order of the keys, and telling a number from its digits.</summary>
    public static string Hash(IReadOnlyDictionary<string, object> values)
    {
        StringBuilder text = new();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            text.Append(key).Append('\0').Append(value is int ? 'i' : 's').Append(value).Append('\0');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0, 8);
    }
}
