namespace HongbaoStarter;

/// <summary>The module's reader of the remote configuration, which keeps what it has read until the next fetch.</summary>
public static class PlatformUtil
{
    /// <summary>A fetch has been answered, whether or not it succeeded.</summary>
    public static bool IsGameParamsGot => State.Answered;

    static Fetch State => World.Current.Shared<Fetch>();

    public static void GetGameConfigs(Action<bool>? callback, int version)
    {
        State.Answered = false;
        Zq.CoreManager.Instance.InitGameConfig(version, fetched =>
        {
            State.GameConfigs.Clear();
            State.Answered = true;
            callback?.Invoke(fetched);
        });
    }

    public static string GetGameParamValue(string key, string defValue)
    {
        if (!IsGameParamsGot) return defValue;
        bool cached = State.GameConfigs.TryGetValue(key, out string? value);
        value ??= Zq.CoreManager.Instance.GetConfigValue(key)?.Trim() ?? "";
        string how = cached ? $"value={value}" : value == "" ? $"getValue=, set to defaultValue={defValue}" : $"getValue={value}";
        Zq.Extend.Log.Plain($"@@@@@@@@@@@@@@@@@@ GetGameParamValue({key}): {how} ");
        return State.GameConfigs[key] = cached || value != "" ? value : defValue;
    }

    sealed class Fetch
    {
        public readonly Dictionary<string, string> GameConfigs = [];
        public bool Answered;
    }
}
