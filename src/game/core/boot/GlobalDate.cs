/*
 * Puts a static face on state that belongs to the current world. Plain properties forward to one
 * shared Values object and are lost with it, while the levels and the unlocked VIP items are
 * written to the preferences and flushed at each change. InitUnlockVipItem has to run before the
 * VIP items are queried or added to, because the list starts empty and each save writes the whole
 * list. The remaining methods read the channel, the packaged configuration and the pointer.
 */
using System.Xml;
using System.Xml.Linq;

namespace SweetCounter.Game;

/// <summary>What the whole app shares while it runs. It looks static, but each world has its own.</summary>
public static class GlobalDate
{
    const string VipItemsKey = "unLockVipItem";

    public enum Channel { VIVO, OPPO, OPPOSD, XiaoMi, HuaWei, MeiZu, Ad4399, CSJ, XINGTU }

    public enum GameState { NONE, MENU, PLAY, SHOP, SETTING, POPUP, SUCCESS, FAIL }

    public static GameState gameState { get => State.Game; set => State.Game = value; }

    public static Channel gameChannel { get => State.Channel; set => State.Channel = value; }

    public static bool isOpenBanner { get => State.IsOpenBanner; set => State.IsOpenBanner = value; }

    // The two test modes: every ad counts as ready, and rewards at once.
    public static bool isSucai { get => State.IsSucai; set => State.IsSucai = value; }
    public static bool isCommon { get => State.IsCommon; set => State.IsCommon = value; }

    /// <summary>Off, the interface of a level is all but invisible, for recording.</summary>
    public static bool ShowUI { get => State.ShowUI; set => State.ShowUI = value; }

    public static bool noAd { get => State.NoAd; set => State.NoAd = value; }

    public static bool startTutorail { get => State.StartTutorial; set => State.StartTutorial = value; }

    public static DateTime OpenTipsPanelTime { get => State.TipsOpened; set => State.TipsOpened = value; }

    public static DateTime OpenLikePanelTime { get => State.LikeOpened; set => State.LikeOpened = value; }

    public static int Level { get => Store.GetInt("Level"); set => Save("Level", value); }

    public static int ArenaLevel { get => Store.GetInt("ArenaLevel"); set => Save("ArenaLevel", value); }

    public static List<string> unLockVipItem => State.VipItems;

    static Values State => World.Current.Shared<Values>();

    static Preferences Store => World.Current.Preferences;

    public static bool IsOPPOChannel() => gameChannel == Channel.OPPO;

    /// <summary>
    /// The arms are tried in order, exact names before the search for a maker's name. So "opposd"
    /// keeps its own channel, "oppo9" becomes OPPO with an error logged, and null or an unknown
    /// name becomes CSJ.
    /// </summary>
    public static void SetGameChannel(string? _channel) => gameChannel = _channel switch
    {
        "vivo" or "vivoml" or "vivosd" => Channel.VIVO,
        "oppo" or "oppo2" or "oppomj" or "oppoml" => Channel.OPPO,
        "opposd" => Channel.OPPOSD,
        "xiaomi" or "xiaomily" or "xiaomimj" => Channel.XiaoMi,
        "huawei" or "huaweisd" => Channel.HuaWei,
        "meizu" => Channel.MeiZu,
        "ad4399" => Channel.Ad4399,
        "xingtu" => Channel.XINGTU,
        _ when Resembles(_channel, "vivo") => Channel.VIVO,
        _ when Resembles(_channel, "oppo") => Channel.OPPO,
        _ => Channel.CSJ,
    };

    /// <summary>A value of the packaged configuration file; empty when the file or the key is missing, or the file cannot be read.</summary>
    public static string getCustomConfigXmlByKey(string key)
    {
        string text = Zq.CoreManager.Instance.getAssetsFileData("CustomConfig.xml");
        if (string.IsNullOrEmpty(text)) return "";
        try
        {
            // Only direct children of the first "root" element count. The key must match in case,
            // and the first of several equal keys wins.
            return XDocument.Parse(text).Descendants("root").FirstOrDefault()?.Elements().FirstOrDefault(e => e.Name.LocalName == key)?.Value ?? "";
        }
        catch (XmlException damage)
        {
            World.Current.Log.Warning($"CustomConfig.xml cannot be read: {damage.Message}");
            return "";
        }
    }

    public static void InitUnlockVipItem()
    {
        // StringToList appends without looking for duplicates, so a second reading would list each
        // saved id twice.
        if (State.VipItemsRead) return;
        State.VipItemsRead = true;
        StringToList();
    }

    public static void StringToList()
    {
        foreach (string id in Store.GetString(VipItemsKey).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            unLockVipItem.Add(id);
            World.Current.Log.Info("value:" + id);
        }
    }

    public static void ListToString()
    {
        // Each id is followed by a comma: "a" and "b" are stored as "a,b,", and the reader drops
        // the empty end. An id must therefore contain no comma itself.
        Store.SetString(VipItemsKey, string.Concat(unLockVipItem.Select(id => id + ",")));
        Store.Flush();
    }

    public static bool IsUnLock(string id) => unLockVipItem.Contains(id);

    public static void UnLockVipItem(string id)
    {
        if (IsUnLock(id)) return;
        unLockVipItem.Add(id);
        ListToString();
    }

    /// <summary>
    /// True only while the pointer is down; hovering over a canvas does not count.
    /// </summary>
    public static bool isMousePositionOverUI() =>
        World.Current is { Pointer.IsDown: true } world && world.Canvases.HitTest(world.Pointer.Position) is not null;

    /// <summary>Whether a collider, seen flat along z, covers the pointer as the camera tagged "UICamera" sees it.</summary>
    public static bool isMousePositionOver2DCollider()
    {
        var world = World.Current;
        if (world.Root.FindAll<Camera>().Find(camera => camera.Node.Tag == "UICamera") is not { } eye) return false;
        var point = eye.ScreenToWorld(world.Pointer.Position, 10);
        // The point takes the depth of each collider's centre before the test, so only x and y
        // decide, whatever depth the camera returned.
        return world.Root.FindAll<Collider>().Exists(collider => collider.Bounds.Contains(point with { Z = collider.Bounds.Centre.Z }));
    }

    public static void Sound() => World.Current.Listener.Volume = 1;

    static bool Resembles(string? channel, string maker)
    {
        // Comparing with true also turns away a null channel. The error is logged only on a match,
        // so ordinary unknown names pass silently.
        if (channel?.Contains(maker, StringComparison.Ordinal) != true) return false;
        World.Current.Log.Error("渠道标识 包含" + maker);
        return true;
    }

    static void Save(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }

    /// <summary>
    /// One instance serves each world. The VIP list and the flag that it has been read live
    /// together here, so a new world starts with both unset and reads the preferences afresh.
    /// </summary>
    sealed class Values
    {
        public readonly List<string> VipItems = [];
        public GameState Game;
        public Channel Channel = Channel.CSJ;
        public bool IsOpenBanner, IsSucai, IsCommon, StartTutorial, VipItemsRead, ShowUI = true, NoAd = true;
        /// <summary>
        /// Both times start when this object is made, so time measured from them begins near zero
        /// and not at the year 1 of a default DateTime.
        /// </summary>
        public DateTime TipsOpened = World.Current.Now, LikeOpened = World.Current.Now;
    }
}
