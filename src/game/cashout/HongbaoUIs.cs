namespace HongbaoStarter;

/// <summary>The root of the module's windows, drawn over every other canvas. It goes away with its scene.</summary>
public sealed class HongbaoUIs : Component
{
    public const string TemplatePath = "HongbaoStarterCanvas";
    public const int sortingOrder = 1000;

    bool inited;

    public required HongbaoUI[] uis { get; init; }

    public static HongbaoUIs inst => World.Single<HongbaoUIs>() ?? World.Add(World.Library.Template(TemplatePath).Build()).Get<HongbaoUIs>()!;

    public bool isShowingAny => Array.Exists(uis, window => window.Node.IsLive);

    public Canvas canvas => (Canvas)Node;

    /// <summary>An order over every canvas there is, which still leaves room for one more within 16 bits.</summary>
    internal static short TopOrder =>
        (short)Math.Min(World.Root.FindAll<Canvas>().Select(other => (int)other.Order).Append(sortingOrder).Max() + 1, short.MaxValue - 1);

    public void Show<T>(Action? handlerBack) where T : HongbaoUI => Window<T>()?.Show(handlerBack);

    public void Hide<T>() where T : HongbaoUI => Window<T>()?.Hide(invokeHandlerBack: true);

    public bool isShowing<T>() where T : HongbaoUI => Window<T>()?.Node.IsLive == true;

    public void HideAll()
    {
        foreach (var window in uis)
            if (window.Node.Active) window.Hide(invokeHandlerBack: true);
    }

    /// <summary>Open windows stay open while they are out of sight.</summary>
    public void SetVisible(bool vis) => (canvas.Alpha, canvas.IgnoresPointer) = (vis ? 1 : 0, !vis);

    public void init()
    {
        if (inited) return;
        inited = true;
        HideAll();
    }

    protected override void OnCreate()
    {
        init();
        if (World.Single<HongbaoUIs>() is null) World.SetSingle(this);
        else Node.Destroy();
    }

    protected override void OnStart() => canvas.Order = TopOrder;

    T? Window<T>() => uis.OfType<T>().FirstOrDefault();
}
