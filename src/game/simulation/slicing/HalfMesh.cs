/*
 * Collects the triangles of one side of a cut and turns them into mesh arrays. Add merges equal
 * corners and sums the area, and ToMeshData reads the result. The buffers are reused, so Clear has
 * to come before each new cut.
 */
namespace SweetCounter.Game;

/// <summary>What a mesh holds for one vertex, or for a point between two.</summary>
readonly record struct MeshPoint(Vector3 Place, Vector3 Normal, Vector2 Uv, Vector4 Tint)
{
    /// <summary>
    /// A mesh without tints reads as opaque white.
    /// </summary>
    public static MeshPoint Of(MeshData mesh, int i) => new(mesh.Points[i], mesh.Normals[i], mesh.Uvs[i], Colour.Unpack(mesh.Tints?[i] ?? uint.MaxValue).Vector);

    public MeshPoint Towards(MeshPoint other, float t) => new(
        Vector3.Lerp(Place, other.Place, t), Vector3.Lerp(Normal, other.Normal, t).Unit(), Vector2.Lerp(Uv, other.Uv, t), Vector4.Lerp(Tint, other.Tint, t));
}

/// <summary>One side of the latest cut. The slicer fills it anew each time.</summary>
public sealed class HalfMesh(int capacity)
{
    /// <summary>
    /// The whole point is the key, so corners in one place with different normals or texture
    /// coordinates stay separate vertices.
    /// </summary>
    readonly OrderedDictionary<MeshPoint, int> vertices = new(capacity);
    readonly List<int> triangles = new(capacity);
    double area;

    /// <summary>With the face of the cut.</summary>
    public float SurfaceArea => (float)area;

    public MeshData ToMeshData()
    {
        var points = vertices.Keys;
        return new([.. points.Select(p => p.Place)], [.. points.Select(p => p.Normal)], [.. points.Select(p => p.Uv)], [.. triangles])
        {
            Tints = [.. points.Select(p => Colour.From(p.Tint).Packed)],
        };
    }

    internal void Clear()
    {
        vertices.Clear();
        triangles.Clear();
        area = 0;
    }

    internal void Add(MeshPoint a, MeshPoint b, MeshPoint c)
    {
        float size = Vector3.Cross(b.Place - a.Place, c.Place - a.Place).Length() / 2;
        // A triangle without area is dropped before its corners can become vertices.
        if (size == 0) return;
        area += size;
        foreach (var corner in (ReadOnlySpan<MeshPoint>)[a, b, c])
        {
            // Gives the new index, or the existing one when the corner is already known.
            vertices.TryAdd(corner, vertices.Count, out int index);
            triangles.Add(index);
        }
    }
}
