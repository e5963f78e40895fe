using Jitter2;
using Jitter2.Collision;

namespace SweetCounter.Engine;

/// <summary>A set of collision layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, static (bits, layer) => bits | 1 << layer));

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}

/// <summary>What a cast met.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;

    /// <summary>Which of the mesh's triangles it was; none for a convex collider.</summary>
    public int? Triangle { get; init; }
}

/// <summary>Rigid bodies on Jitter2, with the triggers, layers and contact events that it leaves to its user.</summary>
public sealed class Physics : IBroadPhaseFilter
{
    /// <summary>Anything that falls below this height goes back to the pool.</summary>
    public const float Abyss = -80;

    internal const float SolverSeconds = Clock.StepSeconds / 2;

    readonly World world;
    readonly List<Presence> present = [];
    readonly List<Bounds> disturbed = [];
    readonly int[] ignoredLayers = new int[32];
    readonly Contacts contacts;
    int admitted;

    internal Physics(World world) => (this.world, contacts) = (world, new(this));

    public Vector3 Gravity
    {
        get;
        set
        {
            if (field != value) Disturb(new(new(float.MinValue), new(float.MaxValue)));
            field = value;
        }
    } = new(0, -9.81f, 0);

    internal Jitter2.World Solver => field ??= new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this, SolverIterations = (8, 3) };

    internal List<Body> Bodies { get; } = [];

    internal Dictionary<ulong, Presence> Shapes { get; } = [];

    public LayerMask Mask(string layerName) => LayerMask.Of(world.Library.Layers[layerName]);

    public void IgnoreLayers(int first, int second, bool ignore = true)
    {
        if (new LayerMask(ignoredLayers[first]).Has(second) == ignore) return;
        ignoredLayers[first] ^= 1 << second;
        if (first != second) ignoredLayers[second] ^= 1 << first;
        foreach (var presence in present)
            if (presence.Collider.Node.Layer == first) presence.Detach();
    }

    public void Ignore(Collider first, Collider second)
    {
        (second.Ignored ??= []).Add(first);
        if ((first.Ignored ??= []).Add(second)) first.Presence?.Detach();
    }

    public Hit? Raycast(Ray ray, LayerMask mask, float distance = Queries.Endless) => Cast(SupportPrimitives.CreatePoint(), default, ray, mask, distance);

    public Hit? SphereCast(Ray ray, float radius, LayerMask mask, float distance = Queries.Endless) =>
        Cast(SupportPrimitives.CreateSphere(radius), new(radius), ray, mask, distance);

    /// <summary>Casts a box that keeps to the axes.</summary>
    public Hit? BoxCast(Ray ray, Vector3 halfExtents, LayerMask mask, float distance = Queries.Endless) =>
        Cast(SupportPrimitives.CreateBox(halfExtents), halfExtents, ray, mask, distance);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => MayMeet(((SolverShape)a).Owner.Collider, ((SolverShape)b).Owner.Collider);

    /// <summary>A pair is ignored while both remember it, and the pool makes a collider forget.</summary>
    internal bool MayMeet(Collider a, Collider b) =>
        !new LayerMask(ignoredLayers[a.Node.Layer]).Has(b.Node.Layer) && (a.Ignored?.Contains(b) != true || b.Ignored?.Contains(a) != true);

    internal Presence Admit(Collider collider)
    {
        present.Add(new(this, collider, ++admitted));
        return present[^1];
    }

    /// <summary>The colliders under a node may now have another body or other listeners.</summary>
    internal void Rewire(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++) (node.Components[i] as Collider)?.Presence?.Rewire();
        foreach (var child in node) Rewire(child);
    }

    /// <summary>Wakes the bodies in a region before the next step, because what they rest on has changed.</summary>
    internal void Disturb(Bounds region) => disturbed.Add(region.Grown(new(0.05f)));

    internal void Step()
    {
        ReturnTheLost();
        present.RemoveAll(static presence => presence.HasLeft);
        foreach (var body in Bodies) body.BeforeStep(this);
        foreach (var presence in present) presence.BeforeStep();
        WakeDisturbed();
        if (Bodies.Exists(static body => body.Solver is not null)) Solve();
        contacts.FindOverlaps(present);
        contacts.Report(world.Log);
    }

    internal void Dispose() => Solver.Dispose();

    /// <summary>A height that is not a number counts as lost too, before it can poison the solver.</summary>
    void ReturnTheLost()
    {
        for (int i = Bodies.Count - 1; i >= 0; i--)
            if (i < Bodies.Count && Bodies[i].IsFree && !(Bodies[i].Node.Position.Y > Abyss)) world.Pool.Return(Bodies[i].Node);
    }

    void Solve()
    {
        Solver.Gravity = Gravity;
        for (int half = 0; half < 2; half++)
        {
            Solver.Step(SolverSeconds, multiThread: false);
            foreach (var body in Bodies) body.Limit();
            contacts.FindSolved();
        }
        // Twice, because writing a parent's pose displaces the bodies under it.
        for (int pass = 0; pass < 2; pass++)
            foreach (var body in Bodies) body.AfterStep();
        foreach (var presence in present) presence.AfterStep();
    }

    void WakeDisturbed()
    {
        foreach (var presence in present)
            if (presence.Body?.Solver is { IsActive: false } sleeper)
                foreach (var region in disturbed)
                    if (region.Touches(presence.Swept)) sleeper.SetActivationState(true);
        disturbed.Clear();
    }

    /// <summary>Triggers are hit like solids. A ray ignores what it starts in; a wider cast meets that at distance 0.</summary>
    Hit? Cast<T>(T shape, Vector3 extents, Ray ray, LayerMask mask, float distance) where T : ISupportMappable
    {
        Hit? nearest = null;
        ray = ray with { Direction = ray.Direction.Unit() };
        foreach (var presence in present)
            if (!presence.HasLeft && mask.Has(presence.Collider.Node.Layer))
                nearest = Queries.Cast(presence.Collider, shape, extents, ray, nearest?.Distance ?? distance) ?? nearest;
        return nearest;
    }
}
