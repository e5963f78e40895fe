using static SweetCounter.Game.ToppingType;

namespace SweetCounter.Content;

/// <summary>The toppings of the regular and the cone level.</summary>
public static class ToppingTable
{
    public static readonly ToppingProperties[] Records =
    [
        Item(ChocoChip),
        Item(Gem),
        Item(Sprinkle),
        Item(Oreo),
        Item(Marshmellow),
        Item(Nuts),
        Item(Cherry),
        Item(Strawberry),
        Item(Blueberry),
        Item(WafferStick),
        Item(Petals),
        Item(Pretzel),
        Item(Cockroaches),
        Item(Nails),
        Item(Ants),
        Item(Worms),
    ];

    static ToppingProperties Item(ToppingType type) => new ToppingProperties
    {
        toppingType = type,
        isNewRevenge = type is Ants or Worms,
    }.Stocked(type);
}
