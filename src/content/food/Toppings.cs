/*
 * Defines each topping as a ToppingLook that joins a mesh picker, a material, the number of pieces
 * in a shake and a jar label. The looks are built when the class is initialised, and each one runs
 * its picker twice, for the coarse and the fine shape. Prefab and icon wait until something asks
 * for them, for instance Dress.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The pieces that the shakers drop. They come by the hundred, so a shake's worth stays under 600 triangles.</summary>
public static class Toppings
{
    /// <summary>
    /// Must stay above the looks: static fields are set in the order written, so ChocoChip would
    /// otherwise read a default colour.
    /// </summary>
    static readonly Colour Chocolate = 0x5A3020;

    /// <summary>
    /// Materials start white, so the colour comes from Colours, a skin or the mesh's tints. Count
    /// triangles before raising an amount: a coarse sprinkle has up to 5 sides * 3 bands * 2 = 30,
    /// so 18 come to 540. The amount also sets the icon's heap, three pieces for up to 3 and
    /// otherwise one more than the amount, and the length of the name seeds its dice.
    /// </summary>
    public static readonly ToppingLook
        ChocoChip = new("Chocolate chips", shapes => shapes.Chip, new(White, Finish.Satin), 9, ToppingLabels.ChocoChip)
        { Colours = [Chocolate, 0x74412A, Chocolate, 0x8F5636] },
        Gem = new("Candy gems", shapes => shapes.Gem, new(White, Finish.Jelly), 6, ToppingLabels.Gem)
        { Colours = [0xFF4F8B, 0x35C4F5, 0xFFC82E, 0x4FD66B, 0xA670FF], Tumbles = true },
        Sprinkle = new("Sprinkles", shapes => shapes.Sprinkle, new(White, Finish.Satin), 18, ToppingLabels.Sprinkle)
        { Colours = [0xFF5C93, Lemon, Teal, Grape, Mango, Palette.Blueberry, White] },
        Cookie = new("Sandwich cookies", shapes => shapes.Cookie, new(White, Finish.Matte, ToppingSkins.Cookie), 2, ToppingLabels.Cookie),
        Marshmallow = new("Marshmallows", shapes => shapes.Marshmallow, new(White), 5, ToppingLabels.Marshmallow)
        { Colours = [White, 0xFFB8CF, White, 0xFFF0A8, 0xB8F0E2], Tumbles = true },
        Nuts = new("Almonds", shapes => shapes.Almond, new(White, Finish.Satin, ToppingSkins.Almond), 6, ToppingLabels.Nuts)
        { Colours = [0xD98C48, 0xC4763A, 0xF2CC92] },
        Cherry = new("Cherries", shapes => shapes.Cherry, new(White, Finish.Wet), 2, ToppingLabels.Cherry),
        Strawberry = new("Strawberries", shapes => shapes.Strawberry, new(White, Finish.Wet, ToppingSkins.Strawberry), 2, ToppingLabels.Strawberry),
        Blueberry = new("Blueberries", shapes => shapes.Blueberry, new(White, Finish.Satin), 4, ToppingLabels.Blueberry)
        { Colours = [0x5566D6, 0x6A7FE6, 0x5A55BE] },
        WaferStick = new("Wafer sticks", shapes => shapes.WaferStick, new(White, Finish.Satin, ToppingSkins.Wafer), 3, ToppingLabels.WaferStick),
        Petals = new("Petals", shapes => shapes.Petal, new(White, Finish.Satin) { TwoSided = true }, 6, ToppingLabels.Petals)
        { Colours = [0xFF7FA5, 0xFFB3CB, 0xF5507E, 0xD9A8FF], Drag = 2 },
        Pretzel = new("Pretzels", shapes => shapes.Pretzel, new(White, Finish.Wet, ToppingSkins.Pretzel) { Tiling = new(1, 7) }, 2, ToppingLabels.Pretzel),
        Cockroaches = new("Cockroaches", shapes => shapes.Cockroach, new(White, Finish.Wet), 2, ToppingLabels.Cockroaches),
        Nails = new("Nails", shapes => shapes.Nail, new(White, Finish.Chrome), 5, ToppingLabels.Nails) { Colours = [0xAEB9CC, 0x8C98AD, 0xC08055] },
        Ants = new("Ants", shapes => shapes.Ant, new(White, Finish.Wet), 3, ToppingLabels.Ants),
        Worms = new("Worms", shapes => shapes.Worm, new(White, Finish.Wet), 2, ToppingLabels.Worms);
}
