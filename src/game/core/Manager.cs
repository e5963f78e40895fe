namespace SweetCounter.Game;

/// <summary>A component of which a world has one. The newest wins, and the older one's node is destroyed.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    public static T Instance => World.Single<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static bool Exists => World.Single<T>() is not null;

    protected static Preferences Store => World.Preferences;

    protected virtual bool SurvivesSceneLoads => false;

    protected override void OnCreate()
    {
        if (World.Single<T>() is { } older && older != this) older.Node.Destroy();
        World.SetSingle((T)this);
        if (SurvivesSceneLoads) World.Scenes.Keep(Node);
    }
}
