/*
 * Measures how far a point lies from simple shapes and joins such measures into bigger forms. The
 * results of the shapes go through Melt, or through Carve and Trim, which reach it by flipping
 * signs. Mirror works on the point instead, so it has to be applied before a shape is measured.
 */
namespace SweetCounter.Content;

/// <summary>Distance fields to model clay with: negative inside, positive outside.</summary>
public static class Field
{
    public static float Ball(Vector3 p, Vector3 centre, float radius) => (p - centre).Length() - radius;

    public static float Egg(Vector3 p, Vector3 centre, Vector3 radii)
    {
        float near = ((p - centre) / radii).Length(), slope = ((p - centre) / (radii * radii)).Length();
        // Exact for a ball: at distance 3 with radii of 2, this is 1.5 × 0.5 / 0.75 = 1. The
        // centre has no slope to divide by, so it gets its own answer.
        return slope > 0 ? near * (near - 1) / slope : -radii.X;
    }

    public static float Limb(Vector3 p, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        float t = Maths.Clamp01(Vector3.Dot(p - from, to - from) / (to - from).LengthSquared());
        return (p - Vector3.Lerp(from, to, t)).Length() - float.Lerp(fromRadius, toRadius, t);
    }

    public static float Box(Vector3 p, Vector3 centre, Vector3 size, float radius)
    {
        // Shrinks the box by the radius, which the return line adds back, so rounding doesn't
        // enlarge it.
        var q = Vector3.Abs(p - centre) - size / 2 + new Vector3(radius);
        return Vector3.Max(q, Vector3.Zero).Length() + Min(Max(q.X, Max(q.Y, q.Z)), 0) - radius;
    }

    /// <summary>A ring lying flat.</summary>
    public static float Ring(Vector3 p, Vector3 centre, float radius, float thickness) =>
        new Vector2((p - centre).XZ().Length() - radius, p.Y - centre.Y).Length() - thickness;

    /// <summary>The flat distance to an outline.</summary>
    public static float Outline(Vector2 p, Vector2[] outline)
    {
        var (nearest, inside) = (float.MaxValue, false);
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            Vector2 edge = outline[j] - outline[i], offset = p - outline[i];
            nearest = Min(nearest, (offset - edge * Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared())).LengthSquared());
            // Counts the edges that a ray towards +X crosses; an odd count means inside, whichever
            // way the outline runs. A level edge fails the first test, so edge.Y is never zero in
            // the division.
            if (outline[i].Y > p.Y != outline[j].Y > p.Y && offset.X < edge.X * offset.Y / edge.Y) inside = !inside;
        }
        return inside ? -Sqrt(nearest) : Sqrt(nearest);
    }

    /// <summary>Both, with the join filled in.</summary>
    public static float Melt(float a, float b, float softness)
    {
        // Softness must be above zero. Two equal distances with a softness of 0.4 sink by 0.1;
        // from a difference of 0.4 on, the plain minimum is left.
        float overlap = Max(softness - Abs(a - b), 0) / softness;
        return Min(a, b) - overlap * overlap * softness / 4;
    }

    public static float Carve(float solid, float hole, float softness) => -Melt(-solid, hole, softness);

    /// <summary>Only what lies in both, with a round edge.</summary>
    public static float Trim(float a, float b, float softness) => -Melt(-a, -b, softness);

    /// <summary>Folds space so that one side of a model makes both.</summary>
    public static Vector3 Mirror(Vector3 p) => p with { X = Abs(p.X) };

    /// <summary>Smooth lumps from −1 to 1, about one unit wide.</summary>
    public static float Lumps(Vector3 p)
    {
        p += 0.6f * Vector3.Sin(new Vector3(p.Y, p.Z, p.X) * 1.7f + new Vector3(p.Z, p.X, p.Y) * 1.1f);
        return Vector3.Dot(Vector3.Sin(p * 2.3f), Vector3.Cos(new Vector3(p.Z, p.X, p.Y) * 1.9f)) * 0.67f;
    }
}
