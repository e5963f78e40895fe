/*
 * Checks casts, closest points and penetration against answers from plain geometry. Most tests
 * place a collider, cast the shared ray down from a height of 10 and compare the hit with the
 * known top of the shape. One compares thousands of queries on a turned box with a simple clamp,
 * and another changes a model's mesh and expects its collider to follow.
 */
namespace SweetCounter.Tests;

public class QueryTests : PhysicsTest
{
    /// <summary>
    /// The direction has length 2 on purpose for these checks: distances still come out in world
    /// units, not in multiples of it.
    /// </summary>
    static readonly Ray Down = new(new(0, 10, 0), new(0, -2, 0));

    [Theory]
    [InlineData("box", 2)]
    [InlineData("sphere", 2)]
    [InlineData("capsule", 3)]
    [InlineData("convex", 1)]
    [InlineData("triangles", 1)]
    public void Casts_and_closest_points_find_the_top_of_every_shape(string shape, float top)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(1, 1, 1),
            "sphere" => new SphereCollider(0.5f),
            "capsule" => new CapsuleCollider(default, new(0, 0.5f, 0), 0.5f),
            _ => new MeshCollider(Square(1)) { Convex = shape == "convex" },
        };
        // Doubled in size around height 1, the box and sphere reach 1 + 1 = 2, the capsule 1 + 1 +
        // 1 = 3, and the flat square stays at 1.
        World.Add(new Node { collider }.At(0, 1).Turned(0, 30, 0).Scaled(2));
        var physics = World.Physics;
        (Hit?, float)[] casts =
        [
            (physics.Raycast(Down, LayerMask.All), 0),
            (physics.SphereCast(Down, 0.5f, LayerMask.All), 0.5f),
            (physics.BoxCast(Down, new(0.25f), LayerMask.All), 0.25f),
        ];
        foreach (var (hit, reach) in casts)
        {
            // A cast sphere or box stops when its front touches, so it travels less by its own
            // reach: for the sphere over the box, 10 - 2 - 0.5 = 7.5.
            Assert.Equal(10 - top - reach, hit!.Value.Distance, 0.01f);
            Assert.Equal(top, hit.Value.Point.Y, 0.01f);
            Near(Vector3.UnitY, hit.Value.Normal, 0.15f);
        }
        Near(new(0, top, 0), collider.ClosestPoint(Down.Origin), 0.03f);
        // The length ends 0.1 short of the top.
        Assert.Null(physics.Raycast(Down, LayerMask.All, distance: 9.9f - top));
        Assert.Null(physics.Raycast(Down with { Direction = Vector3.UnitY }, LayerMask.All));
        // The square's corners reach about 2.83 from the middle, and with the radius 3.33, so at 4
        // the sphere passes by.
        Assert.Null(physics.SphereCast(Down with { Origin = new(4, 10, 0) }, 0.5f, LayerMask.All));
    }

    [Fact]
    public void Queries_against_a_box_agree_with_geometry_also_on_its_edges_and_diagonals()
    {
        Vector3 half = new(2, 1, 2);
        var box = World.Add(new Node { new BoxCollider(half * 2) }).Get<Collider>()!;
        for (int i = 0; i < 2000; i++)
        {
            box.Node.Turned(0, i % 4 * 30, 0);
            // Rounding puts the points on a grid of halves, so many lie exactly on a face or in
            // line with an edge or corner.
            var point = Vector3.Round(World.Dice.Inside(new(new(-8), new(8)))) / 2;
            // In the box's own space the nearest point is a clamp; both points are then turned
            // into the world together.
            var nearest = Vector3.Clamp(point, -half, half);
            Vector3 from = box.Node.ToWorld(point), to = box.Node.ToWorld(nearest);
            Near(to, box.ClosestPoint(from), 0.02f);
            // A point in or on the box is its own nearest, which leaves no direction to cast in.
            if (point == nearest) continue;
            var hit = World.Physics.SphereCast(new(from, to - from), 0.2f, LayerMask.All)!.Value;
            // The sphere's centre stops 0.2 before the nearest point: from (4, 0, 0) to (2, 0, 0)
            // it travels 1.8.
            Assert.Equal(Vector3.Distance(from, to) - 0.2f, hit.Distance, 0.02f);
            Near(to, hit.Point, 0.05f);
        }
    }

    [Fact]
    public void A_cast_takes_the_nearest_live_collider_on_its_layers()
    {
        World.Add(Floor());
        World.Add(Cube("hidden").At(0, 7)).Active = false;
        // The ray starts inside this cube and must look past it, while a sphere cast from there
        // reports a touch at distance 0.
        World.Add(Cube("around the eye").At(0, 10));
        World.Add(Cube("layered").At(0, 5).OnLayer(9));
        Assert.Equal("layered", World.Physics.Raycast(Down, LayerMask.All)?.Node.Name);
        Assert.Equal("floor", World.Physics.Raycast(Down, LayerMask.Of(0))?.Node.Name);
        Assert.Equal(0, World.Physics.SphereCast(Down, 0.1f, LayerMask.All)?.Distance);
    }

    [Fact]
    public void A_mesh_collider_follows_its_model_through_a_swap_and_a_rewrite()
    {
        var model = World.Add(new Model(Square(1), Colour.White) { new MeshCollider { Convex = false } });
        // At X 2 the ray misses the first square, which ends at 1, and meets the second, which
        // ends at 3.
        var aside = Down with { Origin = new(2, 10, 0.5f) };
        Assert.Null(World.Physics.Raycast(aside, LayerMask.All));
        model.Mesh = Square(3);
        Assert.Equal(10, World.Physics.Raycast(aside, LayerMask.All)!.Value.Distance, 0.01f);
        // The points are changed in place through a ref, without giving the model another mesh.
        // Raised to 4, they are 6 below the ray's start.
        model.OwnMesh().Rewrite(data => { foreach (ref var point in data.Points.AsSpan()) point.Y = 4; });
        Assert.Equal(6, World.Physics.Raycast(aside, LayerMask.All)!.Value.Distance, 0.01f);
    }

    [Fact]
    public void Penetration_tells_the_way_out()
    {
        var floor = World.Add(Floor()).Get<Collider>()!;
        var ball = World.Add(new Node { new SphereCollider(1) }.At(7, 0.7f, 3)).Get<Collider>()!;
        // The ball reaches down to 0.7 - 1 = -0.3, so the shortest way out is 0.3 straight up.
        var (direction, depth) = ball.Penetration(floor)!.Value;
        Near(new(0, 0.3f, 0), direction * depth);
        // A point inside the collider is its own closest point.
        Near(new(7, -0.5f, 3), floor.ClosestPoint(new(7, -0.5f, 3)));
        ball.Node.Position += direction * (depth + 0.01f);
        Assert.Null(ball.Penetration(floor));
    }
}
