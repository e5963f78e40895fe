/*
 * Paints the trimmings that other screens lay out as images: ribbons, candy bars, stars, rays and
 * frames. Plain paintings are drawn in their own pixel size, while those made by Glyphs.Drawn use
 * coordinates from about 0 to 100 whatever their size. Ribbon and Candy each turn one colour into
 * a painting, so the variants share a shape and differ in hue. Within a painting the order of
 * calls matters, because later shapes cover earlier ones.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Ribbons, stars, bars and other trimmings of the screens.</summary>
public static class Decorations
{
    public static readonly Painting PinkRibbon = Ribbon(Strawberry), GoldRibbon = Ribbon(Mango), PurpleRibbon = Ribbon(Grape.Darker(0.2f));

    public static readonly Painting PinkCandy = Candy(Strawberry), MintCandy = Candy(Teal),
        Groove = new("Groove", 600, 64, canvas => canvas.Pill(0, 0, 600, 64, 32, Blend(0, 64, Pebble.Darker(0.15f), Pebble.Lighter(0.4f))));

    public static readonly Painting BubbleTail = new("Tail", 110, 90, canvas =>
    {
        // The rim is left off the top, which lies in the white of the bubble.
        canvas.At(0, 0, () =>
        {
            // SKRect takes left, top, right and bottom, so 110 and 90 are edges here, not a width
            // and a height.
            canvas.ClipRect(new(0, 4, 110, 90));
            canvas.Trace("M16 0Q40 58 90 72Q72 40 92 0", Pen(Strawberry, 16));
        });
        // Painted over the rim, the white hides the inner half of the 16 wide stroke and leaves
        // about 8 showing outside.
        canvas.Trace("M16 0Q40 58 90 72Q72 40 92 0Z", Fill(White));
    });

    public static readonly Painting GoldStar = Glyphs.Drawn("Gold star", canvas =>
    {
        // Sits 3 lower than the next star, so it shows beneath as a thick edge.
        canvas.Trace(Outlines.Star(45), 50, 55, Glyphs.Plump(7, Mango.Darker(0.45f)));
        canvas.Trace(Outlines.Star(45), 50, 52, Glyphs.Plump(3, Mango));
        canvas.Trace(Outlines.Star(40), 50, 51, Blend(12, 85, Lemon.Lighter(0.6f), Lemon, Lemon.Darker(0.08f)));
        canvas.Trace("M22 42L38 39L47 22", Pen(White.Faded(0.75f), 3.5f));
    }, size: 280);

    public static readonly Painting StarSocket = Glyphs.Drawn("Star socket", canvas =>
    {
        canvas.Trace(Outlines.Star(45), 50, 54, Glyphs.Plump(7, Cream));
        canvas.Trace(Outlines.Star(42), 50, 54, Blend(10, 90, Pebble.Darker(0.3f), Pebble));
    }, size: 280);

    public static readonly Painting Rays = Glyphs.Drawn("Rays", canvas =>
    {
        var light = Fill(White);
        // The gradient is centred on the origin, which each ray moves to the middle of the
        // picture.
        light.Shader = SKShader.CreateRadialGradient(default, 50, [White, White.Faded(0.55f), White.Faded(0)], SKShaderTileMode.Clamp);
        // Twelve wedges at steps of 30 degrees close the circle.
        for (int ray = 0; ray < 12; ray++) canvas.At(50, 50, () => canvas.Trace("M0 0L-7 -50H7Z", light), ray * 30);
        canvas.DrawCircle(50, 50, 17, Fill(White, blur: 7));
    }, size: 512);

    public static readonly Painting Ring = Glyphs.Drawn("Ring", canvas =>
    {
        // The white ring on top is 5 narrower, which leaves 2.5 of brown on either side.
        canvas.DrawCircle(50, 50, 44, Pen(Cocoa, 11));
        canvas.DrawCircle(50, 50, 44, Pen(White, 6));
    }, size: 192);

    /// <summary>The frame around a picked item.</summary>
    public static readonly Painting Selection = new("Selection", 232, 232, canvas => canvas.Pill(7, 7, 218, 218, 54, Pen(Leaf, 13)));

    /// <summary>A glow that comes down from the top edge.</summary>
    public static readonly Painting Glow = new("Glow", 4, 128, canvas => canvas.DrawPaint(Blend(0, 128, White, White.Faded(0.75f), White.Faded(0))));

    static Painting Ribbon(Colour colour) => new("Ribbon", 760, 190, canvas =>
    {
        const string Band = "M104 34Q380 -12 656 34L648 142Q380 100 112 142Z";
        // The tails and folds come before the band, which has to cover their inner ends.
        canvas.Trace("M164 160L28 176L56 124L18 78L150 62ZM610 62L742 78L704 124L732 176L596 160Z", Glyphs.Plump(18, colour.Darker(0.35f)));
        canvas.Trace("M168 130V164L112 144ZM648 144L592 164V130Z", Glyphs.Plump(10, colour.Darker(0.8f)));
        canvas.At(0, 9, () => canvas.Trace(Band, Glyphs.Plump(18, colour.Darker(0.5f))));
        // Stroking as well as filling grows the band by 9 on each side and rounds its corners.
        var face = Blend(0, 140, colour.Lighter(0.3f), colour);
        (face.Style, face.StrokeWidth, face.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 18, SKStrokeJoin.Round);
        canvas.Trace(Band, face);
        canvas.Trace("M122 42Q144 38 168 35", Pen(White.Faded(0.5f), 11));
    });

    /// <summary>A striped stick of candy, for the filled part of a bar.</summary>
    static Painting Candy(Colour colour) => new("Candy", 600, 64, canvas =>
    {
        canvas.ClipRoundRect(new(new(0, 0, 600, 64), 32), antialias: true);
        canvas.Sweet(0, 0, 600, 64, 32, colour, lip: 7);
        // The stripes overshoot at top and bottom and rely on the clip to end them at the bar's
        // rounded edge.
        for (int x = 0; x < 620; x += 56) canvas.DrawLine(x + 18, -8, x - 18, 72, Pen(White.Faded(0.25f), 20));
    });
}
