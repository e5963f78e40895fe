/*
 * Holds the types a level asks for, and the managers' checks for a right pick compare some of them
 * with the chosen record. A part left out defaults to None, value 0, which matches no record
 * position.
 */
namespace SweetCounter.Game;

public sealed record RegularGoalProperties(IngredientType ingredient = default, LiquidType liquid = default, CutType cutType = default);

public sealed record PopsicleGoalProperties(
    PopsicleMoldType mold = default, PopsicleIngredientType ingredient = default, PopsicleLiquidType liquidType = default);

public sealed record IceCreamGoalProperties(
    IceCreamConeType coneType = default, IceCreamLiquidType liquidType = default, IceCreamFillingType fillingType = default);

public sealed record RegularLevelProperties(string name, RegularGoalProperties goalProperties);

public sealed record PopsicleLevelProperties(string name, PopsicleGoalProperties goalProperties);

public sealed record IceCreamLevelProperties(string name, IceCreamGoalProperties goalProperties);
