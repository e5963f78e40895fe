/*
 * Holds the backdrop and the wall and paper pictures for Scenery, each as a name, a size in pixels
 * and a callback that draws it. Every size has the proportions of the panel it goes on, such as
 * 368 by 448 on 4.6 by 5.6, so change both together. Within a callback, later shapes cover earlier
 * ones.
 */
using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The flat pictures in the revenge sets.</summary>
static class SceneryPaintings
{
    public static readonly Painting Evening = new("Evening", 960, 720, canvas =>
    {
        canvas.DrawPaint(Blend(60, 620, Sky, 0xE4F0FF, 0xFFE3E6, 0xFFF0CF));
        foreach (var (x, y, size) in new[] { (330, 190, 1.1f), (610, 150, 1.4f), (490, 400, 0.9f), (720, 290, 1f) })
            canvas.At(x, y, () => Cloud(canvas), scale: size);
        canvas.Trace("M0 600Q200 500 420 590T960 560V720H0Z", Fill(Mint.Lighter(0.35f)));
        // The nearer hill, painted last so that it overlaps the one behind.
        canvas.Trace("M0 620Q260 660 520 610T960 640V720H0Z", Fill(Lime.Lighter(0.4f)));
    });

    public static readonly Painting Skyline = new("Skyline", 368, 448, canvas =>
    {
        canvas.DrawPaint(Blend(0, 448, Sky, Cream));
        canvas.At(110, 150, () => Cloud(canvas));
        foreach (var (i, top) in new[] { 250, 190, 290, 150, 230 }.Index())
        {
            // Each tower is 400 tall and runs off the bottom edge, so only its top matters.
            canvas.Pill(i * 74 + 2, top, 68, 400, 8, Fill((i % 2 == 0 ? Blueberry : Grape).Lighter(0.45f)));
            // Three columns of nine windows; adding i moves the lit ones along from tower to
            // tower.
            for (int pane = 0; pane < 27; pane++)
                canvas.Pill(i * 74 + 12 + pane % 3 * 18, top + 16 + pane / 3 * 32, 12, 18, 3, Fill((pane + i) % 4 == 0 ? Lemon : White.Faded(0.7f)));
        }
    });

    /// <summary>Why the boss is in such a mood.</summary>
    public static readonly Painting Chart = new("Chart", 320, 240, canvas =>
    {
        canvas.Clear(White);
        // Subtracting the height stands all bars on 205, the upper edge of the axis line.
        foreach (var (i, height) in new[] { 130, 95, 110, 55, 22 }.Index()) canvas.Pill(48 + i * 50, 205 - height, 36, height, 6, Fill(Sky));
        canvas.Trace("M34 28V208H296", Pen(Cocoa, 6));
        canvas.Trace("M60 44L118 92L165 62L272 164M238 162L274 166L272 130", Pen(Cherry, 11));
    });

    public static readonly Painting Memo = new("Memo", 96, 128, canvas =>
    {
        canvas.Clear(White);
        for (int line = 0; line < 6; line++) canvas.DrawLine(16, 22 + line * 17, 80 - line % 3 * 12, 22 + line * 17, Pen(Steel, 5));
        canvas.Trace("M40 44L76 84M76 44L40 84", Pen(Cherry, 7));
    });

    public static readonly Painting Blackboard = new("Blackboard", 500, 290, canvas =>
    {
        // The cast matters: a bare number would convert straight to SKColor with an alpha of zero.
        canvas.Clear((Colour)0x4C9482);
        canvas.Write("a² + b² = c²", 250, 62, 60, Cream);
        canvas.Trace("M70 240H230V130ZM206 240V216H230", Pen(Lemon, 7));
        // The arc stops one short of its start, because an arc with equal ends draws nothing.
        canvas.Trace("M400 190A45 45 0 1 1 400 189ZM355 190L386 158", Pen(Blush, 7));
    });

    static void Cloud(SKCanvas canvas) => canvas.Trace("M-44 18C-68 18-64-12-42-8C-40-36-2-40 6-18C24-32 46-18 42-4C66-6 66 18 46 18Z", Fill(White));
}
