using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A dispenser with a tank on its head. Its origin is the tip of the nozzle, it faces −z, and its post stands behind it on the worktop.</summary>
public static class PouringMachine
{
    static readonly Mesh Head = Shapes.Box(3, 1.15f, 2.4f, 0.45f).Moved(0, 1.15f, 0), Band = Shapes.Box(3.08f, 0.26f, 2.48f, 0.13f).Moved(0, 0.82f, 0),
        Nozzle = Shapes.Lathe(16, (0, 0), (0.24f, 0), (0.3f, 0.25f), (0.55f, 0.42f), (0.58f, 0.7f)),
        Tank = Shapes.Lathe((0.8f, 1.6f), (1.2f, 1.9f), (1.28f, 2.6f), (1, 3.25f), (0, 3.3f)),
        Lid = Shapes.Lathe((0.7f, 3.1f), (1.12f, 3.1f), (1.1f, 3.4f), (0.4f, 3.62f), (0, 3.64f)),
        Collar = Shapes.Torus(1, 0.14f).Moved(0, 1.76f, 0), Dial = Shapes.Cylinder(0.26f, 0.14f, 14).Turned(-90, 0, 0),
        Post = Shapes.Lathe(16, (0.42f, 0), (0.42f, 0.5f), (0.42f, 1)), Foot = Shapes.Lathe((0, 0), (1.3f, 0), (1.3f, 0.3f), (0.6f, 0.5f), (0.55f, 0.9f), (0, 0.9f)),
        Arm = Shapes.Box(1.2f, 0.8f, 1, 0.3f);

    /// <summary>Hidden, with its nozzle at <paramref name="nozzle"/> and its post <paramref name="reach"/> behind that. Child 1 is the tank, which shows the liquid.</summary>
    public static Node Build(Vector3 nozzle, float reach, Colour paint, Colour trim)
    {
        float floor = Worktop.Surface - nozzle.Y;
        return new Node("Machine")
        {
            new Model(Head, paint, Finish.Wet), new Model(Tank, Cream, Finish.Jelly), new Model(Band, Cream, Finish.Satin), new Model(Nozzle, Silver, Finish.Chrome),
            new Model(Collar, Silver, Finish.Chrome), new Model(Lid, trim, Finish.Wet), new Model(Shapes.Ball, Cherry, Finish.Wet).At(0, 3.8f).Scaled(0.26f),
            new Model(Dial, trim, Finish.Wet).At(-0.75f, 1.3f, -1.17f), new Model(Dial, Cream, Finish.Wet).At(0, 1.3f, -1.17f), new Model(Dial, Lemon, Finish.Wet).At(0.75f, 1.3f, -1.17f),
            new Model(Arm, paint, Finish.Wet).At(0, 1.15f, (reach + 1) / 2).Scaled(1, 1, reach + 0.4f),
            new Model(Post, Silver, Finish.Chrome).At(0, floor, reach).Scaled(1, 1 - floor, 1), new Model(Foot, paint, Finish.Wet).At(0, floor, reach),
        }.At(nozzle).Hidden();
    }
}
