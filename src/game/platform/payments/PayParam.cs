/*
 * Holds one order and turns it into the forms that a payment call takes. The short constructor
 * leaves price at 0 and description and code at "", and marks the order as configured; the long
 * one chains to it, then fills those in and clears the mark. _ToDic gathers the values, and both
 * ToDic and ToJson build on it, so a new entry belongs there.
 */
using System.Globalization;

namespace Zq;

/// <summary>An order. This form is for a pay point that is configured on the native side.</summary>
public sealed class PayParam(int payId, string? giftId, string? giftType, int giftNum, int giftPrice, string? levelId, string? tokenType,
    string? custom, string? payPush, string? userId)
{
    /// <summary>
    /// Fill this before converting the order: _ToDic writes it out as JSON text at that moment, and
    /// later additions are not in the result.
    /// </summary>
    public readonly Dictionary<string, object?> extraParam = [];

    readonly bool _isUseConfig = true;

    /// <summary>An order whose price, description and code the caller gives.</summary>
    public PayParam(int payId, int price, string? payDesc, string? payCode, string? giftId, string? giftType, int giftNum, int giftPrice,
        string? levelId, string? tokenType, string? custom, string? payPush, string? userId)
        : this(payId, giftId, giftType, giftNum, giftPrice, levelId, tokenType, custom, payPush, userId) =>
        (Price, PayDesc, PayCode, _isUseConfig) = (price, payDesc ?? "", payCode ?? "", false);

    public int PayId => payId;
    public int Price { get; }
    public string PayDesc { get; } = "";
    public string PayCode { get; } = "";
    public string UserData => Custom;
    public string GiftId => giftId ?? "";
    public string GiftType => giftType ?? "";
    public int GiftPrice => giftPrice;
    public int GiftNum => giftNum;
    public string LevelId => levelId ?? "";
    public string TokenType => tokenType ?? "";
    public string Custom => custom ?? "";
    /// <summary>
    /// Null falls back to "1", but an empty string is passed on as it is.
    /// </summary>
    public string PayPush => payPush ?? "1";
    public string UserId => userId ?? "";
    public string OrderId { get => field ?? ""; set; }

    public Dictionary<string, object> _ToDic() => new()
    {
        ["id"] = PayId, ["price"] = Price, ["payDesc"] = PayDesc, ["payCode"] = PayCode, ["userdata"] = UserData, ["giftId"] = GiftId,
        ["giftType"] = GiftType, ["giftNum"] = GiftNum, ["giftPrice"] = GiftPrice, ["levelId"] = LevelId, ["tokenType"] = TokenType,
        ["custom"] = Custom, ["payPush"] = PayPush, ["userId"] = UserId, ["isUseConfig"] = _isUseConfig ? "1" : "0",
        ["extParams"] = Json.Write(extraParam),
    };

    /// <summary>
    /// The invariant culture keeps numbers independent of the device's locale, so a gift count of
    /// -3 becomes "-3" everywhere.
    /// </summary>
    public Dictionary<string, string> ToDic() =>
        _ToDic().ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);

    public string ToJson() => Json.Write(_ToDic());
}
