/*
 * Turns a line in world space into a plane and cuts the tagged models with it. While Scrape is
 * set, OnFrame passes the line to OnLineDrawn, which derives the normal, and SliceObjects moves
 * the plane into each model's space for SliceObject. One slicer serves all models, so its halves
 * must be shown before the next cut overwrites them.
 */
namespace SweetCounter.Game;

/// <summary>Cuts every model tagged "Sliceable" along the plane through two nodes and the world's origin, in each frame that it scrapes.</summary>
public sealed class SpatulaController : Component
{
    public const string SliceableTag = "Sliceable";

    readonly MeshSlicer meshSlicer = new(256);

    /// <summary>Shows the cutting plane, with its up along the normal.</summary>
    public Node? plane { get; init; }

    /// <summary>
    /// Needs plane to be set, because DrawPlane uses it without a check.
    /// </summary>
    public bool drawPlane { get; set; }

    /// <summary>Takes the new pieces.</summary>
    public required Node ObjectContainer { get; init; }

    public required Node StartTrans { get; init; }

    public required Node EndTrans { get; init; }

    public bool Scrape { get; set; }

    public void OnLineDrawn(Vector3 start, Vector3 end, Vector3 depth)
    {
        var tangent = (end - start).Unit();
        // The plane holds both the line and the depth direction. When start and end coincide, the
        // X axis stands in for the line.
        var normal = Vector3.Cross(depth, tangent == Vector3.Zero ? Vector3.UnitX : tangent);
        if (drawPlane) DrawPlane(start, end, normal);
        SliceObjects(start, normal);
    }

    public void DrawPlane(Vector3 start, Vector3 end, Vector3 normal)
    {
        var axis = Vector3.Cross(Vector3.UnitY, normal);
        // The cross product's length and normal.Y share the normal's length as a factor, so the
        // normal need not be a unit vector. A normal along X gives atan2(1, 0), or 90 degrees. One
        // parallel to Y leaves no axis, so X is used.
        plane!.LocalRotation = Maths.Around(axis.Unit() == Vector3.Zero ? Vector3.UnitX : axis, MathF.Atan2(axis.Length(), normal.Y) / Maths.Radian);
        (plane.Position, plane.Active) = ((start + end) / 2, true);
    }

    public void SliceObjects(Vector3 point, Vector3 normal)
    {
        List<Node> positives = [], negatives = [];
        foreach (var model in World.Root.FindAll<Model>())
        {
            if (model.Tag != SliceableTag) continue;
            // Multiplying by the transposed matrix keeps the plane true under uneven scale: with X
            // doubled, (1, 1, 0) becomes (2, 1, 0) before it is made a unit vector.
            var local = Vector3.TransformNormal(normal, Matrix4x4.Transpose(model.Matrix)).Unit();
            SliceObject(new(local, -Vector3.Dot(local, model.ToLocal(point))), model, positives, negatives);
        }
    }

    /// <summary>The model keeps the bigger half and a copy takes the smaller. Each goes into the list of its side.</summary>
    public bool SliceObject(Plane slicePlane, Model model, List<Node> positives, List<Node> negatives)
    {
        // An uncrossed model lies on one side, so a single vertex clear of the plane decides its
        // list.
        if (!meshSlicer.SliceMesh(model.Mesh, slicePlane))
        {
            (Plane.DotCoordinate(slicePlane, meshSlicer.GetFirstVertex()) >= 0 ? positives : negatives).Add(model);
            return false;
        }
        bool keepsPositive = meshSlicer.PositiveMesh.SurfaceArea > meshSlicer.NegativeMesh.SurfaceArea;
        // The copy must be made before Show, while the model still has its uncut mesh and collider
        // shape.
        var copy = CopyOf(model);
        var (positive, negative) = keepsPositive ? (model, copy) : (copy, model);
        Show(positive, meshSlicer.PositiveMesh);
        Show(negative, meshSlicer.NegativeMesh);
        positives.Add(positive);
        negatives.Add(negative);
        ObjectContainer.Add(copy);
        (copy.Position, copy.Rotation) = (model.Position, model.Rotation);
        return true;
    }

    public static void ReplaceMesh(LiveMesh mesh, HalfMesh half, MeshCollider? collider = null)
    {
        mesh.Replace(half.ToMeshData());
        if (collider is { Enabled: true }) (collider.Mesh, collider.Convex) = (mesh, true);
    }

    protected override void OnFrame()
    {
        // Passing the direction from the origin to the end point as depth is what makes the plane
        // run through the origin.
        if (Scrape) OnLineDrawn(StartTrans.Position, EndTrans.Position, EndTrans.Position.Unit());
    }

    static Model CopyOf(Model model)
    {
        // A model without a source that builds a Model is rebuilt from its mesh and materials
        // alone.
        var copy = model.Source?.Build() as Model ?? new Model(model.Mesh, model.Materials);
        (copy.Name, copy.Tag, copy.Layer, copy.LocalScale, copy.Mesh, copy.Material) =
            (model.Name, model.Tag, model.Layer, model.LocalScale, model.Mesh, model.Material);
        if (model.Get<MeshCollider>() is not { } collider) return copy;
        var twin = copy.Get<MeshCollider>() ?? new MeshCollider().Also(copy.Add);
        (twin.Mesh, twin.Convex, twin.Enabled) = (collider.Mesh, collider.Convex, true);
        return copy;
    }

    static void Show(Model piece, HalfMesh half)
    {
        // Colliders keep the shape from before the cut, even one that went by its model's mesh until now.
        if (piece.Get<MeshCollider>() is { } collider) collider.Mesh = collider.Mesh;
        // Each piece gets its own LiveMesh, since the two halves must differ from here on.
        var mesh = new LiveMesh(piece.Mesh);
        ReplaceMesh(mesh, half);
        piece.Mesh = mesh;
    }
}
