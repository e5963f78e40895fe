namespace Zq;

/// <summary>The red-packet balance and its withdrawal. A platform overrides only what it supports.</summary>
public abstract class CashBase : PlatformBase
{
    public virtual void setDomainType(DomainType type) { }
    public virtual void getCashConfig() { }
    public virtual void reportBalance(int redBalance, int videoNumbs) { }
    public virtual void cashMoney(int type, string openid, string accessToken, float amount, int withdrawType) { }
}

/// <summary>On a developer's machine none of it is supported.</summary>
public sealed class CashPc : CashBase;
