/*
 * Forwards the match-reward calls to the Android bridge, each under its own name and with its
 * arguments in the same order. Nothing is returned here; PvpManager receives the outcome in
 * GetPvpInfoCallBack.
 */
using static Zq.AndroidCalls;

namespace Zq;

/// <summary>
/// The quoted names are plain text to the compiler, so a change to one must be matched on the
/// native side.
/// </summary>
public sealed class PvpAndroid : PvpBase
{
    public override void pvpLogin(string openId, string nickName, string head) => Bridge.CallFun("pvpLogin", openId, nickName, head);
    public override void pvpGameStart(string matchId) => Bridge.CallFun("pvpGameStart", matchId);
    public override void pvpReceiveAward(string transId) => Bridge.CallFun("pvpReceiveAward", transId);
    public override void pvpWithDraw(string awardId) => Bridge.CallFun("pvpWithDraw", awardId);
    public override void pvpAdReport(int ecpm) => Bridge.CallFun("pvpAdReport", ecpm);
    public override void pvpWithDrawList(int page, int offset) => Bridge.CallFun("pvpWithDrawList", page, offset);
    public override void pvpBindWX(string openid, string nickName, string head) => Bridge.CallFun("pvpBindWX", openid, nickName, head);
    public override void pvpTicketReport(int ticketNum, int type) => Bridge.CallFun("pvpTicketReport", ticketNum, type);
}
