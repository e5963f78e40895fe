namespace Zq.Extend;

public static class SingletonInterfaceExtend
{
    /// <summary>Makes a service's platform object by its tag: "Core" gives a <see cref="CoreAndroid"/>.</summary>
    public static void AssemblyCreate<T, V>(this T single, string tag, ref V mInterface) where V : PlatformBase
    {
        Log.Plain($"AssemblyCreate {tag}");
        Log.Plain("AssemblyCreate platform=ANDROID");
        mInterface = (V)Activator.CreateInstance(typeof(PlatformBase).Assembly.GetType($"Zq.{tag}Android", throwOnError: true)!)!;
        mInterface.init();
    }
}
