/*
 * Keeps the starting points as the rest shape and gives each vertex its own velocity. Every frame
 * the node's displacement adds to those velocities, a spring draws the vertices back towards rest,
 * and damping slows them. The points are changed in place, so Changed must follow.
 */
namespace SweetCounter.Game;

/// <summary>Jiggles a model as it is moved about; the side that faces the motion is pulled hardest.</summary>
public sealed class JelloDeformer : Component
{
    LiveMesh _mesh = null!;
    Vector3[] _originalVertices = [], _verticesVelocity = [];
    Vector3 _lastPos;

    public required float pullForce { get; init; }

    public required float spring { get; init; }

    public required float damping { get; init; }

    protected override void OnStart()
    {
        _mesh = ((Model)Node).OwnMesh();
        (_originalVertices, _verticesVelocity, _lastPos) = ([.. _mesh.Points], new Vector3[_mesh.Points.Length], Node.Position);
    }

    protected override void OnFrame()
    {
        var (_deltaPos, seconds, points) = (Node.Position - _lastPos, DeltaTime, _mesh.Points);
        var (way, normals) = (_deltaPos.Unit(), _deltaPos == Vector3.Zero ? null : _mesh.Data.Normals);
        for (int i = 0; i < points.Length; i++)
        {
            // For unit normals the weight runs from 0.5 on the trailing side, through 1 at right
            // angles, to 1.5 on the leading side.
            float weight = normals is null ? 0 : Vector3.Dot(way, normals[i]) * 0.5f + 1;
            ref var velocity = ref _verticesVelocity[i];
            velocity = (velocity + _deltaPos * (weight * pullForce) - (points[i] - _originalVertices[i]) * (spring * seconds)) * (1 - damping * seconds);
            points[i] += velocity * seconds;
        }
        _mesh.Changed();
        _lastPos = Node.Position;
    }
}
