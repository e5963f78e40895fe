namespace Zq;

/// <summary>The invitation service: sharing, lists, ranking and withdrawals. A platform overrides only what it supports.</summary>
public abstract class InviteBase : PlatformBase
{
    public virtual void InviteShare() { }
    public virtual void InviteVisit() { }
    public virtual void InviteLogin() { }
    public virtual void GetInviteInfo() { }
    public virtual void GetInviteDevoteList(int page, int offset) { }
    public virtual void GetInviteDrawList(int page, int offset) { }
    public virtual void InviteADReport(int ecpm) { }
    public virtual void InviteBindWX(string openId, string accessToken, string nickName, string head) { }
    public virtual void InviteWithDraw(int drawType, float amount) { }
    public virtual void InviteGetRankInfo() { }
    public virtual void InvitePassReport(int level) { }
}

/// <summary>On a developer's machine none of it is supported.</summary>
public sealed class InvitePc : InviteBase;
