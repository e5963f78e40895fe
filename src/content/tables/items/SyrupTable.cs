/*
 * Builds the syrup records from pairs of type and flavour, in the order listed. The names of type
 * and flavour may differ, as with MangoJuice and Flavour.Mango, so the pairing is made by hand
 * here.
 */
using static SweetCounter.Game.PopsicleLiquidType;

namespace SweetCounter.Content;

/// <summary>The syrups of the popsicle level.</summary>
public static class SyrupTable
{
    public static readonly PopsicleLiquidProperties[] Records =
    [
        Item(Milk, Flavour.Milk),
        Item(ChocolateMilk, Flavour.Chocolate),
        Item(StrawberryMilk, Flavour.Strawberry),
        Item(MangoJuice, Flavour.Mango),
        Item(GrapeJuice, Flavour.Grape),
        Item(KiwiJuice, Flavour.Kiwi),
        Item(BlueberryJuice, Flavour.Blueberry),
        Item(BubbleGumJuice, Flavour.Bubblegum),
        Item(OrangeJuice, Flavour.Orange),
        Item(Rainbow, Flavour.Rainbow),
        Item(Abstract_1, Flavour.Galaxy),
        Item(Abstract_2, Flavour.Sunset),
        Item(Disgusting, Flavour.Swamp),
    ];

    /// <summary>
    /// The label is drawn only for the icon. The material is made from the same flavour, which
    /// keeps the two alike.
    /// </summary>
    static PopsicleLiquidProperties Item(PopsicleLiquidType type, Flavour flavour) => new PopsicleLiquidProperties
    {
        liquidType = type, popsicleLiquidMaterial = new(flavour.Colour, flavour.Texture), icon = Bottle.Icon(Bottle.Label(flavour)),
    }.Stocked(type);
}
