namespace SweetCounter.Content;

/// <summary>The ways to make a shape. Each returns a recipe: keep it in a static field, so that it is made once.</summary>
public static partial class Shapes
{
    /// <summary>Radius 1. Scale it for eggs, lentils and leaves.</summary>
    public static readonly Mesh Ball = Sphere(20);

    /// <summary>A coarse ball of radius 1, for what is small or comes by the dozen.</summary>
    public static readonly Mesh Bead = Sphere(8);

    /// <summary>A unit square in x and y that faces −z, for painted backdrops and labels.</summary>
    public static readonly Mesh Card = Sheet(1, 1, (u, v) => new(u - 0.5f, v - 0.5f, 0));

    /// <summary>
    /// A sheet over (u, v) from 0 to 1, which are also its texture coordinates. Its face is the side from which u runs right and v up.
    /// Sheets with equal columns and rows have the same vertex order, so they can be each other's morph targets.
    /// </summary>
    public static Mesh Sheet(int columns, int rows, Func<float, float, Vector3> at) => new(() => SheetData(columns, rows, at));

    public static Mesh Sphere(int sides) => Sheet(sides, sides * 3 / 5 + 1, (u, v) => Around(u, Sin(v * PI), -Cos(v * PI)));

    /// <summary>Spins a (radius, height) outline about y, rounding its corners. List it from the bottom up the outside; u = 0.5 faces −z.</summary>
    public static Mesh Lathe(params (float Radius, float Height)[] outline) => Lathe(24, outline);

    public static Mesh Lathe(int sides, params (float Radius, float Height)[] outline) => new(() =>
    {
        var line = Outlines.Softened([.. outline.Select(p => new Vector2(p.Radius, p.Height))], passes: sides < 14 ? 1 : 2);
        float[] lengths = new float[line.Length];
        for (int i = 1; i < line.Length; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(line[i], line[i - 1]);
        var data = SheetData(sides, line.Length - 1, (u, v) =>
        {
            var point = line[(int)Round(v * (line.Length - 1))];
            return Around(u, point.X, point.Y);
        });
        for (int i = 0; i < data.Uvs.Length; i++) data.Uvs[i].Y = lengths[i / (sides + 1)] / lengths[^1];
        return data;
    });

    /// <summary>A drum standing on the origin, with rounded rims.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 20)
    {
        float rim = Min(radius, height / 2) * 0.45f;
        return Lathe(sides, (0, 0), (radius - rim, 0), (radius, 0), (radius, rim), (radius, height - rim), (radius, height), (radius - rim, height), (0, height));
    }

    /// <summary>A ring lying flat around the origin.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 24, int ribs = 8) =>
        Sheet(sides, ribs, (u, v) => Around(u, radius + thickness * Sin(v * Tau), -thickness * Cos(v * Tau)));

    /// <summary>A rod with round ends, which may differ in thickness.</summary>
    public static Mesh Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12) => new(() =>
    {
        var turn = Maths.Facing(to - from) * Maths.Euler(90, 0, 0);
        int arc = Math.Max(sides / 4, 2);
        return SheetData(sides, arc * 2 + 1, (u, v) =>
        {
            int row = (int)Round(v * (arc * 2 + 1));
            float rise = (row > arc ? row - 1 : row) * PI / 2 / arc;
            return (row > arc ? to : from) + turn.Turn(Around(u, Sin(rise), -Cos(rise))) * (row > arc ? endRadius ?? radius : radius);
        });
    });

    /// <summary>A hose along a path from t = 0 to 1. The radius is asked for (t, turn around the hose from 0 to 1); let it fall to 0 to close an end.</summary>
    public static Mesh Tube(int sides, int segments, Func<float, Vector3> path, Func<float, float, float> radius) => new(() =>
    {
        var frames = new Quaternion[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            var ahead = path(Min((i + 0.1f) / segments, 1)) - path(Max((i - 0.1f) / segments, 0));
            frames[i] = Maths.Facing(ahead, i == 0 ? null : frames[i - 1].Turn(Vector3.UnitY));
        }
        return SheetData(sides, segments, (u, v) => path(v) + frames[(int)Round(v * segments)].Turn(new Vector3(Sin(u * Tau), Cos(u * Tau), 0) * radius(v, u)));
    });

    /// <summary>A box around the origin with round edges. Textures lie flat on its largest faces.</summary>
    public static Mesh Box(float x, float y, float z, float radius, int arc = 3) => new(() =>
    {
        var core = Vector3.Max(new Vector3(x, y, z) / 2 - new Vector3(radius), new(1e-3f));
        int columns = 4 * (arc + 1), rows = 2 * (arc + 1) + 1;
        List<Vector3> normals = [];
        // A ball pulled apart at its equators, which leaves flat faces and round edges.
        var data = SheetData(columns, rows, (u, v) =>
        {
            int column = (int)Round(u * columns) % columns, row = (int)Round(v * rows);
            int ring = Math.Clamp(row - 1, 0, rows - 2), quarter = column / (arc + 1), half = ring / (arc + 1);
            float turn = (column - quarter) * PI / 2 / arc, rise = (ring - half) * PI / 2 / arc;
            normals.Add(new(Sin(rise) * Cos(turn), -Cos(rise), Sin(rise) * Sin(turn)));
            var side = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return core * (row == 0 || row == rows ? side * Vector3.UnitY : side) + normals[^1] * radius;
        });
        return data with
        {
            Normals = [.. normals],
            Uvs = Array.ConvertAll(data.Points, p => Anchor.Centre + (y <= x && y <= z ? new(p.X / x, p.Z / z) : z <= x ? new(p.X / x, p.Y / y) : new Vector2(p.Z / z, p.Y / y))),
        };
    });

    /// <summary>The point at a share of a full turn about y, starting at +z and passing −z from left to right.</summary>
    public static Vector3 Around(float turn, float radius, float height = 0) => new(-radius * Sin(turn * Tau), height, radius * Cos(turn * Tau));

    /// <summary>Gives a model's own sheet another formula, as a peel or a roll does each frame. It costs nothing while nobody looks.</summary>
    public static void Bend(this Model sheet, Func<float, float, Vector3> at) => sheet.OwnMesh().Rewrite(data =>
    {
        for (int i = 0; i < data.Points.Length; i++) data.Points[i] = at(data.Uvs[i].X, data.Uvs[i].Y);
    });

    static MeshData SheetData(int columns, int rows, Func<float, float, Vector3> at)
    {
        int stride = columns + 1;
        var uvs = new Vector2[stride * (rows + 1)];
        for (int i = 0; i < uvs.Length; i++) uvs[i] = new((float)(i % stride) / columns, (float)(i / stride) / rows);
        List<int> indices = new(columns * rows * 6);
        for (int corner = 0; corner < stride * rows; corner++)
            if (corner % stride < columns) indices.AddRange([corner, corner + stride, corner + stride + 1, corner, corner + stride + 1, corner + 1]);
        // With normals still equal, every pair of vertices in one place counts as a seam.
        var data = new MeshData(Array.ConvertAll(uvs, uv => at(uv.X, uv.Y)), Array.ConvertAll(uvs, _ => Vector3.UnitY), uvs, [.. indices]);
        data.RecalculateNormals(data.FindTwins());
        return data;
    }
}
