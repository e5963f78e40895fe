/*
 * Turns each invitation request into a call on the Android side, named by a string. The strings
 * equal the C# names with a lower-case first letter, and arguments go over in declared order. The
 * compiler checks neither, so a renamed method or reordered argument must be matched on the native
 * side. Nothing is returned here; InviteManager takes replies separately.
 */
using static Zq.AndroidCalls;

namespace Zq;

public sealed class InviteAndroid : InviteBase
{
    public override void InviteShare() => Bridge.CallFun("inviteShare");
    public override void InviteVisit() => Bridge.CallFun("inviteVisit");
    public override void InviteLogin() => Bridge.CallFun("inviteLogin");
    public override void GetInviteInfo() => Bridge.CallFun("getInviteInfo");
    public override void GetInviteDevoteList(int page, int offset) => Bridge.CallFun("getInviteDevoteList", page, offset);
    public override void GetInviteDrawList(int page, int offset) => Bridge.CallFun("getInviteDrawList", page, offset);
    public override void InviteADReport(int ecpm) => Bridge.CallFun("inviteADReport", ecpm);
    public override void InviteBindWX(string openId, string accessToken, string nickName, string head) =>
        Bridge.CallFun("inviteBindWX", openId, accessToken, nickName, head);
    public override void InviteWithDraw(int drawType, float amount) => Bridge.CallFun("inviteWithDraw", drawType, amount);
    public override void InviteGetRankInfo() => Bridge.CallFun("inviteGetRankInfo");
    public override void InvitePassReport(int level) => Bridge.CallFun("invitePassReport", level);
}
