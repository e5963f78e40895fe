namespace Zq.Extend;

/// <summary>A timer counted in whole seconds. It calls back <c>rTimes</c> times, with the repeats left, or for ever when that is -1.</summary>
public sealed class Task(int golableTime, Action<int>? endFunc, string? target = null, int rTimes = 1)
{
    readonly bool isRecycle = rTimes == -1;
    int rTimes = rTimes, cTime;
    bool pauseFlag;

    public void HeartBeat() => cTime += pauseFlag ? 0 : 1;
    public bool IsEnd() => cTime >= golableTime;
    public void CallEndFunc() => endFunc?.Invoke(rTimes);
    public void Recycle() => cTime = 0;
    public bool IsRecycle() => isRecycle;
    public bool IsRepeat() => rTimes > 0;
    public void Repeat() => rTimes--;
    public void Pause() => pauseFlag = true;
    public void Resume() => pauseFlag = false;
    public string GetTarget() => target ?? "";
}
