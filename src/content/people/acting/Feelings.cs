/*
 * Attaches particle emitters, a broken heart and a puddle to a figure, and sets their strength
 * from the pose. Actor calls Pour after Figure.Strike in each late frame, so the head is already
 * where the stream has to start. The hearts, stars, steam and tears ride on the head, while the
 * vomit hangs from the figure's node and stays hidden until an act's cue activates it.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>What pours out of people in a cartoon: hearts, steam, tears, stars, and their dessert.</summary>
sealed class Feelings
{
    /// <summary>
    /// Shared by the emitter and by the sum that predicts where the stream lands, so that the
    /// puddle appears under it.
    /// </summary>
    const float SpewSpeed = 3, SpewGravity = 18;

    static readonly Painting BrokenHeart = Glyphs.Drawn("Broken heart", canvas =>
    {
        string[] halves = ["M0 0C-28-19-39-34-39-48C-39-69-10-74 0-53L-8-41L5-31L-5-18Z", "M0 0C28-19 39-34 39-48C39-69 10-74 0-53L-8-41L5-31L-5-18Z"];
        // The paint is the outer loop, so both halves get the first coat before either gets the
        // second. The halves tilt by 10 degrees in opposite directions.
        foreach (var paint in new[] { Glyphs.Plump(9), Blend(-66, 0, Strawberry, Cherry) })
            for (int i = 0; i < 2; i++) canvas.At(48 + i * 4, 84, () => canvas.Trace(halves[i], paint), i * 20 - 10, 0.85f);
    }, 256);

    static readonly Mesh Splat =
        Reshaping.Merge([Shapes.Slab(Outlines.Polar(40, angle => 0.85f + 0.12f * Sin(angle * 5) + 0.08f * Sin(angle * 3)), 0.14f, 0.06f),
        .. Enumerable.Range(0, 5).Select(i => Shapes.Bead.Scaled(0.16f, 0.08f, 0.16f).Moved(Shapes.Around(i * 0.23f, 1.2f)))]);

    readonly Node head, puddle, heartbreak;
    readonly Particles[] hearts, stars, steam, tears;
    readonly Particles spew;
    /// <summary>
    /// Set once and not cleared, so each figure leaves a single puddle.
    /// </summary>
    bool spilt;

    public Feelings(Figure figure)
    {
        // Must be assigned before the calls to Pair, which add their emitters to it.
        head = figure.Head;
        hearts = Pair(new(1.45f, 0.4f, 0.7f), 15, () =>
            new() { Sprite = Sprites.Heart, Volume = new(0.2f), Spread = 25, Speed = (1, 1.7f), Size = (0.4f, 0.75f) });
        stars = Pair(new(0.7f, 1.25f, 0.4f), 70, () => new() { Sprite = Sprites.Star, Spread = 50, Speed = (0.6f, 1.1f), Size = (0.3f, 0.5f), Spin = 240 });
        steam = Pair(new(1.3f, 0.15f, 0.3f), 50, () => new()
        {
            Mesh = Shapes.Bead, Finish = new(0, Glow: 1), Spread = 14, Speed = (2.6f, 3.8f), Size = (0.12f, 0.26f), Lifetime = (0.4f, 0.55f),
            Gravity = -4, Drag = 2,
        });
        tears = Pair(new(0.7f, -0.1f, 0.8f), 55, () => new()
        {
            Mesh = Shapes.Bead, Finish = Finish.Jelly, Spread = 10, Speed = (2.4f, 3.2f), Size = (0.06f, 0.1f), Lifetime = (0.5f, 0.7f),
            Gravity = 12, Stretch = 0.015f, StartColour = (Sky, Blueberry),
        });
        spew = new()
        {
            Mesh = Shapes.Bead, Spread = 8, Speed = (SpewSpeed - 0.4f, SpewSpeed + 0.4f), Size = (0.15f, 0.27f),
            Gravity = SpewGravity, Stretch = 0.015f, Floor = 0, StartColour = (Lime, new Gradient(Leaf, Lime, Lemon)),
        };
        head.Add(heartbreak = new Model(Shapes.Card,
            new Material(White, texture: BrokenHeart) { Shading = Shading.Unlit, Queue = Material.Translucent, TwoSided = true })
            .Shadowless().At(0, 2.3f, 0.3f).Hidden());
        Vomit = new Node("Vomit") { new Node("Stream") { spew }, (puddle = new Model(Splat, Lime, Finish.Wet).Scaled(0.01f).Shadowless()) }.Hidden();
        figure.Node.Add(Vomit);
    }

    public Node Vomit { get; }

    public void Pour(in Pose pose)
    {
        // Both emitters of a pair get the full rate, so Hearts at 1 means 4.5 from each side.
        Set(hearts, pose.Hearts * 4.5f);
        Set(stars, pose.Stars * 2.5f);
        Set(steam, pose.Steam * 20);
        Set(tears, pose.Tears * 18);
        (heartbreak.Active, heartbreak.LocalScale) = (pose.Heartbreak > 0.05f, new(pose.Heartbreak * 1.9f));
        Set(spew, pose.Spew * 90);
        if (!Vomit.Active) return;

        var mouth = head.ToWorld(Skull.At(0, -33));
        // The height is dropped so that a nodding head does not tip the stream, which leaves
        // level.
        var ahead = ((head.ToWorld(Vector3.UnitZ) - head.Position) with { Y = 0 }).Unit();
        (spew.Node.Position, spew.Node.Rotation) = (mouth, Maths.Facing(ahead) * Maths.Euler(90, 0, 0));
        if (spilt || pose.Spew < 0.5f) return;
        // Time to fall from rest: a mouth at height 4 gives the root of 8/18, about 0.67 seconds,
        // and at speed 3 the stream lands 2 units ahead. Max keeps a mouth below the floor from
        // yielding NaN.
        float fall = Sqrt(2 * Max(mouth.Y, 0) / SpewGravity);
        puddle.Position = (mouth + ahead * SpewSpeed * fall) with { Y = 0.05f };
        // Waits for the first drops to land before it spreads.
        puddle.ScaleTo(Vector3.One, 0.8f).Delayed(fall);
        spilt = true;
    }

    static void Set(Particles[] emitters, float rate)
    {
        foreach (var emitter in emitters) Set(emitter, rate);
    }

    static void Set(Particles emitter, float rate)
    {
        // Actor's easing overshoots, which can carry a strength that is falling to 0 slightly
        // below it.
        emitter.Rate = Max(rate, 0);
        if (rate > 0 && !emitter.IsPlaying) emitter.Play();
    }

    /// <summary>An emitter on either side of the head, tilted outwards.</summary>
    Particles[] Pair(Vector3 place, float tilt, Func<Particles> make)
    {
        // The factory runs twice because each side needs an emitter of its own.
        Particles right = make(), left = make();
        head.With(new Node { right }.At(place).Turned(0, 0, -tilt), new Node { left }.At(place with { X = -place.X }).Turned(0, 0, tilt));
        return [right, left];
    }
}
