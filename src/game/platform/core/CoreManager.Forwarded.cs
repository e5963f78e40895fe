namespace Zq;

// What goes to the platform as it stands.
public sealed partial class CoreManager
{
    // Native pages and game information
    public void OpenActivityPage() => mInterface.OpenActivityPage();
    public void OpenActivityNotice() => mInterface.OpenActivityNotice();
    public void OpenRank() => mInterface.OpenRank();
    public void OpenUserAgreement() => mInterface.OpenUserAgreement();
    public void OpenPrivacyPolicy() => mInterface.OpenPrivacyPolicy();
    public void OpenUserAgreementByWeb() => mInterface.OpenUserAgreementByWeb();
    public void OpenUserAgreementNoCompany() => mInterface.OpenUserAgreementNoCompany();
    public void OpenFeedback() => mInterface.OpenFeedback();
    public void OpenFeedback(string loginId, string title) => mInterface.OpenFeedback(loginId, title);
    public void OpenMarketPlus(string url, string param) => mInterface.OpenMarketPlus(url, param);
    public void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) =>
        mInterface.SumbitRankData(userId, level, score, usedCoins, leftCoins);
    public void SetGameName(string gameName) => mInterface.SetGameName(gameName);

    // The device and the app
    public string GetAppName() => mInterface.GetAppName();
    public string GetChannel() => mInterface.GetChannel();
    public string GetPrjid() => mInterface.GetPrjid();
    public string GetAppid() => mInterface.GetAppid();
    public string GetLsn() => mInterface.GetLsn();
    public string GetCLsn() => mInterface.GetCLsn();
    public string GetUuid() => mInterface.GetUuid();
    public string GetImsi() => mInterface.GetImsi();
    public string GetImei() => mInterface.GetImei();
    public string GetOaid() => mInterface.GetOaid();
    public string GetAndroidId() => mInterface.GetAndroidId();
    public string GetAppKey() => mInterface.GetAppKey();
    public int GetNetState() => mInterface.GetNetState();
    public bool SpecialScreenCheck() => mInterface.SpecialScreenCheck();
    public string GetPackageName() => mInterface.GetPackageName();
    public string GetVerName() => mInterface.GetVerName();
    public bool GetAuditSwitch() => mInterface.GetAuditSwitch();
    public string GetCustomSwitch(string key) => mInterface.GetCustomSwitch(key);
    public bool GetIsHarmonyOs() => mInterface.GetIsHarmonyOs();

    // Web pages, notifications, the store and the account
    public void OpenUrl(string url) => mInterface.OpenUrl(url);
    public void OpenInnerUrl(string url) => mInterface.OpenInnerUrl(url);
    public void OpenDialogWeb(string url, string title) => mInterface.OpenDialogWeb(url, title);
    public void OpenActivityWeb(string url, string title) => mInterface.OpenActivityWeb(url, title);
    public void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string>? userinfo) =>
        mInterface.NotifyNotification(id, body, fireDate, unitInterval, userinfo);
    public void CancleNotification(int id) => mInterface.CancleNotification(id);
    public void CancleNotificationAll() => mInterface.CancleNotificationAll();
    public bool Fastmark() => mInterface.Fastmark();
    public void JumpComment() => mInterface.JumpComment();
    public void CloseAccount() => mInterface.CloseAccount();

    // Remote configuration
    public string GetConfigValue(string key) => mInterface.GetConfigValue(key);

    // Points, the text filter, the scene name and orders
    public void ReportIntegral(string json) => mInterface.ReportIntegral(json);
    public void wordFilterUpdate() => mInterface.wordFilterUpdate();
    public string wordFilter(string sentence) => mInterface.wordFilter(sentence);
    public bool isRedeemEnable() => mInterface.isRedeemEnable();
    public void openNewIntegralActivity(string actJson) => mInterface.openNewIntegralActivity(actJson);

    // The buy channel, third-version orders and packaged files
    public void openNewIntegralActivityV3(string actJson) => mInterface.openNewIntegralActivityV3(actJson);
    public string getAssetsFileData(string fileName) => mInterface.getAssetsFileData(fileName);
    public string getConfigHalgameValue(string key) => mInterface.getConfigHalgameValue(key);
    public string getOpenGLVersion() => mInterface.getOpenGLVersion();
    public void setIsShowLog(bool flag) => mInterface.setIsShowLog(flag);

    // Game accounts
    public void setGameSystemUrl(string url, string version) => mInterface.setGameSystemUrl(url, version);

    // The mini-game platform and debugging
    public bool IsExistModule(string moduleName) => mInterface.IsExistModule(moduleName);
    public void ShowQGDebugDialog() => mInterface.ShowQGDebugDialog();
    public void SetLoginId(string accountId) => mInterface.SetLoginId(accountId);

    // Mail, the black list, certification and A/B reports
    public void SetAuthForceClose(bool isForce) => mInterface.SetAuthForceClose(isForce);
    public void GameHolidays() => mInterface.GameHolidays();
    public void SetServeTimeUrl(string url) => mInterface.SetServeTimeUrl(url);
    public void PullLaunchAppList(string url) => mInterface.PullLaunchAppList(url);
    public void OpenWebGLGame(string url) => mInterface.OpenWebGLGame(url);
    public void ReportAbTestAction(string action) => mInterface.ReportAbTestAction(action);

    // Native buttons, text checks, the privacy page and the login tip
    public bool IdentityCardVerification(string cardId) => mInterface.IdentityCardVerification(cardId);

    // Permissions, launch options, location and media
    public bool GrantedPermission(string per) => mInterface.GrantedPermission(per);
    public void OpenClientCenter(string title, string loginId) => mInterface.OpenClientCenter(title, loginId);
    public bool OpenNotificationSettings() => mInterface.OpenNotificationSettings();
    public void OpenDB() => mInterface.OpenDB();
    public string GetCity() => mInterface.GetCity();
    public string GetIp() => mInterface.GetIp();
    public bool IsSupportExit() => mInterface.IsSupportExit();
    public bool IsSupportRestart() => mInterface.IsSupportRestart();
    public void RestartMiniProgram() => mInterface.RestartMiniProgram();
    public void ExitMiniProgram() => mInterface.ExitMiniProgram();

    // Notices, hosts and privacy requests
    public string GetHostUrl(string host, string pro) => mInterface.GetHostUrl(host, pro);
    public string GetDataCdn() => mInterface.GetDataCdn();
    public string GetItem(string key, string value) => mInterface.GetItem(key, value);
    public void AgreePrivacy() => mInterface.AgreePrivacy();
    public void DisagreePrivacy() => mInterface.DisagreePrivacy();
    public void SetDebug(bool isDebug) => mInterface.SetDebug(isDebug);
}
