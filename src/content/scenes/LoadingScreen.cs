/*
 * Builds a loading canvas from two painted pictures, Front and Cane, and a looping bounce clip. An
 * instance never advances the progress itself: the scene that makes it hands Canvas, Percent and
 * Fill to the component that does. Initialisers set Fill and Percent before the constructor body
 * runs, so the body can already place them.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The shop front, with the café's sign bouncing over a candy-cane bar. It is all painted, so that it shows before any model is made.</summary>
public sealed class LoadingScreen
{
    const int BarWidth = 720, BarHeight = 56;

    public static readonly Painting Front = new("Shop front", 540, 960, canvas =>
    {
        canvas.DrawRect(0, 0, 540, 960, Blend(0, 760, Blush, Peach, Cream));
        canvas.DrawCircle(270, 390, 190, Brush.Fill(White.Faded(0.7f), blur: 50));
        Sprinkles(canvas);
        Counter(canvas);
        Awning(canvas);
    });

    static readonly Painting Cane = new("Candy cane", BarWidth, BarHeight, canvas =>
    {
        // The clip must come first, as the stripes overrun the bar and are cut here to its round
        // ends.
        canvas.ClipRoundRect(new(SKRect.Create(BarWidth, BarHeight), BarHeight / 2), antialias: true);
        canvas.Clear(Strawberry);
        for (int x = 0; x < BarWidth + BarHeight; x += 64) canvas.DrawLine(x, -10, x - 44, BarHeight + 10, Pen(Blush, 20));
        canvas.Pill(22, 7, BarWidth - 44, 11, 6, Brush.Fill(White.Faded(0.45f)));
    });

    public LoadingScreen(short order)
    {
        // With its pivot at the bottom, the sign squashes onto its foot and not towards its
        // middle.
        var sign = Icon(Emblem.Icon, 400).Pivoted(Anchor.Bottom);
        var name = new Widget("Name")
            .WithAll("甜蜜柜台".Select((letter, i) => Title($"{letter}", 180, 230, Candy[i].Darker(0.55f)).At(205 * (i - 1.5f), 0)));
        // Each key starts with its time: the sign crouches at 0.12, peaks 70 up at 0.45, lands at
        // 0.75, flattens at 0.8 and then rests until the loop restarts at 1.4.
        var bounce = new Clip(1.4f) { Loops = true }
            .Move(sign, (0, 0, 0, 0), (0.15f, 0, 0, 0), (0.45f, 0, 70, 0), (0.75f, 0, 0, 0), (1.4f, 0, 0, 0))
            .Scale(sign, (0, 1, 1, 1), (0.12f, 1.08f, 0.9f, 1), (0.3f, 0.96f, 1.05f, 1), (0.65f, 1, 1, 1), (0.8f, 1.08f, 0.9f, 1), (1, 1, 1, 1));
        // The sine makes one full turn in 1.4, the clip's length, so the loop joins without a
        // jerk; subtracting i makes each letter trail the one before.
        foreach (var (i, letter) in name.Index()) bounce.Turn(letter, t => new(0, 0, 5 * Sin(t / 1.4f * Tau - i)));
        Canvas = new Canvas("Loading", order)
        {
            new Image(Front).Stretched().Blocking(),
            new Widget("Sign") { sign }.At(0, 40),
            name.At(0, -130),
            Card(BarWidth + 36, BarHeight + 36, 44).At(0, -690).With(Fill),
            Percent.At(0, -800),
            new Animator(new State("Bounce", bounce)) { UsesRealTime = true },
        };
    }

    public Canvas Canvas { get; }

    public Image Fill { get; } = new(Cane) { Fill = 0 };

    public Text Percent { get; } = Title("0%", 64, 400, Teal.Darker(0.7f));

    static void Sprinkles(SKCanvas canvas)
    {
        var dice = new Dice(7);
        for (int cell = 0; cell < 42; cell++)
        {
            // Six columns by seven rows: cell 20 is column 2, row 3, so (222, 430) before the
            // scatter.
            float x = cell % 6 * 96 + 30 + dice.Spread(30), y = cell / 6 * 80 + 190 + dice.Spread(24);
            // Keeps the middle bare, and the full width from 470 to 625. Cell 20 lies about 48
            // from the centre line, so it is skipped.
            bool clear = Abs(x - 270) > 135 && y < 470 || y is < 215 or > 625;
            if (clear) canvas.At(x, y, () => canvas.Pill(-13, -4.5f, 26, 9, 4.5f, Brush.Fill(dice.Pick(Candy).Lighter(0.25f))), dice.Spread(90));
        }
    }

    static void Counter(SKCanvas canvas)
    {
        canvas.DrawRect(0, 740, 540, 220, Blend(740, 960, Mint.Darker(0.25f), Mint, Mint));
        for (int x = 30; x < 540; x += 60) canvas.DrawLine(x, 750, x, 960, Pen(Teal.Faded(0.4f), 3));
        // Drawn last to cover the grooves' upper ends, and wider than the picture so that its own
        // ends fall outside.
        canvas.Sweet(-40, 716, 620, 46, 20, Wafer, lip: 10);
    }

    static void Awning(SKCanvas canvas)
    {
        const float Stripe = 540 / 7f;
        // All shadows are painted before the first stripe, or each would darken its neighbour.
        for (int i = 0; i < 7; i++) canvas.Pill(i * Stripe, -40, Stripe, 196, Stripe / 2, Brush.Fill(Cocoa.Faded(0.22f), blur: 8));
        for (int i = 0; i < 7; i++)
        {
            var colour = i % 2 == 0 ? Strawberry : Cream;
            canvas.Pill(i * Stripe, -40, Stripe + 0.5f, 182, Stripe / 2, Blend(0, 142, colour.Darker(0.12f), colour.Lighter(0.2f), colour));
        }
    }
}
