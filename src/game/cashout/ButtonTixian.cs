namespace HongbaoStarter;

/// <summary>A way into the withdrawal window for any scene. It shrinks to nothing while the module is off.</summary>
public sealed class ButtonTixian : Component
{
    Vector3 initScale = Vector3.One;

    public Signal onShowTixianWin { get; } = new();

    public Signal onBackFromTixianWin { get; } = new();

    protected override void OnCreate()
    {
        initScale = Node.LocalScale;
        if (Node.Get<Button>() is not { } button) return;
        button.Clicked.Clear();
        button.Clicked.Listen(this, Open);
    }

    protected override void OnFrame() => Node.LocalScale = HongbaoCtrl.isEnable ? initScale : Vector3.Zero;

    void Open()
    {
        if (!HongbaoCtrl.isEnable) return;
        HongbaoCtrl.Trace("ShowTixianWin");
        onShowTixianWin.Raise();
        HongbaoCtrl.ShowTixianWin(() =>
        {
            onBackFromTixianWin.Raise();
            HongbaoCtrl.Trace("ShowTixianWin Back");
        });
    }
}
