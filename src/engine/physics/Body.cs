/*
 * Ties a node to a rigid body in the Jitter2 solver. Callers' velocities wait in fields here until
 * BeforeStep hands them over; Limit caps the solver's own after each half step, and AfterStep
 * brings velocity and pose back to the fields and the node. BeforeStep also creates the solver
 * body for a free body and drops it once the body is kinematic or wholly frozen, as disabling
 * does. The pushed flag and poseVersion tell it what has changed between steps.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace SweetCounter.Engine;

/// <summary>The ways a body may not move, along and about the axes of the world.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    /// <summary>
    /// These are the solver's own bits, so BeforeStep can cast a Freeze to MotionAxes and mask it
    /// out.
    /// </summary>
    PositionX = MotionAxes.LinearX,
    PositionY = MotionAxes.LinearY,
    PositionZ = MotionAxes.LinearZ,
    RotationX = MotionAxes.AngularX,
    RotationY = MotionAxes.AngularY,
    RotationZ = MotionAxes.AngularZ,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>Lets physics move a node, whose origin is the centre of mass. Setting the node's pose teleports it.</summary>
public sealed class Body : Component
{
    /// <summary>
    /// The position and rotation are the pose last exchanged with the solver, which AfterStep
    /// compares with the new one.
    /// </summary>
    Vector3 velocity, spin, position;
    Quaternion rotation;
    /// <summary>
    /// Asks the next BeforeStep to copy the state into the solver and wake the body.
    /// </summary>
    bool pushed;
    int poseVersion;
    float reach;

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.6f;

    /// <summary>Brakes the spin while the body lies on something. Without it round things never come to rest.</summary>
    public float RollingFriction { get; init; } = 0.25f;

    public float Bounce { get; init; }

    public float MaxSpeed { get; init; } = 25;

    /// <summary>Radians a second.</summary>
    public float MaxSpin { get; init; } = 10;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.3f;

    /// <summary>
    /// The right side is worked out first, so field is still the old value there. Setting the same
    /// value again does not wake a sleeper.
    /// </summary>
    public bool UsesGravity { get; set => (field, pushed) = (value, pushed || field != value); } = true;

    /// <summary>Moved only by its node: it pushes others and reports contacts, but nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            // Must come before the field changes, because Push ignores a body that is not free.
            if (value) Velocity = AngularVelocity = default;
            field = value;
        }
    }

    public Freeze Frozen { get; set => (field, pushed) = (value, pushed || field != value); }

    public Vector3 Velocity { get => velocity; set => Push(ref velocity, value, MaxSpeed); }

    /// <summary>Radians a second about the axes of the world.</summary>
    public Vector3 AngularVelocity { get => spin; set => Push(ref spin, value, MaxSpin); }

    /// <summary>
    /// True also while there is no solver body, as before the first step or when kinematic.
    /// </summary>
    public bool IsSleeping => Solver?.IsActive != true;

    internal RigidBody? Solver { get; private set; }

    internal bool IsFree => !IsKinematic && Frozen != Freeze.All;

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.StepSeconds);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddTorque(Vector3 torque) => AddTorqueImpulse(torque * Clock.StepSeconds);

    /// <summary>
    /// Inertia is known along the node's own axes, so the impulse is turned into them, divided axis
    /// by axis and turned back.
    /// </summary>
    public void AddTorqueImpulse(Vector3 impulse) => AngularVelocity += Node.Rotation.Turn(Quaternion.Conjugate(Node.Rotation).Turn(impulse) / Inertia());

    protected override void OnEnable()
    {
        World.Physics.Bodies.Add(this);
        World.Physics.Rewire(Node);
    }

    protected override void OnDisable()
    {
        World.Physics.Bodies.Remove(this);
        LeaveSolver();
    }

    internal override void ResetTo(Component sample)
    {
        if (sample is not Body body) return;
        (IsKinematic, Frozen, UsesGravity, Drag, AngularDrag) = (body.IsKinematic, body.Frozen, body.UsesGravity, body.Drag, body.AngularDrag);
        (velocity, spin) = (body.velocity, body.spin);
    }

    internal void BeforeStep(Physics physics)
    {
        if (!IsFree)
        {
            LeaveSolver();
            (velocity, spin) = (default, default);
            return;
        }
        if (Solver is null) JoinSolver(physics);
        var solver = Solver!;
        // A differing version means that something other than AfterStep moved the node, or that
        // the solver body is new. AfterStep brings poseVersion up to date.
        if (poseVersion != Node.PoseVersion) (solver.Position, solver.Orientation, pushed) = (position = Node.Position, rotation = Node.Rotation, true);
        if (!pushed && !solver.IsActive) return;
        if (pushed)
        {
            if (solver.AllowedMotion != (MotionAxes.All & ~(MotionAxes)Frozen)) solver.AllowedMotion = MotionAxes.All & ~(MotionAxes)Frozen;
            solver.AffectedByGravity = UsesGravity;
            solver.SetActivationState(true);
            (solver.Velocity, solver.AngularVelocity, pushed) = (velocity, spin, false);
        }
        // The solver works out gravity a step ahead, and would go on to apply what has been switched off since.
        solver.Data.DeltaVelocity = UsesGravity ? physics.Gravity * Physics.SolverSeconds : Vector3.Zero;
        // The share of speed lost in a solver step. It stays below 1 however great the drag: a
        // product of 1 takes a half, 3 takes three quarters.
        solver.Damping = (1 - 1 / (1 + Drag * Physics.SolverSeconds), 1 - 1 / (1 + AngularDrag * Physics.SolverSeconds));
    }

    internal void Limit()
    {
        if (Solver is not { IsActive: true } solver) return;
        ref var data = ref solver.Data;
        // Friction times gravity over the radius is a slowing of the spin: 0.25 * 9.81 / 0.5 is
        // about 4.9 radians a second, each second.
        float braking = UsesGravity && solver.Contacts.Count > 0 ? RollingFriction * solver.World.Gravity.Length() / reach * Physics.SolverSeconds : 0;
        data.Velocity = Capped(data.Velocity, MaxSpeed);
        // The lower bound of 0 lets the brake stop the spin but not reverse it.
        data.AngularVelocity = Capped(data.AngularVelocity, Math.Clamp(data.AngularVelocity.Length() - braking, 0, MaxSpin));
    }

    internal void AfterStep()
    {
        if (Solver is null) return;
        (velocity, spin) = Solver.IsActive ? (Solver.Velocity, Solver.AngularVelocity) : (JVector.Zero, JVector.Zero);
        // On the second pass in Physics.Solve this lets through the bodies that the writing of a
        // parent's pose has displaced.
        if (position == (Vector3)Solver.Position && rotation == (Quaternion)Solver.Orientation && poseVersion == Node.PoseVersion) return;
        (Node.Position, Node.Rotation) = (position = Solver.Position, rotation = Solver.Orientation);
        // Read after the pose is written, or BeforeStep would take that write for a teleport.
        poseVersion = Node.PoseVersion;
    }

    /// <summary>
    /// Needs a solver body. A unit cube of mass 1 has an inertia of 1/6 about each axis, and so a
    /// reach of sqrt(1.5 * 0.5), about 0.87.
    /// </summary>
    internal void Weigh()
    {
        var inertia = Inertia();
        // Half the diagonal of the box that has this inertia.
        reach = MathF.Sqrt(1.5f * Vector3.Sum(inertia) / Mass);
        Solver!.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);
    }

    static Vector3 Capped(Vector3 vector, float limit) => vector.LengthSquared() > limit * limit ? Vector3.Normalize(vector) * limit : vector;

    /// <summary>That of a box around the solid shapes, but never so small that a sliver spins wildly.</summary>
    Vector3 Inertia()
    {
        // Without shapes the body weighs in as a box of one unit a side.
        var size = Solver is { Shapes.Count: > 0 } ? Vector3.Zero : Vector3.One;
        for (int i = 0; i < Solver?.Shapes.Count; i++)
        {
            var bounds = ((SolverShape)Solver.Shapes[i]).Hull.Bounds;
            // The body turns about its origin, so the box is made symmetric around it: bounds from
            // -0.2 to 0.8 count as 1.6 wide.
            size = Vector3.Max(size, 2 * Vector3.Max(-bounds.Min, bounds.Max));
        }
        // A rod of 2 by 0.1 by 0.1 has squares of 4, 0.01 and 0.01; the thin ones are raised to
        // about 0.4.
        var square = Vector3.Max(size * size, new(size.LengthSquared() * 0.1f + 1e-3f));
        return Mass / 12 * new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
    }

    void Push(ref Vector3 motion, Vector3 value, float limit)
    {
        // The squared length also catches vectors whose parts are finite but so large that it
        // overflows.
        if (!IsFree || !float.IsFinite(value.LengthSquared())) return;
        // A change of less than about 0.001 is stored but wakes nothing. An earlier push is kept.
        pushed |= Vector3.DistanceSquared(motion, value) > 1e-6f;
        motion = Capped(value, limit);
    }

    void JoinSolver(Physics physics)
    {
        Solver = physics.Solver.CreateRigidBody();
        (Solver.Friction, Solver.Restitution) = (Friction, Bounce);
        (Solver.DeactivationTime, Solver.DeactivationThreshold) = (TimeSpan.FromSeconds(0.3), (1f, 0.25f));
        poseVersion = -1;
        Weigh();
    }

    /// <summary>
    /// The shapes leave through their owners before the body does. The loop relies on Detach taking
    /// the shape out of the list.
    /// </summary>
    void LeaveSolver()
    {
        if (Solver is null) return;
        while (Solver.Shapes.Count > 0) ((SolverShape)Solver.Shapes[0]).Owner.Detach();
        Solver.World.Remove(Solver);
        Solver = null;
    }
}
