using System.Globalization;
using Zq;

namespace SweetCounter.Game;

// The game's analytics events, and the funnel that reports each level number once.
public sealed partial class NativeAdManger
{
    const string EnterKey = "levelEnter", FinishKey = "levelFinish", FailKey = "levelFail", HomeKey = "ShowgameMenu";

    public void ShowLoadingTj() => TjManager.Instance.TJCustomEvent("app_loading_show");

    public void ShowgameMenu()
    {
        TjManager.Instance.TJCustomEvent("app_home_show");
        World.Preferences.SetInt(HomeKey, World.Preferences.GetInt(HomeKey) + 1);
        World.Preferences.Flush();
        showGameMenuTime = Now;
        GlobalDate.OpenLikePanelTime = GlobalDate.OpenTipsPanelTime = World.Now;
        World.Log.Error("ShowgameMenu");
    }

    public void ShowReadryButtonTJ(string adpos)
    {
        (lastadpos, lastadposTime) = (adpos, Now);
        World.Log.Info("<color=#21FF16><b>广告曝光上报 ：</b></color>" + adpos);
        Send("ad_video_ready", ("ad_pos", adpos));
    }

    public void Tj_Sign(int monetType) => SendAndLog("sign", "sign", monetType, "Tj_Sign", "signday");

    public void UpgradeTJ(string pos, int level) => SendAndLog("room", pos, level, "UpgradeTJ", pos);

    public void ShopTJ(string pos, int level) => SendAndLog("shop", pos, level, "ShopTJ", pos);

    public void LevelEnterStat(int level) => Funnel(EnterKey, level, "进入关卡: L_", "重复进入关卡 不统计： ", TjManager.Instance.StartLevel);

    public void LevelSueccessStat(int level) => Funnel(FinishKey, level, "完成关卡: L_", "重复完成关卡 不统计：", name =>
    {
        TjManager.Instance.FinishLevel(name, "");
        SetTjFailLevel(level);
    });

    public void LevelFailStat(int level) => Funnel(FailKey, level, "失败关卡: L_", "重复关卡失败 不统计：", name => TjManager.Instance.FailLevel(name, ""));

    public bool LevelIsCompLetion(int level)
    {
        bool finished = GetTjFinishLevel() >= level;
        if (finished) World.Log.Info(Blue("当前关卡已通关 不给予奖励") + level);
        return finished;
    }

    public int GetTjEnterLevel() => World.Preferences.GetInt(EnterKey);

    public int GetTjFinishLevel() => World.Preferences.GetInt(FinishKey);

    public int GetTjFailLevel() => World.Preferences.GetInt(FailKey);

    public void SetTjEnterLevel(int level) => World.Preferences.SetInt(EnterKey, level);

    public void SetTjFinishLevel(int level) => World.Preferences.SetInt(FinishKey, level);

    public void SetTjFailLevel(int level) => World.Preferences.SetInt(FailKey, level);

    public void SelfUpgradeTj(string key, int level, bool isLookad) => Send("self_upgrade_" + key, ("level", level), ("choose", isLookad ? 1 : 0));

    public void SelfButtonTj(string key, int level, bool isLookad) => Send("self_button_" + key, ("level", level), ("choose", isLookad ? 1 : 0));

    public void selfFishTj(string name, int number) => Send("self_fish", ("level", name), ("number", number));

    public void StageTJ()
    {
        Send("self_stage", ("stage", 0), ("start", 1));
        LevelEnterStat(0);
    }

    public void GameInfoTj(int _result)
    {
        Send("self_ingame", ("result", _result), ("stage", 0), ("level", 0), ("count", 0));
        if (_result != 0) LevelSueccessStat(0);
        else LevelFailStat(0);
    }

    /// <summary>Reports the stored level counter, whatever level it is given.</summary>
    public void StartGameInfoTj(int _level)
    {
        int level = World.Preferences.GetInt("CurrentLevelCounterID");
        Send("self_Start", ("level", level), ("start", 1));
        LevelEnterStat(level);
    }

    static string Blue(string text) => $"<color=#00C1FF><b>{text}</b></color>";

    static string Plain(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    static void Send(string eventId, params (string Key, object Value)[] attributes) =>
        TjManager.Instance.TJCustomEvent(eventId, attributes.ToDictionary(pair => pair.Key, pair => Plain(pair.Value)));

    static void SendAndLog(string eventId, string key, int value, string title, string label)
    {
        Send(eventId, (key, value));
        World.Log.Info($"{Blue(title + " 统计：")}\n {Blue(label + ":")}{value}");
    }

    static void Funnel(string key, int level, string reportedLine, string repeatedLine, Action<string> report)
    {
        bool repeated = World.Preferences.GetInt(key) >= level;
        World.Log.Info(Blue(repeated ? repeatedLine : reportedLine) + level);
        if (repeated) return;
        report(Plain(level));
        World.Preferences.SetInt(key, level);
    }
}
