/*
 * Builds each cone record from its enum value alone: the iron, the mold, the baked cone and the
 * icon are looked up by the same type. A cone added here therefore needs an entry in Irons, Cones
 * and ConeIcons too.
 */
using static SweetCounter.Game.IceCreamConeType;

namespace SweetCounter.Content;

/// <summary>The cones. The three patterns are baked flat and rolled; the others are baked whole.</summary>
public static class ConeTable
{
    public static readonly IceCreamConeProperties[] Records =
    [
        Item(Pattern1),
        Item(Fish),
        Item(Pattern2),
        Item(XmasTree),
        Item(Pattern3),
        Item(Dotted),
        Item(Hand),
        Item(Banana),
        Item(EiffelTower),
    ];

    static IceCreamConeProperties Item(IceCreamConeType type) => new IceCreamConeProperties
    {
        coneType = type,
        moldType = Irons.KindOf(type),
        coneMold = Irons.Of(type),
        cone = Cones.Of(type),
        icon = ConeIcons.Cone(type),
        dipNormalMap = Cones.DipTexture,
    }.Stocked(type);
}
