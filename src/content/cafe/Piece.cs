namespace SweetCounter.Content;

/// <summary>One of the café's pieces: its looks, each baked once, and the places where a copy of it stands.</summary>
sealed class Piece(ShopItemType type, Func<Node>[] looks, params Piece.Place[] places)
{
    readonly Template[] baked = [.. looks.Select(Reshaping.Baked)];

    /// <summary>A sample of a look, for the shop's button, where the look itself is too large to show.</summary>
    public Func<int, Node>? Swatch { get; init; }

    /// <summary>The part of a look that the shop's button shows, when not all of it.</summary>
    public Bounds? Crop { get; init; }

    /// <summary>Where a purchase is celebrated, measured from the first copy.</summary>
    public Vector3 Heart { get; init; } = new(0, 1.5f, 0);

    /// <summary>Off for a floor or a wall, which would tear the room open.</summary>
    public bool Bounces { get; init; } = true;

    /// <summary>Of every look but the first, which nobody buys.</summary>
    Photograph[] Icons => LazyInitializer.EnsureInitialized(ref field, () =>
    [
        .. from look in Enumerable.Range(1, baked.Length - 1)
           select new Photograph($"{type} {look}", Swatch is null ? baked[look] : Reshaping.Baked(() => Swatch(look))) { Crop = Crop },
    ]);

    public Node Build(bool forSale)
    {
        var (item, heart) = (new ShopItem { itemType = type }, places[0].Position + Heart);
        var node = new Node(type.ToString()) { item }.At(heart);
        foreach (var (index, look) in baked.Index())
            node.Add(new Node($"Look {index}") { Active = index == 0 }.WithAll(places.Select(place =>
                look.Build().At(place.Position - heart).Turned(0, place.Yaw, 0).Scaled(place.Scale))));
        return forSale ? node.With(new OnDisplay(item, Icons, Bounces)) : node;
    }

    public readonly record struct Place(float X, float Y, float Z, float Yaw = 0, float Scale = 1)
    {
        public Vector3 Position => new(X, Y, Z);
    }
}
