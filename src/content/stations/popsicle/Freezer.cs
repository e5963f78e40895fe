/*
 * Builds the popsicle level's freezer from simple meshes and a drawn snowflake badge. The meshes
 * and badge kept in fields are shared by every call to Build, while the nodes and models are new
 * each time. Parts are placed in the hood's own space, with its front towards −z, before the whole
 * is tilted, shrunk and put in place.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A frosty hood that hovers over the mold, its vents and icicles downwards. Its origin is the middle of its underside.</summary>
public static class Freezer
{
    static readonly Mesh Hood = Shapes.Box(5.6f, 1.5f, 5.2f, 0.6f).Moved(0, 0.75f, 0), Rim = Shapes.Box(5.8f, 0.34f, 5.4f, 0.17f).Moved(0, 0.1f, 0),
        Vent = Shapes.Box(3.6f, 0.12f, 0.34f, 0.06f), Icicle = Shapes.Lathe(8, (0.16f, 0), (0.1f, -0.25f), (0, -0.6f)),
        Dome = Shapes.Lathe((1.3f, 0), (1.2f, 0.45f), (0.7f, 0.85f), (0, 0.95f)), Knob = Shapes.Cylinder(0.3f, 0.25f, 14).Turned(-90, 0, 0);

    static readonly Painting Flake = new("Snowflake badge", 256, 256, canvas =>
    {
        canvas.Clear(new SkiaSharp.SKColor(0xFF, 0xFF, 0xFF, 0xFF));
        for (int arm = 0; arm < 6; arm++)
            canvas.At(128, 128, () =>
            {
                // Up is −y here. The arm's 92 and half its pen width make 100, within the 128 from
                // centre to edge at any angle.
                canvas.DrawLine(0, 0, 0, -92, Brush.Pen(Blueberry, 16));
                canvas.DrawLine(0, -52, -26, -76, Brush.Pen(Blueberry, 12));
                canvas.DrawLine(0, -52, 26, -76, Brush.Pen(Blueberry, 12));
            }, arm * 60);
    });

    /// <summary>
    /// It comes back hidden. Icicle lengths cycle through factors of 0.7, 0.95 and 1.2, so 0.42,
    /// 0.57 and 0.72 before the final scaling.
    /// </summary>
    public static Node Build(Vector3 place) => new Node("Freezer")
    {
        new Model(Hood, Sky, Finish.Satin), new Model(Rim, White, Finish.Satin), new Model(Dome, White, Finish.Wet).At(0, 1.45f),
        new Model(Shapes.Cylinder(0.9f, 0.1f, 24).Turned(-90, 0, 0), new Material(White, Finish.Satin, Flake)).At(0, 0.85f, -2.62f),
        new Model(Knob, Cherry, Finish.Wet).At(-2, 0.8f, -2.62f), new Model(Knob, Lemon, Finish.Wet).At(2, 0.8f, -2.62f),
        Props.Line(5, 0.8f, i => new Model(Vent, Blueberry.Darker(0.2f)).Turned(0, 90, 0).At(0, 0, 0)).At(0, 0.02f, 0),
        Props.Line(9, 0.62f, i => new Model(Icicle, White, Finish.Jelly).At(0, 0, -2.55f).Scaled(1, 0.7f + i % 3 * 0.25f, 1)),
    }.At(place).Turned(-32, 0, 0).Scaled(0.72f).Hidden();
}
