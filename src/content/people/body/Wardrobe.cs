/*
 * Makes each outfit from three things: a painting for the torso, a plain colour, and a mesh of
 * trimmings sewn on in relief, with cuffs, trousers and shoes set in the initialiser where they
 * are wanted. The painting callbacks draw in Trunk's units, 440 across by 235 down, with x = 0 at
 * the middle of the chest and x = ±220 meeting at the middle of the back. Later strokes cover
 * earlier ones, so patterns come first, then panels and straps, then waistbands that hide the
 * loose ends. The private helpers at the end supply the shared bands, scatters, collars, buttons
 * and skirts.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;
using static SweetCounter.Content.Skull;
using static SweetCounter.Content.Trinkets;
using static SweetCounter.Content.Trunk;

namespace SweetCounter.Content;

/// <summary>The cuts of clothes, to be made up in any colour.</summary>
static class Wardrobe
{
    static readonly Colour Denim = 0x5B8FD6, Navy = 0x44558F;

    /// <summary>
    /// The sash painted at 132 is 16 high and so ends at 148, which is y = 0.62 on the trunk,
    /// exactly where Skirt starts.
    /// </summary>
    public static Outfit Frock(Colour colour, Colour dots, Colour buttons) => new(
        Cloth(colour, canvas =>
        {
            // A pitch of 27.5 goes into the girth of 440 sixteen times, so the dots keep their
            // spacing across the back.
            Scatter(canvas, 27.5f, () => canvas.DrawCircle(0, 0, 4.5f, Fill(dots)));
            Band(canvas, 132, 16, buttons);
        }),
        colour, Merge(PetalCollar(Cream), Buttons(buttons, 62, 2), Skirt(colour, Cream, 0.95f)))
    { Shoes = Cherry };

    public static Outfit Sailor(Colour ribbon) => new(
        Cloth(White, canvas =>
        {
            canvas.Trace("M-220 0H220V50H80L0 76L-80 50H-220Z", Fill(Navy));
            canvas.Trace("M-220 42H-78L0 66L78 42H220", Pen(White, 3.5f));
            // Painted over the navy collar to cut the neck opening out of it.
            canvas.Trace("M-40 0H40L0 48Z", Fill(White));
            Band(canvas, 145, 90, Navy);
        }),
        White, Merge(Bow(ribbon, 0.36f).OnChest(0, 72, 0.06f), Skirt(Navy, White, 0.85f)))
    { Cuffs = Navy, Shoes = Cocoa };

    public static Outfit Dungarees(Colour stripe) => new(
        Cloth(Cream, canvas =>
        {
            // Six stripes, from 22 to 132, each 11 high with a gap of 11; the bib, straps and
            // trousers are laid over them.
            for (int down = 22; down < 150; down += 22) Band(canvas, down, 11, stripe);
            canvas.Pill(-46, 66, 92, 100, 10, Fill(Denim));
            // The first two strokes are the front straps, ending under the gold buttons near ±33,
            // 76. The two at 160 to 180 run down the back.
            canvas.Trace("M-34 72L-62 0M34 72L62 0M-180 150L-160 0M180 150L160 0", Pen(Denim, 17));
            Band(canvas, 140, 100, Denim);
            canvas.Trace("M-20 94H20V112Q0 130-20 112Z", Pen(Sky, 2.5f));
        }),
        stripe, Merge(BothSides(Pearl(Gold, 0.075f).OnChest(33, 76))))
    { Trousers = Denim, Shoes = Lemon };

    public static Outfit Cardigan(Colour wool) => new(
        Cloth(wool, canvas =>
        {
            for (int across = -220; across < 220; across += 11) canvas.DrawLine(across, 0, across, 240, Pen(wool.Darker(0.1f), 3));
            canvas.Trace("M-60 0H60L0 92Z", Fill(Cream));
            // The front edge starts at the point of the neckline, 92, and the three buttons follow
            // it down at 100, 126 and 152.
            canvas.Trace("M-60 0L0 92L60 0M0 92V240", Pen(wool.Darker(0.3f), 10));
        }),
        wool, Merge(Necklace(White), Buttons(Cream, 100, 3), Daisy(Strawberry, 0.15f).OnChest(44, 76), Skirt(wool.Darker(0.5f), Cream, 1.25f)))
    { Cuffs = Cream, Shoes = Cocoa };

    /// <summary>
    /// The hood hangs at across = 220, half the girth and so the middle of the back. Trunk.At is
    /// written in full because Skull has an At with the same parameters, and both classes are
    /// imported statically.
    /// </summary>
    public static Outfit Hoodie(Colour colour) => new(
        Cloth(colour, canvas =>
        {
            canvas.Trace(Outlines.Star(21), 0, 100, Fill(Cream));
            canvas.Trace("M-34 140H34L52 184H-52Z", Pen(colour.Darker(0.3f), 4));
            Band(canvas, 196, 40, colour.Darker(0.3f));
        }),
        colour, Merge([Ruff(colour.Darker(0.12f), 0.19f), Shapes.Ball.Scaled(0.62f, 0.42f, 0.34f).OnChest(220, 42).Tinted(colour),
            .. BothSides(Shapes.Capsule(Trunk.At(26, 38, 0.08f), Trunk.At(27, 82, 0.04f), 0.028f, 0.042f, 6).Tinted(White))]))
    { Cuffs = colour.Darker(0.3f), Trousers = Navy, Shoes = Teal };

    public static Outfit Suit(Colour colour, Colour tie) => new(
        Cloth(colour, canvas =>
        {
            canvas.Trace("M-85 0H85L52 62L58 72L0 150L-58 72L-52 62Z", Fill(colour.Darker(0.3f)));
            // Narrower and shorter than the dark shape beneath, 58 against 85 at the neck and 132
            // against 150 at the point, so what still shows reads as lapels.
            canvas.Trace("M-58 0H58L0 132Z", Fill(White));
            canvas.Trace("M48 100L56 86L62 94L68 88L72 100Z", Fill(tie));
        }),
        colour, Merge(ShirtCollar(White), Tie(tie), Buttons(Gold, 150, 2)))
    { Cuffs = White, Trousers = colour.Darker(0.3f), Shoes = Cocoa };

    public static Outfit Tee(Colour colour, Colour stripe) => new(
        Cloth(colour, canvas =>
        {
            for (int down = 48; down < 190; down += 32) Band(canvas, down, 15, stripe);
            Band(canvas, 196, 40, Denim);
        }),
        colour, Ruff(stripe, 0.08f))
    { Trousers = Denim, Shoes = Cherry };

    public static Outfit Braces(Colour shirt, Colour trousers) => new(
        Cloth(shirt, canvas =>
        {
            // One loop draws both directions of the check. Lines down the cloth use all values
            // from -220 to 220, while lines across show only from 0 up, since negative ones fall
            // above the canvas.
            for (int line = -220; line < 240; line += 20) canvas.Trace($"M{line} 0V240M-220 {line}H220", Pen(White.Faded(0.35f), 6));
            canvas.Trace("M-42 150L-60 0M42 150L60 0M-190 150L-160 0M190 150L160 0", Pen(Cherry.Darker(0.3f), 14));
            // Starts at 142, above the lower ends of the braces at 150, so the trousers cover
            // them.
            Band(canvas, 142, 100, trousers);
        }),
        shirt, Merge(ShirtCollar(Cream), Buttons(Cream, 62, 3)))
    { Cuffs = Cream, Trousers = trousers, Shoes = Cocoa };

    public static Outfit HolidayShirt(Colour colour) => new(
        Cloth(colour, canvas =>
        {
            Scatter(canvas, 44, () =>
            {
                canvas.Trace(Outlines.Flower(14), 0, 0, Fill(Cream));
                canvas.DrawCircle(0, 0, 4.5f, Fill(Mango));
            });
            // Drawn after the flowers, so that the button strip runs unbroken over them.
            canvas.DrawLine(0, 0, 0, 200, Pen(colour.Darker(0.15f), 12));
            Band(canvas, 198, 40, Wafer);
        }),
        colour, Merge(ShirtCollar(colour.Lighter(0.3f)), Buttons(White, 62, 4)))
    { Trousers = Wafer, Shoes = Teal };

    public static Outfit Slipover(Colour wool, Colour diamond, Colour bow) => new(
        Cloth(wool, canvas =>
        {
            // Each diamond is 40 wide, the same as the step, so neighbours touch at their tips.
            // Both -220 and 220 are included because each edge of the cloth shows half of the
            // diamond on the back.
            for (int across = -220; across <= 220; across += 40) canvas.Trace($"M{across} 84l20 28l-20 28l-20-28Z", Fill(diamond));
            canvas.Trace("M-64 0H64L0 76Z", Fill(White));
            canvas.Trace("M-64 0L0 76L64 0", Pen(diamond, 7));
            Band(canvas, 180, 60, Caramel);
        }),
        White, Merge(ShirtCollar(White), Bow(bow, 0.3f).OnChest(0, 42, 0.1f)))
    { Trousers = Caramel, Shoes = Cocoa };

    public static Outfit SportsJacket(Colour colour) => new(
        Cloth(colour, canvas =>
        {
            canvas.DrawLine(0, 0, 0, 200, Pen(Cream, 10));
            canvas.Trace("M46 58L26 94H40L34 120L60 82H45L56 58Z", Fill(Lemon));
            Band(canvas, 186, 50, Ink);
            // A thin stripe inside the dark waistband, so it has to be painted after it.
            Band(canvas, 194, 6, Cream);
        }),
        Cream, Merge(Ruff(Ink, 0.12f), Buttons(Ink, 62, 4)))
    { Cuffs = Ink, Trousers = Navy, Shoes = Cherry };

    public static Outfit Gown(Colour silk) => new(
        Cloth(silk, canvas =>
        {
            canvas.Trace("M-70 0H70L46 50L0 150L-46 50Z", Fill(silk.Lighter(0.65f)));
            canvas.Trace("M-70 0L-46 50L0 150L46 50L70 0M-28 88L18 108M28 88L-18 108", Pen(Gold, 4));
        }),
        silk.Lighter(0.5f), Merge(Necklace(White), Badge(Outlines.Heart(0.15f), Cherry).OnChest(0, 68, 0.05f), Skirt(silk, White, 1.7f)))
    { Cuffs = Gold, Shoes = Gold };

    public static Outfit Robe(Colour velvet) => new(
        Cloth(velvet, canvas =>
        {
            Scatter(canvas, 44, () => canvas.Trace(Outlines.Star(8), 0, 0, Fill(Gold)));
            canvas.DrawRect(-24, 0, 48, 240, Fill(White));
            // The spots zigzag: i % 2 * 20 - 10 gives -10 and 10 in turn, while each sits 20 lower
            // than the last.
            for (int i = 0; i < 8; i++) canvas.DrawOval(i % 2 * 20 - 10, 62 + i * 20, 3, 6, Fill(Ink));
        }),
        velvet, Merge(Ruff(White, 0.24f), Daisy(Gold, 0.19f).OnChest(0, 84, 0.05f), Skirt(velvet, White, 1.6f)))
    { Cuffs = White, Trousers = Cream, Shoes = Gold };

    public static Outfit Uniform(Colour sash) => new(
        Cloth(White, canvas =>
        {
            canvas.DrawLine(-80, 20, 80, 170, Pen(Gold, 34));
            // The same line as the gold one but 8 narrower, which leaves a gold edge of 4 on
            // either side.
            canvas.DrawLine(-80, 20, 80, 170, Pen(sash, 26));
            Band(canvas, 162, 14, Gold);
        }),
        White, Merge([Ruff(Gold, 0.09f), Badge(Outlines.Star(0.16f), Gold).OnChest(36, 68, 0.04f),
            .. BothSides(Shapes.Cylinder(0.3f, 0.12f, 12).Turned(0, 0, -22).Moved(0.66f, 1.9f, 0).Tinted(Gold))]))
    { Cuffs = Gold, Trousers = sash, Shoes = Ink };

    /// <summary>
    /// Goes right round the body. The cloth ends at 235, so a band may run past it, as 196 + 40
    /// does, and is simply cut off.
    /// </summary>
    static void Band(SKCanvas canvas, float down, float height, Colour colour) => canvas.DrawRect(-220, down, 440, height, Fill(colour));

    /// <summary>
    /// Pitch should divide 440 evenly, as 44 and 27.5 do, or the spacing breaks at the back.
    /// </summary>
    static void Scatter(SKCanvas canvas, float pitch, Action paint)
    {
        // Rows lie 0.8 of a pitch apart and odd ones shift by half a pitch. Even rows put a motif
        // on both -220 and 220, two halves of one, and these match because the last argument
        // depends on the row alone.
        for (int row = 1; row * pitch < 280; row++)
            for (float across = row % 2 * pitch / 2 - 220; across <= 220; across += pitch) canvas.At(across, row * pitch * 0.8f, paint, row * 25);
    }

    /// <summary>
    /// Buttons are 26 apart, so four starting at 62 end at 140.
    /// </summary>
    static Mesh Buttons(Colour colour, float down, int count) =>
        Merge([.. Enumerable.Range(0, count).Select(i => Pearl(colour, 0.06f).OnChest(0, down + i * 26, 0.01f))]);

    /// <summary>
    /// Eight petals go round the neck, their tips reaching 47 down and the notches between them 34.
    /// Only the outer edge, v = 0, has no lift, so the collar closes down onto the cloth instead of
    /// floating above it.
    /// </summary>
    static Mesh PetalCollar(Colour colour) => Shapes.Sheet(48, 5, (u, v) =>
        Trunk.At((u - 0.5f) * 440, Min(1.2f - v * 1.2f, 1) * (34 + 13 * Sqrt(Abs(Sin(u * PI * 8)))), v > 0 ? 0.05f : 0) + Vector3.UnitY * 0.05f * v)
            .Tinted(colour);

    /// <summary>
    /// The mirror is made after the flap is posed, so its roll is mirrored too and the points splay
    /// evenly.
    /// </summary>
    static Mesh ShirtCollar(Colour colour) =>
        Merge(BothSides(Badge(Outlines.Softened([new(-0.22f, 0.14f), new(0.22f, 0.14f), new(0, -0.22f)], 2, closed: true), colour)
            .OnChest(30, 30, 0.05f, roll: -12)));

    /// <summary>
    /// The blade's top edge lies 36 above its centre at 78, thus at 42, where the knot at 38 covers
    /// it.
    /// </summary>
    static Mesh Tie(Colour colour) => Merge(Pearl(colour, 0.1f).OnChest(0, 38, 0.04f),
        Badge(Outlines.Softened([new(-0.05f, 0.36f), new(0.05f, 0.36f), new(0.14f, -0.22f), new(0, -0.38f), new(-0.14f, -0.22f)], 1, closed: true),
            colour).OnChest(0, 78, 0.03f));

    static Mesh Ruff(Colour colour, float thickness) => Shapes.Torus(0.46f, thickness, 18, 8).Turned(12, 0, 0).Moved(0, 1.9f, 0).Tinted(colour);

    /// <summary>
    /// Range takes a start and a count, so i runs from -4 to 4. The string hangs as a parabola,
    /// from 52 at the middle up to 26.4 at the ends.
    /// </summary>
    static Mesh Necklace(Colour colour) => Merge([.. Enumerable.Range(-4, 9).Select(i => Pearl(colour, 0.06f).OnChest(i * 13, 52 - i * i * 1.6f, 0.03f))]);

    static Mesh Skirt(Colour colour, Colour hem, float length)
    {
        // The hem is a tube along Fold at down = 1, so it follows the pleats whatever the length.
        return Merge(Shapes.Sheet(40, 4, (u, v) => Fold(u, 1 - v)).Tinted(colour), Shapes.Tube(5, 40, t => Fold(t, 1), (_, _) => 0.07f).Tinted(hem));

        // Down is 0 at the waist and 1 at the hem. The square root flares the cloth quickly below
        // the waist, and the ten pleats fade to nothing there, so the top edge keeps to the
        // trunk's oval. A length of 0.95 puts the hem at y = -0.53.
        Vector3 Fold(float turn, float down) =>
            Shapes.Around(turn, 0.78f + Sqrt(down) * (0.14f + length * 0.22f + 0.045f * Sin(turn * Tau * 10)),
                0.62f - down * (length + 0.2f)) * new Vector3(1, 1, Depth + down * 0.08f);
    }
}
