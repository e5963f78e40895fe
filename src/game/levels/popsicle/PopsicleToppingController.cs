using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The shaker over the frozen popsicle, which it turns over half-way so that both faces get their share.</summary>
public sealed class PopsicleToppingController : ToppingShaker
{
    public bool IsFlipping { get; private set; }

    /// <summary>Turns the popsicle over, once the shaker is in play; before that there is nothing to turn it for.</summary>
    public void FlipPopsicle(float delay)
    {
        if (!HasStarted || IsFinished || IsFlipping) return;
        StopRoutines();
        Run(RotatePopsicle(delay));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Ui.FlipPressed.Listen(this, () => FlipPopsicle(0));
    }

    protected override void OnProgress()
    {
        if (maxToppingCount * 0.5f == currentToppingCount) FlipPopsicle(0.2f);
        else base.OnProgress();
    }

    protected override void Stink() => PopsicleLevelManager.Instance.mold?.EnableStinkEffects();

    protected override void HandOver()
    {
        IsFlipping = false;
        // Whatever the stage was doing when it ended, the buttons are left as the next level expects them.
        foreach (var button in (Widget[])[Ui.PopsicleFlipButton, Ui.DoneButton]) (button.Active, button.Interactable) = (false, true);
        World.Clock.Scale = 1;
        PopsicleLevelManager.Instance.CompleteToppingStage();
    }

    IEnumerator RotatePopsicle(float delay)
    {
        IsFlipping = true;
        Ui.PopsicleFlipButton.Interactable = Ui.DoneButton.Interactable = false;
        DropInput(cutShort: true);
        yield return Wait.Seconds(delay);
        // The turn is the mold's own, so that the stage ending in the middle of it does not leave the popsicle askew.
        var mold = PopsicleLevelManager.Instance.mold!;
        yield return mold.Run(mold.Flip());
        yield return Wait.Seconds(0.2f);
        TakeInput();
        Ui.PopsicleFlipButton.Active = true;
        Ui.PopsicleFlipButton.Interactable = Ui.DoneButton.Interactable = true;
        IsFlipping = false;
    }
}
