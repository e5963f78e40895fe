/*
 * Defines six glove looks as data, and the small nodes that dress a hand in them. All holds the
 * looks by id, each built from the shared shapes and helpers below it. A trimming made of several
 * colours is tinted piece by piece and merged into one mesh, so Cuff, Badge and Tip can each wrap
 * it in a single white model. The helpers lay everything along z, with the fingers ahead and the
 * sleeve behind.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;

namespace SweetCounter.Content;

/// <summary>A look of the hands. Its trimmings carry their colours in their vertices.</summary>
/// <param name="CuffShape">Rings the wrist, which lies along z with the sleeve towards −z.</param>
/// <param name="BadgeShape">Lies on the back of the hand.</param>
public sealed record Glove(string Name, Material Skin, Material Sleeve, Mesh CuffShape, Mesh BadgeShape)
{
    /// <summary>
    /// Falls back to Skin, copied when the glove is constructed; a later "with" that changes only
    /// Skin keeps the old fingers. Polka and Dino set it to give patterned hands plain fingers.
    /// </summary>
    public Material Fingers { get; init; } = Skin;

    /// <summary>Sits on the end of each finger.</summary>
    public Mesh? TipShape { get; init; }

    /// <summary>
    /// One finish covers cuff, badge and tips alike, since their pieces are merged and differ only
    /// in vertex colour.
    /// </summary>
    public Finish Trimmings { get; init; } = Finish.Satin;

    /// <summary>
    /// White, so that the tints in the vertices show unchanged.
    /// </summary>
    public Node Cuff() => new Model(CuffShape, White, Trimmings);

    /// <summary>
    /// Lifts and tilts the badge onto the hand, so badge meshes are modelled flat around the
    /// origin.
    /// </summary>
    public Node Badge() => new Model(BadgeShape, White, Trimmings).At(0, 0.42f, 0.02f).Turned(4, 0, 0).Shadowless();

    /// <summary>
    /// Gives an empty array, not null, for a glove without tips, so the result can be spread or
    /// looped over directly. Along is the distance down the finger's z axis.
    /// </summary>
    public Node[] Tip(float along) => TipShape is null ? [] : [new Model(TipShape, White, Trimmings).At(0, 0, along).Shadowless()];
}

public static class Gloves
{
    /// <summary>
    /// All uses these while it is being initialised, so they must stay above it. Spike is
    /// six-sided, 2 high and bulging: 0.75 wide at height 0.9, where a straight cone would have
    /// 0.55.
    /// </summary>
    static readonly Mesh Spike = Shapes.Lathe(6, (1, 0), (0.75f, 0.9f), (0, 2)), Pad = Shapes.Bead.Scaled(1, 0.4f, 1);

    static readonly Colour Gold = 0xFFC83D, Plum = 0x8A5CD6, Ginger = 0xFFB566;

    /// <summary>In the order of their ids.</summary>
    public static readonly Glove[] All =
    [
        new("Classic", new(White, Finish.Satin), new(Strawberry), Roll(0.52f, 0.22f, 0.55f).Tinted(Cream),
            Merge(Row(3, x => Shapes.Capsule(new(x * 0.2f, -0.02f, -0.22f), new(x * 0.3f, -0.04f, 0.3f), 0.045f, sides: 6))).Tinted(Blush)),

        new("Rubber", new(Lemon, Finish.Wet), Cloth(Hoops(White, Blueberry), 1, 24),
            Merge(Along(Shapes.Lathe(14, (0.44f, 0.2f), (0.62f, 0.6f), (0.85f, 1.3f), (0.5f, 1.3f))).Tinted(Lemon), Roll(0.8f, 0.11f, 1.25f).Tinted(Mango)),
            Merge(Shapes.Slab(Outlines.Flower(0.38f), 0.12f, 0.04f, arc: 1).Tinted(White), Pad.Scaled(0.14f).Moved(0, 0.07f, 0).Tinted(Mango)))
        { Trimmings = Finish.Wet },

        new("Polka", new(White, Finish.Satin, Patterns.Dots(Cherry.Lighter(0.12f), White)), new(Mint),
            Merge(Frill(0.88f, 0.95f).Tinted(White), Roll(0.5f, 0.13f, 0.42f).Tinted(Cream)),
            Merge([.. Row(2, side => Shapes.Bead.Scaled(0.27f, 0.14f, 0.2f).Moved(side * 0.27f, 0.12f, -0.5f)),
                Shapes.Bead.Scaled(0.14f).Moved(0, 0.18f, -0.5f)]).Tinted(Lemon))
        { Fingers = new(Cherry.Lighter(0.12f), Finish.Satin) },

        new("Kitten", new(Ginger), Cloth(Hoops(Ginger, Caramel), 1, 16),
            Merge(Ringed(8, Shapes.Bead.Scaled(0.3f).Moved(0, 0.52f, -0.6f))).Tinted(White),
            Merge([Pad.Scaled(0.32f, 0.3f, 0.25f).Moved(0, 0, -0.12f),
                .. Row(3, x => Pad.Scaled(0.13f).Moved(x * 0.29f, -0.02f, 0.3f - Abs(x) * 0.1f))]).Tinted(Strawberry))
        { TipShape = Shapes.Bead.Scaled(0.26f).Tinted(Cream) },

        new("Dino", new(White, Finish.Satin, Patterns.Speckles(Leaf, 14, 17, Lime)), Cloth(Patterns.Speckles(Leaf, 14, 17, Lime), 2, 6),
            Merge([Roll(0.52f, 0.2f, 0.55f).Tinted(Lime), .. Row(5, z => Spike.Scaled(0.16f, 0.3f, 0.36f).Moved(0, 0.6f, z * 0.75f - 2.7f).Tinted(Mango))]),
            Merge(Row(3, z => Spike.Scaled(0.13f, 0.2f, 0.2f).Moved(0, -0.06f, z * 0.36f))).Tinted(Mango))
        { Fingers = new(Leaf, Finish.Satin), TipShape = Spike.Scaled(0.15f).Turned(90, 0, 0).Moved(0, 0.03f, 0.13f).Tinted(Cream) },

        new("Royal", new(Gold, Finish.Chrome), Cloth(Patterns.Dots(Plum, Gold, share: 0.1f), 2, 6),
            Merge([Roll(0.54f, 0.24f, 0.6f).Tinted(White),
                .. Ringed(7, Spike.Scaled(0.2f, 0.3f, 0.1f).Turned(-60, 0, 0).Moved(0, 0.66f, -0.75f).Tinted(Gold))]),
            Merge(Shapes.Slab(Outlines.Star(0.52f), 0.12f, 0.04f, arc: 1).Tinted(White), Pad.Scaled(0.22f, 0.4f, 0.22f).Moved(0, 0.07f, 0).Tinted(Cherry)))
        { Trimmings = Finish.Wet },
    ];

    /// <summary>
    /// White leaves the pattern's own colours alone. Hoops look the same all the way round, so they
    /// need one repeat around and many along; dots and speckles take 2 by 6.
    /// </summary>
    static Material Cloth(Picture pattern, float around, float along) => new(White, texture: pattern) { Tiling = new(around, along) };

    /// <summary>
    /// The hoop fills 13 of the tile's 32 rows at full width, so it closes into a ring. Each repeat
    /// along the sleeve adds one hoop.
    /// </summary>
    static Painting Hoops(Colour ground, Colour hoop) =>
        Patterns.Tile("Hoops", ground, (canvas, _) => canvas.DrawRect(0, 0, 32, 13, Brush.Fill(hoop)), size: 32);

    /// <summary>
    /// Tips an upright shape over so that its height runs towards −z: a roll with back 0.55 ends up
    /// centred at z = −0.55.
    /// </summary>
    static Mesh Along(Mesh upright) => upright.Turned(-90, 0, 0);

    static Mesh Roll(float radius, float thickness, float back) => Along(Shapes.Torus(radius, thickness, sides: 16).Moved(0, back, 0));

    /// <summary>
    /// Flares from radius 0.5 to the full radius at v = 0.5, then runs straight back in to close
    /// the rear. The ripple fades to nothing at both ends, and 40 steps over ten waves put a vertex
    /// on each crest and trough.
    /// </summary>
    static Mesh Frill(float radius, float back) => Along(Shapes.Sheet(40, 4, (u, v) =>
        Shapes.Around(u, float.Lerp(0.5f, radius + 0.09f * Sin(u * Tau * 10), Sin(v * PI)), float.Lerp(0.45f, back, Min(v * 2, 1)))));

    /// <summary>Copies at places from −1 to 1 for two or three, and one further each way for five.</summary>
    static IEnumerable<Mesh> Row(int count, Func<float, Mesh> at) => Enumerable.Range(0, count).Select(i => at(count == 2 ? i * 2 - 1 : i - count / 2));

    /// <summary>
    /// Turns about z, the line of the wrist, so the mesh must first be moved off that axis. Eight
    /// copies stand 45 degrees apart.
    /// </summary>
    static IEnumerable<Mesh> Ringed(int count, Mesh mesh) => Enumerable.Range(0, count).Select(i => mesh.Turned(0, 0, i * 360f / count));
}
