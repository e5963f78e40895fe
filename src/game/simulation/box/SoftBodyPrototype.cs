/*
 * Simulates the masses in world space and then fits the node to them. OnStart places the masses
 * from the node and records the rest lengths, rest volume and starting place. OnStep resets the
 * accelerations to gravity, adds spring and pressure forces through Push, and lets
 * SolveForVelocitiesAndPositions move the masses and the box. The contact handlers change the same
 * positions and velocities. Leaving the play area or losing finite positions leads to
 * WarnAndRespawn.
 */
namespace SweetCounter.Game;

/// <summary>
/// A squishy block: masses at the eight corners of a unit cube, held by springs and by a pressure that keeps its volume.
/// The node takes the place and the size of the box around them.
/// </summary>
public sealed partial class SoftBodyPrototype : Component
{
    /// <summary>
    /// The face and spring tables index into this order: 0 to 3 are the top, and i + 4 lies below
    /// i.
    /// </summary>
    static readonly Vector3[] Corners =
    [
        new(0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, 0.5f),
        new(0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, 0.5f),
    ];

    /// <summary>
    /// Each face is wound so that CalcCross of its first three corners points outwards: 3, 2, 1 on
    /// the top gives +Y. Reversed, the pressure would push that face inwards.
    /// </summary>
    static readonly int[][] FacePointMassIndexes = [[3, 2, 1, 0], [1, 5, 4, 0], [2, 6, 5, 1], [3, 7, 6, 2], [0, 4, 7, 3], [4, 5, 6, 7]];

    /// <summary>
    /// Four diagonals through the body, then two across each face; they resist shear, which the
    /// edge springs alone do not.
    /// </summary>
    static readonly (int A, int B)[] DiagonalSpringPointMassIndexes =
        [(0, 6), (1, 7), (2, 4), (3, 5), (3, 1), (2, 0), (0, 5), (4, 1), (1, 6), (5, 2), (2, 7), (6, 3), (3, 4), (7, 0), (4, 6), (5, 7)];

    /// <summary>An edge lies on two faces, so it has two springs.</summary>
    static readonly (int A, int B)[] Springs =
        [.. FacePointMassIndexes.SelectMany(face => face.Select((corner, i) => (corner, face[(i + 1) % 4]))), .. DiagonalSpringPointMassIndexes];

    readonly Vector3[] PointMassAccelerations = new Vector3[8], FaceNormals = new Vector3[6];
    readonly float[] FaceAreas = new float[6];
    float[] SpringRestLengths = [];
    float HullRestVolume;
    Vector3 TransformStartPosition, TransformStartScale;

    public float PressureMultiplier { get; init; } = 50;

    public float SpringStiffness { get; init; } = 50;

    public float SpringDamping { get; init; } = 1.5f;

    public float gravityMultiplier { get; init; } = 1;

    /// <summary>In the world.</summary>
    public Vector3[] PointMassPositions { get; } = new Vector3[8];

    public Vector3[] PointMassVelocities { get; } = new Vector3[8];

    float Volume => Node.LocalScale.X * Node.LocalScale.Y * Node.LocalScale.Z;

    public static Vector3 CalcCross(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(a - b, c - b);

    public static bool HasNaN(Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);

    /// <summary>The force on the first mass; the second takes its opposite.</summary>
    public Vector3 CalcSpringForce(int pt0Index, int pt1Index, float restLength, float stiffness, float damping)
    {
        var span = PointMassPositions[pt1Index] - PointMassPositions[pt0Index];
        float length = span.Length();
        // Masses at the same point have no direction between them, so up is used and the spring
        // can still part them. With rest length 1, length 1.2 and stiffness 50, the pull is 0.2 *
        // 50 = 10 before damping.
        var along = length == 0 ? Vector3.UnitY : span / length;
        return along * ((length - restLength) * stiffness + Vector3.Dot(along, PointMassVelocities[pt1Index] - PointMassVelocities[pt0Index]) * damping);
    }

    public void SolveForVelocitiesAndPositions(float deltaTime, Vector3 jumpVelocity)
    {
        bool unstable = false;
        for (int i = 0; i < Corners.Length; i++)
        {
            PointMassVelocities[i] += jumpVelocity + PointMassAccelerations[i] * deltaTime;
            PointMassPositions[i] += PointMassVelocities[i] * deltaTime;
            unstable |= !float.IsFinite(PointMassPositions[i].LengthSquared());
        }
        var box = Bounds.Of(PointMassPositions);
        // The box is applied only when every position is finite; otherwise it would overwrite the
        // place that Respawn restores.
        if (unstable) WarnAndRespawn("simulation destabilized, NaN detected");
        else (Node.Position, Node.LocalScale) = (box.Centre, box.Size);
    }

    public void Respawn()
    {
        (Node.Position, Node.LocalScale) = (TransformStartPosition, TransformStartScale);
        // Comes after the node's place and size are restored, because the masses are placed from
        // them.
        PlaceMasses();
        Array.Clear(PointMassVelocities);
    }

    protected override void OnStart()
    {
        TriggerCollider = Node.Get<BoxCollider>();
        PlaceMasses();
        SpringRestLengths = Array.ConvertAll(Springs, spring => Vector3.Distance(PointMassPositions[spring.A], PointMassPositions[spring.B]));
        (HullRestVolume, TransformStartPosition, TransformStartScale) = (Volume, Node.Position, Node.Scale);
    }

    protected override void OnStep()
    {
        Array.Fill(PointMassAccelerations, World.Physics.Gravity * gravityMultiplier);
        for (int i = 0; i < Springs.Length; i++)
        {
            var (a, b) = Springs[i];
            var force = CalcSpringForce(a, b, SpringRestLengths[i], SpringStiffness, SpringDamping);
            Push(a, force);
            Push(b, -force);
        }
        AccumulatePressureForces();
        SolveForVelocitiesAndPositions(DeltaTime, Vector3.Zero);
    }

    void AccumulatePressureForces()
    {
        // Volume is that of the node's box, not of the hull itself. With a multiplier of 50, half
        // the rest volume gives 50 * (1 - 0.5) = 25 outwards, and 1.5 times gives -25, which draws
        // the faces in.
        float total = 0, pressure = PressureMultiplier * (1 - Volume / HullRestVolume);
        for (int f = 0; f < FaceAreas.Length; f++)
        {
            int[] face = FacePointMassIndexes[f];
            var normal = CalcCross(PointMassPositions[face[0]], PointMassPositions[face[1]], PointMassPositions[face[2]]);
            (FaceNormals[f], FaceAreas[f]) = float.IsInfinity(normal.Length())
                ? (Vector3.UnitY, TransformStartScale.X * TransformStartScale.Z)
                : (normal.Unit(), normal.Length());
            total += FaceAreas[f];
        }
        for (int f = 0; f < FaceAreas.Length; f++)
        {
            // Smaller faces are pushed harder. In a cube each has a sixth of the total, so it gets
            // (5/6) squared, about 0.69, of the pressure.
            float smallness = 1 - FaceAreas[f] / total;
            foreach (int corner in FacePointMassIndexes[f]) Push(corner, FaceNormals[f] * (smallness * smallness * pressure));
        }
    }

    void Push(int mass, Vector3 force)
    {
        // The force is added as an acceleration, so each mass counts as 1. A NaN force is dropped
        // before it can spread to the positions.
        if (!HasNaN(force)) PointMassAccelerations[mass] += force;
    }

    void PlaceMasses()
    {
        for (int i = 0; i < Corners.Length; i++) PointMassPositions[i] = Node.ToWorld(Corners[i]);
    }

    void WarnAndRespawn(string reason)
    {
        World.Log.Warning($"{(Node.IsTopLevel ? "(no parent)" : Node.Parent!.Name)}>{Node.Name} {reason}, and will be respawned");
        Respawn();
    }
}
