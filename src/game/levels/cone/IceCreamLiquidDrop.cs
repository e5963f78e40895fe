namespace SweetCounter.Game;

/// <summary>A drop of batter, which spreads when it meets the ground of the iron.</summary>
public sealed class IceCreamLiquidDrop() : PouredDrop(Tags.Ground)
{
    protected override void Landed() => (Pourer as IceCreamPouringController)?.StartSpreadLiquid();
}
