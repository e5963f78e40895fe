/*
 * Keeps one collider's shape in the solver matched to the scene. BeforeStep attaches, reshapes or
 * detaches it as the collider, its layer or its body changes; AfterStep then records how far a
 * dynamic one was carried. Only a convex collider that is no trigger gets a shape, hung on the
 * body's solver body or, without one, on a static anchor made here. The shape and host are set and
 * cleared together, and physics.Shapes leads from the shape's id back here meanwhile.
 */
using Jitter2.Dynamics;

namespace SweetCounter.Engine;

/// <summary>An enabled collider's place in the physics: its shape in the solver, and who hears of its contacts.</summary>
sealed class Presence(Physics physics, Collider collider, int id)
{
    SolverShape? shape;
    RigidBody? host, anchor;
    bool wired;
    int version = -1, layer;

    public int Id => id;

    public Collider Collider => collider;

    public Body? Body { get; private set; }

    public Component[] Listeners { get; private set; } = [];

    public Callbacks Wants { get; private set; }

    public bool HasLeft { get; private set; }

    public bool IsDynamic { get; private set; }

    /// <summary>Where it was when the step began, joined with where it is.</summary>
    public Bounds Swept { get; private set; }

    /// <summary>How far the solver carried it in this step.</summary>
    public Vector3 Travel { get; private set; }

    public void Rewire() => wired = false;

    public void Leave()
    {
        Detach();
        HasLeft = true;
    }

    public void BeforeStep()
    {
        if (!wired) Wire();
        IsDynamic = Body?.Solver is not null;
        bool solid = !collider.IsTrigger && collider.IsConvex;
        // The host is compared with what it should be now, so gaining, losing or swapping a solver
        // body also moves the shape.
        if (host is not null && (!solid || layer != collider.Node.Layer || host != (Body?.Solver ?? anchor))) Detach();
        if (solid && host is null) Attach();
        else if (solid && version != collider.Version) Reshape();
        (version, layer, Swept) = (collider.Version, collider.Node.Layer, collider.Bounds);
    }

    public void AfterStep()
    {
        if (!IsDynamic) return;
        (Travel, Swept) = (collider.Bounds.Centre - Swept.Centre, Swept.Join(collider.Bounds));
        // Takes the version the step left behind as seen, so the next BeforeStep reshapes only for
        // later changes.
        version = collider.Version;
    }

    /// <summary>Leaves the solver, and with that forgets its contacts, until the next step.</summary>
    public void Detach()
    {
        if (host is null) return;
        // An anchor belongs to this object and goes whole; a body's host only loses the shape, if
        // it is still in the solver.
        if (anchor is not null) physics.Solver.Remove(anchor);
        else if (host.IsValid) host.RemoveShape(shape!, MassInertiaUpdateMode.Preserve);
        physics.Shapes.Remove(shape!.ShapeId);
        physics.Disturb(Swept);
        (shape, host, anchor) = (null, null, null);
    }

    void Wire()
    {
        Body = collider.Body;
        var heard = Body is null || Body.Node == collider.Node ? collider.Node.Components : collider.Node.Components.Concat(Body.Node.Components);
        Listeners = [.. heard.Where(static c => (c.Overrides & (Callbacks.Trigger | Callbacks.Collision)) != 0)];
        // Starting from Known keeps this above zero even with no listeners.
        Wants = Listeners.Aggregate(Callbacks.Known, static (all, c) => all | c.Overrides);
        wired = true;
    }

    void Attach()
    {
        host = Body?.Solver ?? (anchor = physics.Solver.CreateRigidBody());
        if (anchor is not null) (anchor.MotionType, anchor.Friction) = (MotionType.Static, 0);
        shape = new(this);
        Reshape();
        host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        physics.Shapes[shape.ShapeId] = this;
        if (anchor is null) Body!.Weigh();
    }

    void Reshape()
    {
        var frame = anchor is null ? Body!.Node : collider.Node;
        var toFrame = Matrix4x4.CreateTranslation(-frame.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(frame.Rotation));
        // From the collider's space to the world, then into the frame's: unrotated, a collider at
        // x 5 on a body at x 3 gets its hull at x 2. The frame's scale is not undone, so it stays
        // in the hull.
        shape!.Hull = new(collider, collider.Node.Matrix * toFrame);
        if (anchor is not null) (anchor.Position, anchor.Orientation) = (frame.Position, frame.Rotation);
        host!.ClearContactCache();
        physics.Disturb(version < 0 ? collider.Bounds : Swept.Join(collider.Bounds));
    }
}
