/*
 * Paints the icons of buttons, levels and hints, in coordinates from about 0 to 100. Dot and Sign
 * each paint a shared round base and then call back for the mark, so a whole family changes in one
 * place. Loudspeaker and Phone paint the part that an on and an off sign have in common and take
 * the differing strokes as a path. Glove paints the hand's silhouette, which Hand layers three
 * times into shadow, outline and face.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Glyphs;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The small pictures by which a control is understood without reading.</summary>
public static class Symbols
{
    /// <summary>
    /// Dot calls its mark without a check, so a dot with no mark passes an empty action and not
    /// null.
    /// </summary>
    public static readonly Painting WaitingDot = Dot("Waiting", Pebble, _ => { }),
        CurrentDot = Dot("Current", Lemon, canvas => canvas.Trace(Outlines.Star(27), 50, 48, Fill(Mango.Darker(0.1f)))),
        DoneDot = Dot("Done", Leaf, canvas => canvas.Trace("M30 48L45 62L71 34", Pen(White, 13)));

    public static readonly Painting Coin = Drawn("Coin", canvas =>
    {
        // The lower disc ends at y 99 and the face at 92, which leaves an edge 7 thick at the
        // bottom.
        canvas.DrawCircle(50, 53, 46, Fill(Mango.Darker(0.3f)));
        canvas.DrawCircle(50, 47, 45, Blend(2, 92, Lemon.Lighter(0.45f), Lemon));
        // This blend runs from dark to light, against the face around it, so the middle looks
        // sunken.
        canvas.DrawCircle(50, 47, 33, Blend(14, 80, Mango, Lemon));
        canvas.Trace(Outlines.Star(25), 50, 51, Fill(Mango.Darker(0.25f)));
        canvas.Trace(Outlines.Star(25), 50, 48, Fill(Lemon.Lighter(0.7f)));
        canvas.Trace("M17 29Q25 14 41 10", Pen(White.Faded(0.8f), 5));
    });

    public static readonly Painting Video = Drawn("Video", canvas =>
    {
        // The aerial dips to y 26, and the case, which starts at 24, then covers its point.
        canvas.Trace("M36 10L50 26L64 10", Pen(Cocoa, 6));
        canvas.Pill(3, 24, 94, 68, 20, Fill(Cocoa));
        canvas.Pill(9, 30, 82, 56, 15, Fill(White));
        canvas.Trace("M42 45L64 58L42 71Z", Plump(8, Cherry));
    });

    public static readonly Painting Padlock = Drawn("Padlock", canvas =>
    {
        const string Shackle = "M31 48V33C31 8 69 8 69 33V48";
        // Two strokes along one path, 19 and 10 wide, leave 4.5 of outline on either side.
        canvas.Trace(Shackle, Pen(Cocoa, 19));
        canvas.Trace(Shackle, Pen(Silver, 10));
        // The body starts at y 39 and the shackle ends at 48, so the body has to come later to
        // hide the open ends.
        canvas.Pill(11, 39, 78, 58, 19, Fill(Cocoa));
        canvas.Sweet(15.5f, 43.5f, 69, 49, 15, Lemon, lip: 5);
        canvas.DrawCircle(50, 65, 7, Fill(Cocoa));
        canvas.Trace("M50 66V77", Pen(Cocoa, 7));
    });

    public static readonly Painting Crown = Drawn("Crown", canvas =>
    {
        const string Body = "M19 80L11 34L33 52L50 22L67 52L89 34L81 80Z";
        canvas.Trace(Body, Plump(14, Caramel.Darker(0.4f)));
        canvas.Trace(Body, Plump(6, Lemon));
        canvas.Trace("M20 77H80", Pen(Mango, 10));
        foreach (var (x, y) in new[] { (11, 31), (50, 18), (89, 31) })
        {
            canvas.DrawCircle(x, y, 10.5f, Fill(Caramel.Darker(0.4f)));
            canvas.DrawCircle(x, y, 6.5f, Fill(White));
        }
        canvas.Trace("M50 50L57 59L50 68L43 59Z", Plump(3, Cherry));
    }, size: 192);

    /// <summary>The mark of everything to do with revenge.</summary>
    public static readonly Painting Imp = Drawn("Imp", canvas =>
    {
        const string Horns = "M16 40Q6 22 14 7Q22 22 38 25ZM62 25Q78 22 86 7Q94 22 84 40Z";
        canvas.Trace(Horns, Plump(10, Ink));
        canvas.DrawCircle(50, 56, 42, Fill(Ink));
        // The red horns go between the two discs: over the dark one, so that its ring opens where
        // a horn joins the head, and under the face, which hides their roots.
        canvas.Trace(Horns, Plump(3, Cherry));
        canvas.DrawCircle(50, 56, 38.5f, Blend(18, 94, Grape.Lighter(0.2f), Grape.Darker(0.3f)));
        canvas.Trace("M26 42L43 50M74 42L57 50", Pen(Ink, 5.5f));
        canvas.Trace("M36 53V56M64 53V56", Pen(Ink, 9));
        canvas.Trace("M30 68Q50 75 70 68Q64 85 50 85Q36 85 30 68Z", Plump(5, Ink));
        canvas.Trace("M32 70Q50 76 68 70Q63 83 50 83Q37 83 32 70Z", Fill(White));
    }, size: 192);

    public static readonly Painting Gift = Drawn("Gift", canvas =>
    {
        // Both loops start and end at (50, 30), where the lid covers the knot.
        canvas.Trace("M50 30C30 2 12 26 50 30C88 26 70 2 50 30", Pen(Mango, 8));
        canvas.Sweet(17, 42, 66, 52, 10, Strawberry, lip: 5);
        // The lid overlaps the box from y 42 to 53 and has to follow it; the band then crosses
        // both.
        canvas.Sweet(10, 29, 80, 24, 9, Strawberry, lip: 4);
        canvas.Pill(42, 28, 16, 66, 3, Blend(28, 94, Lemon.Lighter(0.3f), Lemon));
    }, size: 320);

    public static readonly Painting SoundOn = Sign("Sound on", canvas => Loudspeaker(canvas, "M64 37Q72 50 64 63M77 25Q94 50 77 75")),
        SoundOff = Sign("Sound off", canvas => Loudspeaker(canvas, "M67 39L89 61M89 39L67 61"), off: true),
        HapticsOn = Sign("Haptics on", canvas => Phone(canvas, "M17 30L9 40L17 50L9 60L17 70M83 30L91 40L83 50L91 60L83 70")),
        HapticsOff = Sign("Haptics off", canvas => Phone(canvas, "M12 88L88 12"), off: true);

    public static readonly Painting Flip = Drawn("Flip", canvas =>
    {
        // The same arrow is painted twice, half a turn apart around the middle.
        foreach (int degrees in new[] { 0, 180 })
            canvas.At(50, 50, () =>
            {
                canvas.Trace("M-33 -12C-24 -40 14 -43 28 -20", Pen(White, 13));
                canvas.Trace("M38 -5L41 -30L16 -14Z", Plump(6));
            }, degrees);
    });

    public static readonly Painting Door = Stroked("Door", "M52 16H24Q18 16 18 22V78Q18 84 24 84H52M42 50H86M71 33L88 50L71 67", 12),
        Shield = Stroked("Shield", "M50 10L84 22V48Q84 76 50 91Q16 76 16 48V22ZM36 49L47 60L65 39", 10),
        Page = Stroked("Page", "M22 11H60L79 30V89H22ZM38 47H63M38 67H63", 10),
        Gamepad = Stroked("Gamepad", "M30 24H70Q88 24 93 64Q94 86 76 76L64 66H36L24 76Q6 86 7 64Q12 24 30 24ZM25 45H41M33 37V53M63 49V49.1M73 41V41.1", 8);

    public static readonly Painting Hand = Drawn("Hand", canvas =>
    {
        // Each pass covers the whole hand before the next one starts. The pale pass therefore
        // wipes out the outlines where fingers and palm overlap, and the brown remains only around
        // the hand.
        Glove(canvas, grow: 3, Fill(Ink.Faded(0.25f), blur: 1.6f), drop: 2.5f);
        Glove(canvas, grow: 2.2f, Fill(Cocoa));
        Glove(canvas, grow: 0, Blend(30, 90, White, Peach));
        // These lines part the fingers again, which the pale pass has merged.
        canvas.Trace("M44 38V48M56.5 41V50M68.5 45V53M30 55V62", Pen(Cocoa, 1.8f));
        canvas.Trace("M47 61V70M56 61V71M65 61V70", Pen(Pebble, 2));
        canvas.Pill(32, 78, 47, 17, 8.5f, Fill(Cocoa));
        // The inner cuff is inset by 2.2 on each side: the width goes from 47 to 42.6 and the
        // radius from 8.5 to 6.3.
        canvas.Pill(34.2f, 80.2f, 42.6f, 12.6f, 6.3f, Blend(80, 93, Blush, Strawberry));
    }, size: 280);

    /// <summary>Where the tip of the hand's finger is in its picture.</summary>
    public static Vector2 Fingertip => new(0.37f, 0.92f);

    /// <summary>
    /// Widens each pill by grow on all sides. The radius grows along with it, which keeps the
    /// outline equally thick around the corners: with 2.2 the long finger goes from (30, 4, 14, 60,
    /// 7) to (27.8, 1.8, 18.4, 64.4, 9.2).
    /// </summary>
    static void Glove(SKCanvas canvas, float grow, SKPaint paint, float drop = 0)
    {
        var fingersAndPalm = new[] { (30, 4, 14, 60, 7), (43, 31, 14, 30, 7), (55, 35, 14, 30, 7), (67, 40, 13, 28, 7), (30, 46, 50, 38, 17) };
        foreach (var (x, y, width, height, round) in fingersAndPalm)
            canvas.Pill(x - grow, y - grow + drop, width + 2 * grow, height + 2 * grow, round + grow, paint);
        // The thumb is tilted about its base. The drop is added to the base and not inside the
        // tilted block, so the shadow falls straight down here too.
        canvas.At(39, 74 + drop, () => canvas.Pill(-7 - grow, -34 - grow, 14 + 2 * grow, 38 + 2 * grow, 7 + grow, paint), degrees: -42);
    }

    static Painting Dot(string name, Colour colour, Action<SKCanvas> mark) => Drawn(name, canvas =>
    {
        canvas.Sweet(2, 2, 96, 96, 48, colour, lip: 9);
        mark(canvas);
    }, size: 80);

    /// <summary>A white sign on a round sweet that is green for on and grey for off.</summary>
    static Painting Sign(string name, Action<SKCanvas> paint, bool off = false) => Drawn(name, canvas =>
    {
        canvas.Sweet(0, 0, 100, 100, 50, off ? Pieces.LockedTint : Leaf, lip: 7);
        // Lets the marks use the full 0 to 100: the middle, 50, lands at 19 + 31 = 50 across and
        // 17 + 31 = 48 down, a little above the centre.
        canvas.At(19, 17, () => paint(canvas), scale: 0.62f);
    }, size: 220);

    /// <summary>
    /// The waves are a path of their own, so the muted sign can put a cross in their place.
    /// </summary>
    static void Loudspeaker(SKCanvas canvas, string waves)
    {
        canvas.Trace("M12 39H27L48 21V79L27 61H12Z", Plump(9));
        canvas.Trace(waves, Pen(White, 9));
    }

    /// <summary>
    /// The marks come last, so that the stroke of the off sign runs across the phone.
    /// </summary>
    static void Phone(SKCanvas canvas, string marks)
    {
        canvas.Pill(31, 14, 38, 72, 9, Pen(White, 9));
        canvas.DrawCircle(50, 73, 4, Fill(White));
        canvas.Trace(marks, Pen(White, 8));
    }
}
