using System.Collections.Concurrent;

namespace SweetCounter.Engine;

/// <summary>
/// Everything that changes: scenes, time, chance, physics, preferences and singletons. A world needs no window,
/// and worlds on different threads share nothing but immutable recipes.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> singles = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Component> starting = new();
    readonly Queue<IPart> doomed = new();
    readonly Roster steps = new(Callbacks.Step, static c => c.OnStep()), frames = new(Callbacks.Frame, static c => c.OnFrame()),
        clips = new(Callbacks.Animate, static c => c.OnAnimate()), lateFrames = new(Callbacks.LateFrame, static c => c.OnLateFrame());

    /// <summary>Makes a world, which becomes this thread's current one.</summary>
    public World(int seed = 0)
    {
        current = this;
        Dice = new(seed);
        Root = Node.RootOf(this);
        Physics = new(this);
        Scenes = new(this);
        Pool = new(this);
        Canvases = new(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world. Templates and recipes must not need one.");

    /// <summary>Holds one node for each open scene, and one for what survives them.</summary>
    public Node Root { get; }

    public Library Library { get; init; } = new();

    public Preferences Preferences { get; init; } = new();

    public Log Log { get; init; } = new();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public DateTime Now => Calendar.GetLocalNow().DateTime;

    public Clock Clock { get; } = new();

    public Dice Dice { get; }

    public Scenes Scenes { get; }

    public Pool Pool { get; }

    public Physics Physics { get; }

    public Canvases Canvases { get; }

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Listener Listener { get; } = new();

    public Haptics Haptics { get; } = new();

    public Device Device { get; } = new();

    /// <summary>The camera whose picture is shown: the one enabled last.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>True from the moment the world starts to close.</summary>
    public bool IsClosing { get; private set; }

    internal List<Camera> Cameras { get; } = [];

    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal Routines Routines { get; } = new();

    internal Tweens Tweens { get; } = new();

    /// <summary>This world's registered instance of a type; none when there is none or it was destroyed.</summary>
    public T? Single<T>() where T : class =>
        singles.TryGetValue(typeof(T), out object? found) && found is not Component { IsDestroyed: true } ? (T)found : null;

    public void SetSingle<T>(T? instance) where T : class
    {
        if (instance is null) singles.Remove(typeof(T));
        else singles[typeof(T)] = instance;
    }

    /// <summary>This world's instance of a plain type, made on first use: the home of what would otherwise be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (Single<T>() is not { } instance) SetSingle(instance = new T());
        return instance;
    }

    /// <summary>Puts a tree into the active scene.</summary>
    public T Add<T>(T node) where T : Node
    {
        Scenes.Active.Add(node);
        return node;
    }

    /// <summary>Runs <paramref name="action"/> on the world's thread as the next frame begins. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void MakeCurrent() => current = this;

    /// <summary>Plays one frame. <paramref name="draw"/> is called when everything stands where it should be seen.</summary>
    public void Step(float seconds, Action<World>? draw = null)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds, held: Canvases.Modal is not null);
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Log.Guard(action, null);
        Scenes.Advance();
        StartNewcomers();
        Pointer.Advance();
        Keyboard.Advance();
        Canvases.HandleInput();
        while (Clock.BeginStep())
        {
            StartNewcomers();
            steps.CallAll();
            Physics.Step();
        }
        StartNewcomers();
        frames.CallAll();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Pool.Advance();
        StartNewcomers();
        clips.CallAll();
        StartNewcomers();
        lateFrames.CallAll();
        draw?.Invoke(this);
        Routines.Resume(endOfFrame: true);
        Sweep();
        Preferences.Tick(seconds);
    }

    /// <summary>Stops every routine while all that it may owe something to is still there, then destroys everything and saves.</summary>
    public void Dispose()
    {
        if (IsClosing) return;
        MakeCurrent();
        IsClosing = true;
        Routines.StopAll();
        foreach (var scene in Root.Children.Reverse().ToArray()) scene.DestroyNow();
        Preferences.SaveNow();
        Physics.Dispose();
    }

    internal void Enlist(Component component, bool started)
    {
        if (!started) starting.Enqueue(component);
        steps.Offer(component);
        frames.Offer(component);
        clips.Offer(component);
        lateFrames.Offer(component);
    }

    internal void Doom(IPart part) => doomed.Enqueue(part);

    void StartNewcomers()
    {
        while (starting.TryDequeue(out var component)) component.Start();
    }

    void Sweep()
    {
        while (doomed.TryDequeue(out var part))
        {
            if (part is Node node) node.DestroyNow();
            if (part is not Component component) continue;
            component.DestroyNow();
            component.Node.Remove(component);
        }
    }
}
