namespace SweetCounter.Playtest;

/// <summary>Sets the game up for looking at one screen, without playing the levels that lead there.</summary>
public static class Staging
{
    /// <summary>A game whose player has completed so many levels and won what they bring, with the next customer waiting.</summary>
    public static GameRun AtCounter(int levels, bool vip = false, bool newLayout = true, DeviceSettings? device = null, TimeProvider? calendar = null)
    {
        var (day, level) = Math.DivRem(levels, Schedule.LevelsADay);
        Dictionary<string, object> save = new()
        {
            ["NlevelCount"] = levels, ["NDay"] = day, ["NDayCount"] = day, ["NLevel"] = level, ["NtotalLevelCount"] = level, ["IsVipLevel"] = vip ? 1 : 0,
            ["NCashCount"] = 1280, ["NewRevengeLevels"] = 1, ["UiImprovements"] = newLayout ? 1 : 0,
            // With every daily gift taken, none gets in the way.
            ["DailyItemIndex"] = Rewards.DailyGifts.Length,
        };
        return new GameRun(save, device, calendar).Boot().AwaitCustomer();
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
