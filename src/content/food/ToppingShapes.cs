/*
 * Builds the toppings' meshes out of a few primitives: a lathe (Spun), a tube along a path (Hose)
 * and bent sheets, which are then merged, tinted and mapped. Long pieces are modelled upright
 * along y and tipped over by Laid, so any step after Laid works on the lying shape. The properties
 * build a new mesh at each read; ToppingLook reads its own once from Coarse and once from Fine and
 * keeps both. Vertex tints and texture coordinates must fit the paintings in ToppingSkins and the
 * colours in Toppings.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;

namespace SweetCounter.Content;

/// <summary>The toppings' meshes. What has a head or a tip points it along +z.</summary>
/// <param name="detail">Multiplies the sides and segments.</param>
public sealed class ToppingShapes(int detail)
{
    /// <summary>The pieces that fall are coarse; those that pose for an icon are fine.</summary>
    public static readonly ToppingShapes Coarse = new(1), Fine = new(3);

    /// <summary>
    /// ToppingLabels repeats the values of Roach and AntRed as literals, so a change here needs one
    /// there too.
    /// </summary>
    static readonly Colour Roach = 0xA5552A, AntRed = 0x8E2F22, Chocolate = 0x4A2618;

    /// <summary>
    /// The warp bends only the part above y = 0, by the square of the height: the tip at 0.2 moves
    /// 0.048 sideways and the base stays put.
    /// </summary>
    public Mesh Chip => Spun(8, (0, -0.1f), (0.17f, -0.09f), (0.14f, 0.01f), (0.05f, 0.11f), (0, 0.2f)).Warped(p => p with { X = p.X + Max(p.Y, 0) * Max(p.Y, 0) * 1.2f });

    /// <summary>
    /// Coarse is named outright so that the gem keeps its six sides and hard rows in the icon as
    /// well, where a finer lathe would round them off.
    /// </summary>
    public Mesh Gem => Faceted(Coarse.Spun(6, (0, -0.2f), (0.21f, 0.03f), (0.125f, 0.13f), (0, 0.13f)));

    public Mesh Sprinkle => Laid(Spun(5, (0, -0.2f), (0.058f, -0.16f), (0.058f, 0.16f), (0, 0.2f)));

    public Mesh Marshmallow => Spun(10, (0, -0.19f), (0.14f, -0.2f), (0.18f, -0.15f), (0.18f, 0.15f), (0.14f, 0.2f), (0, 0.19f));

    public Mesh Almond => Laid(Spun(8, (0, -0.26f), (0.12f, -0.21f), (0.17f, -0.08f), (0.15f, 0.07f), (0.08f, 0.21f), (0, 0.3f))).Scaled(1, 0.6f, 1);

    public Mesh Nail => Laid(Spun(6, (0, -0.41f), (0.15f, -0.39f), (0.15f, -0.34f), (0.05f, -0.33f), (0.048f, -0.28f), (0.048f, 0.26f), (0, 0.42f)));

    /// <summary>
    /// Top biscuit, cream and lower biscuit. The biscuits' rims map to about 0.43 and 0.42 from the
    /// painting's centre, within its brown disc of 0.52, while the cream takes a single point in
    /// the white corner. The cream's band reaches ±0.05, past the biscuits' inner rims at ±0.04, so
    /// no gap opens.
    /// </summary>
    public Mesh Cookie => Merge(
        Spun(12, (0, 0.03f), (0.39f, 0.04f), (0.39f, 0.11f), (0.34f, 0.145f), (0, 0.145f)).Mapped(p => Anchor.Centre + p.XZ() * 1.1f),
        Spun(12, (0.36f, -0.05f), (0.36f, 0.05f)).Mapped(_ => new(0.01f)),
        Spun(12, (0, -0.145f), (0.38f, -0.135f), (0.4f, -0.05f), (0, -0.04f)).Mapped(p => Anchor.Centre + p.XZ() * 1.05f));

    public Mesh Cherry => Merge(
        Spun(11, (0, -0.25f), (0.16f, -0.21f), (0.265f, -0.09f), (0.29f, 0.05f), (0.235f, 0.18f), (0.12f, 0.235f), (0, 0.17f)).Tinted(p => Colour.Lerp(0xC4122F, 0xF52A45, p.Y * 2 + 0.5f)),
        Hose(4, 4, t => new(0.2f * t * t, 0.15f + 0.46f * t, 0), (t, _) => 0.022f + 0.012f * t).Tinted(0x6FA83C),
        Shapes.Sphere(5 * detail).Scaled(0.15f, 0.025f, 0.075f).Turned(0, 0, -15).Moved(0.04f, 0.58f, 0).Tinted(Leaf));

    /// <summary>
    /// The calyx is a sheet seen from one side, so a second one, turned inside out, lies 0.01
    /// nearer the fruit and shows from behind. The last turn carries the tip 22 degrees beyond +z,
    /// towards −y.
    /// </summary>
    public Mesh Strawberry => Laid(Merge(
        Spun(10, (0, -0.29f), (0.2f, -0.29f), (0.3f, -0.16f), (0.29f, 0.02f), (0.2f, 0.22f), (0.1f, 0.35f), (0, 0.39f)),
        Calyx(lift: 0).Turned(180, 0, 0).Moved(0, -0.3f, 0), Calyx(lift: -0.01f).InsideOut().Turned(180, 0, 0).Moved(0, -0.3f, 0))).Turned(22, 0, 0);

    /// <summary>
    /// The warp leaves the berry round at height 0.17, but at 0.2 the radius swings between 0.7 and
    /// 1.3 five times around, which forms the crown. Crown and dimple are tinted dark; the rest
    /// stays white for the piece's own colour.
    /// </summary>
    public Mesh Blueberry => Spun(10, (0, -0.18f), (0.14f, -0.14f), (0.21f, -0.02f), (0.18f, 0.11f), (0.085f, 0.17f), (0.08f, 0.205f), (0, 0.14f))
        .Warped(p => p * new Vector3(1 + 0.3f * Maths.InverseLerp(0.17f, 0.2f, p.Y) * Cos(5 * Atan2(p.X, p.Z))).WithElement(1, 1))
        .Tinted(p => p.Y > 0.178f || p.Y > 0 && p.XZ().Length() < 0.07f ? 0x50486E : White);

    /// <summary>
    /// The lathe spaces v by row, which would squeeze the stripes into the short rims; mapped by
    /// height, the row at −0.44 gets 0.011 instead of a third. The cocoa core reaches 0.005 beyond
    /// the open tube and fills its ends.
    /// </summary>
    public Mesh WaferStick => Laid(Merge(
        MappedAlong(Spun(9, (0.085f, -0.45f), (0.13f, -0.44f), (0.13f, 0.44f), (0.085f, 0.45f)), 0.45f),
        Spun(9, (0, -0.455f), (0.09f, -0.45f), (0.09f, 0.45f), (0, 0.455f)).Tinted(Cocoa).Mapped(_ => default)));

    public Mesh Petal => Shapes.Sheet(6 * detail, 5 * detail, (u, v) =>
    {
        // Half the width grows from 0.02 at the root to 0.24 at about 0.7 of the length. The Max
        // term below cuts a notch into the tip, 0.05 deep in the middle and gone a third of the
        // way to either edge.
        float across = u * 2 - 1, x = across * (0.02f + 0.22f * Sin(Pow(v, 1.3f) * PI * 0.8f));
        float z = v * (0.55f - 0.1f * across * across - Max(0.05f - Abs(across) * 0.15f, 0) * v * v) - 0.27f;
        return new(x, 1.7f * x * x + 0.7f * z * z, z);
    }).Tinted(p => Colour.Lerp(0xFFF2C8, White, p.Z * 4 + 1));

    /// <summary>
    /// The second and tenth points share x and z but differ by 0.075 in height, so one strand
    /// crosses over the other.
    /// </summary>
    public Mesh Pretzel => Hose(5, 29, t => Through(t, new(-0.27f, 0.06f, -0.31f), new(0, 0.075f, -0.02f), new(0.17f, 0.02f, 0.26f), new(0.37f, 0, 0.17f), new(0.33f, 0, -0.13f),
        new(0, -0.01f, -0.3f), new(-0.33f, 0, -0.13f), new(-0.37f, 0, 0.17f), new(-0.17f, 0, 0.26f), new(0, 0, -0.02f), new(0.27f, 0.06f, -0.31f)), (t, _) => Blunt(t, 0.025f) * 0.066f);

    public Mesh Cockroach => Merge([
        Laid(Spun(8, (0, -0.4f), (0.15f, -0.29f), (0.21f, -0.07f), (0.16f, 0.14f), (0, 0.2f))).Scaled(1, 0.62f, 1).Tinted(p => Abs(p.X) < 0.01f ? Roach.Darker(0.8f) : Roach),
        Shapes.Sphere(6 * detail).Scaled(0.15f, 0.11f, 0.13f).Moved(0, 0.02f, 0.21f).Tinted(Roach.Darker(0.5f)),
        .. BothSides(Merge(Eye.Scaled(0.075f).Turned(35, 20, 0).Moved(0.07f, 0.1f, 0.26f),
            Merge(Feeler(new(0.04f, 0.08f, 0.3f), new(0.1f, 0.2f, 0.46f), new(0.27f, 0.17f, 0.5f), 0.016f), Legs(0.15f, 0.38f, 0.17f, 0.03f).Moved(0, 0, -0.06f)).Tinted(Chocolate)))]);

    /// <summary>
    /// The eyes are tinted before they are scaled, since the limit of 0.84 refers to a dome of
    /// radius 1.
    /// </summary>
    public Mesh Ant => Merge([
        Laid(Spun(6, (0, -0.33f), (0.11f, -0.25f), (0.115f, -0.13f), (0.03f, -0.05f), (0.07f, 0.02f), (0.03f, 0.09f), (0.115f, 0.16f), (0.09f, 0.26f), (0, 0.29f))).Tinted(AntRed),
        .. BothSides(Merge(Spun(5, (1, 0), (0.7f, 0.7f), (0, 1)).Tinted(p => p.Y > 0.84f ? Colour.Black : White).Scaled(0.058f).Turned(35, 25, 0).Moved(0.05f, 0.065f, 0.21f),
            Merge([Prong(new(0.03f, 0.07f, 0.17f), new(0.12f, 0.24f, 0.12f), 0.016f),
                .. Enumerable.Range(-1, 3).Select(row => Prong(new(0, 0.01f, 0.02f), new(0.22f, -0.11f, 0.02f + row * 0.14f), 0.026f))]).Tinted(Ink)))]);

    /// <summary>
    /// The 17 in the cosine matches the 17 segments: coarse rings alternate between factors of 1.01
    /// and 0.91, which makes the worm's rings. Change both together.
    /// </summary>
    public Mesh Worm => Merge([
        Hose(6, 17, Wriggle, (t, _) => Blunt(t, 0.09f) * (0.065f + 0.04f * t) * (0.96f + 0.05f * Cos(t * 17 * PI)))
            .Tinted(p => Colour.Lerp(0xF07F8E, 0xFFB3B0, 0.5f + 0.6f * Sin(p.Z * 42))),
        .. new[] { -0.055f, 0.055f }.Select(x => Eye.Scaled(0.062f).Turned(25, 0, x * -300).Moved(Wriggle(0.92f) + new Vector3(x, 0.085f, 0.01f)))]);

    /// <summary>A white dome with a pupil, looking along +y.</summary>
    Mesh Eye => Spun(6, (1, -0.2f), (0.66f, 0.7f), (0.56f, 0.78f), (0, 1)).Tinted(p => p.Y > 0.75f ? Ink : White);

    /// <summary>A lathe that keeps exactly the rows given, which is what makes it cheap.</summary>
    Mesh Spun(int sides, params (float Radius, float Height)[] rows)
    {
        // Coarse gets no softening passes and Fine gets two, which add rows; the ring count below
        // therefore comes from the softened line.
        var line = Outlines.Softened([.. rows.Select(row => new Vector2(row.Radius, row.Height))], passes: detail - 1);
        return Shapes.Sheet(sides * detail, line.Length - 1, (u, v) =>
        {
            // v arrives as a fraction of the rows, and rounding recovers the exact index.
            var point = line[(int)Round(v * (line.Length - 1))];
            return Shapes.Around(u, point.X, point.Y);
        });
    }

    Mesh Hose(int sides, int segments, Func<float, Vector3> path, Func<float, float, float> radius) => Shapes.Tube(sides * detail, segments * detail, path, radius);

    static Mesh Laid(Mesh upright) => upright.Turned(90, 0, 0);

    /// <summary>Spreads v evenly over the height, however the rows lie.</summary>
    static Mesh MappedAlong(Mesh mesh, float reach) =>
        new(() => mesh.Data with { Uvs = [.. mesh.Data.Uvs.Zip(mesh.Points, (uv, point) => uv with { Y = 0.5f + point.Y / reach / 2 })] });

    static Mesh Faceted(Mesh mesh) => new(() =>
    {
        int count = mesh.Indices.Length;
        // Gives each triangle three vertices of its own, so that no normal is shared across an
        // edge and the facets stay flat.
        var data = new MeshData([.. mesh.Indices.Select(i => mesh.Points[i])], new Vector3[count], new Vector2[count], [.. Enumerable.Range(0, count)]);
        data.RecalculateNormals();
        return data;
    });

    /// <summary>A star of leaves, which takes its green from the foot of the strawberry's skin.</summary>
    static Mesh Calyx(float lift) => Shapes.Sheet(12, 2, (u, v) => v switch
    {
        0 => Round(u * 12) % 2 == 0 ? Shapes.Around(u, 0.33f, lift + 0.03f) : Shapes.Around(u, 0.13f, lift + 0.01f),
        1 => new(0, lift + 0.14f, 0),
        _ => Shapes.Around(u, 0.05f, lift + 0.04f),
    }).Mapped(_ => new(0.5f, 0.04f));

    /// <summary>
    /// Expects parts modelled on the +x side and mirrors them across x = 0.
    /// </summary>
    static Mesh[] BothSides(Mesh right) => [right, right.Scaled(-1, 1, 1)];

    Mesh Prong(Vector3 from, Vector3 to, float radius) => Hose(3, 1, t => Vector3.Lerp(from, to, t), (t, _) => radius * (1 - 0.5f * t));

    /// <summary>
    /// With two coarse segments the middle ring falls at t = 0.5, exactly on the bend.
    /// </summary>
    Mesh Feeler(Vector3 from, Vector3 bend, Vector3 to, float radius) => Hose(3, 2, t => Through(t, from, bend, to), (t, _) => radius * (1.2f - 0.5f * t));

    Mesh Legs(float hip, float reach, float spread, float radius) => Merge(Enumerable.Range(-1, 3).Select(row =>
        Feeler(new(hip, 0, row * spread * 0.7f), new(reach * 0.78f, 0.05f, row * spread), new(reach, -0.1f, row * spread * 1.5f), radius)));

    /// <summary>Rounds off both ends of a hose.</summary>
    static float Blunt(float t, float length) => Sqrt(Maths.Clamp01(Min(t, 1 - t) / length));

    static Vector3 Wriggle(float t) => new(0.15f * Sin(t * Tau * 1.25f + 0.3f), 0.16f * Maths.SmoothStep(0.7f, 1, t), t * 0.9f - 0.45f);

    /// <summary>A smooth path through some points.</summary>
    static Vector3 Through(float t, params Vector3[] points)
    {
        // At t = 1 the index would reach the last point, which has no successor; the cap keeps the
        // final span and lets s become 1. With eleven points, t = 0.5 gives i = 5 and s = 0, the
        // sixth point itself.
        int last = points.Length - 1, i = Math.Min((int)(t * last), last - 1);
        float s = t * last - i;
        // At either end the missing neighbour is replaced by the end point.
        Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, last)];
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }
}
