/*
 * Loads the saved records when the system is created and keeps its node across scene loads;
 * Zv.Data is the short way in, and creates the system if none is found.
 */
namespace SweetCounter.Game;

/// <summary>Every saved record.</summary>
public sealed class SaveLoadData
{
    public FriendsData FriendsData { get; } = new();

    public void Load() => FriendsData.Load();
}

public sealed class SaveLoadSystem : SingletonMono<SaveLoadSystem>
{
    public SaveLoadData Data { get; set; } = new();

    protected override void OnCreate()
    {
        Data.Load();
        DontDestroyOnLoad();
    }
}

public static class Zv
{
    public static SaveLoadData Data => SaveLoadSystem.Instance.Data;
}
