using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A drag to the right tears the wrapper off one bar after another, and each bar drops onto the plate.</summary>
public sealed class ChocolateOpening : Opening
{
    const float WrapperExit = Offstage * 2;

    readonly Scrub scrub = new("Chocolate_Wrapper", Scrub.Right, SoundType.ChocolateWrapper) { RestartsSound = true };
    bool isOpening;
    int index;

    /// <summary>One for each wrapper, with its bar as the first body under it.</summary>
    public required Animator[] openAnims { get; init; }

    public float inputDamping { get; init; } = 0.5f;

    /// <summary>The world height at which a bar is unwrapped.</summary>
    public float wrapperHeight { get; init; } = 2.5f;

    public float wrapperMoveOutTime { get; init; } = 0.5f;

    public override IEnumerator StartStage()
    {
        var anim = openAnims[index];
        anim.Node.Active = true;
        yield return anim.Node.MoveYTo(wrapperHeight, 0.75f);
        anim.Enabled = isOpening = true;
        AwaitSwipe(Hint.SwipeRight);
    }

    protected override void OnStep()
    {
        if (isOpening) Open(openAnims[index]);
    }

    void Open(Animator anim)
    {
        if (scrub.Step(inputDamping, anim)) Bar.UpdateProgress((anim.NormalizedTime / Scrub.Through + index) / openAnims.Length);
        if (anim.NormalizedTime >= Scrub.Through) Run(CompleteOpen());
    }

    IEnumerator CompleteOpen()
    {
        isOpening = false;
        scrub.End();
        EndSwiping();
        Buzz(Haptic.Heavy);
        yield return ChocolateFall(openAnims[index]);
        if (++index < openAnims.Length)
        {
            Run(StartStage());
            yield break;
        }
        Celebrate();
        HandOver(delay: 0.5f);
    }

    IEnumerator ChocolateFall(Animator anim)
    {
        var (wrapper, bar) = (anim.Node, anim.Node.Find<Body>()!);
        anim.Enabled = bar.IsKinematic = false;
        bar.Node.SetParent(Node.Parent);
        yield return Wait.Seconds(0.5f);
        bar.AddTorqueImpulse(new(0, World.Dice.Spread(0.2f), 1));
        Level.IngredientPieces.Add(bar.Node);
        yield return Glide(wrapper, wrapper.Position with { Z = WrapperExit }, wrapperMoveOutTime);
        wrapper.Active = false;
    }
}
