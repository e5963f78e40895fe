/*
 * Builds the four looks of the counter cart, in order of purchase. Body lays down the chest, front
 * panel and worktop that the looks share, and the other helpers add trimmings in the colours they
 * are given. Heights are measured from the floor: things on the worktop rest at Top, and things on
 * the front start from Front.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>The cart that serves as the counter, from the humblest up. Its middle stays clear for the dessert.</summary>
static class Carts
{
    /// <summary>
    /// Front comes to −1.08, just ahead of the chest's own face at −1.05, so that the panel isn't
    /// buried in it.
    /// </summary>
    const float Top = Cafe.CounterHeight, Width = 7.6f, Depth = 2.4f, Front = -Depth / 2 + 0.12f;

    /// <summary>
    /// The index is the level. The café lists three prices for the three looks after the first, so
    /// a new look needs a price as well.
    /// </summary>
    public static readonly Func<Node>[] Looks = [Barrow, Parlour, Candied, Carriage];

    static Node Body(Colour sides, Colour top, Picture front, float tile) => new()
    {
        Box(sides, Width - 0.4f, Top - 0.65f, Depth - 0.3f).At(0, Top / 2 + 0.1f),
        Panel(front, Width - 0.8f, Top - 0.95f, tile).At(0, Top / 2 + 0.1f, Front),
        Solid(Shapes.Box(Width, 0.34f, Depth, 0.16f), top).At(0, Top - 0.17f).Also(model => model.Material.Finish = Finish.Matte),
        Both(side => Rod(sides, new(side * 3, 0.15f, 0.7f), new(side * 3, 0.6f, 0.7f), 0.15f)),
    };

    /// <summary>
    /// The wheel is built lying flat and then turned upright. Its centre stands at 0.88, the ring's
    /// 0.76 plus its thickness of 0.12, so it just touches the floor.
    /// </summary>
    static Node Wheels(Colour tyre, Colour spokes, Colour hub, int count) => Both(side => new Node
    {
        Ring(tyre, 0.76f, 0.12f), Around(count, _ => Rod(spokes, default, new(0, 0, 0.72f), 0.055f)), Ball(hub, 0.22f),
    }.At(side * 2.75f, 0.88f, Front - 0.22f).Turned(90, 0, 0));

    static Node Bell(Colour foot) => Drum(foot, 0.52f, 0.12f).At(1.9f, Top, 0.1f).Scaled(0.8f).With(
        Solid(Shapes.Sheet(20, 6, (u, v) => Shapes.Around(u, 0.44f * Cos(v * PI / 2), 0.1f + 0.44f * Sin(v * PI / 2))), Gold),
        Rod(Gold, default, new(0, 0.66f, 0), 0.04f), Ball(Gold, 0.16f, 0.07f, 0.16f).At(0, 0.69f));

    static Node Valance(Colour one, Colour other) =>
        Line(13, 0.56f, i => Ball(i % 2 == 0 ? one : other, 0.29f, 0.29f, 0.08f).At(0, Top - 0.36f, Front - 0.04f));

    /// <summary>
    /// Halving by 2f keeps an even number centred: two cones stand at −0.31 and 0.31, where
    /// whole-number division would give 0 and 0.62.
    /// </summary>
    static Node ConeStand(Colour stand, int flavours) => Box(stand, 0.7f, 0.3f, 1.9f).At(3.15f, Top + 0.15f)
        .With(Many(flavours, i => Cone(0.24f, 0.75f).At(0, 0, (i - (flavours - 1) / 2f) * 0.62f).With(Scoop(Candy[i], 0.27f).At(0, 0.78f))));

    static Node Barrow() => new()
    {
        Body(Strawberry, Oak.Lighter(0.15f), Patterns.Planks(Strawberry.Lighter(0.12f), size: 256), 2.3f), Wheels(Caramel, Oak, Caramel, 6), Bell(Caramel),
        Many(3, i => Spun(i % 2 == 0 ? White : Mint, (0.24f, 0), (0.36f, 0.42f), (0.3f, 0.42f), (0, 0.2f)).At(3.1f, Top + i * 0.16f, 0.2f)),
    };

    static Node Parlour() => new()
    {
        Body(Teal, Cream, Patterns.Stripes(Cream, Mint), 2.6f), Valance(Teal, Lemon), Wheels(Teal, White, Lemon, 8), Bell(Teal), ConeStand(Teal, 2),
        Plaque(Teal, Circle(0.62f)).At(0, 1.15f, Front)
            .With(Plaque(Cream, Circle(0.52f), 0.2f), Cupcake(Strawberry, Teal).Scaled(0.85f, 0.85f, 0.4f).At(0, -0.42f, -0.12f)),
    };

    /// <summary>
    /// The drips cycle through five lengths, since i * 7 % 5 gives 0, 2, 4, 1, 3. Flattening halves
    /// their depth and with it their offset Front, to −0.54; the At adds the other half to bring
    /// them back to −1.08.
    /// </summary>
    static Node Candied() => new()
    {
        Body(Wafer, Blush, Patterns.Waffle(Wafer), 2.6f), Wheels(Cocoa, White, Cherry, 8), Bell(Strawberry), ConeStand(Strawberry, 3),
        Line(15, 0.49f, i => Rod(Blush, new(0, Top - 0.3f, Front), new(0, Top - 0.45f - i * 7 % 5 * 0.1f, Front), 0.25f, 0.2f).Scaled(1, 1, 0.5f)
            .At(0, 0, Front / 2)),
        Plaque(White, Outlines.Heart(0.68f), 0.2f).At(0, 1, Front).With(Plaque(Cherry, Outlines.Heart(0.5f), 0.32f)),
        Cone(0.5f, 1.4f).At(-3.25f, Top - 0.2f, -0.3f)
            .With(Scoop(Mint, 0.55f).At(0, 1.42f), Scoop(Strawberry, 0.48f).At(0, 2.05f), Ball(Cherry, 0.17f).At(0, 2.8f)),
    };

    /// <summary>
    /// The four swags are as wide as their spacing, 1.75, so they meet end to end under the upper
    /// rail.
    /// </summary>
    static Node Carriage() => new()
    {
        Body(Plum, White, CafePaintings.Quilt, 0.9f), Wheels(Gold, Gold, Cherry, 10), Bell(Plum), ConeStand(Gold, 3),
        Many(2, i => Rod(Gold, new(-Width / 2 + 0.15f, 0.5f + i * 1.72f, Front - 0.1f), new(Width / 2 - 0.15f, 0.5f + i * 1.72f, Front - 0.1f), 0.1f)),
        Line(4, 1.75f, _ => Hose(White, 0.07f, 8, t => new((t - 0.5f) * 1.75f, 2.15f - 0.42f * Sin(t * PI), Front - 0.08f))),
        Plaque(Gold, Outlines.Flower(0.66f, petals: 8)).At(0, 1.2f, Front - 0.05f).With(Ball(Cherry, 0.3f, 0.3f, 0.2f)),
        Spun(Gold, (0.4f, 0), (0.08f, 0.15f), (0.1f, 0.35f), (0.75f, 0.42f), (0, 0.45f)).At(-3.1f, Top, -0.35f)
            .With(Cake(Lilac, White, 0.62f).At(0, 0.42f), Cake(Strawberry, White, 0.36f).At(0, 0.98f), Crown(0.17f).At(0, 1.3f)),
    };
}
