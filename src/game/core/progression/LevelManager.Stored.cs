namespace SweetCounter.Game;

// The stored counters. One that is out of range reads as the nearest sound value.
public sealed partial class LevelManager
{
    public int CURRENTDAY { get => Store.GetIndex("NDay", days.Count); set => Store.SetInt("NDay", value); }
    public int CURRENTLEVEL { get => Store.GetIndex("NLevel", Today.Length); set => Store.SetInt("NLevel", value); }

    /// <summary>Days completed. It keeps counting when the last day of the schedule repeats.</summary>
    public int DAYCOUNT { get => Store.GetCount("NDayCount"); set => Store.SetInt("NDayCount", value); }

    /// <summary>Levels completed in all, not counting VIP levels.</summary>
    public int LEVELCOUNT { get => Store.GetCount("NlevelCount"); set => Store.SetInt("NlevelCount", value); }

    /// <summary>Levels completed today.</summary>
    public int TOTALLEVELCOUNT { get => Store.GetIndex("NtotalLevelCount", Today.Length); set => Store.SetInt("NtotalLevelCount", value); }

    public int REGULARLEVELCOUNT { get => Store.GetCount("NregularLevelCount"); set => Store.SetInt("NregularLevelCount", value); }
    public int POPSICLELEVELCOUNT { get => Store.GetCount("NpopsicleLevelCount"); set => Store.SetInt("NpopsicleLevelCount", value); }
    public int ICECREAMLEVELCOUNT { get => Store.GetCount("NIceCreamLevelCount"); set => Store.SetInt("NIceCreamLevelCount", value); }
    public int CURRENTREGULARLEVEL { get => Store.GetCount("NRegularLevel"); set => Store.SetInt("NRegularLevel", value); }
    public int CURRENTPOPSICLELEVEL { get => Store.GetCount("NcurrentPopsicleLevel"); set => Store.SetInt("NcurrentPopsicleLevel", value); }
    public int CURRENTICECREAMLEVEL { get => Store.GetCount("NCurrentIceCreamLevel"); set => Store.SetInt("NCurrentIceCreamLevel", value); }
    public int VIPLEVELCOUNT { get => Store.GetCount("VIPLevelCount"); set => Store.SetInt("VIPLevelCount", value); }
    public int REVENGELEVELCOUNT { get => Store.GetCount("RevengeLevelCount"); set => Store.SetInt("RevengeLevelCount", value); }
    public int LEVELDATASET { get => Store.GetInt("LevelDataSet"); set => Store.SetInt("LevelDataSet", value); }

    public string LEVELSTARTTYPE { get => Store.GetString("NlevelStartType"); set => Store.SetString("NlevelStartType", value); }
    public string DAYLEVELPROGRESS { get => Store.GetString("NdayLevelProgress"); set => Store.SetString("NdayLevelProgress", value); }
    public string REGULARGOAL { get => Store.GetString("regularGoal"); set => Store.SetString("regularGoal", value); }
    public string POPSICLEGOAL { get => Store.GetString("popsicleGoal"); set => Store.SetString("popsicleGoal", value); }
    public string ICECREAMGOAL { get => Store.GetString("iceCreamGoal"); set => Store.SetString("iceCreamGoal", value); }

    /// <summary>1 while a VIP level is due and its video is ready. The stored 1 waits for as long as the video is not.</summary>
    public int ISVIPLEVEL { get => IsVIPVideoReady ? Store.GetIndex("IsVipLevel", 2) : 0; set => Store.SetInt("IsVipLevel", value); }

    static bool IsVIPVideoReady => NativeAdManger.Instance.IsAdReady("home_mfzs", true);
}
