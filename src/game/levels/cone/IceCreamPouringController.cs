using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The batter machine's pourer. Each drop that reaches the iron spreads the batter further.</summary>
public sealed class IceCreamPouringController : DropPourer
{
    public float liquidSpreadTime { get; init; } = 3;

    public IceCreamLiquidProperties? liquidProperties { get; private set; }

    public override LiquidMaterial? Look => liquidProperties?.liquidOnGroundMaterial;

    /// <summary>Called once, when the machine has landed over the iron.</summary>
    public void SetLiquid(IceCreamLiquidProperties batter)
    {
        Invite();
        liquidProperties = batter;
    }

    public void StartSpreadLiquid() => Land(liquidSpreadTime);

    protected override void Fill() => IceCreamLevelManager.Instance.coneMold?.PourLiquid(progress, liquidProperties!.isRevenge);

    protected override void HandOver() => IceCreamLevelManager.Instance.CompletePouringStage();
}
