namespace Zq.Extend;

public interface ISingleton
{
    void OnSingletonInit();
}

/// <summary>A plain object of which a world has one. If its initialisation fails nothing is kept, and the next access tries again.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>, new()
{
    static readonly Lock mLock = new();

    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                if (World.Current.Single<T>() is { } known) return known;
                var made = new T();
                made.OnSingletonInit();
                World.Current.SetSingle(made);
                return made;
            }
        }
    }

    public virtual void Dispose() => World.Current.SetSingle<T>(null);

    public virtual void OnSingletonInit() { }
}
