/*
 * Builds four of the desserts, together with the meshes they need. Each method makes its tool
 * component, hands it the nodes or materials it works on, and adds an EachFrame that ties the tool
 * to the pointer. State such as the mover, the marker or the icing's materials lives in locals
 * shared by those closures, so each build gets its own set. The meshes are static and shared
 * between builds.
 */
using static SweetCounter.Content.Garnish;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

public static partial class JiggleScene
{
    static readonly Vector2[] Loaf = Outlines.Traced("M14 94Q8 94 8 86V40C-4 26 6 6 28 6H72C94 6 104 26 92 40V86Q92 94 86 94Z", 5.4f);

    static readonly Painting Ripple = Patterns.Swirls(0x9D6BF0, 0xC6A6FA, blur: 2);

    /// <summary>
    /// The shell's twist of 0.375 over 9 rows is 1/24 of a turn a row, half of one of its 12
    /// columns, so the facets of neighbouring rows interlock. The crumb is the crust at nine tenths
    /// of its width and depth, and Toast sets it 0.04 higher so that it shows inside a rim of
    /// crust.
    /// </summary>
    static readonly Mesh Crust = Shapes.Slab(Loaf, 0.6f, 0.2f), Crumb = Crust.Scaled(0.9f, 1, 0.9f),
        JamHeap = Jam((u, v) => Shapes.Around(u, 1.35f * (1 - v) * (1 + 0.07f * Sin(u * Tau * 6 + v * 5)), 1.3f * Pow(Sin(v * PI / 2), 1.2f))),
        JamSpread = Jam((u, v) =>
            Shapes.Around(u, (2.02f - 0.16f * Cos(u * Tau * 4) + 0.06f * Sin(u * Tau * 9)) * Cos(v * PI / 2), Min(v * 0.7f, 0.16f) + 0.025f * Sin(v * 22))),
        Blade = Shapes.Box(1, 0.08f, 2, 0.04f).Warped(p => p with { X = p.X * (0.85f + 0.25f * p.Z) }),
        Grip = Shapes.Capsule(new(0, 0.05f, -1), new(0, 0.7f, -2.7f), 0.16f, 0.24f),
        Pastry = Shapes.Wall(Outlines.Polar(96, angle => 2.75f + 0.07f * Cos(angle * 16)), 1, 0.42f),
        Filling = Shapes.Sheet(44, 44, (u, v) => Disc(u * 2 - 1, v * 2 - 1) * 2.7f),
        Shell = Faceted(Shapes.Sheet(12, 9, (u, v) => Shapes.Around(u - v * 0.375f, Sin(v * PI) * (2.45f - 0.95f * v), 2.55f - 2.55f * Cos(v * PI)))),
        Nest = Shapes.Tube(8, 90, t => Shapes.Around(t * 3, 1.75f + 0.2f * Sin(t * Tau * 8), 0.35f + 0.2f * Cos(t * Tau * 8)), (_, _) => 0.2f),
        Chick = Shapes.Ball.Scaled(1.3f), Beak = Shapes.Capsule(new(0, 0.22f, -1.2f), new(0, 0.22f, -1.45f), 0.2f, 0.05f),
        Dough = Shapes.Torus(1.75f, 0.9f, 40, 16), Sprinkle = Shapes.Capsule(new(-0.13f, 0, 0), new(0.13f, 0, 0), 0.06f, sides: 6),
        Icing = Shapes.Sheet(96, 14, (u, v) =>
        {
            // The angle runs round the dough's ring from the outer side, near 1.55, over the top
            // at pi, to the inner side at 4.5. Between its edges the icing lies at 0.98 from the
            // ring's centre line, outside the dough's 0.9; at both edges it drops to 0.88 and so
            // tucks into the dough without a gap.
            float round = float.Lerp(1.55f + 0.2f * Sin(u * Tau * 9), 4.5f, v);
            return Shapes.Around(u, 1.75f + (v is 0 or 1 ? 0.88f : 0.98f) * Sin(round), (v is 0 or 1 ? -0.88f : -0.98f) * Cos(round));
        });

    /// <summary>
    /// Heap and spread share this one grid, so their vertices match in number and order, and the
    /// morpher can pair them off. Give one a different grid and the pairs are lost.
    /// </summary>
    static Mesh Jam(Func<float, float, Vector3> at) => Shapes.Sheet(36, 10, at);

    /// <summary>Bends the square from −1 to 1 into a disc, with an even grid.</summary>
    static Vector3 Disc(float x, float z) => new(x * Sqrt(1 - z * z / 2), 0, z * Sqrt(1 - x * x / 2));

    /// <summary>Gives each triangle its own flat normal and its own shade of chocolate.</summary>
    static Mesh Faceted(Mesh round) => new(() =>
    {
        // The shade follows from the corner's number: i / 72 is a band of 24 triangles, and i / 3
        // % 2 tells the two triangles of a square apart. Corner 288 is in band 4 on a first
        // triangle, so it gets Cream; corner 6 is in band 0 and gets the second brown. The 72 is
        // the shell's 12 columns times 6 corners, so the two must change together.
        Colour[] shades = [0xA0623C, 0xA96B43, Cream, 0x8F5535, Strawberry];
        int[] corners = [.. Enumerable.Range(0, round.Indices.Length)];
        // Each corner gets a point of its own, even where triangles meet. With shared points the
        // normals and tints would blend across the edges.
        var data = new MeshData(Array.ConvertAll(round.Indices, i => round.Points[i]), new Vector3[corners.Length], new Vector2[corners.Length], corners)
        {
            Tints = Array.ConvertAll(corners, i => shades[(i / 72, i / 3 % 2) switch { (4, 0) or (6, 1) => 2, (4, 1) => 4, (_, 0) => i / 6 % 2, _ => 3 }].Packed),
        };
        // The normals were only allocated above, so they are all zero until this fills them from
        // the separated triangles.
        data.RecalculateNormals();
        return data;
    });

    /// <summary>
    /// The marker links the two halves: the morpher is given it as its contact, and the blade takes
    /// its height from it.
    /// </summary>
    static Node Toast()
    {
        var (mover, marker) = (new MoveTool(), new Node("Contact").At(0, 1.6f));
        var blade = new Node("Blade") { new Model(Blade, Steel, Finish.Chrome), new Model(Grip, Teal, Finish.Satin) }.Turned(0, -35, 0).At(0, 1.8f);
        // The probe hangs on the knife and not on the blade, so it stays five units up while the
        // blade dips and rises.
        var knife = new Node("Knife") { blade, new Node("Probe").At(0, 5).Turned(90, 0, 0).As(out var probe) }.At(0.9f, 0, -0.6f);
        return new("Toast")
        {
            new Model(Crust, Caramel, Finish.Matte).At(0, 0.3f),
            new Model(Crumb, 0xFFE3AE, Finish.Matte).At(0, 0.34f),
            new Model(JamHeap, Cherry, Finish.Jelly).At(0, 0.63f, -0.1f).OnLayer(Layers.Actors).With(new MeshCollider { Convex = false }, new ShapesMorpher
            {
                startMesh = JamHeap, endMesh = JamSpread, toolRaycastPoint = probe, marker = marker, layerMask = LayerMask.Of(Layers.Actors),
                radius = 1.6f, falloffCurve = new((0, 0), (1, 1)), strength = 26, flowStrength = 10, flowDuration = 0.4f,
            }),
            marker,
            knife.With(mover, new EachFrame(world =>
            {
                // No sensitivity means no movement, so the knife rests where it was let go.
                mover.sensitivity = world.IsHeld() ? world.Gain(1.3f) : 0;
                knife.LocalPosition = knife.LocalPosition.Within(2.1f);
                // The blade closes in on a height 0.08 above the contact while held and 0.6 above
                // it otherwise.
                blade.Chase(new(0, marker.LocalPosition.Y + (world.IsHeld() ? 0.08f : 0.6f), 0), 12);
            })),
        };
    }

    static Node Tart()
    {
        var jelly = new JellyScrapping
        {
            touchRadius = 1, curve_Pop = new((0, 0), (0.4f, 0.25f), (1, 1)), range_Swell = new(0, 0.4f), maximum_Swell = new(0, 1.3f), speed_VertexAnimation = 4,
        };
        return new("Tart")
        {
            new Model(Pastry, Wafer, Finish.Satin),
            new Model(Filling, White, Finish.Jelly, Ripple).At(0, 0.75f).OnLayer(Layers.Actors).With(new MeshCollider { Convex = false }, jelly, new EachFrame(world =>
            {
                // The jelly's mesh is updated from here each frame, held or not, so that it can go
                // on moving after the touch points are cleared.
                jelly.UpdateMesh();
                if (!world.IsHeld()) jelly.ClearTouchPoints();
            })).WithAll(Enumerable.Range(0, 10).Select(i =>
                (i % 2 == 0 ? new Model(Whip, Cream, Finish.Satin).Scaled(0.65f) : CherryOnStalk()).At(Shapes.Around(i / 10f, 2, i % 2 * 0.2f)).Riding())),
        };
    }

    /// <summary>
    /// The chick sits inside the shell from the start and comes into view as triangles are removed.
    /// Its beak takes the place of the smile, which SkipLast leaves out.
    /// </summary>
    static Node SurpriseEgg()
    {
        var shards = new Particles
        {
            Mesh = Shapes.Bead, Burst = 9, Spread = 120, Speed = (2, 5), Size = (0.08f, 0.17f), Gravity = 18, Floor = 0, StartColour = (Cocoa, Caramel),
        };
        return new("Surprise egg")
        {
            new Node("Shards")
            {
                shards,
                new EachFrame(world =>
                {
                    // Only the first frame of a touch counts, and only a hit that names a
                    // triangle, as one on a mesh collider does. Dragging on, or touching nothing,
                    // throws no shards.
                    if (world.Pointer.Phase != TouchPhase.Began || world.UnderPointer() is not { Triangle: not null } hit) return;
                    // The emitter has to be moved before it plays, or the burst would start at the
                    // previous hit.
                    shards.Node.Position = hit.Point;
                    shards.Play();
                }),
            },
            new Model(Nest, Wafer, Finish.Satin),
            new Model(Chick, Lemon, Finish.Jelly).At(0, 2.1f).Turned(18, 0, 0).With(new Model(Beak, Mango, Finish.Satin))
                .WithAll(Features(Chick, 0.35f, 0.85f).SkipLast(1)),
            new Model(Shell, new Material(White, Finish.Wet) { TwoSided = true }).Shadowless().With(new MeshCollider { Convex = false }, new RemoveMeshTriangles()),
        };
    }

    static Node Doughnut()
    {
        // The dissolvers below pick their coats by place in this list: 1 is the cocoa, 2 the cream
        // lines, and 0, the strawberry, is never dissolved.
        var icing = new Model(Icing, new(Strawberry, Finish.Wet), new(Cocoa, Finish.Wet) { Shading = Shading.Lined },
            new Material(Cream, Finish.Wet) { Shading = Shading.Lined });
        // Both dissolvers measure from this one node, each toward a different child, so moving or
        // turning it carries the whole dip line along. The children are fetched by index, so their
        // order matters.
        var edge = new Node("Edge of the dip") { new Node("Across").At(1, 0), new Node("Along").At(0, 0, 1) }.At(-0.7f, 1.6f).Turned(0, 20, 0);
        // Each sprinkle draws its lean and then its spin, because the Selects run lazily. It sits
        // at 1 from the ring's centre line, just over the icing's 0.98, and is turned by the same
        // lean so that it lies flat.
        var dice = new Dice(3);
        return new Node("Doughnut")
        {
            new Model(Dough, Wafer, Finish.Satin).At(0, 0.9f),
            icing.At(0, 0.9f),
            edge,
            new DissolveByLine { origin = edge, target = edge[0], distance = 0, materials = [icing.Materials[1]] },
            new DissolveByLine { origin = edge, target = edge[1], distance = 0.42f, fromLine = true, materials = [icing.Materials[2]] },
            new EachFrame(world =>
            {
                // With no finger down the edge stays put, so the chocolate keeps the line it was
                // dipped to.
                if (world.IsHeld()) edge.Chase(world.FingerAt(1.6f), 12);
            }),
        }.WithAll(Enumerable.Range(0, 48).Select(i => (Turn: i / 48f, Lean: dice.Spread(0.85f)))
            .Select((spot, i) => new Model(Sprinkle, Candy[1 + i % 5], Finish.Satin)
                .At(Shapes.Around(spot.Turn, 1.75f + Sin(spot.Lean), 0.9f + Cos(spot.Lean)))
                .Turned(Maths.Euler(spot.Lean / Maths.Radian, -spot.Turn * 360, 0) * Maths.Euler(0, dice.Spread(90), 0))));
    }
}
