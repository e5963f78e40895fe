using static SweetCounter.Game.IceCreamDipType;

namespace SweetCounter.Content;

/// <summary>The coatings of the cone level. The last asks for a video at every pick.</summary>
public static class DipTable
{
    public static readonly IceCreamDipProperties[] Records =
    [
        Item(Choco, 0x5A3020),
        Item(Kiwi, 0x9ED452),
        Item(Strawberry, 0xFF7FA5),
        Item(Mango, 0xFFB43A),
        Item(Grape, 0x9A6AE0),
    ];

    static IceCreamDipProperties Item(IceCreamDipType type, Colour colour) =>
        new() { name = type.ToString(), liquidType = type, isRV = type == Grape, dipMaterial = new(colour), icon = ConeIcons.Dip(type.ToString(), colour) };
}
