/*
 * Sends payments and order requests to the platform object, mInterface, and routes the replies
 * back to the callers. A payment keeps its callback in the single field _payCallFun, by way of
 * Paying, while an order request files its callback in orderCallback under an action name such as
 * "query". In both cases the callback is registered before the platform is called. Order replies
 * arrive as text in OrderCheckCallBack, which takes the callback by the action named in the text,
 * so that name must match the one registered.
 */
using Log = Zq.Extend.Log;

namespace Zq;

/// <summary>
/// Members without a number count up from -1, so PayFail is 0, PaySuccess 1 and PayNetError 2.
/// Don't cast the ret of an OrderCallback to this type: -1 means failed there and cancelled here.
/// </summary>
public enum PayStatus { PayCancel = -1, PayFail, PaySuccess, PayNetError }

/// <summary>The payment service. One payment waits at a time, and its success or failure is confirmed with the pay server first.</summary>
public sealed partial class PayManager : Extend.MonoSingleton<PayManager, PayBase>
{
    public const string Tag = "PAY";

    public delegate void OrderPayCallbackHandler(PayStatus payStatus, int payId, string userData, string orderId);

    /// <summary><paramref name="ret"/> is 1 for done, 0 for refused and -1 for failed.</summary>
    public delegate void OrderCallback(int ret, string result);

    /// <summary>
    /// Callbacks are filed by action and not by order ID, so requests that share an action share
    /// its queue.
    /// </summary>
    readonly ActionCallbackQueue<OrderCallback> orderCallback = new();
    OrderPayCallbackHandler? _payCallFun, _inventoryCallFun;

    public void OrderPay(int payId, OrderPayCallbackHandler? callFun) => Paying(callFun).OrderPay(payId);
    public void OrderPay(int payId, int price, OrderPayCallbackHandler? callFun) => Paying(callFun).OrderPay(payId, price);
    public void OrderPay(int payId, string userData, OrderPayCallbackHandler? callFun) => Paying(callFun).OrderPay(payId, userData);
    public void OrderPay(int payId, int price, string userData, OrderPayCallbackHandler? callFun) => Paying(callFun).OrderPay(payId, price, userData);
    public void OrderPay(int payId, int price, int type, string userData, OrderPayCallbackHandler? callFun) =>
        Paying(callFun).OrderPay(payId, price, type, userData);
    public void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata,
        string payPush, OrderPayCallbackHandler? callFun) =>
        Paying(callFun).OrderPay(payId, price, giftId, giftType, giftNum, levelId, tokenType, userdata, payPush);
    public void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata,
        string payPush, string productId, OrderPayCallbackHandler? callFun) =>
        Paying(callFun).OrderPay(payId, price, giftId, giftType, giftNum, levelId, tokenType, userdata, payPush, productId);
    public void OrderPay(int payId, int price, string payDesc, string giftId, string giftType, string levelId, string tokenType, string userData,
        string payPush, string userId, string custom, OrderPayCallbackHandler? callFun) =>
        Paying(callFun).OrderPay(payId, price, payDesc, giftId, giftType, levelId, tokenType, userData, payPush, userId, custom);
    /// <summary>
    /// ToDic runs before the callback is registered, so a null payParam throws without touching the
    /// payment that is waiting.
    /// </summary>
    public void OrderPay(int isUseConfig, PayParam payParam, OrderPayCallbackHandler? callFun) => OrderPay(isUseConfig, payParam.ToDic(), callFun);
    public void OrderPay(int isUseConfig, Dictionary<string, string>? dic, OrderPayCallbackHandler? callFun) => Paying(callFun)
            .OrderPay(dic, isUseConfig);
    public void OrderPay(PayParam payParam, OrderPayCallbackHandler? callFun) => Paying(callFun).OrderPay(payParam.ToJson());
    public void OrderPayWithType(int payId, int price, int payType, string userData, OrderPayCallbackHandler? callFun) =>
        Paying(callFun).OrderPayWithType(payId, price, payType, userData);
    public void ShowPayFailDialog(OrderPayCallbackHandler? callFun) => Paying(callFun).ShowPayFailDialog();
    /// <summary>
    /// Makes the same platform call as the public QueryOrder, but files the callback as a payment's
    /// and not under "query".
    /// </summary>
    public void CheckOrder(string orderId, OrderPayCallbackHandler? callFun) => Paying(callFun).QueryOrder(orderId);

    public void GetTradeOrderId(string userId, string custom, string payId, string payPrice, string payDesc, OrderCallback? callFun) =>
        Asking(orderCallback, "generate", callFun).GetTradeOrderId(userId, custom, payId, payPrice, payDesc);
    public void ConsumeOrder(string orderId, OrderCallback? callFun) => Asking(orderCallback, "consume", callFun).ConsumeOrder(orderId);
    public void QueryOrder(string orderId, OrderCallback? callFun) => Asking(orderCallback, "query", callFun).QueryOrder(orderId);
    public void GetLostOrder(OrderCallback? callFun) => Asking(orderCallback, "shipped", callFun).GetLostOrder();
    /// <summary>
    /// Shares the action "shipped" with GetLostOrder, so the action in a reply does not tell which
    /// of the two was asked.
    /// </summary>
    public void GetUnshippedOrderListInThread(OrderCallback? callFun) => Asking(orderCallback, "shipped", callFun).GetUnshippedOrderListInThread();

    public FeeItem? GetFeeItemByTypeAndId(int payType, int payId) => Fee(nameof(GetFeeItemByTypeAndId), mInterface.GetFeeItemByTypeAndId(payType, payId));
    public FeeItem? GetDefaultFeeItem(int payId) => Fee(nameof(GetDefaultFeeItem), mInterface.GetDefaultFeeItem(payId));

    public void QueryOrderInGame(string orderId, OrderCallback? callFun)
    {
        orderCallback.Enqueue("query", callFun);
        AskPayServer(orderId, OrderCheckCallBack);
    }

    /// <summary>Asks for unfinished payments to be replayed, and keeps the callback for all of them.</summary>
    public void SetInventoryCallBack(OrderPayCallbackHandler? callFun)
    {
        Log.Debug(Tag, "SetInventoryCallBack 设置补单回调");
        ReplenishmentPayOrder();
        _inventoryCallFun = callFun;
    }

    public List<LostTrade> GetLostTradeInfoList()
    {
        List<LostTrade> trades = [];
        foreach (string text in mInterface.GetLostTradeInfoList() ?? [])
        {
            Log.Debug(Tag, $"tradeInfo = {text}");
            // "T1#5#abc" gives trade T1, pay ID 5 and user data "abc"; with two fields the user
            // data is "", and a fourth field is ignored. An entry with a single field, or with a
            // pay ID that is not a number, is left out.
            if (Reply.Split(text, 4) is [var tradeId, var point, .. var rest] && Reply.Number(point) is { } payId)
                trades.Add(new() { tradeId = tradeId, payId = payId, userData = rest.FirstOrDefault("") });
        }
        return trades;
    }

    /// <summary>
    /// Leaves the exit dialog to the platform if it supports one. Otherwise it activates
    /// "ExitPanel" under each canvas, hidden ones included, and passes over a canvas that has no
    /// such child.
    /// </summary>
    public void ShowExitPanel()
    {
        if (IsSupportExit()) OpenExitGame();
        else World.Root.FindAll<Canvas>(hiddenToo: true).ForEach(canvas => Extend.Sys.FindChild(canvas, "ExitPanel")?.Active = true);
    }

    public void OrderCheckCallBack(string info)
    {
        Log.Debug(Tag, $"PayManager GameParam OrderCheckCallBack info = {info}");
        // "1#query#body" calls the callback filed under "query" with 1 and "body". A reply that
        // does not split into three parts is dropped, and its callback stays queued.
        if (Reply.Split(info, 3) is [var ret, var action, var result])
            orderCallback.Take(action)?.Invoke(Ret(ret), result);
    }

    protected override void OnCreate() => Hear(PayCheckCallBack, OrderCheckCallBack);

    protected override PayBase NewPlatform() => new PayAndroid();

    void AskPayServer(string orderId, Action<string> answered)
    {
        Log.Debug(Tag, $"PayManager QueryOrderInGame orderId: {orderId}");
        mInterface.QueryOrderInGame(orderId, answered);
    }

    /// <summary>
    /// Text that is not recognised counts as refused: "1" gives 1, "-1" gives -1 and "2" gives 0.
    /// </summary>
    static int Ret(string text) => text switch { "1" => 1, "-1" => -1, _ => 0 };

    static FeeItem? Fee(string operation, string? json)
    {
        Log.Debug(Tag, $"Pay {operation} FeeItem: {json}");
        return string.IsNullOrEmpty(json) ? null : Json.Read<FeeItem>(json);
    }

    /// <summary>
    /// Passing the field by reference gives every call made through here the same slot. It is
    /// evaluated before the platform call chained to it, so the callback is in place when that call
    /// starts.
    /// </summary>
    PayBase Paying(OrderPayCallbackHandler? callFun) => Asking(ref _payCallFun, callFun);
}
