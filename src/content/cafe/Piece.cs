namespace SweetCounter.Content;

/// <summary>One of the café's pieces: its looks, each baked once, and the places where a copy of it stands.</summary>
sealed class Piece(ShopItemType type, Func<Node>[] looks, params Piece.Place[] places)
{
    const int ShowcasedLook = 2;

    readonly Template[] baked = [.. looks.Select(Reshaping.Baked)];

    /// <summary>What the shop's button shows, where one of the looks will not do.</summary>
    public Func<Node>? Swatch { get; init; }

    /// <summary>The part of the look that the shop's button shows, when not all of it.</summary>
    public Bounds? Crop { get; init; }

    /// <summary>Where a purchase is celebrated, measured from the first copy.</summary>
    public Vector3 Heart { get; init; } = new(0, 1.5f, 0);

    Photograph Icon => LazyInitializer.EnsureInitialized(ref field, () => new(type.ToString(), Swatch is null ? baked[ShowcasedLook] : new(Swatch)) { Crop = Crop });

    public Node Build()
    {
        var heart = places[0].Position + Heart;
        var node = new Node(type.ToString()) { new ShopItem { itemType = type, upgradeSprite = Icon } }.At(heart);
        foreach (var (index, look) in baked.Index())
            node.Add(new Node($"Look {index}") { Active = index == 0 }.WithAll(places.Select(place =>
                look.Build().At(place.Position - heart).Turned(0, place.Yaw, 0).Scaled(place.Scale))));
        // Floors and walls would tear open if they bounced.
        return Swatch is null ? node.With(new Bounce()) : node;
    }

    public readonly record struct Place(float X, float Y, float Z, float Yaw = 0, float Scale = 1)
    {
        public Vector3 Position => new(X, Y, Z);
    }

    /// <summary>Makes a look that was just bought spring up.</summary>
    sealed class Bounce : Component
    {
        static readonly Curve Width = new((0, 0.5f), (0.3f, 0.92f), (0.55f, 1.08f), (0.8f, 0.98f), (1, 1)), Height = new((0, 0.2f), (0.3f, 1.25f), (0.55f, 0.9f), (0.8f, 1.04f), (1, 1));

        protected override void OnCreate() => Node.Get<ShopItem>()!.Upgraded.Listen(this, _ =>
        {
            foreach (var copy in Node[Node.Get<ShopItem>()!.level])
            {
                var rest = copy.LocalScale;
                Run(Over(0.6f, t => copy.LocalScale = rest * new Vector3(Width.Evaluate(t), Height.Evaluate(t), Width.Evaluate(t))));
            }
        });
    }
}
