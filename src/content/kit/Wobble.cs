namespace SweetCounter.Content;

/// <summary>Makes food quiver when something bumps into it, on top of whatever else sets its scale.</summary>
public sealed class Wobble : Component
{
    const float Seconds = 0.9f;

    Vector3 applied = Vector3.One;
    float age = Seconds;

    /// <summary>What quivers, when it is not the component's own node. A free body should quiver in a child, away from its collider.</summary>
    public Node? Target { get; init; }

    public float Strength { get; init; } = 0.2f;

    public bool StartsShaken { get; init; }

    public void Shake() => age = age > 0.15f ? 0 : age;

    protected override void OnCreate() => age = StartsShaken ? 0 : Seconds;

    protected override void OnCollisionEnter(Contact contact) => Shake();

    protected override void OnLateFrame()
    {
        if (age >= Seconds) return;
        age = Min(age + DeltaTime, Seconds);
        float squash = Strength * Sin(age * 24) * Pow(1 - age / Seconds, 2);
        var next = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
        (Target ?? Node).LocalScale *= next / applied;
        applied = next;
    }
}
