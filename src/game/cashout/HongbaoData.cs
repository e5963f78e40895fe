namespace HongbaoStarter;

/// <summary>The module's saved record. Its yuan are a number and nothing more: no money stands behind them.</summary>
public sealed class HongbaoData
{
    public const string SAVE_KEY = "HongbaoStarter.HongbaoData";
    public const float NEW_USER_HONGBAO = 8.88f, TIXIAN_CASH = 30;

    public float hongbaoAmount;
    public bool gotNewUserHongbao;

    public static HongbaoData inst
    {
        get
        {
            if (World.Current.Single<HongbaoData>() is not { } data) World.Current.SetSingle(data = Load());
            return data;
        }
    }

    /// <summary>A record that cannot be read, or holds an amount that could never have been paid in, counts as a new one.</summary>
    public static HongbaoData Load() =>
        Zq.Json.TryRead<HongbaoData>(World.Current.Preferences.GetString(SAVE_KEY)) is { } data && float.IsFinite(data.hongbaoAmount) && data.hongbaoAmount >= 0
            ? data : new();

    public void Save()
    {
        World.Current.Preferences.SetString(SAVE_KEY, Zq.Json.Write(this));
        World.Current.Preferences.Flush();
    }
}
