/*
 * Four catalogues stand behind the cone level's pickers, each a thin layer that gives Catalogue
 * its records and key prefix. A pick enters through a Select or Set method, and the base Select
 * marks it seen, calls OnPick and then raises Picked. Batters and creams add work in OnPick, where
 * a revenge item moves customer satisfaction. Cones, batters and creams must keep their records in
 * enum order, because the icon lookups turn a type into a position.
 */
namespace SweetCounter.Game;

public sealed class IceCreamConeManager() : Catalogue<IceCreamConeManager, IceCreamConeProperties>("Ice Cream Cone_")
{
    public required IceCreamConeProperties[] coneProperties { get; init; }

    public override IReadOnlyList<IceCreamConeProperties> Items => coneProperties;

    protected override bool StartsWithFirstItem => true;

    public void UnlockAllCones() => UnlockAll();

    /// <summary>
    /// None takes 0 in the enum, so the first record belongs to value 1: Fish is 2 and reads
    /// Items[1]. None would give -1 and throw.
    /// </summary>
    public Picture? GetIcon(IceCreamConeType type) => Items[(int)type - 1].icon;

    public bool IsRight(int index) => Items[index].coneType == Levels.currentIceCreamGoal.coneType;

    public void SelectCone(int index) => Select(index);
}

/// <summary>The batters.</summary>
public sealed class IceCreamLiquidManager() : Catalogue<IceCreamLiquidManager, IceCreamLiquidProperties>("Ice Cream Liquid_")
{
    public required IceCreamLiquidProperties[] liquidProperties { get; init; }

    public override IReadOnlyList<IceCreamLiquidProperties> Items => liquidProperties;

    public Picture? GetIcon(IceCreamLiquidType type) => Items[(int)type - 1].icon;

    public string GetLiquidType(int index) => GetLocation(index);

    public void SetLiquid(int index) => Select(index);

    protected override void OnPick(int id, IceCreamLiquidProperties item) => Taste(item);
}

/// <summary>The creams.</summary>
public sealed class IceCreamFillingManager() : Catalogue<IceCreamFillingManager, IceCreamFillingProperties>("Ice Cream Filling_")
{
    public required IceCreamFillingProperties[] fillingProperties { get; init; }

    public override IReadOnlyList<IceCreamFillingProperties> Items => fillingProperties;

    public Picture? GetIcon(IceCreamFillingType type) => Items[(int)type - 1].icon;

    public override string GetLocation(int id) => Items[id].fillingType == IceCreamFillingType.Poop ? "revenge_cone_cream_poop" : "";

    public string GetFillingType(int index) => GetLocation(index);

    public IceCreamFillingProperties? GetGoalFilling() => GetGoal();

    public void SetFilling(int index) => Select(index);

    protected override void OnPick(int id, IceCreamFillingProperties item)
    {
        Taste(item);
        // The goal is matched by the record's name, not its type, and the goal type must be cone
        // filling, so a goal of another kind with the same name plays nothing.
        bool wanted = Levels.GetRevengeLevelGoalType() == RevengeGoalType.ConeFilling && item.name == Levels.GetRevengeLevelGoal();
        if (wanted && item.isRevenge && Levels.IsRevengeLevel()) Run(UIController.Instance.PlayGoalAnim(true));
    }
}

/// <summary>The coatings. None is ever locked, though some ask for a video at every pick.</summary>
public sealed class IceCreamDipManager() : Catalogue<IceCreamDipManager, IceCreamDipProperties>("Ice Cream Dip_")
{
    public required IceCreamDipProperties[] dipProperties { get; init; }

    public override IReadOnlyList<IceCreamDipProperties> Items => dipProperties;

    protected override bool SurvivesSceneLoads => false;

    /// <summary>
    /// The stored flag is not consulted, so IsNew depends on the seen flag alone and GetOrder never
    /// appends a dip as locked.
    /// </summary>
    public override bool CheckItemUnlocked(int id) => true;

    public void SelectDip(int index) => Select(index);
}
