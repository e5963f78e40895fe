namespace SweetCounter.Playtest;

/// <summary>What the robot wants to make. Whatever it leaves open is picked by chance from what can be had.</summary>
public sealed record Order(LevelType? Kind = null)
{
    /// <summary>The ids to pick in each picker. A picker that stays open gets all of them, one after another.</summary>
    public Dictionary<Picker, int[]> Items { get; init; } = [];

    /// <summary>Watches a video when one is offered: for a VIP, or to triple the reward.</summary>
    public bool WatchesVideos { get; init; } = true;

    /// <summary>Gives a revenge customer what they came for.</summary>
    public bool TakesRevenge { get; init; } = true;
}
