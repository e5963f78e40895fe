namespace SweetCounter.Game;

/// <summary>What the toolkit's pointer tools ask of the camera.</summary>
public static class Pointing
{
    /// <summary>The nearest collider of any layer under the pointer.</summary>
    public static Hit? UnderPointer(this World world) =>
        world.Camera is { } camera ? world.Physics.Raycast(camera.ScreenToRay(world.Pointer.Position), LayerMask.All) : null;
}
