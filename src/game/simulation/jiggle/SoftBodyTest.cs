namespace SweetCounter.Game;

/// <summary>Swells and shrinks its node along x and z, without end.</summary>
public sealed class SoftBodyTest : Component
{
    public float UpdateScaleTime { get; init; } = 5;

    public float maxScaleZ { get; init; } = 3;

    public float maxScaleX { get; init; } = 5;

    /// <summary>The reach, and half the period, of the swing along z.</summary>
    public float LengthX { get; init; } = 1;

    /// <summary>The reach, and half the period, of the swing along x.</summary>
    public float LengthZ { get; init; } = 1;

    protected override void OnFrame()
    {
        var temp = Node.LocalScale with { X = PingPong(LengthZ) + maxScaleX, Z = PingPong(LengthX) + maxScaleZ };
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, temp, Maths.Clamp01(DeltaTime * UpdateScaleTime));
    }

    static float PingPong(float length) => length > 0 ? length - MathF.Abs((float)(World.Clock.Time % (2 * length)) - length) : 0;
}
