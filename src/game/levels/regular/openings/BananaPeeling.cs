using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A downward drag peels one banana after another. Each skin flies off while its banana is laid on the plate.</summary>
public sealed class BananaPeeling : Opening
{
    /// <summary>How far along their parent's −x the strips of skin fly.</summary>
    public const float SkinFlight = 2500;

    const float Peeled = 0.5f;
    const int Strips = 4;

    readonly Scrub scrub = new("Peel", Scrub.Down, SoundType.BananaPeeling);
    bool isPeeling;
    int index;

    /// <summary>One for each banana. Under it are the four strips of skin and then the banana itself.</summary>
    public required Animator[] peelAnims { get; init; }

    /// <summary>Its children are the bananas' resting places.</summary>
    public required Node bananaPiecesParent { get; init; }

    public float inputDamping { get; init; } = 0.75f;

    public float moveOutTime { get; init; } = 0.75f;

    public override IEnumerator StartStage()
    {
        yield return Enter(peelAnims[index]);
        isPeeling = true;
        AwaitSwipe(Hint.SwipeDown);
    }

    protected override void OnStep()
    {
        if (isPeeling) Peel(peelAnims[index]);
    }

    void Peel(Animator anim)
    {
        if (scrub.Step(inputDamping, anim)) Bar.UpdateProgress((anim.NormalizedTime / Peeled + index) / peelAnims.Length);
        if (anim.NormalizedTime >= Peeled) Run(CompletePeel());
    }

    IEnumerator CompletePeel()
    {
        isPeeling = false;
        scrub.End();
        EndSwiping();
        Buzz(Haptic.Heavy);
        yield return MoveSkinOut(peelAnims[index]);
        if (++index < peelAnims.Length)
        {
            Run(StartStage());
            yield break;
        }
        Celebrate();
        Level.IngredientPieces.Add(bananaPiecesParent);
        HandOver();
    }

    IEnumerator MoveSkinOut(Animator anim)
    {
        anim.Enabled = false;
        var laying = Run(MoveBanana(anim.Node, bananaPiecesParent[index]));
        yield return Over(moveOutTime, t =>
        {
            for (int strip = 0; strip < Strips; strip++) anim.Node[strip].LocalPosition = new(-SkinFlight * t, 0, 0);
        });
        // The last banana must be in its place before the places are handed over.
        yield return laying;
    }

    IEnumerator MoveBanana(Node skin, Node target)
    {
        var banana = skin[Strips];
        var (position, rotation) = (banana.Position, banana.Rotation);
        yield return Over(moveOutTime, t => (banana.Position, banana.Rotation) = (Vector3.Lerp(position, target.Position, t), Quaternion.Lerp(rotation, target.Rotation, t)));
        banana.SetParent(target);
        skin.Active = false;
    }
}
