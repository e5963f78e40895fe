/*
 * Runs pay callbacks against an HTTP server on the loopback address and checks which result the
 * game reports. Serve starts the server and gives the phone its host, app id and key, so it must
 * come before a Paysuccess reply is sent. That reply merely sets off a delayed query. The server's
 * task checks the signature and notes the query in Signed, while the test thread plays frames
 * until Heard has the outcome; both threads use Signed, which is why it is a concurrent queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zq;

namespace SweetCounter.Tests;

public class PaymentTests : ServiceTest
{
    const string Key = "the-app-key", Paid = """{"code":200,"tradeState":"SUCCESS","isConsume":"false","payId":"12"}""";

    /// <summary>
    /// A readable answer settles the payment with one query: success needs code 200, tradeState
    /// SUCCESS and isConsume false, and code and payId may be numbers or strings. The answer with
    /// code 404 has no payId, so the 7 of the order is reported. An unreadable body, a status of
    /// 500 or 307, or silence leads to five queries before PayNetError.
    /// </summary>
    [Theory]
    [InlineData(200, Paid, "PaySuccess 12 u T1", 1)]
    [InlineData(200, """{"code":"200","tradeState":"NOTPAY","isConsume":"false","payId":12}""", "PayFail 12 u T1", 1)]
    [InlineData(200, """{"code":200,"tradeState":"SUCCESS","isConsume":"true","payId":"12"}""", "PayFail 12 u T1", 1)]
    [InlineData(200, """{"code":404}""", "PayFail 7 u T1", 1)]
    [InlineData(200, """{"code":200,"tradeState":"SUCCESS","isConsume":"false","payId":"twelve"}""", "PayNetError 7 u T1", 5)]
    [InlineData(200, "<html>SUCCESS", "PayNetError 7 u T1", 5)]
    [InlineData(200, "", "PayNetError 7 u T1", 5)]
    [InlineData(500, Paid, "PayNetError 7 u T1", 5)]
    [InlineData(307, Paid, "PayNetError 7 u T1", 5)]
    [InlineData(PayServer.Silence, "", "PayNetError 7 u T1", 5)]
    public void Only_the_pay_server_decides_a_payment(int status, string body, string outcome, int queries)
    {
        using var server = Serve(status, body);
        Pay.OrderPay(7, (result, payId, userData, trade) => Hear(result, payId, userData, trade));
        Send("PayManager.PayCheckCallBack", "7#Paysuccess#u#T1");
        Assert.Contains("activity.ClearTradeInfoList('T1')", Phone.Calls);
        // Two seconds after the reply the key has not been asked for yet, so the query is still
        // waiting for its timer.
        World.Play(2);
        Assert.DoesNotContain("getAppKey()", Phone.Calls);

        int timedOut = 0;
        PlayUntil(() =>
        {
            // Silence would cost real waiting, so the calendar is moved past the client's
            // patience: with one query signed and timedOut 0 it advances by one Patience, and
            // timedOut becomes 1 until the next query comes.
            if (status == PayServer.Silence && server.Signed.Count > timedOut) Calendar.Advance(HttpPost.Patience * (server.Signed.Count - timedOut++));
            return Heard.Count > 0;
        });
        World.Play(10);
        Assert.Equal([outcome], Heard);
        Assert.Equal(Enumerable.Repeat("T1", queries), server.Signed.Select(query => query.Trade));
        Assert.DoesNotContain(Logged, line => line.Contains(Key) || server.Signed.Any(query => line.Contains(query.Sign) || line.Contains(query.Body)));
    }

    [Fact]
    public void Two_verifications_keep_their_own_timers()
    {
        using var server = Serve(200, Paid);
        // T1 uses up the OrderPay callback, so T2 falls to this one.
        Pay.SetInventoryCallBack((result, _, _, trade) => Hear("restocked", result, trade));
        Pay.OrderPay(7, (result, _, _, trade) => Hear(result, trade));
        Send("PayManager.PayCheckCallBack", "7#Paysuccess#u#T1");
        // When the clock stops, T1 is 3.5 seconds old and T2 one second, so T1's query is out and
        // T2's timer stands still.
        World.Play(2.5f);
        Send("PayManager.PayCheckCallBack", "8#Paysuccess#u#T2");
        World.Play(1);
        // The first is answered while the second still waits for its timer.
        World.Clock.Scale = 0;
        PlayUntil(() => Heard.Count == 1);
        World.Clock.Scale = 1;
        PlayUntil(() => Heard.Count == 2);
        Assert.Equal(["PaySuccess T1", "restocked PaySuccess T2"], Heard);
    }

    [Fact]
    public void An_order_reply_cannot_answer_for_the_pay_server()
    {
        using var server = Serve(PayServer.Silence, "");
        Pay.OrderPay(7, (result, _, _, _) => Hear(result));
        Send("PayManager.PayCheckCallBack", "7#Paysuccess#u#T1");
        PlayUntil(() => !server.Signed.IsEmpty);
        // From the server this body would count as a success, but as an order reply it must settle
        // nothing.
        Send("PayManager.OrderCheckCallBack", $"1#query#{Paid}");
        World.Play(1);
        Assert.Empty(Heard);
    }

    void PlayUntil(Func<bool> done) => Eventually.True(() =>
    {
        World.Play(0.5f);
        return done();
    }, "the payment is settled");

    PayServer Serve(int status, string body)
    {
        _ = Core; // It ticks the timers.
        var server = new PayServer(status, body);
        (Phone.Answers["getHostUrl"], Phone.Answers["getAppid"], Phone.Answers["getAppKey"]) = (server.Address + "pay/order/v3/query", "app", Key);
        return server;
    }

    /// <summary>Answers rightly signed queries as it was told to, and all others with 403.</summary>
    sealed class PayServer : IDisposable
    {
        public const int Silence = 0;

        HttpListener listener;

        public PayServer(int status, string body)
        {
            // A free port can be taken by another process between the probe and the start, so a few tries are allowed.
            for (int tries = 1; ; tries++)
            {
                // Port 0 lets the system choose a free port; the probe has to be disposed of
                // before the HttpListener can take it.
                using (var probe = new TcpListener(IPAddress.Loopback, 0))
                {
                    probe.Start();
                    Address = $"http://{probe.LocalEndpoint}/";
                }
                listener = new();
                listener.Prefixes.Add(Address);
                try
                {
                    listener.Start();
                    break;
                }
                catch (HttpListenerException) when (tries < 5) { listener.Close(); }
            }
            // Closing the listener makes the pending GetContextAsync throw, which ends this
            // unobserved task.
            _ = Task.Run(() => Answer(status, body));
        }

        public string Address { get; private set; } = "";

        public ConcurrentQueue<(string Trade, string Sign, string Body)> Signed { get; } = new();

        public void Dispose() => listener.Close();

        async Task Answer(int status, string body)
        {
            while (listener.IsListening)
            {
                var exchange = await listener.GetContextAsync();
                string form = await new StreamReader(exchange.Request.InputStream).ReadToEndAsync();
                var q = JsonSerializer.Deserialize<Dictionary<string, string>>(Convert.FromBase64String(form["value=".Length..]))!;
                // The expected signature is the MD5, in upper-case hex, of the parameters in name
                // order with the key last.
                string signed = $"appid=app&nonceStr={q["nonceStr"]}&timestamp={q["timestamp"]}&transactionId={q["transactionId"]}&key={Key}";
                bool genuine = q["sign"] == Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(signed))) && q["nonceStr"].Length == 25
                    && exchange.Request is { HttpMethod: "POST", ContentType: "application/x-www-form-urlencoded" };
                if (genuine) Signed.Enqueue((q["transactionId"], q["sign"], form));
                // The exchange is left open, so the client gets no answer until it gives up.
                if (genuine && status == Silence) continue;
                exchange.Response.StatusCode = genuine ? status : 403;
                // A signed query sent on to wherever the answer points would be read again here, and counted again.
                if (status is >= 300 and < 400) exchange.Response.RedirectLocation = Address + "moved";
                exchange.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
            }
        }
    }
}
