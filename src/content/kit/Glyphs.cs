/*
 * Holds signs as recipes drawn in a box of 100 with y down. Drawn scales that box to the texture's
 * pixels, so pen widths and roundings are in box units too. Signs made of lines alone go through
 * Stroked; the others hand Drawn their own painting.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;

namespace SweetCounter.Content;

/// <summary>Plain white signs, to be tinted or put on a sweet.</summary>
public static class Glyphs
{
    public static readonly Painting Cross = Stroked("Cross", "M26 26L74 74M74 26L26 74"), Tick = Stroked("Tick", "M20 53L42 75L82 27"),
        Back = Stroked("Back", "M44 22L18 50L44 78M22 50H84"),
        Play = Drawn("Play", canvas => canvas.Trace("M32 22L80 50L32 78Z", Plump(14))),
        Star = Drawn("Star", canvas => canvas.Trace(Outlines.Star(49), 50, 54, Fill(Colour.White))),
        Heart = Drawn("Heart", canvas => canvas.Trace("M50 86C20 66 8 50 8 35C8 12 39 7 50 29C61 7 92 12 92 35C92 50 80 66 50 86Z", Plump(4))),
        Sparkle = Drawn("Sparkle", canvas => canvas.Trace("M50 4Q55 45 96 50Q55 55 50 96Q45 55 4 50Q45 45 50 4Z", Plump(3))),
        Disc = Drawn("Disc", canvas => canvas.DrawCircle(50, 50, 49, Fill(Colour.White))),
        Gear = Drawn("Gear", canvas =>
        {
            // The ring covers radii 13.5 to 34.5 and the teeth 24 to 46, so they overlap and read
            // as one shape.
            canvas.DrawCircle(50, 50, 24, Pen(Colour.White, 21));
            for (int tooth = 0; tooth < 8; tooth++) canvas.At(50, 50, () => canvas.Pill(-10, -46, 20, 22, 6, Fill(Colour.White)), tooth * 45);
        });

    /// <summary>A sign painted in a box of 100.</summary>
    public static Painting Drawn(string name, Action<SKCanvas> paint, int size = 128) => new(name, size, size, canvas => canvas.At(0, 0, () => paint(canvas), scale: size / 100f));

    public static Painting Stroked(string name, string svg, float width = 17) => Drawn(name, canvas => canvas.Trace(svg, Pen(Colour.White, width)));

    /// <summary>Fills a path and rounds its corners.</summary>
    public static SKPaint Plump(float rounding, Colour? colour = null)
    {
        // The stroke straddles the path, so the shape grows by half the rounding: with 14, Play's
        // left edge moves from 32 out to 25.
        var paint = Pen(colour ?? Colour.White, rounding);
        paint.Style = SKPaintStyle.StrokeAndFill;
        return paint;
    }
}
