namespace Zq;

public enum DomainType { Game, App }

/// <summary>The red-packet cash service. All its requests share one waiting callback; a form without a callback leaves that as it is.</summary>
public sealed class CashManager : Extend.MonoSingleton<CashManager, CashBase>
{
    public delegate void RedPacketInfoCallback(bool result, string info);

    RedPacketInfoCallback? getRedPacketInfoCallFun;

    public void setDomainType(DomainType type) => mInterface.setDomainType(type);
    public void getCashConfig() => mInterface.getCashConfig();
    public void reportBalance(int redBalance, int videoNumbs) => mInterface.reportBalance(redBalance, videoNumbs);
    public void cashMoney(int type, string openid, string accessToken, float amount, int withdrawType) =>
        mInterface.cashMoney(type, openid, accessToken, amount, withdrawType);

    public void GetRedPacketInfo(RedPacketInfoCallback? callFun) => getRedPacketInfoCallFun = callFun;
    public void getCashConfig(RedPacketInfoCallback? callFun) => Asking(ref getRedPacketInfoCallFun, callFun).getCashConfig();
    public void reportBalance(int redBalance, int videoNumbs, RedPacketInfoCallback? callFun) =>
        Asking(ref getRedPacketInfoCallFun, callFun).reportBalance(redBalance, videoNumbs);
    public void cashMoney(int type, string openid, string accessToken, float amount, int withdrawType, RedPacketInfoCallback? callFun) =>
        Asking(ref getRedPacketInfoCallFun, callFun).cashMoney(type, openid, accessToken, amount, withdrawType);

    public void GetCashInfoCallBack(string result)
    {
        if (Reply.Split(result, 3) is [var info, _, var code]) Reply.Take(ref getRedPacketInfoCallFun)?.Invoke(code == "0", info);
    }

    protected override void OnCreate() => Hear(GetCashInfoCallBack);

    protected override CashBase NewPlatform() => new CashAndroid();
}
