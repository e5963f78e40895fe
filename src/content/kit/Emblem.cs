/*
 * Paints the sign in a box of 100, back to front, so the order of the calls decides what shows:
 * the rolls go down before the cup and its rim hide their lower ends, and the cherry and its shine
 * come last.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The café's sign: a cup of rolled ice cream with a cherry.</summary>
public static class Emblem
{
    public static readonly Painting Icon = Glyphs.Drawn("Emblem", canvas =>
    {
        canvas.Sweet(0, 0, 100, 100, 26, Mint, lip: 6);
        foreach (var (x, y, colour) in new[] { (33, 45, Strawberry), (67, 45, Lemon), (50, 36, Blush) })
            canvas.At(x, y, () =>
            {
                canvas.DrawCircle(0, 0, 15, Fill(colour));
                canvas.Trace("M0 0C4-3 6 4 0 5C-7 6-9-5-1-8C6-10 11-4 10 2", Pen(colour.Darker(0.45f), 2.2f));
            });
        // Plump's stroke of 6 pushes the cup's edges out by 3.
        canvas.Trace("M24 56H76L69 83H31Z", Glyphs.Plump(6, Cream));
        canvas.Trace("M24 64H76L73.5 74H26.5Z", Fill(Strawberry));
        canvas.Pill(16, 50, 68, 9, 4.5f, Fill(White));
        canvas.DrawCircle(50, 18, 8, Fill(Cherry));
        canvas.DrawCircle(47, 15, 2.2f, Fill(White.Faded(0.8f)));
    }, size: 256);
}
