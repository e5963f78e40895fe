namespace SweetCounter.Content;

/// <summary>
/// Holds its node just in front of the camera, scaled so that the picture reaches 10 units up and down from its middle.
/// It must be switched on later than the camera, or it would follow a glide one frame behind.
/// </summary>
public sealed class BeforeTheLens : Component
{
    const float Distance = 3, HalfHeight = 10;

    protected override void OnLateFrame()
    {
        if (World.Camera is not { } camera) return;
        (Node.Position, Node.Rotation) = (camera.Node.Position + camera.Node.Forward * Distance, camera.Node.Rotation);
        Node.LocalScale = new(Distance * Tan(camera.FieldOfView * Maths.Radian / 2) / HalfHeight);
    }
}
