using System.Runtime.InteropServices;

namespace SweetCounter.Desktop;

/// <summary>All that two things must share to be drawn in one call. Their colours and poses may differ.</summary>
readonly record struct Batch(Mesh Mesh, int Part, Picture? Texture, Finish Finish, Shading Shading, int Queue, bool TwoSided, bool Mirrored)
{
    /// <summary>The part number that stands for the whole mesh.</summary>
    public const int Whole = -1;

    public Vector4 Tiling { get; init; } = new(1, 1, 0, 0);

    public Vector4 Numbers { get; init; }

    /// <summary>For a lined material, the line's origin.</summary>
    public Vector4 HeightAxis { get; init; }

    /// <summary>The world's direction in which the height grows, or the line runs.</summary>
    public Vector3 Level { get; init; }
}

/// <summary>What the vertex shader is told of one copy: three columns of its pose, and its colour.</summary>
readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Colour);

/// <summary>The draws of one pass: solids grouped and nearest first, then what is see-through, farthest first.</summary>
sealed class DrawList
{
    readonly Dictionary<Batch, int> known = [];
    readonly List<(Batch Batch, float Distance)> batches = [];
    readonly List<Instance> added = [];
    readonly List<(int Queue, float Depth, int Batch, int Instance)> order = [];

    public List<Instance> Instances { get; } = [];

    public List<(Batch Batch, int First, int Count)> Calls { get; } = [];

    public void Add(in Batch batch, in Matrix4x4 pose, Colour colour, float distance)
    {
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, batch, out bool exists);
        if (!exists) batches.Add((batch, distance));
        if (!exists) index = batches.Count - 1;
        var columns = Matrix4x4.Transpose(pose);
        order.Add((batch.Queue, batch.Queue < Material.Translucent ? batches[index].Distance : -distance, index, added.Count));
        added.Add(new(columns.X, columns.Y, columns.Z, colour.Vector));
    }

    /// <summary>Turns what was added into <see cref="Calls"/> and <see cref="Instances"/>, and starts afresh.</summary>
    public void Sort()
    {
        Calls.Clear();
        Instances.Clear();
        order.Sort();
        for (int i = 0, first = 0; i < order.Count; i++)
        {
            Instances.Add(added[order[i].Instance]);
            if (i + 1 < order.Count && order[i + 1].Batch == order[i].Batch) continue;
            Calls.Add((batches[order[i].Batch].Batch, first, i + 1 - first));
            first = i + 1;
        }
        known.Clear();
        batches.Clear();
        added.Clear();
        order.Clear();
    }
}
