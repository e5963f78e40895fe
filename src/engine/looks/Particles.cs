namespace SweetCounter.Engine;

public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, Size, Angle, Spin;
    public Colour Colour;
}

/// <summary>Throws sprites, or copies of a mesh, along its node's up. Playing, stopping and clearing reach the emitters under it too.</summary>
public sealed class Particles : Component
{
    Particle[] alive = [];
    int count;
    float elapsed, owed;
    Vector3 lastPlace;

    /// <summary>A flat picture that faces the camera; a soft dot when there is neither this nor a mesh.</summary>
    public Picture? Sprite { get; init; }

    /// <summary>A lit shape to throw in place of a sprite.</summary>
    public Mesh? Mesh { get; init; }

    public Finish Finish { get; init; } = Finish.Wet;

    /// <summary>Thrown all at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Thrown each second of a round.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds that a round lasts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Thrown particles move along with the node, and are measured in its space.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Half the size of the box that particles start in.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Degrees by which a particle may stray from up; 180 is every way.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.3f, 0.3f);

    /// <summary>Degrees a second, either way. Spinning particles also start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Downward pull, whatever the physics' gravity is; negative rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Seconds of its own motion that a particle is drawn out over.</summary>
    public float Stretch { get; init; }

    /// <summary>A particle that falls below this height is gone.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>Each particle takes a colour between the two gradients, at a random point along them.</summary>
    public (Gradient Min, Gradient Max) StartColour { get; set; } = (Colour.White, Colour.White);

    public Curve SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>Sprites only.</summary>
    public Curve AlphaOverLife { get; init; } = Steady;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Alive => alive.AsSpan(0, count);

    public static Curve Steady { get; } = Curve.Constant(1);

    static Curve PopAndShrink { get; } = new((0, 0.3f), (0.15f, 1), (0.65f, 0.9f), (1, 0));

    public void Play() => Node.FindAll<Particles>().ForEach(static emitter => emitter.Begin());

    /// <summary>Throws no more; what is in the air flies on unless cleared.</summary>
    public void Stop(bool clear = false) => Node.FindAll<Particles>().ForEach(emitter => (emitter.IsPlaying, emitter.count) = (false, clear ? 0 : emitter.count));

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled) Begin();
    }

    protected override void OnDisable() => (IsPlaying, count) = (false, 0);

    protected internal override void OnLateFrame()
    {
        float delta = DeltaTime;
        for (int i = count - 1; i >= 0; i--)
            if (!Fly(ref alive[i], delta)) alive[i] = alive[--count];
        if (IsPlaying && delta > 0) Emit(delta);
    }

    void Begin() => (IsPlaying, elapsed, owed, lastPlace) = (true, 0, 0, Node.Position);

    void Emit(float delta)
    {
        for (int i = 0; elapsed == 0 && i < Burst; i++) Throw(Node.Position, 0);
        // Each one is thrown at its own moment within the frame, so that a stream has no gaps.
        for (owed += Rate * delta; owed >= 1; owed--)
        {
            float age = (owed - 1) / Rate;
            Throw(Vector3.Lerp(Node.Position, lastPlace, age / delta), age);
        }
        (lastPlace, elapsed) = (Node.Position, elapsed + delta);
        if (elapsed >= Duration) (IsPlaying, elapsed) = (Loops, 0);
    }

    void Throw(Vector3 place, float age)
    {
        var dice = World.Dice;
        var (offset, velocity, along) = (dice.Inside(new(-Volume, Volume)), dice.Direction(Spread) * dice.Range(Speed), dice.Value);
        if (count == alive.Length) Array.Resize(ref alive, Math.Max(Math.Max(Burst, 8), count * 2));
        alive[count] = new()
        {
            Position = IsLocal ? offset : place + Node.Rotation.Turn(offset),
            Velocity = IsLocal ? velocity : Node.Rotation.Turn(velocity),
            Lifetime = dice.Range(Lifetime),
            Size = dice.Range(Size),
            Angle = Spin == 0 ? 0 : dice.Spread(180),
            Spin = dice.Spread(Spin),
            Colour = Colour.Lerp(StartColour.Min.Evaluate(along), StartColour.Max.Evaluate(along), dice.Value),
        };
        if (Fly(ref alive[count], age)) count++;
    }

    bool Fly(ref Particle particle, float delta)
    {
        var before = particle.Velocity;
        particle.Velocity = (before - Vector3.UnitY * Gravity * delta) / (1 + Drag * delta);
        particle.Position += (before + particle.Velocity) / 2 * delta;
        particle.Angle += particle.Spin * delta;
        particle.Age += delta;
        return particle.Age < particle.Lifetime && particle.Position.Y > Floor;
    }
}
