namespace SweetCounter.Game;

public enum UnlockType
{
    Ingredient, Liquid, CutType, ToppingsGameplay, Upgrades, PopsicleGameplay, PopsicleMold, IceCreamGameplay, IceCreamConeType, IceCreamDip,
    PopsicleIngredient, Topping, PopsicleTopping, PopsicleSyrup, IceCreamSyrup, IceCreamFilling,
}

/// <summary>An item of a catalogue, or a whole stage or kind of level, in which case the id is ignored.</summary>
public readonly record struct UnlockItem(UnlockType unlockType, int unlockID = 0);
