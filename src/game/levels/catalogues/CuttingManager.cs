/*
 * Serves the cutting picker: a pick is marked seen, starts the cutting stage for its cut type, and
 * only then reaches the listeners of Picked.
 */
namespace SweetCounter.Game;

/// <summary>The ways to cut the spread mass. Their flags are stored under the bare names.</summary>
public sealed class CuttingManager() : Catalogue<CuttingManager, CutTypeProperties>("")
{
    public required CutTypeProperties[] cutTypeProperties { get; init; }

    public override IReadOnlyList<CutTypeProperties> Items => cutTypeProperties;

    /// <summary>
    /// The key prefix is empty, so the inherited value would be a lone "A"; SetData needs this one
    /// to find the older keys.
    /// </summary>
    protected override string OlderPrefix => "ACutType_";

    protected override bool StartsWithFirstItem => true;

    protected override bool LockedRevengeIsNew => true;

    public void UnlockAllCutTypes() => UnlockAll();

    public bool IsRightCutType(int index) => Items[index].cutType == Levels.currentRegularGoal.cutType;

    public Picture? GetIcon(CutType type) => Array.Find(cutTypeProperties, item => item.cutType == type)?.icon;

    public string GetCutType(int index) => GetLocation(index);

    public void SetCutType(int index) => Select(index);

    protected override void OnPick(int id, CutTypeProperties item) => IngredientLevelManager.Instance.StartCuttingStage(item.cutType);

    /// <summary>
    /// Counts revenge VIP types too, so outside VIP and revenge levels a locked one is left out
    /// instead of shown with a lock.
    /// </summary>
    protected override bool SortsAsRevenge(CutTypeProperties item) => item.isRevenge;
}
