/*
 * Makes the café's floors and back walls, one maker for each look, and small swatches of the same
 * looks. The tables Floorings and Decors hold what differs between looks; Floor, Wall and their
 * helpers turn an entry into scenery when a maker is called. A look is an index into those tables,
 * so the swatches and the full-size pieces agree as long as both read the same entry. The floor
 * lies at height 0, and walls are built around x = 0 with their base there.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>The floor and the back wall, from the humblest up. Both run far out to the sides, where the camera sweeps on its way to the plate.</summary>
static class Shell
{
    /// <summary>
    /// The wainscot fills the wall from 0 to Dado and the paper starts there, so moving Dado moves
    /// the seam, its trim and the columns' lower ring together. The floor runs from Cafe.BackWall
    /// forward by Depth, to where the step of Surroundings stands.
    /// </summary>
    const float Width = 180, Height = 24, Dado = 2.3f, Depth = 29, WindowPitch = 14;

    /// <summary>
    /// The tile is the size of one repeat in units. The first pattern also covers the ground beside
    /// the worktop, at a tile of 8. Rug picks its shape by the same index, so reordering this list
    /// would give rugs to other floors.
    /// </summary>
    static readonly (Painting Pattern, float Tile)[] Floorings =
        [(Patterns.Planks(Oak.Lighter(0.25f)), 5), (Patterns.Checks(Cream, Mint.Lighter(0.2f)), 3.2f), (CafePaintings.Terrazzo, 5),
            (CafePaintings.Marble, 3.6f)];

    static readonly Decor[] Decors =
    [
        new(Patterns.Stripes(0xFFEFE2, 0xFFDFD6), 5.2f, Patterns.Planks(Mint, size: 256), 3, Cream, Strawberry, Cream),
        new(Patterns.Dots(0xFFF5D6, 0xFFE6A3, share: 0.16f), 3.6f, CafePaintings.Tiles, 1.5f, White, Teal, White) { Curtain = Mango.Lighter(0.3f) },
        new(CafePaintings.BerryPaper, 3.4f, Patterns.Waffle(Wafer.Lighter(0.3f)), 3.4f, White, Cherry.Lighter(0.15f), White)
        { Curtain = Strawberry, Arch = 1.2f },
        new(CafePaintings.Damask, 2.6f, CafePaintings.Panelling, Dado, Gold, Plum, Lilac) { Curtain = Plum, Arch = 1.35f, HasColumns = true },
    ];

    /// <summary>
    /// These initialisers read Floorings and Decors straight away, and static fields are set in the
    /// order they are written, so both tables must stay above. Each call of a maker builds a new
    /// node.
    /// </summary>
    public static readonly Func<Node>[] Floors = [.. Enumerable.Range(0, Floorings.Length).Select(look => (Func<Node>)(() => Floor(look)))],
        Walls = [.. Decors.Select(decor => (Func<Node>)(() => Wall(decor)))];

    /// <summary>
    /// The slab is 0.3 thick, so its top lies at 0.15 and the picture at 0.16, just clear of it. A
    /// look outside the table throws.
    /// </summary>
    public static Node FloorSwatch(int look) =>
        Box(Oak, 3.3f, 0.3f, 3.3f).With(Ground(Floorings[look].Pattern, 3, 3, Floorings[look].Tile * 0.55f).At(0, 0.16f)).Turned(-25, 10, 0);

    public static Node WallSwatch(int look) =>
        Box(White, 5, 5.2f, 0.2f).Papered(Decors[look].Paper, 1.5f, 1.5f).With(Window(Decors[look]).At(0, 0, -0.15f));

    /// <summary>The step down from the café to the worktop, and the ground beyond the worktop's sides.</summary>
    public static Node Surroundings() => Shadowless(new()
    {
        Box(Cream, Width, 2.8f, 0.8f).At(0, -1.3f, Cafe.BackWall - Depth),
        Both(side => Ground(Floorings[0].Pattern, 60, 100, 8).At(side * 69, -2.5f, -69)),
    });

    /// <summary>
    /// Plaques are built upright, so the rug is turned to lie flat.
    /// </summary>
    static Node Floor(int look) => Shadowless(new()
    {
        Ground(Floorings[look].Pattern, Width, Depth, Floorings[look].Tile).At(0, 0, Cafe.BackWall - Depth / 2),
        Rug(look).At(0, 0, -1.4f).Turned(90, 0, 0),
    });

    /// <summary>
    /// Each layer is smaller and 0.03 thicker than the one before, so it shows above it instead of
    /// sharing its surface. The round rug's radii are 5.4, 5 and 4.6, with twelve waves drawn by 96
    /// points, eight to a wave. The other looks get an empty node.
    /// </summary>
    static Node Rug(int look) => look switch
    {
        2 => Many(3, ring => Plaque(ring == 1 ? White : Strawberry.Lighter(0.25f),
            Outlines.Polar(96, angle => 5.4f - ring * 0.4f + 0.13f * Cos(angle * 12)), 0.03f + ring * 0.03f)),
        3 => Many(3, band =>
            Plaque(band == 1 ? Lemon : Cherry.Lighter(0.4f), Outlines.RoundedRect(40 - band * 0.45f, 9 - band * 0.45f, 0.3f), 0.03f + band * 0.03f)),
        _ => new(),
    };

    /// <summary>
    /// The three windows stand at x = 10.4, −3.6 and −17.6. The upper trim covers the seam between
    /// paper and wainscot.
    /// </summary>
    static Node Wall(Decor decor) => new()
    {
        Panel(decor.Paper, Width, Height, decor.PaperTile).At(0, Dado + Height / 2), Panel(decor.Wainscot, Width, Dado, decor.WainscotTile).At(0, Dado / 2),
        Box(decor.Trim, Width, 0.26f, 0.3f).At(0, Dado).Shadowless(), Box(decor.Trim, Width, 0.36f, 0.24f).At(0, 0.16f).Shadowless(),
        Many(3, i => Window(decor).At(-3.6f + (1 - i) * WindowPitch, 5.1f)), Awning(decor).At(0, 10.5f),
        Both(side => decor.HasColumns ? Column().At(side * 7.9f, 0) : new()),
    };

    static Node Window(Decor decor)
    {
        // The upper two corners come from the arched outline and the lower two from a nearly
        // square one. An arc of 5 gives six points a corner, hence Take(12); an arc of 1 gives
        // two, hence Skip(4). Change an arc and its count must follow. Glass and frame share this
        // outline, so they fit.
        Vector2[] opening = [.. Outlines.RoundedRect(2.9f, 3.7f, decor.Arch, arc: 5).Take(12), .. Outlines.RoundedRect(2.9f, 3.7f, 0.15f, arc: 1).Skip(4)];
        var glass = Shapes.Slab(opening, 0.04f, 0.01f, arc: 1).Turned(-90, 0, 0);
        var window = new Node
        {
            new Model(glass, White, texture: CafePaintings.View).At(0, 0, -0.03f).Shining(),
            Solid(Shapes.Wall(opening, 0.24f, 0.22f).Turned(-90, 0, 0), decor.Trim),
            Box(decor.Trim, 0.11f, 3.7f, 0.2f).At(0, 0, -0.06f), Box(decor.Trim, 2.9f, 0.11f, 0.19f).At(0, 0.3f, -0.06f),
            Box(decor.Trim, 3.4f, 0.2f, 0.6f).At(0, -1.92f, -0.25f),
        };
        if (decor.Curtain is not { } cloth) return window;
        // One curtain is shaped for the left and mirrored for the right by scaling x with −1. The
        // cloth's top, 3.85 − 1.75 = 2.1, meets the rod, and the tie at −0.47 sits about a third
        // of the way up, where Drape is narrowest.
        return window.With(Rod(decor.Trim, new(-1.85f, 2.1f, -0.35f), new(1.85f, 2.1f, -0.35f), 0.08f), Both(side => new Node
        {
            Solid(Shapes.Sheet(12, 6, (u, v) => new(-1.75f + u * Drape(v), v * 3.85f - 1.75f, -0.34f - 0.09f * Sin(u * Tau * 3))), cloth),
            Ball(decor.Trim, 0.27f, 0.1f, 0.2f).At(-1.55f, -0.47f, -0.34f),
        }.Scaled(side, 1, 1)));

        // Gathered a third of the way up.
        static float Drape(float height) => height < 0.33f ? 0.62f - height * 0.75f : 0.37f + 0.85f * Sqrt((height - 0.33f) / 0.67f);
    }

    /// <summary>
    /// Strips as wide as their pitch meet without gaps, since the bulge is nil at both edges. With
    /// 17 of them, both ends get the same colour.
    /// </summary>
    static Node Awning(Decor decor) => Shadowless(Line(17, 1.2f, i => Solid(Shapes.Sheet(6, 5, (u, v) =>
    {
        // A quarter barrel of cloth, whose lowest row is cut to a scallop.
        float bulge = Sin(u * PI), rise = Max(v * 5 - 1, 0) / 4 * PI / 2;
        // Rows 0 and 1 both have a rise of 0: row 1 is the barrel's lower edge and row 0 hangs
        // below it, by 0.1 at the sides and 0.6 in the middle. The top row ends at a height of
        // 2.1, against the wall. Rounding can put the sine just below zero at u = 1, where the
        // root would be NaN without Max.
        return new((u - 0.5f) * 1.2f, v == 0 ? -0.1f - 0.5f * Sqrt(Max(bulge, 0)) : 2.1f * Sin(rise), -(1.5f + 0.1f * bulge) * Cos(rise));
    }), i % 2 == 0 ? decor.Awning : decor.AwningStripe)));

    static Node Column() => Rod(White, new(0, 0.4f, 0), new(0, 10, 0), 0.5f)
        .With(Drum(Gold, 0.7f, 0.5f), Ring(Gold, 0.52f, 0.13f).At(0, Dado), Ring(Gold, 0.52f, 0.13f).At(0, 8.6f));

    sealed record Decor(Painting Paper, float PaperTile, Painting Wainscot, float WainscotTile, Colour Trim, Colour Awning, Colour AwningStripe)
    {
        /// <summary>
        /// Null leaves out the rod and ties as well as the cloth.
        /// </summary>
        public Colour? Curtain { get; init; }

        /// <summary>The radius of the windows' upper corners.</summary>
        public float Arch { get; init; } = 0.25f;

        public bool HasColumns { get; init; }
    }
}
