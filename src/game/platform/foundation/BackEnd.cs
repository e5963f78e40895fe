/*
 * Pairs requests with replies by action: Asking enqueues the callback before the request leaves,
 * and Complete takes the oldest one for the action that the reply names.
 */
namespace Zq;

/// <summary>A service whose every request names an action, and whose one reply reads code#action#data.</summary>
public abstract class BackEnd<T, U, C> : Extend.MonoSingleton<T, U> where T : BackEnd<T, U, C>, new() where U : PlatformBase where C : Delegate
{
    protected readonly ActionCallbackQueue<C> dicFunc = new();

    protected U Asking(string action, C? callFun) => Asking(dicFunc, action, callFun);

    protected void Complete(string result, string? logName, Func<C, Action<bool, string, string>> asAction)
    {
        if (logName is not null) Extend.Log.Plain($"{logName} result = {result}");
        // "0#pay#a#b" gives true, "pay" and "a#b"; other codes give false.
        if (Reply.Split(result, 3) is [var code, var action, var data] && dicFunc.Take(action) is { } callFun) asAction(callFun)(code == "0", action, data);
    }
}
