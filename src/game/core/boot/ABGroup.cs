namespace SweetCounter.Game;

/// <summary>Puts a new installation into the A/B group that the native side names. It must be created right after the profile.</summary>
public sealed class ABGroup : Component
{
    /// <summary>Carries the <see cref="RemoteManager"/>, and is switched on for the group "remote" alone.</summary>
    public required Node remote { get; init; }

    /// <summary>Writes the switches of group "A" to "D"; any other has none.</summary>
    public static void Join(string? group)
    {
        if (group is not ("A" or "B" or "C" or "D")) return;
        PlayerData.Instance.NEWREVENGELEVELS = group is "B" or "D" ? 1 : 0;
        PlayerData.Instance.UIIMPROVEMENTS = group is "C" or "D" ? 1 : 0;
    }

    protected override void OnCreate()
    {
        string group = Zq.CoreManager.Instance.getConfigHalgameValue("abGroup");
        if (!PlayerData.Instance.HasGroup) Join(group);
        remote.Active = group == "remote";
    }
}
