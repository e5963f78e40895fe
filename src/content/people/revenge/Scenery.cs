/*
 * Builds the three sets, each as a tree of nodes around an origin where the players stand, with y
 * = 0 as the floor. Set hands the methods to Reshaping.Baked and moves the result into place
 * beside the café. The camera looks from −z, so backdrops stand at large z, and details such as
 * handles, vents and pictures are shifted towards negative z to show in front of what carries
 * them. Office and School share the walls and floor of Room and the frames of Framed, while Park
 * lays its own ground and sky.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>What stands behind the two players, who are either side of the origin.</summary>
static class Scenery
{
    /// <summary>
    /// Back is the z of the rear wall, and things that hang on it are placed by it. Width and
    /// Height also size the evening sky, whose painting has the same 4 to 3 shape.
    /// </summary>
    const float Back = 7, Width = 24, Height = 18;

    static readonly Colour Grass = 0xB4E58C, Slate = 0x8C9BC4;

    /// <summary>The rose arch where they used to meet.</summary>
    public static Node Park() => new()
    {
        Panel(SceneryPaintings.Evening, Width, Height).At(0, Height / 2 - 0.5f, Back + 5).Shining(),
        Ground(Patterns.Speckles(Grass, 60, 3.5f, Grass.Darker(0.15f), Grass.Lighter(0.4f), White), Width, 34, 5).At(0, 0, -4),
        Many(2, ring => Plaque(ring == 0 ? Blush : Cream, Outlines.Polar(60, angle => 4.6f - ring * 0.35f), 0.03f + ring * 0.03f).Shadowless())
            .At(0, 0, -0.6f).Turned(90, 0, 0),
        Line(19, 0.8f, _ => Box(White, 0.45f, 2.1f, 0.16f, 0.08f).At(0, 1)).At(0, 0, Back + 1).With(Box(White, 16, 0.22f, 0.1f).At(0, 1.4f, 0.1f)),
        RoseArch().At(0, 0, 4.5f),
        Both(side => Tree().At(side * 5.4f, 0, Back + 1.5f + side)),
        Bench().At(0, 0, 5.8f),
        Both(side => Many(4, i =>
            Plants.Flower(Candy[(i + side + 1) % 6], 0.3f, new(0, 0.7f + i % 2 * 0.3f, 0)).At(side * (2.1f + i * 0.45f), 0, -7.2f + i * 0.6f))),
    };

    /// <summary>
    /// The memos on the floor each lie 0.01 higher than the one before, so that overlapping sheets
    /// don't flicker. The four slats of the blind start at the window's top edge, 2.8 above its
    /// centre, and are 0.34 apart.
    /// </summary>
    public static Node Office() => new()
    {
        Room(Patterns.Stripes(0xE6EEFA, 0xDAE5F6), Patterns.Planks(Oak), Patterns.Checks(0xB9C8E6, 0xAFBFE0), Cream),
        Framed(SceneryPaintings.Skyline, White, 4.6f, 5.6f).At(2.7f, 7.4f, Back)
            .With(Box(White, 0.14f, 5.6f, 0.3f), Many(4, slat => Box(Cream, 4.9f, 0.3f, 0.3f).At(0, 2.8f - slat * 0.34f, -0.2f))),
        Framed(SceneryPaintings.Chart, Slate, 3.4f, 2.55f).At(-2.7f, 7.3f, Back),
        Framed(People.BossPortrait, Gold, 2, 2).At(-2.7f, 10.4f, Back),
        Desk().At(-0.6f, 0, 3.6f),
        Box(Cherry.Darker(0.35f), 2.3f, 3.6f, 0.7f, 0.34f).At(-1.6f, 3.2f, 5.8f),
        Box(Slate, 1.8f, 4, 1.6f).At(4.2f, 2, 5.8f)
            .With(Many(3, i => Box(Slate.Lighter(0.3f), 1.5f, 1.05f, 0.2f).At(0, (i - 1) * 1.22f, -0.8f).With(Box(White, 0.6f, 0.14f, 0.3f)))),
        Plants.Looks[0]().At(-4.5f, 0, 4.5f).Scaled(1.2f),
        Many(5, i => Box(White, 0.9f, 0.03f, 1.2f).At(i * 1.25f - 2.4f, 0.02f + i * 0.01f, -4.6f - i % 2 * 1.3f).Turned(0, i * 50 + 20, 0)
            .Papered(SceneryPaintings.Memo).Shadowless()),
    };

    /// <summary>The corridor by the lockers.</summary>
    public static Node School() => new()
    {
        Room(Patterns.Stripes(0xFFF4D2, 0xFFEDBD), CafePaintings.Tiles, Patterns.Checks(Cream, Sky), Teal),
        Line(8, 1.55f, i => Locker(i % 2 == 0 ? Teal.Lighter(0.3f) : Sky.Darker(0.1f))).At(0, 0, Back - 0.8f),
        Framed(SceneryPaintings.Blackboard, Oak, 5, 2.9f).At(-1.3f, 8.5f, Back),
        Plaque(Cherry, Circle(0.95f), 0.3f).At(3.2f, 8.7f, Back)
            .With(Plaque(White, Circle(0.78f), 0.36f), Rod(Ink, new(0, 0, -0.2f), new(0, 0.58f, -0.2f), 0.05f),
                Rod(Ink, new(0, 0, -0.2f), new(0.4f, 0, -0.2f), 0.06f)),
        Line(13, 0.95f, i => Plaque(Candy[i % 6], Outlines.Softened([new(-0.42f, 0), new(0.42f, 0), new(0, -0.95f)], 1, closed: true), 0.05f)
            .At(0, Pow(i - 6, 2) * 0.025f).Turned(0, 0, (i - 6) * 3)).At(0, 11.5f, Back - 0.3f),
        Many(3, i => Book(Candy[i * 2]).At(0, 0.17f + i * 0.34f).Turned(0, i * 24 - 20, 0)).At(2.3f, 0, -4.6f),
        Book(Blueberry).At(0.6f, 0.17f, -5.8f).Turned(0, 55, 0),
        new Node { Solid(Shapes.Ball.Scaled(0.7f), Mango), Many(3, i => Ring(Cocoa, 0.69f, 0.025f).Turned(i == 0 ? 0 : 90, i * 90, 0)) }
            .At(-4, 0.7f, 3.4f).Turned(20, 30, 20),
    };

    /// <summary>
    /// The floor is 28 deep and centred 14 before the wall, so it runs from z = -21 to 7 and passes
    /// just beneath the camera at -20.5. The wainscot fills 0 to 2.6 and the paper starts there;
    /// the second trim, at 0.15 + 2.45 = 2.6, hides the joint.
    /// </summary>
    static Node Room(Painting paper, Painting wainscot, Painting floor, Colour trim) => new()
    {
        Ground(floor, Width, 28, 3.4f).At(0, 0, Back - 14),
        Panel(paper, Width, Height, 5).At(0, Height / 2 + 2.6f, Back),
        Panel(wainscot, Width, 2.6f, 2.6f).At(0, 1.3f, Back),
        Many(2, i => Box(trim, Width, 0.3f, 0.3f).At(0, 0.15f + i * 2.45f, Back).Shadowless()),
    };

    /// <summary>
    /// The backing is 0.1 thick, so its front is at -0.05; the picture at -0.08 clears it and still
    /// lies within the frame's rim. Width and height should keep the painting's proportions, or it
    /// is stretched.
    /// </summary>
    static Node Framed(Picture picture, Colour frame, float width, float height) => Shadowless(new()
    {
        Box(Peach, width, height, 0.1f),
        // A photograph has a clear ground, which only a see-through material lets the backing show through.
        Panel(picture, width, height).At(0, 0, -0.08f).Also(panel => panel.Material.Colour = White.Faded(picture is Photograph ? 0.99f : 1)),
        Solid(Shapes.Wall(Outlines.RoundedRect(width, height, 0.15f), 0.28f, 0.24f).Turned(-90, 0, 0), frame),
    });

    static Node RoseArch()
    {
        // The same points shape the frame and carry the roses, one to a point, so an outline with
        // more points also grows more roses.
        var heart = Outlines.Heart(4.7f);
        return new()
        {
            new Node { Solid(Shapes.Wall(heart, 0.3f, 0.3f).Turned(-90, 0, 0), White),
                Many(heart.Length, i => Rose(i).At(heart[i].X, heart[i].Y, -0.35f)) }.At(0, 6.2f),
            Both(side => Rod(White, new(side * 2.6f, 0, -0.1f), new(side * 2.6f, 4.7f, -0.1f), 0.16f)),
        };

        // The index alternates the colours, and turning the leaf by 67 degrees a step keeps
        // neighbours from looking alike.
        static Node Rose(int i) => new()
        {
            Ball(Leaf, 0.5f, 0.22f, 0.1f).Turned(0, 0, i * 67),
            Plaque(i % 2 == 0 ? Strawberry : Blush, Outlines.Flower(0.4f), 0.2f).At(0, 0, -0.1f)
                .With(Ball(i % 2 == 0 ? Cream : Cherry, 0.15f).At(0, 0, -0.1f)),
        };
    }

    /// <summary>
    /// Each ball of leaves goes 0.382 of a turn further round, close to the golden angle, so they
    /// spread without lining up. The radius shrinks from 1.8 to about 0.13 as the height climbs
    /// from 6.2 to 8.75, which rounds off the crown.
    /// </summary>
    static Node Tree() => Rod(Caramel, default, new(0, 6, 0), 0.45f, 0.3f)
        .With(Many(16, i => Ball(Leaf.Lighter(0.25f + i % 3 * 0.1f), 1.05f).At(Shapes.Around(i * 0.382f, 1.8f * Cos(i / 10f), 6.2f + i * 0.17f))
            .Shadowless()));

    /// <summary>
    /// The back rest is at positive z, so the seat faces the viewer.
    /// </summary>
    static Node Bench() => new()
    {
        Box(Oak, 4.4f, 0.22f, 1.3f).At(0, 1.3f), Many(2, i => Box(Oak, 4.4f, 0.45f, 0.18f).At(0, 2 + i * 0.6f, 0.6f)),
        Both(side => Box(Teal, 0.22f, 1.3f, 1.2f).At(side * 1.8f, 0.62f).With(Rod(Teal, new(0, 0, 0.72f), new(0, 2.1f, 0.72f), 0.11f))),
    };

    /// <summary>
    /// The desk top ends at 2.675, and the pile starts there: its first item is centred at 2.8 and
    /// 0.26 thick. Sines and remainders make it untidy but the same every time, with turns between
    /// -12 and 11 degrees; items 3 and 7 are coloured folders.
    /// </summary>
    static Node Desk() => new()
    {
        Box(Caramel, 6.4f, 0.35f, 2.2f).At(0, 2.5f), Box(Caramel.Darker(0.2f), 5.9f, 2.4f, 1.8f).At(0, 1.2f), Box(Gold, 5.95f, 0.1f, 1.85f).At(0, 1.9f),
        Many(9, i => Box(i % 4 == 3 ? Candy[i % 6].Lighter(0.3f) : White, 1.1f, 0.26f, 1.3f, 0.04f).At(0.6f + 0.1f * Sin(i * 1.3f), 2.8f + i * 0.27f)
            .Turned(0, i * 37 % 24 - 12, 0)),
        Box(Steel, 1.6f, 1.15f, 0.16f).At(-2.5f, 3.6f).Turned(0, 20, 0).With(Rod(Steel, default, new(0, -0.9f, 0), 0.13f)),
    };

    /// <summary>
    /// At 1.52 wide it leaves a gap of 0.03 in School's row, which steps by 1.55. The two doors sit
    /// 1.5 above and below the centre, and vents and knob are placed relative to their door.
    /// </summary>
    static Node Locker(Colour colour) =>
        Box(colour.Darker(0.2f), 1.52f, 6.2f, 1.2f, 0.1f).At(0, 3.1f).With(Both(shelf => Box(colour, 1.3f, 2.8f, 0.2f).At(0, shelf * 1.5f, -0.58f)
        .With(Many(3, vent => Box(colour.Darker(0.35f), 0.7f, 0.08f, 0.24f).At(0, 1 - vent * 0.22f)), Ball(White, 0.11f).At(0.4f, -0.2f, -0.12f))));

    /// <summary>
    /// The covers bring the thickness to 0.34, the step of School's pile, and a book lying on the
    /// floor needs its centre at 0.17.
    /// </summary>
    static Node Book(Colour cover) => Box(Cream, 1.25f, 0.22f, 0.95f, 0.03f)
        .With(Both(side => Box(cover, 1.36f, 0.06f, 1.05f).At(0, side * 0.14f)), Box(cover, 0.1f, 0.32f, 1.05f).At(-0.64f, 0));
}
