using Microsoft.Extensions.Time.Testing;

namespace SweetCounter.Tests;

/// <summary>The real scenes without a window, on a calendar that the test moves. A fault in any callback fails the test.</summary>
public abstract class GameTest : IDisposable
{
    GameRun? run;

    protected static LevelManager Levels => LevelManager.Instance;

    protected static PlayerData Player => PlayerData.Instance;

    protected static UIController UI => UIController.Instance;

    protected FakeTimeProvider Calendar { get; } = new(new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The phone of the next boot.</summary>
    protected DeviceSettings Device { get; set; } = new();

    protected GameRun Game => run ?? throw new InvalidOperationException("Boot the game first.");

    protected World World => Game.World;

    protected Preferences Store => World.Preferences;

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game on a store that holds just these values.</summary>
    protected GameRun Boot(params (string Key, object Value)[] values) => Boot(new Dictionary<string, object>(), values);

    /// <summary>Starts the game of a player who has completed so many levels, with no daily gift left to get in the way.</summary>
    protected GameRun BootAfter(int levels, params (string Key, object Value)[] changes) =>
        Boot(Saves.After(levels, Device), [("DailyItemIndex", Rewards.DailyGifts.Length), .. changes]);

    /// <summary>Closes the game at once, as its window would, and starts it again on what was saved.</summary>
    protected GameRun Restart(params (string Key, object Value)[] changes)
    {
        var store = Store;
        Quit();
        return Boot(new(store.All), changes);
    }

    protected void Play(float seconds) => World.Play(seconds);

    GameRun Boot(Dictionary<string, object> save, (string Key, object Value)[] changes)
    {
        Quit();
        foreach (var (key, value) in changes) save[key] = value;
        return (run = new(save, Device, Calendar)).Boot();
    }

    void Quit()
    {
        var ended = run;
        run = null;
        ended?.Dispose();
        if (ended?.World.Log.FirstFault is { } fault) throw fault;
    }
}
