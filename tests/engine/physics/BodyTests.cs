/*
 * Checks how rigid bodies fall, rest, sleep, wake and answer to forces, parents and springs. Most
 * tests build a small scene from the base class's floor and cubes, let it settle, change something
 * and compare the new resting place with one found by simple mechanics. Two work with crowds: one
 * compares whole runs from the same seed, the other makes random changes and counts entries
 * against exits. Random choices come from the world's own dice, so a seed settles them.
 */
namespace SweetCounter.Tests;

public class BodyTests : PhysicsTest
{
    /// <summary>
    /// Each name picks a branch in the test's switch; "pair" falls to the default.
    /// </summary>
    public static TheoryData<string> Upsets => ["hidden", "destroyed", "lowered", "shrunk", "trigger", "layers", "new layer", "pair"];

    [Theory]
    [InlineData("cubes")]
    [InlineData("mixed")]
    public void Three_hundred_pieces_at_ten_times_gravity_come_to_rest_on_the_floor(string kind)
    {
        var pieces = DropPieces(World, 300, kind == "mixed");
        Play(8);
        // The flattest piece, a lying capsule, has its centre 0.08 above the floor, so anything
        // under 0.05 has sunk in or fallen through.
        Assert.All(pieces, piece => Assert.InRange(piece.Node.Position.Y, 0.05f, 1.5f));
        Assert.Equal(300, pieces.Count(piece => piece.IsRunning && piece.IsSleeping));
    }

    [Fact]
    public async Task Eight_worlds_on_eight_threads_with_one_seed_end_alike()
    {
        // The function is static and makes its own world and list, so the threads share nothing
        // through it. The result holds the events in the order heard and then every final pose, so
        // a difference in either shows.
        static string Outcome(int seed)
        {
            using World world = new(seed);
            List<string> heard = [];
            var pieces = DropPieces(world, 80, mixed: true);
            pieces.ForEach(piece => piece.Node.Add(new Ear(heard)));
            for (int frame = 0; frame < 120; frame++)
            {
                // Destroyed pieces stay in the list and can be picked again, both here and for the
                // impulse below, so that must do no harm.
                if (frame % 10 == 9) world.Dice.Pick(pieces).Node.Destroy();
                world.Dice.Pick(pieces).AddImpulse(world.Dice.Direction() * 5);
                world.Step(1 / 60f);
            }
            Assert.Null(world.Log.FirstFault);
            return string.Join(' ', [.. heard, .. pieces.Select(piece => $"{piece.Node.Position}{piece.Node.Rotation}")]);
        }

        // LongRunning asks for a thread of its own for each world, so that they overlap instead of
        // queueing for the pool.
        string[] outcomes = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Factory.StartNew(() => Outcome(7), TaskCreationOptions.LongRunning)));
        Assert.Single(outcomes.Distinct());
        // Another seed must end differently, or the comparison above would prove nothing.
        Assert.NotEqual(outcomes[0], Outcome(8));
    }

    [Theory]
    [MemberData(nameof(Upsets))]
    public void A_sleeper_falls_when_its_support_goes(string upset)
    {
        World.Add(Floor());
        // This matters to "new layer" alone: the shelf moves to layer 3, which the cube's layer 2
        // already ignores.
        World.Physics.IgnoreLayers(2, 3);
        var shelf = World.Add(Cube("shelf", size: 2).At(0, 3).OnLayer(1));
        var cube = World.Add(Cube("cube", new Body().As(out var body)).At(0, 4.6f).OnLayer(2));
        Play(1.5f);
        Assert.True(body.IsSleeping);
        switch (upset)
        {
            case "hidden": shelf.Active = false; break;
            case "destroyed": shelf.Destroy(); break;
            case "lowered": shelf.At(0, -5); break;
            case "shrunk": shelf.Scaled(1, 0.1f, 1); break;
            case "trigger": shelf.Get<Collider>()!.IsTrigger = true; break;
            case "layers": World.Physics.IgnoreLayers(1, 2); break;
            case "new layer": shelf.Layer = 3; break;
            default: World.Physics.Ignore(shelf.Get<Collider>()!, cube.Get<Collider>()!); break;
        }
        Play(2);
        // The shrunk shelf is 0.2 high around 3, so its top is at 3.1 and the cube rests at 3.6.
        // In the other cases nothing holds the cube above the floor, where its centre rests at
        // 0.5.
        Assert.Equal(upset == "shrunk" ? 3.6f : 0.5f, cube.Position.Y, 0.05f);
    }

    [Fact]
    public void A_sleeper_wakes_for_a_push_a_tool_and_new_gravity_but_not_for_the_same()
    {
        World.Add(Floor());
        var cube = World.Add(Cube("cube", new Body { Frozen = Freeze.Rotation }.As(out var body)).At(0, 0.5f));
        var tool = World.Add(Cube("tool", new Body { IsKinematic = true }).At(-2, 0.5f));
        Play(1);
        // Setting gravity to the value it already has must not wake the sleeper.
        World.Physics.Gravity = World.Physics.Gravity;
        Frames();
        Assert.True(body.IsSleeping);

        // The tool's centre ends at 3 and its face at 3.5, so the cube's centre is pushed to 4 at
        // least and may slide on.
        tool.MoveXTo(3, 1).Eased(Ease.Linear);
        Play(3);
        Assert.InRange(cube.Position.X, 3.9f, 7);

        tool.Destroy();
        // Starting upwards at 5 from 0.5, half a second gives 0.5 + 2.5 - 1.23 = 1.77.
        body.AddImpulse(new(0, 5, 0));
        Play(0.5f);
        Assert.Equal(1.77f, cube.Position.Y, 0.1f);

        Play(2);
        // The sleeper must wake for the new gravity and rise by 10 / 2 in the first second, from
        // 0.5 to 5.5.
        World.Physics.Gravity = new(0, 10, 0);
        Play(1);
        Assert.Equal(5.5f, cube.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(true, Freeze.None, 0, 0)]
    [InlineData(false, Freeze.All, 0, 0)]
    [InlineData(false, Freeze.PositionY, 2, 0)]
    [InlineData(false, Freeze.PositionX | Freeze.Rotation, 0, -4.95f)]
    public void A_held_body_moves_only_as_allowed_and_falls_once_let_go(bool kinematic, Freeze frozen, float x, float y)
    {
        var cube = World.Add(Cube("cube", new Body { UsesGravity = false }.As(out var body)));
        // A second at rest without gravity comes first, so the changes below must also take hold
        // on a body that has been idle.
        Play(1);
        (body.IsKinematic, body.Frozen, body.UsesGravity, body.Velocity) = (kinematic, frozen, true, new(2, 0, 0));
        Play(1);
        // A free fall of one second is about 4.9, and the tolerance leaves room for the error of
        // stepping. A frozen axis ignores both the velocity and gravity.
        Near(new(x, y, 0), cube.Position, 0.06f);
        (body.IsKinematic, body.Frozen) = (false, Freeze.None);
        Play(1);
        Assert.True(cube.Position.Y < y - 4.7f);
    }

    [Fact]
    public void A_body_caught_in_mid_fall_stays_where_it_is_caught()
    {
        World.Physics.Gravity = TenfoldGravity;
        var cube = World.Add(Cube("cube", new Body().As(out var body)));
        Frames(5);
        (body.UsesGravity, body.Velocity) = (false, default);
        var place = cube.Position;
        Play(1);
        Near(place, cube.Position);
    }

    [Fact]
    public void A_leaning_post_topples_and_a_ball_rolls_down_a_gentle_slope()
    {
        World.Add(Floor());
        // This slope lies around Z 70, clear of the level floor, which ends at Z 30. It goes down
        // towards positive X.
        World.Add(Floor().At(0, -1, 70).Turned(0, 0, -12));
        // A post 4 high and 0.5 wide tips over beyond about 7 degrees, so at 15 it must fall.
        // Lying down, its centre is at half its width, 0.25.
        var post = World.Add(new Node { new BoxCollider(0.5f, 4, 0.5f), new Body() }.At(0, 2.1f).Turned(0, 0, 15));
        var ball = World.Add(new Node { new SphereCollider(0.5f), new Body() }.At(0, 0.6f, 70));
        Play(5);
        Assert.Equal(0.25f, post.Position.Y, 0.03f);
        Assert.True(ball.Position.X > 3);
    }

    [Fact]
    public void Forces_follow_mass_and_spin_is_capped()
    {
        var cube = World.Add(Cube("cube", new Body { Mass = 2, UsesGravity = false }.As(out var body)));
        // The force acts for one frame: 100 × 0.02 / 2 gives a speed of 1.
        body.AddForce(new(100, 0, 0));
        body.AddTorque(new(0, 5000, 0));
        // An impulse that is not a number must be dropped, or the velocity checked below would be
        // lost.
        body.AddImpulse(new(float.NaN));
        Frames(5);
        Near(new(1, 0, 0), body.Velocity);
        Near(new(0, 10, 0), body.AngularVelocity, 0.4f);
        // The spin is held to 10 radians a second, so 0.1 s turns the cube by 1 radian, about 57
        // degrees.
        Assert.Equal(57, cube.Euler.Y, 2f);
    }

    [Fact]
    public void Bodies_keep_their_place_in_the_world_under_turned_scaled_and_moving_parents()
    {
        World.Add(Floor());
        var cube = World.Add(Cube("cube", new Body()).At(5, 3));
        var faller = World.Add(Cube("faller", new Body()).At(-5, 8));
        var holder = new Node().At(1, 2, 3).Turned(0, 70, 0).Scaled(0.5f);
        faller.Add(holder);
        Frames(5);
        // The new parent is turned, half size and falling with its own body. The cube must keep
        // its place and size in the world, so it lands at X 5 with its centre at 0.5.
        cube.SetParent(holder);
        Play(3);
        Near(new(5, 0.5f, 0), cube.Position, 0.05f);
    }

    [Fact]
    public void A_collider_belongs_to_the_nearest_body_as_it_is_moved_about()
    {
        World.Add(Floor());
        var cube = World.Add(Cube("cube", new Body { Frozen = Freeze.Rotation }).At(0, 4));
        var leg = World.Add(Cube("leg", new Body { IsKinematic = true }.As(out var own)).At(0, 2));
        leg.SetParent(cube);
        Frames();
        // Without its own body the leg's collider passes to the cube's body. The leg hangs 2 below
        // and is 0.5 deep under its centre, so the cube rests at 2.5.
        own.Destroy();
        Play(2);
        Assert.Equal(2.5f, cube.Position.Y, 0.05f);

        leg.LocalPosition = new(0, -1.5f, 0);
        Play(2);
        Assert.Equal(2, cube.Position.Y, 0.05f);

        // The leg stays behind at 0.5 with no body, as a fixed block. Its top is at 1, so the cube
        // comes down to rest on it at 1.5.
        leg.SetParent(null);
        Play(2);
        Assert.Equal(1.5f, cube.Position.Y, 0.05f);
    }

    [Fact]
    public void What_falls_out_of_the_world_or_loses_its_place_is_taken_away()
    {
        // The floor reaches 30 each way, so a cube at 99 falls past it.
        World.Add(Floor());
        var (lost, broken) = (World.Add(Cube("lost", new()).At(99, 0)), World.Add(Cube("broken", new()).At(0, 1)));
        var speck = World.Add(Cube("speck", new()).At(3, 1).Scaled(0));
        Frames(2);
        broken.Position = new(float.NaN);
        Play(6);
        Assert.False(lost.Exists() || broken.Exists());
        Assert.True(float.IsFinite(speck.Position.Y));
    }

    [Theory]
    [InlineData(1, 100, 5)]
    [InlineData(0.01f, 100_000, 0)]
    public void A_spring_settles_where_it_carries_the_weight(float mass, float spring, float damper)
    {
        var hook = World.Add(new Node { new Body { IsKinematic = true }.As(out var hookBody) }.At(0, 5));
        var bob = World.Add(Cube("bob", new Body { Mass = mass }).With(new SpringJoint { Connected = hookBody, Spring = spring, Damper = damper }));
        // The frame lets the joint take the present offset, 5 below the hook, as its rest before
        // the hook moves. The bob then settles under the hook's new X, lower by weight over
        // stiffness: 9.81 / 100 is about 0.1. In the second row the spring swings far faster than
        // the steps and has no damper, so the joint itself must stay stable.
        Frames();
        hook.At(3, 5);
        Play(5);
        Near(new(3, -mass * 9.81f / spring, 0), bob.Position, 0.02f);
    }

    [Fact]
    public void Any_meddling_between_steps_or_in_callbacks_leaves_every_entry_with_its_exit()
    {
        var dice = World.Dice;
        List<Node> nodes = [];
        void Meddle()
        {
            var (node, other) = (dice.Pick(nodes), dice.Pick(nodes));
            var (body, collider) = (node.Get<Body>()!, node.Get<Collider>()!);
            // One action is picked and run, so just the dice inside that one are rolled. A node is
            // not put under its own descendant, which would close a loop in the tree.
            dice.Pick<Action>(
            [
                () => node.Active = dice.Chance(0.8f), () => body.Enabled = dice.Chance(0.8f), () => collider.Enabled = dice.Chance(0.8f),
                () => body.IsKinematic = dice.Chance(0.3f), () => body.Frozen = dice.Pick([Freeze.None, Freeze.All, Freeze.Rotation, Freeze.Position]),
                () => collider.IsTrigger = dice.Chance(0.2f), () => node.SetParent(other.IsWithin(node) || dice.Chance(0.7f) ? null : other),
                () => node.Position = dice.Inside(new(new(-2, 0, -2), new(2, 3, 2))), () => node.Scaled(dice.Pick([0, 0.3f, 1, 1])),
                () => node.Layer = dice.Range(0, 3), () => World.Physics.IgnoreLayers(1, dice.Range(1, 3), dice.Chance(0.5f)),
                () => body.AddTorque(dice.Direction() * 5000), () => body.UsesGravity = dice.Chance(0.8f),
            ])();
        }

        World.Add(Floor().With(new Ear(Heard)));
        // The cubes' own ears write to lists nobody reads; they serve to meddle in the middle of a
        // callback. The floor's ear alone fills the list that is counted.
        for (int i = 0; i < 40; i++) nodes.Add(World.Add(Cube($"{i}", new()).With(new Ear([]) { Entered = _ => Meddle() }).At(dice.Direction() * 3)));
        for (int frame = 0; frame < 600; frame++)
        {
            Meddle();
            Frames();
        }
        // Destroying the cubes calls in the exits still owed.
        nodes.ForEach(node => node.Destroy());
        Frames(2);
        // Dividing by 2f keeps the half of an odd count, so a single unmatched entry cannot round
        // away.
        Assert.Equal(Heard.Count / 2f, Heard.Count(what => what.StartsWith("exit") || what.StartsWith("part")));
    }

    static List<Body> DropPieces(World world, int count, bool mixed)
    {
        world.Physics.Gravity = TenfoldGravity;
        world.Add(Floor());
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            // Mixed pieces go round box, sphere and capsule by index; otherwise all are boxes.
            Collider shape = (mixed ? i % 3 : 0) switch
            {
                0 => new BoxCollider(new(0.25f)),
                1 => new SphereCollider(0.12f),
                _ => new CapsuleCollider(new(-0.15f, 0, 0), new(0.15f, 0, 0), 0.08f),
            };
            var body = new Body();
            // Place and turn come from the world's dice, so equal seeds drop equal piles.
            world.Add(new Node($"{i}") { shape, body }.At(world.Dice.Inside(new(new(-2, 2, -2), new(2, 8, 2)))).Turned(Maths.Facing(world.Dice.Direction())));
            return body;
        })];
    }
}
