namespace SweetCounter.Engine;

/// <summary>Pulls its node's body towards a point on another body, or of the world when there is none.</summary>
public sealed class SpringJoint : Component
{
    Body body = null!;

    public Body? Connected { get; set; }

    /// <summary>In the connected body's space. Left unset, it is wherever this body stands at its first step.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    public float Spring { get; set; } = 10;

    public float Damper { get; set; } = 0.2f;

    /// <summary>The distance at which the spring is at ease.</summary>
    public float RestLength { get; set; }

    protected override void OnCreate() => body = Node.Get<Body>() ?? throw new InvalidOperationException("A spring joint needs a body.");

    protected internal override void OnStep()
    {
        var other = Connected.Exists() ? Connected : null;
        var anchor = ConnectedAnchor ??= other?.Node.ToLocal(Node.Position) ?? Node.Position;
        var offset = (other?.Node.ToWorld(anchor) ?? anchor) - Node.Position;
        var closing = (other?.Velocity ?? default) - body.Velocity;
        if (RestLength > 0) (offset, closing) = (offset - offset.Unit() * RestLength, offset.Unit() * Vector3.Dot(closing, offset.Unit()));
        // Solved for the end of the step, which keeps a stiff spring on a light body from blowing up.
        const float Step = Clock.StepSeconds;
        float give = Lightness(body) + Lightness(other), resistance = (Spring * Step + Damper) * Step;
        var impulse = (offset * Spring * Step + closing * resistance) / (1 + resistance * give);
        body.AddImpulse(impulse);
        other?.AddImpulse(-impulse);
    }

    static float Lightness(Body? body) => body is { IsFree: true } ? 1 / body.Mass : 0;
}
