/*
 * Builds the batter records once, at or before the first access to Records, and in the order
 * listed. The flavour overload of Item only makes a material from the flavour's colour and
 * texture; the material overload fills the record and hands it to Stocked.
 */
using static SweetCounter.Game.IceCreamLiquidType;

namespace SweetCounter.Content;

/// <summary>The batters of the cone level. The baked cone keeps the batter's colour.</summary>
public static class BatterTable
{
    public static readonly IceCreamLiquidProperties[] Records =
    [
        Item(ConeCream, new LiquidMaterial(0xF4C98A, Patterns.Swirls(0xFBE3BC, Palette.White, blur: 4))),
        Item(Chocolate, Flavour.Chocolate),
        Item(Strawberry, Flavour.Strawberry),
        Item(Grape, Flavour.Grape),
        Item(Kiwi, Flavour.Kiwi),
        Item(Rainbow, Flavour.Rainbow),
        Item(Abstract_1, Flavour.Galaxy),
        Item(Abstract_2, Flavour.Sunset),
        Item(Disgusting, Flavour.Swamp),
    ];

    static IceCreamLiquidProperties Item(IceCreamLiquidType type, Flavour flavour) => Item(type, new LiquidMaterial(flavour.Colour, flavour.Texture));

    /// <summary>
    /// The ground and the icon share one material, so a batter cannot look different in the picker.
    /// </summary>
    static IceCreamLiquidProperties Item(IceCreamLiquidType type, LiquidMaterial batter) =>
        new IceCreamLiquidProperties { liquidType = type, liquidOnGroundMaterial = batter, icon = ConeIcons.Batter(type.ToString(), batter) }.Stocked(type);
}
