/*
 * Sends group chat requests to the platform object and brings the replies back to callbacks. Each
 * request gives Asking an action word and the callback before the platform method runs. Replies
 * enter through GetHbGroupInfoCallBack, which OnCreate registers with Hear.
 */
namespace Zq;

/// <summary>The red-packet group chat.</summary>
public sealed class HbGroupManager : BackEnd<HbGroupManager, HbGroupBase, HbGroupManager.HbGroupInfoCallback>
{
    public delegate void HbGroupInfoCallback(bool result, string action, string desc);

    public void getChatList(HbGroupInfoCallback? callFun) => Asking("get_session", callFun).GetChatList();
    public void getWeChatInfo(int numWx, HbGroupInfoCallback? callFun) => Asking("get_wx", callFun).GetWeChatInfo(numWx);
    public void getHbGroupMsg(int queueNum, string sessionId, HbGroupInfoCallback? callFun) =>
        Asking("send_msg", callFun).GetHbGroupMsg(queueNum, sessionId);
    public void getUserSysInfo(string userId, HbGroupInfoCallback? callFun) => Asking("sys_message", callFun).GetUserSysInfo(userId);

    /// <summary>
    /// Queues a callback under an action without sending the platform any request.
    /// </summary>
    public void GetHbGroupInfo(string action, HbGroupInfoCallback? callFun) => dicFunc.Enqueue(action, callFun);

    public void GetHbGroupInfoCallBack(string result) => Complete(result, "HbGroup", callFun => callFun.Invoke);

    protected override void OnCreate() => Hear(GetHbGroupInfoCallBack);

    protected override HbGroupBase NewPlatform() => new HbGroupAndroid();
}
