using static SweetCounter.Game.PopsicleIngredientType;

namespace SweetCounter.Content;

/// <summary>The fruit and sweets that are frozen into a popsicle.</summary>
public static class PopsicleIngredientTable
{
    public static readonly PopsicleIngredientProperties[] Records =
    [
        Item(Kiwi),
        Item(Strawberry),
        Item(Blackberry),
        Item(Banana),
        Item(Orange),
        Item(Mango),
        Item(PumpkinCandy),
        Item(RainbowCandy),
        Item(GummyBear),
        Item(CandyCorn),
        Item(Poop),
    ];

    static PopsicleIngredientProperties Item(PopsicleIngredientType type) => new PopsicleIngredientProperties
    {
        ingredientType = type,
    }.Stocked(type);
}
