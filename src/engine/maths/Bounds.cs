/*
 * Holds a box as two corners, works out centre, size and half-size from them on each read, and
 * returns a new box for each change, without checking that Min lies below Max.
 */
namespace SweetCounter.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes whatever it is joined with.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 extents) => new(centre - extents, centre + extents);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin, not Empty, so joining the result still
        // pulls in the origin.
        if (points.IsEmpty) return default;
        Vector3 min = points[0], max = min;
        foreach (var point in points) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new(min, max);
    }

    public Bounds Join(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(Vector3 margin) => new(Min - margin, Max + margin);

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public bool Contains(Vector3 point) => Touches(new(point, point));

    /// <summary>
    /// Limits count as inside, so boxes that share only a face touch; Contains relies on this for
    /// its box of no size.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Through(in Matrix4x4 m)
    {
        var half = Extents;
        // The absolute rows give how far the turned box reaches along each axis: half (1, 2, 3)
        // turned 90° about y reaches (3, 2, 1).
        var reach = Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z;
        return Around(Vector3.Transform(Centre, m), reach.AsVector3());
    }
}
