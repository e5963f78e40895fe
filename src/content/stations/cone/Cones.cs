using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The baked cones, each with its cream paths, coats and drips, and the sheet that the rolled ones start as.</summary>
public static class Cones
{
    /// <summary>Seconds of the curl; a drag of a quarter of the screen plays it in about two.</summary>
    const float RollSeconds = 5;

    static readonly Mesh Drop = Shapes.Sphere(8).Scaled(1, 1.5f, 1);

    static readonly Painting Gloss = Patterns.Swirls(White, 0xF1ECEA, blur: 6);

    public static Picture DipTexture => Gloss;

    /// <summary>What comes out of the iron: the cone, or for a rolled one the flat sheet that holds the hidden cone.</summary>
    public static Template Of(IceCreamConeType type) => new(() => Irons.KindOf(type) == ConeMoldType.Regular ? Sheet(type) : Cone(type));

    /// <summary>The cone alone, with a swirl of cream, for icons and sights.</summary>
    public static Node Display(IceCreamConeType type, Colour cream)
    {
        var shape = ConeShapes.All[type];
        var node = new Node(type.ToString()) { shape.Model() };
        foreach (var dollop in Swirls.Path(poop: false, shape.Mouth, shape.Rim).Also(path => node.Add(path)).FindAll<Model>(hiddenToo: true))
            (dollop.Active, dollop.Material.Colour) = (true, cream);
        return node;
    }

    static Node Sheet(IceCreamConeType type)
    {
        var relief = WafflePatterns.Of(type);
        var sheet = new Model(relief.Sheet(rolled: 0), new Material(Wafer, Finish.Satin) { TwoSided = true }).Named("Sheet");
        var curl = new Dial(rolled => sheet.OwnMesh().Rewrite(data =>
        {
            for (int i = 0; i < data.Points.Length; i++) data.Points[i] = ConeShapes.Sheet(data.Uvs[i].X, data.Uvs[i].Y, rolled, relief.Height);
        }));
        var cone = Cone(type).At(0, ConeShape.Grip, 0).Hidden();
        return new Node($"{type} sheet")
        {
            sheet, cone,
            new Animator(Clips.Still(), new("Roll", new Clip(RollSeconds).Drive(curl, t => t / RollSeconds)) { SpeedParameter = "Speed" }) { Enabled = false },
        };
    }

    static Node Cone(IceCreamConeType type)
    {
        var shape = ConeShapes.All[type];
        float fill = ConeStation.Rim - shape.Rim;
        var (top, bottom) = (Coat(shape.Coat, -Vector3.UnitY), Coat(shape.Coat, Vector3.UnitY));
        var (dripsTop, dripsBottom) = (Drips(shape.Mouth * 0.9f, "Top drips").At(0, shape.Rim, 0), Drips(0.12f, "Bottom drips").At(0, shape.Tip, 0));
        var cone = new IceCreamCone
        {
            coneType = type, moldType = Irons.KindOf(type),
            cream = Swirls.Path(poop: false, shape.Mouth, shape.Rim), poopCream = Swirls.Path(poop: true, shape.Mouth, shape.Rim),
            stinkEffects = Effects.Stink(shape.Mouth).At(0, shape.Rim + 1.4f, 0).Hidden(),
            fillPosition = new(0, fill, 0), fillRotation = default,
            dipPosition = new(0, ConeStation.Coating + shape.Rim + ConeStation.DipClearance, 0), dipRotation = new(0, 0, 180),
            dipTop = top, dipBottom = bottom, dripEffectTop = dripsTop.Find<Particles>()!, dripEffectBottom = dripsBottom.Find<Particles>()!,
            topDipStartHeight = ConeStation.Coating + shape.Rim, topDipLowerHeight = ConeStation.Coating + shape.Rim - ConeStation.TopDepth,
            bottomDipStartHeight = ConeStation.Coating - shape.Tip, bottomDipLowerHeight = ConeStation.Coating - shape.Tip - ConeStation.BottomDepth,
            topDipValues = new(-shape.Rim - 0.12f, -shape.Rim + ConeStation.TopDepth), bottomDipValues = new(shape.Tip - 0.05f, shape.Tip + ConeStation.BottomDepth),
        };
        // Off until somebody drops the cone, so that it lands on the floor instead of sinking through.
        var fall = new BoxCollider(new(shape.Mouth * 2, shape.Rim - shape.Tip + 1, shape.Mouth * 2), new(0, (shape.Rim + shape.Tip + 1) / 2, 0)) { Enabled = false };
        return new Node(type.ToString()) { shape.Model(), top, bottom, cone.cream, cone.poopCream, cone.stinkEffects, dripsTop, dripsBottom, cone, fall };
    }

    /// <summary>A coat shows below its "_Height", measured along <paramref name="axis"/> in the cone's own space, with a wavy edge.</summary>
    static Model Coat(Mesh mesh, Vector3 axis) => new Model(mesh, new Material(Cocoa, Finish.Wet)
    {
        Shading = Shading.Dissolving, HeightAxis = axis, HeightIsLocal = true, TwoSided = true, ["_Interpolation"] = 1,
    }).Named("Coat").Hidden();

    static Node Drips(float radius, string name) => new(name)
    {
        new Particles
        {
            Mesh = Drop, Rate = 22, Duration = 1.6f, Volume = new(radius, 0, radius), Speed = (0, 0.3f), Gravity = 7, Size = (0.22f, 0.36f),
            Lifetime = (0.5f, 0.9f), StartColour = (Cocoa, Cocoa), Finish = Finish.Wet, Floor = ConeStation.Coating,
        },
    };
}
