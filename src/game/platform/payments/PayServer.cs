/*
 * Asks the pay server about one order and answers through reply in the text form ret#query#body,
 * which PayManager.OrderCheckCallBack can parse. Query signs and sends the request, and its local
 * functions Answered and Failed turn the outcome into that text.
 */
using System.Globalization;
using Log = Zq.Extend.Log;

namespace Zq;

/// <summary>The signed query for an order's state.</summary>
static class PayServer
{
    const string Unanswered = "-1#query#errMsg";

    /// <summary>Answers in the form of an order reply.</summary>
    public static void Query(string? orderId, Action<string>? reply)
    {
        var (core, tools) = (CoreManager.Instance, ToolManager.Instance);
        string url = core.GetHostUrl("p", "/pay/order/v3/query");
        Dictionary<string, string> query = new()
        {
            ["appid"] = core.GetAppid(),
            ["transactionId"] = orderId ?? "",
            ["nonceStr"] = tools.GetRandomString(25),
            ["timestamp"] = World.Current.Calendar.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture),
        };
        // The sign is computed over the four entries above and added last. An entry added after
        // this line would be sent without being covered by it.
        query["sign"] = tools.GenSign(core.GetAppKey(), query);
        string json = tools.DictionaryToJson(query);
        Log.Debug(PayManager.Tag, $"QueryOrderInGame json: {json}");
        tools.HttpRequest(url, $"value={tools.Base64Encode(json)}", Answered, Failed);

        void Answered(string body)
        {
            Log.Debug(PayManager.Tag, $"QueryOrderInGame response: {body}");
            // A code of "200" gives "1#query#" and the body, another or a missing code gives
            // "0#query#" and the body, and a body that yields no fields gives Unanswered, whose
            // ret is -1.
            reply?.Invoke(Json.Fields(body) is { } fields ? $"{(fields.GetValueOrDefault("code") == "200" ? 1 : 0)}#query#{body}" : Unanswered);
        }

        void Failed(string error)
        {
            Log.Debug(PayManager.Tag, $"QueryOrderInGame errMsg: {error}");
            reply?.Invoke(Unanswered);
        }
    }
}
