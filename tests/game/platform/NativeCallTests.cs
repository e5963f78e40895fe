/*
 * Checks the facades over the phone's native side against a fake phone that records calls as text
 * and hands back prepared answers. The first two tests are tables: a row runs one operation and
 * compares the recorded calls, or sets one answer and compares the value read from it. The last
 * test covers how the bridge is made and where its calls go. Rows share the phone, so a row has to
 * reset or overwrite what it depends on.
 */
using Zq;

namespace SweetCounter.Tests;

public class NativeCallTests : ServiceTest
{
    /// <summary>
    /// Builds a new dictionary at each use, so a call that changes its argument cannot affect
    /// another row.
    /// </summary>
    static Dictionary<string, string> Table => new() { ["a"] = "1", ["b"] = "2" };

    [Fact]
    public void Facades_reach_the_native_side_by_name_with_their_arguments_in_order()
    {
        var (tj, cash) = (TjManager.Instance, NetCashManager.Instance);
        // The panel's centre is 130 from the left and 90 from the top; taking off half of its 200
        // by 100 size gives the corner 30, 40 that the native ad calls expect.
        var panel = new Widget("Panel", 200, 100).Pinned(Anchor.TopLeft, 130, -90);
        World.Add(new Canvas("Screen") { panel });
        // The order feeds the orderPay row, where "mine" is expected as both userdata and custom.
        // In that row Trim applies only to the second literal, whose leading space keeps its first
        // quote apart from the delimiter. Elsewhere an empty expected text means that no native
        // call may be made, as for a widget on no canvas. The OpenYsAd row with a 540 by 960
        // screen expects everything doubled and cut to whole numbers: 10.9 becomes 21.8, then 21.
        var order = new PayParam(7, "g", "t", 2, 30, "5", "k", "mine", null, "u");
        (Action Operation, string Calls)[] cases =
        [
            (() => Core.GetPackageName(), "getPkgName()"),
            (() => Core.GetRedPacketSwitch(), "getCustomSwitch('redpacket')"),
            (() => Core.GetCDKeyInfo("x", null), "getDhmInfo('x')"),
            (() => Core.OpenFeedback("me", ""), "openFeedback('me')"),
            (() => Core.OpenFeedback("me", "t"), "openFeedback('me', 't')"),
            (() => Core.NotifyNotification(1, "b", 99, 2, Table), "notifyNotification(1, 'b', 99I, 2, {a=1 b=2})"),
            (() => Core.getProductDataV3(null), "getProdouctDataV3()"),
            (() => Core.ReportUserData("u", "{}", null), "reportUserData('{}')"),
            (() => Core.gameSystemLogin("o", "n", "h", AccountType.QQ, 3, 4, 5, "i", true, null),
                "gameSystemLogin('', '', '', 3, 4, 5, 2, 'i', 'o', 'n', 'h')"),
            (() => Core.gameSystemQuery("me", null), "gameSystemQuery('me', '', '', '', 0, 0, 0, 0, '', '', '', '')"),
            (() => Core.setGameSystemUrl("a", "10"), "setGameSystemUrl('a/')"),
            (() => Core.setGameSystemUrl("a/", "3"), "setGameSystemUrl('a/', '3')"),
            (() => Core.RequestPermission(["a", "b"], null), "requestPermissions('a#b')"),
            (() => Core.OpenClientCenter("t", "me"), "openClientCenter('t', 'me', True)"),
            (() => Core.GetPrivacySetting(null), ""),
            (() => Core.ReportIntegralAll(null), ""),
            (() => Ads.OpenAd("p"), "isAdReady('p') openAd('p')"),
            (() => Ads.OpenNativeAd(panel, "p"), "openYsAd('p', 200, 100, 30, 40)"),
            (() => Ads.OpenYsAd("p", 100f, 50f, 10.9f, 20f, 540f, 960f), "openYsAd('p', 200, 100, 21, 40, 1)"),
            (() => Ads.OpenYsAd(new Widget("On no canvas", 200, 100), "p"), ""),
            (() => Ads.ShowMsgAD("p", panel, [panel], (_, _) => { }),
                """showMsgAD('p', '{"showRect":{"w":200,"h":100,"x":30,"y":40},"clickRect":[{"w":200,"h":100,"x":30,"y":40}]}')"""),
            (() => Ads.SetWakeAdFlag(true), "setHideAdFlag(1)"),
            (() => tj.TJCustomEvent("e", Table), "TJCustomEvent('e', {a=1 b=2})"),
            (() => tj.TJEventValue("e", null, 3), "TJEventValue('e', null, 3)"),
            (() => tj.TJPayAndBuy(1.5, "i", 2, 3, 4), "TJPayAndBuy(1.5D, 'i', 2, 3D, 4)"),
            (() => tj.TjPayOnAccount("t"), "TJChargeResult('t')"),
            (() => tj.SetTjLevelId("1\"2"), """setTjParameter('{"level_id":"1\"2"}')"""),
            (() => tj.SetTjArtifact(Table), """setTrackArtifact('{"a":"1","b":"2"}')"""),
            (() => tj.TjSendShowEvent("e", "v"), ""),
            (() => Tools.ShockPhoneTime(40), "shockPhoneTime(40I)"),
            (() => Pay.OrderPay(1, Table, null), "orderPay(1, {a=1 b=2})"),
            (() => Pay.OrderPay(order, null), """orderPay('{"id":7,"price":0,"payDesc":"","payCode":"","userdata":"mine","giftId":"g","giftType":"t","""
                + """ "giftNum":2,"giftPrice":30,"levelId":"5","tokenType":"k","custom":"mine","payPush":"1","userId":"u","isUseConfig":"1","extParams":"{}"}')""".Trim()),
            (() => Pay.CheckOrder("o", null), "checkOrderId('o')"),
            (() => Pay.ClearTradeInfoList("t"), "activity.ClearTradeInfoList('t')"),
            (() => SocialManager.Instance.Login(LoginType.TYPE_Oppo, null), "login(12)"),
            (() => CashManager.Instance.cashMoney(1, "o", "t", 0.5f, 2), "cashMoney(1, 'o', 't', 0.5S, 2)"),
            (() => cash.NetCashBind("o", "t", null, "nick", ""), "netCashBindAL('o')"),
            (() => cash.NetCashWithdraw(1, 2, null, "vip"), "netCashWithdraw('vip', 1, 2S)"),
            (() => cash.NetCashLimitWithdraw(1, 2, null, "vip"), "netCashWithdraw(1, 2S)"),
            (() => cash.NetCashNewWithDraw("d", "u", 2, null), "netCashGetRequireWithDraw('d', 'u', 2S)"),
            (() => InviteManager.Instance.GetInviteDrawList(1, 2, null), "getInviteDrawList(1, 2)"),
            (() => PvpManager.Instance.PvpLogin(null), "pvpLogin('', '', '')"),
            (() => HbGroupManager.Instance.getHbGroupMsg(1, "s", null), "getHbGroupMsg(1, 's')"),
        ];
        // Assert.All runs through the whole table and reports the failing rows together, so one
        // broken facade does not hide the others.
        Assert.All(cases, row =>
        {
            // Calls pile up on the shared phone, so the list is emptied before the operation.
            Phone.Calls.Clear();
            row.Operation();
            // Several calls are joined by spaces in the order they were made: OpenAd must ask
            // isAdReady before it calls openAd. Letters after numbers, as in 99I or 2S, are part
            // of the compared text.
            Assert.Equal(row.Calls, string.Join(' ', Phone.Calls));
        });
    }

    [Fact]
    public void Native_answers_are_read_back()
    {
        // The button's centre lies 140 below the top and its height is 100, so its upper edge is
        // at 90. It therefore fits a safe area that starts at 90 and fails one that starts at 91.
        var button = new Widget("Button", 200, 100).Pinned(Anchor.Top, 0, -140);
        World.Add(new Canvas("Screen") { button });
        // This answer stays for the whole table. The config lookup takes its value from the
        // section named after the channel, so k is expected to be 5 from mine, not 4 from other.
        // Among the rows, a repeated launch option keeps its last value up to the colon and an
        // entry without a value is dropped; an attribute wins over a child element of the same
        // name; and a lost trade whose pay id is not a number, like u#x, is left out.
        Phone.Answers["getChannel"] = "mine";
        (string Method, object? Answer, Func<object?> Read, string Expected)[] cases =
        [
            ("getIsHarmonyOs", 2, () => Core.GetIsHarmonyOs(), "False"),
            ("getLaunchOption", """{"a":"1:x","b","a":"2:y"}""", () => string.Concat(Core.GetLaunchOption()), "[a, 2]"),
            ("getUpdateInfo", """{"flag":1,"version":"2","downurl":" "}""",
                () => (Core.GetUpdateInfo().UpdateFlag(), Core.GetUpdateInfo().CanUpdate()), "(Force, False)"),
            ("getScreenSafeRect", """{"top":90,"right":1080,"bottom":1920}""", () => Core.SafeAreaCheck(button), "True"),
            ("getScreenSafeRect", """{"top":91,"right":1080,"bottom":1920}""", () => Core.SafeAreaCheck(button), "False"),
            ("getAssetsFileData", "<root><other><k>4</k></other><mine><k>5</k></mine></root>", () => Core.getGameConfigXmlByKey("k"), "5"),
            ("getAssetsFileData", """<!DOCTYPE root [<!ENTITY e "5">]><root><mine><k>&e;</k></mine></root>""", () => Core.getGameConfigXmlByKey("k"), ""),
            ("getAssetsFileData", """<root><a b="7"><b>8</b></a></root>""", () => Zq.Extend.XML.Get("f.xml", "root/a\\b")?.asInt, "7"),
            ("GetLostTradeInfoList", new[] { "t#1", "u#x", "v#2#d#e" },
                () => string.Concat(Pay.GetLostTradeInfoList().Select(t => (t.tradeId, t.payId, t.userData))), "(t, 1, )(v, 2, d)"),
            ("getDefaultFeeItem", "", () => Pay.GetDefaultFeeItem(1) is null, "True"),
            ("isExistModule", false, () => (int)SocialManager.Instance.GetLoginType(), "1"),
        ];
        Assert.All(cases, row =>
        {
            // Answers are kept between rows, and a later row for the same method replaces the
            // earlier one, as the two safe area rows do.
            Phone.Answers[row.Method] = row.Answer;
            // Interpolation turns the result into text, so numbers, booleans and tuples can share
            // one column of expected strings; a null result would read as empty.
            Assert.Equal(row.Expected, $"{row.Read()}");
        });
    }

    /// <summary>
    /// With the fallback class present the call goes to that class; with neither class it goes to
    /// the activity itself, which the record marks with the prefix "activity."
    /// </summary>
    [Theory]
    [InlineData(AndroidBridge.FallbackClass, "getChannel()")]
    [InlineData("neither", "activity.getChannel()")]
    public void The_bridge_falls_back_and_is_made_only_once_there_is_an_activity(string className, string call)
    {
        (Phone.ClassName, Phone.HasActivity) = (className, false);
        // Without an activity the call must throw, and the failed attempt must not be remembered:
        // the same facade has to work as soon as an activity exists.
        Assert.Equal("AndroidManger curActivity is null !", Assert.Throws<InvalidOperationException>(Core.GetChannel).Message);
        Phone.HasActivity = true;
        // No answer has been prepared for getChannel, so null comes back, but the call is still
        // recorded.
        Assert.Null(Core.GetChannel());
        // Exactly one call is expected, which shows that the attempt that threw never reached the
        // native side.
        Assert.Equal([call], Phone.Calls);
    }
}
