/*
 * Picks a vertex of the parent's mesh once, in OnStart, and in each late frame sets the node's
 * place and turn from where that vertex and its normal are now.
 */
namespace SweetCounter.Content;

/// <summary>Keeps a garnish on the nearest vertex of its parent model, however that is deformed.</summary>
sealed class Rider : Component
{
    int vertex;
    Vector3 offset, restNormal;
    Quaternion restTurn;

    MeshData Mount => ((Model)Node.Parent!).Mesh.Data;

    protected override void OnStart()
    {
        var mount = Mount;
        // Positions are compared in the parent's space, so the garnish must be a direct child,
        // placed before it starts.
        vertex = mount.Indices.MinBy(i => Vector3.DistanceSquared(mount.Points[i], Node.LocalPosition));
        (offset, restNormal, restTurn) = (Node.LocalPosition - mount.Points[vertex], mount.Normals[vertex], Node.LocalRotation);
    }

    protected override void OnLateFrame()
    {
        var mount = Mount;
        // This is the shortest turn from the old normal to the new. Equal normals give no turn,
        // and the extra 0.001 keeps the length above zero when they are opposite.
        var tilt = Quaternion.Normalize(new(Vector3.Cross(restNormal, mount.Normals[vertex]), 1.001f + Vector3.Dot(restNormal, mount.Normals[vertex])));
        (Node.LocalPosition, Node.LocalRotation) = (mount.Points[vertex] + tilt.Turn(offset), tilt * restTurn);
    }
}
