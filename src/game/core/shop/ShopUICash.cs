namespace SweetCounter.Game;

/// <summary>The shop's cash counter.</summary>
public sealed class ShopUICash : Component
{
    public required Text cashText { get; init; }

    /// <summary>Has an animator with the trigger "Alert".</summary>
    public required Node cashAlert { get; init; }

    public float cashReduceTime { get; init; } = 1;

    /// <summary>Takes an amount out of the wallet at once.</summary>
    public void UpdateCash(int value) => cashText.Value = UIController.Digits(PlayerData.Instance.CASHCOUNT -= value);

    public void PayCash(int amount) => Run(ReduceCash(amount));

    /// <summary>Debits first and counts down after, so that a second purchase meanwhile sees the true balance.</summary>
    public IEnumerator ReduceCash(int amount)
    {
        int balance = PlayerData.Instance.CASHCOUNT -= amount, remaining = amount;
        try { yield return Over(cashReduceTime, t => cashText.Value = UIController.Digits(balance + (remaining = (int)(remaining - remaining * t)))); }
        finally
        {
            // Also when the player leaves in the middle of the count.
            if (!World.IsClosing && UIController.Exists) UIController.Instance.UpdateCash(0);
        }
    }

    public void ShowCashAlert() => UIController.Instance.ShowAlert(cashAlert);

    protected override void OnCreate() => UpdateCash(0);
}
