/*
 * Turns enum values into the two forms the game needs: an unlock type with an id, and the
 * catalogue record behind it. ItemOf does the first step, and RecordOf uses its result to index
 * the matching table. Items and Picture are worked out on each read, so creating a Prize touches
 * no table. Things must hold at least one value, since Key and Picture read the first.
 */
namespace SweetCounter.Content;

/// <summary>Something to be won: items named by their enum values, or a stage or kind of level named by its <see cref="UnlockType"/>.</summary>
public sealed record Prize(string Title, params Enum[] Things)
{
    /// <summary>
    /// Keeps the order of Things, so the first item matches the one that gives Key and Picture.
    /// </summary>
    public UnlockItem[] Items => Array.ConvertAll(Things, ItemOf);

    /// <summary>Its name in analytics.</summary>
    public string Key => Things[0].ToString().ToLowerInvariant();

    /// <summary>The icon of the first thing, or of what shows a stage best.</summary>
    public Picture Picture => Things[0] switch
    {
        UnlockType.ToppingsGameplay => ToppingTable.Records[(int)ToppingType.Sprinkle].icon,
        UnlockType.PopsicleGameplay => MoldTable.Records[0].icon,
        UnlockType.IceCreamGameplay => ConeTable.Records[0].icon,
        UnlockType.IceCreamDip => DipTable.Records[0].icon,
        UnlockType.Upgrades => ToolTable.Spatulas[1].Icon,
        var item => RecordOf(item).icon,
    } ?? Emblem.Icon;

    /// <summary>
    /// The id is an index into the item's table, so each table must keep its enum's order. A mold
    /// of value 3 gives id 2, but a topping of value 3 stays 3. None would give −1, which is no
    /// valid index. A new kind of item needs a case both here and in RecordOf.
    /// </summary>
    public static UnlockItem ItemOf(Enum thing) => thing switch
    {
        UnlockType stage => new(stage),
        ToppingType item => new(UnlockType.Topping, (int)item),
        PopsicleToppingType item => new(UnlockType.PopsicleTopping, (int)item),
        // The other enums begin with None, which has no record.
        IngredientType item => new(UnlockType.Ingredient, (int)item - 1),
        LiquidType item => new(UnlockType.Liquid, (int)item - 1),
        CutType item => new(UnlockType.CutType, (int)item - 1),
        PopsicleMoldType item => new(UnlockType.PopsicleMold, (int)item - 1),
        PopsicleIngredientType item => new(UnlockType.PopsicleIngredient, (int)item - 1),
        PopsicleLiquidType item => new(UnlockType.PopsicleSyrup, (int)item - 1),
        IceCreamConeType item => new(UnlockType.IceCreamConeType, (int)item - 1),
        IceCreamLiquidType item => new(UnlockType.IceCreamSyrup, (int)item - 1),
        IceCreamFillingType item => new(UnlockType.IceCreamFilling, (int)item - 1),
        _ => throw new ArgumentException($"A {thing.GetType().Name} cannot be unlocked."),
    };

    /// <summary>
    /// Takes single items only: a stage such as UnlockType.Upgrades passes ItemOf but has no table,
    /// so it throws here. That is why Picture handles stages before it calls this.
    /// </summary>
    public static ItemProperties RecordOf(Enum item)
    {
        var (type, id) = ItemOf(item);
        return type switch
        {
            UnlockType.Ingredient => IngredientTable.Records[id],
            UnlockType.Liquid => LiquidTable.Records[id],
            UnlockType.CutType => CutTable.Records[id],
            UnlockType.Topping => ToppingTable.Records[id],
            UnlockType.PopsicleMold => MoldTable.Records[id],
            UnlockType.PopsicleIngredient => PopsicleIngredientTable.Records[id],
            UnlockType.PopsicleSyrup => SyrupTable.Records[id],
            UnlockType.PopsicleTopping => PopsicleToppingTable.Records[id],
            UnlockType.IceCreamConeType => ConeTable.Records[id],
            UnlockType.IceCreamSyrup => BatterTable.Records[id],
            UnlockType.IceCreamFilling => CreamTable.Records[id],
            _ => throw new ArgumentException($"{item} is not an item."),
        };
    }
}
