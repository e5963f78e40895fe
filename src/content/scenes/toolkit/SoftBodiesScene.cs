/*
 * Sets up four soft bodies that differ in what carries the shape: a lattice, a mesh, a skin of
 * beads and a box of point masses. Each builder joins a deformer to its model, adds faces and
 * garnishes that ride on the mesh, and supplies the way of poking it. The lollipop and the hopping
 * are driven from EachFrame, while the pudding and the mochi leave touches to a component of their
 * own.
 */
using static SweetCounter.Content.Garnish;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The four kinds of soft body, each as a dessert to poke.</summary>
public static class SoftBodiesScene
{
    /// <summary>
    /// The sunken floor below is placed by this radius as well, so the mochi still meets the dish
    /// if it changes.
    /// </summary>
    const float BeadRadius = 0.34f;

    /// <summary>
    /// Must stay above the meshes: Block and BlockFront read it while the static fields are being
    /// set, and would get zeros from a later line.
    /// </summary>
    static readonly Vector3 BlockSize = new(3.4f, 2.6f, 3.4f), LollyRest = new(1.7f, 4, 0.6f);

    static readonly LayerMask Mallows = LayerMask.Of(Layers.Mass);

    static readonly Painting Cane = Patterns.Stripes(Cream, Teal, slanted: true), Glaze = Patterns.Tile("Glaze", Lemon, (canvas, dice) =>
    {
        canvas.DrawRect(0, 0, 512, 225, Brush.Fill(0xB5622A));
        // The drips start at 180, above the glaze's edge at 225, so their round tops are hidden;
        // they end between 242 and 280. Their spacing is a twelfth of the tile, so the pattern
        // runs on across the seam.
        for (int i = 0; i < 12; i++) canvas.Pill(i * 512 / 12f, 180, 22, dice.Range(62f, 100), 11, Brush.Fill(0xB5622A));
    }, size: 512);

    /// <summary>
    /// The two fronts are flat cards at the face of their box and serve only to place features,
    /// never to be drawn. FlanHull is the flan's shape on a coarse grid of 12 by 6, which makes a
    /// far smaller collider than 64 by 36.
    /// </summary>
    static readonly Mesh Block = Shapes.Box(BlockSize.X, BlockSize.Y, BlockSize.Z, 0.2f), BlockFront = Shapes.Card.Moved(0, 0, -BlockSize.Z / 2),
        Lolly = Shapes.Ball.Scaled(0.5f), Stick = Shapes.Capsule(default, new(0.7f, 1.15f, -0.4f), 0.055f),
        Flan = Shapes.Sheet(64, 36, FlanAt),
        FlanHull = Shapes.Sheet(12, 6, FlanAt), Sauce = Shapes.Slab(Outlines.Polar(48, angle => 2.65f + 0.13f * Sin(angle * 5)), 0.16f, 0.07f),
        Bun = Shapes.Clay(new(-2.4f, -0.3f, -2.4f), new(2.4f, 3.4f, 2.4f), 0.42f, p =>
            Field.Trim(Field.Egg(p, new(0, 1.15f, 0), new(2.15f, 1.9f, 2.15f)), -p.Y, 0.6f)),
        Mallow = Shapes.Box(1, 1, 1, 0.24f, arc: 4), MallowFront = Shapes.Card.Moved(0, 0, -0.5f);

    static readonly Template Bead = new(() => new Node("Bead")
    {
        new Body { Mass = 0.2f, Drag = 0.6f, Frozen = Freeze.Rotation }, new SphereCollider(BeadRadius),
    }.OnLayer(Layers.Ignore));

    public static readonly Exhibit[] Exhibits =
        [new("用棒棒糖戳一戳果冻", LatticeJelly), new("按住布丁再松手", Pudding), new("点一点麻薯", Mochi), new("碰一碰棉花糖", Marshmallows)];

    public static readonly Template Scene = new(() =>
    {
        var (dish, signs) = Showcase.Build("软软的甜点", Exhibits);
        return new Node { TestKitchen.Eye(), TestKitchen.Stage(), dish, signs };
    });

    static Vector3 FlanAt(float u, float v)
    {
        // The wall ends at v = 0.62 with radius 1.65 and height 2.25, and the top closes at 2.65.
        // The flutes fade out as the top closes, so the centre comes to a clean point.
        float side = Min(v / 0.62f, 1), top = Max(v - 0.62f, 0) / 0.38f, flutes = 1 + 0.04f * Cos(u * Tau * 8) * (1 - top);
        return Shapes.Around(u, (2.25f - 0.6f * side) * (1 - top * top) * flutes, 2.25f * side + 0.4f * (1 - Pow(1 - top, 3)));
    }

    /// <summary>
    /// Lollipop and floor carry the names that SoftBody defines, so renaming either would break the
    /// link. The loop over velocities goes by ref and changes the lattice's own values; 0.985 a
    /// frame leaves about 40 percent after 60 frames, so the damping depends on the frame rate.
    /// </summary>
    static Node LatticeJelly()
    {
        var lolly = new Model(Lolly, White, Finish.Wet, Cane).Named(SoftBody.SphereName).At(LollyRest).Scaled(1.9f).With(new Model(Stick, Cream));
        // A sphere throws a mass by its speed times its force. Long steps keep both small, however hard the lollipop is pushed in.
        var jelly = new SoftBody { size = BlockSize, resolutionX = 9, resolutionZ = 9, timeStep = 1, defaultK = 1.6e-5f, gravity = 2e-6f, velocityCap = 0.14f };
        return new("Lattice jelly")
        {
            new Node(SoftBody.FloorName),
            new Model(Block, 0xFF5C7C, Finish.Jelly).At(0, 2.1f).With(jelly)
                .With(CreamAndCherry().At(-0.85f, BlockSize.Y / 2 - 0.05f, 0.85f).Scaled(1.1f).Riding())
                .WithAll(Features(BlockFront, 0, 1.25f, Blush).Select(Garnish.Riding)),
            lolly,
            new EachFrame(world =>
            {
                // Let go, the lollipop returns to its rest beside the jelly. Within keeps a held
                // one near the dish.
                lolly.Chase(world.IsHeld() ? world.FingerAt(2.15f).Within(2.6f) : LollyRest, 6);
                // The lattice has no damping of its own, and would shiver for a minute after each poke.
                foreach (ref var velocity in jelly.Lattice.Velocities.AsSpan()) velocity *= 0.985f;
            }),
        };
    }

    /// <summary>
    /// The berries start at heights 3.4, 3.9 and 4.4, so they land one after another. Their
    /// collider has radius 1 because Fruit sets the size by the node's scale, which brings it down
    /// to 0.3.
    /// </summary>
    static Node Pudding() => new Node("Pudding")
    {
        new Model(Sauce, 0xC26F2E, Finish.Wet).At(0, 0.03f),
        new Model(Flan, White, Finish.Wet, Glaze).With(new Softbody { bounciness = 170, stiffness = 3, onCollisionForce = 25 }, new MeshCollider(FlanHull))
            .With(CreamAndCherry().At(0, 2.6f).Scaled(1.1f).Riding()).Smiling(1.1f, 1.15f),
        new CameraTouch { pressure = 380 },
    }.WithAll(Enumerable.Range(0, 3).Select(i => Fruit(0x6672E0, 0.3f).At(Shapes.Around(0.3f + i * 0.21f, 1.8f, 3.4f + i * 0.5f))
        .With(new Body { Bounce = 0.3f, Drag = 1.6f, Frozen = Freeze.Rotation }, new SphereCollider(1))));

    static Node Mochi() => new("Mochi")
    {
        // The beads would hold the skin a bead's radius above the dish, so they stand on a floor of their own.
        new Node("Sunken floor") { new BoxCollider(20, 2, 20) }.At(0, -1 - BeadRadius).OnLayer(Layers.Actors),
        new Model(Bun, Lime.Lighter(0.15f), Finish.Satin).At(0, 0.1f).OnLayer(Layers.Ignore)
            // A press kicks the heavy core, which swings about its place and shakes the beads.
            .With(new Body { Mass = 40, UsesGravity = false, Frozen = Freeze.Rotation }, new SpringJoint { Spring = 3000 })
            .With(new SphereCollider(2.5f, new(0, 0.6f, 0)) { IsTrigger = true })
            .With(new Jellybody { _jellyVertex = Bead, _spring = 26, _damper = 0.02f, _springsOnTriangles = true })
            .With(CherryOnStalk().At(0, 3.3f).Scaled(1.3f).Riding()).Smiling(1.6f, 1.25f),
        new CameraTouchRandomForce { force = 36000 },
        new EachFrame(world =>
        {
            // Beads then pass through each other, the core and the dish, all of which would push
            // the skin out of shape. The sunken floor is on the Actors layer, so it still holds
            // them up.
            world.Physics.IgnoreLayers(Layers.Ignore, Layers.Ignore);
            world.Physics.IgnoreLayers(Layers.Ignore, Layers.Default);
        }),
    };

    /// <summary>
    /// The start heights cycle through 1.2, 1.7 and 2.2, so the five don't land, or hop, in step.
    /// </summary>
    static Node Marshmallows() => new Node("Marshmallows")
    {
        new Node("Play area") { new BoxCollider(12, 20, 12) { IsTrigger = true } }.At(0, 9).OnLayer(Layers.PlayArea),
    }.WithAll(
        new (float X, float Z, Colour Colour)[] { (-1.1f, 1.5f, Grape), (1.1f, 1.5f, Lemon), (-1.9f, -0.7f, Teal), (0, -1.7f, Strawberry), (1.9f, -0.7f, Mango) }
        .Select((spot, i) => Marshmallow(spot.Colour).At(spot.X, 1.2f + i % 3 * 0.5f, spot.Z)));

    static Model Marshmallow(Colour colour)
    {
        // Hop keeps hold of this body, so each marshmallow watches and throws only itself.
        var body = new SoftBodyPrototype { gravityMultiplier = 2, SpringStiffness = 70, SpringDamping = 1.1f, SlideCoefficient = 0.8f };
        return new Model(Mallow, colour.Lighter(0.25f), Finish.Satin).Named("Marshmallow").Scaled(1.55f).OnLayer(Layers.Mass)
            .With(new BoxCollider(1, 1, 1) { IsTrigger = true }, body, new EachFrame(Hop)).WithAll(Features(MallowFront, 0, 0.36f, Cherry.Lighter(0.35f)));

        void Hop(World world)
        {
            // A hop needs the underside within 0.02 of the ground, and is refused while a point
            // mass still rises faster than 1; otherwise one jump would be kicked again over
            // several frames. The mesh is a unit cube, so half the scale is half the height:
            // 0.775.
            if (body.Node.Position.Y - body.Node.Scale.Y / 2 > 0.02f || body.PointMassVelocities[4].Y > 1) return;
            // The ray tests the marshmallows' layer alone, and a miss gives null, which matches no
            // node. A touch throws at 11, while a hop of its own gets 5 and waits until it has
            // landed once and JumpWait has passed.
            if (world.IsHeld() && world.Physics.Raycast(world.Camera!.ScreenToRay(world.Pointer.Position), Mallows)?.Node == body.Node)
                body.SolveForVelocitiesAndPositions(0, new(0, 11, 0));
            else if (body.LandedTime > 0 && world.Clock.Time > body.LandedTime + body.JumpWait) body.SolveForVelocitiesAndPositions(0, new(0, 5, 0));
        }
    }
}
