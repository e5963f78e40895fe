using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace SweetCounter.Content;

public static partial class Shapes
{
    /// <summary>
    /// An outline (see <see cref="Outlines"/>) lying in x and z, given a thickness around y = 0 and round edges.
    /// Keep the rounding smaller than the outline's own corners. Textures are laid on from above.
    /// </summary>
    public static Mesh Slab(Vector2[] outline, float thickness, float rounding, int arc = 2) => new(() =>
    {
        var (ring, outwards) = Outlines.WithNormals(outline);
        int count = ring.Length, rows = arc * 2 + 1;
        List<Vector3> normals = [];
        var sides = SheetData(count, rows, (u, v) =>
        {
            int i = (int)Round(u * count) % count, row = (int)Round(v * rows);
            float rise = (row > arc ? row - 1 : row) * PI / 2 / arc;
            normals.Add(new(outwards[i].X * Sin(rise), -Cos(rise), outwards[i].Y * Sin(rise)));
            var core = ring[i] - outwards[i] * rounding;
            return new Vector3(core.X, (row > arc ? 1 : -1) * (thickness / 2 - rounding), core.Y) + normals[^1] * rounding;
        });
        int[] cap = Triangulate(ring);
        var bounds = Bounds.Of(sides.Points);
        return new(sides.Points, [.. normals], Array.ConvertAll(sides.Points, p => ((p - bounds.Min) / bounds.Size).XZ()),
            [.. sides.Indices, .. cap, .. cap.Reverse().Select(i => i + rows * (count + 1))]);
    });

    /// <summary>A fence that stands on y = 0 and follows an outline, with a round top: a cutter, or the rim of a tray or a mold.</summary>
    public static Mesh Wall(Vector2[] outline, float height, float thickness) => new(() =>
    {
        var (ring, outwards) = Outlines.WithNormals(outline);
        float half = thickness / 2;
        (float Out, float Up)[] profile = [(half, 0), (half, height - half), (half * 0.6f, height - half * 0.2f), (-half * 0.6f, height - half * 0.2f), (-half, height - half), (-half, 0)];
        return SheetData(ring.Length, profile.Length - 1, (u, v) =>
        {
            int i = (int)Round(u * ring.Length) % ring.Length;
            var (outward, up) = profile[(int)Round(v * (profile.Length - 1))];
            return new(ring[i].X + outwards[i].X * outward, up, ring[i].Y + outwards[i].Y * outward);
        });
    });

    /// <summary>Triangles over an anticlockwise ring, anticlockwise themselves, which in x and z faces down.</summary>
    static int[] Triangulate(Vector2[] ring)
    {
        var polygon = new Polygon(new LinearRing([.. ring.Append(ring[0]).Select(p => new Coordinate(p.X, p.Y))]));
        return [.. new ConstrainedDelaunayTriangulator(polygon).GetTriangles().SelectMany(triangle =>
        {
            int[] corners = [.. Enumerable.Range(0, 3).Select(triangle.GetCoordinate).Select(c => Array.IndexOf(ring, new((float)c.X, (float)c.Y)))];
            return Outlines.Area([.. corners.Select(i => ring[i])]) > 0 ? corners : corners.Reverse();
        })];
    }
}
