using static SweetCounter.Game.PopsicleLiquidType;

namespace SweetCounter.Content;

/// <summary>The syrups of the popsicle level.</summary>
public static class SyrupTable
{
    public static readonly PopsicleLiquidProperties[] Records =
    [
        Item(Milk),
        Item(ChocolateMilk),
        Item(StrawberryMilk),
        Item(MangoJuice),
        Item(GrapeJuice),
        Item(KiwiJuice),
        Item(BlueberryJuice),
        Item(BubbleGumJuice),
        Item(OrangeJuice),
        Item(Rainbow),
        Item(Abstract_1),
        Item(Abstract_2),
        Item(Disgusting),
    ];

    static PopsicleLiquidProperties Item(PopsicleLiquidType type) => new PopsicleLiquidProperties { liquidType = type }.Stocked(type);
}
