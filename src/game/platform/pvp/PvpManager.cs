/*
 * Passes match-reward requests to the platform and brings each outcome back to a caller. Asking
 * files the callback under a short action name and yields the platform object, on which the
 * request is then made. Replies come in through GetPvpInfoCallBack, where Complete matches them to
 * the filed callbacks. The action names therefore belong to the reply format and can differ from
 * the platform's method names, as "start" does from pvpGameStart.
 */
namespace Zq;

/// <summary>The match-reward service: matches, awards, tickets and withdrawals.</summary>
public sealed class PvpManager : BackEnd<PvpManager, PvpBase, PvpManager.PvpInfoCallback>
{
    public delegate void PvpInfoCallback(bool result, string action, string desc);

    public void PvpWXLogin(string openId, string nickName, string head, PvpInfoCallback? callFun) =>
        Asking("login", callFun).pvpLogin(openId, nickName, head);
    public void PvpGameStart(string matchId, PvpInfoCallback? callFun) => Asking("start", callFun).pvpGameStart(matchId);
    public void PvpReceiveAward(string transId, PvpInfoCallback? callFun) => Asking("receiveAward", callFun).pvpReceiveAward(transId);
    public void PvpWithDraw(string awardId, PvpInfoCallback? callFun) => Asking("withdraw", callFun).pvpWithDraw(awardId);
    public void PvpAdReport(int ecpm, PvpInfoCallback? callFun) => Asking("adReport", callFun).pvpAdReport(ecpm);
    public void PvpWithDrawList(int page, int offset, PvpInfoCallback? callFun) => Asking("withdrawList", callFun).pvpWithDrawList(page, offset);
    public void PvpBindWX(string openid, string nickName, string head, PvpInfoCallback? callFun) =>
        Asking("bindwx", callFun).pvpBindWX(openid, nickName, head);
    public void PvpTicketReport(int ticketNum, int type, PvpInfoCallback? callFun) =>
        Asking("ticketReport", callFun).pvpTicketReport(ticketNum, type);
    public void PvpLogin(PvpInfoCallback? callFun) => PvpWXLogin("", "", "", callFun);

    /// <summary>
    /// Sends no request; it only files a callback, which waits for a reply with that action that
    /// something else brings about.
    /// </summary>
    public void GetPvpInfo(string action, PvpInfoCallback? callFun) => dicFunc.Enqueue(action, callFun);

    public void GetPvpInfoCallBack(string result) => Complete(result, "Pvp", callFun => callFun.Invoke);

    protected override void OnCreate() => Hear(GetPvpInfoCallBack);

    protected override PvpBase NewPlatform() => new PvpAndroid();
}
