namespace SweetCounter.Playtest;

/// <summary>How long a level took from the first pick to the end screen, and how long the finger was down in each stage.</summary>
public sealed class Timesheet
{
    public OrderedDictionary<string, float> HandsOn { get; } = [];

    public float Seconds { get; private set; }

    public void Note(string stage, bool fingerDown, float seconds)
    {
        if (stage is "loading" or "start screen" or "end screen") return;
        Seconds += seconds;
        if (fingerDown) HandsOn[stage] = HandsOn.GetValueOrDefault(stage) + seconds;
    }

    public override string ToString() => $"{Seconds:0} s ({string.Join(", ", HandsOn.Where(stage => stage.Value > 0.5f).Select(stage => $"{stage.Key} {stage.Value:0.0}"))})";
}
