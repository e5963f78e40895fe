namespace SweetCounter.Game;

/// <summary>A drop of syrup, which tells its pourer when it reaches the surface in the mold.</summary>
public sealed class PopsicleLiquidDrop() : PouredDrop(Tags.PopsicleLiquid)
{
    protected override void Landed() => (Pourer as PopsicleSyrupController)?.StartFillLiquid();
}
