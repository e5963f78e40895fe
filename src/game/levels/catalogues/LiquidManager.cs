/*
 * Offers the regular level's liquids; a pick marks the liquid seen, moves satisfaction if it is a
 * revenge one, and starts the pouring stage with its id.
 */
namespace SweetCounter.Game;

/// <summary>The liquids of the regular level. Their unlocked flags belong to <see cref="LiquidUnlockManager"/>.</summary>
public sealed class LiquidManager() : Catalogue<LiquidManager, LiquidProperties>("Liquid_")
{
    public required LiquidProperties[] liquidProperties { get; init; }

    public override IReadOnlyList<LiquidProperties> Items => liquidProperties;

    protected override bool SurvivesSceneLoads => false;

    protected override bool LockedRevengeIsNew => true;

    /// <summary>
    /// The id is passed on unchanged, so both managers must list the same liquids in the same
    /// order, or the wrong flag is read.
    /// </summary>
    public override bool CheckItemUnlocked(int id) => LiquidUnlockManager.Instance.CheckItemUnlocked(id);

    public string GetLiquidType(int index) => GetLocation(index);

    public void SetLiquid(int index) => Select(index);

    protected override void OnPick(int id, LiquidProperties item)
    {
        Taste(item);
        Run(IngredientLevelManager.Instance.SetPouringStage(id));
    }
}
