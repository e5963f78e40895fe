/*
 * Describes each person once, as a record of name, looks, clothes and optional extras, and leaves
 * it to People to turn the records into portraits and templates. Static fields are initialised
 * from top to bottom, so the colours and head shapes must stay above the people who use them.
 * Names have to be unique across the lists and the single people, because People keys the
 * portraits by name and a duplicate would throw while its dictionary is built.
 */
using static SweetCounter.Content.Hairdos;
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Reshaping;
using static SweetCounter.Content.Trinkets;
using static SweetCounter.Content.Wardrobe;

namespace SweetCounter.Content;

/// <summary>Everybody who comes to the café. Saves name customers by their place in these lists and portraits by their owner's name.</summary>
static class Cast
{
    const bool Woman = false, Man = true;

    /// <summary>
    /// The first row serves as the third argument of Person, the second as the fifth, after the
    /// hairstyle. A colour that one person alone has is written in place as a hexadecimal number.
    /// </summary>
    static readonly Colour Fair = 0xFFE0CB, Warm = 0xFFD3B0, Golden = 0xF2BE8E, Tan = 0xD99C6C, Deep = 0xA86F4C,
        Raven = 0x3B3247, Chestnut = 0x8A4B32, Ginger = 0xEE8140, Blond = 0xFFD470, Snow = 0xF0ECF2, Espresso = 0x4E3028;

    /// <summary>
    /// Factors for width, height and depth: Broad widens a head by 6 percent and lowers it by 2,
    /// Slender narrows it by 4 and raises it by 2.
    /// </summary>
    static readonly Vector3 Broad = new(1.06f, 0.98f, 1), Slender = new(0.96f, 1.02f, 1);

    /// <summary>
    /// People.Roster keeps this order, so a new customer belongs at the end. One inserted earlier
    /// would shift everybody after it, and existing saves would then name the wrong people.
    /// </summary>
    public static readonly Person[] Customers =
    [
        new("桃桃", Woman, Warm, Buns, Chestnut, Frock(Teal, Mint, Lemon)) { Features = new(Caramel, lashes: true), Headwear = HairBands(Lemon, 88, 44) },
        new("阿杰", Man, Golden, Spikes, Raven, Hoodie(Mango)) { Features = new(Caramel), TakesRevenge = true },
        new("林小雨", Woman, Fair, Bob, Raven, Sailor(Cherry))
        {
            Features = new(Grape, lashes: true), Girth = 0.9f, Headwear = Daisy(White, 0.26f).OnHead(48, 30, 0.33f), TakesRevenge = true,
        },
        new("陈子轩", Man, Fair, Swept, Chestnut, Suit(Blueberry, Lemon)) { Features = new(Teal), Girth = 0.94f, HeadShape = Slender, TakesRevenge = true },
        new("苏菲菲", Woman, Fair, Plaits, Ginger, Dungarees(Strawberry))
        {
            Features = new(Leaf, lashes: true, freckles: true), Girth = 0.95f, TakesRevenge = true,
            Headwear = Merge(Skull.BothSides(Bow(Teal, 0.3f).Moved(1.38f, -1.45f, 0.02f))),
        },
        new("豆豆", Man, Warm, Tufts, Caramel, Tee(White, Leaf))
        {
            Features = new(Blueberry, freckles: true), Girth = 0.9f, Headwear = PeakedCap(Cherry, Lemon),
        },
        new("王奶奶", Woman, Warm, Topknot, 0xD9D2E6, Cardigan(Grape))
        {
            Features = new(Caramel, lashes: true), Girth = 1.18f, HeadShape = Broad,
            Headwear = Merge(Glasses(Strawberry.Darker(0.3f), 0.31f), Studs(White)),
        },
        new("李爷爷", Man, Golden, Merge(Wreath, Moustache), Snow, Braces(Leaf, Caramel)) { Features = new(Cocoa), Girth = 1.15f },
        new("安琪", Woman, Deep, Puffs, Espresso, Frock(Lemon, White, Strawberry))
        {
            Features = new(Mango, lashes: true), Girth = 1.04f, Headwear = Merge(HairBands(Strawberry, 92, 42), Hoops(Gold)), TakesRevenge = true,
        },
        new("大山", Man, Tan, Curls, Espresso, HolidayShirt(Strawberry)) { Features = new(Caramel), Girth = 1.25f, HeadShape = Broad, TakesRevenge = true },
    ];

    /// <summary>
    /// TakesRevenge would have no effect on these, since People reads it for Customers and turns
    /// VIPs straight into templates.
    /// </summary>
    public static readonly Person[] Vips =
    [
        new("蜜糖公主", Woman, Fair, Flowing, Blond, Gown(Strawberry))
        {
            // The Crown on the left is the person's property, the one on the right a method that
            // comes in through a using static.
            Features = new(Blueberry, lashes: true), Girth = 0.92f, Crown = Crown(0.48f, 0.55f, 5, Strawberry), Review = "比城堡里的下午茶还好吃！",
        },
        new("可可国王", Man, Warm, Merge(Wreath, Beard, Moustache), Snow, Robe(Cherry))
        {
            Features = new(Teal), Girth = 1.3f, HeadShape = Broad, Crown = Crown(0.66f, 0.7f, 6, Cherry).Moved(0, -0.22f, 0), Review = "本王宣布：这是全国最棒的甜品店！",
        },
        new("薄荷王子", Man, Tan, Swept, 0x66D6C0, Uniform(Blueberry))
        {
            Features = new(Grape), HeadShape = Slender, Crown = Crown(0.52f, 0.58f, 5, Blueberry).Moved(0, 0.06f, 0), Review = "骑了三天的马，值了！",
        },
    ];

    public static readonly Person Boss = new("钱老板", Man, Warm, Merge(CombOver, Moustache), 0x57495A, Suit(0x666C92, Cherry))
    {
        Features = new(Cocoa), Girth = 1.38f, HeadShape = new(1.1f, 0.98f, 1),
    };

    /// <summary>
    /// The nerd and the bully share the Schoolyard repertoire because they act in one sketch, as
    /// giver and receiver.
    /// </summary>
    public static readonly Person Nerd = new("小博", Man, Fair, Bowl, Espresso, Slipover(Teal, Lemon, Cherry))
    {
        Features = new(Caramel, freckles: true), Girth = 0.84f, Headwear = Glasses(Ink, 0.35f), Repertoire = Repertoire.Schoolyard, Review = "看你还敢不敢抢我的点心！",
    };

    public static readonly Person Bully = new("大虎", Man, Golden, Crest, 0xF2683C, SportsJacket(Cherry.Darker(0.2f)))
    {
        Features = new(Leaf), Girth = 1.35f, HeadShape = new(1.08f, 1, 1), Headwear = Plaster(), Repertoire = Repertoire.Schoolyard,
    };

    /// <summary>
    /// Anybody missing here gets no portrait, and building their template would then fail at the
    /// lookup by name. Each read makes a new collection.
    /// </summary>
    public static IEnumerable<Person> Everybody => [.. Customers, .. Vips, Boss, Nerd, Bully];
}
