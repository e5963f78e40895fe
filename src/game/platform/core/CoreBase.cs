namespace Zq;

/// <summary>Facts about the device and the app, native pages, configuration, accounts and privacy. A platform overrides only what it supports.</summary>
public abstract class CoreBase : PlatformBase
{
    // Gift codes
    public virtual void UseCDKey(string dhm) { }
    public virtual void GetCDKeyInfo(string dhm) { }
    public virtual bool CDKeyIsSupport() => false;

    // Native pages and game information
    public virtual void OpenActivityPage() { }
    public virtual void OpenActivityNotice() { }
    public virtual void OpenRank() { }
    public virtual void OpenUserAgreement() { }
    public virtual void OpenPrivacyPolicy() { }
    public virtual void OpenUserAgreementByWeb() { }
    public virtual void OpenUserAgreementNoCompany() { }
    public virtual void OpenFeedback() { }
    public virtual void OpenFeedback(string loginId, string title) { }
    public virtual void OpenMarketPlus(string url, string param) { }
    public virtual void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) { }
    public virtual void SetGameName(string gameName) { }

    // The device and the app
    public virtual string GetAppName() => "";
    public virtual string GetChannel() => "";
    public virtual string GetPrjid() => "";
    public virtual string GetAppid() => "";
    public virtual string GetLsn() => "";
    public virtual string GetCLsn() => "";
    public virtual string GetUuid() => "";
    public virtual string GetImsi() => "";
    public virtual string GetImei() => "";
    public virtual string GetOaid() => "";
    public virtual string GetAndroidId() => "";
    public virtual string GetAppKey() => "";
    public virtual int GetNetState() => -1;
    public virtual string GetScreenSafeRect() => "";
    public virtual bool SpecialScreenCheck() => true;
    public virtual string GetPackageName() => "";
    public virtual string GetVerName() => "";
    public virtual bool GetAuditSwitch() => true;
    public virtual string GetCustomSwitch(string key) => "";
    public virtual bool GetIsHarmonyOs() => false;

    // Web pages, notifications, the store and the account
    public virtual void OpenUrl(string url) { }
    public virtual void OpenInnerUrl(string url) { }
    public virtual void OpenDialogWeb(string url, string title) { }
    public virtual void OpenActivityWeb(string url, string title) { }
    public virtual void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string>? userinfo) { }
    public virtual void CancleNotification(int id) { }
    public virtual void CancleNotificationAll() { }
    public virtual bool Fastmark() => false;
    public virtual void JumpComment() { }
    public virtual void CloseAccount() { }

    // Remote configuration
    public virtual void InitGameConfig(int version) { }
    public virtual string GetConfigValue(string key) => "";

    // Points, the text filter, the scene name and orders
    public virtual void GetIntegralData() { }
    public virtual void ReportIntegral(string json) { }
    public virtual void OpenIntegralActivity() { }
    public virtual void wordFilterUpdate() { }
    public virtual string wordFilter(string sentence) => "";
    public virtual void setSceneName(string name) { }
    public virtual bool isRedeemEnable() => true;
    public virtual void getOrderData(string outOrderId) { }
    public virtual void getProductData() { }
    public virtual void getLostOrderData() { }
    public virtual void updateOrderState(string orderList) { }
    public virtual void openNewIntegralActivity(string actJson) { }

    // Questionnaires and surveys
    public virtual void openQuestionH5(string winId) { }
    public virtual void getQuestionWinConfig() { }
    public virtual int getQuestionResState() => 0;
    public virtual void getVerForNet() { }
    public virtual void openSurveyH5(string winId) { }
    public virtual void getSurveyWinConfig() { }
    public virtual int getSurveyResState() => 0;
    public virtual void getSurveyVerForNet() { }

    // The buy channel, third-version orders and packaged files
    public virtual string getBuyChannel() => "";
    public virtual string getBuyUserId() => "";
    public virtual void getOrderDataV3(string outOrderId) { }
    public virtual void getProductDataV3() { }
    public virtual void getLostOrderDataV3() { }
    public virtual void updateOrderStateV3(string orderList) { }
    public virtual void openNewIntegralActivityV3(string actJson) { }
    public virtual string getAssetsFileData(string fileName) => "";
    public virtual string getUpdateInfo() => "";
    public virtual string getConfigHalgameValue(string key) => "";
    public virtual void setNodeInfo(string nodeInfo) { }
    public virtual string getOpenGLVersion() => "";
    public virtual int openDeepLink(string openUrl) => 0;
    public virtual int openZfbDp() => 0;
    public virtual string getZvid() => "";
    public virtual void setIsShowLog(bool flag) { }

    // User data
    public virtual void ReportUserData(string openId, string json) { }
    public virtual void GetReportUserData(string openId) { }
    public virtual void UpdateWxInfoUserData(string openId, string wxHead, string nickName, string dataType) { }
    public virtual void ShareConfigUserData(string openId) { }
    public virtual void UpScoreUserData(string openId, string score) { }
    public virtual void RankListUserData(string openId, string pageNum) { }
    public virtual void ReceiveAwardUserData(string openId, string posId) { }

    // Game accounts
    public virtual void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType,
        string itemList, string wxId, string wxName, string wxHead, bool force)
    { }
    public virtual void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType,
        Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead)
    { }
    public virtual void gameSystemExchangeData(string loginId, int lv, int level, int gold, string itemList, string wxId, string wxName,
        string wxHead)
    { }
    public virtual void gameSystemQuery(string loginId) { }
    public virtual void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold,
        int accountType, Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead)
    { }
    public virtual void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold,
        int accountType, string itemList, string wxId, string wxName, string wxHead)
    { }
    public virtual void gameSystemReport(string loginId, int lv, int level, int gold, Dictionary<string, string>? itemList, string goldLog,
        string toolLog)
    { }
    public virtual void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, string goldLog, string toolLog) { }
    public virtual void gameSystemBind(string loginId, string accountId, string verifyCode, string accountHead, string accountName,
        int accountType)
    { }
    public virtual void setGameSystemUrl(string url, string version) { }
    public virtual void gameSystemInviteShare(string loginId) { }
    public virtual void gameSystemInviteAward(string loginId, string posId) { }
    public virtual void gameSystemGiftPanel(string loginId) { }
    public virtual void gameSystemGiftShare(string loginId) { }
    public virtual void gameSystemGiftEnter(string loginId) { }
    public virtual void gameSystemGiftAward(string loginId, string awardType, string giftId, string shareGiftInfo) { }
    public virtual void gameSystemShareAppMessage(string info) { }
    public virtual void gameSystemUpdateWxInfo(string loginId, string wxName, string wxHead) { }
    public virtual void gameSystemGetRankConfig(string loginId) { }
    public virtual void gameSystemUpdateRankScore(string loginId, string rankId, int score) { }
    public virtual void gameSystemGetRankList(string loginId, string rankId, int pageNum) { }
    public virtual void gameSystemLockLogin(string loginId) { }
    public virtual void gameSystemGetServerTime() { }

    // The mini-game platform and debugging
    public virtual void miniGameInit(string appid, string appKey, string offerId, string cloudEnv, int payRate, string gravityEngineToken,
        bool isRelax)
    { }
    public virtual void setUserDataUrl(string url, int ver) { }
    public virtual void setSubscribe(string templateId, string noticeTime) { }
    public virtual void closeAutoAlertUserAuth() { }
    public virtual void realNameAuthStart() { }
    public virtual string GetOpenCode() => "";
    public virtual bool IsExistModule(string moduleName) => true;
    public virtual void ShowQGDebugDialog() { }
    public virtual void SetLoginId(string accountId) { }
    public virtual string ZvCallFuncReturn(string funcName, string arg1, string arg2, string arg3) => "";
    public virtual void GetMiniPushConfig() { }
    public virtual void navigateToMiniProgram(string eventId, string placement, string pushAppID, string openPath, string extraData,
        string envVersion, string shortLink)
    { }
    public virtual void GetServerTime() { }
    public virtual string GetUserCode() => "";

    // Mail, the black list, certification and A/B reports
    public virtual void GetMailConfig(string userId) { }
    public virtual void GetBlackConfig(string userId) { }
    public virtual void SetAuthForceClose(bool isForce) { }
    public virtual int GetAuthState() => 0;
    public virtual void AuthCertify(string name, string cardId) { }
    public virtual void GameHolidays() { }
    public virtual void SetServeTimeUrl(string url) { }
    public virtual void PullLaunchAppList(string url) { }
    public virtual void OpenWebGLGame(string url) { }
    public virtual void ReportAbTestAction(string action) { }

    // Native buttons, text checks, the privacy page and the login tip
    public virtual void GameClubButtonCreate(Widget trans, GameClubBase param) { }
    public virtual void GameClubButtonDestroy() { }
    public virtual void GameClubButtonHide() { }
    public virtual void GameClubButtonShow() { }
    public virtual void GameClubButtonOffTap() { }
    public virtual void FeedbackButtonCreate(Widget trans, GameClubBase param) { }
    public virtual void FeedbackButtonDestroy() { }
    public virtual void FeedbackButtonHide() { }
    public virtual void FeedbackButtonShow() { }
    public virtual void FeedbackButtonOffTap() { }
    public virtual void MsgSecCheck(string content, string scene, string openid, string title, string nickname, string signature) { }
    public virtual bool IdentityCardVerification(string cardId) => false;
    public virtual void OpenPrivacy(Image rawImage, string company, string title, string color, bool isShowHeader) { }
    public virtual void HidePrivacy() { }
    public virtual void ShowLoginTip(Image rawImage) { }
    public virtual void HideLoginTip() { }

    // Permissions, launch options, location and media
    public virtual void RequestPermission(string per) { }
    public virtual bool GrantedPermission(string per) => false;
    public virtual string GetLaunchOption() => "";
    public virtual void OpenClientCenter(string title, string loginId) { }
    public virtual void InitMockConfig(string appid, string prjId, string appKey) { }
    public virtual void GetLocationInfo() { }
    public virtual void OpenQuestionnaire(string url) { }
    public virtual bool OpenNotificationSettings() => false;
    public virtual void OpenDB() { }
    public virtual string GetCity() => "";
    public virtual string GetIp() => "";
    public virtual void ReportSubscribe(string url, string templateId) { }
    public virtual void ChooseMedia() { }
    public virtual void UpLoadFile(string path) { }
    public virtual void AddQuery(string query) { }
    public virtual bool IsSupportExit() => false;
    public virtual bool IsSupportRestart() => false;
    public virtual void RestartMiniProgram() { }
    public virtual void ExitMiniProgram() { }

    // Notices, hosts and privacy requests
    public virtual void GetLoginNoticeConfig() { }
    public virtual void GetGameNoticeConfig() { }
    public virtual bool IsNewUser() => false;
    public virtual void GetAccountLevel() { }
    public virtual string GetHostUrl(string host, string pro) => "";
    public virtual string GetDataCdn() => "";
    public virtual string GetItem(string key, string value) => value;
    public virtual void GetPrivacySetting() { }
    public virtual void RequirePrivacyAuthorize() { }
    public virtual void OpenPrivacyContract() { }
    public virtual void OnNeedPrivacyAuthorization() { }
    public virtual void AgreePrivacy() { }
    public virtual void DisagreePrivacy() { }
    public virtual void SetDebug(bool isDebug) { }
}

/// <summary>In a browser none of it is supported.</summary>
public sealed class CoreWeb : CoreBase;
