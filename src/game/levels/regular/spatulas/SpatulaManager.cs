/*
 * Carries the rig from stage to stage by moving its nodes, changing the hands' grips and poses,
 * and setting state, which the scraping methods check too. OnStart must run first, since the stage
 * methods index the spatulas it gathers. Smashing ends in ChangeToPileState, whose clip leads
 * through its events to ChangeToSpreadState, and CompleteSpreadState then takes the spatulas away.
 * The methods that return IEnumerator do their timed work only while a coroutine runs them.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

public enum SpatulaState { NONE, SPATULA_SMASH, SPATULA_PILE, SPATULA_SPREAD, SPATULA_SCRAP, SPATULA_ROLL, SPATULA_POUR }

/// <summary>The rig of two spatulas, left then right, and the hands on them from one stage to the next.</summary>
public sealed partial class SpatulaManager : Manager<SpatulaManager>
{
    readonly KeptSound pilingSound = new(SoundType.Piling);

    /// <summary>Where the rig stands for piling.</summary>
    public required Vector3 SpatulaPosition { get; init; }

    /// <summary>The right spatula's local pose for piling.</summary>
    public required Vector3 RightSpatulaPosition { get; init; }

    public required Quaternion RightSpatulaRotation { get; init; }

    public SpatulaState state { get; private set; }

    /// <summary>
    /// Index 0 is the left spatula and 1 the right; empty until OnStart, which also finds hidden
    /// ones. MoveHands needs both.
    /// </summary>
    public SpatulaSpread[] spatulas { get; private set; } = [];

    public Animator anim => Node.Get<Animator>()!;

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    public void ChangeState(SpatulaState to) => state = to;

    public void SetSpatulaPos(int index, Vector3 point) => spatulas[index].Node.Position = point;

    public void ActivateSpatulas()
    {
        for (int hand = 0; hand < spatulas.Length; hand++)
        {
            spatulas[hand].Node.Active = true;
            // A hand that was put away with its spatula has let go of it.
            Hands.PlayHandAnimation(hand, "Spatula_Holding");
        }
    }

    public void StopPilingSound() => pilingSound.Release();

    public IEnumerator MoveHandsToSpatulasSmashing() => MoveHands(spatula => spatula.SmashHandPoint, "Spatula_Smash", pause: 0.5f);

    /// <summary>
    /// Takes about two seconds before the clip starts: 0.5 for the slide, 0.5 for the hands and 1
    /// of pause.
    /// </summary>
    public IEnumerator ChangeToPileState()
    {
        var smashing = Node.Get<SpatulaSmashing>()!;
        smashing.CompleteSmashing();
        // The animator stays off while SmashingToPiling sets the poses, so that no clip writes
        // over them. Disabling the smashing component also ends its input listening.
        smashing.Enabled = anim.Enabled = false;
        yield return SmashingToPiling();
        (anim.RootMotion, anim.Enabled, state) = (false, true, SpatulaState.SPATULA_PILE);
        foreach (var spatula in spatulas) spatula.childCollider.Enabled = true;
        var pileControllers = Node.FindAll<SpatulaBoxCast>(hiddenToo: true);
        pileControllers[1].Node.Active = true;
        anim.Play("Spatula_Pile");
        pilingSound.Play(Node);
    }

    public void ChangeToSpreadState()
    {
        if (IsFirstLevel) anim.Fire("Spread");
        else anim.Enabled = false;
        state = SpatulaState.SPATULA_SPREAD;
        Node.Find<SpatulaSpread>()!.Enabled = true;
        Show(Hint.Scribble);
    }

    public IEnumerator CompleteSpreadState()
    {
        HideHints();
        state = SpatulaState.NONE;
        foreach (var spatula in spatulas)
        {
            spatula.StopSpreadingSound();
            // Waits for each active spatula in turn; an inactive one jumps straight to x =
            // -Offstage.
            if (spatula.Node.Active) yield return spatula.MoveOutOfScreen();
            else spatula.Node.Position = spatula.Node.Position with { X = -Offstage };
        }
    }

    public IEnumerator MoveSpatulasToPositions(Node end1, Node end2)
    {
        // ToArray fixes the start poses at the call. Left lazy, the query would read the moving
        // nodes again at each step, and the blend would no longer be even.
        var ways = spatulas.Zip([end1, end2], (spatula, end) => (spatula.Node, spatula.Node.Position, spatula.Node.Rotation, end)).ToArray();
        return Over(0.5f, t =>
        {
            foreach (var (node, position, rotation, end) in ways)
                (node.Position, node.Rotation) = (Vector3.Lerp(position, end.Position, t), Quaternion.Lerp(rotation, end.Rotation, t));
        });
    }

    public IEnumerator MoveOutOfScreen() => Glide(Node, Node.Position with { X = Offstage }, 1);

    protected override void OnStart() => spatulas = [.. Node.FindAll<SpatulaSpread>(hiddenToo: true)];

    IEnumerator SmashingToPiling()
    {
        Node left = spatulas[0].Node, right = spatulas[1].Node;
        var (rigFrom, leftFrom, rightFrom, turnFrom) = (Node.Position, left.Position, right.LocalPosition, right.LocalRotation);
        yield return Over(0.5f, t =>
        {
            Node.Position = Vector3.Lerp(rigFrom, SpatulaPosition, t);
            // Set after the rig, whose move carries its children along. The left spatula goes by
            // world position to leave the screen; the right goes by local pose to settle within
            // the rig.
            left.Position = Vector3.Lerp(leftFrom, leftFrom with { X = Offstage }, t);
            (right.LocalPosition, right.LocalRotation) = (Vector3.Lerp(rightFrom, RightSpatulaPosition, t), Quaternion.Lerp(turnFrom, RightSpatulaRotation, t));
        });
        yield return MoveHandsToSpatulasHolding();
    }

    IEnumerator MoveHandsToSpatulasHolding() => MoveHands(spatula => spatula.HoldHandPoint, "Spatula_Holding", pause: 1);

    IEnumerator MoveHands(Func<SpatulaSpread, Node> grip, string pose, float pause)
    {
        // Both hands start together, and the wait below matches their 0.5 seconds, so the pose
        // changes only on arrival.
        for (int hand = 0; hand < 2; hand++) Run(Hands.MoveHand(hand, grip(spatulas[hand]), 0.5f, takeRotation: true));
        yield return Wait.Seconds(0.5f);
        for (int hand = 0; hand < 2; hand++) Hands.PlayHandAnimation(hand, pose);
        yield return Wait.Seconds(pause);
    }
}
