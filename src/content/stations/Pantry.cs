/*
 * Dresses the worktop with a checked cloth, three lidded jars of sweets and two heaped bowls of
 * fruit. Row lists them with their places along x and bakes them into one template that levels
 * build copies from. Sweets and Fruit assemble a jar or a bowl from the shared meshes, and only
 * colours differ from call to call.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Things that stand about on the worktop behind a station. They are paler than the food, and lower than 2.4.</summary>
public static class Pantry
{
    /// <summary>
    /// The band stands about 0.03 off the jar so that the two surfaces do not fight: at height 0.4
    /// the jar's radius is 0.80 and the band's 0.83.
    /// </summary>
    static readonly Mesh Jar = Shapes.Lathe(16, (0, 0), (0.78f, 0), (0.84f, 1.35f), (0.6f, 1.65f), (0, 1.65f)), Lid = Shapes.Cylinder(0.7f, 0.32f, sides: 13),
        Band = Shapes.Sheet(16, 1, (u, v) => Shapes.Around(u, 0.83f + 0.03f * v, 0.4f + 0.6f * v)),
        Bowl = Shapes.Lathe(18, (0, 0), (0.6f, 0), (1.1f, 0.4f), (1.25f, 0.9f), (1.12f, 0.9f), (0, 0.5f)), Berry = Shapes.Sphere(10),
        Cloth = Shapes.Slab(Outlines.RoundedRect(5.4f, 2.9f, 0.3f), 0.06f, 0.02f, arc: 1), Heart = Shapes.Slab(Outlines.Heart(0.24f), 0.08f, 0.03f, arc: 1).Turned(-90, 0, 0);

    static readonly Painting Gingham = Patterns.Checks(Cream, Blush);

    /// <summary>Ten units along x, facing −z.</summary>
    public static readonly Template Row = Reshaping.Baked(() => new Node
    {
        new Model(Cloth, new Material(White, texture: Gingham) { Tiling = new(5, 2.7f) }).At(2.6f, 0.03f, 0.2f).Turned(0, 7, 0).Shadowless(),
        Sweets(Strawberry).At(-4.3f, 0, 0.4f), Sweets(Lemon).At(-2.5f, 0, 0.9f), Sweets(Grape).At(-1, 0, 0).Scaled(0.8f),
        Fruit(Cherry, Sky).At(1.6f, 0.06f, 0.1f), Fruit(Blueberry, Cream).At(4.1f, 0.06f, 0.5f).Scaled(0.85f),
    });

    /// <summary>
    /// The heart sits at z −0.86, just at the band's outermost radius, so it shows on the front
    /// only.
    /// </summary>
    static Node Sweets(Colour colour) => new()
    {
        new Model(Jar, colour.Lighter(0.3f), Finish.Wet), new Model(Band, Cream, Finish.Satin), new Model(Heart, colour, Finish.Satin).At(0, 0.7f, -0.86f),
        new Model(Lid, Cream, Finish.Satin).At(0, 1.58f), new Model(Berry, colour, Finish.Satin).At(0, 2).Scaled(0.2f),
    };

    /// <summary>
    /// Berries 0 to 5 form a ring of six; 6 to 8 lie higher and closer in, a third of a turn apart.
    /// </summary>
    static Node Fruit(Colour colour, Colour glaze) => new Node { new Model(Bowl, glaze, Finish.Satin) }.WithAll(Enumerable.Range(0, 9).Select(i =>
        new Model(Berry, colour.Lighter(0.15f + i % 2 * 0.1f), Finish.Wet).At(i < 6 ? Shapes.Around(i / 6f, 0.68f, 0.85f) : Shapes.Around(i / 3f + 0.08f, 0.33f, 1.25f)).Scaled(0.36f)));
}
