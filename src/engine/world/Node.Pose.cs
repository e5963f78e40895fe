/*
 * Keeps each node's local pose and works out its world pose only when someone reads it. Setters
 * store local values and mark the node and its descendants stale; world reads go through Settle,
 * which rebuilds the cached matrix and rotation from the parent's. World setters convert to local
 * values first, so the local pose stays the one source of truth.
 */
namespace SweetCounter.Engine;

public partial class Node
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, rotation;
    Matrix4x4 matrix;
    bool stale = true;
    int poseVersion;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Maths.Euler(value); }

    /// <summary>
    /// Settle adds Origin back, so it is subtracted here: under an unturned, unscaled parent at x =
    /// 10 with Origin x = 2, setting x = 15 stores 3.
    /// </summary>
    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin; }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }
        // The conjugate undoes the parent's turn only because rotations are unit length;
        // normalizing keeps it so.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Maths.Euler(value); }

    /// <summary>The scale in the world; only approximate under a parent that is both turned and stretched.</summary>
    public Vector3 Scale => localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From this node's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            // Refers to the cache itself, so a later Settle changes what a held reference shows;
            // copy it to keep an old pose.
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the pose in the world does.</summary>
    internal int PoseVersion
    {
        get
        {
            Settle();
            return poseVersion;
        }
    }

    /// <summary>The point of the parent's space that the local position counts from.</summary>
    private protected virtual Vector3 Origin => default;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and the result is then the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : default;

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Maths.Facing(point - Position, up);

    /// <summary>Swings the node about an axis of the world through <paramref name="pivot"/>.</summary>
    public void TurnAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Maths.Around(axis, degrees);
        (Position, Rotation) = (pivot + turn.Turn(Position - pivot), turn * Rotation);
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // An equal value leaves the subtree's caches and PoseVersion alone.
        if (field.Equals(value)) return;
        field = value;
        Moved();
    }

    void Moved()
    {
        // Stopping here is sound because settling a node settles its ancestors first, so nothing
        // below a stale node is fresh.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }

    void Settle()
    {
        if (!stale) return;
        matrix = Maths.Pose(localPosition + Origin, localRotation, localScale);
        rotation = localRotation;
        // Matrices apply left to right, quaternions right to left, hence the opposite orders.
        if (Parent is not null) (matrix, rotation) = (matrix * Parent.Matrix, Parent.Rotation * localRotation);
        stale = false;
        // Several changes between two reads count as one.
        poseVersion++;
    }
}
