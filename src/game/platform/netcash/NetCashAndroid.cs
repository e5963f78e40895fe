/*
 * Turns each cash-out request into a call on the Android side, named by a string. Nothing is
 * returned here; NetCashManager takes replies through its own callback method. Several native
 * names are not simply the C# name with a lower-case first letter, so they cannot be derived from
 * it and must be kept letter for letter.
 */
using static Zq.AndroidCalls;

namespace Zq;

public sealed class NetCashAndroid : NetCashBase
{
    public override void NetCashLogin() => Bridge.CallFun("netCashLogin");
    public override void NetCashGetUserInfo(string userId, string apiToken) => Bridge.CallFun("netCashGetUserInfo", userId, apiToken);
    public override void NetCashEnterWallet() => Bridge.CallFun("netCashEnterWallet");
    public override void NetCashBindWX(string openId, string accessToken, string nickName, string head) =>
        Bridge.CallFun("netCashBindWX", openId, accessToken, nickName, head);
    public override void NetCashBindAL(string openId) => Bridge.CallFun("netCashBindAL", openId);
    public override void NetCashQuickAward(int ecpm, string scene, int isVideo) => Bridge.CallFun("netCashQuickAward", ecpm, scene, isVideo);
    /// <summary>
    /// Shares its native name with the overload that takes a user type; only the argument list
    /// tells the two apart.
    /// </summary>
    public override void NetCashWithdraw(int drawType, float amount) => Bridge.CallFun("netCashWithdraw", drawType, amount);
    public override void NetCashLimitWithdraw(int drawType, float amount) => Bridge.CallFun("netCashLimitWithdraw", drawType, amount);
    /// <summary>
    /// The native name spells WithDraw with a capital D, unlike the C# method.
    /// </summary>
    public override void NetCashCustomWithdraw(string userType, float amount) => Bridge.CallFun("netCashCustomWithDraw", userType, amount);
    public override void NetCashWithdraw(string userType, int drawType, float amount) =>
        Bridge.CallFun("netCashWithdraw", userType, drawType, amount);
    /// <summary>
    /// The user type goes first here, so the native argument order differs from the shorter form by
    /// one place.
    /// </summary>
    public override void NetCashLimitWithdraw(string userType, int drawType, float amount) =>
        Bridge.CallFun("netCashLimitWithdraw", userType, drawType, amount);
    public override void NetCashWXLogin(string openid, string accessToken, string nickName, string head) =>
        Bridge.CallFun("netCashWXLogin", openid, accessToken, nickName, head);
    public override void NetCashGetPigglyInfo() => Bridge.CallFun("netCashGetPigglyInfo");
    public override void NetCashGetPiggly() => Bridge.CallFun("netCashGetPiggly");
    /// <summary>
    /// The native name has an added Get, as it has for the withdrawal configuration, the required
    /// withdrawal and the new withdrawal below.
    /// </summary>
    public override void NetCashRecordRequire(string requireType) => Bridge.CallFun("netCashGetRecordRequire", requireType);
    public override void NetCashWithDrawConfig() => Bridge.CallFun("netCashGetWithDrawConfig");
    public override void NetCashRequireWithDraw(string drawId, string userType, float amount) =>
        Bridge.CallFun("netCashGetRequireWithDraw", drawId, userType, amount);
    public override void NetCashNewWithDraw(string drawId, string userType, float amount) =>
        Bridge.CallFun("netCashGetNewWithDraw", drawId, userType, amount);
    public override void NetCashGetCoins() => Bridge.CallFun("netCashGetCoins");
    public override void NetCashAwardCoins(int ecpm) => Bridge.CallFun("netCashAwardCoins", ecpm);
    /// <summary>
    /// Takes the same three arguments as the longer NetCashWithdraw but under a separate native
    /// name, so the two requests stay distinct.
    /// </summary>
    public override void NetCashWithDrawCoins(string userType, int drawType, float amount) =>
        Bridge.CallFun("netCashWithDrawCoins", userType, drawType, amount);
}
