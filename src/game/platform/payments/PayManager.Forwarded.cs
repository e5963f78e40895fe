/*
 * Passes payment queries and commands straight to the platform object, adding no checks, callbacks
 * or stored state. Where the platform does not override a method, the caller gets the default from
 * PayBase, such as true from IsPayReady or empty text from GetDefaultFeeInfo.
 */
namespace Zq;

// What goes to the platform as it stands.
public sealed partial class PayManager
{
    public bool IsSupportExit() => mInterface.IsSupportExit();
    public void OpenExitGame() => mInterface.OpenExitGame();
    public bool IsMoreGameBtn() => mInterface.IsMoreGameBtn();
    public void OpenMoreGame() => mInterface.OpenMoreGame();
    public bool IsPayReady() => mInterface.IsPayReady();
    public string GetDefaultFeeInfo() => mInterface.GetDefaultFeeInfo();
    public int GetDefaultPayType() => mInterface.GetDefaultPayType();
    public bool IsBillingPointExist(string bp) => mInterface.IsBillingPointExist(bp);
    public int GetButtonType(int id) => mInterface.GetButtonType(id);
    public int GetMarketType() => mInterface.GetMarketType();
    public int GetGiftCtrlFlagUse(int giftId) => mInterface.GetGiftCtrlFlagUse(giftId);
    public void OpenMarket(string packageName) => mInterface.OpenMarket(packageName);
    public void OpenAppraise() => mInterface.OpenAppraise();
    public void SetPayWxFirst() => mInterface.SetPayWxFirst();
    public void SetPayZfbFirst() => mInterface.SetPayZfbFirst();
    /// <summary>
    /// PayCheckCallBack also calls this, for each accepted report that carries a trade id.
    /// </summary>
    public void ClearTradeInfoList(string tradeId) => mInterface.ClearTradeInfoList(tradeId);
    /// <summary>
    /// Only the platform keeps the switch. With the PayBase defaults, setting false changes nothing
    /// and the getter still answers true.
    /// </summary>
    public void SetConsumeOrderSwitch(bool isConsumer) => mInterface.SetConsumeOrderSwitch(isConsumer);
    public bool GetConsumeOrderSwitch() => mInterface.GetConsumeOrderSwitch();
    public string GetUnshippedOrderList() => mInterface.GetUnshippedOrderList();
    /// <summary>
    /// The answer is text, not a success flag; the PayBase default is empty.
    /// </summary>
    public string ConsumePayOrder(string orderId) => mInterface.ConsumePayOrder(orderId);
    public string GetFeeInfoByType(int payType) => mInterface.GetFeeInfoByType(payType);
    public void ReplenishmentPayOrder() => mInterface.ReplenishmentPayOrder();
}
