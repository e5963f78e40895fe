using static Zq.AndroidCalls;

namespace Zq;

public sealed class CashAndroid : CashBase
{
    public override void setDomainType(DomainType type) => Bridge.CallFun("setDomainType", (int)type);
    public override void getCashConfig() => Bridge.CallFun("getCashConfig");
    public override void reportBalance(int redBalance, int videoNumbs) => Bridge.CallFun("reportBalance", redBalance, videoNumbs);
    public override void cashMoney(int type, string openid, string accessToken, float amount, int withdrawType) =>
        Bridge.CallFun("cashMoney", type, openid, accessToken, amount, withdrawType);
}
