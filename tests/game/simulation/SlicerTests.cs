/*
 * Tests cutting on two levels: MeshSlicer splits one mesh by a plane into PositiveMesh and
 * NegativeMesh, and SpatulaController applies such cuts to nodes in the world. The mesh tests
 * judge the halves by volume, surface area, normals and picture coordinates rather than by stored
 * vertices. The spatula tests look at which node keeps which half and where the pieces end up.
 */
namespace SweetCounter.Tests;

public sealed class SlicerTests : ToolkitTest
{
    static readonly Dictionary<string, Mesh> Solids = new()
    {
        ["cube"] = Cube, ["ring"] = Shapes.Torus(0.6f, 0.25f), ["star"] = Shapes.Slab(Outlines.Star(0.8f), 0.6f, 0.05f),
    };

    [Theory]
    [InlineData("cube")]
    [InlineData("ring")]
    [InlineData("star")]
    public void Halves_are_closed_and_add_up_to_the_whole_cut_after_cut(string solid)
    {
        // One slicer serves all cuts of a solid, so anything left over from an earlier cut would
        // spoil the sums of a later one.
        var (dice, slicer) = (new Dice(1), new MeshSlicer(256));
        // The first planes go through corners, along edges, and flat through the ring so that its cut has a hole.
        Vector3[] normals = [Vector3.UnitY, Vector3.UnitX, new Vector3(1, 1, 0).Unit(), .. Enumerable.Range(0, 20).Select(_ => dice.Direction())];
        foreach (var first in normals)
        {
            var (piece, plane) = (Solids[solid], new Plane(first, 0));
            for (int cut = 0; cut < 3; cut++, plane = new(dice.Direction(), 0))
            {
                // Later planes also pass through the origin but may miss what is left of the
                // piece, and those are skipped. After a first cut the halves are checked whatever
                // SliceMesh returned.
                if (!slicer.SliceMesh(piece, plane) && cut > 0) continue;
                MeshData[] halves = [slicer.PositiveMesh.ToMeshData(), slicer.NegativeMesh.ToMeshData()];
                Assert.Equal(Volume(piece.Data), halves.Sum(half => Volume(half)), 0.001f);
                // Only a closed surface has the same volume from wherever it is measured.
                Assert.All(halves, half => Assert.Equal(Volume(half), Volume(half, from: new(3, 4, 5)), 0.002f));
                // The positive half lies on the side the normal points to, with a little slack for
                // rounding.
                Assert.All(halves[0].Points, point => Assert.True(Plane.DotCoordinate(plane, point) > -1e-4f));
                // The list of halves is declared inside the loop, so this deferred mesh keeps
                // reading the data of its own cut.
                piece = new(() => halves[0]);
            }
        }
    }

    [Fact]
    public void The_face_of_a_cut_looks_outwards_counts_as_area_and_carries_the_picture_through()
    {
        var slicer = new MeshSlicer(256);
        // The plane is y = 0.25, which leaves 0.25 of the unit cube above it and 0.75 below. Two
        // faces and four sides then give 2 + 4 × 0.25 = 3 and 2 + 4 × 0.75 = 5.
        Assert.True(slicer.SliceMesh(Cube.Mapped(point => point.XZ()), new(Vector3.UnitY, -0.25f)));
        Assert.Equal((3, 5), (MathF.Round(slicer.PositiveMesh.SurfaceArea, 4), MathF.Round(slicer.NegativeMesh.SurfaceArea, 4)));
        var lower = slicer.NegativeMesh.ToMeshData();
        // The picture was mapped from x and z, so vertices made by the cut must have their own x
        // and z as coordinates too.
        Assert.All(lower.Points.Zip(lower.Uvs), vertex => Near(new(vertex.First.XZ(), 0), new(vertex.Second, 0)));
        Assert.All(lower.Indices.Chunk(3), t =>
            Near(lower.Normals[t[0]], Vector3.Cross(lower.Points[t[1]] - lower.Points[t[0]], lower.Points[t[2]] - lower.Points[t[0]]).Unit()));
    }

    [Fact]
    public void A_spatula_that_keeps_scraping_cuts_once_and_leaves_the_bigger_half_in_the_original()
    {
        var spatula = Spatula();
        // Centred at x = 0.4, the cube has its bigger part at x > 0. The original must therefore
        // end with its lowest x on the blade, and the copy with its highest, although the copy's
        // container stands away from the origin.
        var cube = Place(Cube, new MeshCollider()).Tagged(SpatulaController.SliceableTag).At(0.4f, 0, 5).Turned(10, 20, 30).Scaled(2, 1, 3);
        spatula.Scrape = true;
        Frames(30);
        var copy = Assert.IsType<Model>(Assert.Single(spatula.ObjectContainer.Children));
        Assert.Equal((0, 0), (MathF.Round(cube.Mesh.Points.Min(p => cube.ToWorld(p).X), 3), MathF.Round(copy.Mesh.Points.Max(p => copy.ToWorld(p).X), 3)));
        Assert.All([cube, copy], piece => Assert.Same(Cube, piece.Get<MeshCollider>()!.Mesh));
        Assert.Equal(SpatulaController.SliceableTag, copy.Tag);
    }

    /// <summary>
    /// The plane is x = −distance. At 0.5 it only touches a face of the unit cube, which counts as
    /// no cut. At 0 the halves are equal, and the original node goes to the negatives.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(-2, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(-0.5f, false, false)]
    [InlineData(0, true, false)]
    public void A_piece_goes_to_its_side_and_of_equal_halves_keeps_the_negative(float distance, bool cut, bool positive)
    {
        List<Node> positives = [], negatives = [];
        var cube = Place(Cube);
        Assert.Equal(cut, Spatula().SliceObject(new(Vector3.UnitX, distance), cube, positives, negatives));
        Assert.Same(cube, Assert.Single(positive ? positives : negatives));
    }

    /// <summary>Its plane is x = 0.</summary>
    SpatulaController Spatula()
    {
        var spatula = new SpatulaController { ObjectContainer = World.Add(new Node().At(1, 2, 3)), StartTrans = new Node().At(0, 1, 5), EndTrans = new Node().At(0, -1, 5) };
        World.Add(new Node { spatula });
        return spatula;
    }
}
