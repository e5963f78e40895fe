namespace SweetCounter.Engine;

/// <summary>A shape that never changes, so that any number of models and worlds can show it.</summary>
public class Mesh(Func<MeshData> make) : Recipe<MeshData>(make)
{
    readonly Lock measuring = new();
    Bounds? bounds;

    public virtual MeshData Data => Made;

    public virtual Vector3[] Points => Made.Points;

    public virtual int[] Indices => Made.Indices;

    public virtual Bounds Bounds
    {
        get
        {
            lock (measuring) return bounds ??= Bounds.Of(Points);
        }
    }

    /// <summary>Grows whenever the shape changes.</summary>
    public int Version { get; private protected set; }
}

/// <summary>One model's own copy of a shape. Write to <see cref="Points"/>, then call <see cref="Changed"/>.</summary>
public sealed class LiveMesh(Mesh source) : Mesh(() => Copy(source.Data))
{
    Mesh origin = source;
    MeshData? replaced;
    int[]? twins;
    Bounds? bounds;
    bool normalsStale;
    Action<MeshData>? pending;

    /// <summary>Normals are only worked out here, when someone looks.</summary>
    public override MeshData Data
    {
        get
        {
            var data = Current;
            if (normalsStale) data.RecalculateNormals(twins ??= origin.Data.FindTwins());
            normalsStale = false;
            return data;
        }
    }

    public override Vector3[] Points => Current.Points;

    public override int[] Indices => Current.Indices;

    public override Bounds Bounds => bounds ??= Bounds.Of(Points);

    MeshData Current
    {
        get
        {
            var (data, rewrite) = (replaced ?? Made, pending);
            pending = null;
            rewrite?.Invoke(data);
            return data;
        }
    }

    public void Changed(bool normals = true) => (normalsStale, bounds, Version) = (normalsStale || normals, null, Version + 1);

    /// <summary>Changes the points when someone next looks, which in a world with no window may be never. Only the latest rewrite runs.</summary>
    public void Rewrite(Action<MeshData> rewrite)
    {
        pending = rewrite;
        Changed();
    }

    /// <summary>Takes on other triangles altogether.</summary>
    public void Replace(MeshData data)
    {
        (origin, replaced, twins, pending, normalsStale) = (new(() => data), Copy(data), null, null, false);
        Changed(normals: false);
    }

    static MeshData Copy(MeshData data) => data with { Points = [.. data.Points], Normals = [.. data.Normals] };
}
