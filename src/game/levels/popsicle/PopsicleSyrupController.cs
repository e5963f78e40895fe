using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The syrup machine's pourer. Each syrup picked goes in as a layer of its own, on top of the ones before.</summary>
public sealed class PopsicleSyrupController : DropPourer
{
    const int FirstQueue = 3998;

    int currentRenderQueue = FirstQueue;
    Model? currentLiquid;

    public float liquidFillTime { get; init; } = 5;

    public PopsicleLiquidProperties? liquidProperties { get; private set; }

    public PopsicleMold? mold { get; private set; }

    /// <summary>Every layer poured so far, the first at the bottom.</summary>
    public List<Model> Layers { get; } = [];

    public override LiquidMaterial? Look => liquidProperties?.popsicleLiquidMaterial;

    public void Init(PopsicleMold mold)
    {
        this.mold = mold;
        mold.pouringStart.Active = true;
    }

    public void SetLiquid(PopsicleLiquidProperties syrup)
    {
        if (syrup == liquidProperties) return;
        if (liquidProperties is null) Invite();
        liquidProperties = syrup;
        // The layer so far stays where it reached, and the next drop starts another.
        currentLiquid = null;
    }

    public void StartFillLiquid()
    {
        if (bottleState == BottleState.FINISHED || mold is null) return;
        if (currentLiquid is null) SpawnLiquid();
        Land(liquidFillTime);
        if (liquidProperties!.isRevenge) Spoil();
    }

    /// <summary>The drop that brings the mold to nearly full fills it to the brim.</summary>
    protected override void Fill() => SetLiquidFillScale(progress >= 0.99f ? 1 : progress);

    protected override void HandOver() => PopsicleLevelManager.Instance.CompletePouringStage();

    void SpawnLiquid()
    {
        currentLiquid = World.Pool.Spawn(mold!.liquidFillPrefab, mold.Node).Find<Model>()!;
        Layers.Add(currentLiquid);
        var material = currentLiquid.Material;
        liquidProperties!.popsicleLiquidMaterial.ApplyTo(material);
        material.Queue = currentRenderQueue--;
    }

    void SetLiquidFillScale(float t)
    {
        float height = mold!.GetFillValue(t);
        if (currentLiquid is null) return;
        foreach (var material in currentLiquid.Materials) material["_Height"] = height;
    }

    void Spoil()
    {
        var levels = LevelManager.Instance;
        if (levels.IsRevengeLevel())
        {
            levels.UpdateRevengeCustomerSatisfaction();
            // Run by the screen, because lifting the finger stops every routine of the pourer.
            if (levels.GetRevengeLevelGoalType() == RevengeGoalType.PopsicleLiquid) Ui.Run(Ui.PlayGoalAnim(true));
        }
        else levels.UpdateCustomerSatisfaction();
        mold!.EnablePoisonEffects();
        mold.EnableStinkEffects();
    }
}
