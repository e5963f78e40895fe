using static SweetCounter.Game.IngredientType;

namespace SweetCounter.Content;

/// <summary>The ingredients of the regular level. Each one's level is the template "Levels/" and its name.</summary>
public static class IngredientTable
{
    public static readonly IngredientProperties[] Records =
    [
        Item(Jelly),
        Item(Watermelon),
        Item(Banana),
        Item(MNM),
        Item(Cookie),
        Item(Doritos),
        Item(HotDog),
        Item(Cake),
        Item(Poop),
        Item(Donut),
        Item(Pizza),
        Item(Chocolate),
    ];

    /// <summary>What a scoop level loads. No picker offers it.</summary>
    public static readonly IngredientProperties ScoopLevel = Item(Scoop);

    static IngredientProperties Item(IngredientType type) => new IngredientProperties
    {
        ingredientType = type,
        icon = Array.Find(Ingredient.All, ingredient => ingredient.Type == type)?.Icon,
        ingredientPrefab = type.ToString(),
        dailyUnlock = Supply.Daily.Any(gift => gift.Things.Contains(type)),
    }.Stocked(type, triedByVideo: false);
}
