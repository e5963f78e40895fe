namespace SweetCounter.Game;

/// <summary>A flat mesh whose vertices rise or sink around touches, shaped by a curve, and ease towards that shape.</summary>
public abstract class SwellingSurface : Component
{
    /// <summary>The offsets hold all that a touch did, so only the latest ones are remembered.</summary>
    public const int MostTouchPoints = 64;

    readonly List<Vector3> touches = [];
    LiveMesh mesh = null!;
    Vector3[] rest = [];
    float[] targetOffsets = [];

    /// <summary>In the mesh's own units.</summary>
    public required float touchRadius { get; init; }

    /// <summary>Height for each unit of negative offset (x) and of positive offset (y).</summary>
    public required Vector2 range_Swell { get; init; }

    /// <summary>Offset by closeness, from 0 at the rim of a touch to 1 at its middle.</summary>
    public required Curve curve_Pop { get; init; }

    /// <summary>The lowest (x) and the highest (y) that a touched vertex goes.</summary>
    public required Vector2 maximum_Swell { get; init; }

    public required float speed_VertexAnimation { get; init; }

    /// <summary>In the mesh's own space.</summary>
    public IReadOnlyList<Vector3> touchPoints => touches;

    public int VertexCount => rest.Length;

    protected abstract Model Surface { get; }

    public void Initialize()
    {
        mesh = Surface.OwnMesh();
        (rest, targetOffsets) = ([.. mesh.Points], new float[mesh.Points.Length]);
    }

    public void ClearTouchPoints()
    {
        touches.Clear();
        Array.Clear(targetOffsets);
    }

    public void AddTouchPoint(Vector3 point)
    {
        var local = Surface.ToLocal(point);
        if (touches.Count == MostTouchPoints) touches.RemoveAt(0);
        touches.Add(local);
        float sqrRadius = touchRadius * touchRadius;
        for (int i = 0; i < rest.Length; i++)
        {
            float square = Vector3.DistanceSquared(local, rest[i]);
            if (square > sqrRadius) continue;
            float pop = Math.Clamp(SampleTouchCurve(1 - square / sqrRadius), -1, 1), size = MathF.Abs(pop);
            targetOffsets[i] = targetOffsets[i] == 0 ? pop : (size + targetOffsets[i]) / 2 + size;
        }
    }

    /// <summary>The vertex that rests nearest to a point of the mesh's own space.</summary>
    public int GetClosestMeshIndex(Vector3 point) => Enumerable.Range(0, rest.Length).MinBy(i => Vector3.DistanceSquared(point, rest[i]));

    public float SampleTouchCurve(float n) => curve_Pop.Evaluate(n);

    public float GetOffsetForIndex(int meshIndex) => targetOffsets[meshIndex];

    public Vector3 GetPositionForIndex(int meshIndex) => Surface.ToWorld(mesh.Points[meshIndex]);

    protected override void OnCreate() => Initialize();

    /// <summary>Moves each vertex one frame's step towards its target or, <paramref name="fromTarget"/>, at once to within a step of it.</summary>
    protected void Ease(float speed, bool fromTarget)
    {
        var points = mesh.Points;
        float step = speed * DeltaTime;
        for (int i = 0; i < points.Length; i++)
        {
            float shown = points[i].Y, target = TargetHeight(i);
            points[i].Y = fromTarget ? Maths.Clamp(shown, target - step, target + step) : Maths.Clamp(target, shown - step, shown + step);
        }
        mesh.Changed();
    }

    float TargetHeight(int i) => targetOffsets[i] is var offset and not 0
        ? Maths.Clamp(rest[i].Y + (offset < 0 ? -offset * range_Swell.X : offset * range_Swell.Y), maximum_Swell.X, maximum_Swell.Y)
        : rest[i].Y;
}
