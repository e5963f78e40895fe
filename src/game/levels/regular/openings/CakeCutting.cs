using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>Two downward flicks quarter the cake. Its stand then steps back, tips, and is whisked away from under the pieces.</summary>
public sealed class CakeCutting() : FlickOpening(Hint.SwipeDown)
{
    const int Cuts = 2;
    const float SteppedBack = -4;

    int index = 1;

    /// <summary>On the stand. It plays the entry, and the cut whose number is in "Index".</summary>
    public required Animator anim { get; init; }

    public required Node piecesParent { get; init; }

    public required Vector3 rotateAngle { get; init; }

    public override IEnumerator StartStage()
    {
        // This node leaves in the end, and the pieces must not go with it.
        piecesParent.SetParent(Level.Root);
        yield return Enter(anim);
        AwaitFlick();
    }

    protected override IEnumerator Open()
    {
        anim["Index"] = index;
        yield return Wait.Seconds(0.75f);
        if (++index <= Cuts) inputEnabled = true;
        else yield return TipOut(anim.Node);
    }

    IEnumerator TipOut(Node stand)
    {
        HideHints();
        anim.Enabled = false;
        stand.MoveLocalTo(stand.LocalPosition with { X = SteppedBack }, 0.5f);
        yield return Wait.Seconds(0.25f);
        yield return stand.TurnTo(rotateAngle, 0.5f);
        foreach (var piece in Node.FindAll<Body>()) LetGo(piece, piecesParent);
        yield return Node.MoveZTo(Offstage, 0.75f);
        stand.Active = false;
        CompleteCut();
    }

    void CompleteCut()
    {
        Buzz(Haptic.Heavy);
        Celebrate();
        HandOver();
    }
}
