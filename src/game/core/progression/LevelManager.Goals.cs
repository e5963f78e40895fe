/*
 * Settles the three wanted items when StartLevel or StartFirstLevel calls the setter for the
 * level's kind. A setter keeps the stored goal if Restore accepts it, and otherwise draws from the
 * places in GoalManager. It then writes the result to the store and to the current goal, which the
 * picture methods read, so they need the setter to have run. CompleteLevel empties the stored
 * goals, which makes the next level draw again.
 */
namespace SweetCounter.Game;

// The three items that a customer would like. A goal is stored, so that an interrupted level keeps it.
public sealed partial class LevelManager
{
    public RegularGoalProperties currentRegularGoal { get; private set; } = new();

    public PopsicleGoalProperties currentPopsicleGoal { get; private set; } = new();

    public IceCreamGoalProperties currentIceCreamGoal { get; private set; } = new();

    static GoalManager Goals => GoalManager.Instance;

    public RegularGoalProperties GetCurrentRegularGoal() => currentRegularGoal;

    public PopsicleGoalProperties GetCurrentPopsicleGoal() => currentPopsicleGoal;

    public IceCreamGoalProperties GetCurrentIceCreamGoal() => currentIceCreamGoal;

    public void SetRegularGoalProperties()
    {
        // The catalogues must stand in the order of the goal's numbers: Restore checks each number
        // against the catalogue at the same position, and the casts below rely on that order too.
        int[] goal = Restore(REGULARGOAL, IngredientManager.Instance, LiquidManager.Instance, CuttingManager.Instance) ??
            [NewestOrAny(IngredientManager.Instance, Goals.INGREDIENTINDEX), NextOrAny(Goals.LIQUIDINDEX, 4),
                NewestOrAny(CuttingManager.Instance, Goals.CUTINDEX)];
        (REGULARGOAL, currentRegularGoal) = (Numbers.Join(goal), new((IngredientType)goal[0], (LiquidType)goal[1], (CutType)goal[2]));
    }

    public void SetPopsicleGoalProperties()
    {
        var molds = PopsicleMoldManager.Instance;
        // The syrup does not go through NextOrAny: place 9 still gives item 10, but from place 10
        // on the draw covers only 1 to 9.
        int syrup = Goals.POPSICLELIQUIDINDEX;
        int[] goal = Restore(POPSICLEGOAL, molds, PopsicleIngredientManager.Instance, PopsicleLiquidManager.Instance) ??
            [NewestOrAny(molds, Goals.POPSICLEMOLDINDEX), NextOrAny(Goals.POPSICLEINGREDIENTINDEX, 6), syrup < 10 ? syrup + 1 : AnyUpTo(9)];
        POPSICLEGOAL = Numbers.Join(goal);
        currentPopsicleGoal = new((PopsicleMoldType)goal[0], (PopsicleIngredientType)goal[1], (PopsicleLiquidType)goal[2]);
    }

    public void SetIceCreamGoalProperties()
    {
        var cones = IceCreamConeManager.Instance;
        // Liquid and filling run out at different places: at place 6 the liquid is already any of
        // 1 to 5, while the filling is still item 7.
        int[] goal = Restore(ICECREAMGOAL, cones, IceCreamLiquidManager.Instance, IceCreamFillingManager.Instance) ??
            [NewestOrAny(cones, Goals.CONEMOLDINDEX), NextOrAny(Goals.CONELIQUIDINDEX, 5), NextOrAny(Goals.CONEFILLINGINDEX, 8)];
        ICECREAMGOAL = Numbers.Join(goal);
        currentIceCreamGoal = new((IceCreamConeType)goal[0], (IceCreamLiquidType)goal[1], (IceCreamFillingType)goal[2]);
    }

    public Picture? GetIngredientGoalImage() => IngredientManager.Instance.GetIcon(currentRegularGoal.ingredient);

    public Picture? GetLiquidGoalImage() => UI.GetLiquidGoalImage(currentRegularGoal.liquid);

    public Picture? GetCutTypeGoalImage() => CuttingManager.Instance.GetIcon(currentRegularGoal.cutType);

    public Picture? GetPopsicleMoldGoalImage() => PopsicleMoldManager.Instance.GetIcon(currentPopsicleGoal.mold);

    public Picture? GetPopsicleIngredientGoalImage() => PopsicleIngredientManager.Instance.GetIcon(currentPopsicleGoal.ingredient);

    public Picture? GetPopsicleLiquidGoalImage() => PopsicleLiquidManager.Instance.GetIcon(currentPopsicleGoal.liquidType);

    public Picture? GetIceCreamConeGoalImage() => IceCreamConeManager.Instance.GetIcon(currentIceCreamGoal.coneType);

    public Picture? GetIceCreamLiquidGoalImage() => IceCreamLiquidManager.Instance.GetIcon(currentIceCreamGoal.liquidType);

    public Picture? GetIceCreamFillingGoalImage() => IceCreamFillingManager.Instance.GetIcon(currentIceCreamGoal.fillingType);

    /// <summary>The stored goal; none when there is none yet, or when it does not name three items.</summary>
    static int[]? Restore(string stored, params ICatalogue[] catalogues) =>
        Numbers.Parse(stored) is { Length: 3 } goal && goal.Zip(catalogues).All(pair => pair.First >= 1 && pair.First <= pair.Second.Items.Count)
            ? goal : null;

    static int NewestOrAny(ICatalogue catalogue, int index)
    {
        // Keeps a place beyond the catalogue on its last item: with 12 items, place 15 becomes 11.
        // If that item is new the goal is 12, otherwise one from 1 to 11.
        index = Math.Min(index, catalogue.Items.Count - 1);
        return catalogue.IsNew(index) ? index + 1 : AnyUpTo(index);
    }

    /// <summary>
    /// The limit is the caller's number, not the catalogue's size: with 4, places 0 to 3 give items
    /// 1 to 4 in turn.
    /// </summary>
    static int NextOrAny(int index, int highest) => index < highest ? index + 1 : AnyUpTo(highest);

    static int AnyUpTo(int highest) => World.Dice.Range(1, highest + 1);
}
