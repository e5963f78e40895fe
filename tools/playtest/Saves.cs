namespace SweetCounter.Playtest;

/// <summary>Saves to start a run from.</summary>
public static class Saves
{
    /// <summary>The save of a player who has completed so many levels and every VIP level among them, and has taken no gift.</summary>
    public static Dictionary<string, object> After(int levels, DeviceSettings? device = null, TimeProvider? calendar = null)
    {
        using var game = new GameRun(device: device, calendar: calendar).Boot();
        while (LevelManager.Instance.LEVELCOUNT < levels || LevelManager.Instance.ISVIPLEVEL == 1) CloseLevel();
        // Or else the upgrade shop would open by itself in front of the menu.
        foreach (string kind in new[] { "Hands", "Spatulas", "Cups" }) game.World.Preferences.Remove(kind + "_Opened");
        return new(game.World.Preferences.All);
    }

    /// <summary>Books the current level as its end screen does, without playing it. Tells whether that ended the day.</summary>
    public static bool CloseLevel() => LevelManager.Instance.ChangeLevel(itemUnlocked: UnlockManager.Instance.GetCurrentUnlockProgress(1) >= 1);
}
