/*
 * Builds the scoop records from pairs of type and flavour. The flavour gives the icon, the
 * material and the textures for smashing and piling.
 */
using static SweetCounter.Game.ScoopType;

namespace SweetCounter.Content;

/// <summary>The flavours of the scoop level. The last two ask for a video at every pick.</summary>
public static class ScoopTable
{
    public static readonly ScoopProperties[] Records =
    [
        Item(Scoop_1, ScoopFlavour.Vanilla),
        Item(Scoop_2, ScoopFlavour.Berry),
        Item(Scoop_3, ScoopFlavour.Fudge),
        Item(Scoop_4, ScoopFlavour.MintChip),
        Item(Scoop_5, ScoopFlavour.Tropical),
        Item(Scoop_6, ScoopFlavour.Bilberry),
        Item(Scoop_7, ScoopFlavour.Carnival),
    ];

    /// <summary>
    /// The video mark goes by enum order: Scoop_5 is below the limit, Scoop_6 and Scoop_7 are not.
    /// A value declared after them would get it too.
    /// </summary>
    static ScoopProperties Item(ScoopType type, ScoopFlavour flavour) => new()
    {
        name = type.ToString(),
        scoopType = type,
        isRV = type >= Scoop_6,
        icon = Scoops.Icon(flavour),
        scoopMaterial = flavour.Look,
        smashingTexture = flavour.Melted,
        pilingTexture = flavour.Churned,
        ripple = flavour.Ripple,
    };
}
