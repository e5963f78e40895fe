namespace HongbaoStarter;

/// <summary>The new user's red envelope.</summary>
public sealed class HongbaoWin : HongbaoUI
{
    public required Text txtAmount { get; init; }

    public override void Show(Action? handlerBack)
    {
        base.Show(handlerBack);
        txtAmount.Value = Yuan(HongbaoData.NEW_USER_HONGBAO);
        PutAdsAway();
    }

    /// <summary>Credits the envelope once, and hands the caller's callback on to the withdrawal window.</summary>
    public void OnClick_ButtonClaim()
    {
        if (!Node.Active) return;
        BringAdsBack();
        if (HongbaoData.inst is { gotNewUserHongbao: false } data)
        {
            data.hongbaoAmount += HongbaoData.NEW_USER_HONGBAO;
            data.gotNewUserHongbao = true;
            data.Save();
        }
        var back = handlerBack;
        Hide(invokeHandlerBack: false);
        HongbaoUIs.inst.Show<TixianWin>(back);
    }
}
