namespace Zq;

/// <summary>States what an operation needs of its platform.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ZqVersionAttribute : Attribute
{
    public string MinZVAndroidVersion { get; set; } = "";
    public double MinAndroidOSVersion { get; set; }
    public string WebGLMethod { get; set; } = "";
    public bool IsSupportWebGL { get; set; }
}
