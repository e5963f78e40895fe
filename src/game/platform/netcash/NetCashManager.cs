/*
 * Sends cash-out requests to the platform object and brings the replies back to callbacks. Most
 * requests give Asking an action word and the callback, then call the platform method. A few are
 * adapters that fill in an argument or choose between requests, and so share another request's
 * action word. Replies enter through GetNetCashInfoCallBack, which OnCreate registers with Hear.
 */
namespace Zq;

/// <summary>The network cash-out service: wallet, account binding, awards and withdrawals.</summary>
public sealed class NetCashManager : BackEnd<NetCashManager, NetCashBase, NetCashManager.NetCashInfoCallback>
{
    public delegate void NetCashInfoCallback(bool result, string action, string desc);

    /// <summary>
    /// The action word is guest_login, while NetCashWXLogin uses wx_login, so the two kinds of
    /// login are told apart.
    /// </summary>
    public void NetCashLogin(NetCashInfoCallback? callFun) => Asking("guest_login", callFun).NetCashLogin();
    public void NetCashGetUserInfo(string userId, string apiToken, NetCashInfoCallback? callFun) =>
        Asking("get_user", callFun).NetCashGetUserInfo(userId, apiToken);
    public void NetCashEnterWallet(NetCashInfoCallback? callFun) => Asking("wallet", callFun).NetCashEnterWallet();
    public void NetCashBindWX(string openId, string accessToken, string nickName, string head, NetCashInfoCallback? callFun) =>
        Asking("bind_wx", callFun).NetCashBindWX(openId, accessToken, nickName, head);
    public void NetCashBindAL(string openId, NetCashInfoCallback? callFun) => Asking("bind_ali", callFun).NetCashBindAL(openId);
    public void NetCashQuickAward(int ecpm, string scene, int isVideo, NetCashInfoCallback? callFun) =>
        Asking("quick_award_common", callFun).NetCashQuickAward(ecpm, scene, isVideo);
    public void NetCashCustomWithdraw(string userType, float amount, NetCashInfoCallback? callFun) =>
        Asking("custom_withdraw", callFun).NetCashCustomWithdraw(userType, amount);
    public void NetCashWXLogin(string openid, string accessToken, string nickName, string head, NetCashInfoCallback? callFun) =>
        Asking("wx_login", callFun).NetCashWXLogin(openid, accessToken, nickName, head);
    public void NetCashGetPigglyInfo(NetCashInfoCallback? callFun) => Asking("piggly", callFun).NetCashGetPigglyInfo();
    public void NetCashGetPiggly(NetCashInfoCallback? callFun) => Asking("get_piggly", callFun).NetCashGetPiggly();
    public void NetCashRecordRequire(string requireType, NetCashInfoCallback? callFun) =>
        Asking("record_require", callFun).NetCashRecordRequire(requireType);
    public void NetCashWithDrawConfig(NetCashInfoCallback? callFun) => Asking("get_withdraw_config", callFun).NetCashWithDrawConfig();
    public void NetCashRequireWithDraw(string drawId, string userType, float amount, NetCashInfoCallback? callFun) =>
        Asking("require_withdraw", callFun).NetCashRequireWithDraw(drawId, userType, amount);
    public void NetCashGetCoins(NetCashInfoCallback? callFun) => Asking("get_coins", callFun).NetCashGetCoins();
    public void NetCashAwardCoins(int ecpm, NetCashInfoCallback? callFun) => Asking("award_coins", callFun).NetCashAwardCoins(ecpm);
    public void NetCashWithDrawCoins(string userType, int drawType, float amount, NetCashInfoCallback? callFun) =>
        Asking("coins_withdraw", callFun).NetCashWithDrawCoins(userType, drawType, amount);
    /// <summary>
    /// Fills in 1 for isVideo. A caller that needs another value must use the longer overload.
    /// </summary>
    public void NetCashQuickAward(int ecpm, string scene, NetCashInfoCallback? callFun) => NetCashQuickAward(ecpm, scene, 1, callFun);
    /// <summary>
    /// Sent as a required withdrawal, so its action word is require_withdraw and the platform's own
    /// NetCashNewWithDraw is not called.
    /// </summary>
    public void NetCashNewWithDraw(string drawId, string userType, float amount, NetCashInfoCallback? callFun) =>
        NetCashRequireWithDraw(drawId, userType, amount, callFun);

    /// <summary>The user type is not passed on.</summary>
    public void NetCashLimitWithdraw(int drawType, float amount, NetCashInfoCallback? callFun, string? userType = null) =>
        NetCashWithdraw(drawType, amount, callFun);

    /// <summary>
    /// Both forms use the action word withdraw, so a callback cannot tell from that word which one
    /// was sent. NetCashLimitWithdraw also ends here, without a user type.
    /// </summary>
    public void NetCashWithdraw(int drawType, float amount, NetCashInfoCallback? callFun, string? userType = null)
    {
        // Null, empty and blank user types all select the two-argument platform call, so a blank
        // type is never sent on.
        if (string.IsNullOrWhiteSpace(userType)) Asking("withdraw", callFun).NetCashWithdraw(drawType, amount);
        else Asking("withdraw", callFun).NetCashWithdraw(userType, drawType, amount);
    }

    /// <summary>
    /// Chooses the account kind from the profile data. With both a nickname and a head it binds by
    /// NetCashBindWX; otherwise it binds by NetCashBindAL.
    /// </summary>
    public void NetCashBind(string openId, string accessToken, NetCashInfoCallback? callFun, string? nickName = null, string? head = null)
    {
        // One blank value is enough: a nickname without a head still goes to NetCashBindAL, and
        // the access token and nickname are then dropped.
        if (string.IsNullOrWhiteSpace(nickName) || string.IsNullOrWhiteSpace(head)) NetCashBindAL(openId, callFun);
        else NetCashBindWX(openId, accessToken, nickName, head, callFun);
    }

    /// <summary>
    /// Queues a callback under an action without asking the platform for anything.
    /// </summary>
    public void GetNetCashInfo(string action, NetCashInfoCallback? callFun) => dicFunc.Enqueue(action, callFun);

    /// <summary>
    /// The lambda adapts this class's delegate type to the one Complete expects; the parameters are
    /// the same.
    /// </summary>
    public void GetNetCashInfoCallBack(string result) => Complete(result, "NetCash", callFun => callFun.Invoke);

    protected override void OnCreate() => Hear(GetNetCashInfoCallBack);

    protected override NetCashBase NewPlatform() => new NetCashAndroid();
}
