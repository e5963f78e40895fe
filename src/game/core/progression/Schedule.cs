namespace SweetCounter.Game;

public enum LevelType { None, Regular, Popsicle, IceCreamCone }

public enum RevengeLevelScenario { Regular, Boss, Nerd }

public enum RevengeGoalType { None, Ingredient, Topping, PopsicleLiquid, ConeFilling }

public sealed record Days(string name, Level[] levels);

public sealed record Level
{
    /// <summary>Completing this level brings a VIP customer next.</summary>
    public bool isVIP { get; init; }

    public bool isScoop { get; init; }

    public RevengeLevel revengeLevel { get; init; } = new();
}

public sealed record RevengeLevel
{
    /// <summary>The kind of dessert wanted; none on a level that is not a revenge level.</summary>
    public LevelType revengeLevelType { get; init; }

    public RevengeLevelScenario revengeLevelScenario { get; init; }

    /// <summary>For the customer's speech bubble.</summary>
    public Picture? sprite { get; init; }

    public RevengeGoalType goalType { get; init; }

    /// <summary>The name of the item wanted.</summary>
    public string goal { get; init; } = "";

    public bool isMale { get; init; }
}
