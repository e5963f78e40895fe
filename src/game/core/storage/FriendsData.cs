namespace SweetCounter.Game;

public sealed class FriendsData : BaseSaveLoadData
{
    /// <summary>The friends feed, as JSON of its own.</summary>
    public string friendsData = "";

    protected override void LoadInternal() => friendsData = "";

    protected override void LoadFromJson() => friendsData = GetData<FriendsData>().friendsData ?? "";
}
