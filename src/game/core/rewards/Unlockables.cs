/*
 * Maps kinds of unlock to the manager that holds their locks, and applies an unlock as it is
 * handed out. UnlockManager passes the items of an entry to Announce, which first asks Of for a
 * catalogue and sets the flag there, then writes the player's progress and badge flags. Kinds
 * without a catalogue take effect in that second step alone.
 */
namespace SweetCounter.Game;

/// <summary>Leads from an <see cref="UnlockType"/> to whatever keeps its flag.</summary>
public static class Unlockables
{
    /// <summary>
    /// All yields the catalogues in this order and asserts that none is null, so a type listed here
    /// must also have an arm in Of.
    /// </summary>
    static readonly UnlockType[] SetUpOrder =
    [
        UnlockType.Ingredient, UnlockType.Liquid, UnlockType.CutType, UnlockType.Topping, UnlockType.PopsicleMold, UnlockType.PopsicleIngredient,
        UnlockType.PopsicleSyrup, UnlockType.PopsicleTopping, UnlockType.IceCreamConeType, UnlockType.IceCreamSyrup, UnlockType.IceCreamFilling,
    ];

    /// <summary>The eleven catalogues that have locks.</summary>
    public static IEnumerable<IUnlockable> All => SetUpOrder.Select(type => Of(type)!);

    /// <summary>None for the types that open a stage or a kind of level.</summary>
    public static IUnlockable? Of(UnlockType type) => type switch
    {
        UnlockType.Ingredient => IngredientManager.Instance,
        UnlockType.Liquid => LiquidUnlockManager.Instance,
        UnlockType.CutType => CuttingManager.Instance,
        UnlockType.Topping => ToppingManager.Instance,
        UnlockType.PopsicleMold => PopsicleMoldManager.Instance,
        UnlockType.PopsicleIngredient => PopsicleIngredientManager.Instance,
        UnlockType.PopsicleSyrup => PopsicleLiquidManager.Instance,
        UnlockType.PopsicleTopping => PopsicleToppingManager.Instance,
        UnlockType.IceCreamConeType => IceCreamConeManager.Instance,
        UnlockType.IceCreamSyrup => IceCreamLiquidManager.Instance,
        UnlockType.IceCreamFilling => IceCreamFillingManager.Instance,
        _ => null,
    };

    /// <summary>Unlocks an item or opens a stage, and puts a badge on the kind of level that gained by it.</summary>
    public static void Announce(UnlockItem item)
    {
        var player = PlayerData.Instance;
        // The id matters only here. For a type such as Upgrades, Of gives null and the call is
        // skipped; a Topping gets its flag here and nothing more, since the switch has no case for
        // it.
        Of(item.unlockType)?.SetItemUnlock(item.unlockID, true);
        switch (item.unlockType)
        {
            case UnlockType.Ingredient or UnlockType.Liquid or UnlockType.CutType: player.REGULARALERT = 1; break;
            case UnlockType.PopsicleMold or UnlockType.PopsicleIngredient: player.POPSICLEALERT = 1; break;
            case UnlockType.IceCreamConeType: player.ICECREAMALERT = 1; break;
            // Max keeps a further stage open: a LEVELTYPESUNLOCKED of 2 stays 2, while 0 becomes
            // 1.
            case UnlockType.PopsicleGameplay: (player.LEVELTYPESUNLOCKED, player.POPSICLEALERT) = (Math.Max(player.LEVELTYPESUNLOCKED, 1), 1); break;
            case UnlockType.IceCreamGameplay: (player.LEVELTYPESUNLOCKED, player.ICECREAMALERT) = (2, 1); break;
            case UnlockType.IceCreamDip: (player.DIPUNLOCKED, player.ICECREAMALERT) = (1, 1); break;
            case UnlockType.ToppingsGameplay: player.TOPPINGSUNLOCKED = 1; break;
            case UnlockType.Upgrades: UpgradeManager.Instance.UnlockAllUpgrades(); break;
        }
    }
}
