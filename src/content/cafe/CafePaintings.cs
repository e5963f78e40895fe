/*
 * Paints the flat artwork that other classes wrap round or hang on their models, such as the
 * carriage's quilted front and the framed posters. Repeating patterns go through Tile or straight
 * to Patterns, and single images through Picture. Both helpers wrap a drawing callback in a scale,
 * so the numbers in a callback are units of its own box and not pixels. Later strokes cover
 * earlier ones, so the calls run from back to front.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>The café's cloths, papers and pictures.</summary>
static class CafePaintings
{
    public static readonly Painting CandyCane = Patterns.Stripes(White, Cherry, slanted: true),
        Icing = Patterns.Speckles(Strawberry, 40, 11, White, Lemon, Sky),
        Terrazzo = Patterns.Speckles(Cream, 46, 7, Blush, Mint, Lemon.Lighter(0.3f), Lilac);

    public static readonly Painting Gingham = Tile("Gingham", White, canvas =>
    {
        // The two bands cover the left half and the top half. They overlap in the top left
        // quarter, which comes out darkest, while the bottom right stays white, and that gives the
        // three tones of a check.
        canvas.DrawRect(0, 0, 50, 100, Fill(Cherry.Faded(0.35f)));
        canvas.DrawRect(0, 0, 100, 50, Fill(Cherry.Faded(0.35f)));
    });

    public static readonly Painting Tiles = Tile("Tiles", White, canvas =>
    {
        // Integer division and remainder place the four tiles at 2 or 52 each way. The margin of 2
        // inside the box makes the joints 4 wide, at the seam as well. Tiles 0 and 3, on the
        // diagonal, take the stronger blue.
        for (int i = 0; i < 4; i++) canvas.Pill(i % 2 * 50 + 2, i / 2 * 50 + 2, 46, 46, 7, Fill(Sky.Lighter(i is 0 or 3 ? 0 : 0.3f)));
    });

    public static readonly Painting Marble = Tile("Marble", 0xFFFAF5, canvas =>
    {
        canvas.Trace("M50 0L100 50L50 100L0 50Z", Fill(Lilac.Lighter(0.25f)));
        canvas.Trace("M30 40Q45 42 50 55T72 62M-15 10Q0 2 6-8T20-14", Pen(Plum.Faded(0.12f), 1.2f));
        canvas.Trace("M50 0L100 50L50 100L0 50Z", Pen(Gold, 1.4f));
    });

    public static readonly Painting Quilt = Tile("Quilt", Plum, canvas =>
    {
        // The diamonds reach 47 of the 50 between centres, which leaves plum seams. The one at 0
        // hangs over the box's corner, so a seamless repeat relies on Patterns.Tile carrying the
        // overhang round to the far side.
        foreach (int corner in new[] { 0, 50 }) canvas.At(corner, corner, () =>
            canvas.Trace("M0-47L47 0L0 47L-47 0Z", Blend(-47, 47, Grape.Lighter(0.3f), Grape)));
        canvas.DrawCircle(50, 0, 7, Fill(Lemon));
        canvas.DrawCircle(0, 50, 7, Fill(Lemon));
    });

    public static readonly Painting Panelling = Tile("Panelling", Cream, canvas =>
    {
        canvas.Pill(12, 16, 76, 58, 8, Fill(Lilac.Lighter(0.2f)));
        canvas.Pill(12, 16, 76, 58, 8, Pen(Gold, 3));
    });

    public static readonly Painting BerryPaper = Tile("Berries", 0xFFE4EA, canvas =>
    {
        foreach (int place in new[] { 25, 75 })
        {
            canvas.At(place, place, () =>
            {
                canvas.Trace("M0 10C-14 0-10-9 0-8C10-9 14 0 0 10Z", Fill(Strawberry.Lighter(0.35f)));
                canvas.Trace("M-5-7L0-9L5-7M0-5V-12", Pen(Mint, 2.6f));
                foreach (var (x, y) in new[] { (-4, -2), (4, -2), (0, 3) }) canvas.DrawCircle(x, y, 0.9f, Fill(White));
            }, degrees: (place - 50) * 0.7f);
            canvas.Trace(Outlines.Flower(5), 100 - place, place, Fill(White));
        }
    });

    public static readonly Painting Damask = Tile("Damask", 0xF1E8FD, canvas =>
    {
        // The outline meets the four edges at their middles and runs vertically there, so it flows
        // on into the next tile without a kink.
        canvas.Trace("M50 0C50 25 100 25 100 50C100 75 50 75 50 100C50 75 0 75 0 50C0 25 50 25 50 0Z", Pen(Lilac, 2.5f));
        foreach (int place in new[] { 0, 50 }) canvas.At(place, place, () =>
            canvas.Trace("M0-12Q2-2 10 0Q2 2 0 12Q-2 2-10 0Q-2-2 0-12Z", Fill(Lemon.Lighter(0.2f))));
    });

    public static readonly Painting View = Picture("View", canvas =>
    {
        canvas.DrawPaint(Blend(0, 100, 0x8FD3FF, 0xE2F6FF));
        canvas.DrawCircle(74, 26, 11, Fill(0xFFF2A8));
        foreach (var (x, y, scale) in new[] { (28, 32, 1), (72, 62, 0.7f) })
            canvas.At(x, y, () => canvas.Trace("M-16 6C-26 6-25-6-15-5C-14-17 4-17 6-7C18-12 24 6 12 6Z", Fill(White)), scale: scale);
        canvas.DrawOval(85, 118, 62, 32, Fill(0xBDEBA4));
        canvas.DrawOval(10, 124, 70, 32, Fill(0x96DC8E));
        canvas.Trace("M27 98V80", Pen(Caramel, 3));
        canvas.DrawCircle(27, 75, 11, Fill(Blush));
    });

    public static readonly Painting ConePoster = Picture("Cone poster", canvas =>
    {
        canvas.Clear(Cream);
        canvas.DrawCircle(50, 58, 40, Fill(Sky.Lighter(0.3f)));
        canvas.At(50, 58, () => PaintCone(canvas, Strawberry), degrees: 10, scale: 1.25f);
    });

    public static readonly Painting MenuBoard = Picture("Menu board", canvas =>
    {
        canvas.Clear((Colour)0x4E7F78);
        canvas.Write("今日甜点", 50, 16, 18, Cream);
        for (int row = 0; row < 3; row++)
        {
            float y = 44 + row * 27;
            canvas.At(18, y, () => PaintCone(canvas, Candy[row * 3 % 5]), scale: 0.34f);
            // The invariant format keeps a decimal point in the path on a machine whose culture
            // writes a comma. The rows at 44, 71 and 98 are whole, but another spacing may not be.
            // Each t mirrors the curve before it, which makes the wave.
            canvas.Trace(FormattableString.Invariant($"M34 {y}q4-5 8 0t8 0t8 0t8 0"), Pen(Cream.Faded(0.8f), 2));
            canvas.Trace(Outlines.Star(7), 83, y, Fill(Lemon));
        }
    });

    public static readonly Painting SundaePoster = Picture("Sundae poster", canvas =>
    {
        Rays(canvas, Lemon.Lighter(0.55f), Lemon.Lighter(0.2f));
        canvas.Trace("M66 40L80 16", Pen(Caramel, 6));
        foreach (var (x, y, flavour) in new[] { (50, 40, Cocoa), (35, 56, Mint), (65, 56, Strawberry) }) canvas.DrawCircle(x, y, 17, Fill(flavour));
        canvas.DrawCircle(50, 20, 7, Fill(Cherry));
        canvas.Trace("M17 63H83Q80 90 54 93V103L66 108H34L46 103V93Q20 90 17 63Z", Glyphs.Plump(4, Blueberry));
        canvas.Trace("M27 71Q30 80 38 83", Pen(White.Faded(0.7f), 3.5f));
    });

    public static readonly Painting Award = Picture("Award", canvas =>
    {
        Rays(canvas, Plum, Grape);
        canvas.Trace("M34 66L24 108L38 102L46 113L50 80L54 113L62 102L76 108L66 66Z", Fill(Cherry));
        canvas.Trace(Outlines.Polar(96, angle => 33 + 2 * Cos(angle * 16)), 50, 60, Fill(Gold));
        canvas.DrawCircle(50, 60, 26, Fill(Cream));
        canvas.At(50, 60, () => PaintCone(canvas, Strawberry), scale: 0.62f);
        for (int i = -2; i <= 2; i++) canvas.Trace(Outlines.Star(8), 50 + i * 18, 12 + i * i * 2.2f, Fill(Lemon));
    });

    /// <summary>A seamless tile painted in a box of 100.</summary>
    static Painting Tile(string name, Colour ground, Action<SKCanvas> paint) =>
        Patterns.Tile(name, ground, (canvas, _) => canvas.At(0, 0, () => paint(canvas), scale: Patterns.Size / 100f));

    /// <summary>A picture painted in a box of 100 by 120.</summary>
    static Painting Picture(string name, Action<SKCanvas> paint) => new(name, 250, 300, canvas => canvas.At(0, 0, () => paint(canvas), scale: 2.5f));

    static void Rays(SKCanvas canvas, Colour ground, Colour ray)
    {
        canvas.Clear(ground);
        // A wedge spans about 15 degrees of its 30, so rays and gaps are equally wide. Its length
        // of 100 outreaches the farthest corner, 78 away from the centre.
        for (int i = 0; i < 12; i++) canvas.At(50, 60, () => canvas.Trace("M0 0L-13-100H13Z", Fill(ray)), i * 30);
    }

    /// <summary>
    /// The origin is the middle of the cone's rim, with the cherry's top at −36 and the tip at 35,
    /// and callers place, tilt and scale it about that point. The four dollops come after the wafer
    /// and the scoop to hide the straight joint between them.
    /// </summary>
    static void PaintCone(SKCanvas canvas, Colour flavour)
    {
        canvas.Trace("M-15 0H15L0 35Z", Glyphs.Plump(3, Wafer));
        canvas.Trace("M-11 7L6 21M-2 3L10 13M11 7L-6 21M2 3L-10 13", Pen(Caramel, 1.3f));
        canvas.DrawCircle(0, -12, 17, Fill(flavour));
        for (int i = 0; i < 4; i++) canvas.DrawCircle(i * 9 - 13.5f, 0, 6, Fill(flavour));
        canvas.DrawCircle(0, -31, 5, Fill(Cherry));
        canvas.Trace("M-9-12Q-6-16-3-12M3-12Q6-16 9-12M-3-7Q0-3 3-7", Pen(Cocoa, 1.7f));
    }
}
