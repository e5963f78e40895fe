namespace Zq;

/// <summary>Callbacks that wait for replies, first in first out under each action. A missing callback keeps its place in line too.</summary>
public sealed class ActionCallbackQueue<C> where C : Delegate
{
    readonly Dictionary<string, Queue<C?>> queues = [];

    public void Enqueue(string action, C? callback)
    {
        if (!queues.TryGetValue(action, out var queue)) queues[action] = queue = new();
        queue.Enqueue(callback);
    }

    public C? Take(string action) => queues.TryGetValue(action, out var queue) && queue.TryDequeue(out var callback) ? callback : null;
}
