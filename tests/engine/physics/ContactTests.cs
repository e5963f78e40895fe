/*
 * Checks which entries, stays and exits colliders report, and with what contact data. Ears on the
 * nodes note each entry and exit in a list and count the stays, and the tests compare these after
 * moving, freezing or removing one side. Pooled and very fast bodies are covered too, where an
 * event could be doubled or missed.
 */
namespace SweetCounter.Tests;

public class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 0.6f)]
    public void A_landing_is_heard_by_both_with_normals_that_point_away_from_the_other(bool floorFirst, float bounce)
    {
        var floor = Floor().With(new Ear([]).As(out var below));
        var ball = new Node("ball") { new SphereCollider(0.5f), new Body { Bounce = bounce }, new Ear(Heard).As(out var above) }.At(2, 2.5f);
        // The order of adding must not change which way each side's normal points.
        World.Scenes.Active.Add(floorFirst ? [floor, ball] : [ball, floor]);
        // The ball's lowest point falls 2, which takes 0.64 s. With a bounce of 0.6 it is still in
        // the air at 0.8 s, so one hit and one part are heard.
        Play(0.8f);
        AssertHeard(bounce > 0 ? "hit floor, part floor" : "hit floor");
        Near(Vector3.UnitY, above.FirstContact.Normal);
        Near(-Vector3.UnitY, below.FirstContact.Normal);
        Near(new(2, 0, 0), above.FirstContact.Point, 0.1f);
        // The speed after falling 2 is about 6.26. It points upwards because it is the floor's as
        // seen from the ball.
        Near(new(0, 6.2f, 0), above.FirstContact.RelativeVelocity, 0.3f);
    }

    [Fact]
    public void A_resting_contact_lasts_through_sleep_and_freezing()
    {
        World.Physics.Gravity = TenfoldGravity;
        World.Add(Floor());
        World.Add(Cube("cube", new Body().As(out var body)).With(new Ear(Heard).As(out var ear)).At(0, 0.5f));
        Play(1);
        Assert.True(body.IsSleeping);
        body.Frozen = Freeze.All;
        Play(1);
        body.Frozen = Freeze.None;
        Play(1);
        AssertHeard("hit floor");
        // Three seconds are 150 frames. The entry takes one of them and the stays go on through
        // sleep and freezing.
        Assert.InRange(ear.Stays, 147, 149);
    }

    [Theory]
    [InlineData("still", false, "move")]
    [InlineData("kinematic", false, "hide")]
    [InlineData("frozen", false, "destroy")]
    [InlineData("still", true, "disable")]
    [InlineData("kinematic", true, "pool")]
    [InlineData("free", true, "move")]
    [InlineData("kinematic", true, "layers")]
    public void Entry_stay_and_exit_reach_the_collider_and_its_body(string kind, bool trigger, string parting)
    {
        List<string> heardByBody = [];
        var blade = new Node("blade") { new BoxCollider(1, 1, 1) { IsTrigger = trigger }, new Ear(Heard).As(out var ear) };
        World.Add(new Node { new Body { IsKinematic = true }, new Ear(heardByBody), blade });
        var body = new Body { IsKinematic = kind == "kinematic", Frozen = kind == "frozen" ? Freeze.All : Freeze.None, UsesGravity = false };
        var other = World.Add(Cube("other", kind == "still" ? null : body).At(5, 0));
        Frames(2);
        // Both boxes reach 0.5 from their centres, so at 0.9 they overlap by 0.1.
        other.At(0.9f, 0);
        Frames(4);
        switch (parting)
        {
            case "move": other.At(5, 0); break;
            case "hide": other.Active = false; break;
            case "destroy": other.Destroy(); Frames(); break;
            case "disable": other.Get<Collider>()!.Enabled = false; break;
            case "pool": World.Pool.Return(other); break;
            // Both nodes are on layer 0, so making that layer ignore itself parts them where they
            // stand.
            default: World.Physics.IgnoreLayers(0, 0); break;
        }
        Frames(2);
        // This must come before the next check, which empties the list.
        Assert.Equal(Heard, heardByBody);
        AssertHeard(trigger ? "enter other, exit other" : "hit other, part other");
        // The first of the four frames brings the entry, so three stays are certain and a fourth
        // may come with the parting.
        Assert.InRange(ear.Stays, 3, 4);
        if (!trigger) Near(-Vector3.UnitX, ear.FirstContact.Normal);
    }

    [Fact]
    public void A_fast_drop_never_skips_a_thin_trigger()
    {
        World.Physics.Gravity = TenfoldGravity;
        // The drops share layer 1, so they pass through one another and meet just the trigger.
        World.Physics.IgnoreLayers(1, 1);
        World.Add(new Node { new BoxCollider(4, 0.01f, 4) { IsTrigger = true }, new Ear(Heard) });
        for (int i = 0; i < 200; i++)
            World.Add(new Node($"{i}") { new SphereCollider(0.03f), new Body() }.OnLayer(1)
                .At(World.Dice.Inside(new(new(-1.9f, 1, -1.9f), new(1.9f, 12, 1.9f)))));
        // From 12 up a drop arrives at about 48 a second, nearly 1 for each frame, while it
        // touches the trigger over a stretch of just 0.07. Testing overlaps at the end of each
        // frame would miss it.
        Play(1);
        Assert.Equal(Enumerable.Range(0, 200).SelectMany(i => new[] { $"enter {i}", $"exit {i}" }).Order(), Heard.Order());
    }

    [Fact]
    public void A_drop_taken_in_a_callback_is_counted_once_and_can_be_used_again_at_once()
    {
        Template drop = new(() => new("drop") { new SphereCollider(0.1f), new Body() }) { Reusable = true };
        int caught = 0;
        void Catch(Collider other)
        {
            World.Pool.Return(other.Node);
            // The drop returned a line above may come straight back out of the pool, still inside
            // the callback.
            if (++caught < 5) World.Pool.Spawn(drop, position: new(0, 2, 0));
        }

        // Both boxes sit on one node and the drop reaches both at once. The first entry takes it
        // away, so the second must not be reported.
        World.Add(new Node { new BoxCollider(1, 1, 1) { IsTrigger = true }, new BoxCollider(2, 1, 2) { IsTrigger = true } })
            .Add(new Ear(Heard) { Entered = Catch });
        World.Pool.Spawn(drop, position: new(0, 2, 0));
        // A drop needs about 0.53 s to fall to the boxes, so the first has been caught by now and
        // its successor is still falling.
        Play(0.7f);
        AssertHeard("enter drop, exit drop");
        Play(3);
        Assert.Equal(5, caught);
    }
}
