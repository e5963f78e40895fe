namespace SweetCounter.Game;

public sealed class PhysicsManager : Manager<PhysicsManager>
{
    public Vector3 defaultGravity { get; private set; }

    /// <summary>Repeated calls compound.</summary>
    public void MultiplyGravity(float multiplier) => World.Physics.Gravity *= multiplier;

    public void ResetGravity() => World.Physics.Gravity = defaultGravity;

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultGravity = World.Physics.Gravity;
    }

    // A scene that is loaded again in the middle of a stage must not take that stage's gravity for the default.
    protected override void OnDestroy() => ResetGravity();
}
