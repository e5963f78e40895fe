/*
 * Paints pictures of coins, containers and small signs, in coordinates from about 0 to 100 except
 * for Frame, which has its own pixel size. Whatever holds money gets its coins from Stacks, which
 * piles them up from a list of places and counts. Dark shapes go down first and lighter ones over
 * them, so that a rim is left. The place of the Stacks call decides whether coins lie in front of
 * a container or inside it.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Glyphs;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The pictures of the daily gifts, the tool shop and the friends feed.</summary>
public static class GiftPictures
{
    public static readonly Painting FewCoins = Drawn("A few coins", canvas => Stacks(canvas, (34, 72, 3), (64, 80, 2)), size: 256),
        ManyCoins = Drawn("Many coins", canvas => Stacks(canvas, (50, 62, 5), (24, 74, 3), (76, 76, 4), (48, 84, 2)), size: 256),
        Purse = Drawn("Purse", canvas =>
        {
            const string Bag = "M38 30C8 52 8 90 50 90C92 90 92 52 62 30L72 12Q60 17 50 10Q40 17 28 12Z";
            canvas.Trace(Bag, Plump(8, Strawberry.Darker(0.6f)));
            canvas.Trace(Bag, Blend(10, 90, Strawberry.Lighter(0.35f), Strawberry));
            canvas.Trace("M35 31H65M58 32L70 42", Pen(Lemon, 6));
            canvas.DrawCircle(50, 62, 18, Fill(Lemon));
            canvas.Trace(Outlines.Star(13), 50, 63, Fill(Mango));
            // Coming last, these coins lie in front of the purse.
            Stacks(canvas, (80, 86, 2));
        }, size: 256),
        Chest = Drawn("Chest", canvas =>
        {
            canvas.Pill(12, 8, 76, 50, 16, Fill(Caramel.Darker(0.5f)));
            canvas.Pill(19, 15, 62, 40, 10, Fill(Cocoa));
            Stacks(canvas, (50, 42, 3), (31, 50, 2), (69, 50, 2), (50, 54, 1));
            // The box starts at y 52 and follows the coins, so it covers the feet of the stacks
            // and they seem to stand inside.
            canvas.Sweet(8, 52, 84, 42, 9, Caramel, lip: 5);
            canvas.Trace("M12 55H88M24 56V88M76 56V88", Pen(Lemon, 7));
            canvas.Trace(Outlines.Heart(13), 50, 67, Plump(3, Cherry));
        }, size: 256);

    public static readonly Painting Clock = Drawn("Clock", canvas =>
    {
        canvas.DrawCircle(50, 50, 47, Fill(Blueberry));
        // The smaller white disc leaves a blue rim 11 wide.
        canvas.DrawCircle(50, 50, 36, Fill(White));
        canvas.Trace("M50 27V52L67 61", Pen(Cocoa, 8));
    });

    /// <summary>Says that what is bought is left to chance.</summary>
    public static readonly Painting Die = Drawn("Die", canvas =>
    {
        canvas.Pill(8, 8, 84, 84, 24, Fill(Cocoa));
        canvas.Pill(13, 13, 74, 74, 19, Fill(White));
        // Each pip is a stroke just 0.1 long, so its size comes from the pen and not from the
        // path.
        canvas.Trace("M33 33h.1M67 33h.1M50 50h.1M33 67h.1M67 67h.1", Pen(Cherry, 15));
    });

    public static readonly Painting Review = Drawn("Review", canvas =>
    {
        const string Bubble = "M30 14H70Q92 14 92 36V50Q92 72 70 72H48L26 90L29 72Q8 71 8 50V36Q8 14 30 14Z";
        canvas.Trace(Bubble, Plump(8, Cocoa));
        canvas.Trace(Bubble, Fill(White));
        canvas.Trace(Outlines.Heart(25), 50, 45, Plump(3, Cherry));
    }, size: 192);

    /// <summary>Marks a slot of any size.</summary>
    public static readonly Painting Frame = new("Frame", 128, 128, canvas => canvas.Pill(8, 8, 112, 112, 46, Pen(Leaf, 15))) { Border = 60 };

    /// <summary>
    /// Foot is the height of the lowest coin. Stacks are painted in the order given, so list those
    /// further back, with a smaller foot, first. A count of zero paints nothing.
    /// </summary>
    static void Stacks(SKCanvas canvas, params (float X, float Foot, int Coins)[] stacks)
    {
        // Each coin sits 9 above the last and shifts by 1 to the left or right in turn: (34, 72,
        // 3) puts coins at (33, 72), (35, 63) and (33, 54).
        foreach (var (x, foot, coins) in stacks)
            for (int i = 0; i < coins; i++)
                canvas.At(x + i % 2 * 2 - 1, foot - i * 9, () =>
                {
                    // The ovals rise from 1 to -4, so the darker ones show below the face as the
                    // coin's edge.
                    canvas.DrawOval(0, 1, 20, 12.5f, Fill(Mango.Darker(0.5f)));
                    canvas.DrawOval(0, -1, 19.5f, 12, Fill(Mango));
                    canvas.DrawOval(0, -4, 19, 10, Fill(Lemon.Lighter(0.3f)));
                    canvas.DrawOval(0, -4, 12, 5.5f, Fill(Colour.Lerp(Lemon, Mango, 0.5f)));
                });
    }
}
