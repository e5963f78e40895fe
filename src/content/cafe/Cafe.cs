namespace SweetCounter.Content;

/// <summary>The café, which the level scene and the shop both show. The customer stands at its origin and faces −z.</summary>
public static class Cafe
{
    public const float CounterHeight = 2.5f, BackWall = 9;

    const float OutOfSight = 7;

    public static readonly Vector3 Origin = new(0, 0, 60);

    static readonly Template Surroundings = Reshaping.Baked(Shell.Surroundings);

    /// <summary>Each group's prices, and its pieces in the order in which purchases improve them.</summary>
    static readonly (ShopUpgradeType Type, int[] Prices, Piece[] Pieces)[] Groups =
    [
        (ShopUpgradeType.Interior, [50, 80, 110, 130, 150, 180, 200, 230, 250, 280, 320, 350, 380, 420, 450],
        [
            new(ShopItemType.Chair, Furniture.Chairs, new(-1.75f, 0, 6.2f, 35), new(-5.3f, 0, 5.6f, -55)),
            new(ShopItemType.Table, Furniture.Tables, new Piece.Place(-3.5f, 0, 5.2f)),
            new(ShopItemType.Freezer, Furniture.Freezers, new Piece.Place(3.6f, 0, 7.2f, Scale: 0.95f)),
            new(ShopItemType.Light, Lamps.Looks, new(-3, 8.75f, 5.8f), new(3, 8.75f, 5.8f))
            { Heart = default, Crop = new(new(-1.1f, -0.8f, -0.4f), new(1.1f, 1.5f, 0.4f)) },
            new(ShopItemType.Plant, Plants.Looks, new(6.2f, 0, 6), new(-6.7f, 0, 7.8f), new(-2.15f, CounterHeight, -2.3f, Scale: 0.36f)),
        ]),
        (ShopUpgradeType.FloorAndWalls, [70, 120, 140, 170, 210, 250, 280, 310, 360, 420, 460, 500],
        [
            new(ShopItemType.Floor, Shell.Floors, new Piece.Place(0, 0, 0)) { Swatch = Shell.FloorSwatch, Bounces = false, Heart = new(0, 0.5f, 3) },
            new(ShopItemType.Wall, Shell.Walls, new Piece.Place(0, 0, BackWall)) { Swatch = Shell.WallSwatch, Bounces = false, Heart = new(0, 5, -1) },
            new(ShopItemType.Decoration, Ornaments.Decorations, new Piece.Place(Ornaments.ShelfOffset, 4.5f, BackWall))
            { Swatch = Ornaments.Shelves, Heart = new(0, 1.2f, -1) },
            new(ShopItemType.WallPoster, Ornaments.Posters, new Piece.Place(0.1f, 6.2f, BackWall)) { Heart = new(0, 0, -1) },
        ]),
        (ShopUpgradeType.IceCreamCart, [200, 500, 900], [new(ShopItemType.Cart, Carts.Looks, new Piece.Place(0, 0, -2.7f))]),
    ];

    /// <summary>The room at its place in the level scene. Its <see cref="ShopUpgrade"/>s are found under it.</summary>
    public static Node Build(bool forSale = false) => new Node("Café") { Surroundings.Build() }.At(Origin).WithAll(Groups.Select(group =>
        new Node(group.Type.ToString()) { new ShopUpgrade { upgradeType = group.Type, cashAmount = group.Prices } }
            .WithAll(group.Pieces.Select(piece => piece.Build(forSale)))));

    public static Node StartMarker() => Marker("Start", OutOfSight, 270);

    public static Node StandMarker() => Marker("Stand", 0, 180);

    public static Node EndMarker() => Marker("End", -OutOfSight, 270);

    /// <summary>The rules take a marker's second child for the place itself.</summary>
    static Node Marker(string name, float x, float yaw) =>
        new Node(name) { new Node("Sign"), new Node("Spot").Turned(0, yaw, 0) }.At(Origin + new Vector3(x, 0, 0));
}
