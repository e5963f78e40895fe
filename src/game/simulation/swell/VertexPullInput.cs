/*
 * Casts a ray straight down from the input position to place a single touch on the plane, and
 * moves the surface one frame's step per call, so a caller repeats either method each frame.
 */
namespace SweetCounter.Game;

/// <summary>Touches a plane straight below a point.</summary>
public sealed class VertexPullInput : Component
{
    const float Reach = 500;

    public required VertexPullPlane vertexPullPlane { get; init; }

    public required LayerMask layer_Plane { get; init; }

    public void HandleInputPoint(Vector3 inputPosition)
    {
        // Offsets build up over touches, so the old one goes first; a miss then leaves the surface
        // heading back to rest.
        vertexPullPlane.ClearTouchPoints();
        if (World.Physics.Raycast(new(inputPosition, -Vector3.UnitY), layer_Plane, Reach) is { } hit) vertexPullPlane.AddTouchPoint(hit.Point);
        vertexPullPlane.UpdateMesh(inverse: true);
    }

    public void StopInput()
    {
        vertexPullPlane.ClearTouchPoints();
        vertexPullPlane.UpdateMesh(inverse: false);
    }
}
