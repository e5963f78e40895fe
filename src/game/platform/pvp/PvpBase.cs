namespace Zq;

/// <summary>The match-reward service: matches, awards, tickets and withdrawals. A platform overrides only what it supports.</summary>
public abstract class PvpBase : PlatformBase
{
    public virtual void pvpLogin(string openId, string nickName, string head) { }
    public virtual void pvpGameStart(string matchId) { }
    public virtual void pvpReceiveAward(string transId) { }
    public virtual void pvpWithDraw(string awardId) { }
    public virtual void pvpAdReport(int ecpm) { }
    public virtual void pvpWithDrawList(int page, int offset) { }
    public virtual void pvpBindWX(string openid, string nickName, string head) { }
    public virtual void pvpTicketReport(int ticketNum, int type) { }
}

/// <summary>On a developer's machine none of it is supported.</summary>
public sealed class PvpPc : PvpBase;
