namespace SweetCounter.Game;

/// <summary>Makes its widget all but invisible while the interface is switched off for recording.</summary>
public sealed class ShowOrHideUI : Component
{
    protected override void OnEnable() => ((Widget)Node).Alpha = GlobalDate.ShowUI ? 1 : 0.01f;
}
