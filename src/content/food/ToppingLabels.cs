/*
 * Paints the wrap-around labels of the topping shakers. Each static field hands a ground colour
 * and an emblem callback to Label, which paints the dotted ground, the scalloped borders and a
 * medallion, and then runs the callback in a box of 100 shrunk to fit that medallion. Thrice,
 * Berry and Face hold motifs that several emblems share. Everything is painted back to front, so
 * the order of the calls decides what hides what. Toppings passes the finished labels on to the
 * ToppingLook of each topping.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The labels that wrap the shaker's jar. Each emblem is painted in a box of 100.</summary>
static class ToppingLabels
{
    /// <summary>
    /// Palette is written out for Strawberry, Cherry and Blueberry because the fields declared here
    /// hide the colours of the same names.
    /// </summary>
    public static readonly Painting
        ChocoChip = Label(Caramel, canvas => Thrice(canvas, i =>
        {
            canvas.Trace("M-20 14C-20 2-4-4 2-20C8-6 20 2 20 14C12 21-12 21-20 14Z", Fill(Cocoa.Darker(i * 0.25f)));
            canvas.Trace("M-11 8L-4-1", Pen(White.Faded(0.45f), 3.5f));
        })),
        Gem = Label(Grape, canvas =>
        {
            canvas.Trace("M28 20H72L92 43L50 90L8 43Z", Fill(0x35C4F5));
            canvas.Trace("M32 43H68L50 90ZM28 20L32 43H8ZM72 20L68 43H92Z", Fill(Sky));
            canvas.Trace("M50 20L68 43H32Z", Fill(0xDDF4FF));
        }),
        Sprinkle = Label(Palette.Strawberry, canvas =>
        {
            // A sunflower spiral: each step turns 2.4 radians, about 137.5 degrees, and the square
            // root keeps the spacing even. The last sprinkle, i = 8, lies 14 * 2.83 = 39.6 from
            // the middle, and its half length of 8 takes it to 47.6 of the 50 available.
            for (int i = 0; i < 9; i++)
                canvas.At(50 + 14 * Sqrt(i) * Sin(i * 2.4f), 50 + 14 * Sqrt(i) * Cos(i * 2.4f), () => canvas.DrawLine(-8, 0, 8, 0, Pen(Candy[i % Candy.Length], 9)), i * 67 + 30);
        }),
        Cookie = Label(Teal, canvas =>
        {
            // Lower biscuit, cream, upper biscuit: each oval leaves only the lower rim of the one
            // before it in sight, at 88, 77 and 67.
            canvas.DrawOval(50, 64, 42, 24, Fill(Ink));
            canvas.DrawOval(50, 54, 40, 23, Fill(White));
            canvas.DrawOval(50, 42, 42, 25, Fill(Ink));
            canvas.Trace(Outlines.Heart(15), 50, 42, Fill(Caramel.Darker(0.5f)));
        }),
        Marshmallow = Label(Sky, canvas => Thrice(canvas, i =>
        {
            Colour colour = new[] { Palette.Strawberry, Mint, Lemon }[i];
            canvas.Pill(-17, -17, 34, 36, 10, Fill(colour));
            canvas.DrawOval(0, -9, 15, 7, Fill(colour.Lighter(0.6f)));
        })),
        Nuts = Label(Mango, canvas => Thrice(canvas, _ =>
        {
            canvas.Trace("M0-25C22-2 18 22 0 22C-18 22-22-2 0-25Z", Fill(Caramel));
            canvas.Trace("M0-12V14M-7-3Q-9 6-7 11M7-3Q9 6 7 11", Pen(Cocoa.Faded(0.5f), 2));
        })),
        Cherry = Label(Palette.Cherry, canvas =>
        {
            canvas.Trace("M29 54Q38 26 58 12Q70 32 71 58", Pen(Leaf.Darker(0.3f), 4.5f));
            canvas.Trace("M58 12Q76 4 88 22Q68 30 58 12Z", Fill(Leaf));
            Berry(canvas, 29, 65, 20, Palette.Cherry);
            Berry(canvas, 70, 70, 20, Palette.Cherry);
        }),
        Strawberry = Label(0xFF6680, canvas =>
        {
            canvas.Trace("M50 26C100 12 88 74 50 94C12 74 0 12 50 26Z", Fill(Palette.Cherry));
            canvas.Trace("M50 6L57 19L76 17L65 29L68 39L50 33L32 39L35 29L24 17L43 19Z", Glyphs.Plump(3, Leaf));
            canvas.Trace("M30 48v3M50 47v3M70 48v3M39 62v3M61 62v3M50 76v3", Pen(Lemon, 4));
        }),
        Blueberry = Label(Palette.Blueberry, canvas => Thrice(canvas, _ =>
        {
            Berry(canvas, 0, 0, 21, 0x5566D6);
            canvas.Trace(Outlines.Star(8), 4, -5, Fill(0x2F2E78));
        })),
        WaferStick = Label(Lemon, canvas =>
        {
            foreach (int x in new[] { 35, 65 })
                canvas.At(x, 50, () =>
                {
                    canvas.Pill(-11, -40, 22, 80, 6, Fill(Wafer));
                    canvas.Trace("M-9-14L9-24M-9 3L9-7M-9 20L9 10M-7 35L9 27M-4-35H4", Pen(Cocoa, 5));
                }, 22);
        }),
        Petals = Label(0xE79AE0, canvas =>
        {
            // Each petal is drawn with its root at the origin and turned by 72 degrees, so five
            // close the circle. The callback reads the loop's shared i and therefore relies on At
            // running it at once.
            for (int i = 0; i < 5; i++) canvas.At(50, 52, () => canvas.Trace("M0 0C-28-20-16-48-5-44L0-38L5-44C16-48 28-20 0 0Z", Fill(Palette.Strawberry.Lighter(i % 2 * 0.25f))), i * 72);
            canvas.DrawCircle(50, 52, 9, Fill(Lemon));
        }),
        Pretzel = Label(0xF08A4B, canvas =>
        {
            canvas.Trace("M26 80L58 34C72 12 96 32 86 56C74 86 26 86 14 56C4 32 28 12 42 34L74 80", Pen(Caramel, 12));
            canvas.Trace("M14 42h1M30 25h1M70 25h1M87 44h1M50 78h1M50 46h1M79 66h1M21 66h1", Pen(White, 3.5f));
        }),
        Cockroaches = Label(0x93A83D, canvas =>
        {
            // Legs and feelers come first, so that the body and the head cover their inner ends.
            canvas.Trace("M16 40L26 48H74L84 40M12 66L22 61H78L88 66M20 88L28 74H72L80 88M45 24Q40 6 24 8M55 24Q60 6 76 8", Pen(Ink, 4));
            canvas.DrawOval(50, 62, 21, 31, Fill(0xA5552A));
            canvas.Trace("M50 44V91", Pen(Cocoa, 2.5f));
            Face(canvas, 50, 32, Cocoa);
        }),
        Nails = Label(0x7E8CA3, canvas =>
        {
            // The sign of lean also picks the colour: −32 gives the first nail 0xC08055, and 32
            // crosses it with one in the label's ground colour.
            foreach (int lean in new[] { -32, 32 })
                canvas.At(50, 52, () => canvas.Trace("M-14-44H14V-37H4V28L0 44L-4 28V-37H-14Z", Glyphs.Plump(3, lean < 0 ? 0xC08055u : 0x7E8CA3u)), lean);
        }),
        Ants = Label(Lime, canvas =>
        {
            canvas.Trace("M48 58L30 84M50 58V86M52 58L70 84M72 32L66 12M82 32L90 14", Pen(Ink, 4));
            canvas.DrawOval(22, 56, 19, 15, Fill(0x8E2F22));
            canvas.DrawCircle(51, 55, 11, Fill(0x8E2F22));
            Face(canvas, 76, 44, 0x8E2F22);
        }),
        Worms = Label(0x9C7BB8, canvas =>
        {
            // The body is a single stroke 17 wide. It ends at (72, 36), beneath the face painted
            // last.
            canvas.Trace("M10 72C20 40 36 48 42 68C50 92 76 80 72 36", Pen(0xF58F9A, 17));
            canvas.Trace("M13 52L24 61M35 67L47 62M56 74V87M66 60L78 63", Pen(0xD9667A, 2.5f));
            Face(canvas, 72, 30, 0xF58F9A);
        });

    static Painting Label(Colour ground, Action<SKCanvas> emblem) => new("Topping label", 256, 128, canvas =>
    {
        canvas.Clear(ground);
        // Seventeen steps of 16 run from 0 to 256 inclusive, so the edges cut the outer circles in
        // half and the halves join where the label closes around the jar.
        for (int i = 0; i <= 16; i++)
        {
            canvas.DrawCircle(i * 16, 2, 9, Fill(Cream));
            canvas.DrawCircle(i * 16, 126, 9, Fill(Cream));
            // The dots repeat every 32, which divides 256, so they meet at the seam too. Odd rows
            // shift by half a step. From i = 9 on, the dots fall beyond the right edge.
            for (int row = 0; row < 4; row++) canvas.DrawCircle(i * 32 + row % 2 * 16, 28 + row * 24, 4, Fill(ground.Lighter(0.45f)));
        }
        // The jar stretches its label sideways, which makes the medallion round again.
        canvas.Scale(0.72f, 1, 128, 0);
        canvas.DrawCircle(128, 64, 43, Fill(ground.Darker(0.4f)));
        canvas.DrawCircle(128, 64, 40, Fill(Cream));
        // Puts the emblem's (50, 50) on the medallion's centre, with 100 units shrunk to 66. The
        // box's corners then lie 46.7 from the centre but the cream ends at 40, so an emblem must
        // keep out of the corners.
        canvas.At(128 - 33, 64 - 33, () => emblem(canvas), scale: 0.66f);
    });

    /// <summary>
    /// Paints a piece once behind and twice in front. The callback draws around (0, 0) and gets 0
    /// to 2 in painting order, which some emblems use to vary the colour.
    /// </summary>
    static void Thrice(SKCanvas canvas, Action<int> paint)
    {
        foreach (var (i, (x, y, lean)) in new[] { (50, 28, 0), (27, 66, -20), (73, 66, 20) }.Index()) canvas.At(x, y, () => paint(i), lean);
    }

    static void Berry(SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        canvas.DrawCircle(x, y, radius, Fill(colour));
        canvas.DrawCircle(x - radius * 0.45f, y - radius * 0.35f, radius * 0.2f, Fill(White.Faded(0.7f)));
    }

    static void Face(SKCanvas canvas, float x, float y, Colour colour)
    {
        canvas.DrawCircle(x, y, 15, Fill(colour));
        foreach (int side in new[] { -7, 7 })
        {
            canvas.DrawCircle(x + side, y - 2, 6.5f, Fill(White));
            // The pupils sit at 0.8 of the eyes' offset, 5.6 instead of 7, which gives a slight
            // squint.
            canvas.DrawCircle(x + side * 0.8f, y - 1, 3, Fill(Ink));
        }
    }
}
