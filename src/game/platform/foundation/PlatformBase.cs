namespace Zq;

/// <summary>What the platform interfaces of all services have in common.</summary>
public abstract class PlatformBase
{
    public virtual void init() { }
}
