/*
 * Presses, drags and moves small meshes and checks where their vertices or nodes end up. Plane
 * builds a flat sheet with a VertexPullPlane and its input for the first two tests; the others
 * place a component on a mesh and drive it with pointer frames or a change of position. Grid, Cube
 * and Shapes.Card serve several cases, so a component has to deform a mesh of its own.
 */
namespace SweetCounter.Tests;

public sealed class DeformerTests : ToolkitTest
{
    /// <summary>
    /// Vertices are numbered row by row: the middle of five rows of five is 2 * 5 + 2 = 12.
    /// </summary>
    const int Centre = 12, Beside = 13, Corner = 0;

    /// <summary>Five by five vertices, a unit apart, looking up.</summary>
    static readonly Mesh Grid = Shapes.Sheet(4, 4, (u, v) => new(u * 4 - 2, 0, v * 4 - 2));

    /// <summary>
    /// The height is the pop scaled by the swell range and held within the maximum, less one step
    /// of lag * 5 * 0.02. Pop 0.5 gives 0.5 * 2 = 1, less 0.1 is 0.9; pop 3 gives 6, bounded to
    /// 1.5, so 1.4. With lag 50 the step of 5 exceeds the whole way, and the vertex stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.9f)]
    [InlineData(-0.5f, 1, -0.15f)]
    [InlineData(3, 1, 1.4f)]
    [InlineData(0.5f, 50, 0)]
    public void A_touched_vertex_jumps_to_within_a_step_of_its_bounded_target(float pop, float lag, float height)
    {
        var (plane, input) = Plane(pop, lag * 5);
        input.HandleInputPoint(new(0, 9, 0));
        Assert.Equal(height, plane.GetPositionForIndex(Centre).Y, 0.001f);
        Assert.Equal(height, plane.GetPositionForIndex(Beside).Y, 0.001f);
        Assert.Equal(0, plane.GetPositionForIndex(Corner).Y);
    }

    [Fact]
    public void Touches_add_up_until_cleared_and_a_release_eases_back()
    {
        var (plane, input) = Plane(pop: 0.5f, lag: 0);
        input.HandleInputPoint(new(0, 9, 0));
        plane.AddTouchPoint(Vector3.Zero);
        Assert.Equal(1, plane.GetOffsetForIndex(Centre));
        input.StopInput();
        // The touched height was 0.5 * 2 = 1, and the release takes off one step of 0.2.
        Assert.Equal(0.8f, plane.GetPositionForIndex(Centre).Y, 0.001f);
        input.HandleInputPoint(new(30, 9, 0));
        // A new input point drops the old touches, and with lag 0 the vertex goes the rest of the
        // way at once.
        Assert.Equal(0, plane.GetPositionForIndex(Centre).Y);
    }

    [Fact]
    public void A_scraped_jelly_swells_under_the_pointer_and_forgets_old_touches()
    {
        var jelly = new JellyScrapping { touchRadius = 1, curve_Pop = Curve.Constant(1), range_Swell = Vector2.One, maximum_Swell = new(0, 2), speed_VertexAnimation = 500 };
        Place(Grid, new MeshCollider { Convex = false }, jelly).Turned(-90, 0, 0).OnLayer(Layers.Actors);
        Point(Middle + Vector2.One, down: true, frames: 200);
        jelly.UpdateMesh();
        // Turned by -90 degrees about x, the sheet's up direction is -z, and the maximum of 2
        // bounds the swelling.
        Near(new(0, 0, -2), jelly.GetPositionForIndex(Centre));
        Assert.Equal(SwellingSurface.MostTouchPoints, jelly.touchPoints.Count);
    }

    [Fact]
    public void Moved_jellies_show_their_wobble_on_their_own_mesh_and_calm_down()
    {
        var swaying = Place(Cube, new JellyEffect { Intensity = 0.1f, Mass = 1, stiffness = 0.05f, damping = 0.95f });
        var jiggling = Place(Cube, new JelloDeformer { pullForce = 5, spring = 100, damping = 4 });
        Frames();
        swaying.Position = jiggling.Position = Vector3.UnitX;
        Frames(3);
        // Vertices above the middle trail behind the move, while those below do not.
        Assert.All(swaying.Mesh.Points.Zip(Cube.Points), pair => Assert.Equal(pair.Second.Y > 0, pair.First.X < pair.Second.X - 0.01f));
        Assert.True(jiggling.Mesh.Bounds.Size.X > 1.1f, "The side that faces the motion is pulled harder than the back.");

        swaying.Position = Vector3.Zero;
        Play(10);
        Assert.All([swaying, jiggling], model => Near(Vector3.One, model.Mesh.Bounds.Size, 0.03f));
    }

    [Theory]
    [InlineData(-30, 30, new[] { 0, 3, 1 })]
    [InlineData(30, -30, new[] { 0, 2, 3 })]
    public void A_press_removes_the_triangle_under_it_even_the_last(float x, float y, int[] left)
    {
        var card = Place(Shapes.Card, new MeshCollider { Convex = false }, new RemoveMeshTriangles());
        // Presses 0 and 2 are down at the same spot: the second one meets the gap and must take
        // nothing more.
        for (int press = 0; press < 4; press++) Point(Middle + new Vector2(x, y), down: press % 2 == 0);
        Assert.Equal(left, card.Mesh.Indices);
        Assert.Equal(6, Shapes.Card.Indices.Length);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 0)]
    public void A_move_tool_follows_the_drag_until_it_is_destroyed(bool upright, float y, float z)
    {
        // This sensitivity cancels the frame time, so a drag over 2 and 1 world units moves the
        // node by just that; the 1 goes to z, or to y with swapYZ.
        var tool = new MoveTool { sensitivity = 1 / Clock.StepSeconds, swapYZ = upright };
        var node = Place(Cube, tool);
        Point(Middle, down: true);
        Point(World.Camera!.WorldToScreen(new(2, 1, 0)).XY(), down: true);
        tool.Destroy();
        Frames();
        Point(Middle, down: true);
        Near(new(2, y, z), node.Position);
    }

    /// <summary>Frames of 0.02 s: the release eases by 0.2 a frame.</summary>
    (VertexPullPlane, VertexPullInput) Plane(float pop, float lag)
    {
        // The box is 2 high with its centre 1 below the sheet, so its top lies level with it.
        var cream = Place(Grid, new BoxCollider(new(4, 2, 4), -Vector3.UnitY));
        // The radius is a little over 1 so that a vertex exactly one unit away, such as Beside, is
        // still touched.
        var plane = new VertexPullPlane
        {
            targetFilter = cream, touchRadius = 1.001f, curve_Pop = Curve.Constant(pop), range_Swell = new(-0.5f, 2), maximum_Swell = new(-1, 1.5f),
            speed_VertexAnimation = 10, speed_VertexAnimation_Inverse = lag,
        };
        var input = new VertexPullInput { vertexPullPlane = plane, layer_Plane = LayerMask.All };
        cream.With(plane, input);
        Frames();
        return (plane, input);
    }
}
