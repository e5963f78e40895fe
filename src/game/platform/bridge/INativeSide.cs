namespace Zq;

/// <summary>
/// The phone's native side. A host gives each world one with <c>World.SetSingle</c>; what takes time is answered through
/// <see cref="NativeReplies.Post"/>.
/// </summary>
public interface INativeSide
{
    INativeObject? CurrentActivity { get; }

    /// <summary>None when there is no such class.</summary>
    INativeObject? LoadClass(string name);

    INativeObject NewObject(string className);
}

/// <summary>A native class or object. Calling a method that it lacks is an error.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] args);
}
