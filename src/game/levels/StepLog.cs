namespace SweetCounter.Game;

/// <summary>Numbers a level's analytics steps from 1, in the order they start.</summary>
public sealed class StepLog
{
    readonly List<string> started = [];

    public IReadOnlyList<string> Started => started;

    public void Start(string name)
    {
        started.Add(name);
        AnalyticsManager.Instance.MiniLevelStart(LevelManager.Instance.LEVELCOUNT, started.Count, name, "new");
    }

    public void Complete(string name) => AnalyticsManager.Instance.MiniLevelEnd(LevelManager.Instance.LEVELCOUNT, started.Count, name, "new");
}
