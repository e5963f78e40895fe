namespace SweetCounter.Game;

public enum ProgressState { Progress_Start, Progress_Pause }

/// <summary>How far the current stage has come. A stage either sets it or lets it fill itself.</summary>
public sealed class ProgressBar : Component
{
    static readonly string[] Captions = [.. Enumerable.Range(0, 101).Select(percent => UIController.Digits(percent) + "/100")];

    /// <summary>The bar created last. It belongs on a node that stays on, so that it is there while its picture is hidden.</summary>
    public static ProgressBar instance => World.Single<ProgressBar>()!;

    public required Image BarImg { get; init; }

    public required Text BarText { get; init; }

    /// <summary>Fill a second, while the bar fills itself.</summary>
    public float Speed { get; set; }

    public float Multiplier { get; set; } = 1;

    public ProgressState state { get; set; } = ProgressState.Progress_Pause;

    public float FillPercentage { get; private set; }

    public void Reset()
    {
        // A glide that is still under way would fill the bar again.
        StopRoutines();
        (Speed, state) = (0, ProgressState.Progress_Pause);
        SetFill(0);
    }

    public void SetState(ProgressState to) => state = to;

    public void UpdateProgress(float amount, bool overTime = false)
    {
        if (overTime) Run(UpdateProgressOverTime(amount));
        else SetFill(amount);
    }

    public IEnumerator UpdateProgressOverTime(float amount)
    {
        float start = BarImg.Fill;
        return Over(0.1f, t => SetFill(float.Lerp(start, amount, t)));
    }

    public void IncreaseProgressByAmount(float amount) => SetFill(BarImg.Fill + amount);

    protected override void OnCreate() => World.SetSingle(this);

    protected override void OnFrame()
    {
        if (state == ProgressState.Progress_Start && BarImg.Fill != 1) IncreaseProgressByAmount(Multiplier * Speed * DeltaTime);
    }

    void SetFill(float amount)
    {
        BarImg.Fill = float.IsNaN(amount) ? 0 : Maths.Clamp01(amount);
        FillPercentage = MathF.Floor(BarImg.Fill * 100);
        BarText.Value = Captions[(int)FillPercentage];
    }
}
