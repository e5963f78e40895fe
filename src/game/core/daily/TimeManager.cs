using System.Globalization;

namespace SweetCounter.Game;

/// <summary>Counts down to the midnight after a free gift, and then lets the next day's be claimed.</summary>
public sealed class TimeManager : Manager<TimeManager>
{
    public DateTime endTime { get; private set; }

    public TimeSpan remainingTime { get; private set; }

    public bool timeOver { get; private set; }

    /// <summary>1 once the first free gift has started the timer.</summary>
    public int TIMESET { get => Store.GetIndex("TimeSet", 2); set => Store.SetInt("TimeSet", value); }

    public string ENDTIME { get => Store.GetString("EndTime"); set => Store.SetString("EndTime", value); }

    protected override bool SurvivesSceneLoads => true;

    public bool IsTimeOver() => timeOver;

    public string GetRemainingTime() => $"{remainingTime.Hours:D2}:{remainingTime.Minutes:D2}:{remainingTime.Seconds:D2}";

    public void SetTime()
    {
        (TIMESET, endTime, timeOver) = (1, World.Now.Date.AddDays(1), false);
        ENDTIME = endTime.ToString("s", CultureInfo.InvariantCulture);
        CheckTime();
    }

    public void CheckTime()
    {
        remainingTime = endTime - World.Now;
        if (remainingTime >= TimeSpan.Zero) return;
        (timeOver, remainingTime) = (true, TimeSpan.Zero);
        DailyUnlockManager.Instance.DAILYITEMUNLOCKED = DailyUnlockManager.Instance.DAILYRVWATCHED = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A time that cannot be read lies in the past, so the gift is due; one beyond tomorrow was never set, and would hold the gift back for good.
        var tomorrow = World.Now.Date.AddDays(1);
        endTime = !DateTime.TryParse(ENDTIME, CultureInfo.InvariantCulture, out var stored) ? DateTime.MinValue : stored > tomorrow ? tomorrow : stored;
        if (TIMESET == 1) CheckTime();
    }

    protected override void OnFrame()
    {
        if (!timeOver && TIMESET == 1) CheckTime();
    }
}
