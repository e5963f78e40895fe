namespace SweetCounter.Content;

/// <summary>Ways for things on the worktop to follow the finger.</summary>
static class Steering
{
    /// <summary>The finger is down, and did not land on a control.</summary>
    public static bool IsHeld(this World world) => world.Pointer.IsDown && world.Pointer.Position.Y > TestKitchen.StripHeight;

    /// <summary>The point under the finger at a height of the world.</summary>
    public static Vector3 FingerAt(this World world, float height)
    {
        var ray = world.Camera!.ScreenToRay(world.Pointer.Position);
        return ray.At((height - ray.Origin.Y) / Min(ray.Direction.Y, -0.05f));
    }

    /// <summary>Closes in on a place of the parent's space, the faster the higher the rate.</summary>
    public static void Chase(this Node node, Vector3 place, float rate) =>
        node.LocalPosition = Vector3.Lerp(place, node.LocalPosition, Exp(-rate * World.Current.Clock.Delta));

    /// <summary>The point, or else the nearest one within a distance of the dish's upright axis.</summary>
    public static Vector3 Within(this Vector3 point, float radius) =>
        point.XZ().Length() is var away && away > radius ? point * new Vector3(radius / away, 1, radius / away) : point;

    /// <summary>The movers multiply by the frame's length; this sensitivity gives the same gain at any frame rate.</summary>
    public static float Gain(this World world, float gain) => gain / Max(world.Clock.Delta, 1e-3f);
}
