namespace Zq;

// What goes to the platform as it stands.
public sealed partial class TjManager
{
    public void TJCustomEvent(string eventId) => mInterface.TJCustomEvent(eventId);
    public void TJCustomEvent(string eventId, string label) => mInterface.TJCustomEvent(eventId, label);
    public void TJCustomEvent(string eventId, Dictionary<string, string>? attributes) => mInterface.TJCustomEvent(eventId, attributes);
    public void TJEventValue(string eventId, Dictionary<string, string>? attributes, int duration) =>
        mInterface.TJEventValue(eventId, attributes, duration);
    public void StartLevel(string level) => mInterface.StartLevel(level);
    public void FinishLevel(string level, string score) => mInterface.FinishLevel(level, score);
    public void FailLevel(string level, string score) => mInterface.FailLevel(level, score);
    public void TJPay(double money, double coin, int source) => mInterface.TJPay(money, coin, source);
    public void TJPayAndBuy(double money, string item, int number, double price, int source) =>
        mInterface.TJPayAndBuy(money, item, number, price, source);
    public void onPageStart(string sid) => mInterface.onPageStart(sid);
    public void onPageEnd(string sid) => mInterface.onPageEnd(sid);
    public void ZvCallFunc(string funcName, string arg1, string arg2, string arg3) => mInterface.ZvCallFunc(funcName, arg1, arg2, arg3);
    public void TjSendShowEvent(string eventId, string val) => mInterface.TjSendShowEvent(eventId, val);
    public void TjSendClickEvent(string eventId, string val) => mInterface.TjSendClickEvent(eventId, val);
    public void TjSendVideoShowEvent(string val) => mInterface.TjSendVideoShowEvent(val);
    public void TjSendLevelEvent(string eventId, string val) => mInterface.TjSendLevelEvent(eventId, val);
    public void TjSendAccountEvent(string eventId, string val) => mInterface.TjSendAccountEvent(eventId, val);
    public void TjSendShareEvent(string eventId, string val) => mInterface.TjSendShareEvent(eventId, val);
    public void TjSendTrackingEvent(string eventId, string val) => mInterface.TjSendTrackingEvent(eventId, val);
    public void TjPayPurchase(string orderId, int payId, int price, string giftId, string giftType, string levelId, string tokenType,
        string userdata, string payPush) =>
        mInterface.TjPayPurchase(orderId, payId, price, giftId, giftType, levelId, tokenType, userdata, payPush);
    public void TjPayCharge(string orderId, int payStatus, int isReplenish) => mInterface.TjPayCharge(orderId, payStatus, isReplenish);
    public void LoginPost() => mInterface.LoginPost();
    public void SetALiYunUpData(string data) => mInterface.SetALiYunUpData(data);
}
