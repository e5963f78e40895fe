/*
 * Feeds the managers good, broken and random replies from the native side and checks what their
 * callbacks hear. A request registers a callback, Send delivers a reply to one handler and plays a
 * frame, and the callback writes to Heard. The first test compares exact results row by row, the
 * second sends cut and random text to the registered addresses while WaitForEverything keeps
 * callbacks waiting, and the last two check how ads hold the sound and wait until they are ready.
 * Managers, Heard and Phone last for a whole test, so one step sees what another left there unless
 * it is cleared.
 */
using CsCheck;
using Zq;

namespace SweetCounter.Tests;

public class ReplyTests : ServiceTest
{
    /// <summary>
    /// Requests differ in who waits. A second InitGameConfig replaces the first, so two replies of
    /// 0 give a single True; two NetCashGetCoins calls queue, so the first matching reply goes to
    /// callback 1 and the next to callback 2. A reply with too few fields or a bad number leaves
    /// the callback waiting: of x#1, x#no#y and x#-1#y#z just the last is heard, and its last field
    /// keeps the further #, as y#z.
    /// </summary>
    [Fact]
    public void Replies_complete_those_who_wait_and_unreadable_ones_leave_them_waiting()
    {
        var (social, cash) = (SocialManager.Instance, NetCashManager.Instance);
        // Three kinds of reply share this handler, told apart by the number before the first #: 1
        // brings the list, 2 the result of a report and 4 an order. The ReportIntegralAll row
        // reports the order that the GetIntegralData row before it has loaded, so those two rows
        // must keep their order.
        const string Points = "CoreManager.GetIntegralDataCallBack";
        (Action Request, string Address, string[] Replies, string Heard)[] cases =
        [
            (() => { Core.InitGameConfig(1, _ => Hear("replaced")); Core.InitGameConfig(2, ok => Hear(ok)); }, "CoreManager.GetGameConfigCallBack",
                ["0", "0"], "True"),
            (() => Core.InitGameConfig(1, _ => Core.InitGameConfig(1, ok => Hear("again", ok))), "CoreManager.GetGameConfigCallBack", ["0", "1"],
                "again False"),
            (() => Core.UseCDKey("k", (state, a, b) => Hear(state, a, b)), "CoreManager.CDKeyCallBack", ["x#1", "x#no#y", "x#-1#y#z"], "UnUse x y#z"),
            (() => Core.GetIntegralData(list => Hear(list[0].orderId)), Points, ["1#", "1#{", """1#{"ordertList":[{"orderId":"A\""}]}"""], "A\""),
            (() => Core.ReportIntegralAll((code, msg, list) => Hear(code, msg, list.Count, Phone.Calls[^1])), Points, ["""2#{"ret":"4","msg":"m"}"""],
                """4 m 1 reportIntegral('[{"orderId":"A\"","status":"2"}]')"""),
            (() => Core.getOrderData("o", info => Hear(info)), Points, ["7#x", "3#x", "4#a#b"], "a#b"),
            (() => Twice(() => Core.openQuestionH5("w", (ok, info) => Hear(ok, info))), "CoreManager.GetQuestionDataCallBack", ["close#0", "close#1"],
                "False 0, True 1"),
            (() => Twice(() => Core.getSurveyWinConfig((ok, _) => Hear(ok))), "CoreManager.GetSurveyDataCallBack",
                ["queryPopList#a", "queryPopList#ab"], "False, True"),
            (() => { Core.ReportUserData("u", "", (ok, json) => Hear(1, ok, json)); Core.ReportUserData("u", "", (ok, json) => Hear(2, ok, json)); },
                "CoreManager.ReportUserDataCallBack", ["login#true#{}", "update#ok#abc", "update#false#{}"], "1 True , 2 False {}"),
            (() => { Core.OnNeedPrivacyAuthorization((_, r) => Hear(r)); Core.GetPrivacySetting((_, r) => Hear(r)); },
                "CoreManager.PrivacyCallBack", ["need#true#a", "setting#true#b", "need#true#c", "setting#true#d"], "a, b, c"),
            (() => Core.AuthCertify("n", "c", (a, text, c) => Hear(a, text, c)), "CoreManager.AuthCertifyCallBack", ["1#m#x", "1#m#18"], "1 1#m#18 18"),
            (() => Core.RequestPermission(["p"], (ok, _) => Hear(ok)), "CoreManager.RequestPermissionsCallBack", [" ", "[", """{"status":0}"""], "True"),
            (() => Core.GetAccountLevel((ok, level) => Hear(ok, level)), "CoreManager.AccountLevelCallBack", [""], "False -1"),
            (() => Core.SetIntegralOutOrderIdCallback(id => Hear(id)), "CoreManager.IntegralOutOrderIdCallBack", ["a", "", "b"], "a, b"),
            (() => Core.GetServerTime(time => Hear(time)), "CoreManager.OpenUrl", ["not a handler"], ""),
            (() => Twice(() => Ads.OpenAd("p", (result, _) => Hear(result))), "ADManager.VideoCallBack",
                ["", """{"adName":"q","adResult":0}""", """{"adName":"p","adResult":0,"msg":"#####"}""", """{"adName":"p"}""", """{"adName":"p"}"""],
                    "Failed, Failed"),
            (() => Ads.OpenAd("p", (_, _) => Ads.OpenAd("p", (result, _) => Hear("again", result))), "ADManager.VideoCallBack",
                ["""{"adName":"p","adResult":0}""", """{"adName":"p","adResult":2}"""], "again NotReady"),
            (() => Ads.OpenAd("p", null, (play, name) => Hear(play, name)), "ADManager.AdStart", ["true", "TRUE#p", "true#p"], "False p"),
            (() => Ads.SetCoolSplashCallBack((status, info) => Hear(status, info)), "ADManager.CoolSplashCallBack",
                ["1", "Loading#x", "3#x", "2#x#y"], "Loading , Close x#y"),
            (() => Pay.OrderPay(1, (status, id, data, trade) => Hear(status, id, data, trade)), "PayManager.PayCheckCallBack",
                ["1#Paycancel", "x#Paycancel#u", "12#Paycancel#u#t#1"], "PayCancel 12 u t#1"),
            (() => Pay.SetInventoryCallBack((status, _, _, trade) => Hear(status, trade.Length)), "PayManager.PayCheckCallBack",
                ["1#PaySuccess##12345678901", "1#Paysuccess##12345678901", "1#Paysuccess##1234567890", "1#Paysuccess##1234567890"],
                    "PayFail 11, PaySuccess 10, PaySuccess 10"),
            (() => Pay.QueryOrder("o", (ret, result) => Hear(ret, result)), "PayManager.OrderCheckCallBack",
                ["1#consume#x", "1#query", "2#query#a#b"], "0 a#b"),
            (() => social.Login(0, ok => Hear(ok)), "SocialManager.LoginCallBack", ["True"], "False"),
            (() => social.GetUserInfo(0, (ok, user) => Hear(ok, user.openid, user.GetValueByKey("age"))), "SocialManager.GetUserInfoCallBack",
                ["{#true", """{"openid":"o","age":7}#true"""], "True o 7"),
            (() => social.OpenWxCustomer("", "", (code, message) => Hear(code, message)), "SocialManager.WxConsumerCallBack",
                ["1001", "#m", "1001#m"], "1001 m"),
            (() => CashManager.Instance.getCashConfig((ok, info) => Hear(ok, info)), "CashManager.GetCashInfoCallBack", ["i#0", "i#x#0"], "True i"),
            (() => { cash.NetCashGetCoins((ok, _, data) => Hear(1, ok, data)); cash.NetCashGetCoins((ok, _, data) => Hear(2, ok, data)); },
                "NetCashManager.GetNetCashInfoCallBack", ["0#wallet#x", "0#get_coins", "1#get_coins#a#b", "0#get_coins#c"], "1 False a#b, 2 True c"),
        ];
        // Assert.All goes on after a failing row and reports the failures together, so a row can
        // also fail because an earlier one left its manager in another state.
        Assert.All(cases, row =>
        {
            Heard.Clear();
            row.Request();
            foreach (string reply in row.Replies) Send(row.Address, reply);
            Assert.Equal(row.Heard, string.Join(", ", Heard));
        });

        // Two identical requests show that one reply serves one waiting callback: for the ads,
        // three replies name p, two are heard as Failed and the third finds nobody.
        static void Twice(Action request) { request(); request(); }
    }

    [Fact]
    public void Random_and_truncated_replies_never_throw_or_report_a_success()
    {
        // Refusals are cut at every length. Where only the very end of a reply spells success, so is the success.
        string[] whole =
        [
            "close#0", "queryPopList#0", "update#false#{}", "setting#false#x", "a#407#b", "1#query", "0#query#{}", "3#Payfail#u#t", "1#wallet#{}",
            "1#login#{}", "1#get_session#{}", """1#{"ordertList":[null,{"quantity":1}]}""", """2#{"ret":"-1"}""", """{"status":0}""", """{"adName":"p","adResult":0}""",
            """{"openid":"\ud800"}#true""", """{"openid":"o"}#true""", "i#x#0", "true", "null ", """{"list":null,"adName":7,"status":1e99} """,
        ];
        // The alphabet has separators, JSON signs, a NUL and half a surrogate pair, but no digit 0
        // or 1 and no t or r, so noise cannot spell true or a code of 0 or 1 by chance.
        var noise = Gen.String[Gen.Char["#{}[]\":,\\-29 abenul\0甜\ud800"], 0, 24].Array[300].Single();
        World.Log.Enabled = false;
        // The managers have to exist before their addresses can be read.
        WaitForEverything();
        var addresses = World.Shared<NativeReplies>().Addresses.ToArray();
        // A new handler changes this count; if it can report a success, its callback belongs in
        // WaitForEverything too, or the test would pass without hearing it.
        Assert.Equal(30, addresses.Length);
        // The range stops before the full length: close#0 gives seven texts, from the empty one to
        // close#. The space at the end of some samples lets the complete JSON before it through as
        // a cut.
        foreach (string text in whole.SelectMany(reply => Enumerable.Range(0, reply.Length).Select(length => reply[..length])).Concat(noise))
            foreach (var (manager, handler) in addresses)
            {
                // The configuration reply is a bare code, so this is its whole success.
                if (text == "0" && handler == nameof(CoreManager.GetGameConfigCallBack)) continue;
                // The text before may have used up a callback, so they are registered anew.
                WaitForEverything();
                Send($"{manager}.{handler}", text);
                Assert.False(Heard.Contains("True"), $"{manager}.{handler} took '{text}' for a success.");
                Heard.Clear();
                Phone.Calls.Clear();
            }
    }

    [Fact]
    public void An_ad_holds_the_sound_until_its_own_reply_and_one_that_is_not_ready_answers_at_once()
    {
        // The callback hears False, so the sound is released before it is called.
        Ads.OpenAd("p", (_, _) => Hear(World.Listener.Paused));
        Send("ADManager.VideoCallBack", """{"adName":"q"}""");
        Assert.True(World.Listener.Paused);
        Send("ADManager.VideoCallBack", """{"adName":"p"}""");
        Phone.Answers["isAdReady"] = false;
        // No reply is sent for q: its callback runs with NotReady and a null record, and the sound
        // is not held.
        Ads.OpenAd("q", (result, record) => Hear(result, record is null, World.Listener.Paused));
        Ads.OpenAd("banner");
        Assert.Equal(["False", "NotReady True False"], Heard);
        Assert.Equal(["openAd('p')", "openAd('banner')"], Phone.Calls.Where(call => call.StartsWith("open")));
    }

    [Fact]
    public void A_view_waits_once_for_its_ad_until_it_opens_or_is_closed()
    {
        Phone.Answers["isAdReady"] = false;
        foreach (string position in new[] { "p", "p", "closed" }) Open(position);
        Ads.CloseAd("closed");
        Phone.Answers["isAdReady"] = true;
        World.Play(1.1f);
        Open("p");
        Open("p");
        // One call comes from the two merged waits for p and two from the requests made once it
        // was ready; closed is missing because CloseAd dropped its wait.
        Assert.Equal(Enumerable.Repeat("openYsAd('p', 1, 2, 3, 4, 1)", 3), Phone.Calls.Where(call => call.StartsWith("open")));

        static void Open(string position) => Ads.OpenYsAdWhenReady(position, 1, 2, 3, 4, Screen.Width, Screen.Height);
    }

    /// <summary>
    /// Each callback is reduced to whether it was told of a success, by its own measure: 0 for
    /// AuthCertify, 1 for QueryOrder, 1000 for OpenWxCustomer. The random test can then look for
    /// the single word True.
    /// </summary>
    void WaitForEverything()
    {
        Core.InitGameConfig(1, ok => Hear(ok));
        Core.UseCDKey("", (state, _, _) => Hear(state == CDKeyState.Success));
        // The report is requested from within the list's callback, so it starts to wait when a
        // list has been accepted.
        Core.GetIntegralData(_ => Core.ReportIntegralAll((code, _, _) => Hear(code == 0)));
        Core.openQuestionH5("", (ok, _) => Hear(ok));
        Core.getSurveyWinConfig((ok, _) => Hear(ok));
        Core.ReportUserData("", "", (ok, _) => Hear(ok));
        Core.GetPrivacySetting((ok, _) => Hear(ok));
        Core.RequestPermission([], (ok, _) => Hear(ok));
        Core.OpenQuestionnaire("", ok => Hear(ok));
        Core.AuthCertify("", "", (code, _, _) => Hear(code == 0));
        Core.SetApkUpdateInfoCallBack(info => Hear(info.CanUpdate()));
        Ads.OpenAd("p", (result, _) => Hear(result == ADResult.Success), (play, _) => Hear(play));
        Ads.SetCoolSplashCallBack((status, _) => Hear(status == CoolSplash.OpenSuccess));
        Pay.OrderPay(1, (status, _, _, _) => Hear(status == PayStatus.PaySuccess));
        Pay.QueryOrder("", (ret, _) => Hear(ret == 1));
        SocialManager.Instance.Login(0, ok => Hear(ok));
        SocialManager.Instance.GetUserInfo(0, (ok, _) => Hear(ok));
        SocialManager.Instance.OpenWxCustomer("", "", (code, _) => Hear(code == 1000));
        CashManager.Instance.getCashConfig((ok, _) => Hear(ok));
        NetCashManager.Instance.NetCashEnterWallet((ok, _, _) => Hear(ok));
        InviteManager.Instance.InviteLogin((ok, _, _) => Hear(ok));
        PvpManager.Instance.PvpLogin((ok, _, _) => Hear(ok));
        HbGroupManager.Instance.getChatList((ok, _, _) => Hear(ok));
    }
}
