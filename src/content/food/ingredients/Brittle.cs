namespace SweetCounter.Content;

/// <summary>The makings of what spatulas shatter: a whole piece with its shards fitted together inside it.</summary>
public static class Brittle
{
    /// <summary>One shard: its look, posed where it sits in the whole, and the size of its box.</summary>
    public readonly record struct Shard(Mesh Mesh, Material Material, Vector3 Place, Vector3 Size);

    /// <summary>
    /// The first blow hides the whole and shows the shards, and every blow frees a share of them. The whole is the piece's own model,
    /// and its children are only shards, so that the rules may thin them out before they are freed.
    /// Pieces that come in overlapping ease apart, rather than fly apart.
    /// </summary>
    public static Model Piece(Model whole, Collider collider, int blows, float mass, IEnumerable<Shard> shards) =>
        whole.Named("Brittle piece").OnLayer(Layers.Ingredient).WithAll(shards.Select(Loose))
            .With(new Body { Mass = mass, Friction = 1, Bounce = 0.1f, Drag = 0.5f, AngularDrag = 2, MaxSpeed = 4, MaxSpin = 4 }, collider,
                new ChocolateSmash { maxHits = blows }, new SmashedJellyPiece());

    /// <summary>Cuts an outline into wedges that meet at a point near its middle.</summary>
    public static IEnumerable<Vector2[]> Wedges(Vector2[] outline, int count, Vector2 middle) =>
        Enumerable.Range(0, count).Select(i =>
            (Vector2[])[middle, .. outline.Skip(i * outline.Length / count).Take(outline.Length / count + 1).Concat(i == count - 1 ? [outline[0]] : [])]);

    static Model Loose(Shard shard) => new Model(shard.Mesh, shard.Material).Named("Shard").At(shard.Place).OnLayer(Layers.Crumb)
        .With(new Body { IsKinematic = true, Drag = 1.2f, AngularDrag = 3, Friction = 1 }, new BoxCollider(Vector3.Max(shard.Size, new(0.3f))), new SmashedJellyPiece(), new Burst());

    /// <summary>A shard that has been let go springs out of the piece rather than dropping where it was.</summary>
    sealed class Burst : Component
    {
        Body body = null!;
        bool burst;

        protected override void OnCreate() => body = Node.Get<Body>()!;

        protected override void OnRecycle() => burst = false;

        protected override void OnStep()
        {
            if (burst || body.IsKinematic) return;
            var dice = World.Dice;
            (body.Velocity, body.AngularVelocity, burst) = (dice.Direction(50) * dice.Range(2.5f, 4.5f), dice.Direction() * 9, true);
        }
    }
}
