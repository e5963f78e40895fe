namespace SweetCounter.Game;

/// <summary>Walks the schedule of days and levels: it starts a level, closes it, and tells everybody what kind of level this is.</summary>
public sealed partial class LevelManager : Manager<LevelManager>
{
    public required IReadOnlyList<Days> days { get => schedule; init => schedule = value; }

    // Only the lengths of these count: after that many levels of a kind, its position starts again.
    public IReadOnlyList<RegularLevelProperties> regularLevels { get; init; } = [];
    public IReadOnlyList<PopsicleLevelProperties> popsicleLevels { get; init; } = [];
    public IReadOnlyList<IceCreamLevelProperties> iceCreamLevels { get; init; } = [];

    /// <summary>The picture variant of each of today's progress dots.</summary>
    public List<int> totalLevels { get; private set; } = [];

    public bool customerSatisfied { get; set; }

    public bool revengeSatisfied { get; set; }

    /// <summary>The running popsicle or cone level.</summary>
    public Node? loadedLevel { get; private set; }

    public LevelType currentLevelType { get; private set; }

    /// <summary>The mission type under which the last level, other than a VIP level, was reported.</summary>
    public string levelString { get; private set; } = "";

    protected override bool SurvivesSceneLoads => true;

    static UIController UI => UIController.Instance;

    static PlayerData Player => PlayerData.Instance;

    Level[] Today => days[CURRENTDAY].levels;

    Level Current => Today[CURRENTLEVEL];

    public bool IsRevengeLevel() => GetRevengeLevelType() != LevelType.None && ISVIPLEVEL == 0;

    public bool IsScoopLevel() => Current.isScoop && ISVIPLEVEL == 0;

    public LevelType GetRevengeLevelType() => Current.revengeLevel.revengeLevelType;

    public RevengeLevelScenario GetRevengeLevelScenario() => Current.revengeLevel.revengeLevelScenario;

    public Picture? GetRevengeLevelSprite() => Current.revengeLevel.sprite;

    public RevengeGoalType GetRevengeLevelGoalType() => Current.revengeLevel.goalType;

    public string GetRevengeLevelGoal() => Current.revengeLevel.goal;

    public bool IsMaleRevengeCustomer() => Current.revengeLevel.isMale;

    public List<Level> GetLevels() => [.. days.SelectMany(day => day.levels)];

    public LevelType GetCurrentLevelType() => currentLevelType;

    /// <summary>Something disgusting went into an ordinary customer's dessert.</summary>
    public void UpdateCustomerSatisfaction() => customerSatisfied = false;

    /// <summary>Something disgusting went into a revenge dessert.</summary>
    public void UpdateRevengeCustomerSatisfaction() => revengeSatisfied = true;

    public bool IsSatisfied() => IsRevengeLevel() ? revengeSatisfied : customerSatisfied;

    public int GetStars() => IsSatisfied() ? 3 : 2;

    public void UpdateLevelStartType(int value)
    {
        if (value is 0 or 1) LEVELSTARTTYPE = value == 0 ? "new" : "midLevelRetry";
    }

    public IEnumerator StartLevel(LevelType levelType, float delay)
    {
        yield return Wait.Seconds(delay);
        (customerSatisfied, revengeSatisfied, currentLevelType) = (true, false, levelType);
        switch (levelType)
        {
            case LevelType.IceCreamCone:
                if (ReportStart("cone")) Player.ICECREAMALERT = 0;
                SetIceCreamGoalProperties();
                Load("Levels/IceCreamLevel", Shot.Cone);
                break;
            case LevelType.Popsicle:
                if (ReportStart("popsicle")) Player.POPSICLEALERT = 0;
                SetPopsicleGoalProperties();
                Load("Levels/PopsicleLevel", Shot.Popsicle);
                Run(UI.StartPopsicleLevel());
                break;
            case LevelType.Regular:
                if (ReportStart(IsScoopLevel() ? "scoop" : "regular")) Player.REGULARALERT = 0;
                SetRegularGoalProperties();
                if (IsScoopLevel()) After(0.1f, () => Run(IngredientManager.Instance.LoadScoopLevel()));
                else Run(UI.StartIngredientLevel());
                break;
        }
    }

    /// <summary>Starts the first level without its customer, as if the first ingredient had been picked.</summary>
    public IEnumerator StartFirstLevel()
    {
        (customerSatisfied, currentLevelType, levelString) = (true, LevelType.Regular, "regular");
        AnalyticsManager.Instance.LevelStart(LEVELCOUNT, levelString, "new");
        (UI.GameplayScreen.Active, UI.progressBar.Active) = (true, false);
        SetRegularGoalProperties();
        yield return Wait.Seconds(0.2f);
        UI.SetIngredient(0);
    }

    /// <summary>Closes the level that was just played, and tells whether that ended the day.</summary>
    public bool ChangeLevel(bool itemUnlocked)
    {
        if (currentLevelType == LevelType.Regular) IngredientManager.Instance.FinishLevel();
        loadedLevel?.Destroy();
        loadedLevel = null;
        if (ISVIPLEVEL == 1)
        {
            CompleteVIPLevel(true);
            return false;
        }
        bool rewarded = IsRevengeLevel() && CompleteRevengeLevel();
        AnalyticsManager.Instance.LevelEnd(LEVELCOUNT, levelString, "new");
        return CompleteLevel(itemUnlocked && !rewarded);
    }

    /// <summary>Closes a VIP level, played or declined. It is an extra: the schedule stays where it is.</summary>
    public void CompleteVIPLevel(bool complete)
    {
        var rewards = VIPUnlockManager.Instance;
        (ISVIPLEVEL, rewards.VIPCASHSET) = (0, 0);
        VIPLEVELCOUNT++;
        if (complete)
        {
            AnalyticsManager.Instance.OptionalLevelEnd(LEVELCOUNT - 1, rewards.VIPUNLOCKINDEX, rewards.GetVIPLevelString("vip_"));
            rewards.UnlockItem();
        }
        else rewards.SetNextUnlockIndex();
        PrepareNextLevel();
    }

    /// <summary>Tells whether a revenge reward was granted.</summary>
    public bool CompleteRevengeLevel()
    {
        RevengeUnlockManager.Instance.REVENGECASHSET = 0;
        REVENGELEVELCOUNT++;
        return RevengeUnlockManager.Instance.UnlockItem();
    }

    public bool CompleteLevel(bool itemUnlocked)
    {
        UnlockManager.Instance.CURRENTUNLOCKPROGRESS++;
        if (itemUnlocked) UnlockManager.Instance.UnlockNextItem();
        ChangeLevelTypeCount();
        REGULARGOAL = POPSICLEGOAL = ICECREAMGOAL = "";
        if (Current.isVIP && IsVIPVideoReady) ISVIPLEVEL = 1;
        if (LEVELCOUNT++ == 0) Player.SHOPUNLOCKED = 1;
        bool dayIsOver = CURRENTLEVEL + 1 >= Today.Length;
        if (dayIsOver) StartNextDay();
        else (CURRENTLEVEL, TOTALLEVELCOUNT) = (CURRENTLEVEL + 1, TOTALLEVELCOUNT + 1);
        PrepareNextLevel();
        return dayIsOver;
    }

    public void ChangeLevelTypeCount()
    {
        if (currentLevelType == LevelType.Regular)
            (REGULARLEVELCOUNT, CURRENTREGULARLEVEL) = (REGULARLEVELCOUNT + 1, Cycle(CURRENTREGULARLEVEL, regularLevels.Count));
        if (currentLevelType == LevelType.Popsicle)
            (POPSICLELEVELCOUNT, CURRENTPOPSICLELEVEL) = (POPSICLELEVELCOUNT + 1, Cycle(CURRENTPOPSICLELEVEL, popsicleLevels.Count));
        if (currentLevelType == LevelType.IceCreamCone)
            (ICECREAMLEVELCOUNT, CURRENTICECREAMLEVEL) = (ICECREAMLEVELCOUNT + 1, Cycle(CURRENTICECREAMLEVEL, iceCreamLevels.Count));

        static int Cycle(int position, int length) => position + 1 < length ? position + 1 : 0;
    }

    /// <summary>Reads today's dots from the store, or lays them out afresh when asked to or when what is stored does not fit the day.</summary>
    public void SetDayLevels(bool resetLevel)
    {
        totalLevels = resetLevel ? [] : [.. Numbers.Parse(DAYLEVELPROGRESS)?.Where(variant => variant == 0) ?? []];
        if (totalLevels.Count == Today.Length) return;
        totalLevels = [.. Today.Select(_ => 0)];
        DAYLEVELPROGRESS = Numbers.Join(totalLevels);
    }

    /// <summary>False on a VIP level, which is reported as an optional level instead.</summary>
    bool ReportStart(string missionType)
    {
        if (ISVIPLEVEL == 1) return false;
        levelString = IsRevengeLevel() ? "revenge" : missionType;
        AnalyticsManager.Instance.LevelStart(LEVELCOUNT, levelString, "new");
        return true;
    }

    void Load(string path, int camera)
    {
        loadedLevel = World.Pool.Spawn(World.Library.Template(path));
        CameraManager.Instance.ActivateCamera(camera);
    }

    void StartNextDay()
    {
        DAYCOUNT++;
        (CURRENTDAY, CURRENTLEVEL, TOTALLEVELCOUNT) = (Math.Min(CURRENTDAY + 1, days.Count - 1), 0, 0);
        UI.SetDaysText(DAYCOUNT + 1);
        UI.ResetDayLevels();
        SetDayLevels(true);
    }

    void PrepareNextLevel()
    {
        UI.SetDayLevels(totalLevels, TOTALLEVELCOUNT);
        CustomerManager.Instance.RandomizeCustomers();
    }
}
