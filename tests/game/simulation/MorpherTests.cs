/*
 * Tests ShapesMorpher on a flat sheet that is drawn towards a raised end mesh, called directly in
 * two tests and driven through the pointer in the third. Place builds the model and hands back its
 * morpher, whose Node is that model.
 */
namespace SweetCounter.Tests;

public class MorpherTests : EngineTest
{
    static readonly Mesh Flat = Shapes.Sheet(4, 4, (u, v) => new(u * 4 - 2, 0, v * 4 - 2));

    [Fact]
    public void A_touch_moves_only_what_is_near_and_short_ways_twice_as_fast()
    {
        var morpher = Place(Flat.Warped(p => p with { Y = 3 + p.X }));
        // Taken before the touches, so the asserts see a change only if the morpher writes into
        // these very points.
        var points = ((Model)morpher.Node).Mesh.Points;
        morpher.ManipulatePoints(new(-2, 0, 0));
        morpher.ManipulatePoints(new(2, 0, 0));

        // The height to reach is 3 + x, so 1 at x = −2 and 5 at x = 2. The shortest way covers a
        // fifth of itself, the longest a tenth, and the middle point, 2 away from both touches
        // with a radius of 1, stays.
        Assert.Equal(0.2f * 1, points[10].Y, 1e-4);
        Assert.Equal(0.1f * 5, points[14].Y, 1e-4);
        Assert.Equal(0, points[12].Y);
    }

    [Fact]
    public void Shapes_whose_points_all_travel_equally_far_still_morph()
    {
        // Raised by 1 everywhere, so the shortest and the longest way are equal and leave no range
        // to scale a rate by.
        var morpher = Place(Flat.Moved(0, 1, 0));
        float mean = 0;
        morpher.OnUpdatePrecentage.Listen(value => mean = value);
        morpher.MovePoints(default, Curve.Constant(1), strength: 500, vertInfluence: 1, horInfluence: 0);
        morpher.UpdatePercantage();

        Assert.Equal(0.5f / 3, mean, 1e-4);
    }

    [Fact]
    public void The_pointer_works_a_morpher_until_it_is_destroyed()
    {
        var morpher = Place(Flat.Moved(0, 1, 0));
        int reports = 0;
        morpher.OnUpdatePrecentage.Listen(_ => reports++);
        World.Pointer.Report(default, down: true);
        Frames(3);
        morpher.Node.Destroy();
        Frames(5);

        Assert.Equal(4, reports);
    }

    ShapesMorpher Place(Mesh end)
    {
        var morpher = new ShapesMorpher
        {
            startMesh = Flat, endMesh = end, radius = 1, falloffCurve = Curve.Linear((0, 0), (1, 1)), strength = 100, updatePrecentage = true,
            toolRaycastPoint = new Node().At(0, 5).Turned(90, 0, 0), marker = new(), layerMask = LayerMask.All,
        };
        World.Add(new Node { new InputManagers() });
        World.Add(new Model(Flat, Colour.White) { morpher, new MeshCollider { Convex = false } });
        return morpher;
    }
}
