using static SweetCounter.Game.IceCreamFillingType;

namespace SweetCounter.Content;

/// <summary>The creams of the cone level.</summary>
public static class CreamTable
{
    public static readonly IceCreamFillingProperties[] Records =
    [
        Item(Milk),
        Item(Chocolate),
        Item(Strawberry),
        Item(Mango),
        Item(Grape),
        Item(Kiwi),
        Item(Blueberry),
        Item(Orange),
        Item(Rainbow),
        Item(MultiColour1),
        Item(Poop),
    ];

    static IceCreamFillingProperties Item(IceCreamFillingType type) => new IceCreamFillingProperties { fillingType = type }.Stocked(type);
}
