namespace Zq;

/// <summary>The logged-in user; <c>userInfo</c> is the whole text that the profile was read from.</summary>
public sealed class SocialUserInfo : JsonRecord
{
    public string openid = "", accesstoken = "", nickname = "", headimgUrl = "", userInfo = "";

    public string GetOpenId() => openid;
    public string GetAccessToken() => accesstoken;
    public string GetNickName() => nickname;
    public string GetHeadImgUrl() => headimgUrl;
    public string GetUserInfo() => userInfo;
    public string GetValueByKey(string key) => Json.Fields(userInfo)?.GetValueOrDefault(key) ?? "";
}
