/*
 * Builds the six spatula looks, their shop pictures and the node that carries them all. Each look
 * starts from Hafted, which supplies handle, ferrule and neck, and then adds a blade and its
 * ornaments in the same space. The baked results stand in All, whose index is the id that both
 * Icons and Build follow. Build makes one child for each look, with only the first active.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;

namespace SweetCounter.Content;

/// <summary>
/// The looks of a spatula. It lies flat and points along +z, with the middle of its edge at the origin.
/// The blade is 1.6 wide and 1.9 long; the handle, of radius 0.27, is gripped at <see cref="Grip"/>.
/// The hand hides the handle, so it is the blade that tells one look from another.
/// </summary>
public static class SpatulaLooks
{
    /// <summary>
    /// It lies on the handle's axis, at height 0.2, a little behind the middle of its run from z
    /// −2.95 to −4.5. Move it together with Handle.
    /// </summary>
    public static readonly Vector3 Grip = new(0, 0.2f, -3.85f);

    static readonly Colour Gold = 0xFFC83D;

    /// <summary>
    /// The parts overlap so that no gap shows: the neck starts inside the blade's back at z −1.85
    /// and ends at −2.7, where the handle's round end, −2.95 + 0.27 = −2.68, takes over.
    /// </summary>
    static readonly Mesh Neck = Shapes.Capsule(new(0, 0.02f, -1.85f), new(0, 0.2f, -2.7f), 0.12f, sides: 8),
        Ferrule = Shapes.Cylinder(0.25f, 0.3f, sides: 12).Turned(-90, 0, 0).Moved(0, 0.2f, -2.5f),
        Handle = Shapes.Capsule(new(0, 0.2f, -2.95f), new(0, 0.2f, -4.5f), 0.27f), Pad = Shapes.Sphere(12).Scaled(1, 0.3f, 1);

    /// <summary>In the order of their ids.</summary>
    static readonly Template[] All = [.. new[] { Plain, CandyCane, ChocolateBar, Paw, Fish, Sceptre }.Select(look => Baked(look))];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below All.
    /// </summary>
    public static readonly Photograph[] Icons = [.. All.Select(look => new Photograph("Spatula", new(() => look.Build().Turned(0, 40, 0))) { From = new(0, 1, -0.35f) })];

    /// <summary>Every look as a child, of which the player's own is shown.</summary>
    public static Node Build() =>
        new Node("Looks") { new UpgradeItem { itemType = UpgradeItemType.Spatula } }.WithAll(All.Select((look, id) => look.Build().Also(tool => tool.Active = id == 0)));

    /// <summary>
    /// At 0.02 a unit, the path's edge from 8 to 92 is 1.68 wide, and the blade narrows to 0.4 at
    /// the neck.
    /// </summary>
    static Node Plain() => Hafted(Mango, Cream, Steel).With(
        new Model(Blade("M8 0H92L86 77L60 100H40L14 77Z"), 0xA9B8CE, Finish.Chrome), new Model(Edge(), Silver, Finish.Chrome));

    /// <summary>
    /// The two spheres are the loops of a bow. The warp takes its sign from the side, so each is
    /// broad outside and narrow at the knot: for side 1 the factor along z is 0.31 at x = 1 and
    /// 0.09 at x = −1.
    /// </summary>
    static Node CandyCane() => Hafted(White, Teal, White, Patterns.Stripes(White, Cherry, count: 2, slanted: true)).With(
        new Model(Blade("M9 0H91V52C91 116 9 116 9 52Z"), White, Finish.Wet, Patterns.Stripes(White, 0xFF5470, count: 3, slanted: true)),
        Part(Edge(), Mint),
        Part(Shapes.Bead.Scaled(0.17f), Teal).At(0, 0.2f, -2))
        .WithAll(Sides(side => Part(Shapes.Sphere(10).Warped(p => p * new Vector3(0.33f, 0.12f, 0.2f + 0.11f * side * p.X)), Mint).At(side * 0.36f, 0.17f, -2)));

    /// <summary>
    /// The squares fill two rows of three by whole-number division: i = 4 gives column 0 and row 1,
    /// so x 0 and z −0.99. The gold strip reaches to z −1.32, past the wrapper's front at −1.44,
    /// and so shows as foil.
    /// </summary>
    static Node ChocolateBar() => Hafted(Cherry, Gold, Cocoa).With(
        Part(Blade("M9 0H91V96H9Z"), Cocoa),
        new Model(Shapes.Box(1.72f, 0.24f, 0.2f, 0.07f, arc: 1), Gold, Finish.Chrome).At(0, 0.03f, -1.42f).Turned(0, 5, 0),
        Part(Shapes.Box(1.74f, 0.26f, 0.56f, 0.08f, arc: 2), Cherry).At(0, 0.03f, -1.72f),
        Part(Inlay(Outlines.Heart(0.21f)), Cream).At(0, 0.15f, -1.74f))
        .WithAll(Enumerable.Range(0, 6).Select(i =>
            Part(Shapes.Box(0.43f, 0.14f, 0.48f, 0.06f, arc: 1), 0x8A5238).At((i % 3 - 1) * 0.51f, 0.04f, -0.42f - i / 3 * 0.57f)));

    /// <summary>
    /// Range takes a count, so i runs −1, 0, 1. The outer toes lie 0.1 further back than the middle
    /// one, following the lobes of the outline.
    /// </summary>
    static Node Paw() => Hafted(0xFFB566, Cherry, 0xFFB566).With(
        Part(Blade("M8 16C8-4 36-4 36 6C38-3 62-3 64 6C64-4 92-4 92 16C98 60 80 100 50 100C20 100 2 60 8 16Z"), 0xFFB566),
        Part(Pad.Scaled(0.44f, 0.26f, 0.38f), Strawberry.Darker(0.1f)).At(0, 0.04f, -1.15f),
        new Model(Shapes.Sphere(10).Scaled(0.17f), Gold, Finish.Chrome).At(0, 0.46f, -2.55f))
        .WithAll(Enumerable.Range(-1, 3).Select(i => Part(Pad.Scaled(0.18f, 0.2f, 0.23f), Strawberry.Darker(0.1f)).At(i * 0.52f, 0.04f, -0.38f - Abs(i) * 0.1f)));

    /// <summary>It scrapes with its tail.</summary>
    static Node Fish() => Hafted(Blueberry, Lemon, Sky).With(
        Part(Blade("M7 0H93C86 22 70 34 60 44H40C30 34 14 22 7 0Z"), Mango),
        Part(Shapes.Ball.Scaled(0.66f, 0.17f, 0.8f), Blueberry).At(0, 0.05f, -1.42f))
        .WithAll(Enumerable.Range(-2, 5).Select(i => Part(Shapes.Capsule(new(i * 0.28f, 0.03f, -0.14f), new(i * 0.08f, 0.03f, -0.62f), 0.035f, sides: 6), Lemon)))
        .WithAll(Enumerable.Range(0, 3).Select(i => Part(Pad.Scaled(0.13f), Sky).At((i - 1) * 0.26f, 0.19f - Abs(i - 1) * 0.005f, -1.05f - Abs(i - 1) * 0.2f)))
        .WithAll(Sides(side => new Node
        {
            Part(Pad.Scaled(0.32f, 0.2f, 0.17f), Mango).At(side * 0.68f, 0.05f, -1.3f).Turned(0, side * -35, 0),
            Part(Pad.Scaled(0.19f, 0.3f, 0.19f), White).At(side * 0.26f, 0.18f, -1.72f),
            Part(Pad.Scaled(0.1f, 0.2f, 0.1f), Ink).At(side * 0.25f, 0.24f, -1.74f),
        }));

    /// <summary>
    /// Star and gem share one centre and rise in layers above the blade. The beads at x ±0.86 cap
    /// the outline's side points, and the second star closes the handle's far end.
    /// </summary>
    static Node Sceptre() => Hafted(0x8A5CD6, White, Gold).With(
        new Model(Blade("M8 0H92C84 30 82 50 96 78L70 74L50 104L30 74L4 78C18 50 16 30 8 0Z"), Gold, Finish.Chrome),
        Part(Inlay(Outlines.Star(0.52f)), 0x8A5CD6).At(0, 0.04f, -0.92f),
        new Model(Pad.Scaled(0.2f, 0.4f, 0.2f), Cherry, Finish.Jelly).At(0, 0.09f, -0.92f),
        new Model(Shapes.Slab(Outlines.Star(0.4f), 0.2f, 0.06f), Gold, Finish.Chrome).At(0, 0.2f, -4.9f).Turned(0, 180, 0))
        .WithAll(Sides(side => Part(Shapes.Bead.Scaled(0.14f), White).At(side * 0.86f, 0.03f, -1.54f)));

    /// <summary>
    /// The texture is laid on from above by x and z, so a wrapping runs lengthwise, with 1.55 × 0.8
    /// = 1.24 repeats between the centres of the handle's ends.
    /// </summary>
    static Node Hafted(Colour handle, Colour ferrule, Colour neck, Picture? wrapping = null) =>
        new() { new Model(Handle.Mapped(p => new(p.X, p.Z * 0.8f)), handle, Finish.Satin, wrapping), Part(Ferrule, ferrule), new Model(Neck, neck, Finish.Wet) };

    /// <summary>From a path in a box of 100, whose top is the edge.</summary>
    static Mesh Blade(string svg) => Shapes.Slab(Outlines.Softened(Outlines.Traced(svg, 2, points: 48), passes: 1, closed: true), 0.09f, 0.03f, arc: 1).Moved(0, 0, -1);

    /// <summary>
    /// At 0.1 it is thicker than the blade's 0.09 and so encloses it; it spans z 0.01 to −0.23.
    /// </summary>
    static Mesh Edge() => Shapes.Box(1.66f, 0.1f, 0.24f, 0.045f, arc: 1).Moved(0, 0, -0.11f);

    static Mesh Inlay(Vector2[] outline) => Shapes.Slab(outline, 0.07f, 0.015f, arc: 1);

    static Model Part(Mesh mesh, Colour colour) => new(mesh, colour, Finish.Satin);

    /// <summary>
    /// Builders multiply x offsets and turns by the side they get, which mirrors the part.
    /// </summary>
    static Node[] Sides(Func<int, Node> build) => [build(-1), build(1)];
}
