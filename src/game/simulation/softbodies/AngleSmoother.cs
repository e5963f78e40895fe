namespace SweetCounter.Game;

/// <summary>Works out normals by smoothing angle: faces that share a place are smoothed together unless they meet more sharply than that.</summary>
public sealed class AngleSmoother
{
    readonly float leastCosine;
    readonly Vector3[] faces;

    /// <summary>For each vertex, the faces that use it and those that only use another vertex in the same place.</summary>
    readonly (int[] Own, int[] Beside)[] around;

    public AngleSmoother(MeshData shape, float degrees)
    {
        (leastCosine, faces) = (MathF.Cos(degrees * Maths.Radian), new Vector3[shape.Indices.Length / 3]);
        var corners = shape.Indices.Index().ToArray();
        var own = corners.ToLookup(corner => corner.Item, corner => corner.Index / 3);
        var near = corners.ToLookup(corner => Place(corner.Item), corner => corner.Index / 3);
        around = [.. Enumerable.Range(0, shape.Points.Length).Select(i => (own[i].ToArray(), near[Place(i)].Except(own[i]).ToArray()))];

        // Adding zero turns −0 into 0.
        Vector3 Place(int vertex) => Vector3.Round(shape.Points[vertex] * 10_000) + Vector3.Zero;
    }

    /// <summary>Rewrites the normals of the same triangles, wherever their points are now.</summary>
    public void Recalculate(MeshData data)
    {
        var (points, indices) = (data.Points, data.Indices);
        for (int i = 0; i < indices.Length; i += 3)
            faces[i / 3] = Vector3.Cross(points[indices[i + 1]] - points[indices[i]], points[indices[i + 2]] - points[indices[i]]);
        for (int i = 0; i < around.Length; i++)
        {
            var (own, beside) = around[i];
            var sum = Vector3.Zero;
            foreach (int face in own) sum += faces[face];
            foreach (int face in beside)
                if (MeetsGently(faces[face].Unit(), own)) sum += faces[face];
            if (sum.Unit() is var normal && normal != Vector3.Zero) data.Normals[i] = normal;
        }
    }

    bool MeetsGently(Vector3 normal, int[] others)
    {
        foreach (int other in others)
            if (Vector3.Dot(normal, faces[other].Unit()) > leastCosine) return true;
        return false;
    }
}
