namespace SweetCounter.Game;

/// <summary>The name and picture of one entry of the main unlock list.</summary>
public sealed record ItemSprites(string itemName, Picture? itemImage);

/// <summary>The bar that fills towards the next entry of the main unlock list.</summary>
public sealed class UnlockItemLoading : Component
{
    readonly KeptSound sound = new(SoundType.Bar);

    public required Image Fill { get; init; }

    public required Image ItemImage { get; init; }

    public required Text fillPercent { get; init; }

    /// <summary>One for each entry of the list, in its order.</summary>
    public required IReadOnlyList<ItemSprites> itemSprites { get; init; }

    public float fillTime { get; init; } = 0.8f;

    /// <summary>Where the bar stands once this level is counted.</summary>
    public float amountToFill { get; private set; }

    static UnlockManager Unlocks => UnlockManager.Instance;

    public bool AllUnlocked() => Unlocks.UNLOCKINDEX >= itemSprites.Count;

    /// <summary>Shows the bar if anything is left to unlock, and tells whether it did.</summary>
    public bool CheckFill()
    {
        Node.Active = !AllUnlocked();
        if (Node.Active) SetUI();
        return Node.Active;
    }

    public void SetUI()
    {
        var next = itemSprites[Unlocks.UNLOCKINDEX];
        ItemImage.Picture = next.itemImage;
        Show(Maths.Clamp01(Unlocks.GetCurrentUnlockProgress(0)));
        amountToFill = Unlocks.GetCurrentUnlockProgress(1);
        if (amountToFill >= 1) UIController.Instance.SetUnlockScreen(next.itemImage, next.itemName);
    }

    public IEnumerator FillTool()
    {
        float from = Fill.Fill;
        sound.Play();
        yield return Over(fillTime, t => Show(Maths.Clamp01(float.Lerp(from, amountToFill, t))));
        StopFill();
    }

    public void StopFill()
    {
        Show(amountToFill);
        sound.Release();
    }

    void Show(float amount) => (Fill.Fill, fillPercent.Value) = (Maths.Clamp01(amount), $"{(int)(amount * 100)}%");
}
