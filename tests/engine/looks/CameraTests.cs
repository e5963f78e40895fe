/*
 * Checks how the camera maps between pixels, rays and the world, and how it follows virtual
 * cameras. One camera with a 90 degree view and a blend of one second serves the tests.
 */
namespace SweetCounter.Tests;

public class CameraTests : EngineTest
{
    readonly Camera camera = new() { FieldOfView = 90, BlendSeconds = 1 };

    public CameraTests() => World.Add(new Node { camera });

    /// <summary>
    /// At 90 degrees half the height of the view equals the depth, and half the width is 9/16 of
    /// it: the right edge at depth 16 is x = 9. A negative depth mirrors the point through the
    /// camera.
    /// </summary>
    [Theory]
    [InlineData(0, 540, 1920, 10, 0, 10, 10)]
    [InlineData(0, 1080, 960, 16, 9, 0, 16)]
    [InlineData(0, 1080, 960, -16, -9, 0, -16)]
    [InlineData(-90, 1080, 960, 16, -16, 0, 9)]
    public void Pixels_map_to_a_left_handed_world_at_a_signed_depth(float yaw, float px, float py, float depth, float x, float y, float z)
    {
        camera.Node.Turned(0, yaw, 0);
        Near(new(x, y, z), camera.ScreenToWorld(new(px, py), depth));
    }

    [Fact]
    public void Rays_pixels_and_matrices_agree()
    {
        camera.Node.At(3, 8, -5).Turned(35, -20, 10);
        var point = camera.ScreenToRay(new(200, 1500)).At(12);
        Near(new(200, 1500, 0), camera.WorldToScreen(point) with { Z = 0 }, 0.1f);
        // Vectors are rows here, so the view comes before the projection. Dividing by W gives -1
        // to 1, which is then stretched to pixels.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        Near(new(200, 1500, 0), new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, 0), 0.1f);
    }

    [Fact]
    public void The_camera_cuts_to_the_first_virtual_one_and_glides_to_the_next_and_back()
    {
        World.Add(VirtualCamera.Aimed(new(0, 0, -10), default).Node);
        Frames();
        Near(new(0, 0, -10), camera.Node.Position);
        var side = World.Add(VirtualCamera.Aimed(new(10, 0, 0), default, fieldOfView: 60).Node);
        Play(0.5f);
        Near(new(5, 0, -5), camera.Node.Position);
        // Halfway to 60 the angle is 50, so the blend began at 40, the first virtual camera's
        // angle, and not at the camera's own 90.
        Assert.Equal(50, camera.FieldOfView, 0.1f);
        Play(0.6f);
        Near(-Vector3.UnitX, camera.Node.Forward);
        // Switching the newer one off hands the view back to the first, again over a second.
        side.Active = false;
        Play(1.1f);
        Near(new(0, 0, -10), camera.Node.Position);
    }
}
