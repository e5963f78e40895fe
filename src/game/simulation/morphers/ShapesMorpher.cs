namespace SweetCounter.Game;

/// <summary>Morphs where a tool's sphere cast lands while the pointer is held.</summary>
public sealed class ShapesMorpher : Morpher
{
    public required Node toolRaycastPoint { get; init; }

    /// <summary>Scaled to the radius and moved to each contact.</summary>
    public required Node marker { get; init; }

    public required LayerMask layerMask { get; init; }

    public void StartManipulate(Vector2 startPos) => Press(Cast());

    public void Manipulate(Vector2 currentPos) => Drag(Cast());

    public void EndManipulate(Vector2 endPos) => Release();

    protected override void OnCreate()
    {
        base.OnCreate();
        var hub = InputManagers.inst!;
        hub.OnClickCallback.Listen(this, StartManipulate);
        hub.OnDragCallback.Listen(this, Manipulate);
        hub.OnClickEndCallback.Listen(this, EndManipulate);
        marker.LocalScale = new(radius);
    }

    Hit? Cast()
    {
        var hit = World.Physics.SphereCast(new(toolRaycastPoint.Position, toolRaycastPoint.Forward), radius, layerMask);
        if (hit is { Point: var point }) marker.Position = point;
        return hit;
    }
}
