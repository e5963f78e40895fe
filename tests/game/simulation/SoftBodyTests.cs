/*
 * Tests several kinds of soft body, of which SoftBody, a lattice of masses and springs, and
 * Softbody, whose vertices yield to pressure, are different classes. Jellybody hangs a mesh on
 * jointed bodies, and SoftBodyPrototype is a box with point masses. Most tests build a small scene
 * around the unit cube, let frames or seconds pass and compare where things came to rest. The
 * lattice, the pressure on a vertex and the smoothing of normals are also tested directly, with
 * numbers that can be worked out by hand.
 */
namespace SweetCounter.Tests;

public sealed class SoftBodyTests : ToolkitTest
{
    /// <summary>
    /// At least two of the three sizes must be 2 or more, so 1 1 1 becomes 1 2 2. A sheet is
    /// skinned on both sides: 6 × 6 squares × 2 triangles × 3 indices × 2 sides = 432, and its
    /// volume cancels to 0. A full box has six such faces, 6 × 216 = 1296.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "1 2 2", 4, 12, 0)]
    [InlineData(7, 1, 1, "7 1 2", 14, 72, 0)]
    [InlineData(7, 7, 1, "7 7 1", 49, 432, 0)]
    [InlineData(7, 7, 7, "7 7 7", 273, 1296, 1)]
    public void A_lattice_is_at_least_a_sheet_and_its_skin_encloses_its_box(int x, int y, int z, string dimensions, int vertices, int indices, float volume)
    {
        // No gravity and a far floor, so the frame that OnFloor plays leaves the lattice as it was
        // built.
        var model = OnFloor(new() { resolutionX = x, resolutionY = y, resolutionZ = z, gravity = 0 }, floor: -5);
        var lattice = model.Get<SoftBody>()!.Lattice;
        Assert.Equal((dimensions, vertices, indices), ($"{lattice.DimX} {lattice.DimY} {lattice.DimZ}", model.Mesh.Points.Length, model.Mesh.Indices.Length));
        Assert.Equal(volume, Volume(model.Mesh.Data), 0.001f);
    }

    /// <summary>
    /// At scale 2 a side is stretched by 1 and is 2 long, which gives √2 × 1 × 2 = 2.83. The
    /// diagonal is stretched by √2 and reaches 2 along x, which gives √2 × √2 × 2 = 4. Together
    /// they pull with 6.83. At scale 0.5 the same sum pushes outwards with 0.35 + 0.5 = 0.85, but
    /// only if springs act both ways.
    /// </summary>
    [Theory]
    [InlineData(2, true, -6.83f)]
    [InlineData(2, false, -6.83f)]
    [InlineData(0.5f, true, 0.85f)]
    [InlineData(0.5f, false, 0)]
    public void Each_spring_acts_once_with_its_stretch_times_its_length(float scale, bool twoWay, float forceAlongX)
    {
        var square = new Lattice(2, 2, 1, Vector3.One);
        foreach (ref var position in square.Positions.AsSpan()) position *= scale;
        square.AddSpringForces(k: MathF.Sqrt(2), twoWay);
        Assert.Equal(forceAlongX, square.Forces[1].X, 0.01f);
    }

    [Fact]
    public void The_floor_turns_a_mass_back_and_a_sphere_puts_it_on_its_surface()
    {
        // Added before OnFloor, which already plays a frame. The radius is 0.29, and the corner at
        // (0.5, 0.5) is 0.2 from the centre, so it is pushed out to a distance of about 0.3.
        World.Add(new Node(SoftBody.SphereName).At(0.5f, 0.3f).Scaled(0.58f));
        var lattice = OnFloor(new() { resolutionX = 2, resolutionY = 2, resolutionZ = 1, gravity = 0, defaultK = 0 }, floor: -0.5f).Get<SoftBody>()!.Lattice;
        lattice.Velocities[0] = new(1, -2, 0);
        Frames();
        // The floor turns the fall of 2 into a rise of 0.6 and leaves 0.2 of the sideways speed.
        Near(new(0.2f, 0.6f, 0), lattice.Velocities[0]);
        Near(new(0.5f, 0.6f, 0), lattice.Positions[3]);
    }

    [Fact]
    public void A_dropped_lattice_settles_in_its_shape_without_allocating()
    {
        var model = OnFloor(new(), floor: -1.5f);
        Frames(3000);
        // A copy, because the frames below go on moving the mesh.
        Vector3[] settled = [.. model.Mesh.Points];
        // The runtime may allocate once on this thread while it compiles a method anew, so the best of three runs counts.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(100);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
        // Only the floor takes energy out, so a faint shiver stays.
        Assert.InRange(settled.Zip(model.Mesh.Points, Vector3.Distance).Average(), 0, 0.02f);
        Assert.Equal(-1.5f, model.Bounds.Min.Y, 0.01f);
        Assert.InRange(Volume(model.Mesh.Data), 0.9f, 1);
    }

    /// <summary>
    /// A vertex right at the point of pressure has no direction to be pushed in, so it must stay
    /// put rather than turn into NaN.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 0)]
    public void Pressure_falls_off_with_distance(float distance, float strength)
    {
        var vertex = new SoftVertex(new(distance, 0, 0));
        vertex.ApplyPressure(Vector3.Zero, pressure: 1, seconds: 1);
        vertex.UpdateVertex(1);
        Near(new(strength, 0, 0), vertex.CurrentDisplacement(), 1e-5f);
    }

    [Fact]
    public void A_pressure_body_gives_way_under_the_finger_and_comes_back()
    {
        var model = Place(Cube, new BoxCollider(1, 1, 1), new Softbody { bounciness = 100, stiffness = 4 }, new CameraTouch { pressure = 100 });
        Point(Middle, down: true, frames: 100);
        Assert.True(model.Bounds.Size.X > 1.3f);
        Point(Middle, down: false, frames: 300);
        Near(Vector3.One, model.Bounds.Size, 0.001f);
    }

    /// <summary>
    /// The faces of a cube meet at 90 degrees. A limit of 60 keeps the six face normals apart,
    /// while 100 blends the three at each corner into one of eight diagonals.
    /// </summary>
    [Theory]
    [InlineData(60, 6)]
    [InlineData(100, 8)]
    public void Normals_are_shared_across_edges_gentler_than_the_angle(float degrees, int directions)
    {
        var data = Cube.Data with { Normals = new Vector3[24] };
        new AngleSmoother(data, degrees).Recalculate(data);
        // Rounding, and adding zero to turn −0 into +0, keep one direction from being counted as
        // two.
        Assert.Equal(directions, data.Normals.Select(normal => Vector3.Round(normal * 100) + Vector3.Zero).Distinct().Count());
    }

    [Fact]
    public void A_jelly_cube_hangs_on_eight_bodies_that_carry_its_corners_to_the_floor()
    {
        // Its top is at −3.1 + 1 = −2.1. Beads of radius 0.1 rest with their centres at −2, so the
        // cube they carry is centred at −1.5.
        World.Add(new Node { new BoxCollider(9, 2, 9) }.At(0, -3.1f));
        var bead = new Template(() => new Node { new Body { Frozen = Freeze.Rotation }, new SphereCollider(0.1f) });
        var model = Place(Cube, new Body { IsKinematic = true }, new Jellybody { _jellyVertex = bead, _spring = 50, _damper = 1 });
        Play(6);
        // Each of the eight beads is tied to the seven others, which makes 56 joints, and has one
        // more of its own.
        Assert.Equal((8, 56 + 8), (model.Children.Count, model.FindAll<SpringJoint>().Count));
        Near(new(0, -1.5f, 0), model.Bounds.Centre, 0.05f);
        Near(Vector3.One, model.Bounds.Size, 0.05f);
    }

    [Fact]
    public void A_box_body_lands_taps_once_and_rests_slightly_squashed()
    {
        World.Add(new Node { new BoxCollider(9, 2, 9) }.At(0, -3).Tagged("Ground"));
        World.Haptics.Requested += tap => Heard.Add($"{tap}");
        var box = Box();
        Play(10);
        // Sends the box down a second time, yet a single tap is expected over both falls.
        box.Respawn();
        Play(60);
        AssertHeard("Light");
        Assert.InRange(box.Node.LocalScale.Y, 0.85f, 1);
        Assert.Equal(-2, box.Node.Position.Y - box.Node.LocalScale.Y / 2, 0.02f);
        Assert.All(box.PointMassVelocities, velocity => Near(Vector3.Zero, velocity, 0.1f));
    }

    [Fact]
    public void A_box_body_that_blows_up_or_leaves_the_play_area_starts_again()
    {
        // Reaches 2 units from the origin, and with no ground in the scene the box soon falls out
        // of it.
        World.Add(new Node { new BoxCollider(4, 4, 4) { IsTrigger = true } }.OnLayer(Layers.PlayArea));
        World.Log.Written += (_, message) => Heard.Add(message);
        var box = Box();
        Play(0.8f);
        AssertHeard("(no parent)>Model left the play area, and will be respawned");
        // One broken component of a single mass has to be enough to start the whole box again.
        box.PointMassVelocities[5].X = float.NaN;
        Frames();
        AssertHeard("(no parent)>Model simulation destabilized, NaN detected, and will be respawned");
        Assert.Equal((Vector3.Zero, Vector3.One), (box.Node.Position, box.Node.LocalScale));
    }

    SoftBodyPrototype Box() => Place(Cube, new BoxCollider(1, 1, 1) { IsTrigger = true }, new SoftBodyPrototype()).Get<SoftBodyPrototype>()!;

    /// <summary>
    /// The floor is a bare node known by its name, and it is placed before the body. The frame
    /// played here gives the body its lattice before a test reads it.
    /// </summary>
    Model OnFloor(SoftBody body, float floor)
    {
        World.Add(new Node(SoftBody.FloorName).At(0, floor));
        var model = Place(Cube, body);
        Frames();
        return model;
    }
}
