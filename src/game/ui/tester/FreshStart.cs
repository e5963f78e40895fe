namespace SweetCounter.Game;

/// <summary>Turns the running game into a new installation.</summary>
static class FreshStart
{
    /// <param name="group">The A/B group to join; without one, the installation's own applies again.</param>
    public static void InGroup(string? group)
    {
        var world = World.Current;
        bool reloads = MainManager.Exists && PlayerData.Exists;
        if (reloads) StopOldGame(world);
        world.Preferences.Clear();
        // Records that are read once would otherwise save themselves back.
        Zv.Data.Load();
        world.SetSingle<FriendData>(null);
        world.SetSingle<HongbaoStarter.HongbaoData>(null);
        GlobalDate.unLockVipItem.Clear();
        if (reloads) ABGroup.Join(group);
        world.Preferences.Flush();
        if (reloads) MainManager.SwitchScene(MainManager.LevelScene);
    }

    /// <summary>The reload takes some frames. Until then nothing of the old game may run, or it would write into the new store.</summary>
    static void StopOldGame(World world)
    {
        MainManager.Instance.Cover();
        LevelManager.Instance.StopRoutines();
        world.Scenes.Active.Active = false;
    }
}
