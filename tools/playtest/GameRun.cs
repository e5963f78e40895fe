namespace SweetCounter.Playtest;

/// <summary>The real game in a world of its own, without a window, from the boot scene on.</summary>
public sealed class GameRun : IDisposable
{
    /// <param name="save">What the store holds before the game starts, on top of what <paramref name="storage"/> loads.</param>
    public GameRun(IEnumerable<KeyValuePair<string, object>>? save = null, DeviceSettings? device = null, TimeProvider? calendar = null, int seed = 0,
        string scene = Shipped.FirstScene, IPreferenceStorage? storage = null)
    {
        World = new(seed) { Library = Shipped.Library, Calendar = calendar ?? TimeProvider.System, Preferences = new(storage) };
        foreach (var (key, value) in save ?? [])
        {
            if (value is int number) World.Preferences.SetInt(key, number);
            else World.Preferences.SetString(key, (string)value);
        }
        Device = DesktopDevice.Install(World, device);
        World.Scenes.Open(scene);
    }

    public World World { get; }

    public DesktopDevice Device { get; }

    /// <summary>Plays until the level scene is up and its managers have started.</summary>
    public GameRun Boot() => Await("the level scene", () => MainManager.Instance.sceneState == MainManager.SceneState.Run);

    public GameRun AwaitCustomer() =>
        Await("a customer at the counter", () => CustomerData.Exists && CustomerData.Instance.CURRENTCUSTOMERSTATE == CustomerData.CustomerState.Stand);

    /// <summary>Plays until something has happened, and fails if it has not after so many seconds of play.</summary>
    public GameRun Await(string what, Func<bool> happened, float seconds = 20)
    {
        for (float played = 0; !happened(); played += Playing.Frame)
        {
            if (played > seconds) throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
            World.Play(Playing.Frame);
        }
        return this;
    }

    public void Dispose() => World.Dispose();
}
