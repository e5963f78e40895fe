using static SweetCounter.Game.ScoopType;

namespace SweetCounter.Content;

/// <summary>The flavours of the scoop level. The last two ask for a video at every pick.</summary>
public static class ScoopTable
{
    public static readonly ScoopProperties[] Records =
    [
        Item(Scoop_1),
        Item(Scoop_2),
        Item(Scoop_3),
        Item(Scoop_4),
        Item(Scoop_5),
        Item(Scoop_6),
        Item(Scoop_7),
    ];

    static ScoopProperties Item(ScoopType type) => new() { name = type.ToString(), scoopType = type, isRV = type >= Scoop_6 };
}
