/*
 * Offers the regular level's ingredients and owns the one level node that is loaded at a time.
 * Select starts LoadIngredient, which runs the base pick first, so OnPick and the listeners of
 * Picked are called before the old node is destroyed. It then turns the camera, spawns the new
 * template and calls Init on the level manager, which has to come after the spawn. LoadScoopLevel
 * takes the same path without a pick, and FinishLevel removes the node.
 */
namespace SweetCounter.Game;

/// <summary>The ingredients of the regular level. Each has a level template of its own, which a pick loads.</summary>
public sealed class IngredientManager() : Catalogue<IngredientManager, IngredientProperties>("Ingredient_")
{
    const string Watched = "RVWatched";

    public required IngredientProperties[] ingredientProperties { get; init; }

    public required IngredientProperties scoopIngredientProperties { get; init; }

    public Node? loadedIngredient { get; private set; }

    public override IReadOnlyList<IngredientProperties> Items => ingredientProperties;

    protected override bool StartsWithFirstItem => true;

    protected override bool LockedRevengeIsNew => true;

    public override void SetItemUnlock(int id, bool unlock)
    {
        base.SetItemUnlock(id, unlock);
        // Written whether the item is being unlocked or locked, so a revenge ingredient loses its
        // new mark as soon as its flag is set either way.
        if (Items[id].isRevenge) Store.SetInt(SeenKey(id), 1);
    }

    public void UnlockAllIngredients() => UnlockAll();

    public bool IsRightIngredient(int index) => Items[index].ingredientType == Levels.currentRegularGoal.ingredient;

    public Picture? GetIcon(IngredientType type) => Items[(int)type - 1].icon;

    public override string GetLocation(int id) => Items[id].ingredientType == IngredientType.Poop ? "revenge_ingredient_poop" : "";

    public string GetIngredientType(int index) => GetLocation(index);

    public IngredientProperties? GetGoalIngredient() => GetGoal();

    public bool IsRVWatched(int id) => Store.GetInt(Key(id) + Watched) == 1;

    public void ResetRVWatched()
    {
        // Clears only items that are still locked, so a revenge ingredient that has been unlocked
        // keeps its watched mark.
        foreach (var (id, item) in Items.Index())
            if (item.isRevenge && item.isRV && !CheckItemUnlocked(id)) Store.SetInt(Key(id) + Watched, 0);
    }

    public override void Select(int id) => Run(LoadIngredient(id));

    public IEnumerator LoadIngredient(int index)
    {
        var item = Items[index];
        base.Select(index);
        Unload();
        bool jelly = item.ingredientType == IngredientType.Jelly, firstLevel = Levels.LEVELCOUNT == 0;
        CameraManager.Instance.ActivateCamera(jelly ? Shot.Pouring : Shot.Opening);
        // A jelly on the very first level spawns with no wait; a later jelly waits 0.1 seconds,
        // and other ingredients wait 1 second even on the first level.
        if (!jelly || !firstLevel) yield return Wait.Seconds(jelly ? 0.1f : 1);
        Spawn(item);
        if (firstLevel)
        {
            if (MainManager.Exists) MainManager.Instance.ToggleFirstLevelLoadingScreen(false);
            yield return Wait.Seconds(0.3f);
        }
        IngredientLevelManager.Instance.Init();
    }

    public IEnumerator LoadScoopLevel()
    {
        Unload();
        CameraManager.Instance.ActivateCamera(Shot.Scoop);
        yield return Wait.Seconds(1);
        Spawn(scoopIngredientProperties);
        IngredientLevelManager.Instance.Init();
    }

    public void FinishLevel()
    {
        if (!loadedIngredient.Exists()) return;
        HandController.Instance.ResetHandPositions(true);
        Unload();
    }

    protected override void OnPick(int id, IngredientProperties item)
    {
        Taste(item);
        if (!Levels.IsRevengeLevel()) return;
        if (item.isRevenge) Store.SetInt(Key(id) + Watched, 1);
        if (Levels.GetRevengeLevelGoalType() != RevengeGoalType.Ingredient) return;
        var ui = UIController.Instance;
        Run(item.isRevenge && item.name == Levels.GetRevengeLevelGoal() ? ui.PlayGoalAnim(true) : ui.GoalExit(0, false));
    }

    /// <summary>
    /// Keeps unlocked items behind the revenge ones: with 2 revenge and 3 unlocked items placed, a
    /// new item goes to index 2 and a seen one to index 5.
    /// </summary>
    protected override int PlaceOfUnlocked(int id, int revenges, int unlocked) => revenges + (IsNew(id) ? 0 : unlocked);

    protected override bool ShowsWhileLocked(IngredientProperties item) => item.isVIP || !item.dailyUnlock;

    void Spawn(IngredientProperties item) => loadedIngredient = World.Pool.Spawn(World.Library.Template("Levels/" + item.ingredientPrefab));

    void Unload()
    {
        loadedIngredient?.Destroy();
        // Cleared so that a second FinishLevel returns early and does not reset the hands again.
        loadedIngredient = null;
    }
}
