namespace SweetCounter.Content;

/// <summary>The ice cream on its way from a pool to a heap to a frozen sheet. All of these stand on the plate's middle.</summary>
public static class Mass
{
    /// <summary>The sheet is square, and is cut or rolled in six strips of one unit.</summary>
    public const float HalfSheet = 3, Thickness = 0.24f;

    const int Spokes = 48, Rings = 14;

    static readonly Mesh Puddle = Pool(3.25f), Dregs = Pool(1.3f),
        Slick = Flat((turn, reach) => Shapes.Around(turn, reach * 2.7f, 0.12f * Sqrt(1 - reach * reach))), Heap = Flat(HeapAt), Sheet = Flat(SheetAt);

    /// <summary>A round sheet seen from above, by the share of a turn and the reach from its middle (0) to its rim (1).</summary>
    public static Mesh Disc(int spokes, int rings, Func<float, float, Vector3> at) => Shapes.Sheet(spokes, rings, (u, v) => at(1 - u, v));

    /// <summary>Where a place on the plate lies in the liquid's texture, so that every form of the mass shows the same pattern.</summary>
    public static Vector2 Pattern(Vector3 place) => place.XZ() / 5;

    /// <summary>A two-part mesh whose first two materials take the liquid's looks, under a coat of the ingredient's flecks.</summary>
    public static Model Model(Mesh mesh, Picture flecks, Finish finish) =>
        new(mesh, new Material(Palette.Cream, finish), new(Palette.Cream, finish), new(Palette.White, Finish.Wet, flecks) { Queue = Material.Translucent });

    /// <summary>It grows from nothing as the bottle pours, and drains to the middle as the pile grows.</summary>
    public static Model Pool(SpatulaBoxCast probe) => OnPlate(new Model(Puddle, new Material(Palette.Cream, Finish.Wet) { Shading = Shading.Flowing }), "Pool")
        .Scaled(0.05f, 1, 0.05f).Shadowless().With(new MeshCollider { IsTrigger = true }, new LiquidSmash { Enabled = false }, Piler(Puddle, Dregs, probe).Also(m => m.Enabled = false));

    public static Model Pile(SpatulaBoxCast probe, Picture flecks) =>
        OnPlate(Model(Slick, flecks, Finish.Wet), "Pile").With(new MeshCollider { Convex = false }, Piler(Slick, Heap, probe));

    /// <summary>Even what is far from the blade gives a little, so that no last corner has to be hunted down.</summary>
    public static Model Spread(SpatulaBoxCast probe, Picture flecks) => OnPlate(Model(Heap, flecks, Finish.Wet), "Spread").With(new MeshCollider { Convex = false }, new SpreadShapesMorpher
    {
        tool = probe, startMesh = Heap, endMesh = Sheet, radius = 3.4f, falloffCurve = new((0, 0.36f), (0.45f, 0.55f), (1, 1)), strength = 11, verticalStrength = 1.6f,
        flowDuration = 0.3f, flowStrength = 6,
    });

    /// <summary>Frost creeps over it from the moment it is shown.</summary>
    public static Model Frozen(Picture flecks)
    {
        var sheet = OnPlate(Model(Sheet, flecks, Finish.Wet), "Frozen sheet");
        foreach (var material in sheet.Materials) material.Shading = Shading.Frosted;
        var frost = new Dial(amount => Array.ForEach(sheet.Materials, material => material["_Frost"] = amount));
        return sheet.With(new Animator(new State("Freeze", new Clip(2.5f).Drive(frost, (0.3f, 0), (2.5f, 0.85f)))));
    }

    static Model OnPlate(Model model, string name) => model.Named(name).At(0, Plate.Surface).OnLayer(Layers.Mass).Hidden();

    static PileShapesMorpher Piler(Mesh start, Mesh end, SpatulaBoxCast probe) => new()
    {
        tools = [probe], startMesh = start, endMesh = end, radius = 4.5f, falloffCurve = new((0, 0.4f), (1, 1)), strength = 70, flowDuration = 0.3f, flowStrength = 24,
    };

    static Mesh Pool(float radius) => Disc(Spokes, 7, (turn, reach) =>
    {
        float rim = Sin(reach * PI / 2), lobes = 1 + rim * rim * (0.06f * Sin(turn * Tau * 5) + 0.04f * Sin(turn * Tau * 8 + 1));
        return Shapes.Around(turn, rim * radius * lobes, 0.17f * Sqrt(Max(Cos(reach * PI / 2), 0)));
    }).Mapped(Pattern);

    /// <summary>The texture is laid on as the finished sheet will wear it.</summary>
    static Mesh Flat(Func<float, float, Vector3> at)
    {
        var disc = Disc(Spokes, Rings, at);
        return new Mesh(() => disc.Data with { Uvs = Array.ConvertAll(disc.Data.Uvs, uv => Pattern(SheetAt(1 - uv.X, uv.Y))) }).Split((Rings - 1f) / Rings);
    }

    static Vector3 HeapAt(float turn, float reach)
    {
        var place = Shapes.Around(turn, Sin(reach * PI / 2) * (1.9f + 0.1f * reach * Sin(turn * Tau * 4)));
        return place with { Y = Pow(Max(Cos(reach * PI / 2), 0), 0.9f) * (1.35f + 0.17f * Field.Lumps(place * 1.5f)) };
    }

    static Vector3 SheetAt(float turn, float reach)
    {
        // The last two rings are the rounded edge.
        var (share, height) = (int)Round(reach * Rings) switch { Rings => (1, 0), Rings - 1 => (0.992f, 0.7f), var ring => (0.975f * Sin(ring * PI / 2 / (Rings - 1.3f)), 1f) };
        var way = Shapes.Around(turn, 1);
        var place = way * share * (HalfSheet + 0.08f) / Pow(Pow(way.X, 14) + Pow(way.Z, 14), 1 / 14f);
        return place with { Y = height * (Thickness + 0.016f * Field.Lumps(place * new Vector3(0.5f, 1, 1.6f))) };
    }
}
