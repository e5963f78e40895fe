/*
 * Lists the six desserts of this showcase and builds two of them, a wobbling tower on a saucer and
 * a caterpillar. Showcase calls a builder through its Exhibit, and the builder returns a complete
 * node with its tools and per-frame code attached. Tether and Lift are that code: they turn the
 * pointer into a saucer position or a bone's velocity, and leave the wobble to the deformers and
 * the physics.
 */
using static SweetCounter.Content.Garnish;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The jiggle deformers and the small mesh tools, each on a dessert of its own.</summary>
public static partial class JiggleScene
{
    static readonly Mesh Saucer = Shapes.Lathe(32, (0, 0), (1.9f, 0), (2.5f, 0.35f), (2.4f, 0.45f), (2, 0.22f), (0, 0.22f)),
        Tower = Shapes.Sheet(60, 30, (u, v) =>
        {
            // The first 0.8 of v climbs the side and the rest closes the top. At v = 0.8 the
            // height is 3 and the radius 0.95; at v = 1 they are 3.3 and 0, which is why the tint
            // divides by 3.3.
            float side = Min(v / 0.8f, 1), top = Max(v - 0.8f, 0) / 0.2f, flutes = 1 + 0.05f * Cos(u * Tau * 10) * (1 - top) * Maths.SmoothStep(0.3f, 0.45f, side);
            float radius = 1.55f - 0.3f * side - 0.3f * Maths.SmoothStep(0.5f, 0.64f, side);
            return Shapes.Around(u, radius * (1 - top * top) * flutes, 3 * side + 0.3f * (1 - Pow(1 - top, 2)));
        }).Tinted(p => new Gradient(Mango, Mango, 0xFF6B5E, Cherry).Evaluate(p.Y / 3.3f)),
        Dumpling = Shapes.Ball.Scaled(0.58f, 0.5f, 0.58f), Gumdrop = Shapes.Ball.Scaled(0.62f), GumHead = Shapes.Ball.Scaled(0.85f),
        Puddle = Shapes.Slab(Outlines.Polar(48, angle => 0.5f + 0.025f * Sin(angle * 5)), 0.06f, 0.028f),
        Feeler = Shapes.Capsule(new(0.25f, 0.7f, 0), new(0.5f, 1.3f, 0), 0.05f, 0.13f);

    /// <summary>
    /// The order here is the order of the buttons, and the first entry is served when the scene
    /// starts. Entries name methods, so no two builds share a mover or a held bone.
    /// </summary>
    public static readonly Exhibit[] Exhibits =
    [
        new("拖着碟子晃一晃", Wobble), new("把果酱抹开", Toast), new("在果冻上划一划", Tart), new("拎起软糖虫", Caterpillar),
        new("敲开巧克力蛋", SurpriseEgg), new("给甜甜圈蘸巧克力", Doughnut),
    ];

    public static readonly Template Scene = new(() =>
    {
        var (dish, signs) = Showcase.Build("晃晃的甜点", Exhibits);
        return new Node { TestKitchen.Eye(), TestKitchen.Stage(), dish, signs };
    });

    static Node Wobble()
    {
        var mover = new JelloMover();
        var saucer = new Model(Saucer, Grape.Lighter(0.3f), Finish.Wet);
        return saucer.With(mover, new EachFrame(Tether))
            .With(new Model(Tower, White, Finish.Jelly).At(0, 0.2f, 0.3f).With(new JellyEffect { Intensity = 0.08f, Mass = 1, stiffness = 0.035f, damping = 0.985f })
                .With(CreamAndCherry().At(0, 3.25f).Scaled(0.9f).Riding()).Smiling(0.85f, 0.95f, Cherry.Lighter(0.3f)))
            .WithAll(new[] { Mint, Blush }.Select((colour, i) => new Model(Dumpling, colour, Finish.Satin).At(i * 2.7f - 1.35f, 0.68f, -1.3f)
                .With(new JelloDeformer { pullForce = -4, spring = 140, damping = 3 }).Smiling(0.08f, 0.4f)));

        // The mover works across the view; the saucer stays on the dish, and slides home when let go.
        void Tether(World world)
        {
            mover.sensitivity = world.IsHeld() ? world.Gain(2) : 0;
            var place = saucer.LocalPosition;
            // Height is turned into depth: a place of (0.5, 0.1, 0) becomes (0.5, 0, 0.14). Y goes
            // back to zero each frame, so a lift is counted once and doesn't pile up.
            saucer.LocalPosition = new Vector3(place.X, 0, place.Z + place.Y * 1.4f).Within(1.3f);
            if (!world.IsHeld()) saucer.Chase(default, 14);
        }
    }

    static Node Caterpillar()
    {
        // The colliders are smaller than the sweets but reach just as low: 0.45 + 0.17 is the
        // gumdrop's 0.62, and 0.55 + 0.3 is the head's 0.85. Neighbours can press into each other,
        // yet none sinks into the puddle.
        Node[] bones = [.. Enumerable.Range(0, 6).Select(i =>
            i == 0 ? Head() : new Model(Gumdrop, Candy[i - 1], Finish.Jelly).With(new SphereCollider(0.45f, new(0, -0.17f, 0))))];
        foreach (var (i, bone) in bones.Index()) bone.At(-1.8f + i * 0.76f, i == 0 ? 1 : 0.7f, -0.9f + 1.5f * Sin(i * 0.55f));
        // Taken after the loop has placed the bones. Lift compares these local positions with
        // world positions, so the caterpillar's parents must stay at the origin, unturned and
        // unscaled.
        Vector3[] homes = Array.ConvertAll(bones, bone => bone.LocalPosition);
        int? held = null;
        return new Node("Caterpillar")
        {
            new Model(Puddle, Lemon.Lighter(0.3f), Finish.Wet).At(0, 0.02f).Scaled(5, 1, 4).With(new SoftBodyTest { maxScaleZ = 4, LengthZ = 0.7f }),
            new Riggedbody { _bones = bones, _mass = 0.5f, _drag = 1.2f, _angularDrag = 5000, _spring = 7 },
            new EachFrame(Lift),
        }.WithAll(bones);

        static Model Head() => new Model(GumHead, Lime, Finish.Jelly).With(new SphereCollider(0.55f, new(0, -0.3f, 0)))
            .With(new Model(Feeler, Leaf, Finish.Wet), new Model(Feeler, Leaf, Finish.Wet).Turned(0, 180, 0)).WithAll(Features(GumHead, 0.2f, 0.6f));

        // Bones are steered by velocity and not by position, so the springs and collisions still
        // act on them. On the way home the head keeps its own vertical speed, which leaves falling
        // to gravity.
        void Lift(World world)
        {
            var finger = world.FingerAt(2.6f);
            if (!world.IsHeld()) held = null;
            else held ??= Array.IndexOf(bones, bones.MinBy(bone => Abs(bone.Position.X - finger.X)));
            // The target is at most 0.9 from the bone's home, however far the finger goes. A bone
            // half a unit short of it gets a speed of 7.
            if (held is { } i) bones[i].Get<Body>()!.Velocity = (homes[i] + (finger - homes[i]).Within(0.9f) - bones[i].Position) * 14;
            // Let go, the head crawls home and the rest is dragged after it.
            else if (bones[0].Get<Body>() is { } head) head.Velocity = ((homes[0] - bones[0].Position) * 8) with { Y = head.Velocity.Y };
        }
    }
}
