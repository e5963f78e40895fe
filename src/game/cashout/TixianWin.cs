/*
 * Shows the saved balance, the user's id and the threshold, and answers the window's buttons. Show
 * fills the texts at each opening, so an envelope credited just before is included. No button here
 * compares the balance with the threshold or changes it; the withdrawal button only shows a toast.
 */
using Zq;

namespace HongbaoStarter;

/// <summary>The withdrawal window. It refuses every withdrawal, whatever the balance.</summary>
public sealed class TixianWin : HongbaoUI
{
    public required Text txtAmount { get; init; }
    public required Text txtUserId { get; init; }
    public required Text txtTixianJine { get; init; }
    public required Text txtDesc { get; init; }
    public required Toggle btnJine { get; init; }

    /// <summary>
    /// "0.##" drops empty decimals, so 30 reads "30元", while a balance of 30 reads "30.00元".
    /// </summary>
    static string Threshold => Yuan(HongbaoData.TIXIAN_CASH, "0.##");

    public override void Show(Action? handlerBack)
    {
        base.Show(handlerBack);
        txtAmount.Value = Yuan(HongbaoData.inst.hongbaoAmount);
        txtUserId.Value = "用户ID：" + CoreManager.Instance.GetLsn();
        btnJine.IsOn = true;
        txtTixianJine.Value = Threshold;
        txtDesc.Value = $"余额满{Threshold}即可提现";
        PutAdsAway();
    }

    public void OnClick_ButtonClose()
    {
        Hide(invokeHandlerBack: true);
        // Runs after the callback, so the ads return according to the game state that the callback
        // leaves.
        BringAdsBack();
    }

    public void OnClick_ButtonSugg() => CoreManager.Instance.OpenFeedback();

    public void OnClick_ButtonDesc()
    {
        var core = CoreManager.Instance;
        core.OpenActivityWeb($"{core.GetHostUrl("help", "/tx/txsm.html")}?appid={Uri.EscapeDataString(core.GetAppid() ?? "")}", "提现说明");
    }

    public void OnClick_ButtonTixian() => HongbaoFloatTips.Show($"余额不足{Threshold}", 2);
}
