namespace Zq.Extend;

public interface SingletonInterface<T>
{
    void init();
}

/// <summary>The manager of a service: one to a world, on a node that bears its name and outlasts every scene.</summary>
public abstract class MonoSingleton<T, U> : Component, SingletonInterface<T> where T : MonoSingleton<T, U>, new() where U : PlatformBase
{
    public string mTag = "";

    /// <summary>The platform object, set by <see cref="init"/>.</summary>
    public U mInterface = null!;

    /// <summary>Found or made on first use. Once it has been destroyed this is null, so code that runs as the world closes needs <c>?.</c>.</summary>
    public static T Instance => Life.applicationIsQuitting ? null! : Life.mInstance ?? Find() ?? Make();

    static Lifetime Life => World.Shared<Lifetime>();

    public virtual void init()
    {
        if (mInterface is not null) return;
        mInterface = NewPlatform();
        mInterface.init();
    }

    protected abstract U NewPlatform();

    /// <summary>Opens operations to the native side, which addresses them by the manager's name and their own.</summary>
    protected void Hear(params Action<string>[] handlers)
    {
        foreach (var handler in handlers) Hear(handler.Method.Name, handler);
    }

    protected void Hear(string name, Action<string> handler) => World.Shared<NativeReplies>().Register(this, name, handler);

    /// <summary>Puts a callback in line and hands over the platform object, so that no request can leave before its callback waits.</summary>
    protected U Asking<C>(ActionCallbackQueue<C> queue, string action, C? callFun) where C : Delegate
    {
        queue.Enqueue(action, callFun);
        return mInterface;
    }

    /// <summary>The same for a slot, where the newcomer replaces whoever waits.</summary>
    protected U Asking<C>(ref C? slot, C? callFun) where C : Delegate
    {
        slot = callFun;
        return mInterface;
    }

    protected override void OnDestroy()
    {
        Log.Debug($"{typeof(T).Name} OnDestroy");
        (Life.applicationIsQuitting, Life.mInstance) = (true, null);
    }

    static T? Find()
    {
        var found = World.Root.FindAll<T>();
        if (found.Count > 1) World.Log.Error("More than 1!");
        return Life.mInstance = found.FirstOrDefault();
    }

    static T Make()
    {
        string name = typeof(T).Name;
        Log.Plain($"Instance Name: {name}");
        var node = World.Root.FindAll<Node>().Find(node => node.Name == name) ?? World.Add(new Node(name));
        var made = Life.mInstance = new T { mTag = name.Replace("Manager", "") };
        node.Add(made);
        made.init();
        World.Scenes.Keep(node);
        return made;
    }

    sealed class Lifetime
    {
        public T? mInstance;
        public bool applicationIsQuitting;
    }
}
