/*
 * Passes each group chat request to the Android side by method name, with the arguments in
 * declared order and no result returned here.
 */
using static Zq.AndroidCalls;

namespace Zq;

public sealed class HbGroupAndroid : HbGroupBase
{
    public override void GetChatList() => Bridge.CallFun("getChatList");
    public override void GetWeChatInfo(int numWx) => Bridge.CallFun("getWeChatInfo", numWx);
    public override void GetHbGroupMsg(int queueNum, string sessionId) => Bridge.CallFun("getHbGroupMsg", queueNum, sessionId);
    public override void GetUserSysInfo(string userId) => Bridge.CallFun("getUserSysInfo", userId);
}
