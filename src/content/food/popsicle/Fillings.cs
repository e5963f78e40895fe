/*
 * Builds the mesh of each filling once, by merging and tinting simple solids, and lists it in All
 * with its finish, count and colours. An index into All is the key to a filling: Piece makes a
 * falling body from that row and Icon a picture. Static fields initialise from top to bottom, so
 * the helper shapes must stay above the meshes, and the meshes above All, or a later one is built
 * from null. Meshes are shared by all copies of a piece, so whatever differs between copies
 * belongs on the Model.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;

namespace SweetCounter.Content;

/// <summary>The fruit and sweets that drop into a popsicle mold, each about half a unit across, with its colour in its vertices.</summary>
public static class Fillings
{
    /// <summary>How much larger than its mesh a piece is in the mold.</summary>
    const float Size = 1.35f;

    /// <summary>
    /// Brown is read while the meshes below are built, so declared after them it would still hold
    /// its default value.
    /// </summary>
    static readonly Colour Brown = 0x9A5B30, Corn = 0xFFE7A0;

    /// <summary>
    /// Disc is lowered by half its 0.14 height, putting its top at 0.07; the seeds of kiwi and
    /// banana at 0.075 therefore sit on its surface.
    /// </summary>
    static readonly Mesh Disc = Shapes.Cylinder(0.34f, 0.14f, 24).Moved(0, -0.07f, 0), Pip = Shapes.Sphere(5);

    /// <summary>The heights and radii of the rings of seeds, which follow the strawberry's taper from its tip to its shoulders.</summary>
    static readonly (float Y, float Radius)[] SeedRings = [(-0.26f, 0.085f), (-0.17f, 0.16f), (-0.08f, 0.21f), (0.01f, 0.24f), (0.09f, 0.245f), (0.15f, 0.2f)];

    /// <summary>
    /// Around takes turns, not degrees: kiwi seed 3 sits at 0.3 of a turn and is itself turned by
    /// 108°. Steps of 0.382 of a turn keep strawberry seeds and blackberry drupelets from lining up
    /// between rings; blackberry's last ball, 19, is the core. Orange is shifted by −0.14 in z, so
    /// its tint adds 0.14 back to measure from the centre of the slice. RainbowCandy adds 1 so that
    /// a negative angle can't give a negative index: angle 0 at radius 0.1 gives (1 + 0.22) × 6 =
    /// 7.32, hence colour 1.
    /// </summary>
    public static readonly Mesh
        Kiwi = Merge(Disc.Tinted(p => p.XZ().Length() > 0.32f ? (Colour)0x8A6A3C : p.XZ().Length() < 0.09f ? (Colour)0xF4F2D8 : 0x86C83A),
            Merge(Enumerable.Range(0, 10).Select(i => Shapes.Bead.Scaled(0.025f, 0.02f, 0.045f).Turned(0, i * 36, 0).Moved(Shapes.Around(i / 10f, 0.17f, 0.075f)))).Tinted(Ink)),
        Strawberry = Merge(Shapes.Lathe(20, (0, -0.36f), (0.1f, -0.28f), (0.18f, -0.16f), (0.235f, -0.03f), (0.255f, 0.07f), (0.215f, 0.16f), (0, 0.19f)).Tinted(Cherry),
            Shapes.Lathe(20, (0, 0.17f), (0.19f, 0.19f), (0.06f, 0.22f), (0.03f, 0.32f), (0, 0.33f))
                .Warped(p => p * new Vector3(0.55f + 0.45f * Abs(Cos(2.5f * Atan2(p.X, p.Z))), 1, 0.55f + 0.45f * Abs(Cos(2.5f * Atan2(p.X, p.Z))))).Tinted(Leaf),
            Merge(Enumerable.Range(0, 30).Select(i => Pip.Scaled(0.024f).Moved(Shapes.Around(i * 0.382f, SeedRings[i % 6].Radius, SeedRings[i % 6].Y)))).Tinted(Lemon)),
        Blackberry = Merge(Enumerable.Range(0, 20).Select(i => i == 19 ? Shapes.Sphere(8).Scaled(0.14f).Moved(0, 0.1f, 0) : Shapes.Sphere(8).Scaled(0.1f).Moved(Shapes.Around(i * 0.382f, 0.17f * Sin((i % 5 + 0.5f) / 5 * PI), 0.2f - (i % 5) * 0.1f))))
            .Tinted(p => Colour.Lerp(0x3A1F4D, 0x6B3A8A, p.Y + 0.5f)),
        Banana = Merge(Disc.Scaled(0.95f).Tinted(p => p.XZ().Length() > 0.3f ? (Colour)0xFFF0B0 : 0xFFF6D2),
            Merge(Enumerable.Range(0, 3).Select(i => Shapes.Bead.Scaled(0.03f, 0.02f, 0.02f).Moved(Shapes.Around(i / 3f, 0.05f, 0.075f)))).Tinted(Caramel)),
        Orange = Shapes.Slab(Outlines.Polar(40, angle => 0.36f).Where(p => p.Y >= -0.01f).ToArray(), 0.16f, 0.05f).Moved(0, 0, -0.14f).Tinted(p =>
            new Vector2(p.X, p.Z + 0.14f).Length() > 0.31f ? (Colour)0xFF8A1E : Abs(Sin(Atan2(p.X, p.Z + 0.14f) * 2.5f)) < 0.12f ? (Colour)0xFFE3B8 : 0xFFB347),
        Mango = Shapes.Box(0.42f, 0.36f, 0.42f, 0.1f).Tinted(p => Colour.Lerp(0xFFB11F, 0xFFD45A, p.Y + 0.5f)),
        PumpkinCandy = Merge(Shapes.Sphere(20).Warped(p => p * new Vector3(1 + 0.1f * Cos(8 * Atan2(p.X, p.Z)), 0.78f, 1 + 0.1f * Cos(8 * Atan2(p.X, p.Z)))).Scaled(0.28f).Tinted(0xFF8A1E),
            Shapes.Lathe(8, (0.05f, 0.18f), (0.04f, 0.3f), (0, 0.31f)).Tinted(Leaf),
            Merge(Shapes.Bead.Scaled(0.05f, 0.07f, 0.03f).Moved(-0.1f, 0.06f, -0.245f), Shapes.Bead.Scaled(0.05f, 0.07f, 0.03f).Moved(0.1f, 0.06f, -0.245f)).Tinted(Ink)),
        RainbowCandy = Shapes.Cylinder(0.3f, 0.16f, 28).Moved(0, -0.08f, 0).Tinted(p =>
            Palette.Candy[(int)((Atan2(p.X, p.Z) / Tau + 1 + p.XZ().Length() * 2.2f) * 6) % 6].Lighter(p.XZ().Length() < 0.05f ? 0.6f : 0)),
        GummyBear = Shapes.Clay(new(-0.35f, -0.15f, -0.42f), new(0.35f, 0.15f, 0.42f), 0.04f, p =>
        {
            // Folding x to one side lets one ball stand for a left and right pair; the egg and
            // head lie on the middle line and use p unfolded.
            var q = Field.Mirror(p);
            // The ears reach z = 0.34 + 0.065 = 0.405, just short of the box's 0.42, so larger
            // ears need a larger box too.
            return Field.Melt(Field.Melt(Field.Egg(p, new(0, 0, -0.08f), new(0.22f, 0.12f, 0.25f)), Field.Ball(p, new(0, 0, 0.22f), 0.16f), 0.08f),
                Math.Min(Math.Min(Field.Ball(q, new(0.12f, 0, 0.34f), 0.065f), Field.Ball(q, new(0.21f, 0, 0), 0.08f)), Field.Ball(q, new(0.15f, 0, -0.3f), 0.09f)), 0.06f);
        }),
        CandyCorn = Shapes.Lathe(20, (0, -0.18f), (0.24f, -0.17f), (0.26f, -0.08f), (0.18f, 0.12f), (0.08f, 0.28f), (0, 0.3f)).Scaled(1, 1, 0.6f)
            .Tinted(p => p.Y < -0.05f ? (Colour)0xFFD84A : p.Y < 0.12f ? 0xFF8A1E : Corn).Turned(90, 0, 0),
        Poop = Merge(Shapes.Lathe(20, (0, -0.2f), (0.32f, -0.18f), (0.33f, -0.08f), (0.2f, 0.0f), (0.24f, 0.05f), (0.2f, 0.14f), (0.1f, 0.18f), (0.13f, 0.22f), (0.05f, 0.32f), (0, 0.34f))
                .Tinted(Brown),
            Merge(Shapes.Bead.Scaled(0.05f).Moved(-0.09f, 0.07f, -0.2f), Shapes.Bead.Scaled(0.05f).Moved(0.09f, 0.07f, -0.2f)).Tinted(White));

    /// <summary>In the order of the ingredients.</summary>
    public static readonly (Mesh Shape, Finish Finish, int Count, Colour[] Colours)[] All =
    [
        (Kiwi, Finish.Wet, 3, []), (Strawberry, Finish.Wet, 3, []), (Blackberry, Finish.Wet, 3, []), (Banana, Finish.Satin, 4, []), (Orange, Finish.Wet, 3, []),
        (Mango, Finish.Wet, 4, []), (PumpkinCandy, Finish.Wet, 3, []), (RainbowCandy, Finish.Wet, 3, []), (GummyBear, Finish.Jelly, 4, [Cherry, Lemon, Leaf, Palette.Mango, Grape]),
        (CandyCorn, Finish.Satin, 4, []), (Poop, Finish.Wet, 2, []),
    ];

    /// <summary>A piece that falls and settles, on a layer of its own.</summary>
    public static Template Piece(int index)
    {
        // Read outside the lambda, so a bad index throws here and not when a piece is first made.
        var (shape, finish, _, colours) = All[index];
        // An empty colour list gives White, leaving the vertex colours to show; a gummy bear,
        // which has no tint of its own, starts as Cherry.
        return new(() => new Model(shape, colours is [var first, ..] ? first : White, finish) { Layer = Layers.Ingredient }.Named("Filling").Turned(0, 20, 0).Scaled(Size).With(
            new Body { Mass = 0.2f, Friction = 0.8f, AngularDrag = 1.5f, MaxSpeed = 12 }, new SphereCollider(0.2f), new PopsicleIngredient()))
        { Reusable = true };
    }

    /// <summary>
    /// Poses two copies of a filling at mesh scale, without Size, the second smaller and set to the
    /// side.
    /// </summary>
    public static Photograph Icon(int index)
    {
        var (shape, finish, _, colours) = All[index];
        // The second colour needs a list of at least two: a gummy bear shows Cherry and Lemon,
        // while an empty list gives White twice.
        return new($"Filling {index}", new(() => new Node
        {
            new Model(shape, colours is [var first, ..] ? first : White, finish).Turned(-50, 15, 0),
            new Model(shape, colours is [_, var second, ..] ? second : White, finish).At(0.42f, -0.12f, 0.12f).Turned(-40, -30, 0).Scaled(0.85f),
        }))
        { From = new(0, 0.3f, -1) };
    }
}
