/*
 * Prepares three foods for cutting and the board on which it is done. Each food is one mesh whose
 * texture coordinates come from the positions of its points, so a painting runs through the solid
 * and not just over its skin. Food turns mesh and painting into a template, and Served puts a copy
 * on a board with the spatula and the Carver that work on it. The scene moves the whole worktop
 * away from the origin and leaves the eye there.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Three things to cut with a swipe. Their pictures are laid straight through them, so every cut shows the inside.</summary>
public static class SlicerScene
{
    const float RollRadius = 1.3f, WheelRadius = 2.6f, CakeHeight = 2.1f;

    // The cutting plane always passes through the world's origin. With the eye there, it is the plane that a swipe draws on the screen.
    static readonly Vector3 Dish = new(0, -15, 15);

    static readonly Painting Spiral = Glyphs.Drawn("Roll", canvas =>
    {
        canvas.Clear(Strawberry);
        // This white corner lies outside the roll's circle. The berries on top all take their
        // colour from a single point in it, so their own tints show unchanged.
        canvas.DrawRect(0, 92, 8, 8, Fill(White));
        canvas.DrawCircle(50, 50, 44, Fill(0xFFDF9E));
        // The coil makes about 2.3 turns and ends 37 from the centre, inside the disc of 44.
        // Invariant formatting keeps the decimal point in the path on systems that write a comma.
        string coil = "M" + string.Join('L', Enumerable.Range(0, 90)
            .Select(i => FormattableString.Invariant($"{50 + Cos(i * 0.16f) * i * 0.42f} {50 + Sin(i * 0.16f) * i * 0.42f}")));
        // The wide cherry line goes first; the cream on top leaves 2 of it showing on either side.
        canvas.Trace(coil, Pen(Cherry, 9));
        canvas.Trace(coil, Pen(Cream, 5));
    }, size: 512);

    static readonly Painting Tiers = Glyphs.Drawn("Layer cake", canvas =>
    {
        canvas.Clear((Colour)0x9C6240);
        // Tops are measured downward from the cake's top on a scale of 100, and the gaps between
        // the bands leave the brown sponge showing.
        foreach (var (top, height, colour) in new[] { (0, 22, Cream), (40, 9, Cream), (49, 4, Cherry), (70, 9, Cream) })
            canvas.DrawRect(0, top, 100, height, Fill(colour));
    }, size: 256);

    static readonly Painting Flesh = Glyphs.Drawn("Melon", canvas =>
    {
        canvas.Clear(Leaf);
        for (int i = 0; i < 18; i++) canvas.At(50, 50, () => canvas.Pill(-3.5f, 44, 7, 12, 2, Fill(0x2F8F4E)), i * 20);
        // Covers the inner ends of the 18 stripes, which start at 44, so that they show only in
        // the rind beyond 45.
        canvas.DrawCircle(50, 50, 45, Fill(0xE9F8C4));
        canvas.DrawCircle(50, 50, 41, Fill(0xFF5468, blur: 0.8f));
        // Twelve seeds stand 30 degrees apart at 29 from the centre, and six stand 60 apart at 15.
        // The inner ring begins at 12 * 60 + 15, which is 15 degrees after two full turns, so it
        // falls between the outer seeds.
        for (int i = 0; i < 18; i++) canvas.At(50, 50, () => canvas.DrawOval(0, i < 12 ? 29 : 15, 1.4f, 2.5f, Fill(Ink)), i < 12 ? i * 30 : i * 60 + 15);
    }, size: 512);

    /// <summary>
    /// Mapping divides by the diameter, so the rim at 1.3 lands half a picture from the centre. The
    /// cake is mapped before it is moved down by half its height; the other way round, its layers
    /// would shift by half a picture. Roll and berries are mapped before merging, as each needs its
    /// own rule.
    /// </summary>
    static readonly Mesh Roll = Reshaping.Merge(
        [
            Shapes.Cylinder(RollRadius, 4.6f, 32).Moved(0, -2.3f, 0).Turned(90, 0, 0).Mapped(p => Anchor.Centre + p.XY() / (RollRadius * 2)),
            .. Enumerable.Range(0, 7).Select(i => Berry(i).Moved(0, RollRadius + (i % 2 == 0 ? 0.34f : 0.25f), (i - 3) * 0.6f).Mapped(_ => new(0.02f))),
        ]),
        Wheel = Shapes.Cylinder(WheelRadius, 1.1f, 48).Moved(0, -0.55f, 0).Mapped(p => Anchor.Centre + p.XZ() / (WheelRadius * 2)),
        Cake = Reshaping.Merge(
        [
            Shapes.Cylinder(2.25f, CakeHeight, 40).Tinted(p => p.Y > CakeHeight * 0.75f ? Blush : White),
            .. Enumerable.Range(0, 14).Select(i => Berry(i).Moved(Shapes.Around(i / 14f, 1.6f, CakeHeight + (i % 2 == 0 ? 0.34f : 0.25f)))),
        ]).Mapped(p => new(0.5f, p.Y / CakeHeight)).Moved(0, -CakeHeight / 2, 0),
        Blade = Shapes.Slab(Outlines.Traced("M2 42H98Q84 68 40 68H2Z", 3.4f), 0.08f, 0.03f).Turned(-90, 0, 0),
        Grip = Shapes.Capsule(new(-3, 0.12f, 0), new(-1.65f, 0.12f, 0), 0.22f, 0.18f), Thread = Shapes.Capsule(default, Vector3.UnitZ, 0.002f).Scaled(20, 20, 1);

    /// <summary>
    /// Static fields are set in the order they are written, and these calls read the meshes and
    /// paintings at once, so this line must stay below them.
    /// </summary>
    static readonly Template[] Foods = [Food(Cake, Tiers, Finish.Satin), Food(Roll, Spiral, Finish.Satin), Food(Wheel, Flesh, Finish.Wet)];

    /// <summary>
    /// The meshes are centred on their own origin, so each is raised by half its height to rest on
    /// the dish: 1.05, 1.3 and 0.55.
    /// </summary>
    public static readonly Exhibit[] Exhibits =
    [
        new("划一刀，切开蛋糕", () => Served(Foods[0].Build().At(0, CakeHeight / 2))),
        new("划一刀，切开蛋糕卷", () => Served(Foods[1].Build().At(0, RollRadius).Turned(0, -50, 0))),
        new("划一刀，切开西瓜", () => Served(Foods[2].Build().At(0, 0.55f))),
    ];

    public static readonly Template Scene = new(() =>
    {
        var (dish, signs) = Showcase.Build("切切的甜点", Exhibits);
        // An unseen fence keeps the pieces on the dish.
        var fence = Props.Around(12, _ => new Node { new BoxCollider(4, 8, 2) }.At(0, 4, TestKitchen.DishRadius + 1.3f));
        return new Node { TestKitchen.Eye(default, Dish + Vector3.UnitY), new Node("Worktop") { TestKitchen.Stage(), fence, dish }.At(Dish), signs };
    });

    /// <summary>Cherries and dabs of cream, by turns.</summary>
    static Mesh Berry(int i) => i % 2 == 0 ? Shapes.Sphere(12).Scaled(0.36f).Tinted(Cherry) : Shapes.Sphere(10).Scaled(0.26f);

    /// <summary>
    /// A food starts out kinematic, so it stands still under the knife, but it already carries the
    /// friction and drag for a loose piece.
    /// </summary>
    static Template Food(Mesh mesh, Picture inside, Finish finish) => new(() => new Model(mesh, White, finish, inside).Tagged(SpatulaController.SliceableTag)
        .With(new MeshCollider(), new Body { IsKinematic = true, Friction = 0.35f, Drag = 0.6f, AngularDrag = 1.5f }));

    /// <summary>
    /// The Carver and the spatula share one set of nodes, and the container lists the food as its
    /// first piece. Knife and guide start hidden. As a board is built afresh for each exhibit,
    /// earlier cuts don't carry over.
    /// </summary>
    static Node Served(Node food)
    {
        var pieces = new Node("Pieces") { food };
        var spatula = new SpatulaController { ObjectContainer = pieces, StartTrans = new("Start"), EndTrans = new("End") };
        var knife = new Node("Knife") { new Model(Blade, Steel, Finish.Chrome), new Model(Grip, Teal, Finish.Satin) }.Hidden();
        var guide = new Model(Thread, new Material(White) { Shading = Shading.Unlit }).Shadowless().Hidden();
        return new("Board") { pieces, spatula.StartTrans, spatula.EndTrans, knife, guide, spatula, new Carver { Spatula = spatula, Knife = knife, Guide = guide } };
    }
}
