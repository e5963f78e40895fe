/*
 * Builds replies in the text form that SocialManager parses, such as a profile followed by
 * "#true", and passes them straight to its reply methods. They are sent from the function given to
 * ShowResponseDialog, and since that method does nothing, a request made here gets no reply.
 */
namespace Zq;

/// <summary>On a developer's machine the tester says how each request ends, and a canned reply follows.</summary>
public sealed class SocialPc : SocialBase
{
    const string Profile = """{"openid":"oTester00000000-000000000000","nickname":"甜甜熊","accesstoken":"0000000000","headimgUrl":"headimgUrl"}""";

    public override void Login(int type) =>
        ResponseDialog.ShowResponseDialog("模拟登录请求", (yes, _) => SocialManager.Instance.LoginCallBack(yes ? "true" : "false"));

    public override void GetUserInfo(int type) =>
        ResponseDialog.ShowResponseDialog("模拟获取用户信息请求", (yes, _) => SocialManager.Instance.GetUserInfoCallBack(Profile + (yes ? "#true" : "#false")));

    public override void OpenWxCustomer(string companyId, string costumerUrl) =>
        ResponseDialog.ShowResponseDialog("模拟微信客服请求", (yes, _) => SocialManager.Instance.WxConsumerCallBack(yes ? "1000#打开成功" : "1001#未安装微信"));
}
