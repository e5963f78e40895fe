namespace Zq;

/// <summary>What the Android classes of all services are written with.</summary>
static class AndroidCalls
{
    public static AndroidBridge Bridge => AndroidBridge.Instance;

    /// <summary>A table as a native map; none for none.</summary>
    public static INativeObject? DicToMap(Dictionary<string, string>? table)
    {
        if (table is null || World.Current.Single<INativeSide>() is not { } native) return null;
        var map = native.NewObject(AndroidBridge.MapClass);
        foreach (var (key, value) in table) map.Call("put", key, value);
        return map;
    }
}
