namespace SweetCounter.Game;

/// <summary>One vertex of a pressure body: a damped spring tied to its place at rest.</summary>
public struct SoftVertex(Vector3 rest)
{
    readonly Vector3 _initialVertexPosition = rest;
    Vector3 _velocity;

    public Vector3 vertexPosition { get; private set; } = rest;

    public readonly Vector3 CurrentDisplacement() => vertexPosition - _initialVertexPosition;

    /// <summary>Pushes away from a point of the mesh's own space, hardest nearby.</summary>
    public void ApplyPressure(Vector3 point, float pressure, float seconds)
    {
        var away = vertexPosition - point;
        _velocity += away.Unit() * (pressure / (4 * away.LengthSquared() + 1) * seconds);
    }

    public void UpdateVertex(float seconds) => vertexPosition += _velocity * seconds;

    public void UpdateVelocity(float bounciness, float seconds) => _velocity -= CurrentDisplacement() * (bounciness * seconds);

    public void Settle(float stiffness, float seconds) => _velocity *= MathF.Max(1 - seconds * stiffness, 0);
}
