using Jitter2.Collision;

namespace SweetCounter.Engine;

/// <summary>
/// A solid or a trigger, which belongs to the nearest body on or above its node and stands still without one.
/// Make floors and walls about two units thick whatever their look: small things fall through thin ones.
/// </summary>
public abstract class Collider : Component
{
    Bounds bounds;
    int measuredAt = -1;

    public bool IsTrigger { get; set; }

    public string Tag => Node.Tag;

    /// <summary>The box around it in the world; right even while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (measuredAt != Version) (bounds, measuredAt) = (LocalBounds.Through(Node.Matrix), Version);
            return bounds;
        }
    }

    public Body? Body => Node.FindAbove<Body>();

    internal Presence? Presence { get; private set; }

    internal HashSet<Collider>? Ignored { get; set; }

    internal abstract Bounds LocalBounds { get; }

    internal virtual bool IsConvex => true;

    /// <summary>Changes whenever the shape in the world does.</summary>
    internal virtual int Version => Node.PoseVersion;

    internal Hull Hull => new(this, Node.Matrix);

    /// <summary>The nearest point on the collider, or the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Queries.ClosestPoint(this, point);

    /// <summary>The way and the distance that this collider must move to get out of the other; none when they are apart.</summary>
    public (Vector3 Direction, float Depth)? Penetration(Collider other) =>
        NarrowPhase.MprEpa(Hull, other.Hull, Quaternion.Identity, Vector3.Zero, out _, out _, out var normal, out float depth) && depth > 0
            ? (-(Vector3)normal, depth)
            : null;

    /// <summary>The local point that lies farthest in a local direction.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    internal override void ResetTo(Component sample) => (IsTrigger, Ignored) = (sample is Collider { IsTrigger: true }, null);

    protected override void OnEnable() => Presence = World.Physics.Admit(this);

    protected override void OnDisable()
    {
        Presence?.Leave();
        Presence = null;
    }

    private protected static Vector3 Signs(Vector3 direction) => Vector3.CopySign(Vector3.One, direction);
}

public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider
{
    public BoxCollider(float x, float y, float z) : this(new(x, y, z)) { }

    internal override Bounds LocalBounds => Bounds.Around(centre, size / 2);

    internal override Vector3 Farthest(Vector3 direction) => centre + Signs(direction) * size / 2;
}

public sealed class SphereCollider(float radius, Vector3 centre = default) : Collider
{
    internal override Bounds LocalBounds => Bounds.Around(centre, new(radius));

    internal override Vector3 Farthest(Vector3 direction) => centre + direction.Unit() * radius;
}

/// <summary>Everything within <paramref name="radius"/> of the line between two points.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    internal override Bounds LocalBounds => Bounds.Of([from, to]).Grown(new(radius));

    internal override Vector3 Farthest(Vector3 direction) => (Vector3.Dot(to - from, direction) > 0 ? to : from) + direction.Unit() * radius;
}

/// <summary>
/// Convex, it is the mesh shrink-wrapped, and each query walks every vertex: give it a coarse mesh.
/// Otherwise it is the triangles themselves, which can be cast against and measured to but touch nothing.
/// </summary>
public sealed class MeshCollider(Mesh? mesh = null) : Collider
{
    (int Pose, Mesh? Mesh, int Shape) seen;
    int version;

    public bool Convex { get; set; } = true;

    /// <summary>The mesh given, or else whichever its model shows.</summary>
    public Mesh Mesh { get => mesh ?? ((Model)Node).Mesh; set => mesh = value; }

    internal override Bounds LocalBounds => Mesh.Bounds;

    internal override bool IsConvex => Convex;

    internal override int Version
    {
        get
        {
            var now = (base.Version, Mesh, Mesh.Version);
            if (now != seen) (seen, version) = (now, version + 1);
            return version;
        }
    }

    internal override Vector3 Farthest(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Mesh.Points)
            if (Vector3.Dot(point, direction) is var along && along > reach) (best, reach) = (point, along);
        return best;
    }
}
