/*
 * Paints the pictures that the particles carry. Each is drawn by a painter on a canvas whose
 * middle is at 50, 50, and layers go from back to front, so the order of the calls matters. Many
 * shapes are traced twice, first with a wide outline and then with a narrower one or a fill, which
 * leaves a rim that stands out against the scene. White and grey sprites are meant to be tinted by
 * their emitter, while the coloured ones are used without a start colour.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>What the effects throw. The white ones take the colour of their particle.</summary>
public static class Sprites
{
    const string HeartShape = "M50 84C22 65 11 50 11 36C11 15 40 10 50 31C60 10 89 15 89 36C89 50 78 65 50 84Z";

    /// <summary>
    /// A pale grey for the shaded side of white sprites: multiplied by a tint, it gives a darker
    /// shade of that tint.
    /// </summary>
    static readonly Colour Shade = new(0.84f, 0.84f, 0.88f);

    public static readonly Painting Twinkle = Glyphs.Drawn("Twinkle", canvas =>
    {
        canvas.DrawCircle(50, 50, 20, Fill(White.Faded(0.55f), blur: 9));
        // The control points lie close to the middle, which pulls the sides in and leaves four
        // thin points. It is drawn over the blurred glow.
        canvas.Trace("M50 4Q55 45 96 50Q55 55 50 96Q45 55 4 50Q45 45 50 4Z", Glyphs.Plump(3));
    });

    public static readonly Painting Star = Glyphs.Drawn("Star", canvas =>
    {
        canvas.Trace(Outlines.Star(42), 50, 53, Glyphs.Plump(11));
        canvas.Trace(Outlines.Star(42), 50, 53, Blend(15, 85, 0xFFF09A, Lemon, Mango));
        canvas.Trace("M44 34L49 24", Pen(White.Faded(0.85f), 5));
    });

    public static readonly Painting Heart = Glyphs.Drawn("Heart", canvas =>
    {
        // The outline is plumped by a wide pen first; the fill then covers all but the part
        // outside the shape, which stays as the rim.
        canvas.Trace(HeartShape, Glyphs.Plump(11));
        canvas.Trace(HeartShape, Blend(18, 84, Strawberry, Cherry));
        canvas.Trace("M21 37Q21 26 31 25", Pen(White.Faded(0.8f), 6));
    });

    public static readonly Painting Smile = Glyphs.Drawn("Smile", canvas =>
    {
        // The white disc is 5 larger than the face in radius, and that is the rim.
        canvas.DrawCircle(50, 50, 48, Fill(White));
        canvas.DrawCircle(50, 50, 43, Blend(8, 92, 0xFFEE8C, Lemon, 0xFFBB45));
        canvas.DrawOval(23, 57, 8, 5.5f, Fill(Strawberry.Faded(0.8f)));
        canvas.DrawOval(77, 57, 8, 5.5f, Fill(Strawberry.Faded(0.8f)));
        canvas.Trace("M26 44Q34 31 42 44M58 44Q66 31 74 44", Pen(Cocoa, 5));
        canvas.Trace("M35 57H65Q63 77 50 77Q37 77 35 57Z", Glyphs.Plump(3, Cocoa));
        // Drawn after the mouth, so that it lies inside it as a tongue.
        canvas.DrawOval(50, 72, 8, 5, Fill(Strawberry));
    });

    public static readonly Painting Streamer = Glyphs.Stroked("Streamer", "M40 8C85 14 78 38 46 34C20 30 22 56 54 58C84 60 74 86 42 92", width: 11);

    /// <summary>
    /// The shading runs from white to grey, so a tinted paper still looks curled.
    /// </summary>
    public static readonly Painting Paper = Glyphs.Drawn("Paper", canvas =>
        canvas.Trace("M30 14Q52 22 72 16Q64 50 70 84Q50 90 28 82Q22 48 30 14Z", Blend(14, 90, White, White, Shade)), 64);

    public static readonly Painting Snowflake = Glyphs.Drawn("Snowflake", canvas =>
    {
        // All six arms are drawn in blue before any in white. With the loops the other way round,
        // the blue edge of one arm would cut across the white of its neighbours at the hub. White
        // 6 over blue 11 leaves an edge of 2.5 on each side.
        foreach (var pen in new SKPaint[] { Pen(Blueberry.Faded(0.55f), 11), Pen(White, 6) })
            for (int arm = 0; arm < 6; arm++) canvas.At(50, 50, () => canvas.Trace("M0 0V-42M-11-35L0-25L11-35", pen), arm * 60);
    });

    /// <summary>
    /// One cloud shape, used twice: blurred into a soft haze for Mist, nearly sharp for Puff.
    /// </summary>
    public static readonly Painting Mist = Cloud("Mist", blur: 7), Puff = Cloud("Puff", blur: 0.8f);

    public static readonly Painting Bubble = Glyphs.Drawn("Bubble", canvas =>
    {
        // A faint body lets the scene show through; the ring and the two glints carry the shape.
        canvas.DrawCircle(50, 50, 44, Fill(White.Faded(0.45f)));
        canvas.DrawCircle(50, 50, 44, Pen(White, 7));
        canvas.Trace("M24 44Q27 27 44 23M72 64Q69 71 63 74", Pen(White, 8));
    });

    public static readonly Painting Whiff = Glyphs.Stroked("Whiff", "M50 92C26 76 72 64 50 49C28 34 72 22 50 8", width: 9);

    public static readonly Painting Skull = Glyphs.Drawn("Skull", canvas =>
    {
        // The same outline as the next line's, dark and much wider, so that the pale skull keeps a
        // dark rim. Change both paths together.
        canvas.Trace("M50 10C98 10 96 64 70 70V86H30V70C4 64 2 10 50 10Z", Glyphs.Plump(12, Grape.Darker(0.5f)));
        canvas.Trace("M50 10C98 10 96 64 70 70V86H30V70C4 64 2 10 50 10Z", Glyphs.Plump(3));
        canvas.Trace("M27 38L41 52M41 38L27 52M59 38L73 52M73 38L59 52M43 76V86M57 76V86", Pen(Grape.Darker(0.7f), 6));
    });

    public static readonly Painting Fly = Glyphs.Drawn("Fly", canvas =>
    {
        // The wings come before the body, which covers their roots. They stand at x = 30 and 70,
        // tilted 40 degrees opposite ways.
        foreach (int side in new[] { -1, 1 }) canvas.At(50 + side * 20, 34, () =>
            canvas.DrawOval(0, 0, 14, 25, Fill(Sky.Lighter(0.5f).Faded(0.9f))), side * 40);
        canvas.DrawOval(50, 62, 23, 20, Fill(Ink));
        foreach (int side in new[] { -1, 1 }) canvas.DrawCircle(50 + side * 9, 60, 6, Fill(White));
    }, 64);

    static Painting Cloud(string name, float blur) => Glyphs.Drawn(name, canvas =>
    {
        // The paint is made for this drawing alone, as the blur set on it must not reach other
        // shapes, and is disposed of with it. A blur above 1 would smear the shading, so such a
        // cloud stays plain white.
        using var paint = Blend(25, 80, White, White, blur > 1 ? White : Shade);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Trace("M30 70C10 70 12 44 28 44C26 22 54 18 60 34C78 28 88 46 78 54C90 68 70 80 60 72C52 84 34 82 30 70Z", paint);
    });
}
