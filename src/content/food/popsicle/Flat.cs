namespace SweetCounter.Content;

/// <summary>Distance fields in the plane, negative inside, from which popsicles and their molds are puffed up.</summary>
static class Flat
{
    public static float Circle(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new(x, y)) - radius;

    /// <summary>Close enough to a true distance for ellipses that are not too long.</summary>
    public static float Oval(Vector2 p, float x, float y, float rx, float ry)
    {
        var q = (p - new Vector2(x, y)) / new Vector2(rx, ry);
        return (q.Length() - 1) * Min(rx, ry);
    }

    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float radius, float endRadius = -1)
    {
        float t = Maths.Clamp01(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared());
        return Vector2.Distance(p, Vector2.Lerp(a, b, t)) - float.Lerp(radius, endRadius < 0 ? radius : endRadius, t);
    }

    public static float Box(Vector2 p, float x, float y, float width, float height, float radius)
    {
        var q = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width / 2 - radius, height / 2 - radius);
        return Vector2.Max(q, Vector2.Zero).Length() + Min(Max(q.X, q.Y), 0) - radius;
    }

    /// <summary>Smooth union of many.</summary>
    public static float Melt(float softness, params ReadOnlySpan<float> parts)
    {
        float result = parts[0];
        for (int i = 1; i < parts.Length; i++) result = Field.Melt(result, parts[i], softness);
        return result;
    }

    /// <summary>A raised patch of <paramref name="height"/> over the inside of a field, with soft edges.</summary>
    public static float Bump(float inside, float height, float edge = 0.08f) => height * Maths.SmoothStep(edge, -edge, inside);

    /// <summary>A groove along the zero line of a field.</summary>
    public static float Groove(float line, float depth, float width = 0.06f) => -depth * Maths.SmoothStep(width, 0, Abs(line));
}
