namespace SweetCounter.Game;

/// <summary>A jelly that gathers a swell wherever the pointer passes. It shows once its scene calls <see cref="UpdateMesh"/>.</summary>
public sealed class JellyScrapping : SwellingSurface
{
    protected override Model Surface => (Model)Node;

    public void UpdateMesh() => Ease(speed_VertexAnimation, fromTarget: false);

    protected override void OnCreate()
    {
        // Touches are found on the shape at rest, however the jelly swells.
        Node.Get<MeshCollider>()!.Mesh = Surface.Mesh;
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (InputManager.Instance!.GetRaycast(nameof(Layers.Actors), out var hit)) AddTouchPoint(hit.Point);
    }
}
