/*
 * Paints the cheeks, eyes and mouths that a face switches between, one picture for each
 * expression. Eyes and cheeks belong to an instance, because they depend on its iris, lashes and
 * freckles, while the mouths are static and serve everyone. Drawn sets up a canvas with its origin
 * in the middle, OnBothSides mirrors what comes in pairs, and the two Paint methods choose the
 * strokes. The indexers then look pictures up by the number of the enum member.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// The numbers double as indices into the array of pictures, which is filled in the order of
/// Enum.GetValues. They must therefore run from 0 without gaps. A new member also needs a case in
/// Paint, or its picture stays blank.
/// </summary>
enum Eyes { Open, Starry, Hearts, Joyful, Shut, Wink, Cross, Sly, Shocked, Squeezed, Dizzy, Teary }

/// <summary>
/// Numbered from 0 without gaps for the same reason as Eyes, here for the array Mouths.
/// </summary>
enum Mouth { Smile, Grin, Laugh, Oh, Gape, Munch, Lick, Smirk, Flat, Frown, Gritted, Shout, Wobbly, Bleh }

/// <summary>The painted parts of one face, in every expression. Each is drawn around its own middle, about five steps to a degree of the skull.</summary>
sealed class Features
{
    /// <summary>
    /// How far each eye lies from the nose. On a canvas 512 wide, 128 is the middle of either half.
    /// </summary>
    const float EyeSpacing = 128;

    static readonly Colour Line = 0x38202A, Lip = 0x7A2836, Throat = 0x8E2840, Tongue = 0xFF8496;

    static readonly Painting[] Mouths = [.. Enum.GetValues<Mouth>().Select(mouth => Drawn($"{mouth} mouth", 256, 192, canvas => Paint(canvas, mouth)))];

    readonly Painting[] eyes;
    readonly Colour iris;
    readonly bool lashes;

    public Features(Colour iris, bool lashes = false, bool freckles = false)
    {
        (this.iris, this.lashes) = (iris, lashes);
        // The painting callbacks read iris and lashes from the fields, so those are set first.
        eyes = [.. Enum.GetValues<Eyes>()
            .Select(look => Drawn($"{look} eyes", 512, 256, canvas => OnBothSides(canvas, EyeSpacing, side => Paint(canvas, look, side))))];
        Cheeks = Drawn("Cheeks", 384, 128, canvas => OnBothSides(canvas, 118, _ =>
        {
            canvas.DrawOval(0, 0, 34, 22, Fill(((Colour)0xFF6E7E).Faded(lashes ? 0.55f : 0.36f), blur: 9));
            // Five freckles to a cheek, from x = −30 to 6 in steps of 9, with y alternating
            // between −6 and 4. Without freckles the loop ends before its first round.
            for (int i = 0; freckles && i < 5; i++) canvas.DrawCircle(i * 9 - 30, i % 2 * 10 - 6, 2.3f, Fill(Caramel.Darker(0.3f)));
        }));
    }

    public Painting Cheeks { get; }

    public Painting this[Eyes look] => eyes[(int)look];

    public Painting this[Mouth mouth] => Mouths[(int)mouth];

    /// <summary>
    /// Pictures are made at 5/8 of the size in which they are described: 512 by 256 becomes 320 by
    /// 160. Moving the origin to the middle and scaling by the same 5/8 lets the strokes keep the
    /// larger coordinates.
    /// </summary>
    static Painting Drawn(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width * 5 / 8, height * 5 / 8, canvas => canvas.At(width * 5 / 16f, height * 5 / 16f, () => paint(canvas), scale: 5 / 8f));

    /// <summary>Paints twice, with x running away from the nose both times.</summary>
    static void OnBothSides(SKCanvas canvas, float apart, Action<int> paint)
    {
        foreach (int side in new[] { -1, 1 })
            canvas.At(side * apart, 0, () =>
            {
                // The flip also mirrors highlights. Strokes that should fall on the same side of
                // both eyes multiply their x by side to undo it.
                canvas.Scale(side, 1);
                paint(side);
            });
    }

    void Paint(SKCanvas canvas, Eyes look, int side)
    {
        switch (look)
        {
            case Eyes.Open or Eyes.Starry or Eyes.Teary:
            // A wink leaves the eye on side −1 open. The other one fails this condition and goes
            // on to the arc that it shares with Joyful, so this case has to come first.
            case Eyes.Wink when side < 0:
                Eyeball(canvas, side, look);
                if (lashes) canvas.Trace("M30-44Q50-44 60-58M41-26Q56-24 67-35", Pen(Line, 9));
                break;
            case Eyes.Joyful or Eyes.Wink: canvas.Trace("M-42 16Q0-52 42 16" + (lashes ? "M34 2L58-8" : ""), Pen(Line, 16)); break;
            case Eyes.Shut: canvas.Trace("M-42 4Q0 44 42 4" + (lashes ? "M36 12L54 22" : ""), Pen(Line, 14)); break;
            case Eyes.Squeezed: canvas.Trace("M38-32L-34 4L38 32", Pen(Line, 16)); break;
            // The lid is lower at the nose than at the temple, since y grows downwards, and that
            // makes the scowl. For Sly it is almost level.
            case Eyes.Cross: Lidded(canvas, side, inner: -4, outer: -44); break;
            case Eyes.Sly: Lidded(canvas, side, inner: -8, outer: -14); break;
            case Eyes.Hearts:
                canvas.Trace(Outlines.Heart(72), 0, 0, Blend(-60, 60, Strawberry, Cherry));
                canvas.DrawOval(-28 * side, -26, 13, 10, Fill(White));
                break;
            case Eyes.Shocked or Eyes.Dizzy:
                canvas.DrawOval(0, 0, 54, 60, Fill(White));
                canvas.DrawOval(0, 0, 54, 60, Pen(Line, 8));
                if (look == Eyes.Shocked) canvas.DrawCircle(-4, 0, 13, Fill(Line));
                else canvas.Trace("M0 0C10-8 16 10 2 16C-20 22-26-12-6-24C20-36 42-6 30 22C20 44-14 46-32 26", Pen(Line, 8));
                break;
        }
    }

    /// <summary>
    /// Painted from back to front: each oval covers the middle of the one before, so the dark one
    /// shows as a rim around the iris. Tears come last, over everything.
    /// </summary>
    void Eyeball(SKCanvas canvas, int side, Eyes look)
    {
        canvas.DrawOval(3, 1, 52, 62, Fill(White));
        canvas.DrawOval(-2, 0, 46, 61, Fill(Line));
        canvas.DrawOval(-2, 6, 38, 49, Blend(-25, 52, Line, iris, iris.Lighter(0.35f)));
        canvas.DrawOval(-2, -2, 23, 30, Fill(Line));
        canvas.Trace("M-46-18C-36-74 42-76 53-14", Pen(Line, lashes ? 11 : 7));
        // For side 1 the highlight is at x = −17; for side −1 it is at 13, which the flip turns
        // into −13. Both eyes thus shine on the same side. A star takes its place when starry.
        if (look == Eyes.Starry) canvas.Trace(Outlines.Star(38, 0.36f, tips: 4), -2, -4, Fill(Cream));
        else canvas.DrawOval(-2 - 15 * side, -25, 15, 17, Fill(White));
        canvas.DrawCircle(-2 + 18 * side, 27, 7.5f, Fill(White.Faded(0.9f)));
        if (look == Eyes.Teary) canvas.Trace("M-46 44Q0 24 54 42Q72 70 52 84Q36 84 34 68Q-40 76-46 44Z", Fill(Sky.Faded(0.92f)));
    }

    void Lidded(SKCanvas canvas, int side, int inner, int outer)
    {
        // The area under a slanting lid, as a clip for the eyeball. The invariant format keeps the
        // minus signs readable to the SVG parser in every culture.
        using var below = SKPath.ParseSvgPathData(FormattableString.Invariant($"M-60 {inner}L60 {outer}V90H-60Z"));
        canvas.Save();
        canvas.ClipPath(below, antialias: true);
        Eyeball(canvas, side, Eyes.Open);
        canvas.Restore();
        // After Restore the clip is gone, so the lid line is drawn at its full width. This
        // highlight sits lower than that of Eyeball, which the lid cuts into.
        canvas.DrawCircle(-2 - 15 * side, 8, 9, Fill(White));
        canvas.DrawLine(-52, inner - 2, 60, outer, Pen(Line, 12));
    }

    static void Paint(SKCanvas canvas, Mouth mouth)
    {
        switch (mouth)
        {
            case Mouth.Smile: canvas.Trace("M-42-16Q0 28 42-16", Pen(Lip, 10)); break;
            case Mouth.Grin: Opened(canvas, "M-48-22Q0-12 48-22C46 48-46 48-48-22Z", tongue: 30); break;
            case Mouth.Laugh: Opened(canvas, "M-66-32Q0-20 66-32C64 76-64 76-66-32Z", tongue: 46, teeth: -10); break;
            case Mouth.Oh: Opened(canvas, "M0-22C28-22 28 28 0 28C-28 28-28-22 0-22Z", tongue: 32); break;
            case Mouth.Gape: Opened(canvas, "M0-34C58-34 54 54 0 54C-54 54-58-34 0-34Z", tongue: 50); break;
            case Mouth.Shout: Opened(canvas, "M-62 40C-64-58 64-58 62 40Q0 28-62 40Z", tongue: 42, teeth: -16); break;
            case Mouth.Munch: canvas.Trace("M-40-12Q-22 20 0-6Q22 20 40-12", Pen(Lip, 10)); break;
            case Mouth.Smirk: canvas.Trace("M-34 0Q14 20 48-24M40-30L57-20", Pen(Lip, 10)); break;
            case Mouth.Flat: canvas.Trace("M-26 0L26-3", Pen(Lip, 10)); break;
            case Mouth.Frown: canvas.Trace("M-36 14Q0-26 36 14", Pen(Lip, 10)); break;
            case Mouth.Wobbly: canvas.Trace("M-52 6Q-39-18-26 0T0 0T26 0T52-4", Pen(Lip, 10)); break;
            case Mouth.Lick:
                // The tongue goes first, so that the line of the lips runs across its root.
                Lolling(canvas, 16, -2, -22);
                canvas.Trace("M-46-16Q0 22 46-18", Pen(Lip, 10));
                break;
            case Mouth.Bleh:
                Opened(canvas, "M-50 16C-44-38 44-38 50 16Q0 6-50 16Z", tongue: 60);
                Lolling(canvas, 0, 4, 4);
                break;
            case Mouth.Gritted:
                canvas.Pill(-54, -20, 108, 42, 19, Fill(White));
                canvas.Pill(-54, -20, 108, 42, 19, Pen(Lip, 7));
                canvas.Trace("M-24-18V20M0-18V20M24-18V20", Pen(Lip, 4));
                break;
        }
    }

    /// <summary>
    /// Clips to the shape, so throat, tongue and teeth may be drawn roughly. The number for the
    /// tongue is the height of its middle, and teeth is their lower edge: −10 gives a rectangle
    /// from −100 to −10, and the default −100 one of no height, hence no teeth.
    /// </summary>
    static void Opened(SKCanvas canvas, string shape, float tongue, float teeth = -100)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawPaint(Fill(Throat));
        canvas.DrawOval(0, tongue, 36, 26, Fill(Tongue));
        canvas.DrawRect(-100, -100, 200, 100 + teeth, Fill(White));
        canvas.Restore();
        // Drawn outside the clip, which would cut away the outer half of the stroke.
        canvas.DrawPath(path, Pen(Lip, 6));
    }

    static void Lolling(SKCanvas canvas, float x, float y, float degrees) => canvas.At(x, y, () =>
    {
        canvas.Trace("M-22 0H22C28 52-28 52-22 0Z", Fill(Tongue));
        // The outline leaves the top open, so the tongue seems to come out of the mouth. The short
        // line is its crease.
        canvas.Trace("M22 0C28 52-28 52-22 0M0 4V20", Pen(Lip, 4.5f));
    }, degrees);
}
