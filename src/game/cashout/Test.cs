/*
 * Connects the debugging scene's buttons to the module and logs each callback, so that the order
 * of calls can be followed. A first check runs as soon as the component is created.
 */
using static HongbaoStarter.HongbaoCtrl;

namespace HongbaoStarter;

/// <summary>Drives the module in its debugging scene.</summary>
public sealed class Test : Component
{
    static readonly string[] Tips = ["fasdfasdfasdfsfadsfasdfa", "金额不足30元", "金额不足30元\nasdfadsfasdfa\n发送到发"];

    int tipsShown;

    public void OnClickButtonReset()
    {
        // Empties the whole store, not just the module's record. A HongbaoData already loaded
        // stays in memory.
        World.Preferences.Clear();
        World.Preferences.Flush();
    }

    public void OnClickButtonCheck()
    {
        World.Log.Info("@@@@@@@== CheckShowHongbao");
        CheckShowHongbao(() => World.Log.Info("@@@@@@@== CheckShowHongbao Back"));
    }

    public void OnClickButtonTixian()
    {
        Trace("ShowTixianWin");
        ShowTixianWin(() => Trace("ShowTixianWin Back"));
    }

    /// <summary>
    /// The remainder walks through the messages in turn: the fourth tap has index 3, and 3 % 3
    /// starts again at 0.
    /// </summary>
    public void OnClickButtonTip() => HongbaoFloatTips.Show(Tips[tipsShown++ % Tips.Length], 2);

    protected override void OnCreate()
    {
        Trace("CheckShowHongbao");
        CheckShowHongbao(() => Trace("CheckShowHongbao Back"));
        if (World.Root.Find<ButtonTixian>() is not { } button) return;
        button.onShowTixianWin.Listen(this, () => World.Log.Info("!!!!222!!!!"));
        button.onBackFromTixianWin.Listen(this, () => World.Log.Info("!!!!!!!!!!!!!"));
    }
}
