namespace SweetCounter.Content;

/// <summary>One topping, the same on every kind of level. Its shape lies flat around the origin.</summary>
/// <param name="amount">Pieces to a shake.</param>
/// <param name="label">Wraps the shaker's jar.</param>
public sealed class ToppingLook(string name, Func<ToppingShapes, Mesh> pick, Material material, int amount, Picture label)
{
    readonly Mesh shape = pick(ToppingShapes.Coarse), fineShape = pick(ToppingShapes.Fine);

    /// <summary>Each piece takes one; without any, the shape carries its own.</summary>
    public Colour[] Colours { get; init; } = [];

    /// <summary>Looks right any way up. Other pieces fall with a slight tilt and only their heading is left to chance.</summary>
    public bool Tumbles { get; init; }

    public float Drag { get; init; }

    public Template Piece => LazyInitializer.EnsureInitialized(ref field, () => new(() => new Model(shape, material) { Layer = Layers.Topping }.Named(name).Turned(12, 0, 8).With(
        new Body { Mass = 0.05f, Friction = 0.9f, Drag = Drag, AngularDrag = 2 },
        // Smaller than the piece, which therefore nestles into the cream.
        new BoxCollider(Vector3.Max(shape.Bounds.Size * new Vector3(0.6f, 0.45f, 0.6f), new(0.08f)), shape.Bounds.Centre),
        new Topping())));

    public Picture Icon => LazyInitializer.EnsureInitialized(ref field, () => new Photograph(name, new(Heap)) { From = new(0, 1.1f, -1) });

    /// <summary>The record with this look filled in.</summary>
    public T Dress<T>(T record) where T : ShakenProperties => (T)((ShakenProperties)record with
    {
        toppingPrefab = Piece,
        toppingAmount = amount,
        colours = Colours,
        icon = Icon,
        randomRotation = true,
        rotateAxis = Tumbles ? Axis.All : Axis.Y,
        containerTexture = label,
    });

    /// <summary>A sunflower spiral that rises towards its middle.</summary>
    Node Heap()
    {
        var (size, dice, heap) = (shape.Bounds.Size, new Dice(name.Length), new Node(name));
        int count = amount <= 3 ? 3 : amount + 1;
        float pitch = Sqrt(size.X * size.Z) * 0.56f;
        for (int i = 0; i < count; i++)
        {
            var place = count == 3 ? Shapes.Around(0.5f + i / 3f, pitch, i * size.Y * 0.2f) : Shapes.Around(i * 0.382f, pitch * Sqrt(i), size.Y * (1 - (float)i / count));
            var piece = new Model(fineShape, material).At(place).Turned(dice.Spread(Tumbles ? 30 : 14), count == 3 ? 215 - i * 48 : dice.Spread(180), dice.Spread(Tumbles ? 30 : 14));
            if (Colours.Length > 0) piece.Material.Colour = Colours[i % Colours.Length];
            heap.Add(piece);
        }
        return heap;
    }
}
