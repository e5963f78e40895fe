namespace SweetCounter.Content;

/// <summary>The makings of what spatulas shatter: a whole piece with its shards fitted together inside it, unseen and untouched until a blow.</summary>
public static class Brittle
{
    /// <summary>One shard: its look, posed where it sits in the whole, and the size of its box.</summary>
    public readonly record struct Shard(Mesh Mesh, Material Material, Vector3 Place, Vector3 Size);

    /// <summary>How the shards of one kind of piece fly once a blow lets them go, and what they are while they wait.</summary>
    public sealed record Fling
    {
        public float Drag { get; init; } = 1.2f;

        public float AngularDrag { get; init; } = 3;

        public float Bounce { get; init; }

        public float MaxSpeed { get; init; } = 25;

        /// <summary>Units a second within <see cref="Cone"/> degrees of straight up.</summary>
        public (float Min, float Max) Upward { get; init; }

        public float Cone { get; init; }

        /// <summary>Units a second away from the middle of the whole.</summary>
        public (float Min, float Max) Outward { get; init; }

        /// <summary>The gravity that the speeds are meant for: under another the hop is slowed or quickened to keep its shape.</summary>
        public float Gravity { get; init; } = 9.81f;

        /// <summary>How high above the plate a shard is lifted as it is let go, so that it does not start out inside it.</summary>
        public float Clearance { get; init; }

        public bool CastsShadow { get; init; } = true;
    }

    // The wedges of cookies and chips.
    static readonly Fling Wedged = new() { Upward = (2.5f, 4.5f), Cone = 50 };

    /// <summary>
    /// The first blow hides the whole and shows the shards, and every blow frees a share of them. The whole is the piece's own model,
    /// and its children are only shards, so that the rules may thin them out before they are freed.
    /// Pieces that come in overlapping ease apart, rather than fly apart.
    /// </summary>
    public static Model Piece(Model whole, Collider collider, int blows, float mass, IEnumerable<Shard> shards) =>
        whole.Named("Brittle piece").OnLayer(Layers.Ingredient).WithAll(shards.Select(shard => Loose(shard with { Size = Vector3.Max(shard.Size, new(0.3f)) }, whole, Wedged)))
            .With(new Body { Mass = mass, Friction = 1, Bounce = 0.1f, Drag = 0.5f, AngularDrag = 2, MaxSpeed = 4, MaxSpin = 4 }, collider,
                new ChocolateSmash { maxHits = blows }, new SmashedJellyPiece());

    /// <summary>Cuts an outline into wedges that meet at a point near its middle.</summary>
    public static IEnumerable<Vector2[]> Wedges(Vector2[] outline, int count, Vector2 middle) =>
        Enumerable.Range(0, count).Select(i =>
            (Vector2[])[middle, .. outline.Skip(i * outline.Length / count).Take(outline.Length / count + 1).Concat(i == count - 1 ? [outline[0]] : [])]);

    /// <summary>
    /// A shard in its place in the whole, which shows once the whole is hidden or gone, or only once it is let go if it is <paramref name="hidden"/>.
    /// Until it is let go it touches nothing, which spares the physics hundreds of shapes.
    /// </summary>
    public static Model Loose(Shard shard, Model whole, Fling fling, bool hidden = false) =>
        new Model(shard.Mesh, shard.Material) { Visible = false, CastsShadow = fling.CastsShadow }.Named("Shard").At(shard.Place).OnLayer(Layers.Crumb).With(
            new Body { IsKinematic = true, Drag = fling.Drag, AngularDrag = fling.AngularDrag, Friction = 1, Bounce = fling.Bounce, MaxSpeed = fling.MaxSpeed },
            new BoxCollider(shard.Size) { Enabled = false }, new SmashedJellyPiece(), new Springing(fling, whole, hidden));

    /// <summary>A shard that has been let go springs out of the piece rather than dropping where it was.</summary>
    sealed class Springing(Fling fling, Model whole, bool hidden) : Component
    {
        Body body = null!;
        bool loose;

        protected override void OnCreate() => body = Node.Get<Body>()!;

        protected override void OnLateFrame()
        {
            if (!hidden && (!whole.IsLive || !whole.Visible)) ((Model)Node).Visible = true;
        }

        protected override void OnStep()
        {
            if (body.IsKinematic) return;
            if (loose)
            {
                // Past the top of its hop it needs no more watching. One still rising when the gravity falls back must not sail over the plate's rim.
                if (body.Velocity.Y <= 0) Enabled = false;
                else if (Node.Position.Y > Plate.Surface + 1.3f) body.Velocity = body.Velocity with { Y = 0 };
                return;
            }
            loose = true;
            (Node.Get<Collider>()!.Enabled, ((Model)Node).Visible) = (true, true);
            Node.Position = Node.Position with { Y = Max(Node.Position.Y, Plate.Surface + fling.Clearance) };
            var (dice, pace) = (World.Dice, Sqrt(World.Physics.Gravity.Length() / fling.Gravity));
            var away = Vector3.Normalize((Node.Position - whole.Position) with { Y = 0 } + dice.Direction() * 0.3f);
            body.Velocity = (dice.Direction(fling.Cone) * dice.Range(fling.Upward) + away * dice.Range(fling.Outward)) * pace;
            body.AngularVelocity = dice.Direction() * 9;
            Node.Get<Particles>()?.Play();
        }
    }
}
