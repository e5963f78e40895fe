/*
 * Checks reported payments with the pay server before telling the game. PayCheckCallBack parses a
 * report, and for a waiting payment that was not cancelled or cut off it schedules a Verification.
 * Its timer leads to Query, whose answer goes to Settle, or to Retry when it is unusable.
 * Cancellations, network errors and reports with no payment callback waiting are passed on as
 * reported, without a query.
 */
using Zq.Extend;
using Log = Zq.Extend.Log;

namespace Zq;

// The native side's word is not enough: only the pay server's answer decides between success and failure.
public sealed partial class PayManager
{
    const int QueryDelay = 3, MostQueries = 5, LongestRepeatableId = 10;

    /// <summary>
    /// The last trade id reported. It is set to 1, too short to count as a repeat, so that the same
    /// order may report again.
    /// </summary>
    string _tradeId = "";

    public void PayCheckCallBack(string param)
    {
        Log.Debug(Tag, $"PayCheckCallBack param = {param}");
        if (_payCallFun is null && _inventoryCallFun is null) return;
        // Needs a numeric pay id, a status word and user data; a trade id may follow. Anything
        // else is dropped.
        if (Reply.Split(param, 4) is not [var point, var word, var userData, .. var rest] || Reply.Number(point) is not { } payId) return;
        if (rest is [var reported] && IsRepeat(reported)) return;
        string tradeId = rest.FirstOrDefault("");
        var status = word switch
        {
            "Paysuccess" => PayStatus.PaySuccess,
            "Paycancel" => PayStatus.PayCancel,
            "PayNetError" => PayStatus.PayNetError,
            _ => PayStatus.PayFail,
        };
        // Must follow IsRepeat, which has just stored the reported id.
        if (status == PayStatus.PayNetError) _tradeId = "1";

        Note(_payCallFun is null ? "执行补单回调" : "执行支付回调");
        // Failures are queried as well as successes, because the server may still say the order
        // was paid.
        if (_payCallFun is null) _inventoryCallFun?.Invoke(status, payId, userData, tradeId);
        else if (status is PayStatus.PayCancel or PayStatus.PayNetError) Reply.Take(ref _payCallFun)?.Invoke(status, payId, userData, tradeId);
        else
        {
            Note("添加query_order定时器, 3s秒后执行");
            Schedule(new(status, payId, userData, tradeId));
        }
        if (tradeId != "") ClearTradeInfoList(tradeId);
    }

    static void Note(string message) => Log.Debug(Tag, $"PayCheckCallBack {message}");

    /// <summary>
    /// Compares with the latest id only and stores the new one. An 11-character id sent twice
    /// running is a repeat; a 10-character one is not.
    /// </summary>
    bool IsRepeat(string tradeId)
    {
        bool repeat = tradeId == _tradeId && tradeId.Length > LongestRepeatableId;
        if (repeat) Log.Error(Tag, $"PayCheckCallBack === 同一订单多次回调 orderId: {_tradeId}");
        _tradeId = tradeId;
        return repeat;
    }

    /// <summary>
    /// The task repeats once, so it fires on its third tick and would leave the list on the sixth.
    /// </summary>
    void Schedule(Verification check) => TimerTask.AddTask(check.Timer = new(QueryDelay, _ => Query(check), "query_order"));

    void Query(Verification check)
    {
        Note(++check.count == 1 ? "QueryOrder 收到结果回调查询订单状态" : "QueryOrder 网络原因失败，再次请求");
        // The answer goes straight to this payment, so that no order reply of the native side can stand in for the pay server's.
        AskPayServer(check.tId, reply =>
        {
            if (Reply.Split(reply, 3) is not [var text, _, var result]) return;
            Note("移除query_order定时器");
            // Must come before Retry, which puts a new task in check.Timer.
            TimerTask.RemoveTask(check.Timer);
            int ret = Ret(text);
            if (ret < 0 || !Settle(check, ret, result)) Retry(check, result);
        });
    }

    void Retry(Verification check, string result)
    {
        // The count includes the query just answered, so the fifth unusable answer ends in
        // PayNetError.
        if (check.count < MostQueries)
        {
            Note($"查询失败 继续查询 result:{result}");
            Schedule(check);
            return;
        }
        _tradeId = "1";
        Note("QueryOrder 定时器循环次数达到上限，停止请求");
        Reply.Take(ref _payCallFun)?.Invoke(PayStatus.PayNetError, check.payId, check.userData, check.tId);
    }

    /// <summary>Tells the caller what the server said. False when that cannot be read, which counts as no answer.</summary>
    bool Settle(Verification check, int ret, string result)
    {
        if (Json.TryRead<QueryOrderInfo>(result) is not { } info) return false;
        bool paid = info is { isConsume: "false", tradeState: "SUCCESS" };
        // A paid order, or ret 1, needs a readable pay id from the server; otherwise the reported
        // id serves. This runs before the callback is taken, so a retry still has it.
        if ((paid || ret == 1 ? Reply.Number(info.payId) : check.payId) is not { } payId) return false;
        Note($"查询成功 result:{result}");
        Note($"查询成功 isConsume:{info.isConsume}");
        Note($"查询成功 tradeState:{info.tradeState}");

        var callFun = Reply.Take(ref _payCallFun);
        // When two checks overlap, the first may take the payment callback; a second paid one then
        // goes to the inventory callback, if it was reported as a success.
        bool restock = paid && callFun is null && check.status == PayStatus.PaySuccess;
        if (paid) Note(restock ? "执行补单回调" : "执行支付回调");
        if (restock) _inventoryCallFun?.Invoke(PayStatus.PaySuccess, check.payId, check.userData, check.tId);
        else callFun?.Invoke(paid ? PayStatus.PaySuccess : PayStatus.PayFail, payId, check.userData, check.tId);
        return true;
    }

    /// <summary>One reported payment. It keeps its own timer, so that two at once cannot cancel each other's queries.</summary>
    sealed record Verification(PayStatus status, int payId, string userData, string tId)
    {
        /// <summary>
        /// Queries sent so far. Retries reuse this record, so the count carries over.
        /// </summary>
        public int count;
        public Extend.Task Timer = null!;
    }
}
