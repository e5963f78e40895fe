/*
 * Sends login, profile, share and chat requests to the platform and hands the text replies back to
 * the callers. Login, profile and chat have one callback field each, which is passed to Asking
 * before the request goes out. The matching CallBack method parses the reply and takes the
 * callback out of its field, so a reply with no callback waiting is ignored. Share has no
 * callback.
 */
using Log = Zq.Extend.Log;

namespace Zq;

public enum LoginType
{
    TYPE_NULL, TYPE_WX, TYPE_DY = TYPE_WX, TYPE_QQ, TYPE_FACEBOOK, TYPE_MSDK, TYPE_AliGame, TYPE_Downjoy, TYPE_Vivo, TYPE_AliPay, TYPE_Common,
    TYPE_Huawei, TYPE_Xiaomi, TYPE_Oppo, CopyRight,
}

/// <summary>Login through a social account, the profile, sharing and the customer-service chat.</summary>
public sealed class SocialManager : Extend.MonoSingleton<SocialManager, SocialBase>
{
    public delegate void UserInfoCallback(bool result, SocialUserInfo userInfo);

    const string Succeeded = "#true";

    /// <summary>
    /// The order matters: GetLoginType returns the first entry whose module exists, and TYPE_WX if
    /// there is none.
    /// </summary>
    static readonly (string Module, LoginType Type)[] Modules =
        [("xiaomi", LoginType.TYPE_Xiaomi), ("oppo", LoginType.TYPE_Oppo), ("vivo", LoginType.TYPE_Vivo), ("huawei", LoginType.TYPE_Huawei)];

    Action<bool>? _loginCallFun;
    UserInfoCallback? _getUserInfoCallFun;
    Action<int, string>? _wxConsumerCallFun;

    public void Login(LoginType loginType, Action<bool>? callFun) => Asking(ref _loginCallFun, callFun).Login((int)loginType);
    public void GetUserInfo(LoginType loginType, UserInfoCallback? callFun) => Asking(ref _getUserInfoCallFun, callFun).GetUserInfo((int)loginType);
    public void Share(Dictionary<string, string>? attributes) => mInterface.Share(attributes);
    public void OpenWxCustomer(string companyId, string costumerUrl, Action<int, string>? callFun) =>
        Asking(ref _wxConsumerCallFun, callFun).OpenWxCustomer(companyId, costumerUrl);

    /// <summary>The kind of login that goes with the installed native module.</summary>
    public LoginType GetLoginType() => Modules
        .Where(known => CoreManager.Instance.IsExistModule($"com.halvora.social:{known.Module}"))
        .Select(known => known.Type).FirstOrDefault(LoginType.TYPE_WX);

    public void LoginCallBack(string result)
    {
        if (Reply.Take(ref _loginCallFun) is not { } callFun) return;
        Log.Plain($"Social LoginCallBack result = {result}");
        // Anything but exactly "true" counts as a failed login, "True" included.
        callFun(result == "true");
    }

    public void GetUserInfoCallBack(string result)
    {
        if (_getUserInfoCallFun is null) return;
        Log.Plain($"Social result = {result}");
        // The outcome is read from the end, since the profile before it is JSON that may hold a #
        // of its own. Cutting off "#true" leaves just the JSON.
        bool success = result.EndsWith(Succeeded, StringComparison.Ordinal);
        string profile = success ? result[..^Succeeded.Length] : "";
        if (Json.TryRead<SocialUserInfo>(profile) is not { } user) return;
        user.userInfo = profile;
        Reply.Take(ref _getUserInfoCallFun)?.Invoke(success, user);
    }

    public void WxConsumerCallBack(string result)
    {
        if (_wxConsumerCallFun is null) return;
        Log.Plain($"Social WxConsumerCallBack result = {result}");
        // "1000#text" gives code 1000 and message "text". The callback is taken only once the head
        // has parsed as a number, so a malformed reply leaves it waiting.
        if (Reply.Split(result, 2) is [var head, var message] && Reply.Number(head) is { } code) Reply.Take(ref _wxConsumerCallFun)?.Invoke(code, message);
    }

    protected override void OnCreate() => Hear(LoginCallBack, GetUserInfoCallBack, WxConsumerCallBack);

    protected override SocialBase NewPlatform() => new SocialAndroid();
}
