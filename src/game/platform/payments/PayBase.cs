/*
 * Defines what the game can ask of a payment platform, with a harmless answer for each request a
 * platform does not override. Void requests do nothing, and queries return fixed values that let
 * the game carry on. PayManager forwards many of its calls straight here, so these defaults reach
 * the game unchanged. Requests that take a callback, such as QueryOrderInGame, do not invoke it by
 * default, so a caller must not count on an answer.
 */
namespace Zq;

/// <summary>Purchases, orders, fee items, and the native exit and store pages. A platform overrides only what it supports.</summary>
public abstract class PayBase : PlatformBase
{
    /// <summary>
    /// Each OrderPay overload is empty by itself and none forwards to another, so a platform must
    /// override every form its callers use.
    /// </summary>
    public virtual void OrderPay(int payId) { }
    public virtual void OrderPay(int payId, int price) { }
    public virtual void OrderPay(int payId, string userData) { }
    public virtual void OrderPay(int payId, int price, string userData) { }
    public virtual void OrderPay(int payId, int price, int type, string userData) { }
    public virtual void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType,
        string userdata, string payPush)
    { }
    /// <summary>
    /// The previous form with a product id added at the end.
    /// </summary>
    public virtual void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType,
        string userdata, string payPush, string productId)
    { }
    /// <summary>
    /// Not an extension of the form above: the description comes third, before the gift id, and
    /// there is no gift count. Several neighbouring arguments are strings, so a wrong order
    /// compiles.
    /// </summary>
    public virtual void OrderPay(int payId, int price, string payDesc, string giftId, string giftType, string levelId, string tokenType,
        string userData, string payPush, string userId, string custom)
    { }
    public virtual void OrderPay(Dictionary<string, string>? dic, int isUseConfig) { }
    public virtual void OrderPay(string json) { }
    public virtual void MiniPay(int ver, string json) { }
    public virtual void MiniPay(PayParam payParam) { }
    /// <summary>
    /// True by default, although OpenExitGame does nothing until it is overridden; a platform
    /// should override the two together.
    /// </summary>
    public virtual bool IsSupportExit() => true;
    public virtual void OpenExitGame() { }
    /// <summary>
    /// False by default, which matches the empty OpenMoreGame.
    /// </summary>
    public virtual bool IsMoreGameBtn() => false;
    public virtual void OpenMoreGame() { }
    /// <summary>
    /// Reports ready at once, so a platform that needs time to start must override this.
    /// </summary>
    public virtual bool IsPayReady() => true;
    public virtual string GetDefaultFeeInfo() => "";
    public virtual int GetDefaultPayType() => 0;
    public virtual bool IsBillingPointExist(string bp) => true;
    public virtual int GetButtonType(int id) => 0;
    public virtual int GetMarketType() => 0;
    public virtual int GetGiftCtrlFlagUse(int giftId) => 0;
    public virtual void OrderPayWithType(int payId, int price, int payType, string userData) { }
    public virtual void OpenMarket(string packageName) { }
    public virtual void OpenAppraise() { }
    /// <summary>
    /// Nothing lost is an empty array here, so callers can loop without a null check.
    /// </summary>
    public virtual int[] GetLostPayList() => [];
    public virtual void ClearPayList(int payId) { }
    /// <summary>
    /// Unlike GetLostPayList, this default is null, and so is that of GetLostTradeInfoList; callers
    /// must check before looping.
    /// </summary>
    public virtual string[]? GetLostTradeIdList() => null;
    public virtual void ClearTradeIdList(string tradeId) { }
    public virtual void GetTradeOrderId(string userId, string custom, string payId, string payPrice, string payDesc) { }
    public virtual void ConsumeOrder(string orderId) { }
    public virtual void QueryOrder(string orderId) { }
    public virtual void ShowPayFailDialog() { }
    public virtual void SetPayWxFirst() { }
    public virtual void SetPayZfbFirst() { }
    public virtual string[]? GetLostTradeInfoList() => null;
    public virtual void ClearTradeInfoList(string tradeId) { }
    public virtual void GetLostOrder() { }
    public virtual void SetConsumeOrderSwitch(bool isConsumer) { }
    public virtual bool GetConsumeOrderSwitch() => true;
    /// <summary>
    /// Empty text means no orders, as the text queries below also answer with empty text rather
    /// than null.
    /// </summary>
    public virtual string GetUnshippedOrderList() => "";
    public virtual string ConsumePayOrder(string orderId) => "";
    public virtual string GetFeeInfoByType(int payType) => "";
    public virtual string GetFeeItemByTypeAndId(int payType, int payId) => "";
    public virtual string GetDefaultFeeItem(int payId) => "";
    public virtual void DeductVirtualCoins() { }
    public virtual void ReplenishmentPayOrder() { }
    public virtual void GetUnshippedOrderListInThread() { }
    /// <summary>Asks the pay server, which answers in the form of an order reply.</summary>
    public virtual void QueryOrderInGame(string orderId, Action<string>? answered) { }
    public virtual void TtConsumeOrder(string orderId, string timeTag) { }
    public virtual void OnShow(bool isRe) { }
    public virtual bool ContainsOrder(string value) => false;
}
