namespace SweetCounter.Game;

/// <summary>
/// Turns its model into a wobbling box of masses and springs, one step a frame. It falls on the node named "PlaneSoft" and
/// gives way to those tagged "Softbody" or named "SphereSoft". The masses move in the node's space; the node itself stays.
/// </summary>
public sealed class SoftBody : Component
{
    public const string FloorName = "PlaneSoft", SphereName = "SphereSoft", SphereTag = "Softbody";

    const float dCaucho = 0.3f, dFriction = 0.2f;

    LatticeSkin skin = null!;
    Node thePlaneThePlane = null!;
    Node[] allSpheres = [];
    (Vector3 Centre, float Radius)[] spheres = [];
    float _yFix;

    public float mass { get; init; } = 1;

    public Vector3 size { get; init; } = Vector3.One;

    public int resolutionX { get; init; } = 7;

    public int resolutionY { get; init; } = 7;

    public int resolutionZ { get; init; } = 7;

    /// <summary>Springs push as well as pull.</summary>
    public bool dTwoWay { get; init; } = true;

    /// <summary>The downward force on each mass.</summary>
    public float gravity { get; init; } = 0.02f;

    public float velocityCap { get; init; } = 5;

    public float defaultK { get; init; } = 2.5f;

    /// <summary>Seconds of one step; 0 or less takes the frame's.</summary>
    public float timeStep { get; init; } = 0.01f;

    /// <summary>Built at start.</summary>
    public Lattice Lattice { get; private set; } = null!;

    /// <summary>Where a mass stands in the lattice's arrays; none outside it.</summary>
    public int? findMass(int x, int y, int z) => Lattice.Find(x, y, z);

    protected override void OnStart()
    {
        (Node.LocalScale, Node.Rotation) = (Vector3.One, Quaternion.Identity);
        var nodes = World.Root.FindAll<Node>();
        allSpheres = [.. nodes.Where(node => node.Tag == SphereTag), .. nodes.Where(node => node.Name == SphereName)];
        spheres = new (Vector3, float)[allSpheres.Length];
        thePlaneThePlane = nodes.Find(node => node.Name == FloorName) ?? throw new InvalidOperationException($"A soft body needs a \"{FloorName}\".");
        Lattice = new(resolutionX, resolutionY, resolutionZ, size);
        skin = new(Lattice);
        ((Model)Node).Mesh = skin.Mesh;
    }

    protected override void OnFrame()
    {
        preUpdate();
        perFrame(timeStep > 0 ? timeStep : DeltaTime);
        skin.Follow();
    }

    void preUpdate()
    {
        for (int i = 0; i < spheres.Length; i++)
            spheres[i] = allSpheres[i].Exists() ? (Node.ToLocal(allSpheres[i].Position), allSpheres[i].Scale.X * 0.5f + 0.01f) : default;
        _yFix = thePlaneThePlane.Position.Y - Node.Position.Y;
    }

    void perFrame(float ftime)
    {
        var (positions, velocities, forces) = (Lattice.Positions, Lattice.Velocities, Lattice.Forces);
        Array.Fill(forces, new(0, -gravity, 0));
        Lattice.AddSpringForces(defaultK, dTwoWay);
        float _mEach = positions.Length / mass;
        for (int i = 0; i < positions.Length; i++)
        {
            ref var velocity = ref velocities[i];
            velocity += forces[i] * (ftime * _mEach);
            if (velocity.LengthSquared() > velocityCap * velocityCap) velocity = velocity.Unit() * velocityCap;
            positions[i] += velocity * ftime;
            doCollision(ref positions[i], ref velocity, forces[i]);
        }
    }

    void doCollision(ref Vector3 position, ref Vector3 velocity, Vector3 force)
    {
        if (position.Y < _yFix) (position.Y, velocity) = (_yFix, velocity * new Vector3(dFriction, -dCaucho, dFriction));
        foreach (var (centre, radius) in spheres)
        {
            float depth = radius - Vector3.Distance(position, centre);
            if (depth <= 0) continue;
            var normal = (position - centre).Unit();
            float along = Vector3.Dot(normal, velocity.Unit());
            velocity = velocity * ((1 - along) * along * dFriction * force.Length()) + normal * (along * velocity.Length() * dCaucho);
            position = centre + normal * radius + velocity * depth;
        }
    }
}
