namespace SweetCounter.Game;

// Start-up: the first run's set-up, the daily gift, and then the first customer.
public sealed partial class LevelManager
{
    IReadOnlyList<Days> schedule = [];

    public bool initComplete { get; private set; }

    /// <summary>Opens the café. It is put off while the daily gift is shown, and runs once.</summary>
    public void Init()
    {
        if (initComplete) return;
        initComplete = true;
        CustomerManager.Instance.Init();
        CameraManager.Instance.ActivateCamera(Shot.Cafe);
        UI.SetDaysText(DAYCOUNT + 1);
        SetDayLevels(resetLevel: DAYLEVELPROGRESS == "");
        UI.SetDayLevels(totalLevels, TOTALLEVELCOUNT);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Player.HasRevengeLevels) SwitchOffRevengeLevels();
    }

    protected override void OnStart()
    {
        if (LEVELDATASET == 0) SetUpFirstRun();
        if (DailyUnlockManager.Instance.IsGiftDue) UI.ToggleDailyRewardScreen(true);
        else Init();
        if (Player.HasRevengeLevels) UnlockManager.Instance.SetLevelsToUnlock();
    }

    static void InitManagers()
    {
        foreach (var catalogue in Unlockables.All) catalogue.Init();
    }

    static void SetGameplayData()
    {
        foreach (var catalogue in Unlockables.All) catalogue.SetData();
    }

    /// <summary>The schedule is shared between worlds, so this one gets a changed copy.</summary>
    void SwitchOffRevengeLevels()
    {
        int found = 0;
        schedule = [.. days.Select(day => day with { levels = Array.ConvertAll(day.levels, Calm) })];

        Level Calm(Level level)
        {
            var revenge = level.revengeLevel;
            if (revenge.revengeLevelType == LevelType.None) return level;
            var scenario = found++ < 2 ? RevengeLevelScenario.Regular : revenge.revengeLevelScenario;
            return level with { revengeLevel = revenge with { revengeLevelType = LevelType.None, revengeLevelScenario = scenario } };
        }
    }

    void SetUpFirstRun()
    {
        LEVELDATASET = 1;
        // Older versions had a first day of one level, and one level fewer after it.
        if (CURRENTDAY == 1 && CURRENTLEVEL == 0) (CURRENTDAY, CURRENTLEVEL, DAYCOUNT) = (0, 1, 0);
        if (LEVELCOUNT >= 2) LEVELCOUNT++;
        CatchUpOnRevenge();
        InitManagers();
        SetGameplayData();
        CatchUpOnRevenge();
    }

    /// <summary>Grants the rewards of the revenge levels that the player is already past.</summary>
    void CatchUpOnRevenge()
    {
        int passed = GetLevels().Take(LEVELCOUNT).Count(level => level.revengeLevel.revengeLevelType != LevelType.None);
        for (; REVENGELEVELCOUNT < passed; REVENGELEVELCOUNT++) RevengeUnlockManager.Instance.UnlockItem();
    }
}
