/*
 * Bakes six look methods into templates and serves them in two ways: Build makes each one a child
 * and leaves only id 0 active, while Icons photographs the same templates. An id is a position in
 * All, so reordering that list changes which cup an id means. Icons reads All while it is being
 * initialised, and static fields initialise in written order, so All has to stand first. Paper,
 * Blossom and Crown share the tub, Melon and Bear the round belly, and WaffleBowl makes its own
 * fluted walls.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;

namespace SweetCounter.Content;

/// <summary>
/// The looks of the serving cup, which stands on its origin with its front towards −z. Its inside must clear radius 1.27 at height 0.3 and
/// radius 1.65 at the rim, at height 1.7. Outside it is about 2.7 wide at the foot and 3.6 at the rim, where a customer's hands hold it.
/// </summary>
public static class CupLooks
{
    static readonly Colour Gold = 0xFFC83D;

    /// <summary>
    /// Lathe points are radius and height. Tub runs up the outside and back down the inside, whose
    /// 1.3 at height 0.3 and 1.68 at the rim keep the required clearance. Band follows the tub's
    /// slope about 0.015 outside it, so the two surfaces don't fight for the same depth. Belly's
    /// radius is 0 at v = 0 to close its underside.
    /// </summary>
    static readonly Mesh Tub = Shapes.Lathe(28, (0, 0), (1.33f, 0), (1.4f, 0.2f), (1.76f, 1.65f), (1.68f, 1.65f), (1.3f, 0.3f), (0, 0.3f)),
        Rim = Shapes.Torus(1.75f, 0.11f, sides: 28).Moved(0, 1.65f, 0), Band = Shapes.Sheet(28, 1, (u, v) => Shapes.Around(u, 1.47f + v * 0.2f, 0.42f + v * 0.8f)),
        Belly = Shapes.Sheet(28, 8, (u, v) => Shapes.Around(u, v == 0 ? 0 : BellyRadius(BellyHeight(v)), BellyHeight(v))),
        Cushion = Shapes.Sheet(18, 5, (u, v) => Shapes.Around(u, Sin(v * PI), -Cos(v * PI))).Turned(90, 0, 0),
        Lining = Shapes.Lathe(28, (1.74f, 1.66f), (1.67f, 1.6f), (1.32f, 0.3f), (0, 0.3f));

    /// <summary>
    /// The band is about 9.9 round and 0.82 high, so nine repeats are about 1.1 wide each. That
    /// matches the 128 by 96 canvas and keeps the hearts undistorted; change the tiling and the
    /// canvas together.
    /// </summary>
    static readonly Painting Hearts = new("Cup band", 128, 96, canvas =>
    {
        canvas.Clear(Teal);
        canvas.Trace(Outlines.Heart(30), 64, 48, Brush.Fill(Cream));
    })
    { Tiles = true };

    /// <summary>
    /// The zigzag enters and leaves at x = 64, so the stripe joins up if the tile repeats
    /// vertically, and its 46 wide pen stays clear of the side edges.
    /// </summary>
    static readonly Painting Rind = Patterns.Tile("Rind", 0x7AD162, (canvas, _) =>
        canvas.Trace("M64 0L48 16L76 32L52 48L78 64L50 80L76 96L54 112L64 128", Brush.Pen(0x2C8F4B, 46)), size: 128);

    /// <summary>In the order of their ids.</summary>
    static readonly Template[] All = [.. new[] { Paper, WaffleBowl, Melon, Bear, Blossom, Crown }.Select(look => Baked(look))];

    public static readonly Photograph[] Icons = [.. All.Select(look => new Photograph("Cup", look) { From = new(0.1f, 0.42f, -1) })];

    /// <summary>Every look as a child, of which the player's own is shown.</summary>
    public static Node Build() =>
        new Node("Looks") { new UpgradeItem { itemType = UpgradeItemType.Cup } }.WithAll(All.Select((look, id) => look.Build().Also(cup => cup.Active = id == 0)));

    static Node Paper() => new() { Part(Tub, Cream), Part(Rim, White), new Model(Band, new Material(White, Finish.Satin, Hearts) { Tiling = new(9, 1) }) };

    /// <summary>Fluted, with its edge dipped in chocolate and sugar pearls.</summary>
    static Node WaffleBowl()
    {
        // Sets both the waves and the pearls: three pearls per flute make 24, and each third one,
        // from i = 0, sits on a crest.
        const int Flutes = 8;
        var baked = new Material(White, Finish.Matte, Patterns.Waffle(Wafer, cells: 2)) { Tiling = new(12, 1) };
        return new Node
        {
            new Model(Slanted(Shapes.Sheet(48, 4, Fluted)), baked),
            new Model(Slanted(Shapes.Sheet(48, 4, (u, v) => Fluted(u, v) * new Vector3(0.96f, 1, 0.96f))).InsideOut(), baked),
            Part(Shapes.Cylinder(1.42f, 0.3f), Wafer),
            new Model(Shapes.Tube(6, 64, t => Fluted(t, 1), (_, _) => 0.15f), Cocoa, Finish.Wet),
        }.WithAll(Enumerable.Range(0, Flutes * 3).Select(i =>
            Part(Shapes.Sphere(6).Scaled(0.075f), Candy[i % Candy.Length]).At(Fluted(i / (Flutes * 3f), 1) * new Vector3(1.055f, 1.04f + i % 2 * 0.02f, 1.055f))));

        // The wave is scaled by v squared, so the foot stays round and the rim is fully fluted. At
        // v = 1 a crest has radius 1.96 at height 1.77 and a trough 1.76 at 1.51. The inner wall,
        // at 0.96 of that, still leaves 1.69 in the troughs.
        static Vector3 Fluted(float u, float v)
        {
            float wave = Cos(u * Tau * Flutes) * v * v;
            return Shapes.Around(u, 1.4f + 0.46f * v + 0.1f * wave, 0.08f + 1.56f * v + 0.13f * wave);
        }

        // Turns the waffle grid diagonal. With the material's 12 by 1 tiling, the coordinates
        // become 12u + 12v/7 and 12v/7 − 12u. One trip round shifts them by 12 and −12, both whole
        // tiles, so the seam doesn't show.
        static Mesh Slanted(Mesh sheet) =>
            new(() => sheet.Data with { Uvs = Array.ConvertAll(sheet.Data.Uvs, uv => new Vector2(uv.X + uv.Y / 7, (uv.Y / 7 - uv.X) * 12)) });
    }

    static Node Melon() => new Node
    {
        new Model(Belly, new Material(White, Finish.Wet, Rind) { Tiling = new(11, 1) }),
        Part(Shapes.Torus(1.8f, 0.1f, sides: 28).Moved(0, 1.5f, 0), 0xEEFBD0),
        Part(Shapes.Lathe(28, (1.84f, 1.52f), (1.84f, 1.84f), (1.68f, 1.84f), (1.66f, 1.55f)), 0xFF5568),
        Part(Lining, 0xFF5568),
    }.WithAll(Ringed(14, Shapes.Sphere(6).Scaled(0.055f, 0.09f, 0.03f).Moved(0, 1.7f, -1.84f), Ink));

    static Node Bear()
    {
        Colour fur = 0xC98A55;
        var bear = new Node
        {
            Part(Belly, fur), Part(Lining, Cream), Part(Shapes.Torus(1.76f, 0.11f, sides: 28).Moved(0, 1.64f, 0), fur),
            OnBelly(Shapes.Ball.Scaled(0.5f, 0.38f, 0.2f), Cream, 0, 0.78f),
            OnBelly(Shapes.Bead.Scaled(0.17f, 0.12f, 0.1f).Moved(0, 0.13f, -0.18f), Ink, 0, 0.78f),
        };
        // Mirrors the features by the sign of side, except the white glints, which sit to the same
        // side in both eyes as if lit by one lamp. Muzzle, nose and mouth share the anchor 0,
        // 0.78, so OnBelly tilts them together. The two mouth curves start at the same middle
        // point.
        foreach (int side in (int[])[-1, 1])
            bear.With(
                OnBelly(Shapes.Bead.Scaled(0.13f, 0.16f, 0.07f), Ink, side * 22, 1.14f),
                OnBelly(Shapes.Bead.Scaled(0.045f).Moved(-0.04f, 0.06f, -0.06f), White, side * 22, 1.14f),
                OnBelly(Shapes.Bead.Scaled(0.22f, 0.14f, 0.04f), Strawberry, side * 35, 0.8f),
                OnBelly(Shapes.Tube(4, 6, t => new(side * 0.1f * (1 - Cos(t * PI)), -0.03f - 0.1f * Sin(t * PI), -0.19f), (_, _) => 0.024f), Ink, 0, 0.78f),
                OnBelly(Shapes.Sphere(14).Scaled(0.42f, 0.42f, 0.15f), fur, side * 42, 1.84f),
                OnBelly(Shapes.Sphere(10).Scaled(0.24f, 0.24f, 0.08f).Moved(0, 0.04f, -0.11f), Blush, side * 42, 1.84f),
                OnBelly(Shapes.Sphere(10).Scaled(0.36f, 0.22f, 0.34f), Cream, side * 34, 0.2f));
        return bear;
    }

    /// <summary>
    /// Shorter rings lean further outwards, so they lie over the taller ones behind. Turning
    /// alternate rings by 22.5 degrees, half the 45 degree spacing, puts each petal over a gap.
    /// </summary>
    static Node Blossom() => new Node { Part(Tub, Strawberry.Darker(0.1f)) }
        .WithAll(Ringed(8, Petal(0.66f, 1.95f, 0.02f).Turned(0, 22.5f, 0), Strawberry))
        .WithAll(Ringed(8, Petal(0.62f, 1.6f, 0.1f), Blush))
        .WithAll(Ringed(8, Petal(0.56f, 0.78f, 0.2f).Turned(0, 22.5f, 0), Leaf));

    /// <summary>
    /// The 48 steps round give six to each of the eight points, so tips and valleys land on
    /// vertices and stay sharp. The jewels' tilt of 14 degrees follows the band's slope of 0.26
    /// outwards per unit of height.
    /// </summary>
    static Node Crown() => new Node
    {
        Part(Tub, 0x8A5CD6),
        new Model(Shapes.Sheet(48, 3, (u, v) => Points(u, v)), new Material(Gold, Finish.Chrome) { TwoSided = true }),
        new Model(Shapes.Tube(5, 48, t => Points(t, 1), (_, _) => 0.06f), Gold, Finish.Chrome),
        new Model(Shapes.Torus(1.42f, 0.2f, sides: 28).Moved(0, 0.2f, 0), new Material(White, texture: Patterns.Dots(White, Ink, count: 2, share: 0.12f)) { Tiling = new(10, 1) }),
    }
        .WithAll(Ringed(8, Shapes.Bead.Scaled(0.15f).Moved(Points(0.5f, 1, 0.08f)), White))
        .WithAll(Enumerable.Range(0, 8).Select(i => new Model(Shapes.Sphere(6).Scaled(0.2f, 0.28f, 0.11f).Turned(-14, 0, 0).Moved(Points(0.5f, 0.44f)),
            i % 2 == 0 ? Cherry : Teal, Finish.Jelly).Turned(0, i * 45, 0)));

    /// <summary>The crown's band, which rises to eight points.</summary>
    static Vector3 Points(float u, float v, float lift = 0)
    {
        // Dip is 0 at each eighth of a turn and 1 halfway between, so the upper edge swings from
        // 1.9 down to 1.1. Lift is added before the radius is worked out, so a raised bead also
        // moves outwards along the slope.
        float dip = 1 - Abs(u * 8 % 1 * 2 - 1), height = float.Lerp(0.25f, 1.9f - 0.8f * dip, v) + lift;
        return Shapes.Around(u, 1.41f + 0.26f * height, height);
    }

    /// <summary>A plump petal that hugs the front of the tub from its foot up.</summary>
    static Mesh Petal(float halfWidth, float height, float outwards) => Cushion.Warped(p =>
    {
        // Width is an arc length, turned into a share of a turn at a nominal radius of 1.5: 0.66
        // spans about 25 degrees each way, enough to overlap neighbours 45 degrees apart. Depth is
        // subtracted because the front faces −z.
        float y = (p.Y + 1) / 2 * height;
        return Shapes.Around(0.5f + p.X * halfWidth * (1 + 0.15f * p.Y) / 1.5f / Tau, 1.33f + 0.27f * y + outwards * (0.7f + 0.5f * p.Y) - p.Z * 0.09f, y);
    });

    /// <summary>
    /// The 8 must match Belly's row count. The first two rings both have height 0, giving a flat
    /// base, and the power crowds the next ones near the foot, where the curve bends fastest.
    /// </summary>
    static float BellyHeight(float v) => 1.62f * Pow(Max(v * 8 - 1, 0) / 7, 1.5f);

    /// <summary>
    /// A quarter ellipse from 1.15 at the foot to 1.83 at height 1.62. Max keeps the root from
    /// going negative for heights outside the ellipse.
    /// </summary>
    static float BellyRadius(float height) => 1.15f + 0.68f * Sqrt(Max(1 - Pow(1 - height / 1.62f, 2), 0));

    /// <summary>Sticks something that faces −z on the round bowl, so many degrees from its front.</summary>
    static Model OnBelly(Mesh mesh, Colour colour, float degrees, float height) =>
        Part(mesh.Turned(Min(height - 1.62f, 0) * 17, 0, 0).Moved(0, height, -BellyRadius(height)), colour).Turned(0, degrees, 0);

    static Model Part(Mesh mesh, Colour colour) => new(mesh, colour, Finish.Satin);

    /// <summary>
    /// Turns copies about the upright axis, so the mesh must already be moved out to the front. The
    /// first copy stays there.
    /// </summary>
    static IEnumerable<Model> Ringed(int count, Mesh mesh, Colour colour) => Enumerable.Range(0, count).Select(i => Part(mesh, colour).Turned(0, i * 360f / count, 0));
}
