/*
 * Builds a short animated scene that plays while the player waits for a reward. Build creates one
 * clip, and the helpers add their movements to it as functions of its time, so everything shares
 * one timeline: scoops land at 0.45, 0.9 and 1.35 seconds, the cherry at 1.8, and the cheer starts
 * at 1.9. An Animator plays the clip, while Filling grows the progress bar frame by frame. The
 * Paint methods draw the pictures for it.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>What plays in place of a rewarded video: three scoops and a cherry drop on a cone, and cheer.</summary>
public static class Intermission
{
    /// <summary>
    /// Sets the pace of the bar and the number of numerals. The landing times and Finale don't
    /// follow from it and have to stay below it. Build does nothing of its own when the time is up;
    /// close is bound to the button.
    /// </summary>
    public const float Seconds = 3;

    const float FallSeconds = 0.32f, Finale = 2.1f, BarWidth = 700;

    /// <summary>
    /// Has to stay above Scoops: static fields are set in the order they are written, and Scoops
    /// reads this one.
    /// </summary>
    static readonly Colour[] Flavours = [Mint, Lemon, Strawberry];
    static readonly Painting[] Scoops = [.. Flavours.Select(flavour => new Painting("Scoop", 440, 380, canvas => PaintScoop(canvas, flavour)))];
    /// <summary>
    /// Both faces have the same size, so one can replace the other on the spot.
    /// </summary>
    static readonly Painting Cone = new("Cone", 380, 520, PaintCone), TopCherry = new("Cherry", 160, 220, PaintCherry),
        Asleep = new("Asleep", 260, 120, canvas => PaintFace(canvas, awake: false)),
        Awake = new("Awake", 260, 120, canvas => PaintFace(canvas, awake: true));

    static readonly Painting Shadow = new("Shadow", 360, 100, canvas => canvas.DrawOval(180, 50, 140, 22, Fill(Strawberry.Faded(0.5f), blur: 9)));
    static readonly Painting Backdrop = new("Backdrop", 8, 256, canvas => canvas.DrawPaint(Blend(0, 256, Sky, Blush, Blush, Peach)));

    public static Widget Build(Action close)
    {
        // The extra half second keeps the clip running a little after the bar is full.
        var clip = new Clip(Seconds + 0.5f);
        // The cone is 520 high and raised by 260, which puts its tip on the sundae's origin.
        // Swaying and swelling therefore turn about the tip.
        var sundae = new Widget("Sundae").At(0, -600).With(new Image(Cone).At(0, 260));
        // The scoops come to rest at 430, 645 and 860. Adding them from the bottom up lets each
        // one overlap the scoop below.
        for (int i = 0; i < Scoops.Length; i++) sundae.Add(Dropped(clip, Scoop(clip, i), 430 + i * 215, landing: 0.45f + i * 0.45f));
        sundae.Add(Dropped(clip, new Image(TopCherry), 1165, landing: 1.8f));
        var view = new Widget("Intermission")
        {
            new Image(Backdrop).Stretched(),
            new Image(Decorations.Rays).Tinted(White.Faded(0.7f)).Sized(2300, 2300).At(0, 120).As(out var rays),
            new Image(Shadow).At(0, -592),
            new Widget("Sprinkles").WithAll(Enumerable.Range(0, 44).Select(i => Sprinkle(clip, i))),
            sundae,
            Title("甜蜜一刻", 92, 600, Strawberry.Darker(0.8f)).Pinned(Anchor.Top, 0, -110).Popping(),
            Label("看完即可领取奖励", 46, 700).Pinned(Anchor.Bottom, 0, 255),
            Plate(Cream, BarWidth + 24, 76, 38).Pinned(Anchor.Bottom, 0, 160)
                .With(Plate(Strawberry, 52, 52, 26).Pivoted(Anchor.Left).Pinned(Anchor.Left, 12).As(out var bar)),
            Sweet(Lemon, 116, 116, 58).Pinned(Anchor.TopLeft, 100, -110).WithAll(Enumerable.Range(0, (int)Seconds).Select(second => Numeral(clip, second))),
            DeviceSheets.CloseButton(close).Pinned(Anchor.TopRight, -100, -110),
        }.Stretched();
        // The sundae's sway fades in from 1.6 to 2.6 seconds, as the clamped factor goes from 0 to
        // 1. Its scale dips to 0.97 just before Finale, swells to 1.05 just after and is back at 1
        // by 2.45.
        clip.Turn(rays, t => new(0, 0, -14 * t))
            .Turn(sundae, t => new(0, 0, 3.5f * Sin(t * 7) * Maths.Clamp01(t - 1.6f)))
            .Scale(sundae, (0, 1), (Finale - 0.12f, 0.97f), (Finale + 0.1f, 1.05f), (Finale + 0.35f, 1));
        // Animator and Filling both go by real time, which keeps the numerals and the bar in step.
        return view.With(new Animator(new State("Play", clip)) { UsesRealTime = true }, new Filling(bar));
    }

    /// <summary>
    /// Second 0 shows a 3 from 0 to 1, and second 1 a 2 from 1 to 2. The last numeral has no end,
    /// so the 1 stays while the clip runs on.
    /// </summary>
    static Text Numeral(Clip clip, int second) => Title($"{Seconds - second}", 72, 100, Caramel.Darker(0.5f)).At(0, 5)
        .Also(numeral => clip.Show(numeral, second, second + 1 < Seconds ? second + 1 : float.MaxValue));

    /// <summary>
    /// Puts both faces on the scoop and swaps them at 1.9 seconds, when the sprinkles burst.
    /// </summary>
    static Image Scoop(Clip clip, int index)
    {
        var scoop = new Image(Scoops[index]).With(new Image(Asleep).At(0, -20).As(out var asleep), new Image(Awake).At(0, -20).As(out var awake));
        clip.Show(asleep, until: Finale - 0.2f).Show(awake, Finale - 0.2f);
        return scoop;
    }

    /// <summary>Falls from above the screen, squashes where it lands, and wobbles to rest.</summary>
    static Image Dropped(Clip clip, Image piece, float rest, float landing)
    {
        // The pivot at the bottom makes rest the height of the piece's foot, and lets it squash
        // against what it lands on. The fall's progress is 0 until 0.32 seconds before landing and
        // 1 from then on: halfway, InQuad gives 0.25, so a piece resting at 430 is at 430 + 1170 *
        // 0.75 = 1307.5. After landing a fading sine widens it as it flattens: about 0.065 seconds
        // later it is some 1.11 wide and 0.81 high.
        clip.Move(piece.Pivoted(Anchor.Bottom), t => new(0, rest + (1600 - rest) * (1 - Ease.InQuad(Maths.Clamp01((t - landing) / FallSeconds + 1))), 0))
            .Scale(piece, t => t < landing ? new(0.92f, 1.1f, 1)
                : Vector3.One + new Vector3(0.6f, -1, 0) * 0.3f * Exp((landing - t) * 7) * Sin((t - landing) * 24));
        return piece;
    }

    /// <summary>
    /// Gives one sprinkle its colour, direction and reach from its index alone, so the burst looks
    /// the same each time. The reach lies between 380 and 739: index 10 gives 380 + 370 % 360 =
    /// 390.
    /// </summary>
    static Image Sprinkle(Clip clip, int index)
    {
        var sprinkle = Plate(Candy[index % Candy.Length], 64, 24, 12);
        // The golden angle spreads any number of them evenly.
        float angle = index * 2.39996f, reach = 380 + index * 37 % 360;
        clip.Show(sprinkle, Finale - 0.2f).Turn(sprinkle, t => new(0, 0, index * 47 + t * (index % 2 == 0 ? 260 : -260))).Move(sprinkle, t =>
        {
            // Time since the burst, held at 0 before it. The distance shoots out and then levels
            // off towards reach: 63 percent of it is covered after 0.2 seconds.
            float flown = Max(t - Finale + 0.2f, 0), far = reach * (1 - Exp(-flown * 5));
            // The squared term pulls the sprinkles down ever faster, once the outward push has
            // died away.
            return new(Cos(angle) * far * 0.8f, 280 + Sin(angle) * far - 170 * flown * flown, 0);
        });
        return sprinkle;
    }

    static void PaintScoop(SKCanvas canvas, Colour flavour)
    {
        using var outline = new SKPathBuilder();
        outline.AddOval(new(40, 20, 400, 350));
        // Six circles from x 66 to 374 make the frilled lower edge. The sine lowers the middle
        // ones by up to about 25, so the frill follows the curve of the scoop.
        for (int i = 0; i < 6; i++) outline.AddCircle(66 + i * 61.6f, 284 + 26 * Sin(i * PI / 5), 52);
        using var body = outline.Detach();
        // The same shape 12 lower forms the dark edge; it ends near y 373 and still fits the
        // height of 380.
        canvas.At(0, 12, () => canvas.DrawPath(body, Fill(flavour.Darker(0.45f))));
        canvas.DrawPath(body, Blend(20, 360, flavour.Lighter(0.5f), flavour, flavour.Darker(0.14f)));
        canvas.Trace("M92 138Q110 84 160 62", Pen(White.Faded(0.65f), 22));
        canvas.DrawCircle(82, 176, 10, Fill(White.Faded(0.65f)));
    }

    static void PaintFace(SKCanvas canvas, bool awake)
    {
        // Mirrors cheeks and eyes about x 130, the middle of the picture.
        foreach (int side in new[] { -1, 1 })
        {
            canvas.DrawOval(130 + side * 100, 72, 25, 15, Fill(Strawberry.Darker(0.12f).Faded(0.8f)));
            canvas.At(130 + side * 62, 36, () =>
            {
                if (!awake) canvas.Trace("M-18 2Q0 20 18 2", Pen(Ink, 9));
                else
                {
                    canvas.DrawOval(0, 0, 16, 21, Fill(Ink));
                    canvas.DrawCircle(-5, -8, 6, Fill(White));
                }
            });
        }
        if (!awake) canvas.Trace("M116 66Q130 78 144 66", Pen(Ink, 8));
        else
        {
            canvas.Trace("M102 56H158C158 104 102 104 102 56Z", Fill(Ink));
            canvas.DrawOval(130, 82, 14, 9, Fill(Cherry.Lighter(0.3f)));
        }
    }

    static void PaintCone(SKCanvas canvas)
    {
        using var outline = SKPath.ParseSvgPathData("M20 20H360L214 492Q190 536 166 492Z");
        // Lasts to the end of the painting, so the lattice and the shade on the right may run over
        // the edge.
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawPaint(Blend(0, 520, Wafer.Lighter(0.25f), Wafer, Caramel.Lighter(0.2f)));
        // The lines move 440 sideways on their way down, so they have to start far outside the
        // picture, 380 wide: those going right from as far as -440, those going left from up to
        // 820.
        for (int x = -520; x < 900; x += 76) canvas.Trace($"M{x} 0l440 520M{x} 0l-440 520", Pen(Caramel.Faded(0.7f), 9));
        canvas.Trace("M300 20H380L190 560Z", Fill(Cocoa.Faded(0.14f)));
    }

    static void PaintCherry(SKCanvas canvas)
    {
        // The stalk starts at y 104, inside the fruit that is painted over it from 90 down.
        canvas.Trace("M80 104Q82 46 124 16", Pen(Leaf.Darker(0.3f), 12));
        canvas.DrawCircle(80, 152, 62, Blend(90, 214, Cherry.Lighter(0.2f), Cherry, Cherry.Darker(0.4f)));
        canvas.DrawOval(56, 128, 15, 11, Fill(White.Faded(0.8f)));
    }

    /// <summary>Grows the bar by its width, which keeps its ends round.</summary>
    sealed class Filling(Widget bar) : Component
    {
        /// <summary>
        /// The bar starts as a circle of 52 by 52, so it has 700 - 52 = 648 to grow, which is 216 a
        /// second. Min stops it at full width, even after a long frame.
        /// </summary>
        protected override void OnFrame() =>
            bar.Size = bar.Size with { X = Min(BarWidth, bar.Size.X + (BarWidth - bar.Size.Y) * World.Clock.RealDelta / Seconds) };
    }
}
