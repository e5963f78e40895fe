/*
 * Builds the parts of a scene for trying out food tools: the stage, the camera, the light and the
 * signs. Stage builds the baked Set and adds the input nodes and a floor collider, while Eye, Sun
 * and Signs return separate nodes for the caller to place beside it. Heights are measured from the
 * dish's surface at 0, so the worktop under it lies below zero. Steering reads StripHeight to
 * ignore a finger that rests on the controls.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The corner of the café where the food toolkit is tried out: a dish at the origin, with its surface at height 0.</summary>
public static class TestKitchen
{
    /// <summary>Pixels at the bottom of the screen that belong to the controls.</summary>
    public const float StripHeight = 300;

    /// <summary>
    /// Matches the point (3.2, 0) in the dish's lathe profile in Set, where the flat surface meets
    /// the rim, so change the two together.
    /// </summary>
    internal const float DishRadius = 3.2f;

    const float Worktop = -0.3f;

    /// <summary>
    /// Static fields are set in textual order, so these paintings and Pennant must stay above Set,
    /// whose recipe reads them.
    /// </summary>
    static readonly Painting Boards = Patterns.Planks(Mint), Paper = Patterns.Stripes(Cream, Peach), Gingham = Patterns.Checks(White, Blush);

    static readonly Vector2[] Pennant = Outlines.Softened([new(-0.52f, 0), new(0.52f, 0), new(0, -1.2f)], passes: 2, closed: true);

    static readonly Template Set = Reshaping.Baked(() => new Node
    {
        Props.Ground(Boards, 40, 40, 7).At(0, Worktop),
        Props.Panel(Paper, 40, 16, 6).At(0, 7, 8.5f),
        Props.Box(Blush, 40, 0.9f, 0.5f).At(0, 0.1f, 8.4f),
        Props.Ground(Gingham, 7.4f, 7.4f, 1.85f).At(0, Worktop + 0.02f).Turned(90, 24, 0),
        new Model(Shapes.Lathe(48, (0, -0.3f), (3, -0.3f), (3.7f, 0.1f), (3.55f, 0.22f), (3.2f, 0), (2.9f, 0), (0, 0)), Cream, Finish.Satin),
        new Model(Shapes.Torus(3.58f, 0.11f, 48), Sky, Finish.Satin).At(0, 0.17f),
        Props.Hose(White, 0.04f, 20, t => Garland(t * 14 - 7)),
        Props.Many(11, i => Props.Plaque(Candy[i % 6].Lighter(0.4f), Pennant).At(Garland(i * 1.15f - 5.75f)).Turned(0, 0, (i - 5) * 3)),
        Props.Line(5, 2.1f, i => Jar(Candy[i], i % 2 == 0 ? 1.7f : 1.25f)).At(0, Worktop, 7.1f),
    });

    /// <summary>The set, with a floor for bodies and the pointer's services.</summary>
    internal static Node Stage() => new("Stage")
    {
        new Node("Pointer hub") { new InputManagers() },
        new Node("Input") { new InputManager() },
        Set.Build(),
        new Node("Floor") { new BoxCollider(60, 2, 60) }.At(0, -1).Tagged("Ground"),
    };

    /// <summary>
    /// The sound source has to come before the frame action, which captures the plop variable
    /// assigned there. Focus is the distance to the subject, about 19.4 for the default view.
    /// </summary>
    internal static Node Eye(Vector3 place, Vector3 subject) => new Node("Camera")
    {
        new Camera { Focus = Vector3.Distance(place, subject) },
        new SoundSource(LiquidSounds.DipOut).As(out var plop),
        new EachFrame(world =>
        {
            if (world.Pointer.Phase == TouchPhase.Began) plop.Play();
        }),
    }.At(place).Turned(Maths.Facing(subject - place));

    internal static Node Eye() => Eye(new(0, 11.5f, -16.5f), new(0, 1.3f, 0));

    internal static Node Sun() => new Node("Sun") { new Light() }.Turned(Maths.Facing(new(0.42f, -0.8f, 0.4f)));

    /// <summary>A title with a line of advice under it, and an empty strip for controls.</summary>
    internal static Canvas Signs(string title, string advice, out Text adviceLine, out Widget strip) => new("Signs")
    {
        Card(760, 200, 70).Pinned(Anchor.Top, 0, -160)
            .With(Title(title, 76, 700, Strawberry.Darker(0.5f)).At(0, 36), Label(advice, 44, 700).At(0, -50).As(out adviceLine)),
        Card(1200, StripHeight + 100, 70).Pinned(Anchor.Bottom, 0, StripHeight / 2 - 50)
            .With(new Widget("Strip", Screen.Width, StripHeight).At(0, 50).As(out strip)),
    };

    /// <summary>
    /// A parabola that sags to 3.3 in the middle and rises to about 4.48 at x = ±7, the ends of the
    /// hose. The pennants hang on the same curve: the outermost are at x = ±5.75, where the slope
    /// of 0.048 * 5.75 = 0.276 is about 15 degrees, the tilt that (i - 5) * 3 gives them.
    /// </summary>
    static Vector3 Garland(float x) => new(x, 3.3f + 0.024f * x * x, 8.3f);

    static Node Jar(Colour colour, float height) => new()
    {
        new Model(Shapes.Lathe(16, (0, 0), (0.72f, 0), (0.76f, height - 0.3f), (0.5f, height), (0, height)), colour.Lighter(0.35f), Finish.Satin),
        Props.Drum(Cream, 0.6f, 0.28f).At(0, height - 0.05f),
        Props.Ball(Cream, 0.17f).At(0, height + 0.33f),
        Props.Plaque(Cream, Outlines.Heart(0.32f)).At(0, height * 0.45f, -0.73f),
    };
}
