/*
 * Serves two kinds of level with one set of records and unlocked flags. The current level type
 * decides the seen key, the report name and whether a pick goes straight to the ingredient level
 * manager, so it must be set before a picker asks for marks or order.
 */
namespace SweetCounter.Game;

/// <summary>The toppings of the regular and the cone level. A topping is seen on each kind of level separately.</summary>
public sealed class ToppingManager() : Catalogue<ToppingManager, ToppingProperties>("Topping_")
{
    public required ToppingProperties[] toppingProperties { get; init; }

    public override IReadOnlyList<ToppingProperties> Items => toppingProperties;

    protected override bool LockedRevengeIsNew => true;

    public override void SetData()
    {
        base.SetData();
        // The base copies by Key, whatever the level type, so it covers the regular seen flag
        // alone; the cone flag needs this copy of its own.
        foreach (var item in Items) Store.CopyInt("AIceCreamTopping_" + item.name + Seen, ConeSeenKey(item));
    }

    public override string GetLocation(int id) => Levels.currentLevelType switch
    {
        LevelType.Regular => Vermin.Location("revenge_topping_", Items[id].toppingType),
        LevelType.IceCreamCone => Vermin.Location("revenge_cone_topping_", Items[id].toppingType),
        _ => "",
    };

    public string GetToppingType(int index) => GetLocation(index);

    public ToppingProperties? GetGoalTopping() => GetGoal();

    public void SetTopping(int index) => Select(index);

    protected override void OnPick(int id, ToppingProperties item)
    {
        // On a cone level the pick reaches the level through Picked alone.
        if (Levels.currentLevelType == LevelType.Regular) IngredientLevelManager.Instance.SelectTopping(item);
    }

    protected override string SeenKey(int id) => Levels.currentLevelType == LevelType.Regular ? base.SeenKey(id) : ConeSeenKey(Items[id]);

    protected override bool ShowsForRevenge(ToppingProperties item) => !item.isNewRevenge || PlayerData.Instance.HasRevengeLevels;

    static string ConeSeenKey(ToppingProperties item) => "Ice Cream Topping_" + item.name + Seen;
}
