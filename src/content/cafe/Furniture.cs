/*
 * Builds the chairs, tables and freezers that the café sells as upgrades, four looks of each. A
 * look is a method that puts props together, and the arrays hold the methods themselves, so a look
 * is built only when a caller such as Piece runs it. Feet rest at y = 0, doors and badges lie at
 * negative z and chair backs at positive z. Neighbouring parts are often sunk slightly into one
 * another to leave no gap.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Props;

namespace SweetCounter.Content;

/// <summary>Chairs, tables and freezers, from the humblest up. Each stands on the origin and faces −z.</summary>
static class Furniture
{
    /// <summary>
    /// Only the stool and the bistro chair measure their legs from Seat; the other two chairs have
    /// figures of their own, which must be changed along with it.
    /// </summary>
    const float Seat = 1.25f, Top = 2.1f;

    /// <summary>
    /// The position is the level, and the first look is the one a café starts with. Three purchases
    /// for each of the five Interior pieces use up the café's fifteen prices, so a longer list
    /// needs more of them.
    /// </summary>
    public static readonly Func<Node>[] Chairs = [Stool, BistroChair, MacaronChair, Armchair],
        Tables = [KitchenTable, BistroTable, DoughnutTable, TeaTable],
        Freezers = [ChestFreezer, Fridge, Showcase, SoftServeMachine];

    /// <summary>
    /// The foot stands a quarter farther out than the top and is thinner, so the legs splay. The
    /// stool's go from 0.45 under the seat to 0.56 at the floor.
    /// </summary>
    static Node Legs(Colour colour, float height, float spread, float radius) =>
        Around(4, _ => Rod(colour, new(0, radius, spread * 1.25f), new(0, height, spread), radius * 0.8f, radius));

    static Node Stool() => new()
    {
        Legs(Oak, Seat - 0.1f, 0.45f, 0.11f), Ring(Oak, 0.5f, 0.05f).At(0, 0.5f), Drum(Oak, 0.68f, 0.2f).At(0, Seat - 0.15f),
        Ball(Lemon, 0.6f, 0.18f, 0.6f).At(0, Seat + 0.08f),
    };

    /// <summary>
    /// In the hoops, sin(π) comes out a hair below zero in single precision, and without Max its
    /// root would be NaN at the hoop's end. The root also gives steep sides and a broad top. The
    /// inner hoop rises 1.15 against the outer's 1.6.
    /// </summary>
    static Node BistroChair() => new()
    {
        Legs(Teal, Seat - 0.1f, 0.52f, 0.08f), Drum(Teal, 0.7f, 0.14f).At(0, Seat - 0.15f), Ball(Cream, 0.66f, 0.2f, 0.66f).At(0, Seat + 0.04f),
        Many(2, hoop => Hose(Teal, 0.075f, 14, t =>
            new((0.52f - hoop * 0.27f) * Cos(t * PI), Seat - 0.1f + (1.6f - hoop * 0.45f) * Sqrt(Max(Sin(t * PI), 0)), 0.44f))),
    };

    static Node MacaronChair() => new()
    {
        Legs(White, 0.8f, 0.48f, 0.11f), Drum(Strawberry, 0.74f, 0.28f).At(0, 0.72f), Drum(Cream, 0.68f, 0.2f).At(0, 0.96f),
        Ball(Strawberry, 0.76f, 0.22f, 0.76f).At(0, Seat), Both(side => Rod(White, new(side * 0.25f, Seat, 0.6f), new(side * 0.25f, 2, 0.68f), 0.07f)),
        Plaque(Strawberry, Outlines.Heart(0.88f), 0.26f).At(0, 2.3f, 0.66f).With(Plaque(Blush, Outlines.Heart(0.58f), 0.36f)),
    };

    static Node Armchair() => new()
    {
        Legs(Gold, 0.8f, 0.66f, 0.12f), Box(Gold, 1.5f, 0.2f, 1.4f).At(0, 0.85f), Box(Plum, 1.35f, 0.52f, 1.3f, 0.24f).At(0, 1.15f, -0.03f),
        Both(side => Rod(Lilac, new(side * 0.72f, 1.55f, -0.4f), new(side * 0.72f, 1.6f, 0.5f), 0.2f)
            .With(Ball(Gold, 0.14f).At(side * 0.72f, 1.55f, -0.55f))),
        new Node
        {
            Plaque(Gold, Outlines.RoundedRect(1.6f, 2.1f, 0.75f), 0.2f), Ball(Plum, 0.66f, 0.9f, 0.28f), Crown(0.24f).At(0, 1.02f),
            Many(4, i => Ball(Gold, 0.06f).At(Sin(i * PI / 2) * 0.28f, Cos(i * PI / 2) * 0.38f + 0.05f, -0.25f)),
        }.At(0, 2.1f, 0.62f),
    };

    /// <summary>
    /// The origin is the middle of the tabletop, and v runs inwards in four steps from the wavy hem
    /// to the centre, where the sheet closes. Round guards the row number against inexact
    /// fractions. With 48 steps round, the 12 waves get four points apiece. The mapping spreads the
    /// print outwards below the top, by 1.34 at a drop of 0.42, so that it runs on down the skirt
    /// instead of smearing.
    /// </summary>
    static Model Cloth(Colour colour, float radius, float drop) => Solid(Shapes.Sheet(48, 4, (u, v) => (int)Round(v * 4) switch
    {
        0 => Shapes.Around(u, radius + 0.09f + 0.06f * Sin(u * Tau * 12), -drop + 0.05f * Sin(u * Tau * 12)),
        1 => Shapes.Around(u, radius + 0.02f, -0.1f),
        2 => Shapes.Around(u, radius - 0.08f, 0),
        3 => Shapes.Around(u, radius - 0.2f, 0),
        _ => default,
    }).Mapped(p => p.XZ() * (1 - p.Y * 0.8f)), colour);

    static Node KitchenTable() => new()
    {
        Legs(Oak, Top - 0.2f, 0.75f, 0.14f), Cloth(White, 1.1f, 0.42f).Papered(CafePaintings.Gingham, 1.7f, 1.7f).At(0, Top),
        Spun(Sky, (0, 0), (0.2f, 0), (0.24f, 0.25f), (0.09f, 0.45f), (0.11f, 0.58f)).At(0, Top).With(Plants.Flower(White, 0.24f, new(0.08f, 1, 0))),
    };

    static Node BistroTable() => new()
    {
        Spun(Teal, (0.7f, 0), (0.65f, 0.14f), (0.13f, 0.3f), (0.11f, 1.7f), (0.4f, Top - 0.15f)), Drum(Cream, 1.15f, 0.18f).At(0, Top - 0.18f),
        Ring(Teal, 1.15f, 0.1f).At(0, Top - 0.1f),
        Both(side => Spun(side < 0 ? Strawberry : Mango, (0.2f, 0), (0.07f, 0.1f), (0.16f, 0.25f), (0.26f, 0.75f), (0, 0.75f)).At(side * 0.45f, Top)
            .With(Swirl(White, 0.27f, 0.36f).At(0, 0.7f), Rod(Cherry, new(0.05f, 0.7f, 0), new(0.25f, 1.25f, 0), 0.03f))),
    };

    /// <summary>
    /// The icing is the dough's ring again, a touch thinner and 0.11 higher, so that it covers the
    /// top and leaves the dough bare below.
    /// </summary>
    static Node DoughnutTable() => new()
    {
        Drum(Strawberry, 0.7f, 0.2f), Rod(White, new(0, 0.2f, 0), new(0, Top - 0.3f, 0), 0.2f).Papered(CafePaintings.CandyCane, 0.5f, 3),
        Ring(Wafer, 0.86f, 0.34f).At(0, Top - 0.36f), Ring(White, 0.86f, 0.33f).Papered(CafePaintings.Icing, 3).At(0, Top - 0.25f),
        Drum(White, 0.72f, 0.14f).At(0, Top), Cake(Cocoa, Cream, 0.55f).At(0, Top + 0.12f),
    };

    /// <summary>
    /// The legs curve in from 0.85 at the floor to 0.25 halfway up, where the gold ball hides their
    /// meeting, and out again. The upper cloth is wider and 0.04 higher than the lower one, or the
    /// two would cut through each other.
    /// </summary>
    static Node TeaTable() => new()
    {
        Around(4, _ => Hose(Gold, 0.1f, 10, t => new(0, t * (Top - 0.2f), 0.55f + 0.3f * Cos(t * Tau)))), Ball(Gold, 0.28f).At(0, 0.95f),
        Cloth(Plum, 1.18f, 0.6f).At(0, Top - 0.02f), Cloth(White, 1.22f, 0.28f).At(0, Top + 0.02f),
        new Node
        {
            Rod(Gold, default, new(0, 1.5f, 0), 0.045f), Plaque(Gold, Outlines.Star(0.2f), 0.08f).At(0, 1.6f),
            Many(2, tier => Drum(Gold, 0.75f - tier * 0.25f, 0.06f).At(0, 0.12f + tier * 0.68f)
                .With(Around(5 - tier * 2, i => Ball(Candy[i + tier], 0.21f, 0.17f, 0.21f).At(0, 0.2f, 0.5f - tier * 0.22f)
                    .With(Ball(Cream, 0.225f, 0.06f, 0.225f))))),
        }.At(0, Top),
    };

    static Node Badge(Colour ground, float radius) => Plaque(ground, Circle(radius), 0.08f).With(
        Cone(radius * 0.3f, radius * 0.8f).Scaled(1, 1, 0.5f).At(0, -radius * 0.75f, -0.05f),
        Scoop(Strawberry, radius * 0.36f).Scaled(1, 1, 0.5f).At(0, radius * 0.12f, -0.06f));

    static Node Tub(Colour flavour) => new() { Spun(White, (0.28f, 0), (0.37f, 0.3f), (0, 0.3f)), Scoop(flavour, 0.31f).At(0, 0.33f) };

    static Node ChestFreezer() => new()
    {
        Both(side => Box(Steel, 0.3f, 0.3f, 1.2f).At(side * 0.95f, 0.15f)), Box(White, 2.6f, 2, 1.6f).At(0, 1.2f),
        Box(Sky, 2.75f, 0.32f, 1.75f).At(0, 2.3f),
        Box(Blueberry, 0.8f, 0.14f, 0.2f).At(0, 2.25f, -0.92f), Badge(Sky, 0.62f).At(0, 1.3f, -0.82f), Tub(Lemon).At(0.6f, 2.46f),
    };

    static Node Fridge() => new()
    {
        Both(side => Box(Steel, 0.3f, 0.3f, 1.2f).At(side * 0.8f, 0.15f)), Box(Sky, 2.3f, 3.5f, 1.6f, 0.45f).At(0, 1.95f),
        Box(Sky.Lighter(0.35f), 2, 1, 0.52f, 0.25f).At(0, 2.95f, -0.72f), Box(Sky.Lighter(0.35f), 2, 1.9f, 0.52f, 0.25f).At(0, 1.42f, -0.72f),
        Rod(Blueberry, new(-0.7f, 2.75f, -1.06f), new(-0.7f, 3.15f, -1.06f), 0.07f),
        Rod(Blueberry, new(-0.7f, 1.4f, -1.06f), new(-0.7f, 2.1f, -1.06f), 0.07f),
        Badge(Cream, 0.55f).At(0.2f, 1.5f, -1), Plaque(Lemon, Outlines.Star(0.22f)).At(0.45f, 3.05f, -1),
        Plaque(Cherry, Outlines.Heart(0.2f)).At(-0.05f, 2.9f, -1),
    };

    /// <summary>
    /// The upper shelf is shallower and set back, which leaves the lower tubs in view. The rows
    /// take Candy 0 to 2 and 3 to 5.
    /// </summary>
    static Node Showcase() => new()
    {
        Box(Strawberry, 3.1f, 1.5f, 1.8f).At(0, 0.75f), Line(5, 0.56f, _ => Box(Cream, 0.26f, 1, 0.1f).At(0, 0.7f, -0.9f)),
        Box(Sky.Lighter(0.4f), 2.9f, 2.2f, 0.2f).At(0, 2.5f, 0.7f), Both(side => Box(White, 0.16f, 2.2f, 1.5f).At(side * 1.45f, 2.5f)),
        Many(2, row => Box(White, 2.9f, 0.12f, 1.7f - row * 0.6f).At(0, 1.55f + row * 0.95f, row * 0.2f)
            .With(Line(3, 0.88f, i => Tub(Candy[i + row * 3]).At(0, 0.05f, -0.35f + row * 0.25f)))),
        Box(Strawberry, 3.2f, 0.3f, 1.3f).At(0, 3.7f, 0.2f),
        Line(7, 0.45f, i => Ball(i % 2 == 0 ? Strawberry : White, 0.24f, 0.24f, 0.1f).At(0, 3.58f, -0.47f)),
    };

    /// <summary>
    /// Below a nozzle, which ends at 2.78, the cone stands on the tray at 1.55 and its swirl
    /// reaches 2.7; move one and the others must follow.
    /// </summary>
    static Node SoftServeMachine() => new()
    {
        Box(Lilac, 3, 1.5f, 1.8f).At(0, 0.75f), Box(Gold, 3.15f, 0.16f, 1.95f).At(0, 1.52f), Box(Plum, 2.6f, 1.6f, 0.8f).At(0, 2.2f, 0.45f),
        Line(3, 0.9f, _ => Plaque(Gold, Outlines.RoundedRect(0.72f, 1, 0.25f), 0.08f).At(0, 0.75f, -0.9f).With(Ball(Cherry, 0.13f, 0.18f, 0.1f))),
        Box(Cream, 3, 0.9f, 1.6f, 0.35f).At(0, 3.3f, 0.05f), Box(Gold, 2.2f, 0.14f, 1.1f).At(0, 3.78f, 0.1f),
        Line(3, 0.85f, i => new Node
        {
            Plaque(Gold, Circle(0.27f)).At(0, 3.32f, -0.76f).With(Ball(Candy[i], 0.19f, 0.19f, 0.14f)),
            Rod(Gold, new(0, 2.95f, -0.4f), new(0, 2.78f, -0.4f), 0.13f, 0.08f),
            Cone(0.24f, 0.6f).At(0, 1.55f, -0.4f), Swirl(Candy[i].Lighter(0.3f), 0.3f, 0.6f).At(0, 2.1f, -0.4f),
        }),
        Crown(0.4f).At(0, 3.83f, -0.1f),
    };
}
