/*
 * Bends tubes into one hot dog mesh and uses it for the icon, for the three boxed pieces and for
 * the soft version that gets smashed. Opening makes a box for each entry of Spots and hands them
 * to HotDogOpening. Spots serves twice: its x shifts each box, and the whole array goes to
 * Landing, which steers a freed piece to the entry that matches its place among its siblings.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Three hot dogs, each in a striped tray with a sliding lid. They lie along z.</summary>
public static class HotDogs
{
    /// <summary>
    /// Foot is how far the bread reaches below the origin: the lower roll is centred at −0.25 with
    /// a radius of 0.3, which makes 0.55. The landing sphere and the smash collider rely on it to
    /// rest the bread on the plate.
    /// </summary>
    const float Foot = 0.55f, Length = 6.3f, Width = 2.5f, Depth = 1.5f;

    static readonly Colour Bread = 0xF0AC54, Meat = 0xD9503A, Mustard = 0xFFD21F;

    /// <summary>
    /// The sausage is the first part, for the wet material in Looks, and the rest is tinted over
    /// the white one. The mustard follows the sausage's upward bend: both rise about 0.12 from the
    /// middle to z = ±2.2. It also dips by 0.06 where it swings sideways, to stay on the round
    /// surface.
    /// </summary>
    static readonly Mesh Shape = Reshaping.Parts(Rod(2.8f, 0.42f, t => new(0, 0.2f + 0.2f * t * t, 0)), Reshaping.Merge(
        Bun(-1), Bun(1), Rod(2.2f, 0.3f, _ => new(0, -0.25f, 0)).Scaled(2, 1, 1).Tinted(Bread), Lettuce(-1), Lettuce(1),
        Shapes.Tube(6, 54, t => new(0.22f * Sin(t * Tau * 5.5f), 0.62f + 0.48f * Pow(t - 0.5f, 2) - 0.06f * Pow(Sin(t * Tau * 5.5f), 2), (t - 0.5f) * 4.4f),
            (t, _) => t is 0 or 1 ? 0 : 0.1f).Tinted(Mustard)));

    static readonly Mesh[] Squashing = Smashables.Squashing(Shape);

    static readonly Material[] Looks = [new(Meat, Finish.Wet), new(White, Finish.Satin)];

    static readonly Mesh Tray = Shapes.Wall(Outlines.RoundedRect(Width, Length, 0.4f), Depth, 0.12f).Moved(0, -Depth / 2, 0),
        Bottom = Shapes.Slab(Outlines.RoundedRect(Width + 0.1f, Length + 0.1f, 0.45f), 0.14f, 0.05f).Moved(0, -Depth / 2, 0),
        Lid = Shapes.Box(Width + 0.3f, 0.42f, Length + 0.3f, 0.14f).Mapped(p => new(0.5f + p.Z / (Length + 0.3f), 0.5f - p.X / (Width + 0.3f)));

    static readonly Painting Bands = Patterns.Stripes(White, Cherry, count: 2), Paper = Patterns.Checks(Cream, Blush),
        Flecks = Smashables.Flecks(Meat, Bread, Meat, Mustard, Leaf), Print = new("Hot dog lid", 560, 240, canvas =>
        {
            canvas.Clear(Lemon);
            // Each ray is about 15° wide and they stand 30° apart, so rays and gaps come out
            // equal.
            for (int ray = 0; ray < 12; ray++) canvas.At(200, 120, () => canvas.Trace("M0 0L-55-420H55Z", Fill(White.Faded(0.3f))), ray * 30);
            canvas.Pill(16, 16, 528, 208, 22, Pen(Cherry, 8));
            canvas.At(200, 120, () =>
            {
                // Painted from back to front: the far bun, the sausage, the mustard, then the near
                // bun, which hides the sausage's lowest 16 units.
                canvas.Pill(-96, -54, 192, 70, 35, Fill(Bread.Darker(0.35f)));
                canvas.Pill(-118, -32, 236, 52, 26, Fill(Meat));
                canvas.Trace("M-88-12q11-14 22 0t22 0 22 0 22 0 22 0 22 0 22 0 22 0", Pen(Mustard, 8));
                canvas.Pill(-100, 4, 200, 58, 29, Blend(4, 62, Bread, Bread.Darker(0.3f)));
                canvas.Trace("M-26 22v7M26 22v7M-10 36Q0 46 10 36", Pen(Ink, 7));
            }, degrees: -9);
            canvas.Write("热狗", 426, 120, 90, White, Cherry);
            canvas.Trace("M62 100L42 120L62 140", Pen(Cherry, 12));
        });

    // The far one first, then the near one, and the last drops between them.
    static readonly Landing.Spot[] Spots = [new(-2.2f, 0.2f, 4), new(2.2f, 0.2f, -4), new(0, -0.25f)];

    /// <summary>
    /// The mush is stretched 2.4 times along z to suit the long shape.
    /// </summary>
    static readonly Template Crumb = Smashables.Crumbs(Finish.Satin, Meat, Bread, Bread, Leaf, Mustard), Mush = new(() => Smashables.Mush(Flecks).Build().Scaled(1.05f, 1, 2.4f)),
        Smash = new(() => Smashables.Soft(Squashing, Looks, new BoxCollider(2.2f, Foot * 2, 5.4f), Crumb, Mush, blows: 10));

    public static readonly Ingredient Ingredient =
        new(IngredientType.HotDog, new Photograph("Hot dog", new(HotDog)) { From = new(1, 1.3f, -0.9f) }, Opening, Smash, Flecks);

    static Model HotDog() => new(Squashing[0], Looks);

    /// <summary>A round-ended roll along z, bent aside by a formula of the way from one end (−1) to the other (1).</summary>
    static Mesh Rod(float halfLength, float radius, Func<float, Vector3> bend) => Shapes.Tube(10, 22, t => bend(-Cos(t * PI)) with { Z = -Cos(t * PI) * halfLength },
        (t, _) => radius * Sqrt(Max(1 - Pow(Max(Abs(Cos(t * PI)) * halfLength - halfLength + radius * 1.2f, 0) / (radius * 1.2f), 2), 0)));

    /// <summary>Golden outside, and pale where it is cut.</summary>
    static Mesh Bun(int side) => Rod(2.35f, Foot, t => new(-0.1f * side * t * t, 0, 0)).Scaled(0.72f, 1, 1)
        .Tinted(p => Colour.Lerp(0xFFEDC4, Bread, 0.85f + p.X * side * 4)).Turned(0, 0, side * -16).Moved(side * 0.62f, 0, 0);

    /// <summary>
    /// Adding side to the phase keeps the two frills from being mirror images. The radius drops to
    /// 0 at both ends, which closes the tube.
    /// </summary>
    static Mesh Lettuce(int side) => Shapes.Tube(5, 44, t => new(side * (0.44f + 0.07f * Sin(t * Tau * 7 + side)), 0.42f + 0.07f * Cos(t * Tau * 7), (t - 0.5f) * 4.1f),
        (t, _) => t is 0 or 1 ? 0 : 0.11f).Tinted(0x74CF4E);

    /// <summary>
    /// The boxes are made in the order of Spots, which is the order they drop in. The parent for
    /// the pieces is both given to the rules and added to the tree.
    /// </summary>
    static Node Opening()
    {
        var opening = new HotDogOpening { boxes = [.. Spots.Select(Box)], boxHeight = 1.1f, boxRotation = new(0, 0, -165), piecesParent = new("Hot dogs") };
        return new Node("Opening") { opening, opening.piecesParent }.WithAll(opening.boxes);
    }

    /// <summary>
    /// The piece must leave the box before its body is freed. Here it is the fourth child, index 3,
    /// and Landing would look for a fourth entry in Spots, which has three.
    /// </summary>
    static Node Box(Landing.Spot spot) => new Node("Box")
    {
        new Model(Lid, White, Finish.Satin, Print).At(0, Depth / 2),
        new Model(Tray, new Material(White, Finish.Satin, Bands) { Tiling = new(10, 1) }), new Model(Bottom, new Material(White, texture: Paper) { Tiling = new(3, 7) }),
        Landing.Piece(HotDog(), Foot, Spots).At(0, -0.1f),
    }.At(0.6f + spot.X * 0.3f, 13).Hidden();
}
