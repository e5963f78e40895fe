/*
 * Builds the four potted plants, and the flower that the kitchen table's vase shares. The first
 * three looks start with Pot, whose soil begins at height 1, so stems and leaves are rooted there;
 * the blossom tree spins a gold urn of its own.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>Potted plants, from the humblest up.</summary>
static class Plants
{
    public static readonly Func<Node>[] Looks = [Leafy, Daisies, CherryTopiary, BlossomTree];

    /// <summary>A flower on a stalk from the origin.</summary>
    public static Node Flower(Colour petals, float radius, Vector3 head) => new()
    {
        Rod(Leaf, default, head, radius * 0.13f),
        Plaque(petals, Outlines.Polar(20, angle => radius * (0.82f + 0.2f * Cos(angle * 5) - 0.1f * Cos(angle * 10))), radius * 0.25f)
            .At(head - new Vector3(0, 0, radius * 0.2f)).Turned(20, -head.X * 20, 0).With(Ball(Mango, radius * 0.33f, radius * 0.33f, radius * 0.25f)),
    };

    static Node Pot(Colour body, Colour rim) =>
        new() { Spun(body, (0, 0), (0.55f, 0), (0.78f, 1.1f)), Ring(rim, 0.75f, 0.15f).At(0, 1.1f), Drum(Cocoa, 0.7f, 0.1f).At(0, 1) };

    /// <summary>
    /// The leaf is raised by half its length to stand on its base, and the outer node then leans it
    /// about that base and not about its middle.
    /// </summary>
    static Node Leaves(int count, float length, float lean, Colour colour) =>
        Around(count, _ => new Node { Solid(Shapes.Sphere(10).Scaled(length * 0.19f, length / 2, 0.08f), colour).At(0, length / 2) }.At(0, 1, 0.15f)
            .Turned(lean, 0, 0));

    static Node Leafy() =>
        new() { Pot(Terracotta, Terracotta.Lighter(0.2f)), Leaves(6, 1.6f, 38, Leaf), Leaves(3, 2.1f, 13, Colour.Lerp(Leaf, Lime, 0.5f)) };

    /// <summary>
    /// The odd flowers drop 0.6 more and come forward: -i % 2 keeps the minus sign, so 1 and 3 get
    /// z = −0.45. The heads end up 1.4, 1.1, 2, 1.1 and 1.4 above their root.
    /// </summary>
    static Node Daisies() => new()
    {
        Pot(Sky, White), Leaves(7, 1.3f, 46, Leaf),
        Many(5, i => Flower(i % 2 == 0 ? White : i == 1 ? Lemon : Strawberry, 0.46f,
            new((i - 2) * 0.4f, 2 - Abs(i - 2) * 0.3f - i % 2 * 0.6f, -i % 2 * 0.45f)).At(0, 1)),
    };

    /// <summary>
    /// The higher cherries are set 0.1 farther in, because the ball curves away there.
    /// </summary>
    static Node CherryTopiary() => new()
    {
        Pot(Strawberry, White), Plaque(White, Outlines.Heart(0.3f)).At(0, 0.55f, -0.66f).Turned(-10, 0, 0),
        Rod(White, new(0, 1, 0), new(0, 3.2f, 0), 0.11f).Papered(CafePaintings.CandyCane, 0.5f, 3),
        Ball(Leaf, 0.9f, 0.75f, 0.9f).At(0, 2.3f).With(Around(7, i => Ball(Cherry, 0.15f).At(0, i % 2 * 0.45f - 0.1f, 0.88f - i % 2 * 0.1f))),
        Ball(Lime, 0.58f, 0.52f, 0.58f).At(0, 3.45f).With(Around(4, _ => Ball(Cherry, 0.13f).At(0, 0.1f, 0.56f))),
    };

    /// <summary>
    /// The trunk sways by up to 0.18 as it climbs from 1.1 to 3.1, and thins from 0.2 to 0.12.
    /// </summary>
    static Node BlossomTree() => new()
    {
        Spun(Gold, (0.55f, 0), (0.5f, 0.15f), (0.16f, 0.3f), (0.7f, 0.65f), (0.72f, 1.1f), (0.84f, 1.25f), (0, 1.15f)),
        Ball(Leaf, 0.68f, 0.2f, 0.68f).At(0, 1.2f),
        Solid(Shapes.Tube(7, 8, t => new(0.18f * Sin(t * 6), 1.1f + t * 2, 0), (t, _) => 0.2f - 0.08f * t), Caramel),
        Ball(Blush, 0.8f).At(0, 3.75f),
        Around(5, i => Ball(Strawberry.Lighter(0.2f + i % 2 * 0.25f), 0.62f).At(0, 3.1f + i % 2 * 0.2f, 0.68f)
            .With(Ball(White, 0.11f).At(0.2f, 0.35f, 0.47f), Ball(Gold, 0.15f).At(0, -0.62f, 0.25f))),
    };
}
