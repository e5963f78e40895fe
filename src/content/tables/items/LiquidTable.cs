using static SweetCounter.Game.LiquidType;

namespace SweetCounter.Content;

/// <summary>The liquids of the regular level.</summary>
public static class LiquidTable
{
    public static readonly LiquidProperties[] Records =
    [
        Item(Milk),
        Item(ChocolateMilk),
        Item(KiwiJuice),
        Item(StrawberryMilk),
        Item(Mango),
        Item(Grape),
        Item(Orange),
        Item(Bubblegum),
        Item(Blueberry),
        Item(Rainbow),
        Item(Abstract_1),
        Item(Abstract_2),
        Item(Disgusting),
    ];

    public static readonly LiquidUnlockProperties[] Locks =
        [.. Records.Select(liquid => new LiquidUnlockProperties { liquidType = liquid.liquidType }.Stocked(liquid.liquidType))];

    static LiquidProperties Item(LiquidType type) => new LiquidProperties { liquidType = type }.Stocked(type);
}
