/*
 * Registers replies for services that the desktop lacks, so that the game gets an answer and does
 * not wait. Always gives a method a fixed return value, while Refuse and RefuseEach send a text to
 * a manager's callback. AddRefusals covers codes, surveys, logins, cash, invitations and matches,
 * and AddShop covers orders and payments. Most callbacks expect fields parted by #, whose number
 * and order differ from one to the next.
 */
using Zq;

namespace SweetCounter.Desktop;

// No server, shop, login or cash stands behind the desktop. Whoever asks is told no, in the form that they wait for.
public sealed partial class DesktopDevice
{
    /// <summary>
    /// Holds no # of its own, so it stays one field inside the replies.
    /// </summary>
    const string Unavailable = """{"msg":"not available on this device"}""";

    void AddRefusals()
    {
        bridge.Always(false, "CDKeyIsSupport", "redeemEnable", "identityCardVerification");
        bridge.Always(0, "authState");
        // Both states say that loading failed, so there is no survey to offer.
        bridge.Always((int)SurveyResState.LoadFail, "getQuestionResState", "getSurveyResState");
        bridge.Accept("share", "setDomainType");

        const string Core = nameof(CoreManager), Points = nameof(CoreManager.GetIntegralDataCallBack);
        // Three fields, of which only the middle one, the state, is filled.
        Refuse(Core, nameof(CoreManager.CDKeyCallBack), $"#{(int)CDKeyState.UnOperate}#", "useCDKey", "getDhmInfo");
        Refuse(Core, nameof(CoreManager.AuthCertifyCallBack), $"-1#{Unavailable}#-1", "certification");
        Refuse(Core, nameof(CoreManager.RequestPermissionsCallBack), Json.Write(new Permission()), "requestPermissions");
        Refuse(Core, nameof(CoreManager.QuestionnaireCallBack), "false", "openQuestionnaire");
        Refuse(Core, nameof(CoreManager.AccountLevelCallBack), "", "getAccountLevel");
        // The number in front tells the shared callback which request is answered: 1 and 2 here,
        // and 0 and 3 to 6 in the list below. The empty order gives the reader an object of the
        // right shape.
        Refuse(Core, Points, $"1#{Json.Write(new Order())}", "getIntegralData");
        Refuse(Core, Points, $"2#{Json.Write(new ReportInfo { ret = "-1", msg = "not available on this device" })}", "reportIntegral");
        // Each V3 method has the same number as its older namesake. For getOrderData the reply is
        // 4#, followed by the message.
        RefuseEach(Core, Points, type => $"{type}#{Unavailable}", ("openIntegralActivity", "0"), ("getProdouctData", "3"), ("getProdouctDataV3", "3"),
            ("getOrderData", "4"), ("getOrderDataV3", "4"), ("getLostOrderData", "5"), ("getLostOrderDataV3", "5"), ("updateOrderState", "6"),
            ("updateOrderStateV3", "6"));
        // The action comes first and 0 after it, so openQuestionH5 is answered with close#0. The
        // survey methods below follow the same form with their own callback.
        RefuseEach(Core, nameof(CoreManager.GetQuestionDataCallBack), action => $"{action}#0",
            ("openQuestionH5", "close"), ("getQuestionWinConfig", "queryPopList"), ("getVerForNet", "downComplete"));
        RefuseEach(Core, nameof(CoreManager.GetSurveyDataCallBack), action => $"{action}#0",
            ("openSurveyH5", "close"), ("getSurveyWinConfig", "queryPopList"), ("getSurveyVerForNet", "downComplete"));
        // Here the reply has three fields: action, false and message. gameSystemLogin and
        // gameSystemQuery both answer as login.
        RefuseEach(Core, nameof(CoreManager.ReportUserDataCallBack), action => $"{action}#false#{Unavailable}",
            ("reportUserData", "update"), ("getReportUserData", "getinfo"), ("gameSystemLogin", "login"), ("gameSystemQuery", "login"),
            ("gameSystemReport", "report"), ("gameSystemBind", "bind"), ("getMailConfig", "mail"), ("getBlackConfig", "black"),
            ("getLoginNoticeConfig", "loginNotice"), ("getGameNoticeConfig", "gameNotice"));

        Refuse(nameof(SocialManager), nameof(SocialManager.LoginCallBack), "false", "login");
        // The first field, before the #, is left empty.
        Refuse(nameof(SocialManager), nameof(SocialManager.GetUserInfoCallBack), "#false", "getUserInfo");
        Refuse(nameof(SocialManager), nameof(SocialManager.WxConsumerCallBack), "1001#未安装微信", "openWxCustomer");
        // Unlike the others, this reply begins with the message, then has an empty field and ends
        // in 1.
        Refuse(nameof(CashManager), nameof(CashManager.GetCashInfoCallBack), $"{Unavailable}##1", "getCashConfig", "reportBalance", "cashMoney");

        // The action is the name the callback knows, not the method's: netCashLogin answers as
        // guest_login. Some methods share one, such as netCashWithdraw and netCashLimitWithdraw.
        RefuseEach(nameof(NetCashManager), nameof(NetCashManager.GetNetCashInfoCallBack), Failed,
            ("netCashLogin", "guest_login"), ("netCashGetUserInfo", "get_user"), ("netCashEnterWallet", "wallet"), ("netCashBindWX", "bind_wx"),
            ("netCashBindAL", "bind_ali"), ("netCashQuickAward", "quick_award_common"), ("netCashWithdraw", "withdraw"),
            ("netCashLimitWithdraw", "withdraw"), ("netCashCustomWithDraw", "custom_withdraw"), ("netCashWXLogin", "wx_login"),
            ("netCashGetPigglyInfo", "piggly"), ("netCashGetPiggly", "get_piggly"), ("netCashGetRecordRequire", "record_require"),
            ("netCashGetWithDrawConfig", "get_withdraw_config"), ("netCashGetRequireWithDraw", "require_withdraw"),
            ("netCashGetNewWithDraw", "require_withdraw"), ("netCashGetCoins", "get_coins"), ("netCashAwardCoins", "award_coins"),
            ("netCashWithDrawCoins", "coins_withdraw"));
        RefuseEach(nameof(InviteManager), nameof(InviteManager.GetInviteInfoCallBack), Failed,
            ("inviteShare", "share"), ("inviteVisit", "visit"), ("inviteLogin", "login"), ("getInviteInfo", "info"), ("getInviteDevoteList", "devoteList"),
            ("getInviteDrawList", "withdrawList"), ("inviteADReport", "adReport"), ("inviteBindWX", "bindwx"), ("inviteWithDraw", "withdraw"),
            ("inviteGetRankInfo", "rank"), ("invitePassReport", "passReport"));
        RefuseEach(nameof(PvpManager), nameof(PvpManager.GetPvpInfoCallBack), Failed,
            ("pvpLogin", "login"), ("pvpGameStart", "start"), ("pvpReceiveAward", "receiveAward"), ("pvpWithDraw", "withdraw"), ("pvpAdReport", "adReport"),
            ("pvpWithDrawList", "withdrawList"), ("pvpBindWX", "bindwx"), ("pvpTicketReport", "ticketReport"));
        RefuseEach(nameof(HbGroupManager), nameof(HbGroupManager.GetHbGroupInfoCallBack), Failed,
            ("getChatList", "get_session"), ("getWeChatInfo", "get_wx"), ("getHbGroupMsg", "send_msg"), ("getUserSysInfo", "sys_message"));

        // The common reply of the four managers above. For "login" it is 1#login# and then the
        // message.
        static string Failed(string action) => $"1#{action}#{Unavailable}";
    }

    /// <summary>
    /// Answers the shop's questions with no, zero or nothing and turns each payment into a failure.
    /// The empty results keep the game from finding orders to deliver.
    /// </summary>
    void AddShop()
    {
        bridge.Always(false, "isSupportExit", "isMoreGameBtn", "isPayReady", "isBillingPointExist", "getConsumeOrderSwitch");
        bridge.Always(0, "getDefaultPayType", "getButtonType", "getMarketType", "getGiftCtrlFlagUse");
        bridge.Always("", "getDefaultFeeInfo", "getFeeInfoByType", "getFeeItemByTypeAndId", "getDefaultFeeItem", "getUnshippedOrderList",
            "consumePayOrder");
        bridge.Accept("openExitGame", "setConsumeOrderSwitch", "replenishmentPayOrder");
        // The arguments go on unchanged, because RefusePayment has to find the order's id and user
        // data in them.
        bridge.Do(RefusePayment, "orderPay", "orderPayWithType");
        Refuse(nameof(PayManager), nameof(PayManager.OrderCheckCallBack), $"0#shipped#{Unavailable}", "getUnshippedOrderListInThread");
        // One method serves both an order query and a payment check, and cannot tell which of them is waiting.
        bridge.Do(_ =>
        {
            // Both callbacks are answered, the query first. The payment is refused with id 0 and
            // no user data, because the request's own arguments are not read.
            Send(nameof(PayManager), nameof(PayManager.OrderCheckCallBack), $"0#query#{Unavailable}");
            RefusePayment([0]);
        }, "checkOrderId");

        // Lists are answered with empty arrays of the type the caller expects, so loops over them
        // do nothing.
        activity.Always(Array.Empty<int>(), "GetPayList");
        activity.Always(Array.Empty<string>(), "GetLostTradeIdList", "GetLostTradeInfoList");
        activity.Accept("ClearPayList", "ClearTradeIdList", "ClearTradeInfoList", "setPayWxFirst", "setPayZfbFirst");
        activity.Do(_ => RefusePayment([0]), "showPayFailDialog");
    }

    /// <summary>
    /// Reports a failed payment under the id and user data of the order, so that the game can match
    /// it to its request. The order arrives in several shapes, depending on the method called.
    /// </summary>
    void RefusePayment(object?[] order)
    {
        // Tried from the top: one JSON text, a pair whose second part is a map, nine arguments
        // with the user data in eighth place, and any other list that starts with a number and has
        // its user data last. The nine must come before the open form, which would match them too
        // and take the wrong argument. Anything else gives no id and no data.
        var (payId, userData) = order switch
        {
            [string json] when Json.Fields(json) is { } fields => (fields.GetValueOrDefault("id"), fields.GetValueOrDefault("userdata")),
            [_, NativeMap map] => (map.GetValueOrDefault("id"), map.GetValueOrDefault("userdata")),
            [int id, _, _, _, _, _, _, var data, _] => (Reply.Digits(id), data as string),
            [int id, ..] => (Reply.Digits(id), order[^1] as string),
            _ => (null, null),
        };
        // A failure is checked with the pay server. Without one that could only end in a network error, a quarter of a minute later.
        string status = Settings.Hosts.ContainsKey("p") ? "Payfail" : "PayNetError";
        // A missing or unreadable id becomes 0, so the first field is a number. Order 12 with user
        // data "abc" and no pay host gives 12#PayNetError#abc.
        Send(nameof(PayManager), nameof(PayManager.PayCheckCallBack), $"{Reply.Digits(Reply.Number(payId) ?? 0)}#{status}#{userData}");
    }

    /// <summary>
    /// The reply is a finished text, built once at registration and sent again at each call. The
    /// arguments of the call are ignored.
    /// </summary>
    void Refuse(string manager, string handler, string reply, params string[] methods) => bridge.Do(_ => Send(manager, handler, reply), methods);

    /// <summary>
    /// For methods that share a callback but must name different actions. The reply is worked out
    /// here for each pair, not when the game calls.
    /// </summary>
    void RefuseEach(string manager, string handler, Func<string, string> reply, params (string Method, string Action)[] requests)
    {
        foreach (var (method, action) in requests) Refuse(manager, handler, reply(action), method);
    }
}
