namespace SweetCounter.Content;

/// <summary>All that is particular to one ingredient. <see cref="RegularLevel"/> builds the rest of its level around it.</summary>
/// <param name="Opening">Builds the node that carries its <see cref="Game.Opening"/>.</param>
/// <param name="Smash">What each opened piece is swapped for.</param>
/// <param name="Flecks">The bits of it that show in the frozen dessert: see <see cref="Smashables.Flecks"/>.</param>
public sealed record Ingredient(IngredientType Type, Picture Icon, Func<Node> Opening, Template Smash, Picture Flecks)
{
    public static readonly Ingredient[] All =
    [
        Jellies.Ingredient,
        Watermelons.Ingredient,
        Bananas.Ingredient,
        CandyJars.Ingredient,
        Cookies.Ingredient,
        Chips.Ingredient,
        HotDogs.Ingredient,
        Cakes.Ingredient,
        Poops.Ingredient,
        Donuts.Ingredient,
        Pizzas.Ingredient,
        Chocolates.Ingredient,
        Scoops.Ingredient,
    ];
}
