namespace Zq;

/// <summary>A payment, as it is reported to the analytics service.</summary>
public sealed class PayChargeParam
{
    public string level_id = "", gift_id = "", gift_price = "", token_type = "", charge_money = "", pay_channel = "", payment_status = "",
        order_id = "", order_timestamp = "", is_replenish = "";
}

/// <summary>What a pay point costs.</summary>
public sealed class FeeItem
{
    public int ID, price;
    public string code = "", desc = "", giftPercent = "";
}

/// <summary>The pay server's answer to an order query.</summary>
public sealed class QueryOrderInfo
{
    public string payDesc = "";
    public int code;
    public string expireTime = "", payType = "", payPrice = "-1", isConsume = "", payId = "-1", retMsg = "", deviceId = "", tradeState = "";
}

/// <summary>An unfinished trade that the native side has kept.</summary>
public sealed class LostTrade
{
    public string tradeId = "", userData = "";
    public int payId;

    public string GetTradeId() => tradeId;
    public int GetPayId() => payId;
    public string GetUserData() => userData;
}
