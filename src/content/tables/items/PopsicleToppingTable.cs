/*
 * Pairs each popsicle topping with its look. The names need not agree, as Gems takes Toppings.Gem,
 * so the pair in the list is what decides.
 */
using static SweetCounter.Game.PopsicleToppingType;

namespace SweetCounter.Content;

/// <summary>The toppings of the popsicle level.</summary>
public static class PopsicleToppingTable
{
    public static readonly PopsicleToppingProperties[] Records =
    [
        Item(Sprinkle, Toppings.Sprinkle),
        Item(ChocoChip, Toppings.ChocoChip),
        Item(Gems, Toppings.Gem),
        Item(Nuts, Toppings.Nuts),
        Item(Marshmellow, Toppings.Marshmallow),
        Item(Cherry, Toppings.Cherry),
        Item(Blueberry, Toppings.Blueberry),
        Item(Petals, Toppings.Petals),
        Item(Pretzel, Toppings.Pretzel),
        Item(Cockroaches, Toppings.Cockroaches),
        Item(Nails, Toppings.Nails),
        Item(Ants, Toppings.Ants),
        Item(Worms, Toppings.Worms),
    ];

    /// <summary>
    /// The record starts with only its type. Dress works on it first, and Stocked then gets what
    /// Dress returns.
    /// </summary>
    static PopsicleToppingProperties Item(PopsicleToppingType type, ToppingLook look) =>
        look.Dress(new PopsicleToppingProperties { toppingType = type }).Stocked(type);
}
