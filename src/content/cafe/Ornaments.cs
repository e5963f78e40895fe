/*
 * Builds the shelves, garlands, balloons and posters for the back wall, which stand out from it
 * towards −z. A decoration is a set of shelves with party trimmings added by With, so the
 * trimmings inherit the shelves' offset, and Garland and Balloons subtract ShelfOffset to centre
 * themselves on the room again. The café also calls Shelves on its own, for the sample on the
 * shop's button.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>What hangs on the back wall, from the humblest up. The wall is at z = 0.</summary>
static class Ornaments
{
    /// <summary>Measured from the shelves, which hang this far right of the room's middle.</summary>
    public const float ShelfOffset = 3.6f;

    /// <summary>
    /// The number given to Shelves must match the entry's place, because the shop's sample asks for
    /// Shelves by level.
    /// </summary>
    public static readonly Func<Node>[] Decorations =
    [
        () => Shelves(0),
        () => Shelves(1).With(Garland(Cream, Flag)),
        () => Shelves(2).With(
            Garland(White, i => Plaque(Candy[i % 6], Outlines.Heart(0.38f)).At(0, -0.25f)), Both(side => Balloons(side, Strawberry, Lemon, Sky))),
        () => Shelves(3).With(
            Garland(Gold, i => i % 2 == 0 ? Plaque(Gold, Outlines.Star(0.38f)).At(0, -0.35f) : Ball(Glow, 0.19f).At(0, -0.15f).Shining()),
            Both(side => Balloons(side, Gold, Plum, White, Strawberry, Gold))),
    ];

    /// <summary>
    /// The bulbs at 1.24 run down the middle of the frame's border, which lies between 1.15 and
    /// 1.33.
    /// </summary>
    public static readonly Func<Node>[] Posters =
    [
        () => Framed(CafePaintings.ConePoster, Oak, 1.9f, 2.3f),
        () => Framed(CafePaintings.MenuBoard, Teal, 2.3f, 2.7f),
        () => Framed(CafePaintings.SundaePoster, Strawberry, 2.3f, 2.8f)
            .With(Both(side => Many(6, i => Ball(Glow, 0.11f).At(side * 1.24f, i * 0.56f - 1.4f, -0.2f).Shining()))),
        () => Framed(CafePaintings.Award, Gold, 2.4f, 2.9f)
            .With(Crown(0.42f).At(0, 1.6f, -0.2f),
                Both(x => Both(y => Plaque(Gold, Outlines.Flower(0.3f)).At(x * 1.25f, y * 1.5f, -0.2f).With(Ball(Cherry, 0.1f).At(0, 0, -0.06f))))),
    ];

    public static Node Shelves(int look) => look switch
    {
        0 => new() { Shelf(Oak, Line(3, 0.95f, i => Jar(Candy[i * 2], 1 - i % 2 * 0.15f))), Clock(Oak).At(0, 2.25f) },
        1 => new() { Jars(Teal, 0), Jars(Teal, 3).At(0, 1.55f) },
        2 => new()
        {
            Shelf(Strawberry, Line(3, 0.95f, i => Cupcake(Candy[i].Lighter(0.3f), Candy[i + 3]).Scaled(1.15f))), Jars(Strawberry, 3).At(0, 1.55f),
        },
        _ => new()
        {
            Shelf(Gold, Line(3, 1, i => Cake(i == 1 ? Cocoa : Strawberry, i == 1 ? Lemon : White, 0.42f))),
            Shelf(Gold, Trophy(), Both(side => Jar(side < 0 ? Plum : Teal).At(side * 1.05f, 0))).At(0, 1.4f),
        },
    };

    /// <summary>
    /// The frame's front is at −0.15, half its thickness, and the picture lies 0.02 ahead of it so
    /// that the two surfaces don't flicker.
    /// </summary>
    static Node Framed(Picture picture, Colour frame, float width, float height) =>
        Plaque(frame, Outlines.RoundedRect(width + 0.36f, height + 0.36f, 0.22f), 0.3f).With(Panel(picture, width, height).At(0, 0, -0.17f));

    /// <summary>
    /// The origin is on the board's upper face, at the wall, so wares placed at height 0 stand on
    /// it.
    /// </summary>
    static Node Shelf(Colour colour, params IPart[] wares) => new()
    {
        Box(colour, 3.1f, 0.16f, 1).At(0, -0.08f, -0.5f), Both(side => Rod(colour, new(side * 1.1f, -0.5f, 0), new(side * 1.1f, -0.15f, -0.6f), 0.06f)),
        new Node().With(wares).At(0, 0, -0.52f),
    };

    static Node Jars(Colour shelf, int firstColour) => Shelf(shelf, Line(3, 0.95f, i => Jar(Candy[firstColour + i])));

    static Node Clock(Colour rim) => Plaque(rim, Circle(0.72f), 0.3f).With(Plaque(Cream, Circle(0.58f), 0.36f), Ball(Cherry, 0.08f).At(0, 0, -0.22f),
        Rod(Cocoa, new(0, 0, -0.2f), new(0.3f, 0.28f, -0.2f), 0.04f), Rod(Cocoa, new(0, 0, -0.2f), new(-0.24f, 0.14f, -0.2f), 0.045f));

    static Node Trophy() => Spun(Gold, (0.32f, 0), (0.3f, 0.12f), (0.06f, 0.2f), (0.08f, 0.45f), (0.38f, 0.62f), (0.42f, 1.05f), (0, 1))
        .With(Both(side => Ring(Gold, 0.18f, 0.045f).At(side * 0.43f, 0.8f).Turned(90, 0, 0)), Scoop(Strawberry, 0.3f).At(0, 1.05f));

    static Node Flag(int index) =>
        Plaque(Candy[index % 6], Outlines.Softened([new(-0.36f, 0), new(0.36f, 0), new(0, -0.8f)], passes: 1, closed: true), 0.06f);

    /// <summary>Three swags across the room.</summary>
    static Node Garland(Colour cord, Func<int, Node> charm)
    {
        const float Span = 5;
        static Vector3 Sag(float t) => new((t - 0.5f) * Span, -2.2f * t * (1 - t), 0);
        // Three swags of 5 carry charms 0 to 14, at a tenth, three tenths and so on along the
        // cord. The tilt of −18 to 18 degrees roughly follows its slope. The outer node takes the
        // place and the tilt, which leaves a charm's own drop untouched.
        return Shadowless(Line(3, Span, swag => Hose(cord, 0.03f, 8, Sag)
            .With(Many(5, i => new Node { charm(swag * 5 + i) }.At(Sag((i + 0.5f) / 5)).Turned(0, 0, (i - 2) * 9))))).At(-ShelfOffset, 5.05f, -0.3f);
    }

    static Node Balloons(int side, params Colour[] colours) => Many(colours.Length, i =>
    {
        // Whole-number division starts a second row at the fourth balloon: the first three hang at
        // 3.4, 3.95 and 3.4, and the next at 4.7, shifted 0.3 sideways. The layout suits up to
        // six, since 1 - i / 3 is negative from the seventh on.
        var place = new Vector3((i % 3 - 1) * 0.62f + i / 3 * 0.3f, 3.4f + i % 3 % 2 * 0.55f * (1 - i / 3) + i / 3 * 1.3f, -0.6f - i % 2 * 0.3f);
        return new() { Rod(White, default, place, 0.02f), Ball(colours[i], 0.48f, 0.58f, 0.48f).At(place) };
    }).At(side * 6.3f - ShelfOffset, -2, -0.15f);
}
