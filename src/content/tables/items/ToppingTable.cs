/*
 * Pairs each topping type with its look and builds the records in the order listed. Names may
 * differ, as Oreo takes Toppings.Cookie.
 */
using static SweetCounter.Game.ToppingType;

namespace SweetCounter.Content;

/// <summary>The toppings of the regular and the cone level.</summary>
public static class ToppingTable
{
    public static readonly ToppingProperties[] Records =
    [
        Item(ChocoChip, Toppings.ChocoChip),
        Item(Gem, Toppings.Gem),
        Item(Sprinkle, Toppings.Sprinkle),
        Item(Oreo, Toppings.Cookie),
        Item(Marshmellow, Toppings.Marshmallow),
        Item(Nuts, Toppings.Nuts),
        Item(Cherry, Toppings.Cherry),
        Item(Strawberry, Toppings.Strawberry),
        Item(Blueberry, Toppings.Blueberry),
        Item(WafferStick, Toppings.WaferStick),
        Item(Petals, Toppings.Petals),
        Item(Pretzel, Toppings.Pretzel),
        Item(Cockroaches, Toppings.Cockroaches),
        Item(Nails, Toppings.Nails),
        Item(Ants, Toppings.Ants),
        Item(Worms, Toppings.Worms),
    ];

    /// <summary>
    /// Type, delay and the mark for Ants and Worms are set before Dress sees the record, and
    /// Stocked comes last. The delay of 0.04 is the same for each topping.
    /// </summary>
    static ToppingProperties Item(ToppingType type, ToppingLook look) => look.Dress(new ToppingProperties
    {
        toppingType = type,
        spawnDelay = 0.04f,
        isNewRevenge = type is Ants or Worms,
    }).Stocked(type);
}
