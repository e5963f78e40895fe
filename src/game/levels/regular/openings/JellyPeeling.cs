/*
 * StartStage brings the box in, puts the hand on the lid and raises isPeeling, after which OnStep
 * lets the drag drive the lid's clip. Once the clip has passed Peeled, CompletePeel shuts the
 * input off and starts Drop. Drop swaps the bodies in the box for free jellies and only then goes
 * on to CompleteStage, so the level's list is full before the hand-over.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A downward drag peels the lid off the box, which then tips up and lets its jellies go one by one.</summary>
public sealed class JellyPeeling : Opening
{
    /// <summary>
    /// The share of the clip that counts as a whole peel: at a normalized time of 0.3 the bar
    /// stands at 0.3 / 0.6, or half.
    /// </summary>
    const float Peeled = 0.6f;

    readonly Scrub scrub = new("JellyBox_Wrapper", Scrub.Down, SoundType.LidOpening);
    bool isPeeling, canPeel;

    /// <summary>The lid's animator.</summary>
    public required Animator PeelAnim { get; init; }

    public required Node JellyPeelPoint { get; init; }

    /// <summary>One free jelly, to take the place of each body in the box.</summary>
    public required Template JellyPrefab { get; init; }

    public float JellyTopDamping { get; init; } = 0.5f;

    public float JellyDropTime { get; init; } = 0.3f;

    public float DropTimeBetJellies { get; init; } = 0.2f;

    /// <summary>The box's animator: its entry, "2" to tip up and "3" to leave.</summary>
    Animator Box => Node.Get<Animator>()!;

    public override IEnumerator StartStage()
    {
        Box.Enabled = true;
        yield return Box.ToEnd();
        yield return MoveHandToPeeling();
        PeelAnim.Enabled = true;
        if (IsFirstLevel) PeelAnim.Play("JellyBox_Wrapper_Start");
        isPeeling = true;
        Show(Hint.SwipeDown);
    }

    protected override void OnStep()
    {
        if (!isPeeling) return;
        // The step that sees the tap only raises canPeel; the clip can move from the next step on.
        if (canPeel) Peel();
        else canPeel = Input.IsTapped;
    }

    IEnumerator MoveHandToPeeling()
    {
        yield return Hands.MoveHand(1, JellyPeelPoint, 0.5f, takeRotation: false);
        Hands.PlayHandAnimation(1, "Unwrap");
        yield return Wait.Seconds(0.4f);
    }

    void Peel()
    {
        if (scrub.Step(JellyTopDamping, PeelAnim)) Bar.UpdateProgress(PeelAnim.NormalizedTime / Peeled);
        if (PeelAnim.NormalizedTime > Peeled) CompletePeel();
    }

    void CompletePeel()
    {
        // Must go down here, or the next step would find the clip still past Peeled and start a
        // second Drop.
        isPeeling = false;
        scrub.End();
        EndSwiping();
        Bar.Reset();
        Efx.SetPositionAndPlay("Stage");
        PeelAnim.Node.Active = false;
        Box.Play("2");
        Run(Drop());
    }

    IEnumerator Drop()
    {
        yield return Wait.Seconds(JellyDropTime + DropTimeBetJellies);
        foreach (var boxed in Node.FindAll<Body>())
        {
            // The new jelly goes under this node's parent, so it stays behind when the box leaves.
            Level.IngredientPieces.Add(World.Pool.Spawn(JellyPrefab, Node.Parent, boxed.Node.Position, Quaternion.Identity));
            boxed.Node.Active = false;
            boxed.Node.Destroy();
            yield return Wait.Seconds(DropTimeBetJellies);
        }
        yield return CompleteStage();
    }

    IEnumerator CompleteStage()
    {
        Input.Reset();
        Cheer();
        yield return Box.PlayToEnd("3");
        Node[0].Active = false;
        yield return Wait.Seconds(1);
        HandOver();
    }
}
