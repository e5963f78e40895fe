namespace SweetCounter.Content;

/// <summary>Round chocolate buttons in a hard shell of many colours, which spatulas crack into shards with chocolate inside.</summary>
public static class CandyButtons
{
    public const float Radius = 0.52f, Half = 0.235f;

    /// <summary>Above 2 the rim grows fuller and the faces flatter than an egg's.</summary>
    const float Fullness = 2.7f, Inset = 0.965f;

    public static readonly Colour[] Colours = [0xF0384F, 0xFFCF2E, 0x49C95A, 0x3D8BF5, 0xFF8A2A, 0xFF6FA0, 0xA873F0];

    public static readonly Colour Chocolate = 0x7A4429;

    public static readonly Mesh Whole = Shapes.Sheet(16, 8, (u, v) => Shell(u, v, 1));

    /// <summary>Square faces and an eight-sided rim: few points, as every query walks them all. Only its points count.</summary>
    static readonly Mesh Hull = new(() =>
    {
        Vector3[] points = [.. Enumerable.Range(0, 16).Select(i => i < 8 ? Shapes.Around(i / 8f, Radius * 0.95f) : Shapes.Around(i / 4f + 0.125f, Radius * 0.62f, Half * 0.95f * (i < 12 ? 1 : -1)))];
        return new(points, [.. points.Select(point => point.Unit())], new Vector2[points.Length], [0, 1, 2]);
    });

    // Three pieces of the top and two of the bottom, whose ragged edges meet.
    static readonly (float From, float To, bool Top)[] Cuts = [(0, 1 / 3f, true), (1 / 3f, 2 / 3f, true), (2 / 3f, 1, true), (0.1f, 0.6f, false), (0.6f, 1.1f, false)];

    static readonly Vector3 Box = new(0.34f, 0.26f, 0.34f);

    static readonly Brittle.Shard[] Shards = [.. Cuts.Select(cut => Centred((u, v) => Shard(cut, u, v)))];

    static readonly Brittle.Shard[] Chunks =
    [
        .. new[] { new Vector3(-0.32f, 0.02f, 0.09f), new Vector3(0.34f, -0.02f, -0.11f) }.Select((place, i) => new Brittle.Shard(
            Shapes.Sphere(7).Warped(p => p * (1 + 0.18f * Field.Lumps(p * 1.6f + Vector3.One * i))).Scaled(Radius * 0.48f, Half * 0.6f, Radius * 0.43f),
            new(Chocolate, Finish.Satin), place * Radius, Box)),
    ];

    /// <summary>Shards that keep close to the button, and bounce a little off the plate.</summary>
    static readonly Brittle.Fling Cracking = new() { Drag = 1, Bounce = 0.3f, Upward = (2, 3.6f), Cone = 50, Clearance = 0.25f, CastsShadow = false };

    /// <summary>A whole button as it lies in the jar and on the plate. The jar gives it its colour.</summary>
    public static readonly Template Poured = new(() => new Model(Whole, Palette.White, Finish.Wet).Named("Button").OnLayer(Layers.Ingredient)
        .With(new Body { Bounce = 0.25f, Friction = 0.2f, Mass = 0.4f }, Collider(), new Dropped()));

    /// <summary>
    /// What spatulas break. The rules colour all that lies under child 1 like the button that it replaces, so the shell comes second, after the chocolate.
    /// Until the first blow it wears a coat of the liquid where that is poured on it.
    /// </summary>
    public static readonly Template Smash = new(() =>
    {
        var whole = new Model(Whole, new Material(Palette.White, Finish.Wet), Smashables.Coating);
        return new Node("Button")
        {
            new Node("Chocolate").WithAll(Chunks.Select(chunk => Brittle.Loose(chunk, whole, Cracking))),
            new Node("Shell") { whole }.WithAll(Shards.Select(shard => Brittle.Loose(shard, whole, Cracking))),
            new Body { Bounce = 0.2f, Friction = 0.6f, Mass = 0.4f }, Collider(), new ChocolateSmash { maxHits = 4, toDisable = [whole] }, new SmashedJellyPiece(),
            Smashables.Coat([whole], most: 0.5f, pace: 1.5f),
        }.OnLayer(Layers.Ingredient);
    });

    /// <summary>A few buttons in a heap, for the icon.</summary>
    public static Node Heap() => new Node("Buttons").WithAll(new (Vector3 Place, Vector3 Tilt)[]
    {
        (new(0, 0.2f, 0), new(-14, 0, 8)), (new(-0.75f, 0, 0.35f), new(0, 0, -6)), (new(0.7f, 0, 0.4f), new(6, 0, 4)),
        (new(-0.3f, 0, -0.7f), new(-4, 0, 0)), (new(0.5f, 0, -0.6f), new(0, 0, 8)), (new(0.05f, 0.12f, 0.85f), new(10, 0, -12)),
    }.Select((pose, i) => new Model(Whole, Colours[i], Finish.Wet).At(pose.Place).Turned(pose.Tilt.X, pose.Tilt.Y, pose.Tilt.Z)));

    /// <summary>
    /// A coarse button a little smaller than the one shown, so that a heap of them does not burst apart when they are swapped for ones that break.
    /// Its round rim lets one that lands on its edge topple.
    /// </summary>
    static MeshCollider Collider() => new(Hull);

    /// <summary>By the turn about the button and the way from its bottom (v = 0) to its top.</summary>
    static Vector3 Shell(float u, float v, float scale)
    {
        float angle = (v - 0.5f) * PI, across = Pow(Max(Cos(angle), 0), 2 / Fullness), up = Sign(angle) * Pow(Abs(Sin(angle)), 2 / Fullness);
        return Shapes.Around(u, Radius * across * scale, Half * up * scale);
    }

    static Vector3 Shard((float From, float To, bool Top) cut, float u, float v)
    {
        float turn = float.Lerp(Crack(cut.From, v), Crack(cut.To, v), u), equator = 0.5f + 0.07f * Sin(turn * Tau * 5);
        return Shell(turn, cut.Top ? float.Lerp(equator, 1, v) : float.Lerp(0, equator, v), Inset);
    }

    static float Crack(float at, float along) => at + 0.04f * Sin(along * Tau * 1.5f + at * 17);

    /// <summary>A piece of the shell, a sheet moved so that its origin is its middle, which is where its body's centre lies. The rules colour it like the button.</summary>
    static Brittle.Shard Centred(Func<float, float, Vector3> at)
    {
        var centre = Enumerable.Range(0, 25).Aggregate(Vector3.Zero, (sum, i) => sum + at(i % 5 / 4f, i / 5 / 4f)) / 25;
        return new(Shapes.Sheet(5, 4, at).Moved(-centre), new(Palette.White, Finish.Wet) { TwoSided = true }, centre, Box);
    }

    /// <summary>Falls fast into the jar and out to its sides, to have settled in the moment that the jar allows.</summary>
    sealed class Dropped : Component
    {
        protected override void OnCreate() => Node.Get<Body>()!.Velocity = new(World.Dice.Spread(2), -7, World.Dice.Spread(2));
    }
}
