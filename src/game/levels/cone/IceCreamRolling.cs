using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A drag to the right curls the baked sheet of a flat iron into a cone, as far as the drag goes and no further.</summary>
public sealed class IceCreamRolling : Component
{
    readonly Scrub scrub = new("Roll", Scrub.Right, SoundType.Rolling);
    Animator? coneAnim;

    public float inputSensitivity { get; init; } = 0.5f;

    public bool canRoll { get; private set; }

    public void Init(Node cone)
    {
        coneAnim = cone.Find<Animator>(hiddenToo: true)!;
        coneAnim.Enabled = true;
        Input.Reset();
        Input.IsSwiping = true;
        Show(Hint.SwipeRight);
        canRoll = true;
    }

    protected override void OnStep()
    {
        if (canRoll) Roll();
    }

    void Roll()
    {
        var anim = coneAnim!;
        if (scrub.Step(inputSensitivity, anim))
        {
            Bar.UpdateProgress(anim.NormalizedTime);
            Buzz(Haptic.Light);
        }
        if (anim.NormalizedTime > Scrub.Through && anim.Current == "Roll") CompleteRoll();
    }

    void CompleteRoll()
    {
        canRoll = false;
        scrub.End();
        Input.Reset();
        Input.IsTapped = false;
        CheerAside();
        var level = IceCreamLevelManager.Instance;
        level.CompleteStep("cone_roll");
        level.CompleteRollingStage();
    }
}
