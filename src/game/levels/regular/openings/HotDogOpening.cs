using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>Box after box arrives. A flick to the left slides its lid off, and it turns over and drops its hot dog.</summary>
public sealed class HotDogOpening() : FlickOpening(Hint.SwipeLeft)
{
    int index;

    /// <summary>Each waits hidden, with its lid as child 0 and a body inside.</summary>
    public required Node[] boxes { get; init; }

    public required Vector3 boxRotation { get; init; }

    public required Node piecesParent { get; init; }

    public float boxHeight { get; init; } = 5;

    public override IEnumerator StartStage()
    {
        boxes[index].Active = true;
        yield return boxes[index].MoveYTo(boxHeight, 0.75f);
        AwaitFlick();
    }

    protected override IEnumerator Open()
    {
        var (box, lid) = (boxes[index], boxes[index][0]);
        HideHints();
        Buzz(Haptic.Light);
        Sound(SoundType.BoxOpen, Node.Parent);
        yield return lid.MoveZTo(-Offstage, 0.5f).Eased(Ease.InQuad);
        lid.Active = false;
        yield return box.TurnTo(boxRotation, 0.5f);
        yield return Fall(box);
        box.Active = false;
        if (++index < boxes.Length) Run(StartStage());
        else CompleteStage();
    }

    IEnumerator Fall(Node box)
    {
        LetGo(box.Find<Body>()!, piecesParent);
        yield return Wait.Seconds(0.5f);
        yield return box.MoveZTo(-Offstage, 0.5f).Eased(Ease.InQuad);
    }

    void CompleteStage()
    {
        Celebrate();
        HandOver(delay: 0.5f);
    }
}
