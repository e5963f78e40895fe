namespace SweetCounter.Game;

public sealed record ShopUnlockProperties : RewardProperties;

/// <summary>The items that the shop offers now and then as a bonus, in no order.</summary>
public sealed class ShopUnlockManage : RewardList<ShopUnlockManage, ShopUnlockProperties>
{
    public ShopUnlockProperties? GetRandomUnlock() =>
        unlockProperties.Where(entry => !IsWon(entry)).ToList() is { Count: > 0 } candidates ? World.Dice.Pick(candidates) : null;

    public void UnlockItem(ShopUnlockProperties properties) => Grant(properties);
}
