/*
 * Checks what the oven prepares while a scene loads. The library holds a scene with one painting
 * and a template with another, and a recording painter shows which of them was painted.
 */
using SweetCounter.Desktop;

namespace SweetCounter.Tests;

public class OvenTests() : EngineTest(new()
{
    Scenes = { ["Counter"] = new(() => new Node { new Model(Plain(), new Material(Colour.White, texture: Shown)) }) },
    Templates = { ["Later"] = new(() => new Model(LaterMesh, new Material(Colour.White, texture: Behind))) },
})
{
    static readonly Painting Shown = new("Shown", 8, 8, _ => { }), Behind = new("Behind", 8, 8, _ => { });
    static readonly Mesh LaterMesh = Plain();

    [Fact]
    public void What_a_scene_shows_is_painted_behind_the_loading_bar_and_the_rest_is_made_at_leisure_but_not_painted()
    {
        List<string> painted = [];
        var oven = new Oven((painting, _) =>
        {
            // The painter may be called from another thread, hence the lock.
            lock (painted) painted.Add(painting.Name);
        });
        // The oven has to serve the world before the load begins, or it would miss it.
        oven.Serve(World);
        var load = World.Scenes.Load("Counter");
        Eventually.True(() =>
        {
            // The load advances only with the world, so the wait itself has to step it.
            World.Step(Clock.StepSeconds);
            return load.IsDone && oven.IsIdle;
        }, "the scene is open and the oven idle");
        Assert.Equal(["Shown"], painted);
        Assert.True(LaterMesh.IsMade);
    }

    static Mesh Plain() => new(() => new([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [Vector2.Zero, Vector2.UnitX, Vector2.UnitY], [0, 1, 2]));
}
