namespace SweetCounter.Game;

/// <summary>Shows one of two marks on a video button, as the remote switch "vlogo" says.</summary>
public sealed class ADIconShow : Component
{
    public Node? switchOn { get; init; }

    public Node? switchOff { get; init; }

    protected override void OnEnable()
    {
        bool on = Zq.CoreManager.Instance.GetCustomSwitch("vlogo") == "0" || GlobalDate.isCommon || GlobalDate.isSucai;
        switchOn?.Active = on;
        switchOff?.Active = !on;
    }
}
