namespace SweetCounter.Game;

/// <summary>The revenge toppings, which both topping catalogues report under the same words.</summary>
static class Vermin
{
    public static string Location(string prefix, Enum topping) => topping switch
    {
        ToppingType.Cockroaches or PopsicleToppingType.Cockroaches => prefix + "cockroach",
        ToppingType.Nails or PopsicleToppingType.Nails => prefix + "nail",
        ToppingType.Worms or PopsicleToppingType.Worms => prefix + "worm",
        _ => "",
    };
}
