/*
 * Declares every cash-out request as a virtual method with an empty body, so a platform without a
 * feature ignores the request. NetCashManager calls these methods through its platform object, and
 * NetCashAndroid overrides them with native calls. The methods return nothing, so a caller cannot
 * tell from the call itself whether a request was supported.
 */
namespace Zq;

/// <summary>The network cash-out service: wallet, account binding, awards and withdrawals. A platform overrides only what it supports.</summary>
public abstract class NetCashBase : PlatformBase
{
    public virtual void NetCashLogin() { }
    public virtual void NetCashGetUserInfo(string userId, string apiToken) { }
    public virtual void NetCashEnterWallet() { }
    public virtual void NetCashBindWX(string openId, string accessToken, string nickName, string head) { }
    public virtual void NetCashBindAL(string openId) { }
    public virtual void NetCashQuickAward(int ecpm, string scene, int isVideo) { }
    /// <summary>
    /// This overload carries no user type; NetCashManager chooses it when the type is blank.
    /// </summary>
    public virtual void NetCashWithdraw(int drawType, float amount) { }
    public virtual void NetCashLimitWithdraw(int drawType, float amount) { }
    public virtual void NetCashCustomWithdraw(string userType, float amount) { }
    /// <summary>
    /// Chosen by NetCashManager when a user type is given. The type comes first, before the draw
    /// type and amount.
    /// </summary>
    public virtual void NetCashWithdraw(string userType, int drawType, float amount) { }
    public virtual void NetCashLimitWithdraw(string userType, int drawType, float amount) { }
    public virtual void NetCashWXLogin(string openid, string accessToken, string nickName, string head) { }
    public virtual void NetCashGetPigglyInfo() { }
    public virtual void NetCashGetPiggly() { }
    public virtual void NetCashRecordRequire(string requireType) { }
    public virtual void NetCashWithDrawConfig() { }
    public virtual void NetCashRequireWithDraw(string drawId, string userType, float amount) { }
    public virtual void NetCashNewWithDraw(string drawId, string userType, float amount) { }
    public virtual void NetCashGetCoins() { }
    public virtual void NetCashAwardCoins(int ecpm) { }
    public virtual void NetCashWithDrawCoins(string userType, int drawType, float amount) { }
}

/// <summary>On a developer's machine none of it is supported.</summary>
public sealed class NetCashPc : NetCashBase;
