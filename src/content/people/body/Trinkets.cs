/*
 * Builds small coloured meshes from basic shapes, each method tinting its parts before Merge joins
 * them. Earrings, hair bands, glasses, the plaster, the cap and the crown come out already placed
 * around the head's centre, by Skull's At and OnHead or by fixed offsets. Pearls, badges, daisies
 * and bows stay at the origin, for the caller to pose with OnChest or Moved.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;
using static SweetCounter.Content.Skull;

namespace SweetCounter.Content;

/// <summary>Small things to wear, with their colours baked in. Loose ones face +z; the others sit on the head already.</summary>
static class Trinkets
{
    /// <summary>
    /// Wardrobe borrows this for buttons, cuffs and shoes too, so a new shade changes clothes as
    /// well as crowns.
    /// </summary>
    public static readonly Colour Gold = 0xFFCB3D;

    static readonly Mesh Round = Shapes.Sphere(12);

    public static Mesh Pearl(Colour colour, float radius) => Shapes.Bead.Scaled(radius).Tinted(colour);

    public static Mesh Badge(Vector2[] outline, Colour colour) => Shapes.Slab(outline, 0.07f, 0.025f, arc: 1).Turned(-90, 0, 0).Tinted(colour);

    public static Mesh Daisy(Colour petals, float radius) => Merge(Badge(Outlines.Flower(radius), petals), Pearl(Lemon, radius * 0.36f).Moved(0, 0, 0.03f));

    /// <summary>
    /// The warp squeezes each loop towards the knot: at p.X = -1 it sits at x = 0 with a height
    /// factor of 0.12, at p.X = 1 it reaches x = 1 with 0.6.
    /// </summary>
    public static Mesh Bow(Colour colour, float size) => Merge(
    [
        Pearl(colour.Darker(0.15f), 0.24f).Moved(0, 0, 0.1f),
        .. BothSides(Round.Warped(p => new(0.5f + p.X * 0.5f, p.Y * (0.36f + p.X * 0.24f), p.Z * 0.2f)).Tinted(colour)),
    ]).Scaled(size);

    /// <summary>
    /// The bridge ends where the rims begin, so radius must stay below 0.43 or its ends cross over;
    /// a radius of 0.3 leaves it running from -0.13 to 0.13.
    /// </summary>
    public static Mesh Glasses(Colour colour, float radius) => Merge(
    [
        Shapes.Capsule(new(-0.43f + radius, -0.04f, 1.07f), new(0.43f - radius, -0.04f, 1.07f), 0.028f, sides: 6),
        .. BothSides(Merge(
            Shapes.Torus(radius, 0.034f, 22, 6).Turned(90, 14, 0).Moved(0.43f, -0.1f, 1),
            Shapes.Capsule(new(0.42f + radius, -0.04f, 0.91f), new(1.1f, 0, 0.2f), 0.026f, sides: 6))),
    ]).Tinted(colour);

    public static Mesh Hoops(Colour colour) =>
        Merge(BothSides(Shapes.Torus(0.17f, 0.035f, 14, 6).Turned(90, 0, 0).Moved(At(86, -30, 0.12f)).Tinted(colour)));

    public static Mesh Studs(Colour colour) => Merge(BothSides(Pearl(colour, 0.085f).Moved(At(83, -23, 0.1f))));

    public static Mesh HairBands(Colour colour, float yaw, float pitch) =>
        Merge(BothSides(Shapes.Torus(0.35f, 0.085f, 16, 6).Turned(90, 0, 0).OnHead(yaw, pitch, 0.16f).Tinted(colour)));

    /// <summary>
    /// Turning comes after moving, so the cap tilts about the head's centre and stays seated.
    /// </summary>
    public static Mesh PeakedCap(Colour colour, Colour peak) => Merge(
        Shapes.Lathe((1.1f, 0), (1.1f, 0.3f), (0.75f, 0.72f), (0, 0.82f)).Tinted(colour),
        Shapes.Ball.Scaled(0.82f, 0.07f, 0.75f).Warped(p => p with { Y = p.Y - p.X * p.X * 0.2f }).Turned(-8, 0, 0).Moved(0, 0.14f, 0.95f).Tinted(peak),
        Badge(Outlines.Star(0.2f), peak).Turned(-35, 0, 0).Moved(0, 0.48f, 0.95f),
        Pearl(peak, 0.11f).Moved(0, 0.83f, 0)).Moved(0, 0.48f, 0).Turned(-6, -25, 0);

    public static Mesh Plaster() =>
        Merge(Shapes.Box(0.36f, 0.13f, 0.04f, 0.02f, arc: 1).Tinted(Cream), Shapes.Box(0.13f, 0.1f, 0.06f, 0.02f, arc: 1).Tinted(Wafer))
        .OnHead(40, -24, 0.02f, roll: 25);

    public static Mesh Crown(float radius, float height, int points, Colour jewel) => Merge(
    [
        Shapes.Sheet(points * 6, 4, (u, v) =>
        {
            // Peak is 1 at u = i / points, where the pearls stand, and 0 halfway between. Rise
            // returns to 0 at both ends of v, which folds the sheet into an outer and an inner
            // wall.
            float peak = 1 - Abs(Sin(u * points * PI)), rise = Min(Sin(v * PI) * 1.35f, 1);
            return Shapes.Around(u, radius * (1 + rise * (0.1f + peak * 0.16f)) + (0.5f - v) * 0.14f, rise * height * (0.5f + 0.5f * peak));
        }).Tinted(Gold),
        Shapes.Torus(radius + 0.03f, 0.1f, 20, 6).Tinted(White),
        Round.Scaled(radius * 0.95f, height * 0.62f, radius * 0.95f).Moved(0, height * 0.15f, 0).Tinted(jewel),
        .. Enumerable.Range(0, points).SelectMany(i => new[]
        {
            Pearl(Gold, 0.09f).Moved(Shapes.Around((float)i / points, radius * 1.26f, height + 0.03f)),
            Pearl(jewel, 0.085f).Moved(Shapes.Around((float)i / points, radius * 1.13f + 0.04f, height * 0.42f)),
        }),
    ]).Moved(0, 1.08f, 0).Turned(3, 0, -9);
}
