/*
 * Groups promoted games into one list per placement, beside project-wide settings. The lists start
 * empty, and numbers such as rates are kept as text.
 */
namespace Zq;

/// <summary>Which other games are promoted, and where.</summary>
public sealed class PushConfig
{
    /// <summary>
    /// Starts as null, unlike the lists, so test it before reading a setting.
    /// </summary>
    public GameConfig? gameConfig;
    public List<PushListItem> splashList = [], moregameList = [], plaquetimesList = [], fungameList = [], moregroupList = [], hotgameList = [],
        bannerList = [], plaqueList = [], iconList = [], topList = [], grouppageList = [], bottomList = [], videoList = [];
    public string projectStatus = "", plaqueRate = "", projectVer = "";
}

public sealed class PushListItem
{
    public string gameIntroduce = "", pushAppID = "", extraData = "", openPath = "", icon = "", gameStar = "", plist = "", gameName = "", param = "",
        pushImage = "", extra = "", id = "", open = "", placement = "";
}

public sealed class GameConfig
{
    public string halgame_ad_flag = "", config = "", cash = "", late_config = "", level_config = "";
}
