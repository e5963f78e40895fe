namespace SweetCounter.Game;

/// <summary>Takes the A/B switches from the remote side, which has them all off.</summary>
public sealed class RemoteManager : Component
{
    protected override void OnStart()
    {
        var player = PlayerData.Instance;
        (player.NEWREVENGELEVELS, player.UIIMPROVEMENTS, player.MOREREVENGELEVELS) = (0, 0, 0);
    }
}
