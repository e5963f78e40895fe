namespace SweetCounter.Playtest;

/// <summary>Sets the game up for looking at one screen, without playing the levels that lead there.</summary>
public static class Staging
{
    /// <summary>A game whose player has completed so many levels and won what they bring, with the next customer waiting.</summary>
    public static GameRun AtCounter(int levels, bool vip = false, bool newLayout = true, DeviceSettings? device = null)
    {
        var save = Saves.After(levels, device);
        (save["IsVipLevel"], save["UiImprovements"], save["NCashCount"]) = (vip ? 1 : 0, newLayout ? 1 : 0, 1280);
        // With every daily gift taken, none gets in the way.
        save["DailyItemIndex"] = Rewards.DailyGifts.Length;
        return new GameRun(save, device).Boot().AwaitCustomer();
    }

    /// <summary>Goes from the start screen straight to the end screen.</summary>
    public static void FinishLevel(GameRun game, bool satisfied = true)
    {
        LevelManager.Instance.customerSatisfied = LevelManager.Instance.revengeSatisfied = satisfied;
        UIController.Instance.ToggleMainMenuScreen(false, false);
        UIController.Instance.CompleteLevel();
        game.Await("the end screen", () => UIController.Instance.End.EndScreen.Node.IsLive);
    }
}
