using static SweetCounter.Game.IceCreamDipType;

namespace SweetCounter.Content;

/// <summary>The coatings of the cone level. The last asks for a video at every pick.</summary>
public static class DipTable
{
    public static readonly IceCreamDipProperties[] Records =
    [
        Item(Choco),
        Item(Kiwi),
        Item(Strawberry),
        Item(Mango),
        Item(Grape),
    ];

    static IceCreamDipProperties Item(IceCreamDipType type) => new() { name = type.ToString(), liquidType = type, isRV = type == Grape };
}
