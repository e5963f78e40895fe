using static SweetCounter.Game.IceCreamLiquidType;

namespace SweetCounter.Content;

/// <summary>The batters of the cone level.</summary>
public static class BatterTable
{
    public static readonly IceCreamLiquidProperties[] Records =
    [
        Item(ConeCream),
        Item(Chocolate),
        Item(Strawberry),
        Item(Grape),
        Item(Kiwi),
        Item(Rainbow),
        Item(Abstract_1),
        Item(Abstract_2),
        Item(Disgusting),
    ];

    static IceCreamLiquidProperties Item(IceCreamLiquidType type) => new IceCreamLiquidProperties { liquidType = type }.Stocked(type);
}
