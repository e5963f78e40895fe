/*
 * Describes sweets as trees of Shape nodes that a single Master on the camera draws. Solid makes
 * one shape, and Having hangs a further shape on it to blend, cut or mask. The syrup is a
 * kinematic core that chases the finger, or strolls along a line when nobody touches; Fluidbody is
 * given the Droplet template and a count of six. Each droplet recolours itself in OnStart, and the
 * slider later finds the droplets by their Sweetener.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Game.Shape;

namespace SweetCounter.Content;

/// <summary>Sweets without a single triangle: a bitten doughnut, a gumdrop, and a blob of syrup that follows the finger and melts into them.</summary>
public static class RayMarchScene
{
    const float Hover = 4.2f, Hang = 0.6f;

    static readonly Template Droplet = new(() =>
    {
        // This strength matches the slider's start: 0.02 + 0.55 * 0.33 is about 0.2. Change one
        // and the first touch of the slider makes the syrup jump.
        var shape = new Shape { operation = Operation.Blend, blendStrength = 0.2f };
        // Rotation is frozen and friction is zero, so droplets slide over the stage and one
        // another instead of rolling.
        var body = new Body { Mass = 0.3f, Drag = 3, Friction = 0, Frozen = Freeze.Rotation };
        return new Node("Droplet") { shape, body, new Sweetener(), new SphereCollider(1.15f) }.Scaled(0.48f);
    });

    public static readonly Template Scene = new(() =>
    {
        // The sine below swings between the two ends, so the core passes over the sweets and back
        // in about 6.3 units of clock time.
        var stroll = new Line { p0 = new(-1.6f, Hover, 1), p1 = new(1.2f, Hover + 0.8f, 0) };
        var core = new Node("Syrup") { new Body { IsKinematic = true }, new Fluidbody { _droplet = Droplet, _dropletCount = 6, _spring = 7, _spread = 0.5f }, stroll };
        var signs = TestKitchen.Signs("融化的糖果", "拖着糖浆到处走", out _, out var strip);
        // The droplets are looked up on each change, since they don't exist yet when the dial is
        // built. Searching for Sweetener leaves the blends of the doughnut and the gumdrop alone.
        strip.Add(Dials.Build("黏稠", Mango, 0.55f, value => World.Current.Root.FindAll<Sweetener>()
            .ForEach(droplet => droplet.Node.Get<Shape>()!.blendStrength = 0.02f + value * 0.33f)).Node);
        return new Node
        {
            TestKitchen.Eye().With(new Master { raymarching = new("shapes.comp") }),
            TestKitchen.Sun(),
            TestKitchen.Stage(),
            Solid(ShapeType.Torus, Wafer, new(-1, 0.62f, -0.8f), new(1.25f, 0.63f, 1))
                .Having(Solid(ShapeType.Torus, Strawberry, new(0, 0.17f, 0), new(1.25f, 0.57f, 1), Operation.Blend, 0.02f))
                .Having(Solid(ShapeType.Sphere, 0xFFE9B8, new(1.15f, 0.2f, -1.45f), new(0.72f), Operation.Cut))
                .Having(Solid(ShapeType.Sphere, 0xFFE9B8, new(0.4f, 0.2f, -1.9f), new(0.62f), Operation.Cut)),
            Solid(ShapeType.Cube, Lime, new(1.8f, 0.9f, 0.7f), new(0.95f))
                .Having(Solid(ShapeType.Sphere, Lime, default, new(1.36f), Operation.Mask))
                .Having(Solid(ShapeType.Sphere, Cream, new(0, 1, 0), new(0.52f), Operation.Blend, 0.1f))
                .Having(Solid(ShapeType.Sphere, Cherry, new(0, 1.75f, 0), new(0.32f))),
            core.At(0, Hang).With(new EachFrame(world => core.Chase(
                world.IsHeld() ? world.FingerAt(1.2f).Within(2.6f) + new Vector3(0, Hang + 0.4f, 0)
                    : Vector3.Lerp(stroll.p0, stroll.p1, 0.5f + 0.5f * Sin((float)world.Clock.Time)), 9))),
            signs,
        };
    });

    /// <summary>
    /// The size becomes the node's scale, which its parts inherit; that is what Having divides out
    /// again.
    /// </summary>
    static Node Solid(ShapeType type, Colour colour, Vector3 place, Vector3 size, Operation operation = Operation.None, float blend = 0) =>
        new Node($"{type}") { new Shape { shapeType = type, colour = colour, operation = operation, blendStrength = blend } }
            .At(place).Scaled(size.X, size.Y, size.Z);

    /// <summary>Adds a part whose offset and size are given in the world's units.</summary>
    static Node Having(this Node whole, Node part)
    {
        (part.LocalPosition, part.LocalScale) = (part.LocalPosition / whole.LocalScale, part.LocalScale / whole.LocalScale);
        // Returning the whole lets calls be chained, with each part hung on the same body. A bite
        // at x = 1.15 on a doughnut scaled by 1.25 is stored as 0.92. No scale of the whole may be
        // zero.
        return whole.With(part);
    }

    /// <summary>A droplet's colour is drawn from all there are, most of them muddy. This takes the nearest sweet that is still free.</summary>
    sealed class Sweetener : Component
    {
        protected override void OnStart()
        {
            var shape = Node.Get<Shape>()!;
            // The list holds the colours of droplets that have chosen already and the raw ones of
            // those that haven't, so starting one after another they avoid each other's choice.
            Colour[] taken = [.. World.Root.FindAll<Sweetener>().Select(other => other.Node.Get<Shape>()!.colour)];
            // The match lies between -1 and 1, so taking 2 off puts a taken sweet behind the free
            // ones. Once all are taken the penalty is equal, and the nearest hue wins again.
            shape.colour = Candy.MaxBy(sweet => Vector3.Dot(Hue(sweet), Hue(shape.colour)) - (taken.Contains(sweet) ? 2 : 0));
        }

        /// <summary>
        /// Taking away the average removes the grey, so a dull and a bright red point the same way:
        /// (0.9, 0.3, 0.3) gives (0.4, -0.2, -0.2) before scaling.
        /// </summary>
        static Vector3 Hue(Colour c) => (c.Vector.AsVector3() - new Vector3((c.R + c.G + c.B) / 3)).Unit();
    }
}
