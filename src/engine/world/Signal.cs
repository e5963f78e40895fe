namespace SweetCounter.Engine;

/// <summary>An event whose subscriptions end with their owner. Handlers may come and go while it is being raised.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private protected (Component? Owner, THandler Handler)[] Listeners { get; private set; } = [];

    public bool HasListeners => Array.Exists(Listeners, static listener => listener.Owner?.IsDestroyed != true);

    /// <summary>Calls <paramref name="handler"/> until <paramref name="owner"/> is destroyed. The same handler is never added twice.</summary>
    public void Listen(Component? owner, THandler handler) =>
        Listeners = [.. Listeners.Where(listener => listener.Owner?.IsDestroyed != true && listener != (owner, handler)), (owner, handler)];

    /// <summary>Calls <paramref name="handler"/> for as long as the signal lives.</summary>
    public void Listen(THandler handler) => Listen(null, handler);

    public void Forget(Component owner) => Listeners = Array.FindAll(Listeners, listener => listener.Owner != owner);

    public void Forget(THandler handler) => Listeners = Array.FindAll(Listeners, listener => listener.Handler != handler);

    public void Clear() => Listeners = [];

    private protected void Raise<TValue>(Action<THandler, TValue> call, TValue value)
    {
        var atFirst = Listeners;
        foreach (var listener in atFirst)
        {
            if (listener.Owner?.IsDestroyed == true || (atFirst != Listeners && !Listeners.Contains(listener))) continue;
            try { call(listener.Handler, value); }
            catch (Exception fault) { World.Current.Log.Fault(fault, listener.Owner?.Node); }
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(static (handler, _) => handler(), 0);
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(static (handler, value) => handler(value), value);
}
