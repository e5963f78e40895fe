/*
 * Gives the social operations empty bodies, so one that a platform does not override does nothing
 * and brings no reply. A callback that SocialManager has stored for such a request goes on
 * waiting.
 */
namespace Zq;

/// <summary>Login through a social account, the profile and sharing. A platform overrides only what it supports.</summary>
public abstract class SocialBase : PlatformBase
{
    /// <summary>
    /// SocialManager passes a LoginType cast to int, so TYPE_WX and TYPE_DY both arrive as 1.
    /// </summary>
    public virtual void Login(int type) { }
    public virtual void GetUserInfo(int type) { }
    public virtual void Share(Dictionary<string, string>? attributes) { }
    public virtual void OpenWxCustomer(string companyId, string costumerUrl) { }
    public virtual void ShareAppMessage(string shareName, string userData) { }
    public virtual void ShareAppMessage(string shareName, string userData, string shareType) { }
    public virtual void OnShareAppMessage(string shareName, string userData) { }
    public virtual void GetUserInteractiveStorage(string keys) { }
    public virtual void SetUserInteractiveStorage(string kvList) { }
    public virtual void UserInfoButtonCreate(Widget trans, UserInfoButton param) { }
    public virtual void UserInfoButtonDestroy() { }
    public virtual void UserInfoButtonHide() { }
    public virtual void UserInfoButtonShow() { }
    public virtual void UserInfoButtonOffTap() { }
}
