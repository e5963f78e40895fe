/*
 * Spares the world from calling empty callbacks. CallbackTable finds by reflection what a
 * component type overrides and caches it as flags; a Roster accepts components whose flags include
 * its kind, calls them, then drops those no longer running. The marks in Component.Listed keep a
 * component from entering a roster twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SweetCounter.Engine;

[Flags]
enum Callbacks { Known = 1, Step = 2, Frame = 4, Animate = 8, LateFrame = 16, Trigger = 32, Collision = 64 }

/// <summary>Which callbacks a component type overrides, so that the world need not visit the rest.</summary>
static class CallbackTable
{
    static readonly ConcurrentDictionary<Type, Callbacks> Cache = new();

    public static Callbacks Of(Type type) => Cache.GetOrAdd(type, static type => type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Aggregate(Callbacks.Known, (all, method) => all | KindOf(method.Name)));

    static Callbacks KindOf(string method) => method switch
    {
        nameof(Component.OnStep) => Callbacks.Step,
        nameof(Component.OnFrame) => Callbacks.Frame,
        nameof(Component.OnAnimate) => Callbacks.Animate,
        nameof(Component.OnLateFrame) => Callbacks.LateFrame,
        _ when method.StartsWith("OnTrigger") => Callbacks.Trigger,
        _ when method.StartsWith("OnCollision") => Callbacks.Collision,
        _ => Callbacks.Known,
    };
}

/// <summary>The running components that want one callback, in the order they were enabled.</summary>
sealed class Roster(Callbacks kind, Action<Component> callback)
{
    readonly List<Component> members = [];

    public void Offer(Component component)
    {
        // With Overrides 5, Listed 0 and kind 4 this gives 4, so it joins; once Listed holds 4 it
        // gives 0.
        if ((component.Overrides & ~component.Listed & kind) == 0) return;
        component.Listed |= kind;
        members.Add(component);
    }

    public void CallAll()
    {
        // Goes by index because a callback may enlist more components, which would break a
        // foreach.
        for (int i = 0; i < members.Count; i++)
            if (members[i].IsReady) members[i].Call(callback);
        // Closes gaps in place and keeps the order: if B of A, B, C has stopped, C moves to slot 1
        // and the tail is cut.
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning) members[kept++] = members[i];
            else members[i].Listed &= ~kind;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
