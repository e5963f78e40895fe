using SkiaSharp;

namespace SweetCounter.Content;

/// <summary>Closed flat outlines, for slabs, walls and distance fields.</summary>
public static class Outlines
{
    public static Vector2[] Polar(int points, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, points).Select(i => i * Tau / points).Select(angle => new Vector2(Sin(angle), Cos(angle)) * radiusAt(angle))];

    public static Vector2[] Star(float radius, float inner = 0.55f, int tips = 5) =>
        Softened(Polar(tips * 2, angle => radius * (Cos(angle * tips) > 0 ? 1.1f : inner)), passes: 2, closed: true);

    public static Vector2[] Flower(float radius, int petals = 5) => Polar(petals * 8, angle => radius * (0.62f + 0.38f * Pow(Cos(angle * petals) * 0.5f + 0.5f, 0.45f)));

    public static Vector2[] Heart(float radius) =>
        Traced("M50 88 C20 66 6 50 6 33 C6 10 38 4 50 27 C62 4 94 10 94 33 C94 50 80 66 50 88Z", radius * 2, points: 32);

    public static Vector2[] RoundedRect(float width, float height, float radius, int arc = 4) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, arc + 1)
           let angle = (quarter + (float)step / arc) * PI / 2
           select new Vector2((quarter is 0 or 3 ? 1 : -1) * (width / 2 - radius) + Cos(angle) * radius, (quarter < 2 ? 1 : -1) * (height / 2 - radius) + Sin(angle) * radius),
    ];

    /// <summary>Walks the first contour of an SVG path drawn in a box of 100, y down, and makes that box <paramref name="size"/> wide around the origin.</summary>
    public static Vector2[] Traced(string svg, float size, int points = 64)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        return [.. Enumerable.Range(0, points).Select(i => measure.GetPosition(measure.Length * i / points)).Select(p => new Vector2(p.X - 50, 50 - p.Y) * size / 100)];
    }

    /// <summary>Cuts corners; each pass doubles the points.</summary>
    public static Vector2[] Softened(Vector2[] line, int passes, bool closed = false)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            float cut = pass == 0 ? 0.16f : 0.25f;
            var cuts = line.Zip(line.Skip(1).Concat(closed ? [line[0]] : [])).SelectMany(e => new[] { Vector2.Lerp(e.First, e.Second, cut), Vector2.Lerp(e.First, e.Second, 1 - cut) });
            line = closed ? [.. cuts] : [line[0], .. cuts, line[^1]];
        }
        return line;
    }

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float Area(Vector2[] outline) => outline.Select((p, i) => Vector2.Cross(p, outline[(i + 1) % outline.Length])).Sum() / 2;

    /// <summary>The outline running anticlockwise, with the outward direction at each of its points.</summary>
    public static (Vector2[] Ring, Vector2[] Outwards) WithNormals(Vector2[] outline)
    {
        Vector2[] ring = [.. Area(outline) > 0 ? outline.Distinct() : outline.Distinct().Reverse()];
        return (ring, [.. ring.Select((p, i) =>
        {
            var along = Vector2.Normalize(Vector2.Normalize(p - ring[(i + ring.Length - 1) % ring.Length]) + Vector2.Normalize(ring[(i + 1) % ring.Length] - p));
            return new Vector2(along.Y, -along.X);
        })]);
    }
}
