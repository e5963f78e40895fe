namespace SweetCounter.Engine;

/// <summary>Triangles. The face of a, b, c looks along (b − a) × (c − a). Texture coordinates have v up.</summary>
public sealed record MeshData(Vector3[] Points, Vector3[] Normals, Vector2[] Uvs, int[] Indices)
{
    /// <summary>A packed tint for each vertex; its alpha is how open to the sky the spot is, from 0 in a crevice to 1.</summary>
    public uint[]? Tints { get; init; }

    /// <summary>Where in <see cref="Indices"/> each part begins. Each part is drawn with a material of its own.</summary>
    public int[] PartStarts { get; init; } = [0];

    public (int Start, int Count) Part(int part) =>
        (PartStarts[part], (part + 1 < PartStarts.Length ? PartStarts[part + 1] : Indices.Length) - PartStarts[part]);

    /// <summary>For each vertex, the first one with the same place and normal, so that a seam stays smooth when normals are redone.</summary>
    public int[] FindTwins()
    {
        Dictionary<Vector3, int> first = [];
        int[] twins = new int[Points.Length];
        for (int i = 0; i < twins.Length; i++)
        {
            var place = Vector3.Round(Points[i] * 2000) + Vector3.Zero;
            twins[i] = !first.TryAdd(place, i) && Vector3.Dot(Normals[first[place]], Normals[i]) > 0.7f ? first[place] : i;
        }
        return twins;
    }

    /// <summary>Rewrites the normals from the faces around each vertex.</summary>
    public void RecalculateNormals(int[]? twins = null)
    {
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var face = Vector3.Cross(Points[Indices[i + 1]] - Points[Indices[i]], Points[Indices[i + 2]] - Points[Indices[i]]);
            for (int corner = i; corner < i + 3; corner++) Normals[twins?[Indices[corner]] ?? Indices[corner]] += face;
        }
        for (int i = 0; i < Normals.Length; i++)
        {
            var sum = Normals[twins?[i] ?? i];
            Normals[i] = sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : Vector3.UnitY;
        }
    }
}
