namespace SweetCounter.Game;

/// <summary>A drop from the bottle, which feeds the pool where it lands.</summary>
public sealed class LiquidDrop : Component
{
    public BottleController? bottle { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ground) return;
        bottle?.StartSpreadLiquid();
        World.Pool.Return(Node);
    }
}
