namespace SweetCounter.Game;

public sealed partial class SoftBodyPrototype
{
    const int PlayAreaTriggerLayer = Layers.PlayArea;

    BoxCollider? TriggerCollider;
    bool hitGround;

    /// <summary>The share of its speed into a collider that a mass comes back with.</summary>
    public float BounceCoefficient { get; init; } = 0.05f;

    /// <summary>The share of its speed along a collider that a mass keeps.</summary>
    public float SlideCoefficient { get; init; } = 0.99f;

    public float JumpWaitMin { get; init; } = 3;

    public float JumpWaitMax { get; init; } = 4;

    /// <summary>Drawn on each landing, for a scene that wants the block to jump again. It never does by itself.</summary>
    public float JumpWait { get; private set; }

    public double LandedTime { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != PlayAreaTriggerLayer && other.Node.Position.Y < Node.Position.Y)
            (LandedTime, JumpWait) = (World.Clock.Time, World.Dice.Range(JumpWaitMin, JumpWaitMax));
        if (other.Tag != "Ground" || hitGround) return;
        hitGround = true;
        World.Haptics.Tap(Haptic.Light);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Layer is PlayAreaTriggerLayer or Layers.Ignore || TriggerCollider?.Penetration(other) is not var (way, depth)) return;
        for (int i = 0; i < Corners.Length; i++)
        {
            if (!other.Bounds.Contains(PointMassPositions[i])) continue;
            PointMassPositions[i] = other.ClosestPoint(PointMassPositions[i] + way * (depth + 1));
            float leaving = Vector3.Dot(PointMassVelocities[i], way);
            PointMassVelocities[i] = way * (leaving < 0 ? -leaving * BounceCoefficient : leaving) + (PointMassVelocities[i] - way * leaving) * SlideCoefficient;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer == PlayAreaTriggerLayer) WarnAndRespawn("left the play area");
    }
}
