/*
 * Credits the amount in steps as time passes; PayDownTo adds just the drop since the step before,
 * so the steps sum to the whole.
 */
namespace SweetCounter.Game;

/// <summary>A floating "+N" whose clip's events count it into the wallet.</summary>
public sealed class Cash : Component
{
    public required int amount { get; set; }

    public required Text text { get; init; }

    public void ReduceCash(float time) => Run(CountDown(time));

    public void PlayHaptics(string kind) => World.Haptics.Tap(Haptic.Light);

    IEnumerator CountDown(float time)
    {
        // t applies to what is left: 100 at 0.5 leaves 50, which at 0.75 leaves 12.
        try { yield return Over(time, t => PayDownTo((int)(amount - amount * t))); }
        finally
        {
            if (amount != 0) PayDownTo(0);
        }
    }

    void PayDownTo(int left)
    {
        if (UIController.Exists) UIController.Instance.UpdateCash(amount - left);
        else PlayerData.Instance.CASHCOUNT += amount - left;
        text.Value = "+" + UIController.Digits(amount = left);
    }
}
