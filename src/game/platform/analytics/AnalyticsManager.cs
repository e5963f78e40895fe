namespace SweetCounter.Game;

/// <summary>A moment of play with its parameters.</summary>
public sealed record AnalyticsHook(string Name, IReadOnlyDictionary<string, object?> Parameters);

/// <summary>The points where richer analytics can be hooked in. Each builds its parameters and sends them to no service.</summary>
public sealed class AnalyticsManager
{
    const int LastMiniLevel = 9;

    public static AnalyticsManager Instance => World.Current.Shared<AnalyticsManager>();

    public Signal<AnalyticsHook> Reached { get; } = new();

    public void LevelStart(int missionID, string missionType, string missionStartedType) => Level(nameof(LevelStart), missionType, missionStartedType);

    public void LevelEnd(int missionID, string missionType, string missionStartedType) => Level(nameof(LevelEnd), missionType, missionStartedType);

    public void OptionalLevelStart(int lastMissionID, int optionalLevelID, string optionalLevelName) =>
        OptionalLevel(nameof(OptionalLevelStart), lastMissionID, optionalLevelID, optionalLevelName);

    public void OptionalLevelFailed(int lastMissionID, int optionalLevelID, string optionalLevelName) =>
        OptionalLevel(nameof(OptionalLevelFailed), lastMissionID, optionalLevelID, optionalLevelName);

    public void OptionalLevelEnd(int lastMissionID, int optionalLevelID, string optionalLevelName) =>
        OptionalLevel(nameof(OptionalLevelEnd), lastMissionID, optionalLevelID, optionalLevelName);

    public void MiniLevelStart(int missionID, int miniMissionID, string miniMissionName, string missionStartedType) =>
        MiniLevel(nameof(MiniLevelStart), missionID, miniMissionID, miniMissionName, missionStartedType);

    public void MiniLevelEnd(int missionID, int miniMissionID, string miniMissionName, string missionStartedType) =>
        MiniLevel(nameof(MiniLevelEnd), missionID, miniMissionID, miniMissionName, missionStartedType);

    public void RVImpression(string location, int lastMissionID) => Video(nameof(RVImpression), location, lastMissionID);

    public void RVClicked(string location, int lastMissionID) => Video(nameof(RVClicked), location, lastMissionID);

    public void RVWatched(string location, int lastMissionID) => Video(nameof(RVWatched), location, lastMissionID);

    void Level(string hook, string type, string startedType) => Reach(hook, new() { ["missionType"] = type, ["missionStartedType"] = startedType });

    void OptionalLevel(string hook, int lastMission, int level, string name) =>
        Reach(hook, new() { ["lastMissionID"] = lastMission + 1, ["optionalLevelID"] = level + 1, ["optionalLevelName"] = name });

    void MiniLevel(string hook, int mission, int step, string name, string startedType)
    {
        if (LevelManager.Instance.LEVELCOUNT > LastMiniLevel || LevelManager.Instance.ISVIPLEVEL == 1) return;
        Reach(hook, new() { ["missionID"] = mission + 1, ["miniMissionID"] = step, ["miniMissionName"] = name, ["missionStartedType"] = startedType });
    }

    void Video(string hook, string location, int lastMission) =>
        Reach(hook, new() { ["location"] = location, ["lastMissionID"] = lastMission == -1 ? null : lastMission + 1 });

    void Reach(string hook, Dictionary<string, object?> parameters) => Reached.Raise(new(hook, parameters));
}
