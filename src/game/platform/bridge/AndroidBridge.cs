namespace Zq;

/// <summary>The one gateway to the native side. Calls answer at once, nothing is cached, and native errors reach the caller.</summary>
public sealed class AndroidBridge : Extend.Singleton<AndroidBridge>
{
    public const string BridgeClass = "com.halvora.game.AndroidBridge", FallbackClass = "androidx.appcompat.app.nat.vm.AB", MapClass = "java.util.HashMap";

    INativeObject? androidBridgeClass;
    INativeObject curActivity = null!;

    static INativeSide? Native => World.Current.Single<INativeSide>();

    public override void OnSingletonInit()
    {
        androidBridgeClass = Load(BridgeClass) ?? Load(FallbackClass);
        curActivity = Native?.CurrentActivity ?? throw new InvalidOperationException("AndroidManger curActivity is null !");
    }

    public void CallFun(string funName, params object?[] args) => CallFun<object>(funName, args);

    public T CallFun<T>(string funName, params object?[] args) => (T)(androidBridgeClass ?? curActivity).Call(funName, args)!;

    public void CallActivityFun(string funName, params object?[] args) => CallActivityFun<object>(funName, args);

    public T CallActivityFun<T>(string funName, params object?[] args) => (T)curActivity.Call(funName, args)!;

    static INativeObject? Load(string name)
    {
        var loaded = Native?.LoadClass(name);
        if (loaded is null) World.Current.Log.Warning($"AndroidBridge:OnsingletonInit can't find '{name}'");
        return loaded;
    }
}
