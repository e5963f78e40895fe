/*
 * Builds the cream records, each from a type and a list of colours that convert from plain hex
 * numbers. Record and icon are given the same array.
 */
using static SweetCounter.Game.IceCreamFillingType;

namespace SweetCounter.Content;

/// <summary>The creams of the cone level. The dollops of a swirl take the colours in turn.</summary>
public static class CreamTable
{
    public static readonly IceCreamFillingProperties[] Records =
    [
        Item(Milk, 0xFFF8EA, 0xFFF0DA),
        Item(Chocolate, 0x8A5236, 0x9C6342),
        Item(Strawberry, 0xFFA6C1, 0xFF93B4),
        Item(Mango, 0xFFD44F, 0xFFC53D),
        Item(Grape, 0xBE98F5, 0xAE84EE),
        Item(Kiwi, 0xB4E565, 0xA0D652),
        Item(Blueberry, 0x86B4FA, 0x729FF0),
        Item(Orange, 0xFFA953, 0xFF9A3C),
        Item(Rainbow, 0xFF7F9B, 0xFFB45E, 0xFFE873, 0x86E08A, 0x74C8FF, 0xB99BFF),
        Item(MultiColour1, 0xFFF8EA, 0xFFA6C1, 0x8A5236),
        Item(Poop, 0x7A4A26, 0x8A5630),
    ];

    /// <summary>
    /// The order of the colours is kept, and their number is free: two for most creams, three for
    /// MultiColour1 and six for Rainbow. Only Poop sets the icon's flag.
    /// </summary>
    static IceCreamFillingProperties Item(IceCreamFillingType type, params Colour[] colours) => new IceCreamFillingProperties
    {
        fillingType = type,
        fillingColours = colours,
        icon = ConeIcons.Cream(type.ToString(), colours, poop: type == Poop),
    }.Stocked(type);
}
