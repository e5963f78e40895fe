using Batter = SweetCounter.Game.IceCreamLiquidType;
using Cone = SweetCounter.Game.IceCreamConeType;
using Cream = SweetCounter.Game.IceCreamFillingType;
using Fruit = SweetCounter.Game.PopsicleIngredientType;
using Mold = SweetCounter.Game.PopsicleMoldType;
using Syrup = SweetCounter.Game.PopsicleLiquidType;

namespace SweetCounter.Content;

/// <summary>
/// How each item is come by. The catalogues take their locks, days and marks from these lists, so the two cannot disagree;
/// whatever is on none of them is there from the start.
/// </summary>
public static class Supply
{
    /// <summary>
    /// By levels completed. From the fifth on, an entry comes a level sooner for some players, so it is due after an odd count:
    /// that keeps it on one day for everybody, and off the revenge levels.
    /// </summary>
    public static readonly (int Level, Prize Prize)[] Main =
    [
        (1, new("装饰配料", UnlockType.ToppingsGameplay)),
        (2, new("冰棒", UnlockType.PopsicleGameplay)),
        (4, new("西瓜", IngredientType.Watermelon)),
        (5, new("星星模具", CutType.Star)),
        (7, new("香蕉", IngredientType.Banana)),
        (9, new("甜筒", UnlockType.IceCreamGameplay)),
        (11, new("工具商店", UnlockType.Upgrades)),
        (13, new("巧克力豆", IngredientType.MNM)),
        (15, new("脆皮蘸酱", UnlockType.IceCreamDip)),
        (17, new("脚丫冰棒", Mold.Foot)),
        (19, new("芒果", LiquidType.Mango, Fruit.Mango)),
        (21, new("夹心饼干", IngredientType.Cookie)),
        (23, new("新花纹蛋筒", Cone.Pattern2)),
        (25, new("菠萝冰棒", Mold.Pineapple)),
        (27, new("葡萄", LiquidType.Grape, Batter.Grape, Cream.Grape)),
        (29, new("玉米脆片", IngredientType.Doritos)),
        (31, new("花朵模具", CutType.Flower, Mold.Flower)),
        (33, new("圣诞树蛋筒", Cone.XmasTree)),
        (35, new("樱桃和坚果", ToppingType.Cherry, ToppingType.Nuts, PopsicleToppingType.Cherry)),
        (37, new("热狗", IngredientType.HotDog)),
        (39, new("圆耳朵冰棒", Mold.Mickey)),
        (41, new("猕猴桃", Syrup.KiwiJuice, Cream.Kiwi)),
        (43, new("两款新蛋筒", Cone.Dotted, Cone.Pattern3)),
        (45, new("蛋糕", IngredientType.Cake)),
        (47, new("巧克力排冰棒", Mold.ChocoBar)),
        (49, new("橙子", LiquidType.Orange, Fruit.Orange)),
        (51, new("猫爪冰棒", Mold.PawHand)),
        (53, new("手掌蛋筒", Cone.Hand)),
        (55, new("莓果", ToppingType.Strawberry, Syrup.BlueberryJuice)),
        (57, new("仙人掌冰棒", Mold.Cactus)),
        (59, new("蝴蝶冰棒", Mold.Butterfly)),
    ];

    /// <summary>These are last in their catalogues, which is what brings them to the front of the picker on a VIP level.</summary>
    public static readonly Prize[] VIP =
    [
        new("巧克力", IngredientType.Chocolate),
        new("彩虹", LiquidType.Rainbow, Syrup.Rainbow, Batter.Rainbow, Cream.Rainbow),
        new("独角兽冰棒", Mold.Unicorn),
        new("铁塔蛋筒", Cone.EiffelTower),
        new("花瓣", ToppingType.Petals, PopsicleToppingType.Petals),
        new("披萨", IngredientType.Pizza),
        new("小熊软糖", Mold.GummyBear, Fruit.GummyBear),
        new("梦幻漩涡", LiquidType.Abstract_1, Syrup.Abstract_1, Batter.Abstract_1),
        new("香蕉蛋筒", Cone.Banana),
        new("蝴蝶脆饼", ToppingType.Pretzel, PopsicleToppingType.Pretzel),
        new("缤纷奶油", Cream.MultiColour1),
        new("玉米糖", Fruit.CandyCorn),
        new("奇幻漩涡", LiquidType.Abstract_2, Syrup.Abstract_2, Batter.Abstract_2),
    ];

    /// <summary>No entry begins with an ingredient, which would be granted without its unlock screen.</summary>
    public static readonly Prize[] Revenge =
    [
        new("便便", CutType.Poop, IngredientType.Poop),
        new("蟑螂", ToppingType.Cockroaches, PopsicleToppingType.Cockroaches),
        new("怪味汁", LiquidType.Disgusting, Syrup.Disgusting, Batter.Disgusting),
        new("便便奶油", Cream.Poop, Fruit.Poop),
        new("钉子", ToppingType.Nails, PopsicleToppingType.Nails),
        new("蚂蚁", ToppingType.Ants, PopsicleToppingType.Ants),
        new("虫子", ToppingType.Worms, PopsicleToppingType.Worms),
    ];

    public static readonly Prize[] ShopBonus =
    [
        new("蓝莓汁", LiquidType.Blueberry),
        new("威化卷", ToppingType.WafferStick),
        new("彩虹糖果", Fruit.RainbowCandy),
        new("橙汁糖浆", Syrup.OrangeJuice),
        new("冰棒蓝莓", PopsicleToppingType.Blueberry),
        new("猕猴桃面糊", Batter.Kiwi),
        new("橙子奶油", Cream.Orange),
    ];

    /// <summary>The items among the daily gifts.</summary>
    public static readonly Prize[] Daily =
    [
        new("甜甜圈", IngredientType.Donut),
        new("泡泡糖汁", LiquidType.Bubblegum),
        new("蓝莓", ToppingType.Blueberry),
        new("南瓜糖", Fruit.PumpkinCandy),
        new("蓝莓奶油", Cream.Blueberry),
        new("泡泡糖糖浆", Syrup.BubbleGumJuice),
        new("冰棒棉花糖", PopsicleToppingType.Marshmellow),
    ];

    /// <summary>
    /// Names a record after its item and marks it by the list that hands it out. An ordinary locked item can be tried for a video;
    /// most catalogues need that, since they start with everything else unlocked.
    /// </summary>
    public static T Stocked<T>(this T record, Enum item, bool triedByVideo = true) where T : ItemProperties
    {
        bool Holds(Prize prize) => prize.Things.Contains(item);
        int day = Main.Where(entry => Holds(entry.Prize)).Select(entry => Schedule.DayOf(entry.Level)).FirstOrDefault();
        bool vip = VIP.Any(Holds), revenge = Revenge.Any(Holds), locked = day > 0 || ShopBonus.Any(Holds) || Daily.Any(Holds);
        return record with
        {
            name = item.ToString(),
            dayToUnlock = day,
            isVIP = vip,
            isRevenge = revenge,
            isRV = locked && triedByVideo,
            defaultUnlock = !(locked || vip || revenge),
        };
    }
}
