using static SweetCounter.Game.PopsicleToppingType;

namespace SweetCounter.Content;

/// <summary>The toppings of the popsicle level.</summary>
public static class PopsicleToppingTable
{
    public static readonly PopsicleToppingProperties[] Records =
    [
        Item(Sprinkle),
        Item(ChocoChip),
        Item(Gems),
        Item(Nuts),
        Item(Marshmellow),
        Item(Cherry),
        Item(Blueberry),
        Item(Petals),
        Item(Pretzel),
        Item(Cockroaches),
        Item(Nails),
        Item(Ants),
        Item(Worms),
    ];

    static PopsicleToppingProperties Item(PopsicleToppingType type) => new PopsicleToppingProperties { toppingType = type }.Stocked(type);
}
