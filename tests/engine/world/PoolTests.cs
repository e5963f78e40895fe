/*
 * Checks that the pool hands a returned node out again only when it can be made to match its
 * template. The tests spawn copies of one reusable template, change or spoil them, return them at
 * once or after a delay, and look at what the next Spawn gives.
 */
namespace SweetCounter.Tests;

public class PoolTests : EngineTest
{
    readonly Template crumb =
        new(() => new Node { new Body(), new BoxCollider(1, 1, 1), new Model(new(() => null!), Colour.White) }.At(1, 2, 3)) { Reusable = true };

    [Fact]
    public void What_is_handed_out_again_is_as_good_as_new()
    {
        var used = World.Pool.Spawn(crumb, position: new(9, 9, 9)).OnLayer(4).Scaled(3);
        var (body, collider, model) = (used.Get<Body>()!, used.Get<Collider>()!, (Model)used[0]);
        (body.Velocity, body.Frozen, body.UsesGravity, body.Drag, collider.IsTrigger) = (Vector3.One, Freeze.Rotation, false, 9, true);
        (collider.Enabled, model.Active, model.Material.Colour) = (false, false, 0xFF0000);
        // The tween and the delayed return are both pending when the node goes back early. Neither
        // may touch the node in its next use.
        var tween = model.MoveXTo(50, 1);
        World.Pool.Return(used, delay: 0.5f);
        Frames(5);
        World.Pool.Return(used);
        World.Pool.Return(used);

        Assert.Same(used, World.Pool.Spawn(crumb));
        // The node was returned twice but may be handed out once, or two holders would share it.
        Assert.NotSame(used, World.Pool.Spawn(crumb));
        Assert.Equal((new Vector3(1, 2, 3), Vector3.One, 0), (used.Position, used.Scale, used.Layer));
        Assert.Equal((Vector3.Zero, Freeze.None, true, 0f, false), (body.Velocity, body.Frozen, body.UsesGravity, body.Drag, collider.IsTrigger));
        Assert.Equal((true, true, Colour.White), (collider.IsRunning, model.IsLive, model.Material.Colour));
        // This passes the 0.5 s of the old delayed return, which must not take the node away now.
        Play(0.6f);
        Assert.Equal((true, false, Vector3.Zero), (used.IsLive, tween.IsPlaying, model.LocalPosition));
    }

    [Theory]
    [InlineData("grown")]
    [InlineData("destroyed before")]
    [InlineData("destroyed after")]
    public void A_spoilt_copy_is_not_handed_out_again(string how)
    {
        var used = World.Pool.Spawn(crumb);
        if (how == "grown") used.Add(new Node());
        if (how == "destroyed before") used.Destroy();
        World.Pool.Return(used);
        if (how == "destroyed after") used.Destroy();
        var fresh = World.Pool.Spawn(crumb);
        // Destroy takes effect at the end of a frame, so Exists is asked only after one.
        Frames();
        Assert.Equal((false, true), (used.Exists(), fresh.IsLive));
    }

    [Fact]
    public void A_delayed_return_comes_on_time()
    {
        var node = World.Pool.Spawn(crumb);
        World.Pool.Return(node, delay: 0.5f);
        Play(0.46f);
        Assert.True(node.IsLive);
        Play(0.06f);
        Assert.False(node.IsLive);
    }
}
