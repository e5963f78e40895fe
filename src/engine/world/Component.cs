namespace SweetCounter.Engine;

/// <summary>Behaviour on a node. Override the callbacks that matter; the world calls only those.</summary>
public abstract class Component : IPart
{
    bool enabled = true, created, started;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component hears of no frame, step or contact. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Sync();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static World World => World.Current;

    /// <summary>Seconds of game time in this frame, or in this physics step while one runs.</summary>
    protected static float DeltaTime => World.Current.Clock.Delta;

    internal Callbacks Overrides => field == 0 ? field = CallbackTable.Of(GetType()) : field;

    internal Callbacks Listed { get; set; }

    internal List<Routine>? Routines { get; set; }

    internal bool IsReady => IsRunning && started;

    /// <summary>Runs a routine up to its first wait at once. It ends with this component's node, or when that is switched off.</summary>
    public Routine Run(IEnumerator steps) => World.Routines.Start(this, steps);

    /// <summary>Runs <paramref name="action"/> after a wait, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        if (Routines is not { Count: > 0 }) return;
        foreach (var routine in Routines.ToArray()) routine.Stop();
    }

    /// <summary>Removes this component, but not its node, at the end of the frame.</summary>
    public void Destroy() => Node.World?.Doom(this);

    /// <summary>A motion within a routine: t grows to 1 by frame time over <paramref name="seconds"/>, applied once a frame.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply, float from = 0)
    {
        for (float t = from; t < 1;)
        {
            t = seconds > 0 ? t + DeltaTime / seconds : 1;
            apply(Maths.Clamp01(t));
            yield return null;
        }
    }

    /// <summary>Once, when the node is first live, with its whole template built and wired. Runs even when disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step in which the component runs.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines, tweens and clips have had their turn.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When the pool takes the node back for another use: forget what this use left behind.</summary>
    protected internal virtual void OnRecycle() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Contact contact) { }

    protected internal virtual void OnCollisionStay(Contact contact) { }

    protected internal virtual void OnCollisionExit(Contact contact) { }

    /// <summary>Clips write their poses here, between the routines and the late callbacks.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>Takes on the settings of its twin in the template, as the pool takes the node back.</summary>
    internal virtual void ResetTo(Component sample) { }

    internal void Create()
    {
        if (created || !Node.IsLive) return;
        created = true;
        Call(static c => c.OnCreate());
    }

    internal void Start()
    {
        if (started || !IsRunning) return;
        started = true;
        Call(static c => c.OnStart());
    }

    internal void Sync()
    {
        if (!Node.IsLive) StopRoutines();
        bool run = enabled && created && Node.IsLive && !IsDestroyed;
        if (run == IsRunning) return;
        IsRunning = run;
        if (run) Node.World!.Enlist(this, started);
        Call(run ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        StopRoutines();
        if (created) Call(static c => c.OnDestroy());
        IsDestroyed = true;
    }

    internal void Call(Action<Component> callback)
    {
        try { callback(this); }
        catch (Exception fault) { Node.World!.Log.Fault(fault, Node); }
    }
}
