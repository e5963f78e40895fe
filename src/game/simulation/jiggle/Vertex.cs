namespace SweetCounter.Game;

/// <summary>A point of the world that springs after a target, one step a call.</summary>
public struct Vertex(Vector3 start)
{
    const float Calm = 0.001f;

    public Vector3 position { get; private set; } = start;

    public Vector3 velocity { get; private set; }

    /// <summary>With a mass, a stiffness and the share of its speed that it keeps.</summary>
    public void ApplyForce(Vector3 target, float m, float s, float d)
    {
        var force = (target - position) * s;
        velocity = (force / m + velocity) * d;
        position = (force / m + force + velocity).Length() < Calm ? target : position + velocity;
    }
}
