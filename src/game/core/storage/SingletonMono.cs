namespace SweetCounter.Game;

/// <summary>A component that is found, or else made, on first use. The first one stays.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    public static T Instance => CreateInstance();

    protected static T? instance { get => World.Single<T>(); set => World.SetSingle(value); }

    public static bool IsInstantiated() => instance is not null;

    public static T CreateInstance() => instance ??= World.Root.Find<T>() ?? Make();

    public void DontDestroyOnLoad() => World.Scenes.Keep(Node);

    protected override void OnCreate()
    {
        if (CheckInstance()) AwakeValidly();
    }

    /// <summary>Claims the instance when it is free; a duplicate removes itself.</summary>
    protected bool CheckInstance()
    {
        if ((instance ??= (T)this) == this) return true;
        Destroy();
        return false;
    }

    protected virtual void AwakeValidly() { }

    static T Make()
    {
        World.Log.Info($"Create singleton object: {typeof(T).Name}");
        var made = new T();
        World.Add(new Node(typeof(T).Name) { made });
        return made;
    }
}
