/*
 * Moves the node by the change in the pointer's world point between held frames, scaled by
 * sensitivity and frame time.
 */
namespace SweetCounter.Game;

/// <summary>Drags its node across the view.</summary>
public sealed class JelloMover : Component
{
    public const float Depth = 10;

    Vector3 _lastPos;

    public float sensitivity { get; set; }

    protected override void OnFrame()
    {
        if (!World.Pointer.IsDown) return;
        var point = World.Camera!.ScreenToWorld(World.Pointer.Position, Depth);
        // The first touch only records its point; a step from the last drag's end would make the
        // node jump.
        if (World.Pointer.Phase != TouchPhase.Began) Node.Position += (point - _lastPos) * (sensitivity * DeltaTime);
        _lastPos = point;
    }
}
