/*
 * Four catalogues stand behind the popsicle level's pickers and give Catalogue their records and
 * key prefixes. Picks go through Select, which marks the item seen and raises Picked for the
 * level's sequencer; only the ingredients act in OnPick, by moving satisfaction for a revenge
 * item. The ordinary goal holds enum types, and IsRight compares a mold with it, while a revenge
 * goal is matched by name through GetGoal.
 */
namespace SweetCounter.Game;

public sealed class PopsicleMoldManager() : Catalogue<PopsicleMoldManager, MoldProperties>("Mold_")
{
    public required MoldProperties[] moldProperties { get; init; }

    public override IReadOnlyList<MoldProperties> Items => moldProperties;

    /// <summary>
    /// A new player gets the first mold and those with defaultUnlock, and GetOrder puts an unlocked
    /// mold that is still unseen at the front.
    /// </summary>
    protected override bool StartsWithFirstItem => true;

    public void UnlockAllMolds() => UnlockAll();

    /// <summary>
    /// Bar has value 1 and reads index 0, so the records must follow the enum without gaps; None
    /// gives -1 and throws.
    /// </summary>
    public Picture? GetIcon(PopsicleMoldType type) => Items[(int)type - 1].icon;

    public bool IsRight(int index) => Items[index].moldType == Levels.currentPopsicleGoal.mold;

    public void SelectMold(int index) => Select(index);
}

public sealed class PopsicleIngredientManager() : Catalogue<PopsicleIngredientManager, PopsicleIngredientProperties>("Popsicle Ingredient_")
{
    public required PopsicleIngredientProperties[] ingredientProperties { get; init; }

    public override IReadOnlyList<PopsicleIngredientProperties> Items => ingredientProperties;

    public Picture? GetIcon(PopsicleIngredientType type) => Items[(int)type - 1].icon;

    public string GetIngredientType(int index) => GetLocation(index);

    public void SelectIngredient(int index) => Select(index);

    protected override void OnPick(int id, PopsicleIngredientProperties item) => Taste(item);
}

/// <summary>The syrups. A disgusting one counts only when its drops reach the mold, so a pick changes no satisfaction.</summary>
public sealed class PopsicleLiquidManager() : Catalogue<PopsicleLiquidManager, PopsicleLiquidProperties>("Popsicle Syrup_")
{
    public required PopsicleLiquidProperties[] liquidProperties { get; init; }

    public override IReadOnlyList<PopsicleLiquidProperties> Items => liquidProperties;

    public Picture? GetIcon(PopsicleLiquidType type) => Items[(int)type - 1].icon;

    public override string GetLocation(int id) => Items[id].liquidType == PopsicleLiquidType.Disgusting ? "revenge_popsicle_syrup_disgusting" : "";

    public string GetLiquidType(int index) => GetLocation(index);

    public PopsicleLiquidProperties? GetGoalLiquid() => GetGoal();

    public void SetLiquid(int index) => Select(index);
}

public sealed class PopsicleToppingManager() : Catalogue<PopsicleToppingManager, PopsicleToppingProperties>("Popsicle Topping_")
{
    public required PopsicleToppingProperties[] toppingProperties { get; init; }

    public override IReadOnlyList<PopsicleToppingProperties> Items => toppingProperties;

    /// <summary>
    /// Cockroaches, nails and worms get a name; for Ants the result is empty, so RVImpression
    /// passes them over.
    /// </summary>
    public override string GetLocation(int id) => Vermin.Location("revenge_popsicle_topping_", Items[id].toppingType);

    public string GetToppingType(int index) => GetLocation(index);

    public PopsicleToppingProperties? GetGoalTopping() => GetGoal();

    public void SelectTopping(int index) => Select(index);
}
