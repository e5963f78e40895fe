namespace SweetCounter.Game;

// The values are stored in goals, and a catalogue keeps its records in this order: never reorder them.

public enum IngredientType { None, Jelly, Watermelon, Banana, MNM, Cookie, Doritos, HotDog, Cake, Poop, Donut, Pizza, Chocolate, Scoop }

public enum LiquidType
{
    None, Milk, ChocolateMilk, KiwiJuice, StrawberryMilk, Mango, Grape, Orange, Bubblegum, Blueberry, Rainbow, Abstract_1, Abstract_2, Disgusting,
}

public enum CutType { None, Grid, Roll, Star, Poop, Flower, FidgetPop, Diamond, Heart }

public enum ToppingType
{
    ChocoChip, Gem, Sprinkle, Oreo, Marshmellow, Nuts, Cherry, Strawberry, Blueberry, WafferStick, Petals, Pretzel, Cockroaches, Nails, Ants, Worms,
}

public enum ScoopType { None, Scoop_1, Scoop_2, Scoop_3, Scoop_4, Scoop_5, Scoop_6, Scoop_7 }

public enum PopsicleMoldType { None, Bar, Twirl, Foot, Pineapple, Mickey, ChocoBar, PawHand, Cactus, Butterfly, Flower, Unicorn, GummyBear }

public enum PopsicleIngredientType
{
    None, Kiwi, Strawberry, Blackberry, Banana, Orange, Mango, PumpkinCandy, RainbowCandy, GummyBear, CandyCorn, Poop,
}

public enum PopsicleLiquidType
{
    None, Milk, ChocolateMilk, StrawberryMilk, MangoJuice, GrapeJuice, KiwiJuice, BlueberryJuice, BubbleGumJuice, OrangeJuice, Rainbow,
    Abstract_1, Abstract_2, Disgusting,
}

public enum PopsicleToppingType
{
    Sprinkle, ChocoChip, Gems, Nuts, Marshmellow, Cherry, Blueberry, Petals, Pretzel, Cockroaches, Nails, Ants, Worms,
}

public enum IceCreamConeType { None, Pattern1, Fish, Pattern2, XmasTree, Pattern3, Dotted, Hand, Banana, EiffelTower }

public enum IceCreamLiquidType { None, ConeCream, Chocolate, Strawberry, Grape, Kiwi, Rainbow, Abstract_1, Abstract_2, Disgusting }

public enum IceCreamFillingType { None, Milk, Chocolate, Strawberry, Mango, Grape, Kiwi, Blueberry, Orange, Rainbow, MultiColour1, Poop }

public enum IceCreamDipType { None, Choco, Kiwi, Strawberry, Mango, Grape }

/// <summary>A regular mold bakes a flat sheet that is then rolled; a filled one bakes the cone whole.</summary>
public enum ConeMoldType { None, Regular, Filled }

/// <summary>The axis of a topping piece's random turn.</summary>
public enum Axis { None, X, Y, Z, All }
