/*
 * Holds two pictures drawn from vector shapes, an upward arrow and a shop front, each built up
 * from dark or wide shapes first and coloured ones over them.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

static class ShopPictures
{
    public static readonly Painting Better = Glyphs.Drawn("Better", canvas =>
    {
        const string Arrow = "M50 14L84 52H64V86H36V52H16Z";
        canvas.Trace(Arrow, Glyphs.Plump(20));
        canvas.Trace(Arrow, Glyphs.Plump(7, Leaf));
        canvas.Trace("M32 44L48 26", Pen(White.Faded(0.55f), 5));
    });

    public static readonly Painting Storefront = Glyphs.Drawn("Storefront", canvas =>
    {
        canvas.Pill(14, 36, 72, 56, 7, Pen(Cocoa, 6));
        canvas.Trace("M18 14H82L94 42H6Z", Glyphs.Plump(7, Cocoa));
        canvas.Pill(14, 36, 72, 56, 7, Fill(Cream));
        canvas.Pill(22, 60, 28, 21, 4, Fill(Sky));
        canvas.Pill(57, 60, 21, 32, 4, Fill(Teal));
        canvas.DrawCircle(62, 77, 2, Fill(Lemon));
        // The rims of all five scallops come before any stripe: each is 12 in radius against the
        // stripe's 8.8 and would paint over its neighbour.
        for (int i = 0; i < 5; i++) canvas.DrawCircle(14.8f + i * 17.6f, 42, 12, Fill(Cocoa));
        // Stripes are 12.8 wide at the top and 17.6 at the bottom, so five span 18 to 82 and 6 to
        // 94. A decimal comma would break the path, hence Invariant.
        for (int i = 0; i < 5; i++)
            canvas.Trace(FormattableString.Invariant($"M{18 + i * 12.8f} 14h12.8L{23.6f + i * 17.6f} 42a8.8 8.8 0 0 1 -17.6 0Z"),
                Fill(i % 2 == 0 ? Strawberry : White));
    }, size: 192);
}
