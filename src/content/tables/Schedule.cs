using Scenario = SweetCounter.Game.RevengeLevelScenario;

namespace SweetCounter.Content;

/// <summary>
/// Days of four levels. The second is now and then a scoop level, the third may be a revenge level, and a VIP comes after the fourth.
/// The last day repeats for ever, so it has one of each.
/// </summary>
public static class Schedule
{
    public const int LevelsADay = 4, Length = 16;

    // Each asks for a kind of dessert that is open by its day, in whichever schedule reaches it first.
    static readonly (LevelType Kind, Enum Goal, Scenario Scenario, bool IsMale)[] Grudges =
    [
        (LevelType.Regular, IngredientType.Poop, Scenario.Regular, false),
        (LevelType.Popsicle, PopsicleToppingType.Cockroaches, Scenario.Boss, true),
        (LevelType.Popsicle, PopsicleLiquidType.Disgusting, Scenario.Nerd, true),
        (LevelType.IceCreamCone, IceCreamFillingType.Poop, Scenario.Regular, true),
        (LevelType.Regular, ToppingType.Nails, Scenario.Boss, false),
        (LevelType.IceCreamCone, ToppingType.Ants, Scenario.Nerd, true),
        (LevelType.Popsicle, PopsicleToppingType.Worms, Scenario.Regular, false),
        (LevelType.IceCreamCone, IceCreamFillingType.Poop, Scenario.Boss, false),
        (LevelType.Regular, ToppingType.Worms, Scenario.Nerd, true),
    ];

    /// <summary>A revenge level every second day.</summary>
    public static Days[] Usual => field ??= Plan(revengeEvery: 2);

    /// <summary>A revenge level every day but the first.</summary>
    public static Days[] MoreRevenge => field ??= Plan(revengeEvery: 1);

    /// <summary>The day, from 1, that a player is on after completing so many levels.</summary>
    public static int DayOf(int levelsCompleted) => levelsCompleted / LevelsADay + 1;

    static Days[] Plan(int revengeEvery) =>
    [
        .. Enumerable.Range(1, Length).Select(day => new Days($"Day {day}",
        [
            new(),
            new() { isScoop = day % 2 == 1 && day > 1 || day == Length },
            new() { revengeLevel = day > 1 && day % revengeEvery == 0 ? Grudge((day - 2) / revengeEvery) : new() },
            new() { isVIP = true },
        ])),
    ];

    static RevengeLevel Grudge(int number)
    {
        var (kind, goal, scenario, isMale) = Grudges[number % Grudges.Length];
        var goalType = goal switch
        {
            IngredientType => RevengeGoalType.Ingredient,
            PopsicleLiquidType => RevengeGoalType.PopsicleLiquid,
            IceCreamFillingType => RevengeGoalType.ConeFilling,
            _ => RevengeGoalType.Topping,
        };
        var item = Prize.RecordOf(goal);
        return new()
        {
            revengeLevelType = kind, revengeLevelScenario = scenario, isMale = isMale, goalType = goalType, goal = item.name, sprite = item.icon,
        };
    }
}
