/*
 * Sends invitation requests to the platform object and brings the replies back to callbacks. Each
 * request gives Asking an action word and the callback first, then calls the platform method of
 * the same name with the remaining arguments. Replies enter through GetInviteInfoCallBack, which
 * OnCreate registers with Hear.
 */
namespace Zq;

/// <summary>The invitation service: sharing, lists, ranking and withdrawals.</summary>
public sealed class InviteManager : BackEnd<InviteManager, InviteBase, InviteManager.InviteInfoCallback>
{
    public delegate void InviteInfoCallback(bool result, string action, string desc);

    public void InviteShare(InviteInfoCallback? callFun) => Asking("share", callFun).InviteShare();
    public void InviteVisit(InviteInfoCallback? callFun) => Asking("visit", callFun).InviteVisit();
    public void InviteLogin(InviteInfoCallback? callFun) => Asking("login", callFun).InviteLogin();
    public void GetInviteInfo(InviteInfoCallback? callFun) => Asking("info", callFun).GetInviteInfo();
    public void GetInviteDevoteList(int page, int offset, InviteInfoCallback? callFun) =>
        Asking("devoteList", callFun).GetInviteDevoteList(page, offset);
    /// <summary>
    /// The action word is withdrawList, distinct from the withdraw of InviteWithDraw, so listing
    /// and withdrawing do not share a word.
    /// </summary>
    public void GetInviteDrawList(int page, int offset, InviteInfoCallback? callFun) =>
        Asking("withdrawList", callFun).GetInviteDrawList(page, offset);
    public void InviteADReport(int ecpm, InviteInfoCallback? callFun) => Asking("adReport", callFun).InviteADReport(ecpm);
    public void InviteBindWX(string openId, string accessToken, string nickName, string head, InviteInfoCallback? callFun) =>
        Asking("bindwx", callFun).InviteBindWX(openId, accessToken, nickName, head);
    public void InviteWithDraw(int drawType, float amount, InviteInfoCallback? callFun) =>
        Asking("withdraw", callFun).InviteWithDraw(drawType, amount);
    public void InviteGetRankInfo(InviteInfoCallback? callFun) => Asking("rank", callFun).InviteGetRankInfo();
    public void InvitePassReport(int level, InviteInfoCallback? callFun) => Asking("passReport", callFun).InvitePassReport(level);

    /// <summary>
    /// Only queues the callback; the platform is asked nothing.
    /// </summary>
    public void SetInviteInfoCallBack(string action, InviteInfoCallback? callFun) => dicFunc.Enqueue(action, callFun);

    /// <summary>
    /// The lambda turns this class's own delegate type into the delegate Complete expects, which
    /// works because the parameters match.
    /// </summary>
    public void GetInviteInfoCallBack(string result) => Complete(result, logName: null, callFun => callFun.Invoke);

    protected override void OnCreate() => Hear(GetInviteInfoCallBack);

    protected override InviteBase NewPlatform() => new InviteAndroid();
}
