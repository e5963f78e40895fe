/*
 * Each public raise wraps its payload in two closures, one for the listeners and one for the
 * direct subscriber, and hands them to the private Raise, which alone decides the order.
 * GameEventListeners register and unregister themselves as they are enabled and disabled.
 */
namespace SweetCounter.Game;

/// <summary>
/// A channel that belongs to no scene. A raise reaches its listeners, the latest first, then its direct subscriber
/// of that payload, and last the chained channel, without the payload.
/// </summary>
public sealed class GameEvent
{
    /// <summary>
    /// In order of registration and without duplicates; Raise walks it backwards.
    /// </summary>
    readonly List<GameEventListeners> listeners = [];

    public string MethodToCall { private get; init; } = "";

    public string GetMethodToCall => MethodToCall;

    /// <summary>
    /// A plain settable delegate, like those below: assigning with = drops earlier subscribers,
    /// while += keeps them.
    /// </summary>
    public Action? OnRaiseEmpty { get; set; }

    public Action<Vector3>? OnRaiseVector3 { get; set; }

    public Action<int>? OnRaiseInt { get; set; }

    public Action<float>? OnRaiseFloat { get; set; }

    public Action<string>? OnRaiseString { get; set; }

    public Action<bool>? OnRaiseBool { get; set; }

    public Action<Node, float>? OnSomeoneDied { get; set; }

    public Action<int, Vector3>? OnRaiseIntVector3 { get; set; }

    public Action<Node>? OnRaiseTransform { get; set; }

    /// <summary>Given a list, the channel notes in it the name of every node that has ever listened.</summary>
    public List<string>? registeredListeners { get; init; }

    /// <summary>
    /// Raised at the end of every raise, whatever the payload, and it then raises its own chained
    /// channel. The chain must not lead back here, or the calls would never end.
    /// </summary>
    public GameEvent? DefaultGameEventTOCall { get; set; }

    public void RaiseEmpty() => Raise(listener => listener.RaiseEmpty(), () => OnRaiseEmpty?.Invoke());

    public void RaiseVector3(Vector3 point) => Raise(listener => listener.RaiseVector3(point), () => OnRaiseVector3?.Invoke(point));

    public void RaiseInt(int value) => Raise(listener => listener.RaiseInt(value), () => OnRaiseInt?.Invoke(value));

    public void RaiseFloat(float value) => Raise(listener => listener.RaiseFloat(value), () => OnRaiseFloat?.Invoke(value));

    public void RaiseString(string value) => Raise(listener => listener.RaiseString(value), () => OnRaiseString?.Invoke(value));

    public void RaiseBool(bool value) => Raise(listener => listener.RaiseBool(value), () => OnRaiseBool?.Invoke(value));

    public void RaiseTransform(Node node) => Raise(listener => listener.RaiseTransform(node), () => OnRaiseTransform?.Invoke(node));

    public void RaiseIntVector3(int value1, Vector3 pos) =>
        Raise(listener => listener.RaiseIntVector3(value1, pos), () => OnRaiseIntVector3?.Invoke(value1, pos));

    public void RaiseObjectFloat(Node go, float respawnDelay) =>
        Raise(listener => listener.RaiseObjectFloat(go, respawnDelay), () => OnSomeoneDied?.Invoke(go, respawnDelay));

    /// <summary>
    /// This payload has no direct subscriber, so only the listeners and the chained channel hear of
    /// it.
    /// </summary>
    public void RaiseActionBool(Action<bool> method) => Raise(listener => listener.RaiseActionBool(method), tellSubscriber: null);

    public void RegisterListener(GameEventListeners listener)
    {
        // Without a list the comparison is null == false, which is false, so nothing is noted.
        // Nodes that share a name share one entry, and unregistering leaves it in place.
        if (registeredListeners?.Contains(listener.Node.Name) == false) registeredListeners.Add(listener.Node.Name);
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public void UnregisterListener(GameEventListeners listener) => listeners.Remove(listener);

    /// <summary>
    /// Works on a reversed copy, so listeners may come and go during the raise. With A, B and C
    /// registered the order is C, B, A; if C switches A off, A is skipped, and one added meanwhile
    /// waits for the next raise.
    /// </summary>
    void Raise(Action<GameEventListeners> tell, Action? tellSubscriber)
    {
        // A reaction may switch any listener off.
        foreach (var listener in Enumerable.Reverse(listeners).ToArray())
            if (listeners.Contains(listener)) tell(listener);
        tellSubscriber?.Invoke();
        DefaultGameEventTOCall?.RaiseEmpty();
    }
}
