/*
 * Builds the records of the pieces, reading prefab, icon, count and colours from Fillings at one
 * index.
 */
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

    static PopsicleIngredientProperties Item(PopsicleIngredientType type)
    {
        // The enum counts from 1 and Fillings from 0, so the value 3 reads index 2. Both must keep
        // the same order, and a value of 0 would give -1, outside the list.
        int index = (int)type - 1;
        return new PopsicleIngredientProperties
        {
            ingredientType = type, ingredientPrefab = Fillings.Piece(index), icon = Fillings.Icon(index), count = Fillings.All[index].Count, colours = Fillings.All[index].Colours,
        }.Stocked(type);
    }
}
