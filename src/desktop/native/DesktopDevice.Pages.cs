/*
 * Shows notices, web links and the debug dialog as overlays. AddPages ties groups of native
 * methods to a few texts, and Replace keeps a single sheet open at a time. The texts are put
 * together from the settings when a page is asked for.
 */
namespace SweetCounter.Desktop;

// What a phone would open in a browser or a native page is a sheet in the window.
public sealed partial class DesktopDevice
{
    const string KeptHere = "游戏数据只保存在这台电脑上。";

    /// <summary>
    /// The last sheet opened. It is not cleared on closing, so Replace may call Close on one that
    /// is already closed.
    /// </summary>
    Overlay? sheet;

    void AddPages()
    {
        bridge.Do(_ => ShowSheet("隐私政策", $"{KeptHere}\n不收集个人信息，也不需要账号。\n{WhatLeaves}"), "openPrivacyPolicy");
        bridge.Do(_ => ShowSheet("用户协议", $"本游戏免费游玩。\n不收取、也不发放真实货币，金币和红包都不能兑现。\n{KeptHere}"),
            "openUserAgreement", "openUserAgreementByWeb", "openUserAgreementNoCompany");
        bridge.Do(_ => ShowSheet("意见反馈", $"{(Settings.Email == "" ? "此版本没有设置反馈邮箱。" : $"欢迎来信：{Settings.Email}")}\n{KeptHere}"),
            "openFeedback", "openClientCenter");
        // The second argument is the title only if there are exactly two and it is not empty;
        // otherwise a general title is used. The address must be the first argument.
        bridge.Do(args => ShowSheet(args is [_, string { Length: > 0 } title] ? title : "网页", WebPage(args[0] as string)),
            "openUrl", "openInnerUrl", "openDialogWeb", "openActivityWeb", "OpenWebGLGame");
        bridge.Do(_ => ShowSheet("无法打开", $"电脑版没有应用商店和在线活动。\n{KeptHere}"), "openActivityPage", "openActivityNotice", "openRank",
            "openMarketPlus", "openMarket", "openAppraise", "openMoreGame", "openNewIntegralActivity", "openNewIntegralActivityV3", "closeAccount");
        bridge.Do(_ => ShowDebugDialog(), "showQGDebugDialog", "openDB");
        // A toast does not go through Replace, so it leaves an open sheet alone.
        bridge.Do(args => overlays.Open("Toast", DeviceSheets.Toast(args[0] as string ?? ""), seconds: 2), "showToast");
    }

    /// <summary>
    /// Uses the same host entry "p" that RefusePayment tests, so text and behaviour change
    /// together.
    /// </summary>
    string WhatLeaves => Settings.Hosts.TryGetValue("p", out string? host) ? $"只有订单查询会发送到 {host}" : "任何数据都不会上传。";

    /// <summary>
    /// The address is printed only if it starts with "http"; null or other text leaves the line
    /// out.
    /// </summary>
    static string WebPage(string? address) =>
        $"电脑版不会打开网页。\n本游戏不涉及真实货币。\n{(address?.StartsWith("http", StringComparison.Ordinal) == true ? $"{address}\n" : "")}{KeptHere}";

    void ShowSheet(string title, string text) => Replace("Sheet", close => DeviceSheets.Page(title, text, close));

    /// <summary>
    /// The dialog closes itself before the tester panel opens, so the two are not open together.
    /// </summary>
    void ShowDebugDialog() => Replace("DebugDialog", close => DeviceSheets.Debug(
        [("版本", Version), ("渠道", Settings.Channel), ("应用", Settings.AppId), ("默认分组", Settings.AbGroup)],
        openTesterPanel: () =>
        {
            close();
            Game.NativeAdManger.Instance.OpenGM();
        },
        close));

    void Replace(string name, Func<Action, Widget> build)
    {
        sheet?.Close();
        sheet = overlays.OpenModal(name, build);
    }
}
