namespace SweetCounter.Game;

/// <summary>
/// Splits closed meshes by a plane into closed halves. The face of a cut carries on the texture coordinates of its rim,
/// so a picture laid straight through a mesh shows inside it too.
/// </summary>
public sealed class MeshSlicer(int capacity)
{
    /// <summary>A plane that goes no deeper than this only touches, as it does a piece that it has just cut.</summary>
    const float Graze = 1e-3f;

    readonly CutFace face = new(capacity);
    Vector3 firstVertex;

    public HalfMesh PositiveMesh { get; } = new(capacity);

    public HalfMesh NegativeMesh { get; } = new(capacity);

    /// <summary>A vertex of the latest mesh. Where the plane only touches it, one that is clear of the plane.</summary>
    public Vector3 GetFirstVertex() => firstVertex;

    /// <summary>False when the plane, which is in the mesh's space, does not cross it.</summary>
    public bool SliceMesh(Mesh mesh, Plane plane)
    {
        if (!Crosses(mesh, plane)) return false;
        PositiveMesh.Clear();
        NegativeMesh.Clear();
        face.Begin(plane.Normal);
        var data = mesh.Data;
        for (int i = 0; i < data.Indices.Length; i += 3)
            Split(MeshPoint.Of(data, data.Indices[i]), MeshPoint.Of(data, data.Indices[i + 1]), MeshPoint.Of(data, data.Indices[i + 2]), plane);
        face.Close(PositiveMesh, NegativeMesh);
        return true;
    }

    static bool IsAbove(MeshPoint point, Plane plane) => Plane.DotCoordinate(plane, point.Place) >= 0;

    /// <summary>Always measured from the same end, so that both triangles of an edge find the very same point.</summary>
    static MeshPoint Crossing(MeshPoint a, MeshPoint b, Plane plane)
    {
        float from = Plane.DotCoordinate(plane, a.Place), to = Plane.DotCoordinate(plane, b.Place);
        return from > to ? a.Towards(b, from / (from - to)) : b.Towards(a, to / (to - from));
    }

    bool Crosses(Mesh mesh, Plane plane)
    {
        var (points, above, below) = (mesh.Points, false, false);
        firstVertex = points.Length > 0 ? points[0] : default;
        foreach (int index in mesh.Indices)
        {
            float height = Plane.DotCoordinate(plane, points[index]);
            if (!above && !below && MathF.Abs(height) > Graze) firstVertex = points[index];
            (above, below) = (above || height > Graze, below || height < -Graze);
        }
        return above && below;
    }

    void Split(MeshPoint a, MeshPoint b, MeshPoint c, Plane plane)
    {
        // Turned so that a corner that is alone on its side comes first.
        if (IsAbove(a, plane) == IsAbove(b, plane)) (a, b, c) = (c, a, b);
        else if (IsAbove(a, plane) == IsAbove(c, plane)) (a, b, c) = (b, c, a);
        bool above = IsAbove(a, plane);
        var (near, far) = above ? (PositiveMesh, NegativeMesh) : (NegativeMesh, PositiveMesh);
        if (above == IsAbove(b, plane))
        {
            near.Add(a, b, c);
            return;
        }
        MeshPoint ab = Crossing(a, b, plane), ac = Crossing(a, c, plane);
        near.Add(a, ab, ac);
        far.Add(ab, b, c);
        far.Add(ab, c, ac);
        face.AddEdge(above ? ab : ac, above ? ac : ab);
    }
}
