/*
 * Lists the cuts with their icons. Roll has no Cutter icon here and takes the Roller's; the other
 * four ask the Cutter for their type.
 */
using static SweetCounter.Game.CutType;

namespace SweetCounter.Content;

/// <summary>The ways to cut the spread mass.</summary>
public static class CutTable
{
    public static readonly CutTypeProperties[] Records =
    [
        Item(Grid),
        Item(Roll),
        Item(Star),
        Item(Poop),
        Item(Flower),
    ];

    static CutTypeProperties Item(CutType type) =>
        new CutTypeProperties { cutType = type, icon = type == Roll ? Roller.Icon : Cutter.Of(type).Icon }.Stocked(type, triedByVideo: false);
}
