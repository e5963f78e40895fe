/*
 * Defines what each liquid looks like, for whatever shows it. Plain flavours tint a pale swirl
 * with their colour, while marbled ones carry their colours in the texture and leave the tint
 * white; Rainbow does the latter with bands of its own. Shiny, Slice and Berries draw the
 * recurring kinds of emblem around the origin, so the caller's canvas decides where an emblem
 * lands and how large. The flavours are shared and made once, when the type is first used.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// How a liquid looks in whatever it is made into: a colour and a texture to be multiplied, the colours of its drops,
/// and an emblem, painted within 50 of the origin.
/// </summary>
public sealed record Flavour(Colour Colour, Picture Texture, Gradient Drops, Action<SKCanvas> Emblem)
{
    const string Drop = "M0-42C14-18 30-4 30 14A30 30 0 0 1-30 14C-30-4-14-18 0-42Z";

    /// <summary>
    /// Must stay above the flavours: static fields are set in the order they are written, and
    /// Rainbow reads this as soon as it is made. The bands below are spaced for six colours.
    /// </summary>
    static readonly Colour[] Spectrum = [0xFF7F9B, 0xFFB45E, 0xFFE873, 0x86E08A, 0x74C8FF, 0xB99BFF];

    /// <summary>
    /// Inside this type, a bare Blueberry, Strawberry or Mango means the flavour, so the palette's
    /// colour of that name has to be written with Palette in front.
    /// </summary>
    public static readonly Flavour Milk = Plain(0xFFF8EA, canvas => Shiny(canvas, Drop, Palette.Blueberry)),
        Chocolate = Plain(0xA8683F, canvas =>
        {
            canvas.Pill(-34, -34, 68, 68, 10, Fill(Cocoa));
            // Four squares: i % 2 picks the column and i / 2 the row, at −27 or 3. Each is 24
            // wide, which leaves a groove of 6.
            for (int i = 0; i < 4; i++) canvas.Pill(-27 + i % 2 * 30, -27 + i / 2 * 30, 24, 24, 5, Fill(0xA8683F));
        }),
        Kiwi = Plain(0xB4E565, canvas => Slice(canvas, Caramel, Lime, Ink, pip: 5)),
        Strawberry = Plain(0xFFA6C1, canvas =>
        {
            Shiny(canvas, "M0 42C-24 30-38 0-32-16C-26-32 26-32 32-16C38 0 24 30 0 42Z", Cherry);
            canvas.Trace("M0-18L-24-24L-10-30L-12-42L0-34L12-42L10-30L24-24Z", Glyphs.Plump(4, Leaf));
            // Seeds in two rows: three at x = −16, 0 and 16, then two at −8 and 8 below.
            for (int i = 0; i < 5; i++) canvas.DrawOval(i < 3 ? i * 16 - 16 : i * 16 - 56, i < 3 ? 2 : 18, 2.5f, 4, Fill(Lemon));
        }),
        Mango = Plain(0xFFD44F, canvas =>
        {
            Shiny(canvas, "M4-30C38-30 42 20 6 38C-14 46-38 38-30 20C-22 4-30-30 4-30Z", Palette.Mango);
            canvas.Trace("M4-30Q18-50 40-38Q24-22 4-30Z", Fill(Leaf));
        }),
        Grape = Plain(0xBE98F5, canvas => Berries(canvas, 0x8B5BD6, 13, (-24, -12), (0, -14), (24, -12), (-12, 9), (12, 9), (0, 30))),
        Orange = Plain(0xFFA953, canvas => Slice(canvas, 0xFF8A26, 0xFFC260, Cream, pip: 26)),
        Bubblegum = Marbled(0xFF9BD8, [0x8FE0FF, 0xFFD6F0], canvas => Berries(canvas, 0xFF7FCB, 22, (-14, 12), (18, -10))),
        Blueberry = Plain(0x86B4FA, canvas => Berries(canvas, 0x4D6FD6, 19, (-18, 14), (18, 16), (0, -12))),
        Rainbow = new(White, Patterns.Tile("Rainbow", White, (canvas, _) =>
        {
            // Each wave leaves the right edge at the height and slope with which it enters at the
            // left, so tiles join without a seam. The action reads i, which all passes share, so
            // At has to run it before returning.
            for (int i = 0; i < Spectrum.Length; i++)
                canvas.At(0, i * Patterns.Size / 6f, () => canvas.Trace("M0 0Q64-34 128 0T256 0V46Q192 80 128 46T0 46Z", Fill(Spectrum[i])));
        }), new(Spectrum), canvas =>
        {
            // Each arc is 9 further in and the pen is 9 wide, so the bands touch. Four bands take
            // colours 0, 1, 2 and 4 of the six.
            for (int i = 0; i < 4; i++) canvas.DrawArc(SKRect.Create(-40 + i * 9, -24 + i * 9, 80 - i * 18, 88 - i * 18), 180, 180, false, Pen(Spectrum[i * 4 / 3], 9));
        }),
        Galaxy = Marbled(0x7C6BE8, [0x5FD0F5, 0xF08CE8], canvas => canvas.Trace(Outlines.Star(42), 0, 3, Fill(0x7C6BE8))),
        Sunset = Marbled(0xFF8F7A, [0xFFE070, 0x7FE3C8], canvas => canvas.Trace(Outlines.Flower(42, petals: 7), 0, 0, Fill(0xFF8F7A))),
        Swamp = Marbled(0x8A9E3C, [0x6A5A2E, 0xBFD84A], canvas =>
        {
            canvas.DrawCircle(0, 0, 40, Fill(0x9DBB3E));
            canvas.Trace("M-24-18L-10-4M-10-18L-24-4M24-18L10-4M10-18L24-4M-20 20Q-13 10-7 20T7 20T20 20", Pen(Ink, 5));
        });

    /// <summary>The one colour that stands for the flavour, on a cap or a label.</summary>
    public Colour Tone => Drops.Evaluate(0);

    /// <summary>
    /// The texture is kept pale because the colour is multiplied over it. The drops start at the
    /// colour itself, so that is also the Tone.
    /// </summary>
    static Flavour Plain(Colour colour, Action<SKCanvas> emblem) =>
        new(colour, Patterns.Swirls(colour.Lighter(0.66f), White, blur: 4), new(colour, colour.Lighter(0.15f)), emblem);

    /// <summary>
    /// The tint is white so that the texture's colours come through unchanged. Since the drops
    /// begin with the ground, Tone gives the ground and not white.
    /// </summary>
    static Flavour Marbled(Colour ground, Colour[] ribbons, Action<SKCanvas> emblem) => new(White, Patterns.Tile("Marble", ground, (canvas, dice) =>
    {
        // Nine curls on a grid of three by three, each shifted and turned by the dice, cover the
        // tile evenly without looking regular. Two ribbons take turns, five curls to four. An
        // empty ribbon list would fail on the remainder.
        for (int i = 0; i < 9; i++)
            canvas.At((i % 3 + dice.Value * 0.4f) * Patterns.Size / 3, (i / 3 + dice.Value * 0.4f) * Patterns.Size / 3,
                () => canvas.Trace("M-46 24C-30-34 38-38 34 2C31 28-8 26-6 4", Pen(ribbons[i % ribbons.Length], 15)), dice.Spread(180), dice.Range(0.7f, 1f));
    }), new([ground, .. ribbons, ground]), emblem);

    static void Shiny(SKCanvas canvas, string svg, Colour colour)
    {
        canvas.Trace(svg, Blend(-40, 40, colour.Lighter(0.2f), colour));
        // The glint has a fixed place left of the middle, so the shape must cover that spot.
        canvas.Trace("M-16-4Q-20 4-18 12", Pen(White.Faded(0.7f), 5));
    }

    static void Slice(SKCanvas canvas, Colour rind, Colour flesh, Colour rays, float pip)
    {
        canvas.DrawCircle(0, 0, 41, Fill(rind));
        canvas.DrawCircle(0, 0, 35, Fill(flesh));
        // Nine rays, 40 degrees apart, are centred 20 from the middle, and pip is their length. A
        // pip of 5 runs from 17.5 to 22.5 and looks like a seed; 26 runs from 7 to 33 and parts
        // the segments. The disc drawn last hides the inner ends.
        for (int i = 0; i < 9; i++) canvas.At(0, 0, () => canvas.DrawLine(0, 20 - pip / 2, 0, 20 + pip / 2, Pen(rays, 4)), i * 40);
        canvas.DrawCircle(0, 0, 10, Fill(Cream));
    }

    static void Berries(SKCanvas canvas, Colour colour, float radius, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
        {
            // A darker disc, 2 larger, gives each berry an edge where it overlaps another. Later
            // places cover earlier ones, so their order decides which berry lies in front.
            canvas.DrawCircle(x, y, radius + 2, Fill(colour.Darker(0.5f)));
            canvas.DrawCircle(x, y, radius, Fill(colour));
            canvas.DrawCircle(x - radius * 0.35f, y - radius * 0.35f, radius * 0.25f, Fill(White.Faded(0.7f)));
        }
    }
}
