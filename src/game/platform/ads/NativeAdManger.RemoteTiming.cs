/*
 * Replaces the built-in ad timings with whole numbers from the remote configuration.
 * GetServerConfig asks for them, and ReadServerConfig stores them one by one when the answer
 * comes.
 */
using System.Globalization;
using Zq;

namespace SweetCounter.Game;

// Ad timing values from the remote configuration.
public sealed partial class NativeAdManger
{
    public bool IsGameParamInfoGot { get; private set; }

    public float autoPlaqueAdTime { get; private set; } = 40;

    public float krqy { get; private set; } = 60;

    public float sbsy { get; private set; } = 60;

    public float fkby { get; private set; } = 60;

    public int ljhg { get; private set; } = 5;

    /// <summary>
    /// Read last, from the key "jw".
    /// </summary>
    public int hw { get; private set; } = 150;

    public void GetServerConfig()
    {
        if (!IsGameParamInfoGot) CoreManager.Instance.InitGameConfig(1, ReadServerConfig);
    }

    void ReadServerConfig(bool result)
    {
        Zq.Extend.Log.Plain($"GetGameParamInfo,result: {result},jg:{CoreManager.Instance.GetConfigValue("jg")}");
        // The flag stays false after a failure, so the next GetServerConfig asks again.
        if (!result) return;
        IsGameParamInfoGot = true;
        (string Key, Action<int> Store)[] values =
        [
            ("jg", v => autoPlaqueAdTime = v), ("krqy", v => krqy = v), ("sbsy", v => sbsy = v),
            ("fkby", v => fkby = v), ("ljhg", v => ljhg = v), ("jw", v => hw = v),
        ];
        foreach (var (key, store) in values)
        {
            // The first unreadable value ends the reading: with a bad "sbsy", the new "jg" and
            // "krqy" stay and the rest keep their defaults.
            if (!int.TryParse(CoreManager.Instance.GetConfigValue(key), CultureInfo.InvariantCulture, out int value))
            {
                World.Log.Info("后台数据配置有问题，解析出现错误!");
                return;
            }
            store(value);
        }
        World.Log.Error($"hw:{hw}");
    }
}
