/*
 * Builds the liquid records from pairs of type and flavour, and then one lock record for each
 * liquid. Item derives the bottle, the materials and the colours from the flavour alone.
 */
using static SweetCounter.Game.LiquidType;

namespace SweetCounter.Content;

/// <summary>The liquids of the regular level.</summary>
public static class LiquidTable
{
    public static readonly LiquidProperties[] Records =
    [
        Item(Milk, Flavour.Milk),
        Item(ChocolateMilk, Flavour.Chocolate),
        Item(KiwiJuice, Flavour.Kiwi),
        Item(StrawberryMilk, Flavour.Strawberry),
        Item(Mango, Flavour.Mango),
        Item(Grape, Flavour.Grape),
        Item(Orange, Flavour.Orange),
        Item(Bubblegum, Flavour.Bubblegum),
        Item(Blueberry, Flavour.Blueberry),
        Item(Rainbow, Flavour.Rainbow),
        Item(Abstract_1, Flavour.Galaxy),
        Item(Abstract_2, Flavour.Sunset),
        Item(Disgusting, Flavour.Swamp),
    ];

    /// <summary>
    /// Must stay below Records: static fields are initialised in the order they are written, and
    /// above it Records would still be null and Select would throw.
    /// </summary>
    public static readonly LiquidUnlockProperties[] Locks =
        [.. Records.Select(liquid => new LiquidUnlockProperties { liquidType = liquid.liquidType }.Stocked(liquid.liquidType))];

    static LiquidProperties Item(LiquidType type, Flavour flavour)
    {
        // Made once, so that the icon and the bottle in the level show the same label.
        var label = Bottle.Label(flavour);
        // The frozen material is a copy of the runny one with the colour 0.1 lighter; the texture
        // stays. Smashing uses the runny one and piling the frozen one.
        LiquidMaterial runny = new(flavour.Colour, flavour.Texture), frozen = runny with { colour = flavour.Colour.Lighter(0.1f) };
        return new LiquidProperties
        {
            liquidType = type,
            icon = Bottle.Icon(label),
            bottleTexture = label,
            liquidOnGroundMaterial = runny,
            liquidMixMaterial = runny,
            liquidMinGradient = flavour.Drops,
            liquidMaxGradient = flavour.Drops,
            liquidStartColour = flavour.Colour,
            // A whole smashing gets only about a quarter of the way to the end colour.
            liquidEndColour = flavour.Colour * Palette.Strawberry,
            smashingMaterial = [runny, runny],
            pilingMaterial = [frozen, frozen],
            pilingStartColour = flavour.Colour,
            pilingEndColour = frozen.colour,
        }.Stocked(type);
    }
}
