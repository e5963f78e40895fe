/*
 * Forwards login, profile, share and customer-service calls to the Android bridge by name; the
 * other SocialBase operations keep their empty bodies.
 */
using static Zq.AndroidCalls;

namespace Zq;

public sealed class SocialAndroid : SocialBase
{
    public override void Login(int type) => Bridge.CallFun("login", type);
    public override void GetUserInfo(int type) => Bridge.CallFun("getUserInfo", type);
    public override void Share(Dictionary<string, string>? attributes) => Bridge.CallFun("share", DicToMap(attributes));
    public override void OpenWxCustomer(string companyId, string costumerUrl) => Bridge.CallFun("openWxCustomer", companyId, costumerUrl);
}
