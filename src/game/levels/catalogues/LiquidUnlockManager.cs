namespace SweetCounter.Game;

public sealed record LiquidUnlockProperties : ItemProperties
{
    public LiquidType liquidType { get; init; }
}

/// <summary>The unlocked flags of the regular level's liquids, in the order of <see cref="LiquidManager"/>'s records.</summary>
public sealed class LiquidUnlockManager() : ItemFlags<LiquidUnlockManager, LiquidUnlockProperties>("Liquid_")
{
    public required LiquidUnlockProperties[] liquidProperties { get; init; }

    public override IReadOnlyList<LiquidUnlockProperties> Items => liquidProperties;
}
