using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A drag to the right works the knife along the melon, and the slices that fall are handed over as one piece.</summary>
public sealed class WatermelonSlicing : Opening
{
    readonly Scrub scrub = new("Watermelon Slicing", Scrub.Right, SoundType.WatermelonCutting);
    bool isSlicing;

    /// <summary>Works the knife, and clears it and the rind away with "Watermelon_Exit".</summary>
    public required Animator sliceAnim { get; init; }

    /// <summary>Holds the slices.</summary>
    public required Node watermelonPiece { get; init; }

    public required Node knifeHandPoint { get; init; }

    public float inputDamping { get; init; } = 0.5f;

    public override IEnumerator StartStage()
    {
        yield return MoveHandToPeeling();
        var anim = Node.Get<Animator>()!;
        yield return Enter(anim);
        (anim.Enabled, isSlicing) = (false, true);
        Show(Hint.SwipeRight);
    }

    protected override void OnStep()
    {
        if (isSlicing) Slice();
    }

    IEnumerator MoveHandToPeeling()
    {
        yield return Hands.MoveHand(1, knifeHandPoint, 0, takeRotation: true);
        Hands.PlayHandAnimation(1, "Spatula_Hold_Idle");
    }

    void Slice()
    {
        if (scrub.Step(inputDamping, sliceAnim))
        {
            Bar.UpdateProgress(sliceAnim.NormalizedTime / Scrub.Through);
            Buzz(Haptic.Light);
        }
        if (sliceAnim.NormalizedTime >= Scrub.Through) Run(CompleteSlice());
    }

    IEnumerator CompleteSlice()
    {
        isSlicing = false;
        scrub.End();
        Celebrate();
        yield return MoveSkinOut();
        HandOver();
    }

    IEnumerator MoveSkinOut()
    {
        yield return sliceAnim.PlayToEnd("Watermelon_Exit");
        sliceAnim.Enabled = false;
        watermelonPiece.SetParent(Node.Parent);
        Level.IngredientPieces.Add(watermelonPiece);
    }
}
