using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// The waffle irons, one to a cone. A flat iron bakes a patterned sheet, and a shaped one holds the cone's likeness, into which the
/// cone bakes lying on its back. The lid is hinged at the back and stands open until the press.
/// </summary>
public static class Irons
{
    const float Width = 6.6f, Depth = 5.6f, BaseHeight = 0.9f, LidHeight = 0.75f;

    /// <summary>The lid's own angles when open; shut, they are zero.</summary>
    static readonly Vector3 Open = new(104, 0, 0);

    /// <summary>Where a rolled sheet's point lies, and where a shaped cone lies on its back.</summary>
    static readonly Vector3 SheetPoint = new(0, 0.12f, 1.55f);

    static readonly Mesh Base = Shapes.Box(Width, BaseHeight, Depth, 0.38f), Lid = Shapes.Box(Width - 0.1f, LidHeight, Depth - 0.1f, 0.33f),
        Plate = Shapes.Slab(Outlines.RoundedRect(Width - 0.7f, Depth - 0.7f, 0.4f), 0.1f, 0.04f, arc: 1), Rim = Shapes.Wall(Outlines.RoundedRect(Width - 0.55f, Depth - 0.55f, 0.45f, arc: 5), 0.14f, 0.16f),
        Foot = Shapes.Sphere(10).Scaled(0.45f, 0.3f, 0.45f), Hinge = Shapes.Capsule(new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.2f),
        Handle = Shapes.Capsule(new(-1.1f, 0, 0), new(1.1f, 0, 0), 0.22f), Arm = Shapes.Capsule(default, new(0, 0, -0.7f), 0.12f),
        Light = Shapes.Sphere(10).Scaled(0.18f, 0.18f, 0.1f), Knob = Shapes.Cylinder(0.28f, 0.18f, 14).Turned(-90, 0, 0);

    static readonly Mesh Fan = Shapes.Slab(FanOutline(margin: 0.12f), 0.04f, 0.015f, arc: 1), Batter = Shapes.Slab(FanOutline(margin: 0), 0.12f, 0.05f, arc: 1);

    /// <summary>A flat iron for the three patterned cones; a shaped one for the rest.</summary>
    public static ConeMoldType KindOf(IceCreamConeType type) => type is IceCreamConeType.Pattern1 or IceCreamConeType.Pattern2 or IceCreamConeType.Pattern3
        ? ConeMoldType.Regular : ConeMoldType.Filled;

    public static Template Of(IceCreamConeType type) => new(() =>
    {
        var kind = KindOf(type);
        var (paint, trim) = Colours(type);
        var shape = ConeShapes.All[type];
        var lid = new Node("Lid")
        {
            new Model(Lid, paint, Finish.Satin).At(0, LidHeight / 2, -Depth / 2), LidPlate(type, kind).At(0, 0.02f, -Depth / 2), LidHollow(shape, kind),
            new Model(Handle, trim, Finish.Wet).At(0, LidHeight / 2, -Depth - 0.55f), new Model(Arm, Silver, Finish.Chrome).At(-0.9f, LidHeight / 2, -Depth + 0.1f),
            new Model(Arm, Silver, Finish.Chrome).At(0.9f, LidHeight / 2, -Depth + 0.1f), Emblem(type, trim).At(0, LidHeight + 0.01f, -Depth / 2),
        }.At(0, BaseHeight + 0.05f, Depth / 2 - 0.2f).Turned(Open.X, Open.Y, Open.Z);
        var (liquid, fillPos) = kind == ConeMoldType.Regular ? Spread() : Rising(shape);
        var spawn = new Node("Cone spawn").At(kind == ConeMoldType.Regular ? Top(SheetPoint) : Top(Lying(shape))).Turned(kind == ConeMoldType.Regular ? 0 : 90, 0, 0);
        var steam = Effects.Steam(1.6f).At(0, BaseHeight + 0.4f, -0.3f).Hidden();
        var splash = new Particles
        {
            Mesh = Shapes.Bead, Rate = 14, Loops = true, Spread = 50, Speed = (1.5f, 2.6f), Gravity = 20, Lifetime = (0.2f, 0.35f), Size = (0.06f, 0.12f), Finish = Finish.Wet,
        };
        var poison = Effects.Bubbles(Lime, 1.3f).At(0, BaseHeight + 0.2f, -0.3f).Hidden();
        var mold = new IceCreamConeMold
        {
            moldType = kind, moldTop = lid, liquid = liquid, coneSpawnPosition = spawn, splashEffects = splash, steamEffects = steam.Find<Particles>(hiddenToo: true)!,
            poisonEffects = [.. poison.FindAll<Particles>(hiddenToo: true)], topRotateAngle = default, liquidSpreadScale = Vector3.One, liquidFillPos = fillPos,
        };
        var iron = new Node($"{type} iron")
        {
            mold, new Model(Base, paint, Finish.Satin).At(0, BaseHeight / 2, 0), new Model(Plate, Steel.Darker(0.2f), Finish.Chrome).At(0, BaseHeight - 0.02f, 0),
            new Model(Rim, Silver, Finish.Chrome).At(0, BaseHeight - 0.1f, 0), Cavity(type, shape, kind), lid, liquid, spawn, steam, poison,
            new Node("Splash") { splash }.At(ConeStation.Pour with { Y = BaseHeight + 0.1f }),
            new Model(Hinge, Silver, Finish.Chrome).At(-1.6f, BaseHeight + 0.05f, Depth / 2 - 0.2f), new Model(Hinge, Silver, Finish.Chrome).At(1.6f, BaseHeight + 0.05f, Depth / 2 - 0.2f),
            new Model(Knob, trim, Finish.Wet).At(1.9f, BaseHeight / 2, -Depth / 2 - 0.05f), new Model(Light, Lime, Finish.Jelly).At(2.7f, BaseHeight / 2, -Depth / 2 - 0.02f),
            new Node("Ground") { new BoxCollider(new(Width - 0.6f, 1, Depth - 0.6f), new(0, BaseHeight - 0.5f, 0)) }.Tagged(Tags.Ground),
        }.WithAll(Enumerable.Range(0, 4).Select(i => new Model(Foot, trim, Finish.Satin).At((i % 2 - 0.5f) * (Width - 1.2f), 0.05f, (i / 2 - 0.5f) * (Depth - 1.2f))));
        return iron.At(0, Worktop.Surface, 0);
    });

    /// <summary>Where a shaped cone lies on its back, sunk to half its depth and with its middle over the middle of the plate.</summary>
    static Vector3 Lying(ConeShape shape) => new(0, -0.25f, -(shape.Tip + shape.Rim) / 2);

    static Vector3 Top(Vector3 onPlate) => onPlate + Vector3.UnitY * BaseHeight;

    /// <summary>The flat batter spreads out from where it lands.</summary>
    static (Model, Node?) Spread()
    {
        var centre = new Vector3(ConeStation.Pour.X, 0, ConeStation.Pour.Z);
        return (new Model(Batter.Moved(-centre + (SheetPoint with { Y = 0 })), Cream, Finish.Wet).Named("Batter").At(Top(centre) + Vector3.UnitY * 0.05f).Scaled(0.12f, 1, 0.12f).Hidden(), null);
    }

    /// <summary>
    /// The shaped batter rises in the likeness of the cone, all of it at once: it is the cone's outline raised to a level top, so that
    /// its narrow end does not stay under the plate while its wide end is full.
    /// </summary>
    static (Model, Node?) Rising(ConeShape shape)
    {
        var full = new Node("Batter full").At(Top(Lying(shape)));
        var even = shape.Body.Scaled(0.98f).Warped(p => p with { Z = Sign(p.Z) * 0.4f });
        return (new Model(even, Cream, Finish.Wet).Named("Batter").At(Top(Lying(shape)) - Vector3.UnitY * 0.12f).Turned(90, 0, 0).Hidden(), full);
    }

    /// <summary>The hollow that the batter goes into: a patterned fan, or the cone's outline sunk into the plate.</summary>
    static Node Cavity(IceCreamConeType type, ConeShape shape, ConeMoldType kind)
    {
        if (kind == ConeMoldType.Regular)
        {
            return new Model(Fan.Moved(SheetPoint with { Y = 0 }), new Material(White, Finish.Chrome, WafflePatterns.Of(type).PlatePicture) { Tiling = new(3) }).Named("Hollow").At(0, BaseHeight + 0.02f, 0);
        }
        return new Model(Footprint(shape), Steel.Darker(0.55f), Finish.Chrome).Named("Hollow").At(0, BaseHeight + 0.035f, 0);
    }

    /// <summary>The fan that unrolls into a cone, lying flat around its point with its middle towards −z.</summary>
    static Vector2[] FanOutline(float margin)
    {
        float span = Tau * WafflePatterns.Radius / WafflePatterns.Slant, reach = WafflePatterns.Slant + margin;
        var arc = Enumerable.Range(0, 33).Select(i => (i / 32f - 0.5f) * span).Select(angle => new Vector2(Sin(angle), -Cos(angle)) * reach);
        return [new(0, margin), .. arc];
    }

    /// <summary>A flat iron's lid has the same pattern as its plate, so that both sides of the sheet are baked alike.</summary>
    static Model LidPlate(IceCreamConeType type, ConeMoldType kind) => kind == ConeMoldType.Regular
        ? new Model(Plate, new Material(White, Finish.Chrome, WafflePatterns.Of(type).PlatePicture) { Tiling = new(3) })
        : new Model(Plate, Steel.Darker(0.25f), Finish.Chrome);

    /// <summary>A shaped iron's lid holds the other half of the likeness, right over the hollow in its plate.</summary>
    static Node LidHollow(ConeShape shape, ConeMoldType kind) => kind == ConeMoldType.Regular ? new Node("Hollow")
        : new Model(Footprint(shape, facing: 1), new Material(Steel.Darker(0.55f), Finish.Chrome) { TwoSided = true }).Named("Hollow").At(0, -0.045f, -(Depth / 2 - 0.2f));

    /// <summary>The cone pressed flat, keeping a trace of its depth so that the side towards <paramref name="facing"/> lies on top.</summary>
    static Mesh Footprint(ConeShape shape, float facing = -1) => shape.Body.Warped(p => new(p.X * 1.08f, p.Z * facing * 0.02f, p.Y * 1.04f)).Moved(Lying(shape) with { Y = 0 });

    /// <summary>The lid shows what the iron bakes.</summary>
    static Node Emblem(IceCreamConeType type, Colour trim) => new Model(Shapes.Slab(Outlines.Star(0.7f), 0.12f, 0.05f), trim.Lighter(0.3f), Finish.Satin).Named(type.ToString());

    static (Colour Paint, Colour Trim) Colours(IceCreamConeType type) => type switch
    {
        IceCreamConeType.Pattern1 => (Strawberry, Cream),
        IceCreamConeType.Pattern2 => (Sky, Lemon),
        IceCreamConeType.Pattern3 => (Mint, Strawberry),
        IceCreamConeType.Fish => (Blueberry, Lemon),
        IceCreamConeType.XmasTree => (Leaf, Cherry),
        IceCreamConeType.Dotted => (Grape, Cream),
        IceCreamConeType.Hand => (Peach, Teal),
        IceCreamConeType.Banana => (Lemon, Caramel),
        _ => (Teal, Blush),
    };
}
