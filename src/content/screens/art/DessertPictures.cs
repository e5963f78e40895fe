/*
 * Paints the dessert pictures from back to front, in coordinates from about 0 to 100. Shapes hide
 * the loose ends of those before them, so a reordered call can expose a stick, a stalk or the
 * bottom of a roll. Clips cut patterns to the shape of the sweet, and what must reach beyond that
 * shape is painted outside the clip. Cherry tops two of the pictures, and Arch gives the popsicle
 * its outline.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A picture for each kind of level.</summary>
public static class DessertPictures
{
    public static readonly Painting Rolls = Glyphs.Drawn("Rolls", canvas =>
    {
        canvas.Trace("M68 36L80 8", Pen(Wafer, 7));
        canvas.Trace("M71 22L76 23M74.5 14L79.5 15", Pen(Cocoa, 2.4f));
        // The rolls at the back, with the smallest y, come first so that the front ones overlap
        // them.
        foreach (var (x, y, colour) in new[] { (37, 30, Grape), (61, 30, Mint), (26, 43, Strawberry), (74, 43, Strawberry), (50, 45, Lemon) })
            canvas.At(x, y, () =>
            {
                canvas.Pill(-13, -2, 26, 28, 4, Blend(0, 22, colour, colour.Darker(0.4f)));
                canvas.DrawOval(0, 0, 13, 10, Fill(colour.Lighter(0.3f)));
                canvas.Trace("M0 0C4-2 5 3 0 3.5C-7 4-8-4-1-5.5C6-7 10-2 9 2", Pen(colour.Darker(0.45f), 1.7f));
            });
        Cherry(canvas, 49, 19);
        // The bowl follows the rolls to hide their lower ends.
        canvas.Trace("M17 62H83L75 92Q50 97 25 92Z", Glyphs.Plump(5, Cream.Darker(0.08f)));
        canvas.Trace("M17 71Q50 76 83 71L79.5 84Q50 89 20.5 84Z", Blend(70, 88, Teal.Lighter(0.2f), Teal));
        canvas.Trace("M12 60Q50 67 88 60", Pen(Cream.Darker(0.2f), 9));
        canvas.Trace("M12 59Q50 66 88 59", Pen(White, 7));
        canvas.Trace(Outlines.Heart(5.5f), 50, 80, Fill(White));
    }, size: 400);

    public static readonly Painting Popsicle = Glyphs.Drawn("Popsicle", canvas => canvas.At(50, 50, () =>
    {
        canvas.Pill(-6, 15, 12, 33, 6, Blend(22, 40, Caramel, Wafer));
        // The clip holds for the rest of the picture. The stick reaches down to 48 and the arch
        // ends at 26, so the stick has to be painted before it.
        canvas.ClipRoundRect(Arch(), antialias: true);
        canvas.DrawPaint(Blend(-45, 26, Lemon.Lighter(0.2f), Lemon, Mango));
        canvas.Trace("M-26 8Q-12 0 0 8T26 8V30H-26Z", Blend(4, 26, Lime, Leaf));
        // The colour is written Palette.Cherry because plain Cherry means the method in this
        // class.
        canvas.Trace("M-26 -50H26V-20Q20 -12 15 -19Q13 -6 7 -7Q2 -8 2 -19Q-4 -13 -9 -19Q-11 -11 -16 -12Q-20 -13 -20 -20H-26Z",
            Blend(-46, -8, Strawberry, Palette.Cherry));
        canvas.Trace("M-16 -24Q-16 -37 -7 -40", Pen(White.Faded(0.6f), 4));
        // The index picks both colour and turn: the third sprinkle has i = 2, so it is white and
        // turned by 140 degrees.
        foreach (var (i, (x, y)) in new[] { (3, -38), (13, -32), (-4, -29), (7, -24), (17, -24) }.Index())
            canvas.At(x, y, () => canvas.DrawLine(-2, 0, 2, 0, Pen(i % 2 == 0 ? White : Sky, 2.4f)), i * 70);
    }, degrees: -12), size: 400);

    public static readonly Painting Cone = Glyphs.Drawn("Cone", canvas =>
    {
        using var wafer = SKPath.ParseSvgPathData("M28 52H72L54 94Q50 100 46 94Z");
        // The block keeps the clip to the wafer, since the scoops are wider than the cone.
        canvas.At(0, 0, () =>
        {
            canvas.ClipPath(wafer, antialias: true);
            canvas.DrawPaint(Blend(54, 96, Wafer.Darker(0.2f), Wafer, Wafer));
            // Each pass draws a line and its mirror image: x = 2 runs from 2 to 52, and its twin
            // from 98 to 48.
            for (int x = -20; x < 80; x += 11) canvas.Trace($"M{x} 50l50 50M{100 - x} 50l-50 50", Pen(Caramel, 1.5f));
        });
        // Listed from the bottom up, each scoop overlaps the one below by 6 or 7.
        foreach (var (y, width, colour) in new[] { (41, 58, Strawberry), (29, 47, Cream), (18, 33, Strawberry) })
            canvas.At(50, y, () => canvas.Sweet(-width / 2f, 0, width, 18, 9, colour, lip: 2.2f), degrees: -5);
        Cherry(canvas, 50, 14);
    }, size: 400);

    static SKRoundRect Arch()
    {
        var arch = new SKRoundRect();
        // The radii go clockwise from the top left. 24 is half the width of 48, which makes the
        // top a half circle.
        arch.SetRectRadii(new(-24, -46, 24, 26), [new(24, 24), new(24, 24), new(8, 8), new(8, 8)]);
        return arch;
    }

    /// <summary>
    /// The point given is the centre of the fruit; the stalk rises 12 above it.
    /// </summary>
    static void Cherry(SKCanvas canvas, float x, float y) => canvas.At(x, y, () =>
    {
        canvas.Trace("M0 -5Q1 -10 6 -12", Pen(Leaf.Darker(0.4f), 1.7f));
        canvas.DrawCircle(0, 0, 7, Blend(-7, 7, Palette.Cherry, Palette.Cherry.Darker(0.35f)));
        canvas.DrawCircle(-2.5f, -2.5f, 1.8f, Fill(White.Faded(0.85f)));
    });
}
