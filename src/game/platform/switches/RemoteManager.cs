namespace SweetCounter.Game;

/// <summary>Takes the A/B switches from the remote side, which has them all off.</summary>
public sealed class RemoteManager : Component
{
    /// <summary>None until one is assigned.</summary>
    public static RemoteManager? Instance => World.Single<RemoteManager>();

    public void AssignInstance()
    {
        if (Instance != this) Instance?.Node.Destroy();
        World.SetSingle(this);
    }

    /// <summary>The remote side has no values to fetch.</summary>
    public void SetRemoteConfig() { }

    protected override void OnStart()
    {
        var player = PlayerData.Instance;
        (player.NEWREVENGELEVELS, player.UIIMPROVEMENTS, player.MOREREVENGELEVELS) = (0, 0, 0);
    }
}
