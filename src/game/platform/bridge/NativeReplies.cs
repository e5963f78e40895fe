namespace Zq;

/// <summary>Carries the native side's messages to the handlers that the managers have opened to it, and to nothing else.</summary>
public sealed class NativeReplies
{
    readonly Dictionary<(string Manager, string Handler), (Component Owner, Action<string> Handle)> handlers = [];

    /// <summary>Delivers a message as the next frame begins. Any thread may call this.</summary>
    public static void Post(World world, string manager, string handler, string payload) =>
        world.Post(() => world.Shared<NativeReplies>().Deliver(manager, handler, payload));

    public IReadOnlyCollection<(string Manager, string Handler)> Addresses => handlers.Keys;

    internal void Register(Component manager, string name, Action<string> handler) => handlers[(manager.GetType().Name, name)] = (manager, handler);

    void Deliver(string manager, string handler, string payload)
    {
        if (handlers.TryGetValue((manager, handler), out var found) && found.Owner.Exists()) found.Handle(payload);
        else Extend.Log.Write(Extend.Log.LogType.WARNING, $"Nobody hears the native reply {manager}.{handler}.");
    }
}
