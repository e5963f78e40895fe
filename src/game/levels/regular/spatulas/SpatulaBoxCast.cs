namespace SweetCounter.Game;

/// <summary>Feels for the mass under a blade, or over it, with a box as wide as the nearest collider.</summary>
public sealed class SpatulaBoxCast : Component
{
    Vector3 halfExtents = new(0.1f);

    public required LayerMask layerMask { get; init; }

    public Hit? Raycast() =>
        World.Physics.BoxCast(new(Node.Position, -Vector3.UnitY), halfExtents, layerMask) ?? World.Physics.BoxCast(new(Node.Position, Vector3.UnitY), halfExtents, layerMask);

    protected override void OnStart() => halfExtents = Node.FindAbove<Collider>()!.Bounds.Extents with { Y = 0.1f };
}
