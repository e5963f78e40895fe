namespace Zq;

// Requests whose callbacks wait in line under an action.
public sealed partial class CoreManager
{
    // Orders
    public void getProductData(IntegralV2Callback? callFun) => Asking(dicFunc, "3", callFun).getProductData();
    public void getProductDataV3(IntegralV2Callback? callFun) => Asking(dicFunc, "3", callFun).getProductDataV3();
    public void getOrderData(string outOrderId, IntegralV2Callback? callFun) => Asking(dicFunc, "4", callFun).getOrderData(outOrderId);
    public void getOrderDataV3(string outOrderId, IntegralV2Callback? callFun) => Asking(dicFunc, "4", callFun).getOrderDataV3(outOrderId);
    public void getLostOrderData(IntegralV2Callback? callFun) => Asking(dicFunc, "5", callFun).getLostOrderData();
    public void getLostOrderDataV3(IntegralV2Callback? callFun) => Asking(dicFunc, "5", callFun).getLostOrderDataV3();
    public void updateOrderState(string orderList, IntegralV2Callback? callFun) => Asking(dicFunc, "6", callFun).updateOrderState(orderList);
    public void updateOrderStateV3(string orderList, IntegralV2Callback? callFun) => Asking(dicFunc, "6", callFun).updateOrderStateV3(orderList);

    // Questionnaires and surveys
    public void openQuestionH5(string winId, QuestionCallback? callFun) => Asking(dicQuestionFunc, "close", callFun).openQuestionH5(winId);
    public void getQuestionWinConfig(QuestionCallback? callFun) => Asking(dicQuestionFunc, "queryPopList", callFun).getQuestionWinConfig();
    public void getVerForNet(QuestionCallback? callFun) => Asking(dicQuestionFunc, "downComplete", callFun).getVerForNet();
    public void openSurveyH5(string winId, SurveyCallback? callFun) => Asking(dicSurveyFunc, "close", callFun).openSurveyH5(winId);
    public void getSurveyWinConfig(SurveyCallback? callFun) => Asking(dicSurveyFunc, "queryPopList", callFun).getSurveyWinConfig();
    public void getSurveyVerForNet(SurveyCallback? callFun) => Asking(dicSurveyFunc, "downComplete", callFun).getSurveyVerForNet();

    // Privacy
    public void GetPrivacySetting(PrivacyCallback? callFun) => Asking(_privacyCallback, "setting", callFun).GetPrivacySetting();
    public void RequirePrivacyAuthorize(PrivacyCallback? callFun) => Asking(_privacyCallback, "authorize", callFun).RequirePrivacyAuthorize();
    public void OpenPrivacyContract(PrivacyCallback? callFun) => Asking(_privacyCallback, "contract", callFun).OpenPrivacyContract();
    public void OnNeedPrivacyAuthorization(PrivacyCallback? callFun) => Asking(_privacyCallback, "need", callFun).OnNeedPrivacyAuthorization();

    // Notices
    public void GetMailConfig(string userId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "mail", callFun).GetMailConfig(userId);
    public void GetBlackConfig(string userId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "black", callFun).GetBlackConfig(userId);
    public void GetLoginNoticeConfig(ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "loginNotice", callFun).GetLoginNoticeConfig();
    public void GetGameNoticeConfig(ReportUserDataCallback? callFun) => Asking(reportUserDataCallback, "gameNotice", callFun).GetGameNoticeConfig();

    // User data
    public void ReportUserData(string userId, string json, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "update", callFun).ReportUserData(userId, json);
    public void GetReportUserData(string userId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "getinfo", callFun).GetReportUserData(userId);
    public void ShareConfigUserData(string userId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "shareConfig", callFun).ShareConfigUserData(userId);
    public void ReceiveAwardUserData(string userId, string posId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "receiveAward", callFun).ReceiveAwardUserData(userId, posId);
    public void UpScoreUserData(string userId, int score, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "upScore", callFun).UpScoreUserData(userId, Reply.Digits(score));
    public void RankListUserData(string userId, int pageNum, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "rankList", callFun).RankListUserData(userId, Reply.Digits(pageNum));
    public void UpdateWxInfoUserData(string userId, string wxHead, string nickName, ReportUserDataCallback? callFun, DataType dataType) =>
        Asking(reportUserDataCallback, "updateWxInfo", callFun).UpdateWxInfoUserData(userId, wxHead, nickName, dataType == DataType.Wechat ? "1" : "2");

    // Game accounts
    public void gameSystemLogin(string openId, string wxName, string wxHead, AccountType accountType, int lv, int level, int gold,
        Dictionary<string, string>? itemList, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "login", callFun)
            .gameSystemLogin("", "", "", lv, level, gold, (int)accountType, itemList, openId, wxName, wxHead);
    public void gameSystemLogin(string openId, string wxName, string wxHead, AccountType accountType, int lv, int level, int gold,
        string itemList, bool force, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "login", callFun)
            .gameSystemLogin("", "", "", lv, level, gold, (int)accountType, itemList, openId, wxName, wxHead, force);
    public void gameSystemExchangeData(string newLoginId, int oldLv, int oldLevel, int oldGold, string oldItemList, string newOpenId,
        string newWxName, string newWxHead, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "exchange", callFun)
            .gameSystemExchangeData(newLoginId, oldLv, oldLevel, oldGold, oldItemList, newOpenId, newWxName, newWxHead);
    public void gameSystemQuery(string loginId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "login", callFun).gameSystemQuery(loginId);
    public void gameSystemQuery(string loginId, AccountType accountType, string itemList, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "login", callFun).gameSystemQuery(loginId, "", "", "", 0, 0, 0, (int)accountType, itemList, "", "", "");
    public void gameSystemQuery(string loginId, Dictionary<string, string>? itemList, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "login", callFun).gameSystemQuery(loginId, "", "", "", 0, 0, 0, 0, itemList, "", "", "");
    public void gameSystemReport(string loginId, int lv, int level, int gold, Dictionary<string, string>? itemList, string goldLog,
        string toolLog, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "report", callFun).gameSystemReport(loginId, lv, level, gold, itemList, goldLog, toolLog);
    public void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, string goldLog, string toolLog,
        ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "report", callFun).gameSystemReport(loginId, lv, level, gold, itemList, goldLog, toolLog);
    public void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "report", callFun).gameSystemReport(loginId, lv, level, gold, itemList, "", "");
    public void gameSystemBind(string loginId, string accountId, string verifyCode, string accountHead, string accountName,
        AccountType accountType, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "bind", callFun).gameSystemBind(loginId, accountId, verifyCode, accountHead, accountName, (int)accountType);
    public void gameSystemInviteShare(string loginId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "inviteShare", callFun).gameSystemInviteShare(loginId);
    public void gameSystemInviteAward(string loginId, string posId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "inviteAward", callFun).gameSystemInviteAward(loginId, posId);
    public void gameSystemGiftPanel(string loginId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "giftPanel", callFun).gameSystemGiftPanel(loginId);
    public void gameSystemGiftShare(string loginId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "giftShare", callFun).gameSystemGiftShare(loginId);
    public void gameSystemGiftEnter(string loginId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "giftEnter", callFun).gameSystemGiftEnter(loginId);
    public void gameSystemGiftAward(string loginId, string awardType, string giftId, string shareGiftInfo, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "giftAward", callFun).gameSystemGiftAward(loginId, awardType, giftId, shareGiftInfo);
    public void gameSystemUpdateWxInfo(string loginId, string wxName, string wxHead, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "updateWxInfo", callFun).gameSystemUpdateWxInfo(loginId, wxName, wxHead);
    public void gameSystemGetRankConfig(string loginId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "rankConfig", callFun).gameSystemGetRankConfig(loginId);
    public void gameSystemUpdateRankScore(string loginId, string rankId, int score, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "rankUpScore", callFun).gameSystemUpdateRankScore(loginId, rankId, score);
    public void gameSystemGetRankList(string loginId, string rankId, int pageNum, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "rankList", callFun).gameSystemGetRankList(loginId, rankId, pageNum);
    public void gameSystemLockLogin(string loginId, ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "lock", callFun).gameSystemLockLogin(loginId);
    public void gameSystemGetServerTime(ReportUserDataCallback? callFun) =>
        Asking(reportUserDataCallback, "time", callFun).gameSystemGetServerTime();
}
