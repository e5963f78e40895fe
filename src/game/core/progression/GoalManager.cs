/*
 * Stores a place, counted from 0, for each kind of item a goal can ask for, whereas the items
 * themselves are numbered from 1. LevelManager reads these places when it draws a fresh goal.
 * CompleteLevel moves some of them on without an upper limit, so the drawing code has to cope with
 * places past the end.
 */
namespace SweetCounter.Game;

/// <summary>The places in each catalogue from which goals are drawn.</summary>
public sealed class GoalManager : Manager<GoalManager>
{
    public int INGREDIENTINDEX { get => Store.GetCount("ingredientIndex"); set => Store.SetInt("ingredientIndex", value); }
    public int LIQUIDINDEX { get => Store.GetCount("liquidIndex"); set => Store.SetInt("liquidIndex", value); }
    public int CUTINDEX { get => Store.GetCount("cutIndex"); set => Store.SetInt("cutIndex", value); }
    public int POPSICLEMOLDINDEX { get => Store.GetCount("popsicleMoldIndex"); set => Store.SetInt("popsicleMoldIndex", value); }
    public int POPSICLEINGREDIENTINDEX { get => Store.GetCount("popsicleIngredientIndex"); set => Store.SetInt("popsicleIngredientIndex", value); }
    public int POPSICLELIQUIDINDEX { get => Store.GetCount("popsicleLiquidIndex"); set => Store.SetInt("popsicleLiquidIndex", value); }
    public int CONEMOLDINDEX { get => Store.GetCount("coneMoldIndex"); set => Store.SetInt("coneMoldIndex", value); }
    public int CONELIQUIDINDEX { get => Store.GetCount("coneLiquidIndex"); set => Store.SetInt("coneLiquidIndex", value); }
    public int CONEFILLINGINDEX { get => Store.GetCount("coneFillingIndex"); set => Store.SetInt("coneFillingIndex", value); }

    /// <summary>
    /// The regular ingredient, the cut and both mold places stay put here. A popsicle or cone level
    /// moves its two places together, so 2 and 2 become 3 and 3.
    /// </summary>
    public void CompleteLevel(LevelType levelType)
    {
        if (levelType == LevelType.Regular) LIQUIDINDEX++;
        if (levelType == LevelType.Popsicle) (POPSICLEINGREDIENTINDEX, POPSICLELIQUIDINDEX) = (POPSICLEINGREDIENTINDEX + 1, POPSICLELIQUIDINDEX + 1);
        if (levelType == LevelType.IceCreamCone) (CONELIQUIDINDEX, CONEFILLINGINDEX) = (CONELIQUIDINDEX + 1, CONEFILLINGINDEX + 1);
    }
}
