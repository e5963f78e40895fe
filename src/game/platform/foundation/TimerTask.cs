namespace Zq.Extend;

/// <summary>The world's timer tasks, which the core manager ticks once a second of game time.</summary>
public static class TimerTask
{
    static List<Task> taskList => World.Current.Shared<List<Task>>();

    public static void AddTask(int golableTime, Action<int>? endFunc, string target = "", int rTimes = 1) =>
        AddTask(new Task(golableTime, endFunc, target, rTimes));

    public static void AddTask(Task task) => taskList.Add(task);

    public static void RemoveTask(Task task) => RemoveLast(other => other == task);

    public static void RemoveTaskByTarget(string target) => RemoveLast(task => task.GetTarget() == target);

    public static bool HaveTargetTask(string target) => taskList.Exists(task => task.GetTarget() == target);

    /// <summary>One tick, newest task first. It walks a copy, because callbacks add and remove tasks.</summary>
    public static void InitTimer()
    {
        var due = taskList.ToArray();
        for (int i = due.Length - 1; i >= 0; i--)
            if (taskList.Contains(due[i])) HeartBeat(due[i]);
    }

    static void HeartBeat(Task task)
    {
        task.HeartBeat();
        if (!task.IsEnd()) return;
        if (task.IsRepeat()) task.Repeat();
        else if (!task.IsRecycle())
        {
            RemoveTask(task);
            return;
        }
        task.Recycle();
        task.CallEndFunc();
    }

    static void RemoveLast(Predicate<Task> match)
    {
        if (taskList.FindLastIndex(match) is >= 0 and var index) taskList.RemoveAt(index);
    }
}
