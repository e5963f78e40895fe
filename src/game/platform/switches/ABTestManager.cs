namespace SweetCounter.Game;

/// <summary>Switches on the interface and the schedule that the player's A/B switches select. All four start hidden.</summary>
public sealed class ABTestManager : Component
{
    public required Node NewUI { get; init; }

    public required Node OldUI { get; init; }

    public required Node LevelManager { get; init; }

    public required Node RevengeLevelManager { get; init; }

    protected override void OnCreate()
    {
        Choose(PlayerData.Instance.UIIMPROVEMENTS != 0, NewUI, OldUI);
        Choose(PlayerData.Instance.MOREREVENGELEVELS != 0, RevengeLevelManager, LevelManager);
    }

    static void Choose(bool switchedOn, Node variant, Node usual) => (variant.Active, usual.Active) = (switchedOn, !switchedOn);
}
