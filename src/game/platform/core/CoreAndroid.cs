using static Zq.AndroidCalls;

namespace Zq;

public sealed class CoreAndroid : CoreBase
{
    // Gift codes
    public override void UseCDKey(string dhm) => Bridge.CallFun("useCDKey", dhm);
    public override void GetCDKeyInfo(string dhm) => Bridge.CallFun("getDhmInfo", dhm);
    public override bool CDKeyIsSupport() => Bridge.CallFun<bool>("CDKeyIsSupport");

    // Native pages and game information
    public override void OpenActivityPage() => Bridge.CallFun("openActivityPage");
    public override void OpenActivityNotice() => Bridge.CallFun("openActivityNotice");
    public override void OpenRank() => Bridge.CallFun("openRank");
    public override void OpenUserAgreement() => Bridge.CallFun("openUserAgreement");
    public override void OpenPrivacyPolicy() => Bridge.CallFun("openPrivacyPolicy");
    public override void OpenUserAgreementByWeb() => Bridge.CallFun("openUserAgreementByWeb");
    public override void OpenUserAgreementNoCompany() => Bridge.CallFun("openUserAgreementNoCompany");
    public override void OpenFeedback() => Bridge.CallFun("openFeedback");
    public override void OpenFeedback(string loginId, string title) => Bridge.CallFun("openFeedback", title == "" ? [loginId] : [loginId, title]);
    public override void OpenMarketPlus(string url, string param) => Bridge.CallFun("openMarketPlus", url, param);
    public override void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) =>
        Bridge.CallFun("sumbitRankData", userId, level, score, usedCoins, leftCoins);
    public override void SetGameName(string gameName) => Bridge.CallFun("setGameName", gameName);

    // The device and the app
    public override string GetAppName() => Bridge.CallFun<string>("getAppName");
    public override string GetChannel() => Bridge.CallFun<string>("getChannel");
    public override string GetPrjid() => Bridge.CallFun<string>("getPrjid");
    public override string GetAppid() => Bridge.CallFun<string>("getAppid");
    public override string GetLsn() => Bridge.CallFun<string>("getLsn");
    public override string GetCLsn() => Bridge.CallFun<string>("getCLsn");
    public override string GetUuid() => Bridge.CallFun<string>("getUuid");
    public override string GetImsi() => Bridge.CallFun<string>("getImsi");
    public override string GetImei() => Bridge.CallFun<string>("getImei");
    public override string GetOaid() => Bridge.CallFun<string>("getOaid");
    public override string GetAndroidId() => Bridge.CallFun<string>("getAndroidId");
    public override string GetAppKey() => Bridge.CallFun<string>("getAppKey");
    public override int GetNetState() => Bridge.CallFun<int>("getNetState");
    public override string GetScreenSafeRect() => Bridge.CallFun<string>("getScreenSafeRect");
    public override bool SpecialScreenCheck() => Bridge.CallFun<bool>("checkHasCutout");
    public override string GetPackageName() => Bridge.CallFun<string>("getPkgName");
    public override string GetVerName() => Bridge.CallFun<string>("getVerName");
    public override bool GetAuditSwitch() => Bridge.CallFun<bool>("getAuditSwitch");
    public override string GetCustomSwitch(string key) => Bridge.CallFun<string>("getCustomSwitch", key);
    public override bool GetIsHarmonyOs() => Bridge.CallFun<int>("getIsHarmonyOs") == 1;

    // Web pages, notifications, the store and the account
    public override void OpenUrl(string url) => Bridge.CallFun("openUrl", url);
    public override void OpenInnerUrl(string url) => Bridge.CallFun("openInnerUrl", url);
    public override void OpenDialogWeb(string url, string title) => Bridge.CallFun("openDialogWeb", url, title);
    public override void OpenActivityWeb(string url, string title) => Bridge.CallFun("openActivityWeb", url, title);
    public override void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string>? userinfo) =>
        Bridge.CallFun("notifyNotification", id, body, fireDate, unitInterval, DicToMap(userinfo));
    public override void CancleNotification(int id) => Bridge.CallFun("cancleNotification", id);
    public override void CloseAccount() => Bridge.CallFun("closeAccount");

    // Remote configuration
    public override void InitGameConfig(int version) => Bridge.CallFun("initGameConfig", version);
    public override string GetConfigValue(string key) => Bridge.CallFun<string>("getConfigValue", key);

    // Points, the text filter, the scene name and orders
    public override void GetIntegralData() => Bridge.CallFun("getIntegralData");
    public override void ReportIntegral(string json) => Bridge.CallFun("reportIntegral", json);
    public override void OpenIntegralActivity() => Bridge.CallFun("openIntegralActivity");
    public override void wordFilterUpdate() => Bridge.CallFun("wordFilterUpdate");
    public override string wordFilter(string sentence) => Bridge.CallFun<string>("wordFilter", sentence);
    public override void setSceneName(string name) => Bridge.CallFun("setSceneName", name);
    public override bool isRedeemEnable() => Bridge.CallFun<bool>("redeemEnable");
    public override void getOrderData(string outOrderId) => Bridge.CallFun("getOrderData", outOrderId);
    public override void getProductData() => Bridge.CallFun("getProdouctData");
    public override void getLostOrderData() => Bridge.CallFun("getLostOrderData");
    public override void updateOrderState(string orderList) => Bridge.CallFun("updateOrderState", orderList);
    public override void openNewIntegralActivity(string actJson) => Bridge.CallFun("openNewIntegralActivity", actJson);

    // Questionnaires and surveys
    public override void openQuestionH5(string winId) => Bridge.CallFun("openQuestionH5", winId);
    public override void getQuestionWinConfig() => Bridge.CallFun("getQuestionWinConfig");
    public override int getQuestionResState() => Bridge.CallFun<int>("getQuestionResState");
    public override void getVerForNet() => Bridge.CallFun("getVerForNet");
    public override void openSurveyH5(string winId) => Bridge.CallFun("openSurveyH5", winId);
    public override void getSurveyWinConfig() => Bridge.CallFun("getSurveyWinConfig");
    public override int getSurveyResState() => Bridge.CallFun<int>("getSurveyResState");
    public override void getSurveyVerForNet() => Bridge.CallFun("getSurveyVerForNet");

    // The buy channel, third-version orders and packaged files
    public override string getBuyChannel() => Bridge.CallFun<string>("getBuyChannel");
    public override string getBuyUserId() => Bridge.CallFun<string>("getBuyUserId");
    public override void getOrderDataV3(string outOrderId) => Bridge.CallFun("getOrderDataV3", outOrderId);
    public override void getProductDataV3() => Bridge.CallFun("getProdouctDataV3");
    public override void getLostOrderDataV3() => Bridge.CallFun("getLostOrderDataV3");
    public override void updateOrderStateV3(string orderList) => Bridge.CallFun("updateOrderStateV3", orderList);
    public override void openNewIntegralActivityV3(string actJson) => Bridge.CallFun("openNewIntegralActivityV3", actJson);
    public override string getAssetsFileData(string fileName) => Bridge.CallFun<string>("getAssetsFileData", fileName);
    public override string getUpdateInfo() => Bridge.CallFun<string>("getUpdateInfo");
    public override string getConfigHalgameValue(string key) => Bridge.CallFun<string>("getConfigHalgameValue", key);
    public override void setNodeInfo(string nodeInfo) => Bridge.CallFun("setNodeInfo", nodeInfo);
    public override string getOpenGLVersion() => Bridge.CallFun<string>("getOpenGLVersion");
    public override int openDeepLink(string openUrl) => Bridge.CallFun<int>("openDeepLink", openUrl);
    public override int openZfbDp() => Bridge.CallFun<int>("openZfbDp");
    public override string getZvid() => Bridge.CallFun<string>("getZvid");
    public override void setIsShowLog(bool flag) => Bridge.CallFun("setLogFlag", flag);

    // User data
    public override void ReportUserData(string openId, string json) => Bridge.CallFun("reportUserData", json);
    public override void GetReportUserData(string openId) => Bridge.CallFun("getReportUserData");

    // Game accounts
    public override void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType,
        string itemList, string wxId, string wxName, string wxHead, bool force) =>
        Bridge.CallFun("gameSystemLogin", pwd, email, userName, lv, level, gold, accountType, itemList, wxId, wxName, wxHead);
    public override void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType,
        Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead) =>
        Bridge.CallFun("gameSystemLogin", pwd, email, userName, lv, level, gold, accountType, DicToMap(itemList), wxId, wxName, wxHead);
    public override void gameSystemQuery(string loginId) => gameSystemQuery(loginId, "", "", "", 0, 0, 0, 0, "", "", "", "");
    public override void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold,
        int accountType, Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead) =>
        Bridge.CallFun("gameSystemQuery", loginId, pwd, email, userName, lv, level, gold, accountType, DicToMap(itemList), wxId, wxName, wxHead);
    public override void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold,
        int accountType, string itemList, string wxId, string wxName, string wxHead) =>
        Bridge.CallFun("gameSystemQuery", loginId, pwd, email, userName, lv, level, gold, accountType, itemList, wxId, wxName, wxHead);
    public override void gameSystemReport(string loginId, int lv, int level, int gold, Dictionary<string, string>? itemList, string goldLog,
        string toolLog) =>
        Bridge.CallFun("gameSystemReport", loginId, lv, level, gold, DicToMap(itemList), goldLog, toolLog);
    public override void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, string goldLog, string toolLog) =>
        Bridge.CallFun("gameSystemReport", loginId, lv, level, gold, itemList, goldLog, toolLog);
    public override void gameSystemBind(string loginId, string accountId, string verifyCode, string accountHead, string accountName,
        int accountType) =>
        Bridge.CallFun("gameSystemBind", loginId, accountId, verifyCode, accountHead, accountName, accountType);

    // The mini-game platform and debugging
    public override bool IsExistModule(string moduleName) => Bridge.CallFun<bool>("isExistModule", moduleName);
    public override void ShowQGDebugDialog() => Bridge.CallFun("showQGDebugDialog");
    public override void SetLoginId(string accountId) => Bridge.CallFun("setAccountId", accountId);

    // Mail, the black list, certification and A/B reports
    public override void GetMailConfig(string userId) => Bridge.CallFun("getMailConfig", userId);
    public override void GetBlackConfig(string userId) => Bridge.CallFun("getBlackConfig", userId);
    public override void SetAuthForceClose(bool isForce) => Bridge.CallFun("setAuthForceClose", isForce);
    public override int GetAuthState() => Bridge.CallFun<int>("authState");
    public override void AuthCertify(string name, string cardId) => Bridge.CallFun("certification", name, cardId);
    public override void GameHolidays() => Bridge.CallFun("gameHolidays");
    public override void PullLaunchAppList(string url) => Bridge.CallFun("pullLaunchAppList", url);
    public override void OpenWebGLGame(string url) => Bridge.CallFun("OpenWebGLGame", url);
    public override void ReportAbTestAction(string action) => Bridge.CallFun("reportAbTestAction", action);

    // Native buttons, text checks, the privacy page and the login tip
    public override bool IdentityCardVerification(string cardId) => Bridge.CallFun<bool>("identityCardVerification", cardId);

    // Permissions, launch options, location and media
    public override void RequestPermission(string per) => Bridge.CallFun("requestPermissions", per);
    public override bool GrantedPermission(string per) => Bridge.CallFun<bool>("grantedPermission", per);
    public override string GetLaunchOption() => Bridge.CallFun<string>("getLaunchOption");
    public override void OpenClientCenter(string title, string loginId) => Bridge.CallFun("openClientCenter", title, loginId, true);
    public override void GetLocationInfo() => Bridge.CallFun("getLocationInfo");
    public override void OpenQuestionnaire(string url) => Bridge.CallFun("openQuestionnaire", url);
    public override bool OpenNotificationSettings() => Bridge.CallFun<bool>("openNotificationSettings");
    public override void OpenDB() => Bridge.CallFun("openDB");
    public override string GetCity() => Bridge.CallFun<string>("getCity");
    public override string GetIp() => Bridge.CallFun<string>("getIp");

    // Notices, hosts and privacy requests
    public override void GetLoginNoticeConfig() => Bridge.CallFun("getLoginNoticeConfig");
    public override void GetGameNoticeConfig() => Bridge.CallFun("getGameNoticeConfig");
    public override void GetAccountLevel() => Bridge.CallFun("getAccountLevel");
    public override string GetHostUrl(string host, string pro) => Bridge.CallFun<string>("getHostUrl", host, pro);
    public override void SetDebug(bool isDebug) => Bridge.CallFun("setDebug", isDebug);

    public override void setGameSystemUrl(string url, string version)
    {
        if (!url.EndsWith('/')) url += "/";
        Bridge.CallFun("setGameSystemUrl", string.CompareOrdinal(version, "2") <= 0 ? [url] : [url, version]);
    }
}
