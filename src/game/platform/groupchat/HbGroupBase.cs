namespace Zq;

/// <summary>The red-packet group chat. A platform overrides only what it supports.</summary>
public abstract class HbGroupBase : PlatformBase
{
    public virtual void GetChatList() { }
    public virtual void GetWeChatInfo(int numWx) { }
    public virtual void GetHbGroupMsg(int queueNum, string sessionId) { }
    public virtual void GetUserSysInfo(string userId) { }
}

/// <summary>On a developer's machine none of it is supported.</summary>
public sealed class HbGroupPc : HbGroupBase;
