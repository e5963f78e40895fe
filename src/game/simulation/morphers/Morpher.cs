namespace SweetCounter.Game;

/// <summary>
/// Turns its model from a start shape into an end shape wherever a tool touches it. Each vertex has its own progress,
/// and the mesh flows on for a moment after the tool has left. The three meshes share one vertex order.
/// </summary>
public abstract class Morpher : Component
{
    static readonly Curve Everywhere = Curve.Constant(1);

    // Progress across (x and z) and upwards (y).
    Vector2[] progress = [];
    float[] weights = [];
    LiveMesh mesh = null!;
    Routine? afterTouch;
    bool manipulating, wasFlowing;

    public required Mesh startMesh { get; init; }

    public required Mesh endMesh { get; init; }

    public required float radius { get; init; }

    /// <summary>From closeness (0 at the radius and beyond, 1 under the tool) to effect.</summary>
    public required Curve falloffCurve { get; init; }

    /// <summary>Thousandths of progress for each touch.</summary>
    public required float strength { get; init; }

    public float horizontalStrength { get; init; } = 1;

    public float verticalStrength { get; init; } = 1;

    public float flowStrength { get; init; }

    public float flowDuration { get; init; }

    public float afterHorizontalFlow { get; init; } = 1;

    public float afterVerticalFlow { get; init; } = 1;

    public bool useStartFlow { get; init; }

    public float startFlowDuration { get; init; }

    public float startFlowStrength { get; init; }

    public float startHorizontalFlow { get; init; } = 1;

    public float startVerticalFlow { get; init; } = 1;

    public bool updatePrecentage { get; set; }

    /// <summary>The mean progress, from 0 to 1.</summary>
    public Signal<float> OnUpdatePrecentage { get; } = new();

    /// <summary>Where each tool last touched, which is where flows work.</summary>
    protected Vector3[] LastHits { get; set; } = [default];

    public static float Remap(float value, float from1, float to1, float from2, float to2) => (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public void ManipulatePoints(Vector3 hitPos) => MovePoints(hitPos, falloffCurve, strength, verticalStrength, horizontalStrength);

    public void MovePoints(Vector3 pos, Curve curve, float strength, float vertInfluence, float horInfluence)
    {
        var (points, start, end, pose) = (mesh.Points, startMesh.Points, endMesh.Points, Node.Matrix);
        var push = new Vector2(horInfluence, vertInfluence) * strength * 0.001f;
        for (int i = 0; i < points.Length; i++)
        {
            float closeness = Maths.Clamp01(1 - Vector3.Distance(pos, Vector3.Transform(points[i], pose)) / radius);
            progress[i] = Vector2.Clamp(progress[i] + push * curve.Evaluate(closeness) * weights[i], Vector2.Zero, Vector2.One);
            points[i] = Vector3.Lerp(start[i], end[i], new Vector3(progress[i].X, progress[i].Y, progress[i].X));
        }
        mesh.Changed();
    }

    public void UpdatePercantage()
    {
        float sum = 0;
        foreach (var along in progress) sum += (2 * along.X + along.Y) / 3;
        Report(sum / progress.Length);
    }

    /// <summary>Vertices with little way to go advance up to twice as fast.</summary>
    public void InitDictionaries()
    {
        float[] travel = [.. startMesh.Points.Zip(endMesh.Points, Vector3.Distance)];
        float least = travel.Min(), span = travel.Max() - least;
        progress = new Vector2[travel.Length];
        weights = Array.ConvertAll(travel, distance => span > 1e-5f ? 2 - (distance - least) / span : 1);
    }

    protected override void OnCreate()
    {
        mesh = ((Model)Node).OwnMesh();
        InitDictionaries();
    }

    protected override void OnStart()
    {
        if (useStartFlow) Run(StartFlow());
    }

    protected virtual void Report(float mean) => OnUpdatePrecentage.Raise(mean);

    protected void Press(Hit? hit)
    {
        manipulating = hit.HasValue;
        wasFlowing &= !manipulating;
    }

    protected void Drag(Hit? hit)
    {
        if (hit is null)
        {
            if (afterTouch is null) (afterTouch, wasFlowing) = (Run(AfterTouch()), true);
        }
        else if (manipulating) Touch(hit.Value.Point, tool: 0);
        else manipulating = true;
    }

    protected void Release()
    {
        manipulating = false;
        if (!wasFlowing) RestartFlow();
    }

    protected void Touch(Vector3 point, int tool)
    {
        ManipulatePoints(LastHits[tool] = point);
        afterTouch?.Stop();
        (afterTouch, wasFlowing) = (null, false);
        if (updatePrecentage) UpdatePercantage();
    }

    protected void RestartFlow()
    {
        afterTouch?.Stop();
        afterTouch = Run(AfterTouch());
    }

    IEnumerator AfterTouch() => Flow(flowDuration, falloffCurve, flowStrength, afterVerticalFlow, afterHorizontalFlow);

    IEnumerator StartFlow() => Flow(startFlowDuration, Everywhere, startFlowStrength, startVerticalFlow, startHorizontalFlow);

    IEnumerator Flow(float duration, Curve curve, float force, float vertical, float horizontal)
    {
        for (float t = 0; t < duration; t += DeltaTime)
        {
            foreach (var place in LastHits) MovePoints(place, curve, (1 - t / duration) * force, vertical, horizontal);
            yield return Wait.EndOfFrame;
        }
    }
}
