/*
 * Answers casts and closest points for one collider through the solver's narrow phase. A convex
 * collider is asked once, by its hull; any other must be a MeshCollider, whose triangles are
 * placed in the world and tried in turn, keeping the nearest. Casts test bounds first, as that
 * costs far less than the narrow phase.
 */
using Jitter2.Collision;

namespace SweetCounter.Engine;

/// <summary>Casts and distances against one collider, convex or made of triangles.</summary>
static class Queries
{
    public const float Endless = 1000;

    public static Hit? Cast<T>(Collider collider, T shape, Vector3 extents, Ray ray, float distance) where T : ISupportMappable
    {
        // Growing the box by the shape's extents lets the shape's centre be tested as a plain ray.
        if (!Crosses(ray, collider.Bounds.Grown(extents), distance)) return null;
        if (collider.IsConvex) return CastAt(collider.Hull);
        Hit? nearest = null;
        var (mesh, pose) = (((MeshCollider)collider).Mesh, collider.Node.Matrix);
        var (points, indices) = (mesh.Points, mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var triangle = TriangleAt(points, indices, i, pose);
            // Each hit shortens the distance, so a later triangle must be nearer to count: after a
            // hit at 4, one at 6 is dropped.
            if (Crosses(ray, triangle.Bounds.Grown(extents), distance) && CastAt(triangle) is { } hit)
                (nearest, distance) = (hit with { Triangle = i / 3 }, hit.Distance);
        }
        return nearest;

        Hit? CastAt<TTarget>(TTarget target) where TTarget : ISupportMappable
        {
            // Zero extents mean a plain ray, whatever the shape.
            if (extents == default)
                return NarrowPhase.RayCast(target, ray.Origin, ray.Direction, out float along, out var facing) && along > 0 && along < distance
                    ? new(collider, ray.At(along), facing, along)
                    : null;
            // A shape that overlaps at the start hits at distance 0. In a mesh that ends the
            // search, since no later hit can be below 0.
            if (NarrowPhase.MprEpa(target, shape, Quaternion.Identity, ray.Origin, out var inside, out _, out var outwards, out float depth) && depth > 0)
                return distance > 0 ? new(collider, inside, outwards, 0) : null;
            bool met = NarrowPhase.Sweep(target, shape, Quaternion.Identity, ray.Origin, ray.Direction, out var point, out _, out var normal, out float reach);
            return met && reach < distance ? new(collider, point, normal, reach) : null;
        }
    }

    public static Vector3 ClosestPoint(Collider collider, Vector3 point)
    {
        if (collider.IsConvex) return ClosestPoint(collider.Hull, point);
        // The squared distance to this start overflows to infinity, so a finite candidate replaces
        // it.
        var (mesh, nearest) = (((MeshCollider)collider).Mesh, new Vector3(float.MaxValue));
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var candidate = ClosestPoint(TriangleAt(mesh.Points, mesh.Indices, i, collider.Node.Matrix), point);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point)) nearest = candidate;
        }
        return nearest;
    }

    /// <summary>
    /// With no gap between them there is no distance to walk back, and the point is its own answer.
    /// </summary>
    static Vector3 ClosestPoint<T>(T target, Vector3 point) where T : ISupportMappable =>
        NarrowPhase.Distance(target, SupportPrimitives.CreatePoint(), Quaternion.Identity, point, out _, out _, out var outwards, out float distance)
            ? point - (Vector3)outwards * distance
            : point;

    static Triangle TriangleAt(Vector3[] points, int[] indices, int first, in Matrix4x4 pose) => new(
        Vector3.Transform(points[indices[first]], pose), Vector3.Transform(points[indices[first + 1]], pose), Vector3.Transform(points[indices[first + 2]], pose));

    static bool Crosses(Ray ray, Bounds box, float distance)
    {
        // Lifts zero components to a tiny value of the same sign, so that the divisions below
        // never give 0 / 0.
        var direction = Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(ray.Direction), new(1e-9f)), ray.Direction);
        Vector3 a = (box.Min - new Vector3(1e-4f) - ray.Origin) / direction, b = (box.Max + new Vector3(1e-4f) - ray.Origin) / direction;
        Vector3 enter = Vector3.MinNative(a, b), leave = Vector3.MaxNative(a, b);
        // The ray crosses if it enters the last slab before it leaves the first. With slabs
        // entered at 2, 1 and 0 and left at 4, 5 and 6, it is inside from 2 to 4, so a distance of
        // 1 misses.
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0)) <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, distance));
    }
}
