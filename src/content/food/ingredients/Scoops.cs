/*
 * Sets up the scooping of ice cream from a tub into a bowl, and the balls that are smashed
 * afterwards. Opening builds tub, scooper and cup as nodes and hands them to a ScoopController,
 * while a VertexPullPlane deforms the cream under touch. The controller gets Scooped as its
 * prefab, whose Seating turns the ball in the scooper and after it has left. Smash builds the
 * breakable ball, and its OwnCrumbs finds the flavour by texture. Static meshes and templates are
 * shared, and each must stand below the fields that it reads at once.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A tub of ice cream, the scooper that ploughs it and the bowl that gathers the balls. They are seen from −z.</summary>
public static class Scoops
{
    /// <summary>
    /// Foot is measured on the ball of radius 1, before it is scaled to Radius. Stroke is the
    /// scooper's way along z, from 1.75 to −1.75 about the tub's middle.
    /// </summary>
    const float Radius = 0.92f, Foot = 0.72f, TubWidth = 4, TubLength = 6.8f, TubDepth = 2.1f, CreamLevel = 1.85f, Stroke = 3.5f, TubX = 1.85f;

    static readonly Vector3 ScooperAngle = new(-38, 0, 0);

    /// <summary>Of radius 1, with the frill that a scooper leaves.</summary>
    static readonly Mesh Ball = Mass.Disc(30, 15, (turn, reach) =>
    {
        var way = Shapes.Around(turn, Sin(reach * PI), Cos(reach * PI));
        // Reach runs from the top pole at 0 to the bottom at 1, so the frill peaks at 0.67, below
        // the equator, with the crease just above it. The waves in the next line go 10 and 3 times
        // round; whole numbers are needed for the surface to close where turn 1 meets turn 0.
        float frill = Exp(-Pow((reach - 0.67f) / 0.055f, 2)), crease = Exp(-Pow((reach - 0.55f) / 0.05f, 2));
        var place = way * (1 + 0.035f * Field.Lumps(way * 2.6f) - 0.05f * crease + frill * (0.17f + 0.08f * Sin(turn * Tau * 10) + 0.05f * Sin(turn * Tau * 3)));
        // Cuts the ball flat, from a reach of about 0.76 downwards, so that it has a base to stand
        // on.
        return place with { Y = Max(place.Y, -Foot) };
    }).Mapped(p => (p with { Y = 0 }).Unit().XZ() * Atan2(p.XZ().Length(), p.Y) * 0.3f);

    static readonly Mesh[] Squashing = Smashables.Squashing(Ball);

    /// <summary>
    /// Head is one sheet that forms a hollow half sphere: up to v = 0.5 it climbs from the bottom
    /// to the rim at radius 1.02, then it returns inside at 0.95, which leaves room for a full ball
    /// of 0.92. Bowl's outline likewise goes up the outside and back down the inside.
    /// </summary>
    static readonly Mesh IceCream = Shapes.Sheet(28, 44, CreamAt).Mapped(p => p.XZ() / 3.6f),
        Tub = Shapes.Wall(Outlines.RoundedRect(TubWidth, TubLength, 0.5f), TubDepth, 0.16f),
        Lip = Shapes.Wall(Outlines.RoundedRect(TubWidth + 0.06f, TubLength + 0.06f, 0.53f), 0.26f, 0.4f),
        Badge = Shapes.Box(2.7f, 1.2f, 0.1f, 0.05f, arc: 1),
        Head = Shapes.Sheet(20, 12, (u, v) => Shapes.Around(u, Sin(v * PI) * (v < 0.5f ? 1.02f : 0.95f), -Abs(Cos(v * PI)) * (v < 0.5f ? 1.02f : 0.95f))),
        HeadRim = Shapes.Torus(0.99f, 0.07f, sides: 20, ribs: 6),
        Neck = Shapes.Capsule(default, new(0, 0, -1.2f), 0.14f), Collar = Shapes.Torus(0.26f, 0.1f, sides: 12, ribs: 6).Turned(90, 0, 0).Moved(0, 0, -0.85f),
        Handle = Shapes.Capsule(new(0, 0, -1.05f), new(0, 0, -3.1f), 0.26f, 0.32f),
        Bowl = Shapes.Lathe(28, (0, 0), (1.1f, 0), (1, 0.25f), (1.7f, 0.6f), (1.95f, 1.5f), (1.84f, 1.5f), (1.6f, 0.7f), (0, 0.42f)).Wrapped(0, 1.5f),
        BowlRim = Shapes.Torus(1.9f, 0.12f, sides: 28).Moved(0, 1.5f, 0);

    static readonly Painting Bands = Patterns.Stripes(Blueberry, White, count: 2), Polka = Patterns.Dots(Strawberry, Cream, count: 2, share: 0.17f),
        Label = new("Tub label", 270, 120, canvas =>
        {
            canvas.Clear(Cream);
            canvas.Pill(7, 7, 256, 106, 14, Pen(Strawberry, 7));
            canvas.Write("冰淇淋", 135, 60, 70, Cherry);
        });

    static readonly Landing.Spot[] Spots = [new(1.3f, -1.2f), new(1.3f, 1.4f), new(-1.3f, 1.2f), new(-1.3f, -1.4f)];

    /// <summary>
    /// Scooped is the ball of the opening and Smash the one that breaks. The breakable ball's box
    /// reaches from −Foot to Foot, so its bottom lies on the flat base.
    /// </summary>
    static readonly Template Mush = Smashables.Mush(ScoopFlavour.Vanilla.Ripple, 1.25f),
        Scooped = new(() => Landing.Piece(new Model(Ball, White, Finish.Satin), Foot, Spots).With(new Seating())),
        Smash = new(() => Smashables.Soft(Squashing, [new(White, Finish.Satin)], new BoxCollider(2.4f, Foot * 2, 2.4f), ScoopFlavour.Vanilla.Crumb, Mush, blows: 7)
            .With(new OwnCrumbs()));

    public static readonly Ingredient Ingredient = new(IngredientType.Scoop, Icon(ScoopFlavour.Berry), Opening, Smash, ScoopFlavour.Vanilla.Ripple);

    public static Photograph Icon(ScoopFlavour flavour) =>
        new("Scoop", new(() => new Model(Ball, flavour.Look.colour, Finish.Satin, flavour.Look.texture))) { From = new(0.2f, 0.45f, -1) };

    /// <summary>Piped in soft waves, and drawn in at the corners to fit the tub.</summary>
    static Vector3 CreamAt(float u, float v)
    {
        // The core is the tub's rectangle shrunk by its corner radius of 0.5, so any point further
        // than that from the core lies outside the rounded outline.
        Vector2 place = new((u - 0.5f) * TubWidth, (v - 0.5f) * TubLength), core = new(TubWidth / 2 - 0.5f, TubLength / 2 - 0.5f);
        var beyond = place - Vector2.Clamp(place, -core, core);
        // Pulls such a point back to 0.5 from the core: the corner (2, 3.4) lands near (1.85,
        // 3.25). The test also keeps points within the core, where the length is 0, from being
        // divided by.
        if (beyond.Length() > 0.5f) place -= beyond * (1 - 0.5f / beyond.Length());
        return new(place.X, 0.09f * Sin(place.Y * 4.2f + 1.3f * Sin(place.X * 1.9f)), place.Y);
    }

    static Node Opening()
    {
        var cream = new Model(IceCream, White, Finish.Satin).Named("Cream").At(0, CreamLevel).OnLayer(Layers.Touch);
        var furrow = new VertexPullPlane
        {
            targetFilter = cream, touchRadius = 1.25f, curve_Pop = new((0, 0), (0.45f, 0.62f), (1, 1)), range_Swell = new(0, -1.3f), maximum_Swell = new(-1.4f, 0.2f),
            speed_VertexAnimation = 1, speed_VertexAnimation_Inverse = 11,
        };
        // The input's mask has to name the layer that the cream is on. The trigger box is sunk by
        // half its height, so that its top lies at the cream's mean level.
        cream.With(furrow, new VertexPullInput { vertexPullPlane = furrow, layer_Plane = LayerMask.Of(Layers.Touch) },
            new BoxCollider(new(TubWidth, 0.2f, TubLength), new(0, -0.1f, 0)) { IsTrigger = true });
        var scooper = Scooper().At(0, CreamLevel + 0.42f, Stroke / 2).Turned(Maths.Euler(ScooperAngle));
        // Scooper and End are both children of the tub, so their positions share one space and
        // stay valid wherever the tub stands.
        var tub = new Node("Tub")
        {
            cream, scooper, new Node("End").At(0, 0, -Stroke / 2).As(out var end),
            new Model(Tub, new Material(White, Finish.Satin, Bands) { Tiling = new(10, 1) }), new Model(Lip, White, Finish.Satin).At(0, TubDepth - 0.16f),
            new Model(Badge, White, Finish.Satin, Label).At(0, 0.95f, -TubLength / 2 - 0.1f),
        }.At(TubX, Plate.Surface).Hidden();

        // Three balls fill the bowl and the fourth crowns them.
        var seats = new Node("Seats").WithAll(((Vector3[])[new(0, 1.35f, 0.95f), new(-0.84f, 1.35f, -0.48f), new(0.84f, 1.35f, -0.48f), new(0, 2.5f, 0)])
            .Select(place => new Node("Seat").At(place)));
        var bowl = new Node("Bowl") { new Model(Bowl, new Material(White, Finish.Wet, Polka) { Tiling = new(7, 1) }), new Model(BowlRim, White, Finish.Wet) };
        // The seats are siblings of the bowl and not its children, so the bowl's pop from 0.05 to
        // 1.1 and back to 1 does not scale them or what sits on them.
        var cup = new Node("Cup") { bowl.With(new Animator(new State("Arrive", new Clip(0.4f).Scale(bowl, (0, 0.05f), (0.25f, 1.1f), (0.4f, 1))))), seats }
            .At(-2.3f, Plate.Surface, -0.6f).Hidden();
        // The limit follows the number of seats, so a new seat raises it by itself. scooper[0]
        // relies on Ball being the first child that Scooper adds. The parent for the scoops and
        // the pouring point are created here, and join the scene through the returned node.
        var scooping = new ScoopController
        {
            box = tub, cream = cream, cup = cup, scoopPrefab = Scooped, scooper = scooper, scoopPosition = scooper[0], scooperEndPos = end,
            scoopsCupPositions = seats, scoopsParent = new("Scoops"), cupPourPos = new Node("Pour").At(-1.2f, 3.4f, 0), maxScoops = seats.Children.Count,
            scoopToCupCurve = new((0, 0), (0.2f, 1.7f), (0.5f, 2.5f), (0.8f, 1.6f), (1, 0)), scoopToCupTime = 0.4f, inputMultiplier = 4, minScale = 0.2f, maxScale = Radius,
            scooperDefaultAngle = ScooperAngle, scooperCollectAngle = new(10, 0, 32), cupPourAngle = new(0, 0, -140),
        };
        return new Node("Opening") { scooping, tub, cup, scooping.scoopsParent, scooping.cupPourPos };
    }

    /// <summary>Its head opens upwards, around child 0, and its handle leads off to the right.</summary>
    static Node Scooper() => new("Scooper")
    {
        new Node("Ball").At(0, 0.05f),
        new Model(Head, Steel, Finish.Chrome), new Model(HeadRim, Silver, Finish.Chrome),
        new Node("Handle")
        {
            new Model(Neck, Steel, Finish.Chrome), new Model(Collar, Cream, Finish.Satin), new Model(Handle, Teal, Finish.Wet),
            new Node("Grip") { new InHand() }.At(0, 0, -2.05f),
        }.At(0.95f, 0).Turned(Maths.Facing(new(-1, -0.75f, 0.1f), new(0, 0.8f, 0.6f))),
    };

    /// <summary>Rolls a ball while it grows, and settles it upright once it has left the scooper.</summary>
    sealed class Seating : Component
    {
        const float DegreesToFull = 420;

        Node? scooper;

        /// <summary>
        /// Remembers the parent at creation, so the ball has to be created under the scooper for
        /// the rolling to work.
        /// </summary>
        protected override void OnCreate() => scooper = Node.Parent;

        protected override void OnLateFrame()
        {
            // The angle falls to 0 as the scale reaches Radius: at the least scale of 0.2 it is
            // about 329 degrees, at 0.92 none. After a change of parent the ball eases upright,
            // but only while kinematic, so that physics keeps control of a loose one. Min stops a
            // long frame from overshooting.
            if (Node.Parent == scooper) Node.Euler = new((Radius - Node.LocalScale.X) / Radius * DegreesToFull, 0, 0);
            else if (Node.Get<Body>()!.IsKinematic) Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Quaternion.Identity, Min(DeltaTime * 10, 1));
        }
    }

    /// <summary>One template serves every flavour, so each copy looks up the crumbs of the one that it has been given.</summary>
    sealed class OwnCrumbs : Component
    {
        /// <summary>
        /// Replaces the vanilla crumb that the template sets. The ball must wear its flavour's
        /// texture by the time this runs, and that flavour must be listed in All, or First throws.
        /// </summary>
        protected override void OnStart() =>
            Node.Get<MeshMorphing>()!.PieceCube = ScoopFlavour.All.First(flavour => flavour.Look.texture == ((Model)Node).Material.Texture).Crumb;
    }
}
