/*
 * Keeps native methods as delegates under their names. Answer, Lookup, Always, Do and Accept all
 * fill the same table, and Call finds the entry, reports it and runs it.
 */
using Zq;

namespace SweetCounter.Desktop;

/// <summary>A table of native methods by name.</summary>
sealed class NativeClass(string name, Action<string, object?[]>? called) : INativeObject
{
    readonly Dictionary<string, Func<object?[], object?>> methods = [];

    public object? Call(string method, params object?[] args)
    {
        // The lookup comes first, so an unknown name throws without being reported; a known one is
        // reported even if its delegate then fails.
        var run = methods.GetValueOrDefault(method) ?? throw new MissingMethodException(name, method);
        called?.Invoke(method, args);
        return run(args);
    }

    public void Answer(string method, Func<object?[], object?> answer) => methods.Add(method, answer);

    /// <summary>A method of one text argument.</summary>
    public void Lookup(string method, Func<string, object?> answer) => methods.Add(method, args => answer((string?)args[0] ?? ""));

    /// <summary>
    /// The one value is shared by all the names and returned at every call.
    /// </summary>
    public void Always(object? answer, params string[] names) => Array.ForEach(names, method => methods.Add(method, _ => answer));

    public void Do(Action<object?[]> act, params string[] names) => Array.ForEach(names, method => methods.Add(method, args =>
    {
        act(args);
        return null;
    }));

    /// <summary>Methods that have nothing to do on a desktop.</summary>
    public void Accept(params string[] names) => Always(null, names);
}

/// <summary>A native hash map.</summary>
public sealed class NativeMap : Dictionary<string, string?>, INativeObject
{
    /// <summary>
    /// Only "put" with a non-null string key and one value is accepted. The result is the value
    /// just stored, not the one it replaced.
    /// </summary>
    public object? Call(string method, params object?[] args) =>
        method == "put" && args is [string key, var value] ? this[key] = (string?)value : throw new MissingMethodException(AndroidBridge.MapClass, method);
}
