/*
 * Builds the mold records, taking both the mold and its icon from Molds by the same enum value.
 * Records keeps the order of the list, and each record passes through Stocked last.
 */
using static SweetCounter.Game.PopsicleMoldType;

namespace SweetCounter.Content;

/// <summary>The popsicle molds.</summary>
public static class MoldTable
{
    public static readonly MoldProperties[] Records =
    [
        Item(Bar),
        Item(Twirl),
        Item(Foot),
        Item(Pineapple),
        Item(Mickey),
        Item(ChocoBar),
        Item(PawHand),
        Item(Cactus),
        Item(Butterfly),
        Item(Flower),
        Item(Unicorn),
        Item(GummyBear),
    ];

    static MoldProperties Item(PopsicleMoldType type) => new MoldProperties { moldType = type, moldPrefab = Molds.Of(type), icon = Molds.Icon(type) }.Stocked(type);
}
