namespace SweetCounter.Game;

/// <summary>
/// Fills the rim of a cut. It sweeps across in strips, from one corner's level to the next, and covers what the rim winds around:
/// so hollows, holes and separate islands need no care, and the edges need not be chained into loops.
/// </summary>
sealed class CutFace(int capacity)
{
    /// <summary>Levels closer than this are one; the ends of two edges that meet can differ by rounding.</summary>
    const float Hair = 1e-5f;

    readonly List<(MeshPoint From, MeshPoint To)> rim = new(capacity);
    readonly List<float> levels = new(capacity);
    readonly List<(float Across, int Winding, MeshPoint Low, MeshPoint High)> crossings = [];
    Vector3 normal, right, up;

    public void Begin(Vector3 planeNormal)
    {
        var frame = Maths.Facing(planeNormal);
        (normal, right, up) = (planeNormal.Unit(), frame.Turn(Vector3.UnitX), frame.Turn(Vector3.UnitY));
        rim.Clear();
        levels.Clear();
    }

    public void AddEdge(MeshPoint from, MeshPoint to)
    {
        rim.Add((from, to));
        levels.Add(Level(from));
        levels.Add(Level(to));
    }

    public void Close(HalfMesh positive, HalfMesh negative)
    {
        levels.Sort();
        for (int low = 0, high = 1; high < levels.Count; high++)
        {
            if (levels[high] - levels[low] < Hair) continue;
            FindCrossings(levels[low], levels[high]);
            for (int i = 0, entry = 0, winding = 0; i < crossings.Count; i++)
            {
                if (winding == 0) entry = i;
                if ((winding += crossings[i].Winding) != 0) continue;
                Cover(crossings[entry].Low, crossings[i].Low, crossings[i].High);
                Cover(crossings[entry].Low, crossings[i].High, crossings[entry].High);
            }
            low = high;
        }

        void Cover(MeshPoint a, MeshPoint b, MeshPoint c)
        {
            negative.Add(Facing(a, normal), Facing(b, normal), Facing(c, normal));
            positive.Add(Facing(a, -normal), Facing(c, -normal), Facing(b, -normal));
        }
    }

    static MeshPoint Facing(MeshPoint point, Vector3 way) => point with { Normal = way };

    float Level(MeshPoint point) => Vector3.Dot(point.Place, up);

    void FindCrossings(float low, float high)
    {
        crossings.Clear();
        float middle = (low + high) / 2;
        foreach (var (from, to) in rim)
        {
            float start = Level(from), end = Level(to);
            if (start < middle == end < middle) continue;
            MeshPoint lower = from.Towards(to, Maths.InverseLerp(start, end, low)), upper = from.Towards(to, Maths.InverseLerp(start, end, high));
            crossings.Add((Vector3.Dot(lower.Place + upper.Place, right), start < end ? 1 : -1, lower, upper));
        }
        crossings.Sort(static (a, b) => a.Across.CompareTo(b.Across));
    }
}
