/*
 * Paints the red envelope in two large layers and once more as a small icon. Back and Pocket are
 * separate paintings so that a card can be placed between them and seem to stick out. Small stands
 * alone and uses coordinates from about 0 to 100.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

static class EnvelopePictures
{
    /// <summary>The back of the envelope, behind the card that sticks out of it.</summary>
    public static readonly Painting Back = new("Envelope back", 720, 760, canvas =>
        canvas.Trace("M24 290L290 50Q360 -6 430 50L696 290V700H24Z", Glyphs.Plump(36, Cherry.Darker(0.55f))));

    public static readonly Painting Pocket = new("Envelope", 740, 640, canvas =>
    {
        // The top edge sags from y 24 at the sides to 137 in the middle, which is the opening that
        // shows the card.
        const string Outline = "M10 24Q370 250 730 24V560Q730 620 670 620H70Q10 620 10 560Z";
        // The shadow falls outside the outline, so it has to come before the clip, which lasts to
        // the end of the painting.
        canvas.At(0, 16, () => canvas.Trace(Outline, Fill(Cherry.Darker(0.7f))));
        canvas.Trace(Outline, Blend(20, 620, Cherry.Lighter(0.22f), Cherry, Cherry.Darker(0.2f)));
        using var inside = SKPath.ParseSvgPathData(Outline);
        canvas.ClipPath(inside, antialias: true);
        // The second row starts half a step of 92 further in and 34 lower, so its circles
        // interlock with the first.
        for (int row = 0; row < 2; row++)
            for (int x = row % 2 * 46; x < 800; x += 92) canvas.DrawCircle(x, 460 + row * 34, 46, Pen(Mango.Faded(0.22f), 5));
        // Runs to the very sides of the picture and leaves it to the clip to trim the ends.
        canvas.Trace("M0 18Q370 262 740 18", Pen(Lemon, 30));
        canvas.Trace("M0 56Q370 300 740 56", Pen(Lemon.Faded(0.55f), 5));
        canvas.Trace("M46 150V250", Pen(White.Faded(0.35f), 16));
    });

    /// <summary>The closed envelope, as an icon.</summary>
    public static readonly Painting Small = Glyphs.Drawn("Red envelope", canvas =>
    {
        canvas.Sweet(16, 4, 68, 92, 12, Cherry, lip: 6);
        canvas.Trace("M18 30Q50 56 82 30", Pen(Lemon, 4));
        canvas.Sweet(36, 31, 28, 30, 14, Lemon, lip: 3);
        canvas.Pill(46, 41, 8, 8, 1.5f, Fill(Mango.Darker(0.4f)));
    }, size: 256);
}
