/*
 * Answers the question that Jitter2's convex queries and solver put to a shape: which of its
 * points lies farthest in a direction. Hull asks its collider in local space and carries the
 * answer back through its matrix, Triangle compares its corners, and SolverShape passes the
 * solver's questions on to its current Hull.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace SweetCounter.Engine;

/// <summary>A collider seen through a matrix, in the form that Jitter2's convex queries take.</summary>
readonly struct Hull(Collider collider, Matrix4x4 pose) : ISupportMappable
{
    public Bounds Bounds => collider.LocalBounds.Through(pose);

    public void SupportMap(in JVector direction, out JVector result)
    {
        // Dotting with the matrix rows applies the transpose, not the inverse, which keeps the
        // answer right under uneven scale: scaled by (2, 1, 1), the direction (1, 1, 0) becomes
        // (2, 1, 0).
        var way = new Vector4(direction, 0);
        result = Vector3.Transform(collider.Farthest(new(Vector4.Dot(pose.X, way), Vector4.Dot(pose.Y, way), Vector4.Dot(pose.Z, way))), pose);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.LocalBounds.Centre, pose);
}

readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c) : ISupportMappable
{
    public Bounds Bounds => new(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));

    public void SupportMap(in JVector direction, out JVector result)
    {
        var best = Vector3.Dot(a - b, direction) > 0 ? a : b;
        result = Vector3.Dot(best - c, direction) > 0 ? best : c;
    }

    public void GetCenter(out JVector point) => point = (a + b + c) / 3;
}

/// <summary>A collider's shape in the solver, in the space of the solver's body.</summary>
sealed class SolverShape(Presence owner) : RigidBodyShape
{
    public Presence Owner => owner;

    public Hull Hull { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) => Hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Boxes the hull in body space first and then carries that box through the pose, so the
        // result can be looser than the shape.
        var bounds = Hull.Bounds.Through(Maths.Pose(position, orientation, Vector3.One));
        box = new(bounds.Min, bounds.Max);
    }
}
