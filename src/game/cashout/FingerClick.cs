namespace HongbaoStarter;

/// <summary>A finger that taps for ever, to and fro between two poses, in real time.</summary>
public sealed class FingerClick : Component
{
    float along;
    bool dirClick;

    public required Node fingerPoint { get; init; }
    public Vector2 point0 { get; init; }
    public Vector2 point1 { get; init; }
    public Vector2 scale0 { get; init; } = Vector2.One;
    public Vector2 scale1 { get; init; } = Vector2.One;

    /// <summary>Seconds for each way.</summary>
    public float clickSpeed { get; init; } = 0.5f;

    protected override void OnCreate() => Pose();

    protected override void OnFrame()
    {
        along = Maths.Clamp01(along + (dirClick ? -1 : 1) * World.Clock.RealDelta / clickSpeed);
        if (along == (dirClick ? 0 : 1)) dirClick = !dirClick;
        Pose();
    }

    void Pose()
    {
        fingerPoint.LocalPosition = new(Vector2.Lerp(point0, point1, along), 0);
        fingerPoint.LocalScale = new(Vector2.Lerp(scale0, scale1, along), 1);
    }
}
